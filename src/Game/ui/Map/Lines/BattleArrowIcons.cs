using Quorvale.Engine.Rendering;

namespace Quorvale.Map.Lines;

/// <summary>
/// The arrow of a battle marker, painted in code: pointing right, along the attack once the marker is turned, with a
/// dark rim so that it reads on any province colour. One colour per state of the battle for the player: winning,
/// even, losing and unknown (hidden by fog of war). Edges are smoothed by sampling each pixel 4×4 times; each call
/// paints a new texture, so no texture outlives the markers that use it.
/// </summary>
public static class BattleArrowIcons
{
    public const int Width = 96;
    public const int Height = 64;
    private const int Samples = 4;
    // The rim's width, as a share of the texture's height.
    private const float Rim = 0.07f;

    public static readonly Color Dominant = new(86, 178, 92);
    public static readonly Color Equilibrium = new(224, 178, 58);
    public static readonly Color Overwhelmed = new(206, 66, 56);
    public static readonly Color Unknown = new(150, 156, 168);
    public static readonly Color RimColor = new(20, 24, 30);

    /// <summary>The four arrows: winning, even, losing and unknown.</summary>
    public static IReadOnlyList<Texture> CreateAll() => [Create(Dominant), Create(Equilibrium), Create(Overwhelmed), Create(Unknown)];

    public static Texture Create(Color color)
    {
        var texture = new Texture(Width, Height, name: "BattleArrow");
        for (int py = 0; py < Height; py++)
            for (int px = 0; px < Width; px++)
            {
                int fill = 0, rim = 0;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        float x = (px + (sx + 0.5f) / Samples) / Width;
                        float y = (py + (sy + 0.5f) / Samples) / Height;
                        if (Inside(x, y, Rim))
                            fill++;
                        else if (Inside(x, y, 0f))
                            rim++;
                    }
                texture[px, py] = Blend(color, fill, rim);
            }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>Whether (x, y), both 0..1 with y down, lies in the arrow shrunk by <paramref name="inset"/>.</summary>
    private static bool Inside(float x, float y, float inset)
    {
        float dy = MathF.Abs(y - 0.5f);
        // The shaft, from the left edge to under the head.
        if (x >= 0.04f + inset * 0.66f && x <= 0.6f && dy <= 0.16f - inset)
            return true;
        // The head: a triangle whose tip touches the right edge; its back and sides move in by the inset.
        const float back = 0.52f, tip = 0.97f, half = 0.46f;
        float length = tip - back;
        float slant = MathF.Sqrt(length * length + half * half) / length;
        return x >= back + inset * 0.66f && dy <= half * (tip - x) / length - inset * slant;
    }

    private static Color Blend(Color color, int fill, int rim)
    {
        int total = Samples * Samples;
        int covered = fill + rim;
        if (covered == 0)
            return Color.Transparent;
        // The colour where the fill covers the pixel, the rim elsewhere, by their shares of the covered samples.
        float share = fill / (float)covered;
        var mixed = Color.Lerp(RimColor, color, share);
        return mixed with { A = (byte)(255 * covered / total) };
    }
}
