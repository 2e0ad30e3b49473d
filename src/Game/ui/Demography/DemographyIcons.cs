using Quorvale.Engine.Rendering;

namespace Quorvale.UI;

/// <summary>The city size classes as glyphs: houses of growing number for small, medium and large cities, and a
/// crowned house for the capital. Each call paints a new texture, so no texture outlives the cards that show it.</summary>
public static class DemographyIcons
{
    public static Texture Of(CityType type) => PanelIcons.Paint("City" + type, Shape(type));

    private static Func<float, float, bool> Shape(CityType type) => type switch
    {
        CityType.Small => (x, y) => House(x, y, 0.5f, 0.32f),
        CityType.Medium => (x, y) => House(x, y, 0.3f, 0.26f) || House(x, y, 0.7f, 0.26f),
        CityType.Large => (x, y) => House(x, y, 0.2f, 0.18f) || House(x, y, 0.5f, 0.24f) || House(x, y, 0.8f, 0.18f),
        _ => (x, y) => House(x, y, 0.5f, 0.3f) || Crown(x, y),
    };

    // A square with a roof, standing on the bottom line, centred at cx and half as wide as w.
    private static bool House(float x, float y, float cx, float w)
    {
        float half = w / 2f, top = 0.9f - w;
        bool walls = x >= cx - half && x <= cx + half && y >= top && y <= 0.9f;
        bool roof = y < top && y >= top - half && MathF.Abs(x - cx) <= half * (y - (top - half)) / half + 0.02f;
        return walls || roof;
    }

    private static bool Crown(float x, float y) =>
        y is >= 0.08f and <= 0.22f && x is >= 0.3f and <= 0.7f && (y >= 0.15f || MathF.Abs(((x - 0.3f) / 0.1f) % 2f - 1f) < 0.5f);
}
