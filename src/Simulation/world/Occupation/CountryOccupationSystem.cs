using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>
/// The last link of the occupation chain: a country that has lost its last city, or its war support, is annexed
/// by the country that took the city. The annexed country leaves the world first (its armies, battles, divisions
/// and treaties are cleaned up then) and its remaining provinces, with their cities, pass to the occupier after.
/// </summary>
public class CountryOccupationSystem : IInitializable, IDisposable
{
    private readonly CountrySystem _countrySystem;
    private readonly CountryFactory _countryFactory;
    private readonly CityOccupationSystem _cityOccupationSystem;
    private readonly ProvinceOccupationSystem _provinceOccupationSystem;

    public CountryOccupationSystem(CountrySystem countrySystem, CountryFactory countryFactory,
        CityOccupationSystem cityOccupationSystem, ProvinceOccupationSystem provinceOccupationSystem)
    {
        _countrySystem = countrySystem;
        _countryFactory = countryFactory;
        _cityOccupationSystem = cityOccupationSystem;
        _provinceOccupationSystem = provinceOccupationSystem;
    }

    public delegate void CountryOccupiedHandle(Country country, Country occupier);

    /// <summary>Raised once an annexation is complete.</summary>
    public event CountryOccupiedHandle? Occupied;

    public void Initialize() => _cityOccupationSystem.Occupied += OnCityOccupied;

    public void Dispose() => _cityOccupationSystem.Occupied -= OnCityOccupied;

    /// <summary>A country still in the world that has no city or no war support left is annexed by the taker.</summary>
    public void OnCityOccupied(City target, Country originalOwner, Country occupier)
    {
        if (!_countrySystem.Countries.ContainsKey(originalOwner.ID))
            return;
        if (originalOwner.InternalAffairs.WarSupport.Value == 0 || originalOwner.Cities.Count == 0)
            Occupy(originalOwner, occupier);
    }

    /// <summary>
    /// Removes the country from the world, then gives each of its provinces, in order, to the occupier; the
    /// country is no longer registered, so its provinces' cities add no claim for it and annex nothing more.
    /// </summary>
    public void Occupy(Country country, Country occupier)
    {
        _countryFactory.Delete(country);
        Province[] provinces = [.. country.provinces];
        foreach (Province province in provinces)
            _provinceOccupationSystem.Occupy(province, occupier);
        Occupied?.Invoke(country, occupier);
    }
}
