using System.Numerics;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// Polygons as raylib triangles. Raylib culls triangles of the wrong winding, so every triangle is put in the
/// order it draws (clockwise by the shoelace sum in y-down coordinates) whatever order the caller gave.
/// </summary>
internal static class RaylibShapes
{
    /// <summary>Outline corners are pushed out at most this many half widths, so sharp corners do not spike.</summary>
    private const float MiterLimit = 4f;

    public static void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color color)
    {
        if (Cross(b - a, c - a) > 0f)
            RL.DrawTriangle(a, c, b, color);
        else
            RL.DrawTriangle(a, b, c, color);
    }

    /// <summary>A convex polygon as a fan of triangles around its first point.</summary>
    public static void FillConvex(ReadOnlySpan<Vector2> points, Raylib_cs.Color color)
    {
        for (int i = 1; i < points.Length - 1; i++)
            FillTriangle(points[0], points[i], points[i + 1], color);
    }

    /// <summary>A closed outline with mitred corners: each edge is a quad between its outer and inner offsets.</summary>
    public static void Outline(ReadOnlySpan<Vector2> points, float width, Raylib_cs.Color color)
    {
        int n = points.Length;
        if (n < 2 || !(width > 0f))
            return;
        float half = width / 2f;
        Span<Vector2> offsets = n <= 64 ? stackalloc Vector2[n] : new Vector2[n];
        for (int i = 0; i < n; i++)
            offsets[i] = MiterOffset(points[(i + n - 1) % n], points[i], points[(i + 1) % n], half);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var outerI = points[i] + offsets[i];
            var outerJ = points[j] + offsets[j];
            var innerJ = points[j] - offsets[j];
            var innerI = points[i] - offsets[i];
            FillTriangle(outerI, outerJ, innerJ, color);
            FillTriangle(outerI, innerJ, innerI, color);
        }
    }

    private static Vector2 MiterOffset(Vector2 previous, Vector2 point, Vector2 next, float half)
    {
        var n1 = Normal(point - previous);
        var n2 = Normal(next - point);
        if (n1 == Vector2.Zero)
            n1 = n2;
        if (n2 == Vector2.Zero)
            n2 = n1;
        var sum = n1 + n2;
        if (sum.LengthSquared() < 1e-12f)
            return n1 * half;
        var miter = Vector2.Normalize(sum);
        float cos = Vector2.Dot(miter, n1);
        return miter * (half / MathF.Max(cos, 1f / MiterLimit));
    }

    private static Vector2 Normal(Vector2 direction)
    {
        float length = direction.Length();
        return length > 1e-12f ? new Vector2(-direction.Y / length, direction.X / length) : Vector2.Zero;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
