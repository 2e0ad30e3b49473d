/*
 * Checks what a tilemap stores and which cells it reports for redrawing. Edits mark single cells
 * or ask for a full redraw, and TakeChanges hands over what has piled up and starts afresh. Most
 * tests therefore set up tiles, call Take to empty the list, make one kind of edit and take again.
 * The other tests cover colours, bounds and custom tiles, using the two small tile classes at the
 * end.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

public class HexTilemapTests
{
    private static readonly Color Red = new(200, 0, 0);
    private static readonly Color Blue = new(0, 0, 200);

    /// <summary>
    /// Fills a new list with the changed cells; full tells that everything must be redrawn, in
    /// which case the list says nothing about single cells.
    /// </summary>
    private static List<Cell> Take(HexTilemap map, out bool full)
    {
        var cells = new List<Cell>();
        full = map.TakeChanges(cells);
        return cells;
    }

    [Fact]
    public void Setting_replacing_and_removing_tiles_marks_exactly_those_cells()
    {
        var map = new HexTilemap();
        var tile = new Tile(Red);
        map.SetTile(new Cell(0, 0), tile);
        map.SetTile(new Cell(-3, -1), tile);
        // Sorted by x because the order in which changes are handed over is not part of the
        // promise.
        Assert.Equal(new[] { new Cell(-3, -1), new Cell(0, 0) }, Take(map, out bool full).OrderBy(c => c.x));
        Assert.False(full);

        map.SetTile(new Cell(0, 0), new Tile(Blue));
        Assert.True(map.RemoveTile(new Cell(-3, -1)));
        // Removing from an empty cell, or setting null there, changes nothing, so neither (5, 5)
        // nor (9, 9) may appear among the changes below.
        Assert.False(map.RemoveTile(new Cell(5, 5)));
        map.SetTile(new Cell(9, 9), null);

        Assert.Equal(new[] { new Cell(-3, -1), new Cell(0, 0) }, Take(map, out _).OrderBy(c => c.x));
        Assert.Equal(Blue, map.GetTile<Tile>(new Cell(0, 0))!.Color);
        Assert.Null(map.GetTile(new Cell(-3, -1)));
        Assert.Equal(1, map.TileCount);
        Assert.False(map.HasChanges);
    }

    [Fact]
    public void A_tile_changed_in_place_is_redrawn_only_after_a_refresh()
    {
        var map = new HexTilemap();
        var tile = new Tile(Red);
        map.SetTile(new Cell(1, 1), tile);
        map.SetTile(new Cell(2, 1), tile);
        Take(map, out _);

        // Two cells share this tile and the map is not told of the new colour, so nothing is
        // marked until a cell is refreshed.
        tile.Color = Blue;
        Assert.False(map.HasChanges);
        map.RefreshTile(new Cell(2, 1));
        // Refreshing marks a cell even when it holds no tile.
        map.RefreshTile(new Cell(7, 7));

        Assert.Equal(new[] { new Cell(2, 1), new Cell(7, 7) }, Take(map, out _).OrderBy(c => c.x));
        // This cell was not refreshed, yet its colour is new: the map asks the tile each time and
        // keeps no copy.
        Assert.Equal(Blue, map.GetColor(new Cell(1, 1)));
    }

    [Fact]
    public void A_tile_can_mark_its_neighbours_when_refreshed()
    {
        var map = new HexTilemap();
        map.SetTile(new Cell(0, 0), new RowTile());
        // Empties what SetTile marked, so the three cells below can only come from the refresh.
        Take(map, out _);

        map.RefreshTile(new Cell(0, 0));

        Assert.Equal(new[] { new Cell(-1, 0), new Cell(0, 0), new Cell(1, 0) }, Take(map, out _).OrderBy(c => c.x));
    }

    [Fact]
    public void Clearing_refreshing_everything_or_a_new_grid_asks_for_a_full_redraw()
    {
        var map = new HexTilemap();
        map.SetTile(new Cell(0, 0), new Tile(Red));
        map.RefreshAllTiles();
        // A single change made while a full redraw is pending adds no cell to the list, since the
        // redraw covers it.
        map.SetTile(new Cell(1, 0), new Tile(Red));
        Assert.Empty(Take(map, out bool full));
        Assert.True(full);

        map.Grid = new HexGrid(2f);
        Take(map, out full);
        Assert.True(full);

        map.ClearAllTiles();
        Take(map, out full);
        Assert.True(full);
        Assert.Equal(0, map.TileCount);
        Assert.True(map.CellBounds.IsEmpty);
        Assert.Equal(default, map.LocalBounds);
    }

    [Fact]
    public void A_cell_colour_replaces_the_tile_colour_unless_the_tile_locks_it()
    {
        var map = new HexTilemap();
        map.SetTile(new Cell(0, 0), new Tile(Red));
        map.SetTile(new Cell(1, 0), new Tile(Red, flags: TileFlags.LockColor));
        Take(map, out _);

        map.SetColor(new Cell(0, 0), Blue);
        map.SetColor(new Cell(1, 0), Blue);
        // An empty cell takes no colour: it stays transparent and is not marked. The locked cell
        // keeps its red but is marked all the same.
        map.SetColor(new Cell(4, 4), Blue);

        Assert.Equal(Blue, map.GetColor(new Cell(0, 0)));
        Assert.Equal(Red, map.GetColor(new Cell(1, 0)));
        Assert.Equal(Color.Transparent, map.GetColor(new Cell(4, 4)));
        Assert.Equal(new[] { new Cell(0, 0), new Cell(1, 0) }, Take(map, out _).OrderBy(c => c.x));

        // A new tile drops the colour set for the cell, even though it looks the same as the tile
        // it replaces.
        map.SetTile(new Cell(0, 0), new Tile(Red));
        Assert.Equal(Red, map.GetColor(new Cell(0, 0)));
    }

    [Fact]
    public void Bounds_hold_every_hexagon_and_shrink_after_removal()
    {
        // With cells of 1 by 1, rows are 0.75 apart and reach 0.5 above and below their centres.
        // Rows -1 to 1 thus span from -0.75 - 0.5 = -1.25 to 1.25, a height of 2.5.
        var map = new HexTilemap(new HexGrid(1f, 1f));
        map.SetTile(new Cell(0, 0), new Tile());
        map.SetTile(new Cell(3, 1), new Tile());
        map.SetTile(new Cell(-1, -1), new Tile());

        Assert.Equal(new CellBounds(-1, -1, 3, 1), map.CellBounds);
        // Row -1 is odd: cell -1 there starts at -1; row 1 is odd too: cell 3 ends at 4.
        Assert.Equal(new RectF(-1f, -1.25f, 5f, 2.5f), map.LocalBounds);

        map.RemoveTile(new Cell(3, 1));
        Assert.Equal(new CellBounds(-1, -1, 0, 0), map.CellBounds);
        // Row 0 is now the top one and ends at 0.5, so the height is 1.75. Cell (0, 0) ends
        // furthest right, also at 0.5, which gives a width of 1.5 from -1.
        Assert.Equal(new RectF(-1f, -1.25f, 1.5f, 1.75f), map.LocalBounds);
        Assert.Equal(new Vector2(0.5f, 0.75f), map.CellToWorld(new Cell(0, 1)));
        Assert.Equal(new Cell(0, 1), map.WorldToCell(new Vector2(0.6f, 0.9f)));
    }

    [Fact]
    public void A_custom_tile_starts_from_the_defaults_and_may_vary_by_cell()
    {
        var map = new HexTilemap();
        map.SetTile(new Cell(2, 3), new RowTile());
        map.SetTile(new Cell(4, 1), new CellColouredTile());

        // RowTile doesn't override GetTileData, so these are the values a tile starts from: white
        // and no sprite.
        Assert.Equal(Color.White, map.GetTileData(new Cell(2, 3)).Color);
        Assert.Null(map.GetTileData(new Cell(2, 3)).Sprite);
        var data = map.GetTileData(new Cell(4, 1));
        Assert.Equal((new Color(4, 1, 0), TileFlags.LockColor), (data.Color, data.Flags));
        map.SetColor(new Cell(4, 1), Blue);
        Assert.Equal(new Color(4, 1, 0), map.GetColor(new Cell(4, 1)));
    }

    /// <summary>
    /// Takes its colour from the cell, so (4, 1) gives (4, 1, 0), which proves that the cell is
    /// passed on. The lock makes a later SetColor have no effect on it.
    /// </summary>
    private sealed class CellColouredTile : TileBase
    {
        public override void GetTileData(Cell cell, HexTilemap tilemap, ref TileData data)
        {
            data.Color = new Color((byte)cell.x, (byte)cell.y, 0);
            data.Flags = TileFlags.LockColor;
        }
    }

    /// <summary>
    /// Marks itself and both neighbours in its row, like a tile whose looks depend on those beside
    /// it. It uses MarkDirty because calling RefreshTile on the map for its own cell would lead
    /// back here without end.
    /// </summary>
    private sealed class RowTile : TileBase
    {
        public override void RefreshTile(Cell cell, HexTilemap tilemap)
        {
            tilemap.MarkDirty(cell + new Cell(-1, 0));
            tilemap.MarkDirty(cell);
            tilemap.MarkDirty(cell + new Cell(1, 0));
        }
    }
}
