using Assets.Scripts.Tiles;

namespace Quorvale;

/// <summary>Makes or reuses the marker of a tile that holds divisions and hands it to the tile's container.</summary>
public interface IDivisionVisualizerFactory
{
    /// <summary>Shows a marker on the platform unless it has one already (or the fog of war hides it).</summary>
    void Show(IPlatform platform);
}
