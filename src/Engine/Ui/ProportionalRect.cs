using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// Where a picture that must keep its proportions is drawn: in a frame of other proportions it is letterboxed and
/// centred rather than stretched, so a square picture stays square.
/// </summary>
internal static class ProportionalRect
{
    /// <summary>The largest rectangle of the given proportions centred in <paramref name="rect"/>.</summary>
    public static RectF CentredIn(RectF rect, float width, float height)
    {
        if (width <= 0f || height <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        float scale = MathF.Min(rect.Width / width, rect.Height / height);
        float w = width * scale, h = height * scale;
        return new RectF(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }
}
