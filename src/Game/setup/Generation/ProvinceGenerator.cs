using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale;

/// <summary>
/// Makes the province tiles of a generated world: each record becomes a province of its owner, in the owner's
/// colour, with its terrain or city on the decor layer, a marker for a bunker or port, and a grey tile on the
/// map-mode layer. Clearing empties the province and decor layers and the markers; the map-mode layer keeps its
/// tiles, which the next generation overwrites cell by cell.
/// </summary>
public sealed class ProvinceGenerator : Component
{
    /// <summary>How far below its cell's centre a building marker stands, in world units.</summary>
    public const float MarkerDrop = 0.2f;

    public static readonly Color MapModeGrey = Color.FromFloats(0.5f, 0.5f, 0.5f, 1f);

    private CountrySystem _countries = null!;
    private CitySystem _cities = null!;

    [SerializeField] private Texture? _tileSprite;
    [SerializeField] private SerializableDictionary<DecorType, Decor> _decors = new();
    [SerializeField] private ITileLayer _provinceMap = null!;
    [SerializeField] private ITileLayer _mapModes = null!;
    [SerializeField] private ITileLayer _decorMap = null!;
    [SerializeField] private GameObject _buidlingsParent = null!;
    [SerializeField] private GameObject? _bunker;
    [SerializeField] private GameObject? _port;

    [Inject]
    public void Construct(CountrySystem countries, CitySystem cities)
    {
        _countries = countries;
        _cities = cities;
    }

    /// <summary>The layers, tiles and marker templates of the map, set when the scene is built.</summary>
    public void SetMap(ProvinceMapLayers layers, ProvinceTiles tiles)
    {
        _provinceMap = layers.Provinces;
        _mapModes = layers.MapModes;
        _decorMap = layers.Decors;
        _buidlingsParent = layers.BuildingsParent;
        _tileSprite = tiles.TileSprite;
        _decors = tiles.Decors;
        _bunker = tiles.Bunker;
        _port = tiles.Port;
    }

    public Province Generate(ProvinceData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var owner = _countries.Countries[data.CountryID];
        var province = new Province(data, owner) { sprite = _tileSprite };
        owner.provinces.Add(province);
        Vector2Int cell = data.Coordinate;
        _provinceMap.SetTile(cell, province);
        _provinceMap.RefreshTile(cell);

        PlaceDecor(province);
        PlaceBuilding(province, owner);

        var mapModeTile = new Tile(MapModeGrey, _tileSprite, TileFlags.LockColor);
        _mapModes.SetTile(cell, mapModeTile);
        return province;
    }

    /// <summary>Empties the province and decor layers, destroys every building marker and forgets the records.</summary>
    public void ClearAll()
    {
        PlayableTiles.provinces = null;
        _provinceMap.ClearAllTiles();
        _decorMap.ClearAllTiles();
        if (_buidlingsParent is null)
            return;
        foreach (var marker in _buidlingsParent.Children.ToArray())
            marker.Destroy();
    }

    private void PlaceDecor(Province province)
    {
        Vector2Int cell = province.Coordinate;
        switch (province.Data.Type)
        {
            case DecorType.Plain:
                return;
            case DecorType.City:
                province.AttachCity(CityAt(cell));
                return;
            default:
                _decorMap.SetTile(cell, _decors[province.Data.Type]);
                _decorMap.RefreshTile(cell);
                return;
        }
    }

    private void PlaceBuilding(Province province, Country owner)
    {
        switch (province.Data.Building)
        {
            case ProvinceBuilding.Bunker:
                PlaceMarker(_bunker, province.Coordinate);
                return;
            case ProvinceBuilding.Port:
                owner.ports.Add(province);
                PlaceMarker(_port, province.Coordinate);
                return;
        }
    }

    private void PlaceMarker(GameObject? template, Vector2Int cell)
    {
        var parent = _buidlingsParent;
        var scene = parent.Scene ?? throw new InvalidOperationException("The parent of the building markers is not in a scene.");
        var marker = scene.Instantiate(template ?? throw new InvalidOperationException("The province generator has no marker for this building."), parent);
        Vector2 world = _provinceMap.CellToWorld(cell);
        marker.Transform.Position = new Vector3(world.X, world.Y - MarkerDrop, 0f);
        marker.Transform.LocalRotation = 0f;
    }

    /// <summary>The first registered city on the cell.</summary>
    private City CityAt(Vector2Int cell)
    {
        foreach (var city in _cities.Cities.Values)
        {
            if (city.Coordinate == cell)
                return city;
        }
        throw new InvalidOperationException($"The province at {cell} is a city province, but no city stands on it.");
    }
}
