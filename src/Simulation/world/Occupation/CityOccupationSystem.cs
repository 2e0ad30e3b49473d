using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>
/// The second link of the occupation chain: a province that passes to an occupier takes its city with it. The
/// city services and the annexation rule hear the city's event.
/// </summary>
public class CityOccupationSystem : IInitializable, IDisposable
{
    private readonly ProvinceOccupationSystem _provinceOccupationSystem;

    public CityOccupationSystem(ProvinceOccupationSystem provinceOccupationSystem) =>
        _provinceOccupationSystem = provinceOccupationSystem;

    public delegate void CityOccupiedHandle(City city, Country originalOwner, Country occupier);

    /// <summary>
    /// Raised after a city changed owner; every listener finds it already in the occupier's cities and no longer in
    /// the former owner's.
    /// </summary>
    public event CityOccupiedHandle? Occupied;

    public void Initialize() => _provinceOccupationSystem.Occupied += OnProvinceOccupied;

    public void Dispose() => _provinceOccupationSystem.Occupied -= OnProvinceOccupied;

    public void OnProvinceOccupied(Province province, Country originalOwner, Country occupier)
    {
        if (province.City is { } city)
            Occupy(city, occupier);
    }

    /// <summary>Makes the occupier the city's owner and moves it between the two countries' lists; its own owner changes nothing.</summary>
    public void Occupy(City city, Country occupier)
    {
        Country originalOwner = city.Owner.Country;
        if (Country.Compare(originalOwner, occupier))
            return;
        city.Owner.Country = occupier;
        originalOwner.Cities.Remove(city);
        occupier.Cities.Add(city);
        Occupied?.Invoke(city, originalOwner, occupier);
    }
}
