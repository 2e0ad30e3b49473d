using System.Numerics;

namespace Quorvale.Engine.Rendering;

/// <summary>
/// An axis-aligned rectangle. In screen pixels (y down) its origin is the top-left corner; in world units (y up)
/// it is the lower-left corner, so in both cases it is the corner with the smallest coordinates.
/// </summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>True when the rectangle covers no area.</summary>
    public bool IsEmpty => !(Width > 0f && Height > 0f);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    /// <summary>True when the two rectangles share some area (touching edges do not count).</summary>
    public bool Overlaps(RectF other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>The common part of two rectangles; an empty rectangle of zero size when they do not overlap.</summary>
    public static RectF Intersect(RectF a, RectF b)
    {
        float left = MathF.Max(a.X, b.X);
        float top = MathF.Max(a.Y, b.Y);
        float right = MathF.Min(a.Right, b.Right);
        float bottom = MathF.Min(a.Bottom, b.Bottom);
        return right > left && bottom > top ? new RectF(left, top, right - left, bottom - top) : new RectF(left, top, 0f, 0f);
    }

    /// <summary>The rectangle grown by <paramref name="margin"/> on every side.</summary>
    public RectF Inflate(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    public static RectF FromCorners(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
}
