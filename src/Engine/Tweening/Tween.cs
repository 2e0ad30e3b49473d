using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tweening;

/// <summary>
/// A value animated from a start to an end over a duration, advanced once per frame by its <see cref="TweenRunner"/>.
/// A new tween stands at its start, is playing forwards and is killed when it completes (<see cref="AutoKill"/>).
/// Reaching the end while playing forwards, or <see cref="Complete"/>, runs the completion action; reaching the start
/// while playing backwards, or <see cref="Rewind"/>, runs the rewind action. Playing towards the end the tween already
/// stands at reaches it on the next step, so its action still runs. Time counts from the frame after the one in which
/// the tween was created or started playing. A killed tween ignores every call. When the object it is linked to is
/// destroyed the tween is killed without running any action.
/// </summary>
public abstract class Tween
{
    private const double EndTolerance = 1e-6;

    private readonly TweenRunner _runner;
    private Action? _onComplete;
    private Action? _onRewind;
    private GameObject? _link;
    // Normalised point in double precision, so that playing back over the same frames lands on the start again.
    private double _position;
    private long _heldFrame;

    private protected Tween(TweenRunner runner, float duration)
    {
        if (!float.IsFinite(duration) || duration < 0f)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be a finite number of seconds, 0 or more.");
        _runner = runner;
        Duration = duration;
        IsPlaying = true;
        _heldFrame = runner.Clock.FrameCount;
    }

    public float Duration { get; }

    /// <summary>Seconds from the start to the current point.</summary>
    public float Elapsed => (float)(_position * Duration);

    /// <summary>The current point as a fraction of the duration, 0 at the start and 1 at the end.</summary>
    public float NormalizedPosition => (float)_position;

    public Ease Ease { get; private set; } = Ease.Linear;

    /// <summary>Whether the tween follows unscaled time, so that it runs while the time scale is 0.</summary>
    public bool UsesUnscaledTime { get; private set; }

    /// <summary>Whether the tween is killed when it completes; a kept tween can be played again.</summary>
    public bool AutoKill { get; set; } = true;

    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; }

    public bool IsBackwards { get; private set; }

    /// <summary>Whether the tween stands at its end.</summary>
    public bool IsComplete => _position >= 1d;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Chooses unscaled (true) or scaled (false, the default) frame time.</summary>
    public Tween SetUpdate(bool unscaledTime)
    {
        UsesUnscaledTime = unscaledTime;
        return this;
    }

    public Tween SetAutoKill(bool autoKill)
    {
        AutoKill = autoKill;
        return this;
    }

    /// <summary>Ties the tween to an object: once it is destroyed the tween is killed.</summary>
    public Tween SetLink(GameObject? owner)
    {
        _link = owner;
        return this;
    }

    /// <summary>Replaces the completion action; null clears it.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Replaces the rewind action; null clears it.</summary>
    public Tween OnRewind(Action? action)
    {
        _onRewind = action;
        return this;
    }

    /// <summary>Stops the tween where it stands; a play call resumes it.</summary>
    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    /// <summary>Plays towards the end from the current point.</summary>
    public Tween PlayForward() => StartPlaying(backwards: false);

    /// <summary>Plays towards the start from the current point.</summary>
    public Tween PlayBackwards() => StartPlaying(backwards: true);

    /// <summary>Goes back to the start and plays forwards from there.</summary>
    public void Restart()
    {
        if (!CanAct())
            return;
        IsPlaying = false;
        MoveTo(0f);
        StartPlaying(backwards: false);
    }

    /// <summary>Goes back to the start, stops there and runs the rewind action.</summary>
    public void Rewind()
    {
        if (!CanAct())
            return;
        IsPlaying = false;
        IsBackwards = false;
        MoveTo(0f);
        _onRewind?.Invoke();
    }

    /// <summary>Jumps to the end, stops there and runs the completion action (then is killed when it auto-kills).</summary>
    public void Complete()
    {
        if (!CanAct())
            return;
        IsPlaying = false;
        IsBackwards = false;
        MoveTo(1f);
        ReachedEnd();
    }

    /// <summary>Stops the tween for good where it stands, without running any action.</summary>
    public void Kill()
    {
        IsActive = false;
        IsPlaying = false;
    }

    internal bool IsTargetGone => _link is { IsDestroyed: true } || IsTargetDestroyed;

    /// <summary>Advances the tween by its kind of frame time; called once per frame by the runner.</summary>
    internal void Step(float scaledDeltaTime, float unscaledDeltaTime, long frame)
    {
        if (!IsActive || !IsPlaying || frame == _heldFrame)
            return;
        double delta = UsesUnscaledTime ? unscaledDeltaTime : scaledDeltaTime;
        double change = Duration > 0f ? delta / Duration : 1d;
        if (IsBackwards)
        {
            MoveTo(SnapToEnds(_position - change));
            if (_position <= 0d)
            {
                IsPlaying = false;
                _onRewind?.Invoke();
            }
        }
        else
        {
            MoveTo(SnapToEnds(_position + change));
            if (_position >= 1d)
            {
                IsPlaying = false;
                ReachedEnd();
            }
        }
    }

    /// <summary>Puts the target at the value of the given eased progress (0 start, 1 end; back curves go beyond).</summary>
    protected abstract void Apply(float easedProgress);

    /// <summary>Whether the animated target no longer exists (a destroyed object's transform, for example).</summary>
    protected virtual bool IsTargetDestroyed => false;

    /// <summary>Puts the target at the start value at once; the runner calls it when it creates the tween.</summary>
    internal void ApplyStart() => MoveTo(0f);

    private Tween StartPlaying(bool backwards)
    {
        if (!CanAct())
            return this;
        if (!IsPlaying)
            _heldFrame = _runner.Clock.FrameCount;
        IsBackwards = backwards;
        IsPlaying = true;
        return this;
    }

    private bool CanAct()
    {
        if (!IsActive)
            return false;
        if (!IsTargetGone)
            return true;
        Kill();
        return false;
    }

    private void MoveTo(double position)
    {
        _position = position;
        Apply(Easing.Evaluate(Ease, (float)position));
    }

    /// <summary>Clamps to 0..1 and treats a point within rounding distance of an end as that end.</summary>
    private static double SnapToEnds(double position) =>
        position <= EndTolerance ? 0d : position >= 1d - EndTolerance ? 1d : position;

    private void ReachedEnd()
    {
        _onComplete?.Invoke();
        if (AutoKill && !IsPlaying)
            Kill();
    }
}
