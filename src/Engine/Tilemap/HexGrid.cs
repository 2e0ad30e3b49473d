using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>
/// A grid of pointy-top hexagons in offset layout: cell (x, y) has its centre at
/// <see cref="Origin"/> + ((x + ½ on odd rows) × width, y × ¾ height), world y up. A cell is
/// <see cref="CellSize"/> wide (flat side to flat side) and high (point to point); the default height makes
/// regular hexagons.
/// </summary>
public sealed class HexGrid
{
    /// <summary>Height over width of a regular pointy-top hexagon (2 / √3).</summary>
    public static readonly float RegularHeightRatio = 2f / MathF.Sqrt(3f);

    public const int CornerCount = 6;

    public HexGrid(float cellWidth = 1f, float? cellHeight = null, Vector2 origin = default)
    {
        float height = cellHeight ?? cellWidth * RegularHeightRatio;
        if (!(cellWidth > 0f) || !(height > 0f) || !float.IsFinite(cellWidth) || !float.IsFinite(height))
            throw new ArgumentOutOfRangeException(nameof(cellWidth), $"A hex cell needs a positive size, not {cellWidth}x{height}.");
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y))
            throw new ArgumentOutOfRangeException(nameof(origin), "The grid origin must be finite.");
        CellSize = new Vector2(cellWidth, height);
        Origin = origin;
    }

    public Vector2 CellSize { get; }

    public Vector2 Origin { get; }

    /// <summary>Vertical distance between the centres of two neighbouring rows.</summary>
    public float RowStep => CellSize.Y * 0.75f;

    public Vector2 CellToWorld(Cell cell)
    {
        float column = cell.x + (cell.IsOddRow ? 0.5f : 0f);
        return new Vector2(Origin.X + column * CellSize.X, Origin.Y + cell.y * RowStep);
    }

    /// <summary>The cell whose hexagon contains <paramref name="world"/>; a point on a shared edge goes to one of
    /// the two cells. A point that is not finite is refused.</summary>
    public Cell WorldToCell(Vector2 world)
    {
        if (!float.IsFinite(world.X) || !float.IsFinite(world.Y))
            throw new ArgumentOutOfRangeException(nameof(world), world, "Only a finite point lies in a cell.");
        // In units where the hexagon is regular, the axial coordinates are linear in the point; rounding them as
        // cube coordinates picks the containing hexagon exactly, near edges and corners included.
        double dx = ((double)world.X - Origin.X) / CellSize.X;
        double dy = ((double)world.Y - Origin.Y) / RowStep;
        double r = dy;
        double q = dx - r / 2.0;
        double s = -q - r;
        double rq = Math.Round(q), rr = Math.Round(r), rs = Math.Round(s);
        double eq = Math.Abs(rq - q), er = Math.Abs(rr - r), es = Math.Abs(rs - s);
        if (eq > er && eq > es)
            rq = -rr - rs;
        else if (er > es)
            rr = -rq - rs;
        int row = checked((int)rr);
        int axialColumn = checked((int)rq);
        return new Cell(axialColumn + (row - (row & 1)) / 2, row);
    }

    /// <summary>The smallest world rectangle holding the cell's hexagon.</summary>
    public RectF CellRect(Cell cell)
    {
        var center = CellToWorld(cell);
        return new RectF(center.X - CellSize.X / 2f, center.Y - CellSize.Y / 2f, CellSize.X, CellSize.Y);
    }

    /// <summary>Writes the six corners of the cell's hexagon, counter-clockwise from the top.</summary>
    public void GetCorners(Cell cell, Span<Vector2> corners)
    {
        if (corners.Length < CornerCount)
            throw new ArgumentException($"The span holds {corners.Length} corners, not {CornerCount}.", nameof(corners));
        var c = CellToWorld(cell);
        float halfWidth = CellSize.X / 2f, halfHeight = CellSize.Y / 2f, quarterHeight = CellSize.Y / 4f;
        corners[0] = new Vector2(c.X, c.Y + halfHeight);
        corners[1] = new Vector2(c.X - halfWidth, c.Y + quarterHeight);
        corners[2] = new Vector2(c.X - halfWidth, c.Y - quarterHeight);
        corners[3] = new Vector2(c.X, c.Y - halfHeight);
        corners[4] = new Vector2(c.X + halfWidth, c.Y - quarterHeight);
        corners[5] = new Vector2(c.X + halfWidth, c.Y + quarterHeight);
    }
}
