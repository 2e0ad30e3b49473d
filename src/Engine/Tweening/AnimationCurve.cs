/*
 * Holds a sorted private copy of finite keyframes, at least one, which Evaluate scans from the
 * front to interpolate a value.
 */
namespace Quorvale.Engine.Tweening;

/// <summary>Keyframes in time order, joined by straight lines; before the first and after the last key the value stays.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0)
            throw new ArgumentException("An animation curve needs at least one keyframe.", nameof(keys));
        foreach (var key in keys)
            if (!float.IsFinite(key.Time) || !float.IsFinite(key.Value))
                throw new ArgumentException("Keyframe times and values must be finite.", nameof(keys));
        // Cloning keeps the sort from reordering the caller's array and later writes to it from
        // bypassing the checks above.
        _keys = (Keyframe[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (int i = 1; i < _keys.Length; i++)
        {
            var next = _keys[i];
            // Getting past this test means time lies after the previous key and no later than this
            // one.
            if (time > next.Time)
                continue;
            var previous = _keys[i - 1];
            float span = next.Time - previous.Time;
            // Keys (0, 10) and (2, 20) at time 0.5 give 10 + 10 * 0.25 = 12.5.
            return span <= 0f ? next.Value : previous.Value + (next.Value - previous.Value) * ((time - previous.Time) / span);
        }
        return _keys[^1].Value;
    }
}
