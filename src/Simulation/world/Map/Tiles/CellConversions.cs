using Quorvale.Engine.Tilemap;

namespace Quorvale;

/// <summary>The game's cells and the engine's tilemap cells are the same integer pairs.</summary>
public static class CellConversions
{
    public static Cell ToCell(this Vector2Int cell) => new(cell.x, cell.y);

    public static Vector2Int ToVector2Int(this Cell cell) => new(cell.x, cell.y);
}
