/*
 * Looks up single pixels by longitude and latitude in a raster that may be spread over many image
 * files. PixelAt turns the position into a global pixel, finds its tile and returns a view into
 * that tile's bytes, while Tile loads and checks each file once and keeps it in memory.
 */
using StbImageSharp;

namespace Quorvale.ScenarioBuilder.Terrain;

/// <summary>
/// A global equirectangular raster cut into equal tiles (or a single image), decoded on first use.
/// Pixel (0, 0) is the north-west corner at 180 W, 90 N.
/// </summary>
public sealed class TiledImage
{
    private readonly Func<int, int, string> _tilePath;
    private readonly Dictionary<(int Row, int Column), ImageResult> _tiles = [];

    public TiledImage(Func<int, int, string> tilePath, int tileWidth, int tileHeight, int tileColumns, int tileRows, ColorComponents components)
    {
        _tilePath = tilePath;
        TileWidth = tileWidth;
        TileHeight = tileHeight;
        TileColumns = tileColumns;
        TileRows = tileRows;
        Components = components;
    }

    public int TileWidth { get; }
    public int TileHeight { get; }
    public int TileColumns { get; }
    public int TileRows { get; }
    public ColorComponents Components { get; }

    public int Width => TileWidth * TileColumns;
    public int Height => TileHeight * TileRows;

    /// <summary>The pixel nearest to a position (channels per <see cref="Components"/>).</summary>
    public ReadOnlySpan<byte> PixelAt(double lon, double lat)
    {
        // With 16 tiles of 675 px the width is 10800, so longitude 0 gives pixel 5400, the first
        // of tile column 8. Longitude 180 gives 10800, one past the end, and is clamped to 10799.
        int px = Math.Clamp((int)Math.Floor((lon + 180.0) / 360.0 * Width), 0, Width - 1);
        int py = Math.Clamp((int)Math.Floor((90.0 - lat) / 180.0 * Height), 0, Height - 1);
        var tile = Tile(py / TileHeight, px / TileWidth);
        // Anything but Grey counts as three bytes per pixel, so callers must pass Grey or
        // RedGreenBlue.
        int channels = Components == ColorComponents.Grey ? 1 : 3;
        int offset = ((py % TileHeight) * tile.Width + px % TileWidth) * channels;
        return tile.Data.AsSpan(offset, channels);
    }

    private ImageResult Tile(int row, int column)
    {
        if (!_tiles.TryGetValue((row, column), out var image))
        {
            using var stream = File.OpenRead(_tilePath(row, column));
            image = ImageResult.FromStream(stream, Components);
            // PixelAt's arithmetic relies on the declared size; a mismatched tile throws before it
            // is cached.
            if (image.Width != TileWidth || image.Height != TileHeight)
                throw new InvalidDataException($"Tile {row},{column} is {image.Width}x{image.Height}, not {TileWidth}x{TileHeight}.");
            _tiles[(row, column)] = image;
        }
        return image;
    }
}
