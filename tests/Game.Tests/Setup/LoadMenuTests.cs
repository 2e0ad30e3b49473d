/*
 * Pins the loading bar's value to progress divided by 0.9 and clamped to 0–1, so 0.45 shows as
 * 0.5.
 */
using Quorvale.Booting;

namespace Quorvale.Tests.Setup;

public sealed class LoadMenuTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.45f, 0.5f)]
    [InlineData(0.9f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void Bar_shows_progress_over_nine_tenths_clamped(float progress, float expected) =>
        Assert.Equal(expected, LoadMenu.BarValue(progress), 5);
}
