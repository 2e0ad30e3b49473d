namespace Quorvale.Engine.Core;

/// <summary>Frame timing as the frame loop sees it. Scaled time stops when <see cref="TimeScale"/> is 0.</summary>
public interface IFrameClock
{
    float DeltaTime { get; }
    float UnscaledDeltaTime { get; }
    double Time { get; }
    double UnscaledTime { get; }
    long FrameCount { get; }
    float TimeScale { get; set; }
}
