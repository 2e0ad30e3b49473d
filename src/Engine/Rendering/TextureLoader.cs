using System.Runtime.InteropServices;
using Quorvale.Engine.Content;
using StbImageSharp;

namespace Quorvale.Engine.Rendering;

/// <summary>Decodes images (PNG, and the other formats the decoder knows) into textures with RGBA pixels.</summary>
public static class TextureLoader
{
    /// <summary>Decodes encoded image bytes; undecodable data raises an <see cref="InvalidDataException"/>.</summary>
    public static Texture Decode(byte[] encoded, string name = "")
    {
        ArgumentNullException.ThrowIfNull(encoded);
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(encoded, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The image '{name}' could not be decoded: {exception.Message}", exception);
        }
        if (image.Width <= 0 || image.Height <= 0 || image.Data.Length < image.Width * image.Height * 4)
            throw new InvalidDataException($"The image '{name}' has no pixels.");
        var pixels = MemoryMarshal.Cast<byte, Color>(image.Data.AsSpan(0, image.Width * image.Height * 4)).ToArray();
        return new Texture(image.Width, image.Height, pixels, name);
    }

    /// <summary>Loads and decodes a packaged image; the texture is named after the path.</summary>
    public static Texture Load(ContentLibrary content, string path) => Decode(content.LoadBytes(path), path);
}
