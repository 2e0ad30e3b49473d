using Assets.Scripts.BattleSystems;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Assets.Scripts.Prototypes.Diplomacy;

/// <summary>
/// Ends everything a country removed from the world still takes part in: its armies, its battles, its divisions,
/// its preparations for war, its alliance membership, its wars, guarantees and non-aggression pacts, in this
/// order (battles before divisions, wars after both). It runs inside the annexation, before the annexed
/// provinces pass to the occupier, so each step is kept from stopping the ones after it: a failure is logged
/// and the removal goes on.
/// </summary>
public sealed class CountryRemover : Component
{
    [Inject] private DiplomacyDataContainer _diplomacy = null!;
    [Inject] private CountrySystem _countrySystem = null!;
    [Inject] private GroundBattleEnder _battleEnder = null!;
    [Inject] private SeaBattleEnder _seaBattleEnder = null!;
    [Inject] private WarEndSystem _warEndSystem = null!;
    [Inject] private AllianceSystem _allianceSystem = null!;
    [Inject] private NonAggressionPactSystem _nonAggressionPactSystem = null!;
    [Inject] private GuaranteeSystem _guaranteeSystem = null!;
    [Inject] private WarReadySystem _warReadySystem = null!;
    [Inject] private IRunningGame _game = null!;
    private CountrySystem? _subscribed;

    private DiplomacyData Data => _diplomacy.Data;

    /// <summary>Hands in the services for a game composed without a container; call it before the object wakes.</summary>
    public void Construct(DiplomacyDataContainer diplomacy, CountrySystem countrySystem, GroundBattleEnder battleEnder,
        SeaBattleEnder seaBattleEnder, WarEndSystem warEndSystem, AllianceSystem allianceSystem,
        NonAggressionPactSystem nonAggressionPactSystem, GuaranteeSystem guaranteeSystem, WarReadySystem warReadySystem,
        IRunningGame game)
    {
        _game = game;
        _diplomacy = diplomacy;
        _countrySystem = countrySystem;
        _warEndSystem = warEndSystem;
        _allianceSystem = allianceSystem;
        _nonAggressionPactSystem = nonAggressionPactSystem;
        _guaranteeSystem = guaranteeSystem;
        _warReadySystem = warReadySystem;
        _battleEnder = battleEnder;
        _seaBattleEnder = seaBattleEnder;
    }

    public void OnCountryRemove(Country country)
    {
        if (_game.Game is null)
            return;
        Run(RemoveArmies, country);
        Run(RemoveBattles, country);
        Run(RemoveDivisions, country);
        Run(RemoveWarReadies, country);
        Run(LeaveToAlliance, country);
        Run(RemoveWars, country);
        Run(RemoveGuarantees, country);
        Run(NonAggressionPacts, country);
    }

    /// <summary>
    /// Empties and drops every army of the country. Each army's standing order is dropped first: a shrinking army
    /// sends its divisions again, and an order sent for a country that has already left the registry, or towards a
    /// target no route reaches any more, fails.
    /// </summary>
    public void RemoveArmies(Country country)
    {
        foreach (Army army in country.ArmyGroup.Values.ToArray())
        {
            army.ClearOrder();
            foreach (ulong uid in army.Divisions)
            {
                if (country.Divisions.TryGetValue(uid, out Division? division))
                    division.Army.DetachFromArmy();
            }
            if (country.ArmyGroup.Contains(army))
                country.ArmyGroup.Remove(army);
        }
    }

    /// <summary>
    /// Ends every ground battle of the country's wars in favour of the other side, and gives up the landings of
    /// those wars' sea battles; a sea battle whose landings are handled is then ended too, so the other country's
    /// ships are no longer set against a country that is gone.
    /// </summary>
    public void RemoveBattles(Country country)
    {
        foreach (War war in WarsOf(country))
        {
            foreach (GroundBattle battle in war.groundBattles.ToArray())
            {
                // An earlier end (a retreat into another defended province, say) may have ended this one already.
                if (!war.groundBattles.Contains(battle))
                    continue;
                if (battle.attackingID == country.ID)
                    _battleEnder.DefendingWin(battle);
                else
                    _battleEnder.AttackingWin(battle);
            }
            if (war.seaBattle.Value is not { } seaBattle)
                continue;
            foreach (Landing landing in seaBattle.landings.ToArray())
                _seaBattleEnder.OriginLoseHandle(landing);
            if (ReferenceEquals(war.seaBattle.Value, seaBattle))
                _seaBattleEnder.End(seaBattle);
        }
    }

    public static void RemoveDivisions(Country country)
    {
        foreach (Division division in country.Divisions.Values.ToArray())
        {
            if (country.Divisions.ContainsKey(division.UID))
                division.Delete();
        }
    }

    public void RemoveWarReadies(Country country)
    {
        foreach (WarReady warReady in Data.warReadies.Where(w => w.IsMember(country.ID)).ToArray())
            _warReadySystem.Cancel(warReady);
    }

    public void LeaveToAlliance(Country country)
    {
        if (Data.alliances.GetAlliance(country) is { } alliance)
            _allianceSystem.Leave(alliance, country);
    }

    public void RemoveWars(Country country)
    {
        foreach (War war in WarsOf(country))
            _warEndSystem.End(war);
    }

    public void RemoveGuarantees(Country country)
    {
        foreach (Guarantee guarantee in Data.guarantees.ToArray())
        {
            if (guarantee.guarantorID == country.ID || guarantee.protectedID == country.ID)
                _guaranteeSystem.Cancel(guarantee);
        }
    }

    public void NonAggressionPacts(Country country)
    {
        foreach (NonAggressionPact pact in Data.nonAggressionPacts.ToArray())
        {
            if (pact.Names(country.ID))
                _nonAggressionPactSystem.Break(pact);
        }
    }

    protected override void Awake()
    {
        _subscribed = _countrySystem;
        _subscribed.CountryRemoved += OnCountryRemove;
    }

    protected override void OnDestroy()
    {
        if (_subscribed is null)
            return;
        _subscribed.CountryRemoved -= OnCountryRemove;
        _subscribed = null;
    }

    private War[] WarsOf(Country country) => Data.wars.Where(war => war.IsMember(country.ID)).ToArray();

    private static void Run(Action<Country> step, Country country)
    {
        try
        {
            step(country);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Removing " + country.ID + " (" + step.Method.Name + ")");
        }
    }
}
