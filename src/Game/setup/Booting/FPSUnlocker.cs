using System.Globalization;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Booting;

/// <summary>Lifts the frame-rate cap: vertical sync off and the target rate set to the screen's highest refresh rate.</summary>
public static class FPSUnlocker
{
    public static void Unlock(DisplaySettings display, ISystemInfo system) => AndroidFpsLimiter(display, system);

    public static void AndroidFpsLimiter(DisplaySettings display, ISystemInfo system)
    {
        display.SetVSyncCount(0);
        var resolutions = system.Resolutions;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Resolutions count = {0}", resolutions.Count));
        foreach (var resolution in resolutions)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} = {1} / {2}     {3}x{4}",
                resolution.RefreshRate, resolution.RefreshRateNumerator, resolution.RefreshRateDenominator,
                resolution.Width, resolution.Height));
        }

        display.SetTargetFrameRate(TargetFrameRate(resolutions));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Target frame rate = {0}", display.TargetFrameRate));
    }

    /// <summary>The highest refresh rate truncated to whole frames, or -1 (the platform's default) when no rate
    /// above 0 is reported, including when the screen reports no resolution at all.</summary>
    public static int TargetFrameRate(IReadOnlyList<ScreenResolution> resolutions)
    {
        double highest = 0;
        foreach (var resolution in resolutions)
            highest = Math.Max(highest, resolution.RefreshRate);
        return highest > 0 ? (int)Math.Truncate(highest) : DisplaySettings.DefaultFrameRate;
    }
}
