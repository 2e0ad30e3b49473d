using Map.Modes.Heatmaps;
using Quorvale.Engine.Content;

namespace Map.Modes.View;

/// <summary>The layout of the GDP heat map.</summary>
public sealed class WorldGDPService : MapModeService
{
    [SerializeField] private WorldGDPMapMode _gdpMap = null!;

    public override HeatMapMode Mode => _gdpMap;

    public void SetMode(WorldGDPMapMode mode) => _gdpMap = mode;
}
