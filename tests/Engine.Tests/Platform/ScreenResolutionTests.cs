/*
 * Checks that the refresh rate is numerator over denominator, so 60000 over 1001 gives about
 * 59.94, and that a zero denominator gives 0 rather than infinity or NaN.
 */
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Platform;

public sealed class ScreenResolutionTests
{
    [Theory]
    [InlineData(60000u, 1001u, 59.94005994005994)]
    [InlineData(60u, 1u, 60.0)]
    [InlineData(144000u, 1000u, 144.0)]
    [InlineData(60u, 0u, 0.0)]
    [InlineData(0u, 0u, 0.0)]
    public void The_refresh_rate_is_the_ratio_and_zero_without_a_denominator(uint numerator, uint denominator, double rate)
    {
        var resolution = new ScreenResolution(1920, 1080, numerator, denominator);

        Assert.Equal(rate, resolution.RefreshRate, precision: 12);
    }
}
