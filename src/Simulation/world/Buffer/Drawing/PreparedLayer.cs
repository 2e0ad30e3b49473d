using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Mods.Drawing;

/// <summary>
/// A layer ready to be sampled: colours parsed, bands and outlines precomputed. Samples are taken in texture
/// fractions (u across, v down); round shapes are tested in height units, where x runs to the aspect ratio.
/// </summary>
internal sealed class PreparedLayer
{
    private const float StarInnerRatio = 0.382f;

    private readonly DrawnLayer _layer;
    private readonly float _aspect;
    private readonly Color _color;
    private readonly Color[] _bands = [];
    private readonly float[] _bandEnds = [];
    private readonly Vector2[] _outline = [];

    public PreparedLayer(DrawnLayer layer, float aspect)
    {
        _layer = layer;
        _aspect = aspect;
        _color = HexColor.Parse(layer.color);
        switch (layer.shape)
        {
            case DrawnShape.HorizontalStripes or DrawnShape.VerticalStripes:
                (_bands, _bandEnds) = Bands(layer);
                break;
            case DrawnShape.Star:
                _outline = StarOutline(new Vector2(layer.x * aspect, layer.y), layer.r);
                break;
            case DrawnShape.Polygon:
                _outline = PolygonOutline(layer, aspect);
                break;
            case DrawnShape.Fill or DrawnShape.Rectangle or DrawnShape.Cross or DrawnShape.Plus or DrawnShape.Saltire
                or DrawnShape.Disc or DrawnShape.Crescent or DrawnShape.Triangle:
                break;
            default:
                throw new InvalidDataException($"\"{layer.shape}\" is not a shape a texture can be drawn with.");
        }
    }

    /// <summary>The layer's colour at the sample, or false where the layer leaves the sample uncovered.</summary>
    public bool TryColorAt(float u, float v, out Color color)
    {
        color = _color;
        var l = _layer;
        float px = u * _aspect;
        switch (l.shape)
        {
            case DrawnShape.Fill:
                return true;
            case DrawnShape.HorizontalStripes:
                color = Band(v);
                return true;
            case DrawnShape.VerticalStripes:
                color = Band(u);
                return true;
            case DrawnShape.Rectangle:
                return u >= l.x && u < l.x + l.w && v >= l.y && v < l.y + l.h;
            case DrawnShape.Cross:
                return MathF.Abs(px - l.x * _aspect) <= l.thickness / 2f || MathF.Abs(v - l.y) <= l.thickness / 2f;
            case DrawnShape.Plus:
                float ax = MathF.Abs(px - l.x * _aspect), ay = MathF.Abs(v - l.y);
                return (ax <= l.thickness / 2f && ay <= l.r) || (ay <= l.thickness / 2f && ax <= l.r);
            case DrawnShape.Saltire:
                float norm = MathF.Sqrt(1f + _aspect * _aspect);
                return MathF.Abs(px - v * _aspect) / norm <= l.thickness / 2f
                    || MathF.Abs(px + v * _aspect - _aspect) / norm <= l.thickness / 2f;
            case DrawnShape.Disc:
                return InDisc(px, v, l.x * _aspect, l.y, l.r);
            case DrawnShape.Crescent:
                return InDisc(px, v, l.x * _aspect, l.y, l.r) && !InDisc(px, v, l.x * _aspect + l.dx, l.y, l.r * 0.82f);
            case DrawnShape.Triangle:
                return u <= l.w * (1f - 2f * MathF.Abs(v - 0.5f));
            default:
                return InOutline(new Vector2(px, v));
        }
    }

    private Color Band(float position)
    {
        for (int i = 0; i < _bandEnds.Length; i++)
        {
            if (position < _bandEnds[i])
                return _bands[i];
        }
        return _bands[^1];
    }

    private static (Color[] Colors, float[] Ends) Bands(DrawnLayer layer)
    {
        if (layer.colors.Count == 0)
            throw new InvalidDataException($"The stripes of \"{layer.shape}\" have no colours.");
        if (layer.weights.Count != 0 && layer.weights.Count != layer.colors.Count)
            throw new InvalidDataException("Stripes need one weight per colour.");
        var colors = layer.colors.Select(HexColor.Parse).ToArray();
        float total = layer.weights.Count == 0 ? colors.Length : layer.weights.Sum();
        var ends = new float[colors.Length];
        float sum = 0f;
        for (int i = 0; i < colors.Length; i++)
        {
            sum += layer.weights.Count == 0 ? 1f : layer.weights[i];
            ends[i] = sum / total;
        }
        return (colors, ends);
    }

    private static bool InDisc(float px, float py, float cx, float cy, float r) =>
        (px - cx) * (px - cx) + (py - cy) * (py - cy) <= r * r;

    private static Vector2[] StarOutline(Vector2 centre, float radius)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * StarInnerRatio;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    private static Vector2[] PolygonOutline(DrawnLayer layer, float aspect)
    {
        if (layer.points.Count < 6 || layer.points.Count % 2 != 0)
            throw new InvalidDataException("A polygon needs at least three points, each an x and a y.");
        var points = new Vector2[layer.points.Count / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(layer.points[2 * i] * aspect, layer.points[2 * i + 1]);
        return points;
    }

    // Even-odd rule: a ray to the right crosses the outline an odd number of times from inside.
    private bool InOutline(Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = _outline.Length - 1; i < _outline.Length; j = i++)
        {
            Vector2 a = _outline[i], b = _outline[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
