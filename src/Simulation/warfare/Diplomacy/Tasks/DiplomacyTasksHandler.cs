using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Once a day, answers every diplomatic task that has come due: the other country accepts or refuses, the effect is
/// applied, the task is cleared and <see cref="onTaskEnded"/> is raised. The player's own tasks end with an alert.
/// </summary>
public sealed class DiplomacyTasksHandler : Component, IDailyHandler
{
    private CountrySystem _countrySystem = null!;
    private CountryRelationSystem _relationSystem = null!;
    private DiplomaticTaskOutcomes _outcomes = null!;
    private IGameStep _gameStep = null!;

    [Inject]
    public void Construct(DiplomacyDataContainer diplomacy, CountrySystem countrySystem, AllianceSystem allianceSystem,
        WarReadySystem warReadySystem, NonAggressionPactSystem pactSystem, CountryRelationSystem relationSystem, IAlert alert,
        IGameStep gameStep, IRunningGame running)
    {
        _gameStep = gameStep;
        _countrySystem = countrySystem;
        _relationSystem = relationSystem;
        _outcomes = new DiplomaticTaskOutcomes(diplomacy, allianceSystem, warReadySystem, pactSystem, alert, running);
    }

    public event Action<Relation>? onTaskEnded;

    public void DailyUpdate()
    {
        CountrySystem countries = _countrySystem;
        uint step = DiplomacySteps.Of(_gameStep);
        foreach (Country origin in countries.Countries.Values)
        {
            foreach ((string targetID, Relation relation) in origin.Relations)
            {
                DiplomaticTask task = relation.CurrentTask;
                if (task.Type == DiplomaticTaskType.None || step < task.endStep)
                    continue;
                Country target = countries.Countries[targetID];
                _outcomes.Apply(origin, target, task.Type);
                _relationSystem.CancelTask(origin, target);
                onTaskEnded?.Invoke(relation);
            }
        }
    }
}
