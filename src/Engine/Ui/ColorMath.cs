/*
 * Blends a graphic's colour with its tint and fades the result.
 */
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

internal static class ColorMath
{
    /// <summary>
    /// Each product is computed as int: 200 * 128 / 255 gives 100.
    /// </summary>
    public static Color Multiply(Color a, Color b) => new(
        (byte)(a.R * b.R / 255),
        (byte)(a.G * b.G / 255),
        (byte)(a.B * b.B / 255),
        (byte)(a.A * b.A / 255));

    public static Color WithOpacity(Color color, float alpha) =>
        alpha >= 1f ? color : color with { A = (byte)MathF.Round(color.A * Math.Clamp(alpha, 0f, 1f)) };
}
