using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale.Mods.Drawing;

/// <summary>Draws a <see cref="DrawnTexture"/> into pixels: each pixel averages a few samples, each sample takes
/// the colour of the topmost layer that covers it, so edges come out smooth and uncovered pixels transparent.
/// Painting is slow next to copying, so the pixels of every description painted in the run are kept (a few
/// kilobytes an icon) and a description painted again is a copy; each call still returns a texture of its own.</summary>
public static class TexturePainter
{
    private const int SamplesPerAxis = 2;
    private const int PaintingWorkers = 4;

    // By the description's whole text: the same name with other layers is another picture.
    private static readonly ConcurrentDictionary<string, Color[]> Painted = new(StringComparer.Ordinal);

    public static Texture Paint(DrawnTexture description)
    {
        ArgumentNullException.ThrowIfNull(description);
        if (description.width <= 0 || description.height <= 0)
            throw new InvalidDataException($"The texture \"{description.name}\" needs a positive size, not {description.width}x{description.height}.");
        Color[] pixels = Painted.GetOrAdd(SavedJson.Serialize(description), _ => PaintPixels(description));
        return new Texture(description.width, description.height, (Color[])pixels.Clone(), description.name);
    }

    /// <summary>
    /// Paints the descriptions on several threads, so that the <see cref="Paint"/> calls that follow, in their
    /// own order, find them painted. A description that cannot be painted is left for that call to report.
    /// </summary>
    public static void PaintAhead(IReadOnlyList<DrawnTexture> descriptions)
    {
        // A few workers do: every thread the pool would add for this once keeps its stack for the run.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, PaintingWorkers) };
        Parallel.For(0, descriptions.Count, options, i =>
        {
            try
            {
                _ = Paint(descriptions[i]);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Reported by the caller's own Paint of the same description, in its place.
            }
        });
    }

    // Painting runs once, at start-up, over every pixel of every drawn texture: optimised from the first call, it
    // does not wait for the runtime to tier it up while the rest of the start-up is still being compiled.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color[] PaintPixels(DrawnTexture description)
    {
        float aspect = description.width / (float)description.height;
        var layers = description.layers.Select(layer => new PreparedLayer(layer, aspect)).ToArray();
        var pixels = new Color[description.width * description.height];
        for (int y = 0; y < description.height; y++)
        {
            for (int x = 0; x < description.width; x++)
                pixels[y * description.width + x] = PixelAt(layers, x, y, description.width, description.height);
        }
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color PixelAt(PreparedLayer[] layers, int x, int y, int width, int height)
    {
        float r = 0f, g = 0f, b = 0f, a = 0f;
        for (int sy = 0; sy < SamplesPerAxis; sy++)
        {
            for (int sx = 0; sx < SamplesPerAxis; sx++)
            {
                float u = (x + (sx + 0.5f) / SamplesPerAxis) / width;
                float v = (y + (sy + 0.5f) / SamplesPerAxis) / height;
                if (!TryTopColor(layers, u, v, out Color color))
                    continue;
                float alpha = color.Af;
                r += color.Rf * alpha;
                g += color.Gf * alpha;
                b += color.Bf * alpha;
                a += alpha;
            }
        }
        if (a <= 0f)
            return Color.Transparent;
        const int samples = SamplesPerAxis * SamplesPerAxis;
        return Color.FromFloats(r / a, g / a, b / a, a / samples);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool TryTopColor(PreparedLayer[] layers, float u, float v, out Color color)
    {
        for (int i = layers.Length - 1; i >= 0; i--)
        {
            if (layers[i].TryColorAt(u, v, out color))
                return true;
        }
        color = default;
        return false;
    }
}
