using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>
/// Keeps the map in step with the world: an occupied province is repainted in its occupier's colour, one cell
/// only, and a city whose size class changes gets its new icon on the decor layer.
/// </summary>
public class MapColorSystem : IInitializable, IDisposable
{
    private readonly TilemapBehaviour _tilemapBehaviour;
    private readonly ICityDecorGenerator _cityGenerator;
    private readonly IProvinceOccupationSystem _provinceOccupationSystem;
    private readonly CitySystem _citySystem;

    public MapColorSystem(TilemapBehaviour tilemapBehaviour, ICityDecorGenerator cityGenerator,
        IProvinceOccupationSystem provinceOccupationSystem, CitySystem citySystem)
    {
        _tilemapBehaviour = tilemapBehaviour;
        _cityGenerator = cityGenerator;
        _provinceOccupationSystem = provinceOccupationSystem;
        _citySystem = citySystem;
    }

    public void Initialize()
    {
        _provinceOccupationSystem.Occupied += OnProvinceOccupied;
        _citySystem.CityAdded += OnCityAdded;
        _citySystem.CityRemoved += OnCityRemoved;
    }

    public void Dispose()
    {
        _citySystem.CityRemoved -= OnCityRemoved;
        _citySystem.CityAdded -= OnCityAdded;
        _provinceOccupationSystem.Occupied -= OnProvinceOccupied;
    }

    public void OnProvinceOccupied(Province province, Country originalOwner, Country occupier)
    {
        province.color = occupier.Color;
        _tilemapBehaviour.Provinces.RefreshTile(province.Coordinate);
    }

    public void OnCityAdded(City city) => city.TypeChanged += OnCityTypeChanged;

    public void OnCityRemoved(City city) => city.TypeChanged -= OnCityTypeChanged;

    public void OnCityTypeChanged(City city, CityType type) => _cityGenerator.GenerateDecor(city);
}
