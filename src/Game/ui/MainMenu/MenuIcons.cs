using Quorvale.Engine.Rendering;
using Quorvale.Mods.Drawing;

namespace Quorvale.UI.MainMenu;

/// <summary>
/// The small white icons of the menus, drawn in code on a transparent square so that an image's colour tints them:
/// the chevrons of collapsible rows and the pictures of the social-media buttons.
/// </summary>
public static class MenuIcons
{
    private const int Size = 64;
    private const string White = "#ffffff";
    private const string Dark = "#2a303c";

    /// <summary>A chevron pointing down: "open this row".</summary>
    public static Texture ChevronDown() => Paint("ChevronDown",
        Polygon(White, 0.15f, 0.30f, 0.5f, 0.62f, 0.85f, 0.30f, 0.85f, 0.48f, 0.5f, 0.80f, 0.15f, 0.48f));

    /// <summary>A chevron pointing up: "close this row".</summary>
    public static Texture ChevronUp() => Paint("ChevronUp",
        Polygon(White, 0.15f, 0.70f, 0.5f, 0.38f, 0.85f, 0.70f, 0.85f, 0.52f, 0.5f, 0.20f, 0.15f, 0.52f));

    /// <summary>A speech bubble with three dots: the community page.</summary>
    public static Texture Community() => Paint("Community",
        Disc(White, 0.5f, 0.44f, 0.34f),
        Polygon(White, 0.26f, 0.62f, 0.18f, 0.90f, 0.50f, 0.72f),
        Disc(Dark, 0.34f, 0.44f, 0.06f),
        Disc(Dark, 0.50f, 0.44f, 0.06f),
        Disc(Dark, 0.66f, 0.44f, 0.06f));

    /// <summary>A play sign: the video channel.</summary>
    public static Texture Videos() => Paint("Videos",
        Polygon(White, 0.34f, 0.22f, 0.80f, 0.50f, 0.34f, 0.78f));

    /// <summary>A paper plane: a messenger channel.</summary>
    public static Texture Messenger() => Paint("Messenger",
        Polygon(White, 0.12f, 0.48f, 0.88f, 0.16f, 0.62f, 0.86f, 0.47f, 0.60f),
        Polygon(Dark, 0.47f, 0.60f, 0.88f, 0.16f, 0.52f, 0.66f));

    private static Texture Paint(string name, params DrawnLayer[] layers) =>
        TexturePainter.Paint(new DrawnTexture { name = name, width = Size, height = Size, layers = [.. layers] });

    private static DrawnLayer Disc(string color, float x, float y, float r) =>
        new() { shape = DrawnShape.Disc, color = color, x = x, y = y, r = r };

    private static DrawnLayer Polygon(string color, params float[] points) =>
        new() { shape = DrawnShape.Polygon, color = color, points = [.. points] };
}
