namespace Quorvale.Engine.Tilemap;

[Flags]
public enum TileFlags
{
    None = 0,

    /// <summary>The tile's own colour is drawn as it is: the map's per-cell colours do not replace it.</summary>
    LockColor = 1,
}
