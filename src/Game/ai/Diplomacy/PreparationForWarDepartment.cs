using Quorvale.AI.Base;
using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Every 18 to 49 days each bot may pick a war to prepare: with the chance its strength and politics give, it walks
/// the countries by how much a war on them would pay and prepares war on the first that passes a coin toss.
/// </summary>
public sealed class PreparationForWarDepartment : RandomPeriodDepartment
{
    private const int periodInf = 17;
    private const int periodSup = 49;
    private const float targetProbabilityPercent = 50f;

    /// <summary>Never a target of a war preparation, however tempting.</summary>
    private const string NeutralID = "Switzerland_Liberalism";

    private const string NoGameMessage = "Bots prepare wars only in a running game.";

    [Inject] private DiplomacyDataContainer diplomacyData = null!;
    [Inject] private CountryRelationSystem relationSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private IRunningGame _game = null!;

    private readonly ScoredTargets _targets = new();
    private Action<Country>? _turn;

    protected override int PeriodInf => periodInf;

    protected override int PeriodSup => periodSup;

    private uint Step => (_game.Game ?? throw new InvalidOperationException(NoGameMessage)).StepNumber;

    private uint StepsInDay => (_game.Scenario ?? throw new InvalidOperationException(NoGameMessage)).StepsInDay;

    protected override void RunPass() => ForEachBot(_turn ??= Turn);

    private void Turn(Country bot)
    {
        if (Random.Single(Calculate.DiplomacyAI.PreparationForWar.GetProbability(bot, Step, StepsInDay)))
            Handle(bot);
    }

    /// <summary>Prepares at most one war for the bot.</summary>
    public void Handle(Country origin)
    {
        DiplomacyData data = diplomacyData.Data;
        uint step = Step;
        _targets.Clear();
        foreach (string id in origin.Relations.Keys)
        {
            // A relation can outlive its country in a saved world; there is nobody left to fight.
            if (_countrySystem.Countries.TryGetValue(id, out Country? target))
                _targets.Add(target, Calculate.DiplomacyAI.PreparationForWar.GetScore(origin, target, data, _countrySystem.Countries, step));
        }
        try
        {
            Walk(origin);
        }
        finally
        {
            _targets.Clear();
        }
    }

    /// <summary>The relation is free and the two are neither at war nor preparing one.</summary>
    public bool CanPrepareForWar(Relation relation, Country attacking, Country defending) =>
        relation.CurrentTask.Type == DiplomaticTaskType.None
        && DiplomacyConditions.IsDiplomaticRelationsEstablished(diplomacyData.Data, attacking.ID, defending.ID);

    public void PrepareForWar(Country attacking, Country defending)
    {
        if (CanPrepareForWar(attacking.Relations[defending.ID], attacking, defending))
            relationSystem.SetTask(attacking, defending, DiplomaticTaskType.PreparationForWar);
    }

    private void Walk(Country origin)
    {
        for (int i = 0; i < _targets.Count; i++)
        {
            (Country target, float score) = _targets[i];
            if (score < Constants.DiplomacyAI.PreparationForWar.minScoreForWar)
                return;
            if (target.ID == NeutralID || !Random.SinglePercent(targetProbabilityPercent))
                continue;
            PrepareForWar(origin, target);
            return;
        }
    }
}
