namespace Quorvale.Engine.Tilemap;

/// <summary>A block of cells: columns <see cref="MinX"/>..<see cref="MaxX"/> and rows <see cref="MinY"/>..<see cref="MaxY"/>,
/// both ends included. It is empty when a maximum lies below its minimum, as in <see cref="Empty"/>.</summary>
public readonly record struct CellBounds(int MinX, int MinY, int MaxX, int MaxY)
{
    public static readonly CellBounds Empty = new(0, 0, -1, -1);

    public bool IsEmpty => MaxX < MinX || MaxY < MinY;

    public int Width => IsEmpty ? 0 : MaxX - MinX + 1;

    public int Height => IsEmpty ? 0 : MaxY - MinY + 1;

    public bool Contains(Cell cell) => !IsEmpty && cell.x >= MinX && cell.x <= MaxX && cell.y >= MinY && cell.y <= MaxY;

    /// <summary>These bounds grown to hold <paramref name="cell"/>.</summary>
    public CellBounds Include(Cell cell) => IsEmpty
        ? new CellBounds(cell.x, cell.y, cell.x, cell.y)
        : new CellBounds(Math.Min(MinX, cell.x), Math.Min(MinY, cell.y), Math.Max(MaxX, cell.x), Math.Max(MaxY, cell.y));
}
