using Quorvale;

namespace Map.Modes.Heatmaps;

/// <summary>The heat map of military strength: each city counts with the city's military point power.</summary>
public sealed class WorldMilitaryPointMapMode : HeatMapMode
{
    protected override float CityValue(City city) => city.Stats.MilitaryPointPower.Value;
}
