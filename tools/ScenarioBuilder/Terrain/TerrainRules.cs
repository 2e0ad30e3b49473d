using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.Terrain;

/// <summary>
/// The terrain class of a tile: mountains where the high ground is high or the relief is steep, hills where
/// the relief is moderate, forest where dark green covers at least 40% of the land, plain otherwise.
/// </summary>
public static class TerrainRules
{
    public static TerrainClass Classify(TerrainSample s)
    {
        if (s.LandSamples == 0)
            return TerrainClass.Plain;
        if (s.P90 >= 1900 || s.Relief >= 1100 || (s.Mean >= 1300 && s.Relief >= 500))
            return TerrainClass.Mountain;
        if (s.Relief >= 320 || (s.Mean >= 700 && s.Relief >= 150))
            return TerrainClass.Hill;
        if (s.ForestShare >= 0.4)
            return TerrainClass.Forest;
        return TerrainClass.Plain;
    }

    /// <summary>Dark green of the land-cover image: dark overall, green above red and blue.</summary>
    public static bool IsForestColour(byte r, byte g, byte b) => r + g + b < 122 && g >= r + 8 && g >= b + 4;
}
