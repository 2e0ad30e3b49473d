namespace Quorvale.Algorithms;

/// <summary>
/// The six neighbours of a cell on the offset grid whose odd rows (lowest bit of y set, so -1 is odd) are shifted
/// right by half a cell, in the one fixed order every neighbour query and path search keeps.
/// </summary>
internal static class HexNeighborOrder
{
    public const int Count = Constants.maxNeighborCount;

    public static void Fill(Vector2Int cell, Span<Vector2Int> neighbors)
    {
        int x = cell.x, y = cell.y;
        if ((y & 1) == 0)
        {
            neighbors[0] = new Vector2Int(x, y + 1);
            neighbors[1] = new Vector2Int(x, y - 1);
            neighbors[2] = new Vector2Int(x - 1, y + 1);
            neighbors[3] = new Vector2Int(x - 1, y - 1);
            neighbors[4] = new Vector2Int(x + 1, y);
            neighbors[5] = new Vector2Int(x - 1, y);
        }
        else
        {
            neighbors[0] = new Vector2Int(x + 1, y + 1);
            neighbors[1] = new Vector2Int(x + 1, y - 1);
            neighbors[2] = new Vector2Int(x, y + 1);
            neighbors[3] = new Vector2Int(x, y - 1);
            neighbors[4] = new Vector2Int(x - 1, y);
            neighbors[5] = new Vector2Int(x + 1, y);
        }
    }
}
