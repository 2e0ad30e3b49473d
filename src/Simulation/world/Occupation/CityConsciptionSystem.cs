using Assets.Scripts.Conscipts;
using Quorvale;
using Quorvale.Engine.Composition;

namespace Cities.System;

/// <summary>
/// What a change of owner does to a city's military: its conscripts in training are cancelled, and the loser's
/// divisions homed there get a new home among the cities the loser keeps.
/// </summary>
public class CityConsciptionSystem : IInitializable, IDisposable
{
    private readonly CityOccupationSystem _occupationSystem;
    private readonly ConscriptSystem _conscriptSystem;

    public CityConsciptionSystem(CityOccupationSystem occupationSystem, ConscriptSystem conscriptSystem)
    {
        _occupationSystem = occupationSystem;
        _conscriptSystem = conscriptSystem;
    }

    public void Initialize() => _occupationSystem.Occupied += OnCityOccupied;

    public void Dispose() => _occupationSystem.Occupied -= OnCityOccupied;

    public void OnCityOccupied(City city, Country originalOwner, Country occupier)
    {
        ConscriptionCanceling(city);
        DivisionReattaching(city, originalOwner);
    }

    /// <summary>Cancels every conscript of the city (over a copy: each cancelled one leaves the list).</summary>
    public void ConscriptionCanceling(City city)
    {
        foreach (Conscript conscript in city.Conscripts.ToArray())
            _conscriptSystem.Cancel(conscript);
    }

    /// <summary>
    /// Every division of the loser homed in the lost city is homed in the loser's city with the most free soldiers.
    /// Only cities the loser still owns count: its capital is the first candidate only while the loser holds it, so
    /// no division stays homed in a city of the enemy. A loser left with no city keeps its divisions as they are
    /// (the re-attachment to no city is refused with a log line).
    /// </summary>
    public static void DivisionReattaching(City city, Country originalOwner)
    {
        City? target = OccupationCities.FindNewHomeCity(originalOwner);
        foreach (Division division in originalOwner.Divisions.Values.ToArray())
        {
            if (division.Owner.AttachedCity.ID == city.ID)
                division.Owner.Reattach(target);
        }
    }
}
