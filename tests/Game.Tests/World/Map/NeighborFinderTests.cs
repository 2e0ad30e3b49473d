/*
 * Checks how the neighbour finder lists the six hexes around a cell, as provinces, sea cells or
 * platforms. The tests lay out a few provinces and sea platforms and compare the results in order,
 * because the port search settles ties by that order. The nullable form keeps a null in the slot
 * of a missing neighbour, and the other form drops it.
 */
using Assets.Scripts.Tiles;
using static Quorvale.Tests.World.Map.MapWorld;

namespace Quorvale.Tests.World.Map;

public sealed class NeighborFinderTests : IDisposable
{
    private readonly MapWorld _map = new();

    public void Dispose() => _map.Dispose();

    [Fact]
    public void Province_neighbours_keep_the_slots_of_missing_cells_or_drop_them()
    {
        Province centre = _map.AddProvince(2, 2, _map.Alpha);
        Province north = _map.AddProvince(2, 3, _map.Alpha);
        Province east = _map.AddProvince(3, 2, _map.Beta);
        Province southWest = _map.AddProvince(1, 1, _map.Alpha);
        var finder = _map.Algorithms.NeighborFinder;

        // In an even row the slots, from 0, are (x, y+1), (x, y-1), (x-1, y+1), (x-1, y-1), (x+1,
        // y), (x-1, y), so (1, 1) lands in slot 3 and (3, 2) in slot 4.
        Assert.Equal(new Province?[] { north, null, null, southWest, east, null }, finder.GetNullableNeighbors(centre));
        Assert.Equal(new[] { north, southWest, east }, finder.GetNeighbors(centre));
    }

    [Fact]
    public void Sea_neighbours_are_the_cells_without_a_province()
    {
        _map.AddField(0, 0, 4, 4, _map.Alpha);
        var finder = _map.Algorithms.NeighborFinder;

        Assert.Empty(finder.GetSeaNeighbors(C(2, 2)));
        Assert.Equal(new[] { C(0, -1), C(-1, 1), C(-1, -1), C(-1, 0) }, finder.GetSeaNeighbors(C(0, 0)));
        Assert.Equal(new[] { C(0, 5), C(-1, 5), C(-1, 3), C(-1, 4) }, finder.GetSeaNeighbors(C(0, 4)));
    }

    [Fact]
    public void Platform_neighbours_take_the_province_else_the_sea_platform_else_none()
    {
        Province land = _map.AddProvince(2, 2, _map.Alpha);
        _map.AddProvince(3, 2, _map.Beta);
        SeaPlatform platform = _map.SeaPlatforms.Set(C(2, 3), _map.Beta);

        // The cast picks the platform overload; slot 0 comes from the sea platform at (2, 3), and
        // slot 1 is null as (2, 1) holds neither kind.
        IPlatform?[] slots = _map.Algorithms.NeighborFinder.GetNullableNeighbors((IPlatform)land);

        Assert.Same(platform, slots[0]);
        Assert.Null(slots[1]);
        Assert.Same(_map.At(3, 2), slots[4]);
        Assert.Equal(new IPlatform[] { platform, _map.At(3, 2) }, _map.Algorithms.NeighborFinder.GetNeighbors((IPlatform)land));
        Assert.Contains(land, _map.Algorithms.NeighborFinder.GetNeighbors((IPlatform)platform));
    }
}
