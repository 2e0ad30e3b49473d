/*
 * Checks the move finder, and beside it the supply finder, on a 15 by 15 field of one country.
 * Tests reshape the field with sea, foreign provinces or a war, ask for a route under a bound and
 * compare the cells. When there is no route the answer is null, and the log line tells why: bound
 * exceeded, goal closed or search exhausted. The map starts at peace, so foreign land is closed
 * until a test sets its wars.
 */
using Quorvale.Algorithms;
using Quorvale.Engine.Core;
using static Quorvale.Tests.World.Map.MapWorld;

namespace Quorvale.Tests.World.Map;

public sealed class MapPathFinderTests : IDisposable
{
    private readonly MapWorld _map = new();

    public MapPathFinderTests() => _map.AddField(-6, -6, 8, 8, _map.Alpha);

    private PathFinder Moves => _map.Algorithms.MapPathFinder;

    public void Dispose() => _map.Dispose();

    /// <summary>
    /// Several shortest routes lead to these goals, so the rows also pin the tie-break: on the way
    /// to (0, 4), (0, 3) would be as short as (-1, 3).
    /// </summary>
    public static TheoryData<int, int, Vector2Int[]> OpenFieldRoutes => new()
    {
        { 0, 2, [C(0, 0), C(0, 1), C(0, 2)] },
        { 2, 2, [C(0, 0), C(0, 1), C(1, 1), C(2, 2)] },
        { 0, 4, [C(0, 0), C(0, 1), C(0, 2), C(-1, 3), C(0, 4)] },
    };

    [Theory]
    [MemberData(nameof(OpenFieldRoutes))]
    public void Open_field_routes_from_the_origin(int x, int y, Vector2Int[] expected) =>
        Assert.Equal(expected, Cells(Moves.Find(_map.At(0, 0), _map.At(x, y), int.MaxValue)));

    [Fact]
    public void Start_equal_to_end_is_a_one_province_route_even_with_bound_zero() =>
        Assert.Equal(new[] { C(3, 3) }, Cells(Moves.Find(_map.At(3, 3), _map.At(3, 3), 0)));

    /// <summary>
    /// The bound counts steps, not provinces: (1, 0) is one step away and fails at 0, (2, 0) is two
    /// steps away and fails at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 1)]
    public void A_route_longer_than_the_bound_is_none_with_the_bound_in_the_log(int x, int y, int bound)
    {
        using var log = Log.Capture();

        Assert.Null(Moves.Find(_map.At(0, 0), _map.At(x, y), bound));
        Assert.Equal(new[] { $"Длина пути превысила ограничение maxPathLength = {bound}" }, log.Messages(LogLevel.Information));
    }

    [Fact]
    public void A_goal_the_mover_may_not_enter_is_none_at_once()
    {
        // This province touches the field at (8, 0), so its owner alone closes it, and the log
        // blames the goal rather than the search.
        _map.AddProvince(9, 0, _map.Beta);
        using var log = Log.Capture();

        Assert.Null(Moves.Find(_map.At(0, 0), _map.At(9, 0), int.MaxValue));
        Assert.Equal(new[] { "Конечная точка не доступна" }, log.Messages(LogLevel.Information));
    }

    [Fact]
    public void Routes_go_around_sea_and_foreign_provinces()
    {
        // A wall from (2, -6) to (2, 7): sea in the even rows, Beta's provinces in the odd ones; the gap is at row 8.
        for (int y = -6; y <= 7; y++)
        {
            if ((y & 1) == 0)
                _map.Flood(2, y);
            else
                _map.AddProvince(2, y, _map.Beta);
        }

        List<Province>? route = Moves.Find(_map.At(0, 0), _map.At(4, 0), int.MaxValue);

        Assert.NotNull(route);
        Assert.Contains(route, p => p.Coordinate == C(2, 8));
        Assert.All(route, p => Assert.Same(_map.Alpha, p.Country));
        // 8 steps up to the gap, one along row 8 since (2, 7) is Beta's, 8 down to the goal.
        Assert.Equal(17, route.Count - 1);
        // 17 steps mean 18 provinces; a distance of 1 between each pair in the list proves that
        // the route has no jump.
        for (int i = 1; i < route.Count; i++)
            Assert.Equal(1, AStarPathFinder.HeuristicDistance(route[i - 1].Coordinate.x, route[i - 1].Coordinate.y,
                route[i].Coordinate.x, route[i].Coordinate.y));
    }

    [Fact]
    public void A_goal_behind_the_sea_is_none()
    {
        // The field ends at x = 8, so cells 9 to 11 are sea; the goal is Alpha's own, which leaves
        // the search itself to fail.
        _map.AddProvince(12, 0, _map.Alpha);
        using var log = Log.Capture();

        Assert.Null(Moves.Find(_map.At(0, 0), _map.At(12, 0), int.MaxValue));
        Assert.Equal(new[] { "Путь не найден!!" }, log.Messages(LogLevel.Information));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Moves_cross_the_provinces_of_an_enemy_whichever_side_declared(bool alphaAttacks)
    {
        // This wall has no gap, row 8 included, so the straight route exists only if war opens
        // Beta's land; supply still gets null.
        for (int y = -6; y <= 8; y++)
            _map.AddProvince(2, y, _map.Beta);
        _map.Wars.Current = alphaAttacks ? new TestWars().Declare(_map.Alpha, _map.Beta) : new TestWars().Declare(_map.Beta, _map.Alpha);

        Assert.Equal(new[] { C(0, 0), C(1, 0), C(2, 0), C(3, 0), C(4, 0) }, Cells(Moves.Find(_map.At(0, 0), _map.At(4, 0), int.MaxValue)));
        Assert.Equal(new[] { C(0, 0), C(1, 0), C(2, 0) }, Cells(Moves.Find(_map.At(0, 0), _map.At(2, 0), int.MaxValue)));
        Assert.Null(_map.Algorithms.SupplyPathFinder.Find(_map.At(0, 0), _map.At(2, 0), int.MaxValue));
    }

    [Fact]
    public void Supply_routes_stay_on_the_owner_provinces_even_at_war()
    {
        // Row 8 is left open here: war would allow moves the short way through x = 2, and the
        // detour shows that supply ignores it.
        for (int y = -6; y <= 7; y++)
            _map.AddProvince(2, y, _map.Beta);
        _map.Wars.Current = new TestWars().Declare(_map.Alpha, _map.Beta);

        List<Province>? route = _map.Algorithms.SupplyPathFinder.Find(_map.At(0, 0), _map.At(4, 0), int.MaxValue);

        Assert.NotNull(route);
        Assert.All(route, p => Assert.Same(_map.Alpha, p.Country));
        Assert.Contains(route, p => p.Coordinate == C(2, 8));
    }
}
