using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tilemap;

/// <summary>What a tile gives the map to draw at one cell. The defaults are no sprite, white and no flags.</summary>
public struct TileData
{
    /// <summary>The picture drawn in the cell, fitted into the hexagon's rectangle; without one the hexagon itself
    /// is filled with <see cref="Color"/> (where the map renderer fills cells).</summary>
    public Texture? Sprite;

    public Color Color;

    public TileFlags Flags;

    public static TileData Default => new() { Color = Color.White };
}
