using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Grid;

/// <summary>
/// The hex grid laid over the projected map box: pointy-top hexes of equal size, centred on the projected
/// box, sized so that the columns and rows cover it in both directions. A cell is on the map when its centre,
/// taken back to longitude and latitude, lies inside the box.
/// </summary>
public sealed class MapGrid
{
    public MapGrid(MapBox box, int columns, int rows)
    {
        Box = box;
        Columns = columns;
        Rows = rows;
        Projection = new LambertConformalConic(35, 65, 17.5, 46);

        double minX = double.MaxValue, maxX = double.MinValue, minY = double.MaxValue, maxY = double.MinValue;
        foreach (var p in box.Outline(200))
        {
            var (x, y) = Projection.Project(p);
            minX = Math.Min(minX, x);
            maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y);
            maxY = Math.Max(maxY, y);
        }

        // The rows span the box from its southern tip to its northern corners ((rows - 1) row steps of √3/2
        // hex widths); the columns, centred, then leave out the far south-west and south-east corners of the
        // fan-shaped box (open Atlantic and the Arabian Sea south of Muscat).
        HexWidth = (maxY - minY) / ((rows - 1) * Math.Sqrt(3) / 2);
        HexSize = HexWidth / Math.Sqrt(3);
        RowStep = HexSize * 1.5;
        OriginX = (minX + maxX) / 2 - (columns - 0.5) * HexWidth / 2;
        OriginY = (minY + maxY) / 2 - (rows - 1) * RowStep / 2;
    }

    public MapBox Box { get; }
    public int Columns { get; }
    public int Rows { get; }
    public LambertConformalConic Projection { get; }

    /// <summary>Flat side to flat side, in projected kilometres.</summary>
    public double HexWidth { get; }

    /// <summary>Centre to corner, in projected kilometres.</summary>
    public double HexSize { get; }

    public double RowStep { get; }
    public double OriginX { get; }
    public double OriginY { get; }

    public IEnumerable<Cell> AllCells()
    {
        for (int y = 0; y < Rows; y++)
            for (int x = 0; x < Columns; x++)
                yield return new Cell(x, y);
    }

    public bool Contains(Cell cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < Columns && cell.Y < Rows;

    public (double X, double Y) Centre(Cell cell) =>
        (OriginX + (cell.X + (cell.IsOddRow ? 0.5 : 0.0)) * HexWidth, OriginY + cell.Y * RowStep);

    public LonLat CentreLonLat(Cell cell)
    {
        var (x, y) = Centre(cell);
        return Projection.Unproject(x, y);
    }

    public bool IsOnMap(Cell cell) => Contains(cell) && Box.Contains(CentreLonLat(cell));

    /// <summary>The cell whose hexagon holds a projected point (cube rounding; may lie outside the grid).</summary>
    public Cell CellAt(double x, double y)
    {
        double r = (y - OriginY) / RowStep;
        double q = (x - OriginX) / HexWidth - r / 2.0;
        double s = -q - r;
        double rq = Math.Round(q), rr = Math.Round(r), rs = Math.Round(s);
        double eq = Math.Abs(rq - q), er = Math.Abs(rr - r), es = Math.Abs(rs - s);
        if (eq > er && eq > es)
            rq = -rr - rs;
        else if (er > es)
            rr = -rq - rs;
        int row = (int)rr;
        return new Cell((int)rq + (row - (row & 1)) / 2, row);
    }

    public Cell CellAt(LonLat p)
    {
        var (x, y) = Projection.Project(p);
        return CellAt(x, y);
    }

    /// <summary>Points of the hex given as fractions of <see cref="HexSize"/> from its centre, back in longitude/latitude.</summary>
    public LonLat Offset(Cell cell, double dx, double dy)
    {
        var (x, y) = Centre(cell);
        return Projection.Unproject(x + dx * HexSize, y + dy * HexSize);
    }

    /// <summary>Scale of the projection at a latitude: kilometres of ground per projected kilometre.</summary>
    public double GroundKmPerProjectedKm(LonLat at)
    {
        const double step = 0.01;
        var (x1, y1) = Projection.Project(at with { Lat = at.Lat - step });
        var (x2, y2) = Projection.Project(at with { Lat = at.Lat + step });
        double projected = Math.Sqrt((x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1));
        double ground = LambertConformalConic.EarthRadiusKm * 2 * step * Math.PI / 180.0;
        return ground / projected;
    }
}
