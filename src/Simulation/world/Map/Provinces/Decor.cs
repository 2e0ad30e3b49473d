using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale;

/// <summary>A tile of the decor layer that draws its picture (a terrain or a city icon) and nothing else.</summary>
public class Decor : TileBase
{
    public Texture? sprite;

    public override void GetTileData(Cell cell, HexTilemap tilemap, ref TileData data) => data.Sprite = sprite;
}
