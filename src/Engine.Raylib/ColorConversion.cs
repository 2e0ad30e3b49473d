/*
 * Converts the engine's colours and rectangles to Raylib's types, copying each component unscaled.
 */
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Raylib;

internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Raylib_cs.Rectangle ToRaylib(this RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
