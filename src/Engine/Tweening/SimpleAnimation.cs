using Quorvale.Engine.Rendering;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tweening;

/// <summary>
/// Plays one default clip on its object, once, on the frame clock. When the component is enabled it plays the clip
/// from the start (unless <see cref="PlayAutomatically"/> is off); <see cref="Play"/> does the same at any time.
/// Curve keys are the transform keys ("localPosition.x", "localScale.y", "localRotation", ...) or keys bound with
/// <see cref="Bind"/>; a key that is neither is reported once and skipped.
/// </summary>
public sealed class SimpleAnimation : Component
{
    private readonly Dictionary<string, Action<float>> _bindings = new(StringComparer.Ordinal);
    private readonly List<(AnimationCurve Curve, Action<float> Setter)> _targets = new();
    private readonly HashSet<string> _reportedKeys = new(StringComparer.Ordinal);
    private AnimationClip? _resolvedFor;
    private long _startFrame = -1;

    /// <summary>The default clip.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Whether playback ignores the time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the clip's start to the point last applied.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Lets curves with key <paramref name="property"/> drive a value other than the transform's.</summary>
    public void Bind(string property, Action<float> setter)
    {
        ArgumentNullException.ThrowIfNull(property);
        ArgumentNullException.ThrowIfNull(setter);
        _bindings[property] = setter;
        _resolvedFor = null;
    }

    /// <summary>Plays the default clip from its start: the start values are applied at once.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            IsPlaying = false;
            return;
        }
        _startFrame = Time.FrameCount;
        IsPlaying = true;
        // Curves may have been set on the clip since the last play.
        _resolvedFor = null;
        Apply(0f);
        if (Clip.Duration <= 0f)
            IsPlaying = false;
    }

    /// <summary>Stops where it stands.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Applies the default clip at a time without changing whether it plays.</summary>
    public void Sample(float time)
    {
        if (Clip is not null)
            Apply(Math.Clamp(time, 0f, Clip.Duration));
    }

    protected override void OnEnable()
    {
        if (PlayAutomatically)
            Play();
    }

    protected override void Update()
    {
        // The frame in which playback started does not count: its time passed before the clip began.
        if (!IsPlaying || Clip is null || Time.FrameCount == _startFrame)
            return;
        float delta = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float time = Math.Min(Clip.Duration, PlaybackTime + delta);
        Apply(time);
        if (time >= Clip.Duration)
            IsPlaying = false;
    }

    private void Apply(float time)
    {
        var clip = Clip!;
        if (_resolvedFor != clip)
            Resolve(clip);
        PlaybackTime = time;
        foreach (var (curve, setter) in _targets)
            setter(curve.Evaluate(time));
        clip.ApplyAtTime?.Invoke(GameObject, time);
    }

    private void Resolve(AnimationClip clip)
    {
        _targets.Clear();
        foreach (var (property, curve) in clip.Curves)
        {
            var setter = _bindings.GetValueOrDefault(property) ?? TransformProperties.SetterFor(Transform, property);
            if (setter is not null)
                _targets.Add((curve, setter));
            else if (_reportedKeys.Add(property))
                Log.Warning($"Animation clip '{clip.Name}' on '{GameObject.Name}' has a curve for the unknown property '{property}'; it is skipped.");
        }
        _resolvedFor = clip;
    }
}
