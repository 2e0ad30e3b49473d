/*
 * Composes small square textures from flat shapes. Each public method lists its layers from back
 * to front, the shape helpers turn them into DrawnLayer records, and Draw hands the list to
 * TexturePainter. Coordinates and sizes are fractions of the side, with y growing downward. No
 * texture is kept here, so each call asks the painter again.
 */
using Quorvale.Engine.Rendering;
using Quorvale.Mods.Drawing;

namespace Quorvale;

/// <summary>
/// The map's pictures, drawn in code on a transparent ground: terrain decor, city icons by size class and the
/// markers of bunkers and ports.
/// </summary>
public static class MapIcons
{
    /// <summary>
    /// Side of the square in pixels; a fraction of 0.5 therefore falls at pixel 16.
    /// </summary>
    private const int Size = 32;
    private const string TreeGreen = "#1f5a2a";
    private const string HillBrown = "#8a6a3a";
    private const string RockGrey = "#6e6e6e";
    private const string Snow = "#f4f4f4";
    private const string CityDark = "#202020";
    private const string Light = "#ffffff";

    public static Texture Forest() => Draw("Forest",
        Polygon(TreeGreen, 0.3f, 0.2f, 0.12f, 0.6f, 0.48f, 0.6f),
        Polygon(TreeGreen, 0.66f, 0.3f, 0.48f, 0.72f, 0.84f, 0.72f),
        Polygon(TreeGreen, 0.4f, 0.45f, 0.24f, 0.85f, 0.56f, 0.85f));

    public static Texture Hill() => Draw("Hill",
        Disc(HillBrown, 0.36f, 0.78f, 0.26f),
        Disc(HillBrown, 0.66f, 0.82f, 0.2f),
        Rect("#00000000", 0f, 0.82f, 1f, 0.18f));

    /// <summary>
    /// The snow cap shares the peak at y 0.15 and follows the rock's slopes. At y 0.36 the rock is
    /// 30% of the way down, so its left edge lies at 0.5 - 0.3 * 0.38 = 0.386, just outside the
    /// cap's 0.39.
    /// </summary>
    public static Texture Mountain() => Draw("Mountain",
        Polygon(RockGrey, 0.5f, 0.15f, 0.12f, 0.85f, 0.88f, 0.85f),
        Polygon(Snow, 0.5f, 0.15f, 0.39f, 0.36f, 0.61f, 0.36f));

    /// <summary>
    /// A light shape under a smaller dark one leaves a rim: 0.16 - 0.11 = 0.05 of the side for a
    /// small city, about 1.6 pixels. A value without an arm throws instead of giving a blank icon.
    /// </summary>
    public static Texture City(CityType type) => type switch
    {
        CityType.Small => Draw("City_Small", Disc(Light, 0.5f, 0.5f, 0.16f), Disc(CityDark, 0.5f, 0.5f, 0.11f)),
        CityType.Medium => Draw("City_Medium", Disc(Light, 0.5f, 0.5f, 0.22f), Disc(CityDark, 0.5f, 0.5f, 0.16f)),
        CityType.Large => Draw("City_Large", Rect(Light, 0.26f, 0.26f, 0.48f, 0.48f), Rect(CityDark, 0.32f, 0.32f, 0.36f, 0.36f)),
        CityType.Capital => Draw("City_Capital", Disc(Light, 0.5f, 0.5f, 0.3f), Disc(CityDark, 0.5f, 0.5f, 0.25f), Star("#f2c200", 0.5f, 0.52f, 0.21f)),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No icon for this city size class."),
    };

    /// <summary>
    /// The body covers the disc below y 0.4, so only the upper part shows, as a dome reaching y
    /// 0.16. The grey slit comes last to stay visible.
    /// </summary>
    public static Texture Bunker() => Draw("Bunker",
        Rect(CityDark, 0.18f, 0.4f, 0.64f, 0.42f),
        Disc(CityDark, 0.5f, 0.42f, 0.26f),
        Rect("#c8c8c8", 0.3f, 0.5f, 0.4f, 0.08f));

    public static Texture Port() => Draw("Port",
        Disc("#1f3f8f", 0.5f, 0.5f, 0.42f),
        Rect(Light, 0.46f, 0.22f, 0.08f, 0.5f),
        Rect(Light, 0.3f, 0.3f, 0.4f, 0.07f),
        Polygon(Light, 0.24f, 0.62f, 0.76f, 0.62f, 0.5f, 0.8f));

    private static Texture Draw(string name, params DrawnLayer[] layers) =>
        TexturePainter.Paint(new DrawnTexture { name = name, width = Size, height = Size, layers = layers.ToList() });

    /// <summary>
    /// Points are flat x, y pairs, so six numbers make a triangle.
    /// </summary>
    private static DrawnLayer Polygon(string color, params float[] points) =>
        new() { shape = DrawnShape.Polygon, color = color, points = points.ToList() };

    private static DrawnLayer Disc(string color, float x, float y, float r) =>
        new() { shape = DrawnShape.Disc, color = color, x = x, y = y, r = r };

    private static DrawnLayer Star(string color, float x, float y, float r) =>
        new() { shape = DrawnShape.Star, color = color, x = x, y = y, r = r };

    /// <summary>
    /// Here x and y are the top left corner, not the centre as for discs: a width of 0.48 centred
    /// on the picture starts at 0.26.
    /// </summary>
    private static DrawnLayer Rect(string color, float x, float y, float w, float h) =>
        new() { shape = DrawnShape.Rectangle, color = color, x = x, y = y, w = w, h = h };
}
