using Quorvale.AI.Base;
using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Now and then a bot sets out to improve its relations with a near, like-minded country it thinks little of yet,
/// provided that country thinks at least as well of the bot: every 3 to 7 days, each bot with a 3% chance, tossing
/// a coin for each such country from the best scored down.
/// </summary>
public sealed class RelationImproveDepartment : RandomPeriodDepartment
{
    private const int periodInf = 2;
    private const int periodSup = 7;
    private const float originProbabilityPercent = 3f;
    private const float targetProbabilityPercent = 50f;

    [Inject] private DiplomacyDataContainer diplomacy = null!;
    [Inject] private CountryRelationSystem _relationSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;

    private readonly ScoredTargets _targets = new();
    private Action<Country>? _turn;

    protected override int PeriodInf => periodInf;

    protected override int PeriodSup => periodSup;

    protected override void RunPass() => ForEachBot(_turn ??= Turn);

    private void Turn(Country bot)
    {
        if (Random.SinglePercent(originProbabilityPercent))
            Handle(bot);
    }

    /// <summary>Starts at most one improvement of relations for the bot.</summary>
    public void Handle(Country origin)
    {
        _targets.Clear();
        foreach (string id in origin.Relations.Keys)
        {
            // A relation can outlive its country in a saved world; there is nobody left to court.
            if (_countrySystem.Countries.TryGetValue(id, out Country? target))
                _targets.Add(target, Calculate.DiplomacyAI.ImproveRelation.GetScore(origin, target));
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

    private void Walk(Country origin)
    {
        for (int i = 0; i < _targets.Count; i++)
        {
            (Country target, float score) = _targets[i];
            if (score < Constants.DiplomacyAI.ImproveRelation.minScoreForRelations)
                return;
            if (!global::Calculate.DiplomacyTasksAgreement.CanImproveRelations(origin, target)
                || !Random.SinglePercent(targetProbabilityPercent))
                continue;
            Relation relation = origin.Relations[target.ID];
            if (relation.CurrentTask.Type == DiplomaticTaskType.None
                && DiplomacyConditions.IsDiplomaticRelationsEstablished(diplomacy.Data, origin.ID, target.ID))
                _relationSystem.SetTask(origin, target, DiplomaticTaskType.ImprovingRelations);
            return;
        }
    }
}
