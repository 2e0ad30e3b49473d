/*
 * Tests the renderer that records draw commands instead of painting them, and whose state rules
 * other rendering tests lean on. Clips form a stack in which each new one is cut to the one around
 * it, and world mode and render textures are opened and closed in pairs. A render texture starts
 * with its own size, clips and mode, and ending it brings back the outer state. Calls out of order
 * must throw.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Rendering;

public class RecordingRendererTests
{
    [Fact]
    public void Nested_clips_intersect_and_each_pop_restores_the_outer_one()
    {
        var renderer = new RecordingRenderer(new Vector2(400, 300));

        renderer.PushClip(new RectF(-50, 10, 200, 100));
        // The first clip spans x from -50 to 150 and is cut at the screen edge, leaving a width of
        // 150.
        Assert.Equal(new RectF(0, 10, 150, 100), renderer.CurrentClip);
        renderer.PushClip(new RectF(100, 50, 300, 300));
        renderer.FillRectangle(new RectF(0, 0, 10, 10), Color.White);
        // The overlap runs from 100 to 150 across and from 50 to 110 down, so it measures 50 by
        // 60.
        Assert.Equal(new RectF(100, 50, 50, 60), renderer.CurrentClip);
        renderer.PushClip(new RectF(500, 500, 10, 10));
        // A clip that misses the outer one is empty but not null; null means that no clip is set.
        Assert.True(renderer.CurrentClip!.Value.IsEmpty);

        renderer.PopClip();
        renderer.PopClip();
        Assert.Equal(new RectF(0, 10, 150, 100), renderer.CurrentClip);
        renderer.PopClip();
        Assert.Null(renderer.CurrentClip);
        // The command keeps the clip in force when it was issued, although that clip has since
        // been popped.
        Assert.Equal(new RectF(100, 50, 50, 60), renderer.CommandsOf<FillRectangleCommand>().Single().Clip);
        Assert.Throws<InvalidOperationException>(renderer.PopClip);
    }

    [Fact]
    public void A_render_texture_has_its_own_size_clips_and_world_mode()
    {
        var renderer = new RecordingRenderer(new Vector2(400, 300));
        var target = new RenderTexture(64, 32);
        var view = new WorldView(Vector2.Zero, 10f, new Vector2(400, 300));
        // World mode and a clip are opened first, so that the checks inside the texture show
        // neither leaks in and those after it show both return.
        renderer.BeginWorld(view);
        renderer.PushClip(new RectF(0, 0, 100, 100));

        renderer.BeginRenderTexture(target);
        Assert.Equal(new Vector2(64, 32), renderer.ScreenSize);
        Assert.False(renderer.IsInWorld);
        Assert.Null(renderer.CurrentClip);
        renderer.PushClip(new RectF(10, 10, 100, 100));
        // The texture is 64 by 32, so a clip starting at (10, 10) has 54 by 22 left.
        Assert.Equal(new RectF(10, 10, 54, 22), renderer.CurrentClip);
        renderer.FillCircle(Vector2.One, 2f, Color.White);
        renderer.PopClip();
        // A texture cannot be drawn while it is itself the target.
        Assert.Throws<InvalidOperationException>(() => renderer.DrawRenderTexture(target, target.Bounds, target.Bounds, Color.White));
        renderer.EndRenderTexture();

        Assert.Equal(new Vector2(400, 300), renderer.ScreenSize);
        Assert.Equal(view, renderer.CurrentView);
        Assert.Equal(new RectF(0, 0, 100, 100), renderer.CurrentClip);
        var circle = renderer.CommandsOf<FillCircleCommand>().Single();
        Assert.Same(target, circle.Target);
        Assert.False(circle.InWorld);
    }

    [Fact]
    public void Unbalanced_world_and_target_calls_are_refused()
    {
        var renderer = new RecordingRenderer();
        var view = new WorldView(Vector2.Zero, 1f, new Vector2(10, 10));

        Assert.Throws<InvalidOperationException>(renderer.EndWorld);
        Assert.Throws<InvalidOperationException>(renderer.EndRenderTexture);
        renderer.BeginWorld(view);
        Assert.Throws<InvalidOperationException>(() => renderer.BeginWorld(view));
        // This uses a fresh renderer because the other is already in world mode, where BeginWorld
        // throws a different exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => new RecordingRenderer().BeginWorld(view with { PixelsPerUnit = 0f }));
        var disposed = new RenderTexture(4, 4);
        disposed.Dispose();
        Assert.Throws<ObjectDisposedException>(() => renderer.BeginRenderTexture(disposed));
        var target = new RenderTexture(4, 4);
        // World mode is still open here, and opening a target within it is allowed; only a second
        // target inside the first is refused.
        renderer.BeginRenderTexture(target);
        Assert.Throws<InvalidOperationException>(() => renderer.BeginRenderTexture(target));
    }

    /// <summary>
    /// The width is that of the longest line and the height is one font size per line: "ab\nabcdef"
    /// at size 10 gives 6 * 5 = 30 by 2 * 10 = 20.
    /// </summary>
    [Theory]
    [InlineData("", 20f, 0f, 20f)]
    [InlineData("abcd", 20f, 40f, 20f)]
    [InlineData("ab\nabcdef", 10f, 30f, 20f)]
    public void Text_is_measured_at_half_the_font_size_per_character(string text, float size, float width, float height) =>
        Assert.Equal(new Vector2(width, height), new RecordingRenderer().MeasureText(text, size));

    [Fact]
    public void Clearing_forgets_commands_but_keeps_the_state()
    {
        var renderer = new RecordingRenderer();
        renderer.PushClip(new RectF(0, 0, 5, 5));
        renderer.DrawText("x", Vector2.Zero, 12f, Color.White);

        renderer.ClearCommands();

        Assert.Empty(renderer.Commands);
        // The pushed clip is still open after clearing, so it still has to be popped.
        Assert.Equal(1, renderer.ClipDepth);
    }
}
