using System.Numerics;
using Quorvale.Engine.Tilemap;

namespace Quorvale;

/// <summary>
/// One layer of the hex map as the game rules reach it: at most one tile per cell, redrawing of single cells, and
/// the conversion between cells and world positions.
/// </summary>
public interface ITileLayer
{
    TileBase? GetTile(Vector2Int cell);

    /// <summary>The tile at the cell when it is a <typeparamref name="T"/>; null otherwise.</summary>
    T? GetTile<T>(Vector2Int cell) where T : class;

    /// <summary>Places the tile at the cell (null empties the cell) and redraws it.</summary>
    void SetTile(Vector2Int cell, TileBase? tile);

    /// <summary>Redraws the cell after its tile changed in place (a new owner's colour, a new icon).</summary>
    void RefreshTile(Vector2Int cell);

    void ClearAllTiles();

    /// <summary>Grows with every placing, removal or clearing of tiles, so an index of the layer knows when it is stale.</summary>
    int Revision { get; }

    Vector2 CellToWorld(Vector2Int cell);

    Vector2Int WorldToCell(Vector2 world);
}
