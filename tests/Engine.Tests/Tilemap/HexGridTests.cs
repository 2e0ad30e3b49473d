/*
 * Checks the conversions between hexagonal cells and world points, for a default grid and for
 * stretched and shifted ones. CellToWorld gives a cell's centre, WorldToCell finds the cell
 * holding a point, and GetCorners and CellRect give its outline. The tests play these against each
 * other: centres must convert back, points beside the outline must fall on the right side, and
 * random points must go to the nearest centre.
 */
using System.Numerics;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

public class HexGridTests
{
    /// <summary>
    /// Rows interlock, so their centres lie three quarters of a cell height apart.
    /// </summary>
    private static readonly float RowStep = HexGrid.RegularHeightRatio * 0.75f;

    public static TheoryData<HexGrid> Grids() => new()
    {
        new HexGrid(),
        new HexGrid(0.5f, 0.8f, new Vector2(-3.25f, 7.5f)),
        new HexGrid(2f, 1.5f),
    };

    /// <summary>
    /// Cell (-1, -3) is in an odd row, so its centre is at -1 + 0.5 = -0.5. Negative odd rows need
    /// their own cases because -3 % 2 is -1 in C#, and a test for 1 would miss them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(3, 0, 3f, 0f)]
    [InlineData(0, 1, 0.5f, 1f)]
    [InlineData(2, 3, 2.5f, 3f)]
    [InlineData(0, -1, 0.5f, -1f)]
    [InlineData(-2, -2, -2f, -2f)]
    [InlineData(-1, -3, -0.5f, -3f)]
    public void Odd_rows_including_negative_ones_are_shifted_right_by_half_a_cell(int x, int y, float column, float rows)
    {
        var world = new HexGrid().CellToWorld(new Cell(x, y));

        Assert.Equal(column, world.X, 5);
        Assert.Equal(rows * RowStep, world.Y, 5);
    }

    [Theory]
    [MemberData(nameof(Grids))]
    public void Every_cell_centre_converts_back_to_its_cell(HexGrid grid)
    {
        for (int y = -7; y <= 7; y++)
            for (int x = -7; x <= 7; x++)
                Assert.Equal(new Cell(x, y), grid.WorldToCell(grid.CellToWorld(new Cell(x, y))));
    }

    [Theory]
    [MemberData(nameof(Grids))]
    public void Points_just_inside_corners_and_edges_belong_to_the_cell(HexGrid grid)
    {
        // Allocated once outside the loops and overwritten for each cell, since stack memory is
        // not released until the method returns.
        Span<Vector2> corners = stackalloc Vector2[HexGrid.CornerCount];
        for (int y = -4; y <= 4; y++)
        {
            for (int x = -4; x <= 4; x++)
            {
                var cell = new Cell(x, y);
                var center = grid.CellToWorld(cell);
                grid.GetCorners(cell, corners);
                for (int i = 0; i < HexGrid.CornerCount; i++)
                {
                    var corner = corners[i];
                    // The remainder joins the last corner to the first, which closes the outline.
                    var edgeMiddle = (corners[i] + corners[(i + 1) % HexGrid.CornerCount]) / 2f;
                    Assert.Equal(cell, grid.WorldToCell(Vector2.Lerp(center, corner, 0.98f)));
                    Assert.Equal(cell, grid.WorldToCell(Vector2.Lerp(center, edgeMiddle, 0.995f)));
                    // Going just past the middle of an edge must leave the cell; together with the
                    // line above, this holds the border to within half a percent of the distance
                    // from the centre.
                    Assert.NotEqual(cell, grid.WorldToCell(Vector2.Lerp(center, edgeMiddle, 1.005f)));
                }
            }
        }
    }

    /// <summary>
    /// The scale turns any cell into one of width √3 and height 2, a regular hexagon with sides of
    /// 1. Without it, distances in a stretched grid would not agree with the cell borders.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grids))]
    public void Any_point_goes_to_the_cell_with_the_nearest_centre(HexGrid grid)
    {
        // Measured where the hexagons are regular, the nearest centre is the containing hexagon.
        var scale = new Vector2(MathF.Sqrt(3f) / grid.CellSize.X, 2f / grid.CellSize.Y);
        // The set seed gives the same points in every run, so a failure can be repeated.
        var random = new Random(7);
        for (int i = 0; i < 4000; i++)
        {
            var point = grid.Origin + new Vector2((float)(random.NextDouble() * 24 - 12), (float)(random.NextDouble() * 24 - 12)) * grid.CellSize;
            var found = grid.WorldToCell(point);
            float best = float.MaxValue;
            Cell nearest = default;
            // Searches the 25 cells around the answer; a nearer centre among them proves the
            // answer wrong.
            for (int dy = -2; dy <= 2; dy++)
            {
                for (int dx = -2; dx <= 2; dx++)
                {
                    var candidate = found + new Cell(dx, dy);
                    float distance = ((grid.CellToWorld(candidate) - point) * scale).LengthSquared();
                    if (distance < best)
                        (best, nearest) = (distance, candidate);
                }
            }
            float foundDistance = ((grid.CellToWorld(found) - point) * scale).LengthSquared();
            // On a border two centres are equally near and rounding decides, so a difference below
            // 0.0001 in squared distance is accepted.
            Assert.True(found == nearest || MathF.Abs(foundDistance - best) < 1e-4f, $"{point} went to {found}, nearest is {nearest}");
        }
    }

    [Fact]
    public void Corners_run_counter_clockwise_from_the_top_and_span_the_cell_rectangle()
    {
        var grid = new HexGrid(1f, 1.2f);
        var cell = new Cell(1, -1);
        Span<Vector2> corners = stackalloc Vector2[HexGrid.CornerCount];
        grid.GetCorners(cell, corners);
        var rect = grid.CellRect(cell);
        var center = grid.CellToWorld(cell);

        // Y grows upwards in the world, so the rectangle's Bottom, its largest Y, is where the top
        // corner lies.
        Assert.Equal(0f, Vector2.Distance(new Vector2(center.X, rect.Bottom), corners[0]), 5);
        Assert.Equal(0f, Vector2.Distance(new Vector2(center.X, rect.Y), corners[3]), 5);
        float signedArea = 0f;
        for (int i = 0; i < HexGrid.CornerCount; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % HexGrid.CornerCount];
            // Sums the cross products of neighbouring corners, which gives twice the area,
            // positive when the corners run counter-clockwise with Y up.
            signedArea += a.X * b.Y - b.X * a.Y;
            Assert.True(rect.Inflate(1e-5f).Contains(a));
        }
        Assert.True(signedArea > 0f);
        // A hexagon fills three quarters of its rectangle: 1 * 1.2 * 0.75 = 0.9.
        Assert.Equal(1f * 1.2f * 0.75f, signedArea / 2f, 4);
    }

    [Fact]
    public void A_point_that_is_not_finite_lies_in_no_cell() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new HexGrid().WorldToCell(new Vector2(float.NaN, 2f)));

    /// <summary>
    /// NaN has its own case because it fails every ordered comparison, so a check for width &lt;= 0
    /// alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(float.NaN, 1f)]
    public void A_cell_needs_a_positive_size(float width, float height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new HexGrid(width, height));
}
