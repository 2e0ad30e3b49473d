/*
 * Checks the search for the nearest port that supplies can use from a province. The search stays
 * on the owner's land, distance decides between ports, and neighbour order settles ties. Its bound
 * limits how many provinces are examined after the start, unlike the path finders, where the bound
 * limits the steps of the route.
 */
using static Quorvale.Tests.World.Map.MapWorld;

namespace Quorvale.Tests.World.Map;

public sealed class PortFinderTests : IDisposable
{
    private readonly MapWorld _map = new();

    public PortFinderTests() => _map.AddField(0, 0, 6, 6, _map.Alpha);

    public void Dispose() => _map.Dispose();

    private List<Province>? NearestPort(int x, int y, int bound = int.MaxValue) =>
        _map.Algorithms.SupplyPortFinder.Find(_map.At(x, y), bound);

    [Fact]
    public void A_start_with_a_port_is_its_own_nearest_port_unless_the_bound_is_negative()
    {
        _map.AddProvince(3, 3, _map.Alpha, building: ProvinceBuilding.Port);

        Assert.Equal(new[] { C(3, 3) }, Cells(NearestPort(3, 3)));
        Assert.Equal(new[] { C(3, 3) }, Cells(NearestPort(3, 3, 0)));
        Assert.Null(NearestPort(3, 3, -1));
    }

    [Fact]
    public void The_nearest_of_several_ports_wins()
    {
        // From (2, 2) this port is 3 steps off and the one at (0, 6) is 4; from (1, 5) they are 5
        // and 2.
        _map.AddProvince(5, 2, _map.Alpha, building: ProvinceBuilding.Port);
        _map.AddProvince(0, 6, _map.Alpha, building: ProvinceBuilding.Port);

        Assert.Equal(new[] { C(2, 2), C(3, 2), C(4, 2), C(5, 2) }, Cells(NearestPort(2, 2)));
        Assert.Equal(C(0, 6), NearestPort(1, 5)![^1].Coordinate);
    }

    [Fact]
    public void Of_ports_at_equal_distance_the_one_met_first_in_neighbour_order_wins()
    {
        // Both ports are two steps from (3, 2); the way through (3, 3) wins because that cell is
        // the start's first neighbour.
        _map.AddProvince(3, 4, _map.Alpha, building: ProvinceBuilding.Port);
        _map.AddProvince(3, 0, _map.Alpha, building: ProvinceBuilding.Port);

        Assert.Equal(new[] { C(3, 2), C(3, 3), C(3, 4) }, Cells(NearestPort(3, 2)));
    }

    [Fact]
    public void A_port_of_another_country_is_never_reached()
    {
        _map.AddProvince(5, 3, _map.Beta, building: ProvinceBuilding.Port);
        // War opens Beta's land to moves, but not to this search.
        _map.Wars.Current = new TestWars().Declare(_map.Alpha, _map.Beta);

        Assert.Null(NearestPort(0, 3));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_bound_counts_the_provinces_examined_after_the_start_not_the_route_length(int bound, bool found)
    {
        // The port is the last of the start's six neighbours in neighbour order.
        _map.AddProvince(4, 3, _map.Alpha, building: ProvinceBuilding.Port);

        Assert.Equal(found, NearestPort(3, 3, bound) is not null);
    }

    [Fact]
    public void The_bound_stops_the_search_before_a_far_port()
    {
        _map.AddProvince(6, 3, _map.Alpha, building: ProvinceBuilding.Port);

        // The port is 3 steps away, yet 5 examined provinces do not reach it; the field has 49, so
        // 100 cannot cut the search short.
        Assert.Null(NearestPort(3, 3, 5));
        Assert.NotNull(NearestPort(3, 3, 100));
    }
}
