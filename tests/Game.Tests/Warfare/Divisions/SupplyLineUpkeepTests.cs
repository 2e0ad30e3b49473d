namespace Quorvale.Tests.Warfare.Divisions;

/// <summary>The supply line follows the division's moves at its own end, between two searches.</summary>
[Collection("World statics")]
public class SupplyLineUpkeepTests
{
    // Every row-1 tile from (0, 1), Alpha's capital, leads east; cells are given as x, y pairs.
    [Theory]
    [InlineData(3, 1, 2, 1, new[] { 2, 1, 1, 1, 0, 1 })]            // back onto the second element: the first is dropped
    [InlineData(3, 1, 3, 2, new[] { 3, 2, 2, 1, 1, 1, 0, 1 })]      // a neighbour of the second element replaces the first
    [InlineData(3, 1, 4, 1, new[] { 4, 1, 3, 1, 2, 1, 1, 1, 0, 1 })] // further away: put in front
    [InlineData(3, 1, 3, 1, new[] { 3, 1, 2, 1, 1, 1, 0, 1 })]      // already the division's end
    [InlineData(4, 1, 1, 1, new[] { 1, 1, 0, 1 })]                  // back onto a deeper element: the line is cut back to it
    [InlineData(4, 1, 0, 1, new[] { 0, 1 })]                        // back onto the source: a line of one
    [InlineData(0, 1, 1, 1, new[] { 1, 1, 0, 1 })]                  // a line of one: a neighbour goes in front
    [InlineData(0, 1, 3, 1, new[] { 0, 1 })]                        // a line of one: a tile further away changes nothing
    public void A_relocation_changes_the_division_end_of_the_line(int fromX, int fromY, int toX, int toY, int[] expected)
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(fromX, fromY);

        division.Transform.Relocate(world.At(toX, toY));

        Assert.Equal(Cells(expected), division.Supply.Line!.Select(p => p.Coordinate));
    }

    [Fact]
    public void A_relocation_onto_a_sea_platform_leaves_the_line()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        world.Flood(2, 2);
        var platform = world.Map.SeaPlatforms.Set(new Vector2Int(2, 2), world.Alpha);

        division.Transform.Relocate(platform);

        Assert.Equal(Cells([1, 1, 0, 1]), division.Supply.Line!.Select(p => p.Coordinate));
    }

    [Fact]
    public void A_deleted_division_no_longer_follows_relocations()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        division.Delete();

        division.Transform.Relocate(world.At(2, 1));

        Assert.Equal(Cells([1, 1, 0, 1]), division.Supply.Line!.Select(p => p.Coordinate));
    }

    private static Vector2Int[] Cells(int[] pairs) =>
        Enumerable.Range(0, pairs.Length / 2).Select(i => new Vector2Int(pairs[2 * i], pairs[2 * i + 1])).ToArray();
}
