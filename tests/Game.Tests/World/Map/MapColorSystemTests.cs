/*
 * Checks that the map's colour system repaints a tile when its province is occupied and redraws a
 * city's icon when the city changes size. The tests start the system on a published map, push
 * events through a fake occupation source and the world's city records, and read the outcome from
 * the tilemap or a recording decor generator. Initialize has to run before an event is raised.
 */
using Quorvale.Engine.Tilemap;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.World.Map;

[Collection("World statics")]
public sealed class MapColorSystemTests : IDisposable
{
    private readonly MapWorld _map = new(publish: true);
    private readonly TestOccupation _occupation = new();
    private readonly RecordingDecor _decor = new();
    private readonly MapColorSystem _colors;

    public MapColorSystemTests()
    {
        _colors = new MapColorSystem(_map.Tilemap, _decor, _occupation, _map.World.Cities);
        _colors.Initialize();
    }

    public void Dispose()
    {
        _colors.Dispose();
        _map.Dispose();
    }

    [Fact]
    public void An_occupied_province_is_repainted_in_the_occupier_colour_one_cell_only()
    {
        _map.AddField(0, 0, 3, 3, _map.Alpha);
        Province province = _map.At(2, 2);
        HexTilemap tilemap = ((HexTileLayer)_map.Provinces).Tilemap;
        // Painting the field marked its 16 cells dirty; taking those changes first leaves the
        // later check with the repaint of (2, 2) alone.
        tilemap.TakeChanges([]);

        province.Country = _map.Beta;
        _occupation.Raise(province, _map.Alpha, _map.Beta);

        Assert.Equal(_map.Beta.Color, province.color);
        Assert.Equal(_map.Beta.Color.ToColor(), tilemap.GetTileData(new Cell(2, 2)).Color);
        Assert.Equal(new[] { new Cell(2, 2) }, tilemap.DirtyCells);
    }

    [Fact]
    public void A_city_changing_its_size_class_gets_its_new_icon_until_it_is_removed()
    {
        // Added after Initialize, so the system must pick up cities made later; of the two size
        // changes, the one after Delete draws nothing.
        City city = _map.World.AddCity(WorldRecords.City("alpha_capital", WorldBuilder.AlphaID, new Vector2Int(1, 1), CityType.Capital));

        city.ChangeType(CityType.Large);
        _map.World.CityFactory.Delete(city);
        city.ChangeType(CityType.Medium);

        Assert.Equal(new[] { city }, _decor.Drawn);
    }

    [Fact]
    public void Disposed_it_no_longer_hears_occupations()
    {
        Province province = _map.AddProvince(0, 0, _map.Alpha);
        // Dispose runs again after the test, so a second call must do no harm.
        _colors.Dispose();

        _occupation.Raise(province, _map.Alpha, _map.Beta);

        Assert.Equal(_map.Alpha.Color, province.color);
    }

    private sealed class RecordingDecor : ICityDecorGenerator
    {
        public List<City> Drawn { get; } = [];

        public void GenerateDecor(City city) => Drawn.Add(city);
    }
}
