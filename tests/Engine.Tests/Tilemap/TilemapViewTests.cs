/*
 * Checks which pixels of a layer's cache reach the screen and when a reduced copy takes the
 * cache's place. A close view draws a rectangle of whole pixels from the cache itself. A far view
 * draws from a copy a quarter as large on each side, or from a copy of that copy, each made by
 * halving twice through a scratch texture. Tests set the camera, draw a frame and follow the
 * recorded commands from the cache through scratch and copy to the one draw without a target,
 * which ScreenBlit finds.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

/// <summary>What part of the cache a frame draws, and from which copy, as the camera moves and zooms.</summary>
public class TilemapViewTests
{
    /// <summary>
    /// Fails unless exactly one render texture goes to the screen; draws into the scratch or a copy
    /// have a target and are left out.
    /// </summary>
    private static RenderTextureCommand ScreenBlit(RecordingRenderer renderer) =>
        Assert.Single(renderer.CommandsOf<RenderTextureCommand>(), c => c.Target is null);

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(1.5f, -6.3f, 3.1f)]
    [InlineData(2f, -9f, -5f)]
    [InlineData(0.7f, 4.2f, 4.6f)]
    public void A_view_of_part_of_the_map_draws_only_the_whole_pixels_it_shows(float size, float dx, float dy)
    {
        var fixture = new MapFixture(columns: 24, rows: 20);
        var center = fixture.Map.LocalBounds.Center + new Vector2(dx, dy);
        fixture.Camera.Transform.Position = new Vector3(center, -10f);
        fixture.Camera.OrthographicSize = size;

        var renderer = fixture.Draw();

        var blit = ScreenBlit(renderer);
        var area = fixture.Layer.CacheArea;
        // The camera may look past the edge of the map, so what it sees is cut to the cache's area
        // before comparing.
        var visible = RectF.Intersect(fixture.Camera.View(renderer.ScreenSize).VisibleWorld, area);
        float perUnit = blit.Texture.Width / area.Width;
        Assert.True(blit.Source.Width < blit.Texture.Width && blit.Source.Height < blit.Texture.Height, $"{blit.Source}");
        // Rounding must leave the source unchanged, which proves that it starts and ends on whole
        // pixels.
        Assert.Equal(blit.Source, new RectF(MathF.Round(blit.Source.X), MathF.Round(blit.Source.Y), MathF.Round(blit.Source.Width), MathF.Round(blit.Source.Height)));
        // Widening to whole pixels may add up to one on each side, so a visible part of 32 by 24
        // pixels allows at most 34 by 26.
        Assert.InRange(blit.Source.Width * blit.Source.Height, 0f, (visible.Width * perUnit + 2f) * (visible.Height * perUnit + 2f));
        // The destination is exactly where those pixels lie in the world, and it covers everything visible.
        Assert.Equal(area.X + blit.Source.X / perUnit, blit.Destination.X, 3);
        // Texture rows run downwards while world y runs upwards, so the lower edge is measured
        // back from area.Bottom. At 16 pixels per unit, a source ending at row 32 lies 2 units
        // below that edge.
        Assert.Equal(area.Bottom - blit.Source.Bottom / perUnit, blit.Destination.Y, 3);
        Assert.Equal(blit.Source.Width / perUnit, blit.Destination.Width, 3);
        Assert.True(blit.Destination.X <= visible.X + 1e-4f && blit.Destination.Right >= visible.Right - 1e-4f);
        Assert.True(blit.Destination.Y <= visible.Y + 1e-4f && blit.Destination.Bottom >= visible.Bottom - 1e-4f);
    }

    /// <summary>
    /// Up to size 40 the cache itself is drawn, 60 and 150 use the first copy and 250 the second.
    /// At 5000 the level stops at MaxLevel however small the map appears.
    /// </summary>
    [Theory]
    [InlineData(18f, 0)]
    [InlineData(30f, 0)]
    [InlineData(40f, 0)]
    [InlineData(60f, 1)]
    [InlineData(150f, 1)]
    [InlineData(250f, 2)]
    [InlineData(5000f, TilemapCacheLevels.MaxLevel)]
    public void A_view_that_shows_the_map_smaller_draws_from_a_reduced_copy_made_from_the_cache(float size, int level)
    {
        var fixture = new MapFixture(columns: 24, rows: 20);
        fixture.Camera.OrthographicSize = size;

        var renderer = fixture.Draw();

        var blit = ScreenBlit(renderer);
        // The cache is painted before copies are made from it, so the first render texture begun
        // is the cache.
        var cache = renderer.CommandsOf<BeginRenderTextureCommand>()[0].Texture;
        int width = cache.Width, height = cache.Height;
        // Applies the size rule once per level; at level 0 the loop is skipped and the cache's own
        // size is expected.
        for (int i = 0; i < level; i++)
            (width, height) = TilemapCacheLevels.Below(width, height);
        Assert.Equal((width, height), (blit.Texture.Width, blit.Texture.Height));
        Assert.Equal(blit.Texture.Bounds, blit.Source);
        Assert.Equal(fixture.Layer.CacheArea, blit.Destination);
        // Each copy is made whole from the one above it, the cache first: halved into the scratch, halved again.
        var copies = renderer.CommandsOf<RenderTextureCommand>().Where(c => c.Target is not null).ToList();
        Assert.Equal(2 * level, copies.Count);
        var above = cache;
        for (int i = 0; i < level; i++)
        {
            // Draws come in pairs, so level 2 gives 0 and 1 for the first copy, 2 and 3 for the
            // second.
            var (toScratch, toCopy) = (copies[2 * i], copies[2 * i + 1]);
            var copy = toCopy.Target!;
            Assert.Same(above, toScratch.Texture);
            AssertNear(above.Bounds, toScratch.Source);
            // The scratch is filled at twice the copy's size, so going from four pixels to one on
            // a side takes two halvings.
            Assert.Equal(new RectF(0f, 0f, 2f * copy.Width, 2f * copy.Height), toScratch.Destination);
            Assert.Same(toScratch.Target, toCopy.Texture);
            Assert.Equal(toScratch.Destination, toCopy.Source);
            Assert.Equal(copy.Bounds, toCopy.Destination);
            above = copy;
        }
        Assert.Same(above, blit.Texture);
        // With nothing changed, the next frame must reuse both the cache and its copies.
        Assert.Empty(fixture.Draw().CommandsOf<BeginRenderTextureCommand>());
    }

    [Fact]
    public void A_reduced_copy_larger_than_a_piece_is_made_in_pieces_that_cover_it_once_through_a_small_scratch()
    {
        var fixture = new MapFixture(columns: 160, rows: 40);
        fixture.Camera.OrthographicSize = 150f;

        var renderer = fixture.Draw();

        var copy = ScreenBlit(renderer).Texture;
        var cache = renderer.CommandsOf<BeginRenderTextureCommand>()[0].Texture;
        Assert.NotSame(cache, copy);
        // Makes sure the map is wide enough to need several pieces; otherwise the checks below
        // would prove little.
        Assert.True(copy.Width > 2 * TilemapCacheLevels.PieceSize, $"{copy.Width}");
        var pieces = renderer.CommandsOf<RenderTextureCommand>().Where(c => c.Target == copy).ToList();
        var scratches = renderer.CommandsOf<RenderTextureCommand>().Where(c => c.Target is not null && c.Target != copy).ToList();
        Assert.Equal(pieces.Count, scratches.Count);
        Assert.Single(scratches.Select(c => c.Target).Distinct());
        var scratch = scratches[0].Target!;
        Assert.True(scratch.Width <= 2 * TilemapCacheLevels.PieceSize && scratch.Height <= 2 * TilemapCacheLevels.PieceSize);
        // Every pixel of the copy is made by exactly one piece, each from the quarter of the cache above it.
        var covered = new int[copy.Width, copy.Height];
        // Pairs the nth draw into the scratch with the nth piece, relying on the order of
        // recording.
        foreach (var (toScratch, piece) in scratches.Zip(pieces))
        {
            var area = piece.Destination;
            // A piece is clipped to its own destination; drawing without a clip is accepted when
            // it covers the whole copy.
            Assert.Equal(area, piece.Clip ?? copy.Bounds);
            // Uses the real ratio of the two sizes instead of a fixed 4, since a copy's size is a
            // whole number of pixels and the ratio need not be exact.
            AssertNear(new RectF(area.X * cache.Width / copy.Width, area.Y * cache.Height / copy.Height,
                area.Width * cache.Width / copy.Width, area.Height * cache.Height / copy.Height), toScratch.Source);
            // Counts how often each pixel is written: 0 would be a gap between pieces and 2 an
            // overlap.
            for (int x = (int)area.X; x < area.Right; x++)
                for (int y = (int)area.Y; y < area.Bottom; y++)
                    covered[x, y]++;
        }
        foreach (int times in covered)
            Assert.Equal(1, times);
    }

    private static void AssertNear(RectF expected, RectF actual)
    {
        // Compares to two decimals, which leaves room for float error in the scaled rectangles.
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    [Fact]
    public void A_cell_repainted_while_zoomed_out_reaches_the_reduced_copy_in_the_next_frame()
    {
        var fixture = new MapFixture(columns: 24, rows: 20);
        fixture.Camera.OrthographicSize = 60f;
        // Keeps the copy made by the first frame, so the second can be shown to update that same
        // texture.
        var reduced = ScreenBlit(fixture.Draw()).Texture;
        var cell = new Cell(7, 9);
        fixture.Map.GetTile<Tile>(cell)!.Color = new Color(1, 2, 3);
        fixture.Map.RefreshTile(cell);

        var renderer = fixture.Draw();

        var commands = renderer.Commands.ToList();
        var cache = renderer.CommandsOf<BeginRenderTextureCommand>()[0].Texture;
        var repaint = Assert.Single(renderer.CommandsOf<PushClipCommand>(), c => c.Target == cache);
        var toScratch = Assert.Single(renderer.CommandsOf<RenderTextureCommand>(), c => c.Target is not null && c.Target != reduced);
        var copy = Assert.Single(renderer.CommandsOf<RenderTextureCommand>(), c => c.Target == reduced);
        var blit = ScreenBlit(renderer);
        Assert.Same(reduced, blit.Texture);
        Assert.Same(toScratch.Target, copy.Texture);
        // The order matters: a copy made before the repaint, or shown before it is updated, would
        // leave the old colour on the screen for this frame.
        Assert.True(commands.IndexOf(repaint) < commands.IndexOf(toScratch) && commands.IndexOf(toScratch) < commands.IndexOf(copy)
            && commands.IndexOf(copy) < commands.IndexOf(blit));
        // Only the pixels of the repainted cell are copied down, a quarter on each side.
        var clip = copy.Clip!.Value;
        Assert.True(clip.Width < reduced.Width / 4f && clip.Height < reduced.Height / 4f, $"{clip}");
        // The copy's clip must enclose the repainted one divided by 4. A repaint from x 40 to 100
        // needs at least 10 to 25; less would leave stale pixels at the edge.
        Assert.True(clip.X <= repaint.Effective.X / 4f && clip.Right >= repaint.Effective.Right / 4f);
        Assert.True(clip.Y <= repaint.Effective.Y / 4f && clip.Bottom >= repaint.Effective.Bottom / 4f);
        Assert.Equal(clip, copy.Destination);
        Assert.Equal(clip.X * cache.Width / reduced.Width, toScratch.Source.X, 3);
        Assert.Equal(clip.Width * cache.Width / reduced.Width, toScratch.Source.Width, 3);
        Assert.Equal(new RectF(0f, 0f, 2f * clip.Width, 2f * clip.Height), copy.Source);
        // The same part of the copy is cleared, so old pixels can't show through where the new
        // ones are transparent.
        Assert.Single(renderer.CommandsOf<ClearCommand>(), c => c.Target == reduced && c.Clip == clip);
    }

    [Fact]
    public void Zooming_back_in_draws_from_the_cache_again_with_the_changes_made_meanwhile()
    {
        var fixture = new MapFixture(columns: 24, rows: 20);
        fixture.Camera.OrthographicSize = 60f;
        fixture.Draw();
        fixture.Map.RefreshTile(new Cell(3, 3));
        // The refresh and the zoom both come before the next drawing, so that frame must handle
        // the change and the switch of texture together.
        fixture.Camera.OrthographicSize = 4f;

        var renderer = fixture.Draw();

        // Single also proves that no scratch or reduced copy was painted, as this view doesn't
        // need one.
        var cache = renderer.CommandsOf<BeginRenderTextureCommand>().Single().Texture;
        Assert.Same(cache, ScreenBlit(renderer).Texture);
        Assert.Contains(new Cell(3, 3), fixture.FilledCells());
    }
}
