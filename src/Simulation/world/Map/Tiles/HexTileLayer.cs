using System.Numerics;
using Quorvale.Engine.Tilemap;

namespace Quorvale;

/// <summary>
/// A tile layer kept on one of the engine's hex tilemaps. The tilemap holds its cells in memory and only its
/// renderer draws them, so the same layer serves the game scene and headless tests.
/// </summary>
public sealed class HexTileLayer : ITileLayer
{
    public HexTileLayer(HexTilemap tilemap)
    {
        ArgumentNullException.ThrowIfNull(tilemap);
        Tilemap = tilemap;
    }

    /// <summary>An empty layer on a default grid.</summary>
    public HexTileLayer(string name = "") : this(new HexTilemap(name: name))
    {
    }

    /// <summary>The engine layer itself, for its renderer and for per-cell colours.</summary>
    public HexTilemap Tilemap { get; }

    public TileBase? GetTile(Vector2Int cell) => Tilemap.GetTile(cell.ToCell());

    public T? GetTile<T>(Vector2Int cell) where T : class => Tilemap.GetTile<T>(cell.ToCell());

    public void SetTile(Vector2Int cell, TileBase? tile)
    {
        Tilemap.SetTile(cell.ToCell(), tile);
        Revision++;
    }

    public void RefreshTile(Vector2Int cell) => Tilemap.RefreshTile(cell.ToCell());

    public void ClearAllTiles()
    {
        Tilemap.ClearAllTiles();
        Revision++;
    }

    public int Revision { get; private set; }

    public Vector2 CellToWorld(Vector2Int cell) => Tilemap.CellToWorld(cell.ToCell());

    public Vector2Int WorldToCell(Vector2 world) => Tilemap.WorldToCell(world).ToVector2Int();
}
