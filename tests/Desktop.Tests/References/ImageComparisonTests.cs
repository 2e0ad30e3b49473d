/*
 * Checks the pixel-by-pixel comparison of two images against a per-channel tolerance, with images
 * built in memory. Grey makes both sides of a comparison and can move one channel of one pixel, so
 * the expected count, share and marked pixel are known exactly. The tests read these from the
 * comparison, or from the diff image it makes.
 */
namespace Quorvale.Desktop.Tests.References;

public sealed class ImageComparisonTests
{
    private const int Tolerance = 16;

    /// <summary>A grey image of that size whose pixel <paramref name="changed"/> has one channel moved by <paramref name="delta"/>.</summary>
    private static RgbaImage Grey(int width, int height, int changed = -1, int channel = 0, int delta = 0)
    {
        var pixels = new byte[width * height * RgbaImage.Channels];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = i % RgbaImage.Channels == 3 ? (byte)200 : (byte)100;
        // The default of -1 leaves the image uniform. The deltas used here stay within a byte (100
        // + 90 is 190, alpha 200 + 17 is 217), so nothing wraps.
        if (changed >= 0)
            pixels[changed * RgbaImage.Channels + channel] = (byte)(pixels[changed * RgbaImage.Channels + channel] + delta);
        return new RgbaImage(width, height, pixels);
    }

    [Theory]
    [InlineData(0, Tolerance, false)]
    [InlineData(0, Tolerance + 1, true)]
    [InlineData(1, -(Tolerance + 1), true)]
    [InlineData(2, -Tolerance, false)]
    [InlineData(3, Tolerance + 1, true)]
    public void A_pixel_differs_when_one_channel_is_further_than_the_tolerance(int channel, int delta, bool differs)
    {
        var comparison = ImageComparison.Compare(Grey(3, 2), Grey(3, 2, changed: 4, channel, delta), Tolerance);

        Assert.Equal(differs ? 1 : 0, comparison.DifferingCount);
    }

    [Fact]
    public void The_images_match_while_the_share_of_differing_pixels_stays_within_the_bound()
    {
        var comparison = ImageComparison.Compare(Grey(10, 10), Grey(10, 10, changed: 57, delta: 60), Tolerance);

        Assert.Equal(0.01, comparison.DifferingShare, precision: 9);
        // One pixel of 100 is a share of 0.01, and a share equal to the bound still matches.
        Assert.True(comparison.Matches(0.01));
        Assert.False(comparison.Matches(0.0099));
    }

    [Fact]
    public void Images_of_different_sizes_never_match()
    {
        // Both images hold 8 pixels, so only their dimensions tell them apart, and even a bound
        // that lets all pixels differ is refused.
        var comparison = ImageComparison.Compare(Grey(4, 2), Grey(2, 4), Tolerance);

        Assert.False(comparison.SameSize);
        Assert.Equal(1.0, comparison.DifferingShare);
        Assert.False(comparison.Matches(1.0));
        // The diff has the size of the second image, the actual one.
        Assert.Equal("2x4", comparison.DiffImage().Size);
    }

    [Fact]
    public void The_diff_image_marks_the_differing_pixels_and_only_them()
    {
        var expected = Grey(4, 3);
        var actual = Grey(4, 3, changed: 6, channel: 1, delta: 90);

        var diff = ImageComparison.Compare(expected, actual, Tolerance).DiffImage();

        Assert.Equal(expected.Size, diff.Size);
        for (int pixel = 0; pixel < 12; pixel++)
        {
            var rgba = diff.Pixels.AsSpan(pixel * RgbaImage.Channels, RgbaImage.Channels).ToArray();
            bool magenta = rgba is [255, 0, 255, 255];
            Assert.True(magenta == (pixel == 6), $"pixel {pixel} of the diff is {string.Join(',', rgba)}");
        }
    }
}
