namespace Quorvale.ScenarioBuilder.Grid;

/// <summary>A cell of the province map: column x, row y (row 0 in the south); odd rows (lowest bit of y set) lie half a cell to the east.</summary>
public readonly record struct Cell(int X, int Y) : IComparable<Cell>
{
    public bool IsOddRow => (Y & 1) != 0;

    /// <summary>Row-major order from the south-west corner: the order of every list the builder writes.</summary>
    public int CompareTo(Cell other) => Y != other.Y ? Y.CompareTo(other.Y) : X.CompareTo(other.X);

    /// <summary>The six neighbours in the game's neighbour order.</summary>
    public Cell[] Neighbours() => IsOddRow
        ? [new(X + 1, Y + 1), new(X + 1, Y - 1), new(X, Y + 1), new(X, Y - 1), new(X + 1, Y), new(X - 1, Y)]
        : [new(X, Y + 1), new(X, Y - 1), new(X - 1, Y + 1), new(X - 1, Y - 1), new(X + 1, Y), new(X - 1, Y)];

    /// <summary>Steps between two cells on this grid.</summary>
    public int DistanceTo(Cell other)
    {
        var (q1, r1) = Axial();
        var (q2, r2) = other.Axial();
        int dq = q1 - q2, dr = r1 - r2;
        return (Math.Abs(dq) + Math.Abs(dr) + Math.Abs(dq + dr)) / 2;
    }

    public override string ToString() => $"({X},{Y})";

    private (int Q, int R) Axial() => (X - (Y - (Y & 1)) / 2, Y);
}
