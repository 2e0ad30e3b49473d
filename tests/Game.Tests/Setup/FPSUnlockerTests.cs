/*
 * Checks how a target frame rate is picked from a list of screen resolutions, first as a bare
 * calculation, then through the full unlock with settings and captured log.
 */
using Quorvale.Booting;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Setup;

public sealed class FPSUnlockerTests
{
    /// <summary>
    /// Rates are numerator over denominator: 60000 / 1001 is 59.94 and gives 59. Zero numerators, a
    /// zero denominator and an empty list all end in -1.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 60000 }, new uint[] { 1001 }, 59)]
    [InlineData(new uint[] { 60, 120 }, new uint[] { 1, 1 }, 120)]
    [InlineData(new uint[] { 0, 0 }, new uint[] { 1, 1 }, -1)]
    [InlineData(new uint[] { 60 }, new uint[] { 0 }, -1)]
    [InlineData(new uint[0], new uint[0], -1)]
    public void Target_rate_is_the_highest_refresh_rate_truncated_or_the_default(uint[] numerators, uint[] denominators, int expected)
    {
        var resolutions = numerators.Select((n, i) => new ScreenResolution(1920, 1080, n, denominators[i])).ToArray();
        Assert.Equal(expected, FPSUnlocker.TargetFrameRate(resolutions));
    }

    [Fact]
    public void Unlock_turns_vsync_off_sets_the_rate_and_logs_each_resolution()
    {
        var display = new DisplaySettings();
        // The faster mode comes second and has the smaller picture, so 90 can come neither from
        // the first entry nor from the largest screen.
        var system = new FixedSystemInfo { Resolutions = new[] { new ScreenResolution(2400, 1080, 60000, 1001), new ScreenResolution(1280, 720, 90, 1) } };
        using var log = Log.Capture();

        FPSUnlocker.Unlock(display, system);

        Assert.Equal(0, display.VSyncCount);
        Assert.Equal(90, display.TargetFrameRate);
        var lines = log.Messages(LogLevel.Information).ToList();
        Assert.Equal("Resolutions count = 2", lines[0]);
        Assert.StartsWith("59.94", lines[1]);
        Assert.EndsWith(" = 60000 / 1001     2400x1080", lines[1]);
        Assert.Equal("90 = 90 / 1     1280x720", lines[2]);
        Assert.Contains("90", lines[3]);
    }
}
