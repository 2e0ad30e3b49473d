namespace Quorvale.Engine.Core;

/// <summary>Frame pacing the engine asks of the window: a target frame rate (-1 = the platform's default) and
/// vertical sync (0 = off, 1 = every vertical blank).</summary>
public sealed class DisplaySettings
{
    public const int DefaultFrameRate = -1;

    public int TargetFrameRate { get; set; } = DefaultFrameRate;

    public int VSyncCount { get; set; } = 1;

    /// <summary>Raised when either value changes, so the backend can apply it.</summary>
    public event Action? Changed;

    public void SetTargetFrameRate(int rate)
    {
        TargetFrameRate = rate;
        Changed?.Invoke();
    }

    public void SetVSyncCount(int count)
    {
        VSyncCount = count;
        Changed?.Invoke();
    }
}
