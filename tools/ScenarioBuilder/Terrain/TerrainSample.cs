namespace Quorvale.ScenarioBuilder.Terrain;

/// <summary>Elevation and land-cover figures of one tile, from the samples that fell on land.</summary>
public readonly record struct TerrainSample(int LandSamples, double Mean, double P10, double P90, double ForestShare)
{
    public double Relief => P90 - P10;
}
