namespace Quorvale.Engine.Rendering;

/// <summary>
/// A value over time given by keys sorted by time. Between two keys it interpolates linearly or along a cubic
/// Hermite segment; before the first key and after the last it holds their values. A curve without keys is 0
/// everywhere, one with a single key is that key's value.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys = new();

    public AnimationCurve(CurveInterpolation interpolation, params Keyframe[] keys)
    {
        Interpolation = interpolation;
        foreach (var key in keys)
            AddKey(key);
    }

    /// <summary>A smooth curve through the keys, with the tangents they carry.</summary>
    public AnimationCurve(params Keyframe[] keys)
        : this(CurveInterpolation.Smooth, keys)
    {
    }

    public CurveInterpolation Interpolation { get; set; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>A straight line from (timeStart, valueStart) to (timeEnd, valueEnd).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(CurveInterpolation.Linear, new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>An S-shaped curve that leaves the start and reaches the end with zero slope.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(CurveInterpolation.Smooth, new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(CurveInterpolation.Linear, new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Inserts a key in time order; returns its index, or -1 (nothing added) when a key already has that
    /// time or the key holds a number that is not finite.</summary>
    public int AddKey(Keyframe key)
    {
        if (!float.IsFinite(key.Time) || !float.IsFinite(key.Value) || !float.IsFinite(key.InTangent) || !float.IsFinite(key.OutTangent))
            return -1;
        int index = 0;
        while (index < _keys.Count && _keys[index].Time < key.Time)
            index++;
        if (index < _keys.Count && _keys[index].Time == key.Time)
            return -1;
        _keys.Insert(index, key);
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void RemoveKey(int index) => _keys.RemoveAt(index);

    /// <summary>Gives every key the slope of the line through its neighbours (one-sided at the ends), so that a
    /// smooth curve passes through the keys without kinks.</summary>
    public void SmoothTangents()
    {
        for (int i = 0; i < _keys.Count; i++)
        {
            var previous = _keys[Math.Max(i - 1, 0)];
            var next = _keys[Math.Min(i + 1, _keys.Count - 1)];
            float span = next.Time - previous.Time;
            float slope = span > 0f ? (next.Value - previous.Value) / span : 0f;
            _keys[i] = _keys[i] with { InTangent = slope, OutTangent = slope };
        }
    }

    /// <summary>The curve's value at <paramref name="time"/>; a time that is not a number counts as the start.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0f;
        var first = _keys[0];
        var last = _keys[^1];
        if (float.IsNaN(time) || time <= first.Time)
            return first.Value;
        if (time >= last.Time)
            return last.Value;

        int upper = 1;
        while (_keys[upper].Time < time)
            upper++;
        var a = _keys[upper - 1];
        var b = _keys[upper];
        float dt = b.Time - a.Time;
        float t = (time - a.Time) / dt;
        if (Interpolation == CurveInterpolation.Linear)
            return a.Value + (b.Value - a.Value) * t;

        float t2 = t * t;
        float t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f;
        float h10 = t3 - 2f * t2 + t;
        float h01 = -2f * t3 + 3f * t2;
        float h11 = t3 - t2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
