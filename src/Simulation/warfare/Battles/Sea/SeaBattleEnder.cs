using Quorvale;
using Quorvale.Core;

namespace Assets.Scripts.BattleSystems;

/// <summary>Ends a sea battle: the winner's landings go ashore, the loser's go back, and the fleets stand down.</summary>
public class SeaBattleEnder
{
    private readonly LandingEnder _landingEnder;
    private readonly LandingManager _landingManager;
    private readonly CountrySystem _countries;
    private readonly TilemapBehaviour _tilemap;
    private readonly IWarRelations _wars;

    public SeaBattleEnder(LandingEnder landingEnder, LandingManager landingManager, CountrySystem countries, TilemapBehaviour tilemap,
        IWarRelations wars)
    {
        _wars = wars;
        _landingEnder = landingEnder;
        _landingManager = landingManager;
        _countries = countries;
        _tilemap = tilemap;
    }

    /// <summary>
    /// Each landing counts for the country it belongs to (a landing whose divisions are all gone is dropped); the
    /// battle ends after the last landing was handled.
    /// </summary>
    public void Finish(SeaBattle battle, Country winner)
    {
        foreach (Landing landing in battle.landings.ToArray())
        {
            if (LandingCountries.Find(landing, _countries) is not { } origin)
                continue;
            if (Country.Compare(origin, winner))
                OriginWinHandle(landing);
            else
                OriginLoseHandle(landing);
        }
        End(battle);
    }

    /// <summary>
    /// The divisions land on the end points the origin may enter: straight onto the empty ones, onto sea platforms
    /// in front of the defended ones. When it may enter none of them, the landing goes back instead.
    /// </summary>
    public void OriginWinHandle(Landing landing)
    {
        if (LandingCountries.Find(landing, _countries) is not { } origin)
            return;
        var free = new List<Province>();
        var occupied = new List<Province>();
        foreach (Vector2Int point in landing.endPoints)
        {
            Province? province = _tilemap.GetProvince(point);
            if (!province.IsPassable(origin, _wars))
                continue;
            (province!.DivisionContainer.IsEmpty ? free : occupied).Add(province);
        }
        if (free.Count == 0 && occupied.Count == 0)
        {
            _landingEnder.CancelOrDisband(landing, origin);
            return;
        }
        List<Division> divisions = LandingCountries.Divisions(landing, origin);
        if (free.Count > 0)
            _landingManager.LandWithoutGB(origin, free, divisions);
        if (occupied.Count > 0)
            _landingManager.LandWithGB(origin, occupied, divisions);
    }

    /// <summary>The landing goes back to a port of its country; with none left its divisions are disbanded.</summary>
    public void OriginLoseHandle(Landing landing)
    {
        if (LandingCountries.Find(landing, _countries) is { } origin)
            _landingEnder.CancelOrDisband(landing, origin);
    }

    /// <summary>Both fleets stand down and the war's battle slot is emptied.</summary>
    public void End(SeaBattle battle)
    {
        Country attacking = battle.Attacking;
        Country defending = battle.Defending;
        defending.shipBase.RemoveAllocationWith(attacking, _countries);
        attacking.shipBase.RemoveAllocationWith(defending, _countries);
        WarBase war = battle.Context ?? throw new InvalidOperationException("The sea battle has no war; load the sea battles first");
        war.seaBattle = new NullableRefSerialize<SeaBattle>(null);
    }
}
