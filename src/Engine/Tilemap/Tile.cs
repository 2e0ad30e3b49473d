using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>A plain tile: a colour, an optional sprite and flags, the same in every cell it stands in.</summary>
public class Tile : TileBase
{
    public Tile()
    {
    }

    public Tile(Color color, Texture? sprite = null, TileFlags flags = TileFlags.None)
    {
        Color = color;
        Sprite = sprite;
        Flags = flags;
    }

    public Color Color { get; set; } = Color.White;

    public Texture? Sprite { get; set; }

    public TileFlags Flags { get; set; }

    public override void GetTileData(Cell cell, HexTilemap tilemap, ref TileData data)
    {
        data.Sprite = Sprite;
        data.Color = Color;
        data.Flags = Flags;
    }
}
