namespace Quorvale.Engine.Rendering;

/// <summary>A colour key of a <see cref="Gradient"/>: red, green and blue at a time in 0..1 (the alpha is ignored).</summary>
public readonly record struct GradientColorKey(Color Color, float Time);

/// <summary>An alpha key of a <see cref="Gradient"/>: opacity 0..1 at a time in 0..1.</summary>
public readonly record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>
/// A colour over 0..1 given by colour keys and, separately, alpha keys; each is blended linearly between its keys and
/// held beyond the first and last. Without colour keys the colour is white, without alpha keys it is opaque.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = [];
    private GradientAlphaKey[] _alphaKeys = [];

    public Gradient()
    {
    }

    public Gradient(IEnumerable<GradientColorKey> colorKeys, IEnumerable<GradientAlphaKey> alphaKeys) => SetKeys(colorKeys, alphaKeys);

    public IReadOnlyList<GradientColorKey> ColorKeys => _colorKeys;

    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphaKeys;

    /// <summary>A gradient from one colour (alpha included) to another.</summary>
    public static Gradient Between(Color from, Color to) =>
        new([new(from, 0f), new(to, 1f)], [new(from.Af, 0f), new(to.Af, 1f)]);

    public static Gradient Solid(Color color) => Between(color, color);

    /// <summary>Replaces the keys; times are clamped to 0..1 and sorted (keys of equal time keep their order).</summary>
    public void SetKeys(IEnumerable<GradientColorKey> colorKeys, IEnumerable<GradientAlphaKey> alphaKeys)
    {
        ArgumentNullException.ThrowIfNull(colorKeys);
        ArgumentNullException.ThrowIfNull(alphaKeys);
        var colors = colorKeys.ToArray();
        for (int i = 0; i < colors.Length; i++)
            colors[i] = colors[i] with { Time = Clamp01(colors[i].Time) };
        var alphas = alphaKeys.ToArray();
        for (int i = 0; i < alphas.Length; i++)
            alphas[i] = alphas[i] with { Time = Clamp01(alphas[i].Time), Alpha = Clamp01(alphas[i].Alpha) };
        SortByTime(colors, static k => k.Time);
        SortByTime(alphas, static k => k.Time);
        _colorKeys = colors;
        _alphaKeys = alphas;
    }

    // A stable insertion sort: gradients have a handful of keys, and lines are given new ones as often as routes.
    private static void SortByTime<T>(T[] keys, Func<T, float> timeOf)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            float time = timeOf(key);
            int j = i;
            for (; j > 0 && timeOf(keys[j - 1]) > time; j--)
                keys[j] = keys[j - 1];
            keys[j] = key;
        }
    }

    /// <summary>The colour at <paramref name="time"/>, clamped to 0..1.</summary>
    public Color Evaluate(float time)
    {
        time = Clamp01(time);
        float r = 1f, g = 1f, b = 1f, a = 1f;
        if (_colorKeys.Length > 0)
        {
            var (from, to, t) = Segment(_colorKeys, time, static k => k.Time);
            r = Lerp(from.Color.Rf, to.Color.Rf, t);
            g = Lerp(from.Color.Gf, to.Color.Gf, t);
            b = Lerp(from.Color.Bf, to.Color.Bf, t);
        }
        if (_alphaKeys.Length > 0)
        {
            var (from, to, t) = Segment(_alphaKeys, time, static k => k.Time);
            a = Lerp(from.Alpha, to.Alpha, t);
        }
        return Color.FromFloats(r, g, b, a);
    }

    private static (T From, T To, float T) Segment<T>(T[] keys, float time, Func<T, float> timeOf)
    {
        if (time <= timeOf(keys[0]))
            return (keys[0], keys[0], 0f);
        for (int i = 1; i < keys.Length; i++)
        {
            float end = timeOf(keys[i]);
            if (time <= end)
            {
                float start = timeOf(keys[i - 1]);
                float span = end - start;
                return (keys[i - 1], keys[i], span > 0f ? (time - start) / span : 1f);
            }
        }
        return (keys[^1], keys[^1], 0f);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
