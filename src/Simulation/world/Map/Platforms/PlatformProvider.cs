using Assets.Scripts.Tiles;
using Quorvale;

namespace Assets.Scripts.Tilemap;

/// <summary>What stands at a cell: the province there, else the sea platform there, else nothing.</summary>
public class PlatformProvider
{
    private readonly SeaPlatformSystem _seaPlatformSystem;

    public PlatformProvider(SeaPlatformSystem seaPlatformSystem) => _seaPlatformSystem = seaPlatformSystem;

    public IPlatform? Get(Vector2Int cell)
    {
        TilemapBehaviour tilemap = TilemapBehaviour.Instance
            ?? throw new InvalidOperationException("Platforms are looked up on the live province map.");
        return (IPlatform?)tilemap.Provinces.GetTile<Province>(cell) ?? _seaPlatformSystem.Get(cell);
    }
}
