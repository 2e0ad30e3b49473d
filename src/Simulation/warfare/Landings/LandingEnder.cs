using Quorvale;
using Quorvale.Engine.Core;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// The arrival and the cancellation of landings. A landing belongs to the country that sent it (its list holds it,
/// its divisions are that country's), even when its start port has changed owner since departure.
/// </summary>
public class LandingEnder
{
    private const string ReturnFailedLog = "Не удалось вернуть дивизии обратно в страну";

    private readonly LandingManager _landingManager;
    private readonly SeaBattleJoiner _seaBattleJoiner;
    private readonly DivisionFactory _divisionFactory;
    private readonly CountrySystem _countries;
    private readonly TilemapBehaviour _tilemap;
    private readonly DiplomacyDataContainer _diplomacy;
    private readonly INotifications _notifications;
    private readonly IRunningGame _game;

    public LandingEnder(LandingManager landingManager, SeaBattleJoiner seaBattleJoiner, DivisionFactory divisionFactory,
        CountrySystem countries, TilemapBehaviour tilemap, DiplomacyDataContainer diplomacy, INotifications notifications, IRunningGame game)
    {
        _game = game;
        _diplomacy = diplomacy;
        _notifications = notifications;
        _landingManager = landingManager;
        _seaBattleJoiner = seaBattleJoiner;
        _divisionFactory = divisionFactory;
        _countries = countries;
        _tilemap = tilemap;
    }

    public LandingManager LandingManager => _landingManager;

    /// <summary>The landing arrives; a landing whose divisions are all gone just ends.</summary>
    public void End(Landing landing)
    {
        if (LandingCountries.Find(landing, _countries) is { } origin)
            End(landing, origin);
        else
            Log.Info("A landing without divisions ended at sea");
    }

    /// <summary>
    /// The landing leaves the origin's list; the end points are judged in order: an enemy's sends the landing into
    /// the war's sea battle, an own one is collected, any other cancels the landing. When all are own, the divisions
    /// land on them.
    /// </summary>
    internal void End(Landing landing, Country origin)
    {
        if (origin.landings.Contains(landing))
            origin.landings.Remove(landing);
        var collected = new List<Province>(landing.endPoints.Count);
        foreach (Vector2Int point in landing.endPoints)
        {
            Province? province = _tilemap.GetProvince(point);
            if (province is not null && !Country.Compare(province.Country, origin) && origin.TryGetWarWith(province.Country, _diplomacy.Data) is { } war)
            {
                _seaBattleJoiner.Join(war, landing, origin);
                return;
            }
            if (!province.IsPassable(origin, _diplomacy))
            {
                CancelOrDisband(landing, origin);
                return;
            }
            collected.Add(province!);
        }
        if (collected.Count == 0)
        {
            CancelOrDisband(landing, origin);
            return;
        }
        _landingManager.LandWithoutGB(origin, collected, LandingCountries.Divisions(landing, origin));
    }

    /// <summary>
    /// Brings the divisions back ashore: into the start port while it is still the country's, else into the
    /// country's port nearest to it. False, with nothing changed, when the country has no port left.
    /// </summary>
    public bool TryCancel(Landing landing)
    {
        if (LandingCountries.Find(landing, _countries) is not { } origin)
            return false;
        Province? port = ReturnPort(landing, origin);
        if (port is null)
            return false;
        if (origin.landings.Contains(landing))
            origin.landings.Remove(landing);
        foreach (Division division in LandingCountries.Divisions(landing, origin))
            division.Transform.RelocateToProvince(port);
        return true;
    }

    /// <summary>Tells the player (when it is the player's landing) and the log that the divisions could not come back.</summary>
    public void CancelFallBack(Country origin)
    {
        if (!origin.IsBot(_game.Game))
            _notifications.Notify("landing_originPortUnavailable");
        Log.Info(ReturnFailedLog);
    }

    /// <summary>
    /// Cancels the landing; when no port can take its divisions back, reports it and disbands them, so that none is
    /// left off the map for good.
    /// </summary>
    public void CancelOrDisband(Landing landing, Country origin)
    {
        if (TryCancel(landing))
            return;
        CancelFallBack(origin);
        if (origin.landings.Contains(landing))
            origin.landings.Remove(landing);
        foreach (Division division in LandingCountries.Divisions(landing, origin))
            _divisionFactory.Disband(division);
    }

    private Province? ReturnPort(Landing landing, Country origin)
    {
        Province? start = _tilemap.GetProvince(landing.startPoint);
        if (start is not null && Country.Compare(start.Country, origin))
            return start;
        return LandingCountries.NearestPort(origin, landing.startPoint);
    }
}
