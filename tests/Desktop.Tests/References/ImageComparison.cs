namespace Quorvale.Desktop.Tests.References;

/// <summary>
/// How far an image is from its reference: a pixel differs when any of its channels is more than
/// <see cref="Tolerance"/> of 255 away from the reference's, and the images match while the share of differing pixels
/// stays within a bound. Images of different sizes never match.
/// </summary>
public sealed class ImageComparison
{
    private static readonly byte[] Highlight = [255, 0, 255, 255];

    private readonly RgbaImage _expected;
    private readonly RgbaImage _actual;
    private readonly bool[] _differs;

    private ImageComparison(RgbaImage expected, RgbaImage actual, int tolerance)
    {
        _expected = expected;
        _actual = actual;
        Tolerance = tolerance;
        SameSize = expected.Width == actual.Width && expected.Height == actual.Height;
        _differs = SameSize ? DifferingPixels(expected.Pixels, actual.Pixels, tolerance) : [];
        DifferingCount = SameSize ? _differs.Count(d => d) : Math.Max(expected.Width * expected.Height, actual.Width * actual.Height);
    }

    public int Tolerance { get; }

    public bool SameSize { get; }

    public int DifferingCount { get; }

    /// <summary>The share of the pixels that differ, from 0 to 1; 1 when the sizes differ.</summary>
    public double DifferingShare => SameSize ? DifferingCount / (double)(_actual.Width * _actual.Height) : 1.0;

    public static ImageComparison Compare(RgbaImage expected, RgbaImage actual, int tolerance)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tolerance);
        return new ImageComparison(expected, actual, tolerance);
    }

    public bool Matches(double maxDifferingShare) => SameSize && DifferingShare <= maxDifferingShare;

    /// <summary>The reference faded towards white with every differing pixel in full magenta, so that a small
    /// difference stands out; of images of different sizes only the actual one, faded.</summary>
    public RgbaImage DiffImage()
    {
        var background = SameSize ? _expected : _actual;
        var pixels = new byte[background.Pixels.Length];
        for (int pixel = 0; pixel < pixels.Length / RgbaImage.Channels; pixel++)
        {
            int at = pixel * RgbaImage.Channels;
            if (SameSize && _differs[pixel])
            {
                Highlight.CopyTo(pixels, at);
                continue;
            }
            for (int channel = 0; channel < 3; channel++)
                pixels[at + channel] = (byte)(192 + background.Pixels[at + channel] / 4);
            pixels[at + 3] = 255;
        }
        return new RgbaImage(background.Width, background.Height, pixels);
    }

    private static bool[] DifferingPixels(byte[] expected, byte[] actual, int tolerance)
    {
        var differs = new bool[expected.Length / RgbaImage.Channels];
        for (int pixel = 0; pixel < differs.Length; pixel++)
        {
            int at = pixel * RgbaImage.Channels;
            for (int channel = 0; channel < RgbaImage.Channels; channel++)
            {
                if (Math.Abs(expected[at + channel] - actual[at + channel]) > tolerance)
                {
                    differs[pixel] = true;
                    break;
                }
            }
        }
        return differs;
    }
}
