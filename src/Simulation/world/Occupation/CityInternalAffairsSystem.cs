using Quorvale;
using Quorvale.Engine.Composition;

namespace Cities.System;

/// <summary>
/// What a change of owner does to a city's politics: war support moves from the loser to the taker, and the city
/// either returns home (its people's own country took it back) or comes under occupation, claimed by the loser.
/// </summary>
public class CityInternalAffairsSystem : IInitializable, IDisposable
{
    private const float OccupiedResistance = 0.75f;

    private readonly CityOccupationSystem _occupationSystem;
    private readonly CountrySystem _countries;
    private readonly ModDictionary<ProtoCountry> _prototypes;

    public CityInternalAffairsSystem(CityOccupationSystem occupationSystem, CountrySystem countries, ModBuffer resources)
    {
        _prototypes = resources.ProtoCountries;
        _occupationSystem = occupationSystem;
        _countries = countries;
    }

    public void Initialize() => _occupationSystem.Occupied += OnCityOccupied;

    public void Dispose() => _occupationSystem.Occupied -= OnCityOccupied;

    public void OnCityOccupied(City city, Country originalOwner, Country occupier)
    {
        WarSupportChanging(city, occupier, originalOwner);
        InternalAffairs(city, originalOwner, occupier);
    }

    /// <summary>The loser loses war support for the city, then the taker gains it (both clamped to 0..1000).</summary>
    public void WarSupportChanging(City city, Country occupier, Country originalOwner)
    {
        var loser = originalOwner.InternalAffairs.WarSupport;
        loser.Value -= Calculate.Politics.GetCityLoseWarSupportDelta(city, originalOwner);
        var taker = occupier.InternalAffairs.WarSupport;
        taker.Value += Calculate.Politics.GetCityOccupyWarSupportDelta(city, occupier);
    }

    /// <summary>
    /// The taker no longer claims the city. A city whose people descend from the taker's country returns home
    /// (national, no resistance); any other city is occupied with resistance 0.75 and claimed by a loser that
    /// still exists.
    /// </summary>
    public void InternalAffairs(City city, Country originalOwner, Country occupier)
    {
        City.InternalAffairsManager affairs = city.InternalAffairs;
        if (affairs.Claims.Contains(occupier))
            affairs.Claims.Remove(occupier);
        if (affairs.OriginalOwner.Value.IsEnoughKinship(occupier, kinshipIndex.Absolute))
        {
            affairs.OriginalOwnerChange(_prototypes[ProtoCountry.GetID(occupier)]);
            affairs.ResistancePercent.Value = 0f;
            affairs.OccupyStatus.Value = OccupyStatus.National;
            return;
        }
        affairs.ResistancePercent.Value = OccupiedResistance;
        affairs.OccupyStatus.Value = OccupyStatus.Occupied;
        if (_countries.Countries.ContainsKey(originalOwner.ID))
            affairs.Claims.Add(originalOwner);
    }
}
