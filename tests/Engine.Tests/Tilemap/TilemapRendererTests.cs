/*
 * Checks how a tilemap layer paints its hexagons into a cached texture and shows that cache on the
 * screen. Each test builds a MapFixture, draws through its recording renderer and reads the
 * recorded commands: one with a Target went into a texture, one without went to the screen. Draw
 * empties the recording first and returns the same renderer object, so commands and FilledCells
 * describe the latest frame alone. Tests about changes therefore draw once to fill the cache,
 * change the map or layer, then judge the next frame.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

public class TilemapRendererTests
{
    /// <summary>
    /// MapFixture.ColorOf gives blue 100 to its tiles, so a blue of 3 can't belong to an untouched
    /// cell.
    /// </summary>
    private static readonly Color Changed = new(1, 2, 3);

    [Fact]
    public void The_first_drawing_paints_every_cell_into_the_cache_and_shows_it_through_the_camera()
    {
        var fixture = new MapFixture(columns: 12, rows: 10);

        var renderer = fixture.Draw();

        Assert.Equal(120, fixture.FilledCells().Distinct().Count());
        var fills = renderer.CommandsOf<FillPolygonCommand>();
        Assert.All(fills, f => Assert.True(f.InWorld && f.Target is not null && f.Clip is null));
        // Points[0] is a corner, where hexagons meet, so it is moved 0.1 down to land inside its
        // own cell. Cell (3, 4) must come out as (60, 80, 100).
        Assert.Equal(MapFixture.ColorOf(new Cell(3, 4)), fills.Single(f => fixture.Map.WorldToCell(f.Points[0] - new Vector2(0, 0.1f)) == new Cell(3, 4)).Color);

        var blit = Assert.Single(renderer.CommandsOf<RenderTextureCommand>());
        Assert.Null(blit.Target);
        Assert.True(blit.InWorld);
        Assert.Equal(fixture.Layer.CacheArea, blit.Destination);
        Assert.Equal(blit.Texture.Bounds, blit.Source);
        Assert.True(fixture.Layer.CacheArea.Size.X >= fixture.Map.LocalBounds.Width);
        // Painting the cache happens in world space too, so the last world begun is the one
        // compared with the camera's view.
        var world = renderer.CommandsOf<BeginWorldCommand>().Last();
        Assert.Equal(fixture.Camera.View(renderer.ScreenSize), world.View);
    }

    [Fact]
    public void Without_changes_a_frame_only_shows_the_cache()
    {
        var fixture = new MapFixture();
        fixture.Draw();

        var renderer = fixture.Draw();

        Assert.Empty(renderer.CommandsOf<BeginRenderTextureCommand>());
        Assert.Single(renderer.CommandsOf<RenderTextureCommand>());
    }

    [Fact]
    public void A_refreshed_cell_is_repainted_with_its_neighbours_inside_its_own_rectangle()
    {
        var fixture = new MapFixture(outline: 0.05f);
        fixture.Draw();
        var cell = new Cell(5, 5);
        // The tile object is changed in place; RefreshTile then marks its cell for repainting.
        fixture.Map.GetTile<Tile>(cell)!.Color = Changed;
        fixture.Map.RefreshTile(cell);

        var renderer = fixture.Draw();

        var filled = fixture.FilledCells();
        Assert.Contains(cell, filled);
        Assert.All(filled, c => Assert.True(Math.Abs(c.y - cell.y) <= 1 && Math.Abs(c.x - cell.x) <= 1, $"{c} was repainted"));
        // Sorting the filled cells by row must change nothing, which proves that they were painted
        // in row-major order.
        Assert.Equal(filled.OrderBy(c => c, Comparer<Cell>.Create(Cell.CompareRowMajor)), filled);
        var clip = Assert.Single(renderer.CommandsOf<PushClipCommand>());
        Assert.Equal(clip.Effective, renderer.CommandsOf<ClearCommand>().Single(c => c.Target is not null).Clip);
        Assert.Equal(Changed, renderer.CommandsOf<FillPolygonCommand>().Single(f => f.Color == Changed).Color);
        var outlines = renderer.CommandsOf<PolygonOutlineCommand>();
        Assert.Equal(filled.Count, outlines.Count);
        // The first outline comes after the last fill; a later fill would cover part of a border
        // already drawn.
        Assert.True(renderer.Commands.ToList().IndexOf(outlines[0]) > renderer.Commands.ToList().IndexOf(renderer.CommandsOf<FillPolygonCommand>().Last()));
    }

    [Fact]
    public void A_removed_cell_is_cleared_and_only_its_neighbours_are_repainted()
    {
        var fixture = new MapFixture();
        fixture.Draw();
        fixture.Map.RemoveTile(new Cell(0, 0));

        var renderer = fixture.Draw();

        // In the corner, (0, 0) has two neighbours inside the map. Their rows differ, so sorting
        // by y makes the comparison independent of drawing order.
        Assert.Equal(new[] { new Cell(1, 0), new Cell(0, 1) }.OrderBy(c => c.y), fixture.FilledCells().OrderBy(c => c.y));
        Assert.Single(renderer.CommandsOf<ClearCommand>(), c => c.Target is not null && c.Clip is not null);
    }

    [Fact]
    public void Many_changes_a_lost_cache_or_a_new_outline_repaint_the_whole_layer()
    {
        var fixture = new MapFixture(columns: 6, rows: 5);
        var cache = fixture.Draw().CommandsOf<RenderTextureCommand>().Single().Texture;
        // Refreshes 12 of the 30 cells, enough for the layer to repaint all 30 instead of separate
        // rectangles.
        for (int x = 0; x < 6; x++)
            for (int y = 0; y < 2; y++)
                fixture.Map.RefreshTile(new Cell(x, y));
        fixture.Draw();
        Assert.Equal(30, fixture.FilledCells().Count);

        // Sets by hand the flag that marks the texture's content as lost. The next drawing must
        // repaint everything and clear the flag, or later frames would repaint again.
        cache.NeedsFullRedraw = true;
        fixture.Draw();
        Assert.Equal(30, fixture.FilledCells().Count);
        Assert.False(cache.NeedsFullRedraw);

        fixture.Layer.OutlineWidth = 0.1f;
        var renderer = fixture.Draw();
        Assert.Equal(30, renderer.CommandsOf<PolygonOutlineCommand>().Count);
        // The new width costs one full repaint; the frame after it must not draw the borders
        // again.
        Assert.Empty(fixture.Draw().CommandsOf<PolygonOutlineCommand>());
    }

    [Fact]
    public void A_hidden_layer_draws_nothing_and_catches_up_when_shown()
    {
        var fixture = new MapFixture();
        fixture.Draw();
        fixture.Layer.Enabled = false;
        fixture.Map.RefreshTile(new Cell(2, 2));

        Assert.DoesNotContain(fixture.Draw().Commands, c => c is RenderTextureCommand or FillPolygonCommand);
        fixture.Layer.Enabled = true;

        fixture.Draw();
        Assert.Contains(new Cell(2, 2), fixture.FilledCells());
        // A cell and its six neighbours make at most 7, so the refresh made while hidden was
        // remembered without repainting all 120 cells.
        Assert.True(fixture.FilledCells().Count <= 7);
    }

    [Fact]
    public void A_tile_beyond_the_cache_makes_a_larger_cache_painted_whole()
    {
        var fixture = new MapFixture(columns: 4, rows: 4);
        var first = fixture.Draw().CommandsOf<RenderTextureCommand>().Single().Texture;
        fixture.Map.SetTile(new Cell(20, -3), new Tile(Changed));

        var second = fixture.Draw().CommandsOf<RenderTextureCommand>().Single().Texture;

        Assert.NotSame(first, second);
        Assert.True(first.IsDisposed);
        // The 16 tiles of the 4 x 4 map and the new one: a new cache starts empty, so old tiles
        // must be painted again.
        Assert.Equal(17, fixture.FilledCells().Count);
        Assert.True(fixture.Layer.CacheArea.Contains(fixture.Map.CellToWorld(new Cell(20, -3))));
    }

    [Fact]
    public void Sprites_are_fitted_into_the_cell_and_tinted_with_its_colour()
    {
        var fixture = new MapFixture(columns: 2, rows: 1);
        var sprite = new Texture(4, 2);
        fixture.Map.SetTile(new Cell(1, 0), new Tile(Changed, sprite));
        fixture.Map.Color = new Color(10, 20, 30, 40);

        var renderer = fixture.Draw();

        var drawn = Assert.Single(renderer.CommandsOf<TextureCommand>());
        var rect = fixture.Map.Grid.CellRect(new Cell(1, 0));
        Assert.Equal(Changed, drawn.Tint);
        Assert.Equal(rect.Width, drawn.Destination.Width, 4);
        // The 4 x 2 sprite is twice as wide as high, so at full cell width it takes half that
        // width as its height and stays centred. The tile's colour tints the sprite, while the
        // map's colour tints the whole cache when it is shown.
        Assert.Equal(rect.Width / 2f, drawn.Destination.Height, 4);
        Assert.Equal(rect.Center.Y, drawn.Destination.Center.Y, 4);
        Assert.Equal(new Color(10, 20, 30, 40), renderer.CommandsOf<RenderTextureCommand>().Single().Tint);
    }

    [Fact]
    public void Without_a_camera_the_cache_is_kept_up_to_date_but_not_shown()
    {
        var fixture = new MapFixture(columns: 3, rows: 3);
        fixture.Camera.Enabled = false;

        var renderer = fixture.Draw();

        Assert.Equal(9, fixture.FilledCells().Count);
        Assert.Empty(renderer.CommandsOf<RenderTextureCommand>());
        // The clip and world scopes opened for painting must be closed again even when nothing is
        // shown.
        Assert.Equal(0, renderer.ClipDepth);
        Assert.False(renderer.IsInWorld);
    }
}
