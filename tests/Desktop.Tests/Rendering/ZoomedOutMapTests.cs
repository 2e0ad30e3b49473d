/*
 * Checks that a tile map keeps its colours when drawn at very different zooms, and that a change
 * to its tiles reaches the next picture. The maps are built cell by cell before the session
 * starts, given to TilemapRenderer components in the scene, and compared with screenshots through
 * world points that the camera turns into pixels. One test uses coloured blocks with a decor layer
 * that shares the provinces' cache; the other uses a single colour, so that any pixel that differs
 * inside the map counts as a seam.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Desktop.Tests.Rendering;

/// <summary>A map seen from far out (drawn from the reduced copies of its cache) and from close in (only the part in
/// view), with the decor painted into the provinces' cache.</summary>
public sealed class ZoomedOutMapTests
{
    /// <summary>
    /// The map is 80 / 16 = 5 blocks wide and 64 / 16 = 4 blocks high. BlockColor relies on this:
    /// its red reaches 30 + 4 * 50 = 230, and a sixth column would give 280, too much for a byte.
    /// </summary>
    private const int Columns = 80;
    private const int Rows = 64;
    private const int Block = 16;
    private static readonly Color Tree = new(250, 220, 40);
    private static readonly Color Occupier = new(250, 250, 250);

    /// <summary>Blocks of 16 × 16 cells, each its own colour, so that a reduced picture keeps the colour inside them.</summary>
    private static Color BlockColor(Cell cell) =>
        new((byte)(30 + cell.x / Block * 50), (byte)(30 + cell.y / Block * 50), (byte)(200 - cell.x / Block * 30 - cell.y / Block * 10));

    /// <summary>
    /// Takes the cell in the middle of the block, far from its neighbours' colours: block (1, 2)
    /// gives cell (24, 40).
    /// </summary>
    private static Vector2 BlockCenter(HexTilemap map, int blockX, int blockY) =>
        map.CellToWorld(new Cell(blockX * Block + Block / 2, blockY * Block + Block / 2));

    [Theory]
    [InlineData(90f)]
    [InlineData(40f)]
    [InlineData(1.5f)]
    public void Every_block_shows_upright_in_its_colour_and_a_repainted_block_shows_in_the_next_frame(float cameraSize)
    {
        var provinces = new HexTilemap(new HexGrid(), "provinces");
        var decor = new HexTilemap(new HexGrid(), "decor");
        // Each cell gets a Tile object of its own, which lets the test recolour one block later
        // without touching the others.
        for (int y = 0; y < Rows; y++)
            for (int x = 0; x < Columns; x++)
                provinces.SetTile(new Cell(x, y), new Tile(BlockColor(new Cell(x, y)), flags: TileFlags.LockColor));
        // This is cell (19, 37), in block (1, 2) but away from its centre at (24, 40), so the tree
        // does not disturb the check of the block's colour.
        var treeCell = new Cell(Block + 3, 2 * Block + 5);
        decor.SetTile(treeCell, new Tile(Tree));
        TilemapRenderer decorLayer = null!;
        using var session = new RenderingSession((scene, _) =>
        {
            var provinceLayer = scene.CreateObject("Provinces").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = provinces;
                r.OutlineWidth = 0.04f;
                r.OutlineColor = Color.Black;
            });
            // The province layer is created first because the decor layer needs it to share its
            // cache.
            decorLayer = scene.CreateObject("Decor").AddComponent<TilemapRenderer>(r =>
            {
                r.Tilemap = decor;
                r.DrawOrder = 1;
                r.ShareCacheOf(provinceLayer);
            });
        }, cameraSize, provinces.LocalBounds.Center);
        // Close in, the camera looks at the tree's block.
        if (cameraSize < 5f)
            session.Camera.Transform.Position = new Vector3(provinces.CellToWorld(treeCell), -10f);

        var shot = session.Capture("zoomed-map");
        // Without this check the colours could also come out right from a decor layer drawn on its
        // own, and the shared cache would go untested.
        Assert.True(decorLayer.IsSharingCache);
        var visible = session.Camera.View(session.ScreenSize).VisibleWorld;
        for (int by = 0; by < Rows / Block; by++)
        {
            for (int bx = 0; bx < Columns / Block; bx++)
            {
                var center = BlockCenter(provinces, bx, by);
                // Close in, block centres may lie outside the picture, where there is no pixel to
                // read. The tree's own check covers that case.
                if (!visible.Contains(center))
                    continue;
                var expected = BlockColor(new Cell(bx * Block, by * Block));
                Assert.True(Screenshot.Near(session.PixelAt(shot, center), expected), $"block {bx},{by} shows {session.PixelAt(shot, center)}, expected {expected}");
            }
        }
        if (cameraSize < 5f)
            Assert.True(Screenshot.Near(session.PixelAt(shot, provinces.CellToWorld(treeCell)), Tree), $"the tree shows {session.PixelAt(shot, provinces.CellToWorld(treeCell))}");

        // An occupied block is repainted cell by cell; the next frame shows it, and the tree stays on top.
        for (int y = 2 * Block; y < 3 * Block; y++)
        {
            for (int x = Block; x < 2 * Block; x++)
            {
                // Changing the tile's colour is followed by RefreshTile for the same cell, which
                // tells the map which cell to draw again.
                provinces.GetTile<Tile>(new Cell(x, y))!.Color = Occupier;
                provinces.RefreshTile(new Cell(x, y));
            }
        }
        var changed = session.Capture("zoomed-map-changed");
        // Cell (18, 37) is the tree's neighbour inside the repainted block, so it is in view at
        // each of the three zooms.
        var occupied = provinces.CellToWorld(new Cell(treeCell.x - 1, treeCell.y));
        Assert.True(Screenshot.Near(session.PixelAt(changed, occupied), Occupier), $"the occupied block shows {session.PixelAt(changed, occupied)}");
        // Block (0, 2) borders the repainted one on the left and must keep its colour, which shows
        // that the repaint stays within its cells.
        var untouched = BlockCenter(provinces, 0, 2);
        if (visible.Contains(untouched))
            Assert.True(Screenshot.Near(session.PixelAt(changed, untouched), BlockColor(new Cell(0, 2 * Block))));
        if (cameraSize < 5f)
            Assert.True(Screenshot.Near(session.PixelAt(changed, provinces.CellToWorld(treeCell)), Tree));
    }

    [Fact]
    public void A_map_of_one_colour_seen_from_far_out_shows_no_seam_between_the_pieces_of_its_reduced_copy()
    {
        var colour = new Color(60, 140, 200);
        var map = new HexTilemap(new HexGrid(), "provinces");
        for (int y = 0; y < Rows; y++)
            for (int x = 0; x < 2 * Columns; x++)
                map.SetTile(new Cell(x, y), new Tile(colour, flags: TileFlags.LockColor));
        using var session = new RenderingSession((scene, _) =>
            scene.CreateObject("Provinces").AddComponent<TilemapRenderer>(r => r.Tilemap = map), 90f, map.LocalBounds.Center);

        var shot = session.Capture("zoomed-map-one-colour");

        // Two cells in from the edge, every pixel is the map's colour.
        var bounds = map.LocalBounds;
        var size = new Vector2(shot.Width, shot.Height);
        var corner = session.Camera.WorldToScreen(new Vector2(bounds.X + 2f, bounds.Y + 2f), size);
        var opposite = session.Camera.WorldToScreen(new Vector2(bounds.Right - 2f, bounds.Bottom - 2f), size);
        // World y grows upwards and screen y downwards, so Min and Abs find the rectangle
        // whichever corner is higher. Rounding goes inwards: from 100.4 to 900.2 it starts at 101
        // and is 798 wide, ending at 899.
        var inside = new RectF(MathF.Ceiling(MathF.Min(corner.X, opposite.X)), MathF.Ceiling(MathF.Min(corner.Y, opposite.Y)),
            MathF.Floor(MathF.Abs(opposite.X - corner.X)) - 1f, MathF.Floor(MathF.Abs(opposite.Y - corner.Y)) - 1f);
        // A tiny or empty rectangle would hold no wrong pixels and pass the count below, so its
        // size is checked first.
        Assert.True(inside.Width > 400f && inside.Height > 150f, $"{inside}");
        Assert.Equal(0, shot.Count(inside, pixel => !Screenshot.Near(pixel, colour)));
    }
}
