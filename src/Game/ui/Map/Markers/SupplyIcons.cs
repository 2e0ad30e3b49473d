using Quorvale.Engine.Rendering;
using Quorvale.Mods.Drawing;

namespace Quorvale.Divisions.View;

/// <summary>
/// The pictures of the supply indicator, drawn in code. Supply over land is the normal case and has none, so the
/// indicator shows only for supply by sea or air and for a lack of supply.
/// </summary>
public static class SupplyIcons
{
    private const int Size = 24;

    public static SerializableDictionary<SupplyStatus, Texture> Create()
    {
        var icons = new SerializableDictionary<SupplyStatus, Texture>();
        icons.Add(SupplyStatus.Sea, Sea());
        icons.Add(SupplyStatus.Air, Air());
        icons.Add(SupplyStatus.Lack, Lack());
        return icons;
    }

    public static Texture Sea() => Draw("Supply_Sea",
        Disc("#1f4fa0", 0.5f, 0.5f, 0.48f),
        Polygon("#ffffff", 0.2f, 0.62f, 0.5f, 0.3f, 0.8f, 0.62f, 0.5f, 0.74f));

    public static Texture Air() => Draw("Supply_Air",
        Disc("#3a8fc8", 0.5f, 0.5f, 0.48f),
        Polygon("#ffffff", 0.5f, 0.14f, 0.58f, 0.44f, 0.86f, 0.58f, 0.58f, 0.6f, 0.56f, 0.8f, 0.44f, 0.8f, 0.42f, 0.6f, 0.14f, 0.58f, 0.42f, 0.44f));

    public static Texture Lack() => Draw("Supply_Lack",
        Disc("#c0282a", 0.5f, 0.5f, 0.48f),
        Rect("#ffffff", 0.42f, 0.16f, 0.16f, 0.44f),
        Rect("#ffffff", 0.42f, 0.68f, 0.16f, 0.14f));

    private static Texture Draw(string name, params DrawnLayer[] layers) =>
        TexturePainter.Paint(new DrawnTexture { name = name, width = Size, height = Size, layers = layers.ToList() });

    private static DrawnLayer Polygon(string color, params float[] points) =>
        new() { shape = DrawnShape.Polygon, color = color, points = points.ToList() };

    private static DrawnLayer Disc(string color, float x, float y, float r) =>
        new() { shape = DrawnShape.Disc, color = color, x = x, y = y, r = r };

    private static DrawnLayer Rect(string color, float x, float y, float w, float h) =>
        new() { shape = DrawnShape.Rectangle, color = color, x = x, y = y, w = w, h = h };
}
