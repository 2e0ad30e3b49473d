using Quorvale;

namespace Map.Modes.Heatmaps;

/// <summary>The heat map of population: each city counts with the city's population.</summary>
public sealed class WorldPopulationMapMode : HeatMapMode
{
    protected override float CityValue(City city) => city.Demography.Population.Value;
}
