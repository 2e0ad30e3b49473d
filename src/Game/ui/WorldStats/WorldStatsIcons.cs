using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale.UI;

/// <summary>The glyphs of the six ranked statistics: a coin for GDP, an arrowhead for military points, an atom for
/// science, a person for population, a column for stability and a flag for war support.</summary>
public static class WorldStatsIcons
{
    public static SerializableDictionary<CountryWorldStatsType, Texture> Create()
    {
        var icons = new SerializableDictionary<CountryWorldStatsType, Texture>();
        foreach (var type in Enum.GetValues<CountryWorldStatsType>())
            icons.Add(type, PanelIcons.Paint("Stats" + type, Shape(type)));
        return icons;
    }

    private static Func<float, float, bool> Shape(CountryWorldStatsType type) => type switch
    {
        CountryWorldStatsType.GDP => (x, y) => PanelIcons.InCircle(x, y, 0.5f, 0.5f, 0.4f)
            && !(PanelIcons.InCircle(x, y, 0.5f, 0.5f, 0.3f) && !PanelIcons.InCircle(x, y, 0.5f, 0.5f, 0.12f)),
        CountryWorldStatsType.MilitaryPointPower => (x, y) => y is >= 0.12f and <= 0.88f
            && MathF.Abs(x - 0.5f) <= 0.36f * (y - 0.12f) / 0.76f && !(y > 0.62f && MathF.Abs(x - 0.5f) < 0.12f * (y - 0.62f) / 0.26f + 0.02f),
        CountryWorldStatsType.SciencePointPower => (x, y) => PanelIcons.InCircle(x, y, 0.5f, 0.5f, 0.1f)
            || Ring(x, y, 0.5f, 0.5f, 0.4f, 0.15f) || Ring(y, x, 0.5f, 0.5f, 0.4f, 0.15f),
        CountryWorldStatsType.PopulationTotal => (x, y) => PanelIcons.InCircle(x, y, 0.5f, 0.3f, 0.16f)
            || (y >= 0.52f && y <= 0.9f && MathF.Abs(x - 0.5f) <= 0.14f + (y - 0.52f) * 0.5f),
        CountryWorldStatsType.Stability => (x, y) => (y is >= 0.12f and <= 0.22f && x is >= 0.2f and <= 0.8f)
            || (y is >= 0.78f and <= 0.88f && x is >= 0.2f and <= 0.8f) || (x is >= 0.42f and <= 0.58f && y is >= 0.2f and <= 0.8f),
        _ => (x, y) => (x is >= 0.2f and <= 0.28f && y is >= 0.1f and <= 0.9f) || (x is >= 0.28f and <= 0.8f && y is >= 0.12f and <= 0.5f),
    };

    // An ellipse outline with half-axes a (along x) and b (along y).
    private static bool Ring(float x, float y, float cx, float cy, float a, float b)
    {
        float d = (x - cx) * (x - cx) / (a * a) + (y - cy) * (y - cy) / (b * b);
        return d is >= 0.7f and <= 1f;
    }
}
