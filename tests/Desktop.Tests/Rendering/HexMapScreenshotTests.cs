/*
 * Renders a hex map of two layers and checks colours at chosen cells in the captured pictures. The
 * province and marker tilemaps are filled first, then a rendering session shows them through two
 * renderers. The test captures the map, changes tiles in the same tilemaps, captures again, and
 * finally hides the marker layer for a third picture. CellToWorld and PixelAt lead from a cell to
 * its pixel, and the expected colour comes from the same two functions that filled the map.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Desktop.Tests.Rendering;

public sealed class HexMapScreenshotTests
{
    private const int Columns = 60;
    private const int Rows = 50;
    private static readonly Color Marker = new(250, 220, 40);
    private static readonly Color Occupier = new(250, 250, 250);

    /// <summary>
    /// Within 60 columns and 50 rows no channel leaves the byte range: red ends at 217, green at
    /// 236, and blue falls from 200 to 141. A larger map would need other factors.
    /// </summary>
    private static Color ProvinceColor(Cell cell) => new((byte)(40 + cell.x * 3), (byte)(40 + cell.y * 4), (byte)(200 - cell.x));

    private static bool HasMarker(Cell cell) => (cell.x + cell.y) % 7 == 0;

    /// <summary>
    /// Finds the black outline. No fill can pass for it, as province blue stays at 141 or more and
    /// the marker and occupier colours are bright.
    /// </summary>
    private static bool IsDark(Color color) => color.R < 90 && color.G < 90 && color.B < 90;

    [Fact]
    public void A_map_of_two_layers_shows_each_cell_in_its_colour_and_repaints_changed_cells()
    {
        var provinces = new HexTilemap(new HexGrid(), "provinces");
        var markers = new HexTilemap(new HexGrid(), "markers");
        for (int y = 0; y < Rows; y++)
        {
            for (int x = 0; x < Columns; x++)
            {
                var cell = new Cell(x, y);
                // Each cell gets a tile of its own, so recolouring one tile later changes one cell
                // only.
                provinces.SetTile(cell, new Tile(ProvinceColor(cell), flags: TileFlags.LockColor));
                if (HasMarker(cell))
                    markers.SetTile(cell, new Tile(Marker));
            }
        }
        TilemapRenderer markerLayer = null!;
        var center = provinces.LocalBounds.Center;
        using var session = new RenderingSession((scene, _) =>
        {
            scene.CreateObject("Provinces").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = provinces;
                r.OutlineWidth = 0.06f;
                r.OutlineColor = Color.Black;
            });
            markerLayer = scene.CreateObject("Markers").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = markers;
                r.DrawOrder = 1;
            });
        }, cameraSize: 23f, cameraPosition: center);

        var shot = session.Capture("map");
        // The fixed seed picks the same cells on each run, so a failure can be repeated.
        var random = new Random(3);
        for (int i = 0; i < 300; i++)
        {
            var cell = new Cell(random.Next(Columns), random.Next(Rows));
            var expected = HasMarker(cell) ? Marker : ProvinceColor(cell);
            var actual = session.PixelAt(shot, provinces.CellToWorld(cell));
            Assert.True(Screenshot.Near(actual, expected), $"cell {cell} shows {actual}, expected {expected}");
        }
        // Column -3 lies outside the filled columns, so the background must show there.
        Assert.True(Screenshot.Near(session.PixelAt(shot, provinces.CellToWorld(new Cell(-3, 10))), RenderingSession.Background));

        // An occupation repaints one province; a marker goes; the others stay as they were.
        var occupied = new Cell(31, 20);
        provinces.GetTile<Tile>(occupied)!.Color = Occupier;
        // The colour was set on the tile object itself, so the map is told here which cell to
        // paint again.
        provinces.RefreshTile(occupied);
        // This cell has a marker because 30 + 19 is 49, a multiple of 7; once it is gone the
        // province below must show.
        markers.RemoveTile(new Cell(30, 19));
        var changed = session.Capture("map-changed");

        Assert.True(Screenshot.Near(session.PixelAt(changed, provinces.CellToWorld(occupied)), Occupier));
        Assert.True(Screenshot.Near(session.PixelAt(changed, provinces.CellToWorld(new Cell(30, 19))), ProvinceColor(new Cell(30, 19))));
        // None of these five cells has a marker (their sums are 50, 52, 52, 51 and 50), so their
        // province colours are expected.
        foreach (var neighbour in new[] { new Cell(30, 20), new Cell(32, 20), new Cell(31, 21), new Cell(32, 19), new Cell(31, 19) })
        {
            var expected = HasMarker(neighbour) ? Marker : ProvinceColor(neighbour);
            var actual = session.PixelAt(changed, provinces.CellToWorld(neighbour));
            Assert.True(Screenshot.Near(actual, expected), $"neighbour {neighbour} shows {actual}, expected {expected}");
        }
        // The border between the repainted cell and its neighbour is still drawn.
        var edge = (provinces.CellToWorld(occupied) + provinces.CellToWorld(new Cell(32, 20))) / 2f;
        Assert.True(IsDark(session.PixelAt(shot, edge)) && IsDark(session.PixelAt(changed, edge)), $"border {session.PixelAt(changed, edge)}");

        markerLayer.Enabled = false;
        var hidden = session.Capture("map-hidden");
        // 7 + 0 is a multiple of 7, so this cell showed a marker until the layer was disabled.
        var marked = new Cell(7, 0);
        Assert.True(Screenshot.Near(session.PixelAt(hidden, provinces.CellToWorld(marked)), ProvinceColor(marked)));
    }
}
