using Quorvale.Engine.Rendering;

namespace Quorvale.UI;

/// <summary>
/// The white icons of the clock, painted into small textures and tinted where they are shown: the pause mark,
/// the play mark, and the minus and plus of the speed buttons. Edges are smoothed by sampling each pixel 4×4 times.
/// Each call paints a new texture, so no texture outlives the screens that use it.
/// </summary>
public static class ClockIcons
{
    public const int Size = PanelIcons.Size;

    /// <summary>Two upright bars: the game stands still.</summary>
    public static Texture CreatePause() => Paint("ClockPause", (x, y) =>
        y is >= 0.18f and <= 0.82f && (x is >= 0.24f and <= 0.42f || x is >= 0.58f and <= 0.76f));

    /// <summary>A triangle pointing right: the game runs.</summary>
    public static Texture CreateResume() => Paint("ClockResume", (x, y) =>
        x >= 0.28f && x <= 0.80f && MathF.Abs(y - 0.5f) <= 0.34f * (0.80f - x) / 0.52f);

    public static Texture CreateSlower() => Paint("ClockSlower", IsMinus);

    public static Texture CreateFaster() => Paint("ClockFaster", (x, y) => IsMinus(x, y) || IsMinus(y, x));

    private static bool IsMinus(float x, float y) => x is >= 0.2f and <= 0.8f && y is >= 0.43f and <= 0.57f;

    // The panels' painter draws white shapes of the same size, with the same smoothing.
    private static Texture Paint(string name, Func<float, float, bool> inside) => PanelIcons.Paint(name, inside);
}
