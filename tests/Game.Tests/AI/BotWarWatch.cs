/*
 * Records the first day on which one country has a war preparation running, and the first on which
 * it stands as attacker in the war list. Started resolves both sources from the session's
 * container and has to come before Day, which polls them. What begins and ends between two polls
 * goes unseen, and a day once recorded is not overwritten.
 */
using Quorvale.Tests.Setup.GameScene;

namespace Quorvale.Tests.AI;

/// <summary>Watches one country through a run: the first day it prepares a war and the first day it declares one.</summary>
public sealed class BotWarWatch(string countryID) : IBotGameWatcher
{
    private DiplomacyDataContainer? _diplomacy;
    private CountrySystem? _countries;

    public string CountryID => countryID;

    public uint? PreparationStarted { get; private set; }

    public uint? FirstDeclaration { get; private set; }

    /// <summary>The country it first declared war on.</summary>
    public string? FirstTarget { get; private set; }

    public void Started(GameSession session)
    {
        _diplomacy = session.Game.Resolve<DiplomacyDataContainer>();
        _countries = session.Game.Resolve<CountrySystem>();
    }

    public void Day(GameSession session, uint day)
    {
        // A country absent from the registry is skipped for the day, and what was recorded before
        // stays.
        if (_countries is null || _diplomacy is null || !_countries.Countries.TryGetValue(countryID, out Country? country))
            return;
        if (PreparationStarted is null)
            foreach (Relation relation in country.Relations.Values)
                if (relation.CurrentTask.Type == DiplomaticTaskType.PreparationForWar)
                {
                    PreparationStarted = day;
                    break;
                }
        if (FirstDeclaration is null)
            foreach (War war in _diplomacy.Data.wars)
                if (war.attackingID == countryID)
                {
                    FirstDeclaration = day;
                    FirstTarget = war.defendingID;
                    break;
                }
    }
}
