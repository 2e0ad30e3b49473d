using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tilemap;

namespace Quorvale.Engine.Tests.Tilemap;

/// <summary>What part of the cache a frame draws, and from which copy, as the camera moves and zooms.</summary>
public class TilemapViewTests
{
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
        var visible = RectF.Intersect(fixture.Camera.View(renderer.ScreenSize).VisibleWorld, area);
        float perUnit = blit.Texture.Width / area.Width;
        Assert.True(blit.Source.Width < blit.Texture.Width && blit.Source.Height < blit.Texture.Height, $"{blit.Source}");
        Assert.Equal(blit.Source, new RectF(MathF.Round(blit.Source.X), MathF.Round(blit.Source.Y), MathF.Round(blit.Source.Width), MathF.Round(blit.Source.Height)));
        Assert.InRange(blit.Source.Width * blit.Source.Height, 0f, (visible.Width * perUnit + 2f) * (visible.Height * perUnit + 2f));
        // The destination is exactly where those pixels lie in the world, and it covers everything visible.
        Assert.Equal(area.X + blit.Source.X / perUnit, blit.Destination.X, 3);
        Assert.Equal(area.Bottom - blit.Source.Bottom / perUnit, blit.Destination.Y, 3);
        Assert.Equal(blit.Source.Width / perUnit, blit.Destination.Width, 3);
        Assert.True(blit.Destination.X <= visible.X + 1e-4f && blit.Destination.Right >= visible.Right - 1e-4f);
        Assert.True(blit.Destination.Y <= visible.Y + 1e-4f && blit.Destination.Bottom >= visible.Bottom - 1e-4f);
    }

    [Theory]
    [InlineData(18f, 0)]
    [InlineData(30f, 0)]
    [InlineData(40f, 0)]
    [InlineData(60f, 1)]
    [InlineData(150f, 2)]
    [InlineData(5000f, TilemapCacheLevels.MaxLevel)]
    public void A_view_that_shows_the_map_smaller_draws_from_a_reduced_copy_made_from_the_cache(float size, int level)
    {
        var fixture = new MapFixture(columns: 24, rows: 20);
        fixture.Camera.OrthographicSize = size;

        var renderer = fixture.Draw();

        var blit = ScreenBlit(renderer);
        var cache = renderer.CommandsOf<BeginRenderTextureCommand>()[0].Texture;
        int width = cache.Width, height = cache.Height;
        for (int i = 0; i < level; i++)
            (width, height) = ((width + 1) / 2, (height + 1) / 2);
        Assert.Equal((width, height), (blit.Texture.Width, blit.Texture.Height));
        Assert.Equal(blit.Texture.Bounds, blit.Source);
        Assert.Equal(fixture.Layer.CacheArea, blit.Destination);
        // Each copy is made whole from the one above it, the cache first.
        var copies = renderer.CommandsOf<RenderTextureCommand>().Where(c => c.Target is not null).ToList();
        Assert.Equal(level, copies.Count);
        for (int i = 0; i < copies.Count; i++)
        {
            Assert.Equal(i == 0 ? cache : copies[i - 1].Target, copies[i].Texture);
            Assert.Equal(copies[i].Texture.Bounds, copies[i].Source);
            Assert.Equal(copies[i].Target!.Bounds, copies[i].Destination);
        }
        Assert.Empty(fixture.Draw().CommandsOf<BeginRenderTextureCommand>());
    }

    [Fact]
    public void A_cell_repainted_while_zoomed_out_reaches_the_reduced_copy_in_the_next_frame()
    {
        var fixture = new MapFixture(columns: 24, rows: 20);
        fixture.Camera.OrthographicSize = 60f;
        var reduced = ScreenBlit(fixture.Draw()).Texture;
        var cell = new Cell(7, 9);
        fixture.Map.GetTile<Tile>(cell)!.Color = new Color(1, 2, 3);
        fixture.Map.RefreshTile(cell);

        var renderer = fixture.Draw();

        var commands = renderer.Commands.ToList();
        var repaint = Assert.Single(renderer.CommandsOf<PushClipCommand>(), c => c.Target is not null && c.Target != reduced);
        var copy = Assert.Single(renderer.CommandsOf<RenderTextureCommand>(), c => c.Target == reduced);
        var blit = ScreenBlit(renderer);
        Assert.Same(reduced, blit.Texture);
        Assert.True(commands.IndexOf(repaint) < commands.IndexOf(copy) && commands.IndexOf(copy) < commands.IndexOf(blit));
        // Only the pixels of the repainted cell are copied down, halved.
        var clip = copy.Clip!.Value;
        Assert.True(clip.Width < reduced.Width / 4f && clip.Height < reduced.Height / 4f, $"{clip}");
        Assert.True(clip.X <= repaint.Effective.X / 2f && clip.Right >= repaint.Effective.Right / 2f);
        Assert.True(clip.Y <= repaint.Effective.Y / 2f && clip.Bottom >= repaint.Effective.Bottom / 2f);
        Assert.Equal(clip.X * 2f, copy.Source.X, 3);
        Assert.Equal(clip.Width * 2f, copy.Source.Width, 3);
        Assert.Single(renderer.CommandsOf<ClearCommand>(), c => c.Target == reduced && c.Clip == clip);
    }

    [Fact]
    public void Zooming_back_in_draws_from_the_cache_again_with_the_changes_made_meanwhile()
    {
        var fixture = new MapFixture(columns: 24, rows: 20);
        fixture.Camera.OrthographicSize = 60f;
        fixture.Draw();
        fixture.Map.RefreshTile(new Cell(3, 3));
        fixture.Camera.OrthographicSize = 4f;

        var renderer = fixture.Draw();

        var cache = renderer.CommandsOf<BeginRenderTextureCommand>().Single().Texture;
        Assert.Same(cache, ScreenBlit(renderer).Texture);
        Assert.Contains(new Cell(3, 3), fixture.FilledCells());
    }
}
