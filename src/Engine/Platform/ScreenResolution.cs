namespace Quorvale.Engine.Platform;

/// <summary>One display mode; the refresh rate is kept as the ratio the display reports (59.94 Hz is 60000/1001).</summary>
public readonly record struct ScreenResolution(int Width, int Height, uint RefreshRateNumerator, uint RefreshRateDenominator)
{
    /// <summary>The refresh rate in hertz; 0 when the display reports no denominator.</summary>
    public double RefreshRate => RefreshRateDenominator == 0 ? 0 : (double)RefreshRateNumerator / RefreshRateDenominator;
}
