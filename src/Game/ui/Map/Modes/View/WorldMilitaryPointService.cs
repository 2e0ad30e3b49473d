using Map.Modes.Heatmaps;
using Quorvale.Engine.Content;

namespace Map.Modes.View;

/// <summary>The layout of the military strength heat map.</summary>
public sealed class WorldMilitaryPointService : MapModeService
{
    [SerializeField] private WorldMilitaryPointMapMode _militaryMap = null!;

    public override HeatMapMode Mode => _militaryMap;

    public void SetMode(WorldMilitaryPointMapMode mode) => _militaryMap = mode;
}
