using StbImageSharp;
using StbImageWriteSharp;

namespace Quorvale.Desktop.Tests.References;

/// <summary>An image as rows of red, green, blue and alpha bytes, read from and written to PNG files.</summary>
public sealed class RgbaImage
{
    public const int Channels = 4;

    public RgbaImage(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * Channels)
            throw new ArgumentException($"{pixels.Length} bytes are not the pixels of a {width}x{height} image.", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes per pixel, row after row from the top.</summary>
    public byte[] Pixels { get; }

    public string Size => $"{Width}x{Height}";

    public static RgbaImage Load(string path)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new RgbaImage(image.Width, image.Height, image.Data);
    }

    public void Save(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        using var stream = File.Create(path);
        new ImageWriter().WritePng(Pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
    }
}
