namespace Quorvale.Engine.Tilemap;

/// <summary>
/// A kind of tile placed on a <see cref="HexTilemap"/>. One tile object may stand in many cells; the map asks it what
/// to draw per cell. Derive from it to keep the game's own data on the tile.
/// </summary>
public abstract class TileBase
{
    /// <summary>Marks the cells to redraw when the tile at <paramref name="cell"/> is refreshed: by default that
    /// cell alone. Tiles whose look depends on their neighbours also mark those.</summary>
    public virtual void RefreshTile(Cell cell, HexTilemap tilemap) => tilemap.MarkDirty(cell);

    /// <summary>Fills in what to draw at <paramref name="cell"/>; <paramref name="data"/> arrives with the defaults.</summary>
    public virtual void GetTileData(Cell cell, HexTilemap tilemap, ref TileData data)
    {
    }
}
