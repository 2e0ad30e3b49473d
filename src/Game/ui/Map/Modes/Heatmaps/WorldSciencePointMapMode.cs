using Quorvale;

namespace Map.Modes.Heatmaps;

/// <summary>The heat map of science: each city counts with the city's science point power.</summary>
public sealed class WorldSciencePointMapMode : HeatMapMode
{
    protected override float CityValue(City city) => city.Stats.SciencePointPower.Value;
}
