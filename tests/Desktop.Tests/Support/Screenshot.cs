/*
 * Loads an image file into managed memory and lets tests read, count and compare its pixels. Load
 * copies each pixel and frees the native image, so a screenshot stays usable after the window and
 * the file are gone. Count and BrightPixels read through the indexer, which converts to the
 * engine's colour type.
 */
using RL = Raylib_cs.Raylib;

namespace Quorvale.Desktop.Tests;

/// <summary>A screenshot's pixels.</summary>
public sealed class Screenshot
{
    private readonly Raylib_cs.Color[] _pixels;

    private Screenshot(int width, int height, Raylib_cs.Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public Engine.Rendering.Color this[int x, int y]
    {
        get
        {
            // Pixels are stored row by row from the top: at width 1280, point (20, 20) is index 20
            // * 1280 + 20 = 25620. Keep x below Width, since the array checks only the combined
            // index.
            var c = _pixels[y * Width + x];
            return new Engine.Rendering.Color(c.R, c.G, c.B, c.A);
        }
    }

    public static Screenshot Load(string path)
    {
        var image = RL.LoadImage(path);
        // The image lives in native memory that the garbage collector does not manage, so it is
        // unloaded even when copying throws.
        try
        {
            var pixels = new Raylib_cs.Color[image.Width * image.Height];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                    pixels[y * image.Width + x] = RL.GetImageColor(image, x, y);
            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>How many pixels of the area (cut to the screenshot) meet the test.</summary>
    public int Count(Engine.Rendering.RectF area, Func<Engine.Rendering.Color, bool> test)
    {
        int count = 0;
        // Edges are truncated to whole pixels and the far edge is left out: X 10.6 to Right 20.9
        // covers columns 10 to 19. An area outside the screenshot counts 0.
        for (int y = Math.Max(0, (int)area.Y); y < Math.Min(Height, (int)area.Bottom); y++)
            for (int x = Math.Max(0, (int)area.X); x < Math.Min(Width, (int)area.Right); x++)
                if (test(this[x, y]))
                    count++;
        return count;
    }

    /// <summary>How many pixels of the area have every channel above <paramref name="above"/> (text drawn light).</summary>
    public int BrightPixels(Engine.Rendering.RectF area, int above) =>
        Count(area, c => c.R > above && c.G > above && c.B > above);

    /// <summary>
    /// Channels are compared one by one and alpha is ignored: with tolerance 6, a red of 40 matches
    /// 46 but not 47.
    /// </summary>
    public static bool Near(Engine.Rendering.Color a, Engine.Rendering.Color b, int tolerance = 6) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>Fails with both colours named unless they are <see cref="Near"/>.</summary>
    public static void AssertNear(Engine.Rendering.Color expected, Engine.Rendering.Color actual, string what, int tolerance) =>
        Assert.True(Near(expected, actual, tolerance), $"{what}: expected about {expected}, the screen shows {actual}");
}
