/*
 * Scales proportions uniformly to fit a rectangle; a non-positive size returns the rectangle
 * unchanged.
 */
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

internal static class AspectFit
{
    /// <summary>The largest rectangle of the given proportions centred in <paramref name="rect"/>.</summary>
    public static RectF Inside(RectF rect, float width, float height)
    {
        if (width <= 0f || height <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        // The smaller ratio keeps both sides inside: 4 by 2 in 100 by 100 gives min(25, 50) = 25,
        // so 100 by 50.
        float scale = MathF.Min(rect.Width / width, rect.Height / height);
        float w = width * scale, h = height * scale;
        return new RectF(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }
}
