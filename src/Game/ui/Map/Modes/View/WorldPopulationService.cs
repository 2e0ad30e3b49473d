/*
 * Hands the base service its heat map through Mode; the field starts null, so SetMode or scene
 * data must fill it first.
 */
using Map.Modes.Heatmaps;
using Quorvale.Engine.Content;

namespace Map.Modes.View;

/// <summary>The layout of the population heat map.</summary>
public sealed class WorldPopulationService : MapModeService
{
    [SerializeField] private WorldPopulationMapMode _populationMap = null!;

    public override HeatMapMode Mode => _populationMap;

    public void SetMode(WorldPopulationMapMode mode) => _populationMap = mode;
}
