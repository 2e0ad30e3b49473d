using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>The one service that starts and cancels diplomatic tasks on the countries' relations.</summary>
public class CountryRelationSystem : IInitializable, IDisposable
{
    internal const string BusyMessage =
        "Wait for the previous DiplomaticTask to complete or cancel it before performing a new one.";

    private readonly IRunningGame _running;

    public CountryRelationSystem(IRunningGame running) => _running = running;

    public static CountryRelationSystem? Instance { get; private set; }

    public event Action<Country, Country, DiplomaticTaskType>? onTaskChanged;

    public event Action<Country, Country>? onPreparationForWarStarted;

    public event Action<Country, Country>? onPreparationForWarEnded;

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException("CountryRelationSystem is already exist");
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>Starts a task on the actor's relation to the target; a relation with a running task is refused.</summary>
    public void SetTask(Country actor, Country target, DiplomaticTaskType taskType)
    {
        Relation relation = actor.Relations[target.ID];
        if (relation.CurrentTask.Type != DiplomaticTaskType.None)
            throw new InvalidOperationException(BusyMessage);
        relation.CurrentTask = new DiplomaticTask(taskType, Constants.Diplomacy.taskDurationsDays[taskType], _running);
        onTaskChanged?.Invoke(actor, target, taskType);
        if (taskType == DiplomaticTaskType.PreparationForWar)
            onPreparationForWarStarted?.Invoke(actor, target);
    }

    /// <summary>Clears the task on the actor's relation to the target, announcing it even when none ran.</summary>
    public void CancelTask(Country actor, Country target)
    {
        Relation relation = actor.Relations[target.ID];
        DiplomaticTaskType previous = relation.CurrentTask.Type;
        relation.CurrentTask = new DiplomaticTask();
        onTaskChanged?.Invoke(actor, target, DiplomaticTaskType.None);
        if (previous == DiplomaticTaskType.PreparationForWar)
            onPreparationForWarEnded?.Invoke(actor, target);
    }
}
