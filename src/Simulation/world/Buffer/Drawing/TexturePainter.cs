using System.Runtime.CompilerServices;
using Quorvale.Engine.Rendering;

namespace Quorvale.Mods.Drawing;

/// <summary>Draws a <see cref="DrawnTexture"/> into pixels: each pixel averages a few samples, each sample takes
/// the colour of the topmost layer that covers it, so edges come out smooth and uncovered pixels transparent.</summary>
public static class TexturePainter
{
    private const int SamplesPerAxis = 2;

    // Painting runs once, at start-up, over every pixel of every drawn texture: optimised from the first call, it
    // does not wait for the runtime to tier it up while the rest of the start-up is still being compiled.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Texture Paint(DrawnTexture description)
    {
        ArgumentNullException.ThrowIfNull(description);
        if (description.width <= 0 || description.height <= 0)
            throw new InvalidDataException($"The texture \"{description.name}\" needs a positive size, not {description.width}x{description.height}.");
        float aspect = description.width / (float)description.height;
        var layers = description.layers.Select(layer => new PreparedLayer(layer, aspect)).ToArray();
        var texture = new Texture(description.width, description.height, name: description.name);
        for (int y = 0; y < description.height; y++)
        {
            for (int x = 0; x < description.width; x++)
                texture[x, y] = PixelAt(layers, x, y, description.width, description.height);
        }
        return texture;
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
