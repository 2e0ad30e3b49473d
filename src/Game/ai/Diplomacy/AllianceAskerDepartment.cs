using Quorvale.Engine.Composition;

namespace Quorvale.AI;

/// <summary>
/// Every 18 to 31 days each bot outside any alliance asks its first good friend that is richer than itself to take
/// it into an alliance, unless something is already under way between them.
/// </summary>
public sealed class AllianceAskerDepartment : RandomPeriodDepartment
{
    private const int periodInf = 17;
    private const int periodSup = 31;

    /// <summary>Only a relation above this level counts as friendship enough to ask.</summary>
    private const int FriendshipLevel = 65;

    [Inject] private DiplomacyDataContainer _diplomacy = null!;
    [Inject] private CountryRelationSystem _countryRelationSystem = null!;
    [Inject] private CountrySystem _countrySystem = null!;

    private Action<Country>? _turn;

    protected override int PeriodInf => periodInf;

    protected override int PeriodSup => periodSup;

    protected override void RunPass() => ForEachBot(_turn ??= Handle);

    /// <summary>Asks at most one country, and only the bot's first richer friend.</summary>
    public void Handle(Country origin)
    {
        DiplomacyData data = _diplomacy.Data;
        if (data.alliances.GetAlliance(origin) is not null)
            return;
        ulong gdp = origin.Stats.GDP.Value;
        foreach (var (id, relation) in origin.Relations)
        {
            if (relation.Level <= FriendshipLevel)
                continue;
            // A relation can outlive its country in a saved world; there is nobody left to ask.
            if (!_countrySystem.Countries.TryGetValue(id, out Country? friend) || friend.Stats.GDP.Value <= gdp)
                continue;
            if (relation.CurrentTask.Type == DiplomaticTaskType.None
                && DiplomacyConditions.IsDiplomaticRelationsEstablished(data, origin.ID, friend.ID))
                _countryRelationSystem.SetTask(origin, friend, DiplomaticTaskType.AskForAnAlliance);
            return;
        }
    }
}
