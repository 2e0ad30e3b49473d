using Quorvale.Engine.Core;
using static Quorvale.Tests.World.Map.MapWorld;

namespace Quorvale.Tests.World.Map;

/// <summary>
/// The finders search a numbering of the map made on first use; every change of the map's tiles after that (land
/// painted, replaced or flooded, the whole map cleared and painted again as the start screen does) must reach the
/// next search, and so must a new owner, which changes no tile.
/// </summary>
public sealed class MapChangeRouteTests : IDisposable
{
    private readonly MapWorld _map = new();

    // Two fields of Alpha with a strait at x = 0 between them.
    public MapChangeRouteTests()
    {
        _map.AddField(-4, 0, -1, 3, _map.Alpha);
        _map.AddField(1, 0, 4, 3, _map.Alpha);
    }

    public void Dispose() => _map.Dispose();

    [Fact]
    public void Land_painted_into_the_strait_after_a_search_carries_the_next_route()
    {
        Province west = _map.At(-3, 2), east = _map.At(3, 2);
        using (var log = Log.Capture())
        {
            Assert.Null(_map.Algorithms.MapPathFinder.Find(west, east, int.MaxValue));
            Assert.Equal(["Путь не найден!!"], log.Messages(LogLevel.Information));
        }

        Province bridge = _map.AddProvince(0, 2, _map.Alpha);

        List<Province>? route = _map.Algorithms.MapPathFinder.Find(west, east, int.MaxValue);
        Assert.NotNull(route);
        Assert.Contains(bridge, route);
        Assert.Equal(C(0, 2), route[3].Coordinate);
    }

    [Fact]
    public void A_province_replaced_at_its_cell_is_the_one_the_routes_hold()
    {
        Province start = _map.At(1, 1);
        Assert.NotNull(_map.Algorithms.SupplyPathFinder.Find(start, _map.At(4, 1), int.MaxValue));

        Province replaced = _map.AddProvince(3, 1, _map.Alpha);

        Assert.Same(replaced, _map.Algorithms.SupplyPathFinder.Find(start, _map.At(4, 1), int.MaxValue)![2]);
        Assert.Same(replaced, _map.Algorithms.MapPathFinder.Find(start, replaced, int.MaxValue)![^1]);
    }

    [Fact]
    public void A_map_cleared_and_painted_again_is_searched_afresh()
    {
        Assert.Null(_map.Algorithms.SupplyPortFinder.Find(_map.At(2, 2), int.MaxValue));

        _map.Provinces.ClearAllTiles();
        _map.AddField(0, 0, 2, 0, _map.Beta);
        Province port = _map.AddProvince(3, 0, _map.Beta, building: ProvinceBuilding.Port);

        Assert.Equal(new[] { C(0, 0), C(1, 0), C(2, 0), C(3, 0) }, Cells(_map.Algorithms.SupplyPortFinder.Find(_map.At(0, 0), int.MaxValue)));
        Assert.Same(port, _map.Algorithms.MapPathFinder.Find(_map.At(0, 0), port, int.MaxValue)![^1]);
    }

    [Fact]
    public void A_province_taken_between_searches_closes_and_opens_supply_lines()
    {
        _map.AddProvince(0, 1, _map.Alpha);
        Province west = _map.At(-2, 1), east = _map.At(2, 1), strait = _map.At(0, 1);
        Assert.Contains(strait, _map.Algorithms.SupplyPathFinder.Find(west, east, int.MaxValue)!);

        strait.Country = _map.Beta;
        Assert.Null(_map.Algorithms.SupplyPathFinder.Find(west, east, int.MaxValue));

        strait.Country = _map.Alpha;
        Assert.Contains(strait, _map.Algorithms.SupplyPathFinder.Find(west, east, int.MaxValue)!);
    }
}
