using Quorvale;

namespace Map.Modes.Heatmaps;

/// <summary>The heat map of GDP: each city counts with the city's GDP.</summary>
public sealed class WorldGDPMapMode : HeatMapMode
{
    protected override float CityValue(City city) => city.Stats.GDP.Value;
}
