/*
 * Checks who may hold the static instances of the tilemap and the map algorithms, and how their
 * parts are wired together. A published map takes both places; a rival's Initialize throws, and
 * its Dispose must leave the holder in place. Since the statics are shared by the whole process,
 * the class sits in a collection whose tests xUnit runs one after another.
 */
using Assets.Scripts.Tilemap;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Map;

[Collection("World statics")]
public sealed class MapServiceLifetimeTests : IDisposable
{
    private readonly MapWorld _map = new(publish: true);

    public void Dispose() => _map.Dispose();

    [Fact]
    public void A_second_tilemap_is_refused_and_disposing_it_keeps_the_live_one()
    {
        var second = new TilemapBehaviour();

        var refused = Assert.Throws<InvalidOperationException>(second.Initialize);
        second.Dispose();

        Assert.Equal("CountrySystem is already exist", refused.Message);
        Assert.Same(_map.Tilemap, TilemapBehaviour.Instance);
        // Disposing the holder does clear the static; the fixture disposes the same tilemap again
        // afterwards, so a repeat must be harmless.
        _map.Tilemap.Dispose();
        Assert.Null(TilemapBehaviour.Instance);
    }

    [Fact]
    public void A_second_map_algorithms_builds_its_finders_before_it_is_refused()
    {
        var second = new MapAlgorithms(_map.Tilemap, _map.Wars, new TestGameStep());

        var refused = Assert.Throws<InvalidOperationException>(second.Initialize);
        second.Dispose();

        Assert.Equal("CountrySystem is already exist", refused.Message);
        // The finder exists although Initialize threw, which shows that building comes before the
        // check for a live instance.
        Assert.NotNull(second.MapPathFinder);
        Assert.Same(_map.Algorithms, MapAlgorithms.Instance);
    }

    [Fact]
    public void The_finders_share_one_neighbour_finder_over_the_province_layer()
    {
        MapAlgorithms algorithms = _map.Algorithms;

        Assert.Same(algorithms.NeighborFinder, algorithms.MapPathFinder.NeighborFinder);
        Assert.Same(algorithms.NeighborFinder, algorithms.SupplyPathFinder.NeighborFinder);
        Assert.Same(algorithms.NeighborFinder, algorithms.SupplyPortFinder.NeighborFinder);
        Assert.Same(_map.Provinces, algorithms.NeighborFinder.Map);
        Assert.Same(_map.Platforms, algorithms.NeighborFinder.PlatformProvider);
        Assert.NotSame(algorithms.MapPathFinder, algorithms.SupplyPathFinder);
    }

    [Fact]
    public void The_tilemap_answers_province_lookups_for_cities()
    {
        Province province = _map.AddProvince(2, 3, _map.Alpha);

        Assert.Same(province, _map.Tilemap.GetProvince(new Vector2Int(2, 3)));
        Assert.Null(_map.Tilemap.GetProvince(new Vector2Int(3, 3)));
    }

    [Fact]
    public void Without_a_live_tilemap_platforms_cannot_be_looked_up()
    {
        _map.Tilemap.Dispose();

        // This provider was not passed to a Construct call, and with no live tilemap even a lookup
        // of an empty cell throws instead of giving null.
        Assert.Throws<InvalidOperationException>(() => new PlatformProvider(new SeaPlatformSystem()).Get(default));
    }
}
