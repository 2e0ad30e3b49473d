/*
 * Rasterises the hex grid into an RGB byte buffer and saves it as PNG. The constructor fixes
 * scale, edges and size; Fill then colours every pixel through the grid's own cell lookup, Dot
 * paints over it, and Save encodes the buffer. Fill must come before Dot, since it overwrites the
 * whole picture.
 */
using Quorvale.ScenarioBuilder.Grid;
using StbImageWriteSharp;

namespace Quorvale.ScenarioBuilder.Output;

/// <summary>A picture of the grid: every pixel takes the colour of the hex it falls in, north up; dots mark chosen cells.</summary>
public sealed class HexImage
{
    private readonly MapGrid _grid;
    private readonly double _pixelsPerKm;
    private readonly double _left;
    private readonly double _top;
    private readonly byte[] _pixels;

    public HexImage(MapGrid grid, double pixelsPerHex)
    {
        _grid = grid;
        _pixelsPerKm = pixelsPerHex / grid.HexWidth;
        _left = grid.OriginX - grid.HexWidth / 2;
        _top = grid.OriginY + (grid.Rows - 1) * grid.RowStep + grid.HexSize;
        double bottom = grid.OriginY - grid.HexSize;
        // The extra half hex makes room for the shifted odd rows: 10 columns at 8 pixels per hex
        // give a width of 84.
        Width = (int)Math.Ceiling((grid.Columns + 0.5) * pixelsPerHex);
        Height = (int)Math.Ceiling((_top - bottom) * _pixelsPerKm);
        _pixels = new byte[Width * Height * 3];
    }

    public int Width { get; }
    public int Height { get; }

    public void Fill(Func<Cell, Rgb> colourOf)
    {
        for (int py = 0; py < Height; py++)
        {
            for (int px = 0; px < Width; px++)
            {
                // Samples the pixel's centre, hence the 0.5, and subtracts y because rows run
                // downwards while projected y grows northwards. Pixels beyond the outer hexes turn
                // black.
                var cell = _grid.CellAt(_left + (px + 0.5) / _pixelsPerKm, _top - (py + 0.5) / _pixelsPerKm);
                Set(px, py, _grid.Contains(cell) ? colourOf(cell) : new Rgb(0, 0, 0));
            }
        }
    }

    public void Dot(Cell cell, double radiusPixels, Rgb colour)
    {
        var (x, y) = _grid.Centre(cell);
        double cx = (x - _left) * _pixelsPerKm, cy = (_top - y) * _pixelsPerKm;
        int r = (int)Math.Ceiling(radiusPixels);
        for (int py = (int)cy - r; py <= (int)cy + r; py++)
            for (int px = (int)cx - r; px <= (int)cx + r; px++)
            {
                double dx = px + 0.5 - cx, dy = py + 0.5 - cy;
                // Clips dots at the picture's border; without the bounds test a negative px could
                // write into the row above.
                if (px >= 0 && py >= 0 && px < Width && py < Height && dx * dx + dy * dy <= radiusPixels * radiusPixels)
                    Set(px, py, colour);
            }
    }

    public void Save(string path)
    {
        using var stream = File.Create(path);
        new ImageWriter().WritePng(_pixels, Width, Height, ColorComponents.RedGreenBlue, stream);
    }

    private void Set(int px, int py, Rgb colour)
    {
        int i = (py * Width + px) * 3;
        _pixels[i] = colour.R;
        _pixels[i + 1] = colour.G;
        _pixels[i + 2] = colour.B;
    }
}
