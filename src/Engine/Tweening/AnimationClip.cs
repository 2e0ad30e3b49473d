using Quorvale.Engine.Rendering;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tweening;

/// <summary>
/// A named animation of a given length: float curves addressed by property key (see <see cref="SimpleAnimation"/>
/// for the keys it knows), and optionally a delegate that applies the values of any time itself.
/// </summary>
public sealed class AnimationClip
{
    private readonly Dictionary<string, AnimationCurve> _curves = new(StringComparer.Ordinal);

    public AnimationClip(string name, float duration, Action<GameObject, float>? apply = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!float.IsFinite(duration) || duration < 0f)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A clip's duration must be a finite number of seconds, 0 or more.");
        Name = name;
        Duration = duration;
        ApplyAtTime = apply;
    }

    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Duration { get; }

    public IReadOnlyDictionary<string, AnimationCurve> Curves => _curves;

    /// <summary>Called with the animated object and the time in seconds after the curves are applied.</summary>
    public Action<GameObject, float>? ApplyAtTime { get; }

    /// <summary>Sets the curve of a property key, replacing an earlier one.</summary>
    public AnimationClip SetCurve(string property, AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(property);
        ArgumentNullException.ThrowIfNull(curve);
        _curves[property] = curve;
        return this;
    }

    public AnimationClip SetCurve(string property, params Keyframe[] keys) => SetCurve(property, new AnimationCurve(CurveInterpolation.Linear, keys));
}
