/*
 * Keeps scaled and unscaled running times that move only when Advance is called; a new TimeScale
 * affects later steps, not time already summed.
 */
namespace Quorvale.Engine.Core;

/// <summary>The clock the frame loop advances; tests advance it by hand to step rules frame by frame.</summary>
public sealed class FrameClock : IFrameClock
{
    private float _timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be a finite value of 0 or more.");
            _timeScale = value;
        }
    }

    public void Advance(float unscaledDeltaTime)
    {
        // A negative, NaN or infinite step becomes zero but still counts as a frame, so neither
        // total runs backwards.
        if (unscaledDeltaTime < 0f || !float.IsFinite(unscaledDeltaTime))
            unscaledDeltaTime = 0f;
        UnscaledDeltaTime = unscaledDeltaTime;
        // At scale 0.5, a step of 0.02 adds 0.01 to Time and 0.02 to UnscaledTime.
        DeltaTime = unscaledDeltaTime * _timeScale;
        UnscaledTime += unscaledDeltaTime;
        Time += DeltaTime;
        FrameCount++;
    }
}
