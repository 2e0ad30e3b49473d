using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Makes the cities of a generated world: the city itself through the city factory, its icon on the decor layer
/// (chosen by its size class) and its marker just above its cell; clearing removes the marker, then the city.
/// </summary>
public sealed class CityGenerator : Component, ICityDecorGenerator
{
    /// <summary>How far above its cell's centre a city's marker stands, in world units.</summary>
    public const float MarkerRise = 0.4f;

    private CityFactory _cityFactory = null!;
    private ICityVisualizerFactory _cityInfoFactory = null!;

    [SerializeField] private ITileLayer _provinceMap = null!;
    [SerializeField] private ITileLayer _decorMap = null!;
    [SerializeField] private SerializableDictionary<CityType, Decor> _cityIcons = new();

    [Inject]
    public void Construct(CityFactory cityFactory) => _cityFactory = cityFactory;

    /// <summary>The city markers.</summary>
    [Inject]
    public void SetCityVisualizers(ICityVisualizerFactory cityInfoFactory) => _cityInfoFactory = cityInfoFactory;

    /// <summary>The map layers and the icon of each city size class, set when the scene is built.</summary>
    public void SetMap(ITileLayer provinceMap, ITileLayer decorMap, SerializableDictionary<CityType, Decor> cityIcons)
    {
        _provinceMap = provinceMap;
        _decorMap = decorMap;
        _cityIcons = cityIcons;
    }

    public City Generate(CityData data)
    {
        var city = _cityFactory.Create(data);
        GenerateDecor(city);
        Vector2 cell = _provinceMap.CellToWorld(city.Coordinate);
        _cityInfoFactory.Instantiate(city, new Vector3(cell.X, cell.Y + MarkerRise, 0f));
        return city;
    }

    public void Clear(City city)
    {
        DestroyCityInfo(city);
        _cityFactory.Delete(city);
    }

    public void DestroyCityInfo(City city) => _cityInfoFactory.Destroy(city);

    /// <summary>Puts the icon of the city's current size class on its cell of the decor layer.</summary>
    public void GenerateDecor(City city)
    {
        _decorMap.SetTile(city.Coordinate, _cityIcons[city.Type]);
        _decorMap.RefreshTile(city.Coordinate);
    }
}
