namespace Quorvale.Engine.Rendering;

/// <summary>
/// An image the renderer can draw. It holds its pixels on the CPU (row by row from the top, RGBA); the window
/// backend uploads them on first use and again after <see cref="MarkChanged"/>. Headless code can make and read
/// textures freely.
/// </summary>
public sealed class Texture
{
    private readonly Color[] _pixels;

    public Texture(int width, int height, Color[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        if (pixels is not null && pixels.Length != width * height)
            throw new ArgumentException($"{pixels.Length} pixels do not fill {width}x{height}.", nameof(pixels));
        Width = width;
        Height = height;
        Name = name;
        _pixels = pixels ?? new Color[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public string Name { get; }

    /// <summary>Bilinear filtering when scaled (the default); point sampling otherwise.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Raised by <see cref="MarkChanged"/>; the backend re-uploads the pixels.</summary>
    public int Version { get; private set; }

    public Span<Color> Pixels => _pixels;

    public Color this[int x, int y]
    {
        get => _pixels[y * Width + x];
        set => _pixels[y * Width + x] = value;
    }

    public void MarkChanged() => Version++;

    public RectF Bounds => new(0, 0, Width, Height);

    public override string ToString() => $"Texture '{Name}' {Width}x{Height}";
}
