/*
 * Checks which provinces BorderFinder.GetBorder returns for an origin and a target, in what order,
 * and when it reads the map. The strip fixture has Alpha and Beta meeting between columns 4 and 5.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

[Collection("World statics")]
public sealed class BorderFinderTests : IDisposable
{
    private readonly WarfareWorld _world = WarfareWorld.Strip(atWar: false);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Cells are flat x, y pairs, so [4, 0, 4, 1, 4, 2] stands for (4, 0), (4, 1) and (4, 2).
    /// </summary>
    public static TheoryData<string, string, int[]> Borders => new()
    {
        // Each province of the border columns touches the other country at up to three sides and comes once.
        { "Alpha_Liberalism", "Beta_Fascism", [4, 0, 4, 1, 4, 2] },
        { "Beta_Fascism", "Alpha_Liberalism", [5, 0, 5, 1, 5, 2] },
    };

    [Theory]
    [MemberData(nameof(Borders))]
    public void The_border_of_a_strip_is_the_origin_s_column_facing_the_target_in_list_order(string origin, string target, int[] cells)
    {
        var border = BorderFinder.GetBorder(_world.Country(origin), _world.Country(target), _world.Algorithms.NeighborFinder);

        Assert.Equal(Cells(cells), border.Select(p => p.Coordinate));
    }

    [Fact]
    public void Countries_without_a_common_border_have_none_and_the_sequence_reads_the_map_when_walked()
    {
        Country gamma = _world.AddCountry("Gamma", "gamma_capital");
        // Stays an unevaluated sequence; turning it into a list here would freeze the empty result
        // and fail the second check.
        var border = BorderFinder.GetBorder(gamma, _world.Alpha, _world.Algorithms.NeighborFinder);
        Assert.Empty(border);

        // Gamma gets a province inside Alpha's land only now: the same sequence sees it.
        Support.MapCells.Transfer(_world.At(1, 1), gamma);

        Assert.Equal([new Vector2Int(1, 1)], border.Select(p => p.Coordinate));
        // The province at (1, 1) lies three columns short of Alpha's eastern edge, so it touches
        // no land of Beta's.
        Assert.Empty(BorderFinder.GetBorder(gamma, _world.Beta, _world.Algorithms.NeighborFinder));
    }

    private static IEnumerable<Vector2Int> Cells(int[] pairs)
    {
        for (int i = 0; i < pairs.Length; i += 2)
            yield return new Vector2Int(pairs[i], pairs[i + 1]);
    }
}
