/*
 * Checks the yes-or-no questions asked of a province: whether it is sea, coastal, on a border, or
 * open to a country's moves, landings and supplies. One small map of three countries serves the
 * tests. Coast and border answers draw on the neighbour finder, access answers on the owner and,
 * for moves and landings, the war relations passed in. A missing province stands for sea, so the
 * questions have to accept null.
 */
namespace Quorvale.Tests.World.Map;

public sealed class ProvinceQueryTests : IDisposable
{
    private readonly MapWorld _map = new();

    public ProvinceQueryTests()
    {
        // Alpha holds the block (0..4, 0..4) except Beta's column x = 4; Gamma holds (2, 5).
        _map.AddField(0, 0, 3, 4, _map.Alpha);
        for (int y = 0; y <= 4; y++)
            _map.AddProvince(4, y, _map.Beta);
        _map.AddProvince(2, 5, _map.Gamma);
    }

    public void Dispose() => _map.Dispose();

    /// <summary>
    /// (0, 2) lacks its neighbours at x = -1 and (3, 0) those in row -1, while the six cells round
    /// (2, 2) are filled.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(0, 2, true)]
    [InlineData(3, 0, true)]
    public void A_province_is_coastal_when_a_neighbour_cell_holds_no_province(int x, int y, bool coastal) =>
        Assert.Equal(coastal, _map.At(x, y).IsCoastal(_map.Algorithms.NeighborFinder));

    [Fact]
    public void Sea_is_the_empty_result_of_a_cell_lookup_and_is_neither_coastal_nor_passable()
    {
        Province? sea = _map.Tilemap.GetProvince(new Vector2Int(9, 9));

        // These calls on null work because they are extension methods; instance methods would
        // throw before answering.
        Assert.True(sea.IsSea());
        Assert.False(_map.At(1, 1).IsSea());
        Assert.False(sea.IsCoastal(_map.Algorithms.NeighborFinder));
        Assert.False(sea.IsPassable(_map.Alpha, NoWars.Instance));
        Assert.False(sea.IsSupplyPassable(_map.Alpha));
        Assert.False(sea.IsLandingable(_map.Alpha, NoWars.Instance));
    }

    /// <summary>
    /// (2, 4) counts through Gamma's (2, 5); the six neighbours of (1, 1) are Alpha's.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(4, 2, true)]
    [InlineData(2, 4, true)]
    public void A_boundary_province_has_a_neighbour_of_another_owner(int x, int y, bool boundary) =>
        Assert.Equal(boundary, _map.At(x, y).IsBoundary(_map.Algorithms.NeighborFinder));

    [Fact]
    public void Boundary_for_a_target_means_bordering_it_without_belonging_to_it()
    {
        Assert.True(_map.At(3, 2).IsBoundaryFor(_map.Beta, _map.Algorithms.NeighborFinder));
        Assert.False(_map.At(1, 2).IsBoundaryFor(_map.Beta, _map.Algorithms.NeighborFinder));
        // (4, 4) touches Beta's (4, 3) but is itself Beta's, so it is no boundary for Beta; its
        // neighbour (3, 4) makes it one for Alpha.
        Assert.False(_map.At(4, 4).IsBoundaryFor(_map.Beta, _map.Algorithms.NeighborFinder));
        Assert.True(_map.At(4, 4).IsBoundaryFor(_map.Alpha, _map.Algorithms.NeighborFinder));
        Assert.True(_map.At(2, 4).IsBoundaryFor(_map.Gamma, _map.Algorithms.NeighborFinder));
    }

    [Fact]
    public void Passable_means_own_or_at_war_in_either_direction_and_supply_means_own_only()
    {
        // Beta declares, yet the war opens land to both sides; Gamma's (2, 5) stays closed to
        // Alpha.
        IWarRelations wars = new TestWars().Declare(_map.Beta, _map.Alpha);

        Assert.True(_map.At(1, 1).IsPassable(_map.Alpha, wars));
        Assert.True(_map.At(4, 1).IsPassable(_map.Alpha, wars));
        Assert.True(_map.At(1, 1).IsPassable(_map.Beta, wars));
        Assert.True(_map.At(4, 1).IsLandingable(_map.Alpha, wars));
        Assert.False(_map.At(2, 5).IsPassable(_map.Alpha, wars));
        Assert.False(_map.At(2, 5).IsLandingable(_map.Alpha, wars));
        Assert.True(_map.At(1, 1).IsSupplyPassable(_map.Alpha));
        Assert.False(_map.At(4, 1).IsSupplyPassable(_map.Alpha));
    }

    [Fact]
    public void A_world_at_peace_lets_nobody_into_foreign_provinces()
    {
        Assert.False(_map.At(4, 1).IsPassable(_map.Alpha, NoWars.Instance));
        Assert.False(_map.At(1, 1).IsPassable(_map.Gamma, NoWars.Instance));
    }
}
