/*
 * Checks the hex grid's geometry: which six cells surround a cell, in what order, and how many
 * steps the A* heuristic gives between two cells. The finder works on an empty tile layer, so only
 * coordinates matter. The last test ties both together by flooding the grid through the neighbour
 * lists and comparing the counted steps with the formula.
 */
using Assets.Scripts.Tilemap;
using Quorvale.Algorithms;
using static Quorvale.Tests.World.Map.MapWorld;

namespace Quorvale.Tests.World.Map;

public class HexNeighborTests
{
    private readonly NeighborFinder _finder = new(new HexTileLayer(), new PlatformProvider(new SeaPlatformSystem()));

    /// <summary>
    /// Covers an even row, an odd row and row -1, where parity taken as a remainder equal to 1
    /// would fail, as -1 % 2 is -1 in C#.
    /// </summary>
    public static TheoryData<Vector2Int, Vector2Int[]> Neighbours => new()
    {
        { C(2, 2), [C(2, 3), C(2, 1), C(1, 3), C(1, 1), C(3, 2), C(1, 2)] },
        { C(2, 3), [C(3, 4), C(3, 2), C(2, 4), C(2, 2), C(1, 3), C(3, 3)] },
        { C(0, -1), [C(1, 0), C(1, -2), C(0, 0), C(0, -2), C(-1, -1), C(1, -1)] },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Neighbour_cells_come_in_the_fixed_order(Vector2Int cell, Vector2Int[] expected) =>
        Assert.Equal(expected, _finder.GetNeighbors(cell));

    [Fact]
    public void Neighbour_cells_reuse_one_buffer_that_the_next_call_overwrites()
    {
        Vector2Int[] first = _finder.GetNeighbors(C(2, 2));
        Vector2Int[] second = _finder.GetNeighbors(C(2, 3));

        Assert.Same(first, second);
        // The array obtained for (2, 2) now starts with the first neighbour of (2, 3), so a caller
        // that keeps a result must copy it.
        Assert.Equal(C(3, 4), first[0]);
    }

    /// <summary>
    /// Two rows up give one free column either way, so (1, 2) and (-1, 2) cost 2, while (3, 2)
    /// needs two more steps.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 0, 3)]
    [InlineData(0, 0, 1, 2, 2)]
    [InlineData(0, 0, -1, 2, 2)]
    [InlineData(0, 0, 3, 2, 4)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Heuristic_distance_counts_hex_steps(int sx, int sy, int ex, int ey, int expected) =>
        Assert.Equal(expected, AStarPathFinder.HeuristicDistance(sx, sy, ex, ey));

    /// <summary>
    /// The starts mix even and odd rows and negative coordinates, since the formula depends on the
    /// parity of the start row.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-2, -1)]
    [InlineData(3, -4)]
    public void Heuristic_distance_equals_the_breadth_first_distance_on_the_grid(int sx, int sy)
    {
        const int radius = 9;
        var distances = new Dictionary<Vector2Int, int> { [C(sx, sy)] = 0 };
        var queue = new Queue<Vector2Int>();
        queue.Enqueue(C(sx, sy));
        while (queue.Count > 0)
        {
            Vector2Int cell = queue.Dequeue();
            foreach (Vector2Int next in _finder.GetNeighbors(cell).ToArray())
            {
                // The grid has no edge, so without this window the queue would not empty. The
                // margin of 6 beyond the compared radius leaves room for routes that bend outside
                // it.
                if (System.Math.Abs(next.x - sx) > radius + 6 || System.Math.Abs(next.y - sy) > radius + 6 || distances.ContainsKey(next))
                    continue;
                distances[next] = distances[cell] + 1;
                queue.Enqueue(next);
            }
        }

        // Compares all 19 by 19 targets around the start; the heuristic must be exact here, not
        // merely a lower bound.
        for (int ey = sy - radius; ey <= sy + radius; ey++)
            for (int ex = sx - radius; ex <= sx + radius; ex++)
                Assert.True(distances[C(ex, ey)] == AStarPathFinder.HeuristicDistance(sx, sy, ex, ey),
                    $"({sx}, {sy}) to ({ex}, {ey}): {distances[C(ex, ey)]} steps, heuristic {AStarPathFinder.HeuristicDistance(sx, sy, ex, ey)}");
    }
}
