/*
 * Checks that a grid turns marked rectangles into whole 32-pixel cells and joins those into larger
 * rectangles. A pass runs Reset with the picture size, then Mark or MarkAll, then Finish, and only
 * then reads Parts. The table fixes the order of the parts as well as their sizes, and includes
 * marks that are empty, lie outside the picture or hang over its edge.
 */
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Rendering.Retained;

namespace Quorvale.Engine.Tests.Rendering.Retained;

public class CoverageGridTests
{
    // A 100x70 picture has cells of 32 pixels: three columns and three rows, the last ones cut short.
    public static TheoryData<RectF[], RectF[]> Cases => new()
    {
        { [new(0, 0, 10, 10)], [new(0, 0, 32, 32)] },
        { [new(40, 40, 30, 10)], [new(32, 32, 64, 32)] },
        { [new(90, 60, 20, 20)], [new(64, 32, 36, 38)] },
        { [new(-50, -50, 10, 10)], [] },
        { [new(0, 0, 0, 10)], [] },
        { [new(0, 0, 10, 40)], [new(0, 0, 32, 64)] },
        { [new(0, 0, 64, 10), new(0, 40, 10, 10)], [new(0, 0, 64, 32), new(0, 32, 32, 32)] },
        { [new(0, 0, 10, 10), new(70, 0, 10, 10), new(0, 40, 10, 10), new(70, 40, 10, 10)], [new(0, 0, 32, 64), new(64, 0, 32, 64)] },
        { [new(0, 0, 64, 32)], [new(0, 0, 64, 32)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Marked_rectangles_become_whole_cells_joined_along_rows_and_then_down(RectF[] marked, RectF[] expected)
    {
        var grid = new CoverageGrid();
        grid.Reset(100, 70);
        foreach (var rect in marked)
            grid.Mark(rect);
        grid.Finish();

        Assert.Equal(expected, grid.Parts);
    }

    [Fact]
    public void A_grid_used_again_forgets_what_it_marked_before()
    {
        var grid = new CoverageGrid();
        grid.Reset(100, 70);
        grid.MarkAll();
        grid.Finish();
        Assert.Equal([new RectF(0, 0, 100, 70)], grid.Parts);

        // The new picture is smaller and its mark touches only the second cell of the second row,
        // so any cell left over from MarkAll would show up as extra area.
        grid.Reset(64, 64);
        grid.Mark(new RectF(40, 40, 4, 4));
        grid.Finish();

        Assert.Equal([new RectF(32, 32, 32, 32)], grid.Parts);
    }
}
