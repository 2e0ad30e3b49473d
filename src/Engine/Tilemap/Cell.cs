namespace Quorvale.Engine.Tilemap;

/// <summary>
/// A cell of a hex grid: column <see cref="x"/> and row <see cref="y"/> in offset layout (odd rows shifted right by
/// half a cell). The fields are saved as the keys "x" and "y".
/// </summary>
public struct Cell : IEquatable<Cell>
{
    public int x;
    public int y;

    public Cell(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>True for rows whose lowest bit is set, including negative ones (y = -1 is odd).</summary>
    public readonly bool IsOddRow => (y & 1) != 0;

    public readonly bool Equals(Cell other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Cell other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public static bool operator ==(Cell a, Cell b) => a.Equals(b);

    public static bool operator !=(Cell a, Cell b) => !a.Equals(b);

    public static Cell operator +(Cell a, Cell b) => new(a.x + b.x, a.y + b.y);

    public static Cell operator -(Cell a, Cell b) => new(a.x - b.x, a.y - b.y);

    public readonly void Deconstruct(out int column, out int row)
    {
        column = x;
        row = y;
    }

    /// <summary>Row-major order: by row, then by column.</summary>
    public static int CompareRowMajor(Cell a, Cell b) => a.y != b.y ? a.y.CompareTo(b.y) : a.x.CompareTo(b.x);

    public override readonly string ToString() => $"({x}, {y})";
}
