using Assets.Scripts.Tiles;
using Quorvale;

namespace Assets.Scripts.Tilemap;

/// <summary>What stands at a cell: the province there, else the sea platform there, else nothing.</summary>
public class PlatformProvider
{
    private readonly SeaPlatformSystem _seaPlatformSystem;
    private TilemapBehaviour? _map;

    public PlatformProvider(SeaPlatformSystem seaPlatformSystem) => _seaPlatformSystem = seaPlatformSystem;

    /// <summary>The map whose provinces are looked up; the map hands itself in when it is constructed.</summary>
    public void UseMap(TilemapBehaviour map) => _map = map;

    public IPlatform? Get(Vector2Int cell)
    {
        TilemapBehaviour tilemap = _map
            ?? throw new InvalidOperationException("Platforms are looked up on the province map handed in.");
        return (IPlatform?)tilemap.Provinces.GetTile<Province>(cell) ?? _seaPlatformSystem.Get(cell);
    }
}
