namespace Quorvale.Engine.Rendering.Retained;

/// <summary>
/// Which cells of a picture anything was drawn on, as rectangles to copy: the covered cells of a row joined into
/// runs, and a run joined with the same run of the rows below. Showing a retained layer copies only these, so the
/// empty middle of an interface costs nothing.
/// </summary>
internal sealed class CoverageGrid
{
    internal const int CellSize = 32;

    private readonly List<RectF> _parts = new();
    private bool[] _covered = [];
    private int _columns;
    private int _rows;
    private int _width;
    private int _height;

    public IReadOnlyList<RectF> Parts => _parts;

    public void Reset(int width, int height)
    {
        _width = width;
        _height = height;
        _columns = (width + CellSize - 1) / CellSize;
        _rows = (height + CellSize - 1) / CellSize;
        if (_covered.Length < _columns * _rows)
            _covered = new bool[_columns * _rows];
        else
            Array.Clear(_covered, 0, _columns * _rows);
        _parts.Clear();
    }

    public void MarkAll() => Mark(new RectF(0f, 0f, _width, _height));

    /// <summary>Marks the cells a rectangle of pixels touches; what lies outside the picture is dropped.</summary>
    public void Mark(RectF rect)
    {
        if (!(rect.Width > 0f) || !(rect.Height > 0f))
            return;
        int left = Math.Max(0, (int)MathF.Floor(rect.X / CellSize));
        int top = Math.Max(0, (int)MathF.Floor(rect.Y / CellSize));
        int right = Math.Min(_columns - 1, LastCell(rect.Right));
        int bottom = Math.Min(_rows - 1, LastCell(rect.Bottom));
        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
                _covered[row * _columns + column] = true;
    }

    // The cell holding the last pixel before an edge: an edge on a cell boundary does not reach into the next cell.
    private static int LastCell(float edge) => (int)MathF.Ceiling(MathF.Min(edge, int.MaxValue / 2) / CellSize) - 1;

    /// <summary>Turns the marked cells into <see cref="Parts"/>.</summary>
    public void Finish()
    {
        _parts.Clear();
        for (int row = 0; row < _rows; row++)
        {
            int rowStart = _parts.Count;
            int column = 0;
            while (column < _columns)
            {
                if (!_covered[row * _columns + column])
                {
                    column++;
                    continue;
                }
                int start = column;
                while (column < _columns && _covered[row * _columns + column])
                    column++;
                var run = Clamp(new RectF(start * CellSize, row * CellSize, (column - start) * CellSize, CellSize));
                if (!ExtendDown(rowStart, run))
                    _parts.Add(run);
            }
        }
    }

    // A run that spans exactly the columns of a part ending on the row above grows that part instead.
    private bool ExtendDown(int before, RectF run)
    {
        for (int i = 0; i < before; i++)
        {
            var part = _parts[i];
            if (part.X == run.X && part.Width == run.Width && part.Bottom == run.Y)
            {
                _parts[i] = part with { Height = part.Height + run.Height };
                return true;
            }
        }
        return false;
    }

    private RectF Clamp(RectF rect) =>
        new(rect.X, rect.Y, MathF.Min(rect.Width, _width - rect.X), MathF.Min(rect.Height, _height - rect.Y));
}
