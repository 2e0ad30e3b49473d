/*
 * Checks decoding of images from bytes and loading them by name from a content folder. The test
 * images come from the small PNG writer at the end, so the expected pixels are known exactly and
 * no image files are needed. Encode builds the rows, compresses them and wraps them in chunks,
 * using Chunk, Crc32 and WriteBigEndian.
 */
using System.IO.Compression;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Rendering;

public class TextureLoaderTests
{
    /// <summary>
    /// Two rows of three, all different, so swapped rows or channels would show. The pixel with
    /// alpha 0 still has a colour, which must survive decoding.
    /// </summary>
    private static readonly Color[] Pixels =
    [
        new(255, 0, 0), new(0, 255, 0, 128), new(0, 0, 255),
        new(10, 20, 30, 0), new(255, 255, 255), new(1, 2, 3, 4),
    ];

    [Fact]
    public void A_png_decodes_to_rgba_pixels_row_by_row_from_the_top()
    {
        var texture = TextureLoader.Decode(Png.Encode(3, 2, Pixels), "sample");

        Assert.Equal((3, 2, "sample"), (texture.Width, texture.Height, texture.Name));
        Assert.Equal(Pixels, texture.Pixels.ToArray());
        // Column 2 of row 1 is index 1 * 3 + 2 = 5, the last pixel.
        Assert.Equal(new Color(1, 2, 3, 4), texture[2, 1]);
    }

    [Fact]
    public void A_packaged_image_is_found_by_its_name_without_extension()
    {
        // The random name keeps runs at the same time from sharing a folder.
        var root = Path.Combine(Path.GetTempPath(), "quorvale-textures-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Sprites"));
        try
        {
            File.WriteAllBytes(Path.Combine(root, "Sprites", "hex.png"), Png.Encode(3, 2, Pixels));

            var texture = TextureLoader.Load(new ContentLibrary(root), "Sprites/hex");

            Assert.Equal("Sprites/hex", texture.Name);
            Assert.Equal(new Color(0, 255, 0, 128), texture[1, 0]);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Bytes_that_are_no_image_are_refused_with_the_name()
    {
        var error = Assert.Throws<InvalidDataException>(() => TextureLoader.Decode("not a picture"u8.ToArray(), "broken"));
        Assert.Contains("broken", error.Message);
    }

    /// <summary>A minimal PNG writer (8-bit RGBA, no filtering) for test images.</summary>
    private static class Png
    {
        public static byte[] Encode(int width, int height, Color[] pixels)
        {
            var raw = new MemoryStream();
            for (int y = 0; y < height; y++)
            {
                // Each PNG row starts with a filter byte, and 0 means that the bytes are stored
                // unfiltered. A row of 3 pixels thus takes 1 + 12 = 13 bytes.
                raw.WriteByte(0);
                for (int x = 0; x < width; x++)
                {
                    var p = pixels[y * width + x];
                    raw.Write([p.R, p.G, p.B, p.A]);
                }
            }
            var compressed = new MemoryStream();
            // Disposing the zlib stream writes its last block and checksum, so this must end
            // before the compressed bytes are read.
            using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
                zlib.Write(raw.ToArray());

            var png = new MemoryStream();
            png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
            var header = new byte[13];
            WriteBigEndian(header, 0, width);
            WriteBigEndian(header, 4, height);
            // Bit depth 8 and colour type 6 mean RGBA with one byte per channel; the three bytes
            // left at 0 choose the standard compression and filtering and no interlacing.
            header[8] = 8;
            header[9] = 6;
            Chunk(png, "IHDR", header);
            Chunk(png, "IDAT", compressed.ToArray());
            Chunk(png, "IEND", []);
            return png.ToArray();
        }

        /// <summary>
        /// The length counts the data alone, while the checksum covers the type and the data, hence
        /// the joined array.
        /// </summary>
        private static void Chunk(Stream png, string type, byte[] data)
        {
            var length = new byte[4];
            WriteBigEndian(length, 0, data.Length);
            png.Write(length);
            var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
            png.Write(typed);
            var crc = new byte[4];
            WriteBigEndian(crc, 0, (int)Crc32(typed));
            png.Write(crc);
        }

        private static uint Crc32(byte[] bytes)
        {
            // The CRC-32 that PNG prescribes, one bit at a time from the lowest: it starts with
            // all bits set and is inverted at the end.
            uint crc = 0xFFFFFFFF;
            foreach (byte b in bytes)
            {
                crc ^= b;
                for (int k = 0; k < 8; k++)
                    crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
            }
            return ~crc;
        }

        private static void WriteBigEndian(byte[] buffer, int offset, int value)
        {
            // PNG stores numbers with the highest byte first, so 3 becomes 0, 0, 0, 3.
            buffer[offset] = (byte)(value >> 24);
            buffer[offset + 1] = (byte)(value >> 16);
            buffer[offset + 2] = (byte)(value >> 8);
            buffer[offset + 3] = (byte)value;
        }
    }
}
