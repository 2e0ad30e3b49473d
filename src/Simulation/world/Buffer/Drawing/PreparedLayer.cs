/*
 * Turns one DrawnLayer into a fast coverage test for TexturePainter. The constructor does once
 * what would be the same for each sample: it parses colours, matches the shape name and builds
 * band ends or an outline, throwing InvalidDataException on a bad description. TryColorAt then
 * only reads those results, so samples can be asked for in any order. The DrawnLayer is kept, not
 * copied, and its positions are read while sampling, so it must not change during painting.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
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
    private readonly Kind _kind;

    public PreparedLayer(DrawnLayer layer, float aspect)
    {
        _layer = layer;
        _aspect = aspect;
        // Parsed for stripes too, though they take their colours from the bands, so a malformed
        // color fails for them as well.
        _color = HexColor.Parse(layer.color);
        _kind = KindOf(layer.shape);
        switch (_kind)
        {
            case Kind.HorizontalStripes or Kind.VerticalStripes:
                (_bands, _bandEnds) = Bands(layer);
                break;
            case Kind.Star:
                _outline = StarOutline(new Vector2(layer.x * aspect, layer.y), layer.r);
                break;
            case Kind.Polygon:
                _outline = PolygonOutline(layer, aspect);
                break;
        }
    }

    // The shape's name is matched once here, not at each of the many samples a texture takes.
    private enum Kind
    {
        Fill,
        HorizontalStripes,
        VerticalStripes,
        Rectangle,
        Cross,
        Plus,
        Saltire,
        Disc,
        Star,
        Crescent,
        Triangle,
        Polygon,
    }

    /// <summary>The layer's colour at the sample, or false where the layer leaves the sample uncovered.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryColorAt(float u, float v, out Color color)
    {
        color = _color;
        var l = _layer;
        // Scales u to height units: at 48x32 the aspect is 1.5, so u 0.5 becomes 0.75, and equal
        // steps in px and v cover equal pixels.
        float px = u * _aspect;
        switch (_kind)
        {
            case Kind.Fill:
                return true;
            case Kind.HorizontalStripes:
                color = Band(v);
                return true;
            case Kind.VerticalStripes:
                color = Band(u);
                return true;
            case Kind.Rectangle:
                // Left and top edges are inside, right and bottom outside, so a zero width or
                // height covers nothing.
                return u >= l.x && u < l.x + l.w && v >= l.y && v < l.y + l.h;
            case Kind.Cross:
                return MathF.Abs(px - l.x * _aspect) <= l.thickness / 2f || MathF.Abs(v - l.y) <= l.thickness / 2f;
            case Kind.Plus:
                float ax = MathF.Abs(px - l.x * _aspect), ay = MathF.Abs(v - l.y);
                return (ax <= l.thickness / 2f && ay <= l.r) || (ay <= l.thickness / 2f && ax <= l.r);
            case Kind.Saltire:
                // Length of the normal (1, aspect) shared by both diagonals, about 1.803 at aspect
                // 1.5. Dividing by it turns the horizontal offset from a diagonal into the
                // perpendicular distance that thickness is measured in.
                float norm = MathF.Sqrt(1f + _aspect * _aspect);
                return MathF.Abs(px - v * _aspect) / norm <= l.thickness / 2f
                    || MathF.Abs(px + v * _aspect - _aspect) / norm <= l.thickness / 2f;
            case Kind.Disc:
                return InDisc(px, v, l.x * _aspect, l.y, l.r);
            case Kind.Crescent:
                // The disc cut away has 0.82 of the radius: r 0.3 with dx 0.1 removes a disc of
                // 0.246 centred 0.1 to the right.
                return InDisc(px, v, l.x * _aspect, l.y, l.r) && !InDisc(px, v, l.x * _aspect + l.dx, l.y, l.r * 0.82f);
            case Kind.Triangle:
                // The reach falls linearly from w at mid-height to zero at top and bottom: w 0.4
                // at v 0.25 reaches 0.2.
                return u <= l.w * (1f - 2f * MathF.Abs(v - 0.5f));
            // Star and Polygon end here, the two kinds whose outline the constructor fills.
            default:
                return InOutline(new Vector2(px, v));
        }
    }

    private static Kind KindOf(string shape) => shape switch
    {
        DrawnShape.Fill => Kind.Fill,
        DrawnShape.HorizontalStripes => Kind.HorizontalStripes,
        DrawnShape.VerticalStripes => Kind.VerticalStripes,
        DrawnShape.Rectangle => Kind.Rectangle,
        DrawnShape.Cross => Kind.Cross,
        DrawnShape.Plus => Kind.Plus,
        DrawnShape.Saltire => Kind.Saltire,
        DrawnShape.Disc => Kind.Disc,
        DrawnShape.Star => Kind.Star,
        DrawnShape.Crescent => Kind.Crescent,
        DrawnShape.Triangle => Kind.Triangle,
        DrawnShape.Polygon => Kind.Polygon,
        _ => throw new InvalidDataException($"\"{shape}\" is not a shape a texture can be drawn with."),
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color Band(float position)
    {
        for (int i = 0; i < _bandEnds.Length; i++)
        {
            if (position < _bandEnds[i])
                return _bands[i];
        }
        // Rounding can leave the last end just below 1; a position beyond it still gets the last
        // colour.
        return _bands[^1];
    }

    private static (Color[] Colors, float[] Ends) Bands(DrawnLayer layer)
    {
        if (layer.colors.Count == 0)
            throw new InvalidDataException($"The stripes of \"{layer.shape}\" have no colours.");
        if (layer.weights.Count != 0 && layer.weights.Count != layer.colors.Count)
            throw new InvalidDataException("Stripes need one weight per colour.");
        var colors = layer.colors.Select(HexColor.Parse).ToArray();
        // Weights are relative: 1, 2, 1 total 4 and give the ends 0.25, 0.75 and 1.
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool InDisc(float px, float py, float cx, float cy, float r) =>
        (px - cx) * (px - cx) + (py - cy) * (py - cy) <= r * r;

    private static Vector2[] StarOutline(Vector2 centre, float radius)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            // Starts straight up, as y runs downwards, and turns 36 degrees a step, so even points
            // are tips and odd ones the inner corners.
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * StarInnerRatio;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    private static Vector2[] PolygonOutline(DrawnLayer layer, float aspect)
    {
        // An odd count would leave an x without its y.
        if (layer.points.Count < 6 || layer.points.Count % 2 != 0)
            throw new InvalidDataException("A polygon needs at least three points, each an x and a y.");
        var points = new Vector2[layer.points.Count / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(layer.points[2 * i] * aspect, layer.points[2 * i + 1]);
        return points;
    }

    // Even-odd rule: a ray to the right crosses the outline an odd number of times from inside.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool InOutline(Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = _outline.Length - 1; i < _outline.Length; j = i++)
        {
            Vector2 a = _outline[i], b = _outline[j];
            // The edge must straddle the height of p, which also rules out horizontal edges and so
            // a division by zero; then its crossing must lie right of p.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
