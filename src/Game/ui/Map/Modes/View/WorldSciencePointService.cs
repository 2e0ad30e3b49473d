/*
 * Mode returns whatever the serialized field holds at that moment, so a later SetMode call changes
 * what the base service reads.
 */
using Map.Modes.Heatmaps;
using Quorvale.Engine.Content;

namespace Map.Modes.View;

/// <summary>The layout of the science heat map.</summary>
public sealed class WorldSciencePointService : MapModeService
{
    [SerializeField] private WorldSciencePointMapMode _scienceMap = null!;

    public override HeatMapMode Mode => _scienceMap;

    public void SetMode(WorldSciencePointMapMode mode) => _scienceMap = mode;
}
