using Quorvale.Engine.Rendering;

namespace Quorvale.UI;

/// <summary>Paints the white glyphs of the side panels into small textures, tinted where they are shown. A shape is a
/// test of a point in the unit square (y downwards); edges are smoothed by sampling each pixel 4×4 times.</summary>
public static class PanelIcons
{
    public const int Size = 64;
    private const int Samples = 4;

    public static Texture Paint(string name, Func<float, float, bool> inside)
    {
        ArgumentNullException.ThrowIfNull(inside);
        var texture = new Texture(Size, Size, name: name);
        for (int py = 0; py < Size; py++)
            for (int px = 0; px < Size; px++)
            {
                int hits = 0;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                        if (inside((px + (sx + 0.5f) / Samples) / Size, (py + (sy + 0.5f) / Samples) / Size))
                            hits++;
                texture[px, py] = new Color(255, 255, 255, (byte)(255 * hits / (Samples * Samples)));
            }
        texture.MarkChanged();
        return texture;
    }

    public static bool InCircle(float x, float y, float cx, float cy, float r) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;
}
