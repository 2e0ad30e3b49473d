/*
 * Pins down when a run of still drawables is shown from one texture instead of being drawn again.
 * Start builds a scene with a plain drawable below two replayable ones, and Frame draws it once
 * and returns that frame's commands, so a test reads the layer's state from the command types. Two
 * equal frames are drawn directly, the third fills the texture and the fourth only copies from it;
 * a change starts that count again. Frames must therefore run in order on one engine and renderer,
 * with the tests altering the Scripted drawable between them.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Rendering.Retained;

public class RetainedLayerTests
{
    private static readonly Vector2 Screen = new(320, 200);
    /// <summary>
    /// Spans 250 to 290 across and 150 to 180 down, far from the text and icon at the top left,
    /// which leaves an empty middle that need not be copied.
    /// </summary>
    private static readonly RectF Box = new(250, 150, 40, 30);

    [Fact]
    public void A_layer_that_stays_the_same_is_drawn_into_a_texture_once_and_then_shown_from_it()
    {
        var (engine, renderer, _, _) = Start();

        var direct = Frame(engine, renderer);
        Assert.Equal(direct, Frame(engine, renderer));
        Assert.Contains(direct, c => c is TextCommand { Text: "Paused" });
        Assert.DoesNotContain(direct, c => c is BeginRenderTextureCommand or RenderTextureCommand);

        // The third frame holds a begin command, a transparent clear, the direct commands and an
        // end command, in that order. The clear matters because whatever lies below the layer must
        // show through where nothing was drawn.
        var building = Frame(engine, renderer);
        var texture = Assert.IsType<BeginRenderTextureCommand>(building[0]).Texture;
        Assert.Equal((Screen.X, Screen.Y), (texture.Width, texture.Height));
        Assert.Equal(new ClearCommand(Color.Transparent) { Target = texture }, building[1]);
        // Commands recorded inside the texture carry it as their Target, so that is removed before
        // they are compared with the direct ones.
        Assert.Equal(direct, building.Skip(2).Take(direct.Count).Select(c => c with { Target = null }));
        Assert.IsType<EndRenderTextureCommand>(building[2 + direct.Count]);

        var shown = Frame(engine, renderer);
        Assert.All(shown, c => Assert.Same(texture, Assert.IsType<RenderTextureCommand>(c).Texture));
        var parts = shown.Cast<RenderTextureCommand>().Select(c => c.Destination).ToList();
        // Source equals destination because the texture has the size of the screen: each part
        // lands where it was drawn, unscaled.
        Assert.All(shown.Cast<RenderTextureCommand>(), c => Assert.Equal(c.Source, c.Destination));
        Assert.Contains(parts, p => Contains(p, new Vector2(12, 12)));
        Assert.Contains(parts, p => Contains(p, new Vector2(Box.Right - 1, Box.Bottom - 1)));
        // This point lies between the text and the box, where nothing is drawn, so no copied part
        // may cover it.
        Assert.DoesNotContain(parts, p => Contains(p, new Vector2(160, 100)));
    }

    [Fact]
    public void A_renderer_that_keeps_no_layers_sees_every_call_every_frame()
    {
        var (engine, _, _, _) = Start();
        // Four frames reach the point where a retaining renderer would show only the texture, so
        // the text would be missing from the last one if the layer were kept here.
        for (int frame = 0; frame < 4; frame++)
        {
            var recorder = new RecordingRenderer(Screen);
            engine.Draw(recorder);
            Assert.Contains(recorder.Commands, c => c is TextCommand { Text: "Paused" });
        }
    }

    /// <summary>
    /// The flag tells whether the change must be noticed. Text counts by its characters and not by
    /// its string object, coordinates count exactly, and a texture counts as changed when its
    /// pixels do, though the object is the same.
    /// </summary>
    public static TheoryData<string, Action<Scripted>, bool> Changes => new()
    {
        { "the text changes", s => s.Text = "Running", true },
        { "the same text in a new string", s => s.Text = new string("Paused".ToCharArray()), false },
        { "the box moves by a hair", s => s.Box = Box with { X = Box.X + 0.001f }, true },
        { "the icon's pixels change", s => s.Icon.MarkChanged(), true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_drawn_straight_away_and_the_texture_waits_until_the_layer_is_still_again(string change, Action<Scripted> apply, bool changes)
    {
        var (engine, renderer, labels, _) = Start();
        // Four frames bring the layer to being shown from its texture, so the change meets a
        // finished picture.
        for (int i = 0; i < 4; i++)
            Frame(engine, renderer);

        apply(labels);
        var after = Frame(engine, renderer);

        if (!changes)
        {
            Assert.True(after.All(c => c is RenderTextureCommand), change);
            return;
        }
        // The changed frame and the one after it are both drawn directly; the third, the second
        // repeat of the new picture, fills the texture again.
        Assert.DoesNotContain(after, c => c is RenderTextureCommand or BeginRenderTextureCommand);
        Assert.DoesNotContain(Frame(engine, renderer), c => c is RenderTextureCommand or BeginRenderTextureCommand);
        Assert.IsType<BeginRenderTextureCommand>(Frame(engine, renderer)[0]);
    }

    public static TheoryData<string, Action<Scripted>> NeverKept => new()
    {
        { "it draws into a render texture", s => s.Extra = r => { r.BeginRenderTexture(s.Picture); r.EndRenderTexture(); } },
        { "it leaves a clip open", s => s.Extra = r => r.PushClip(new RectF(0, 0, 100, 100)) },
        { "it fails partway", s => s.Extra = _ => throw new InvalidOperationException("broken label") },
    };

    /// <summary>
    /// Six frames are twice what a still layer needs to get its texture, so a layer that was merely
    /// late would be caught. Draw makes its own calls before Extra, which is why text and box are
    /// expected even when Extra throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(NeverKept))]
    public void A_layer_whose_picture_is_not_all_in_its_calls_is_always_drawn_directly(string why, Action<Scripted> make)
    {
        using var log = Log.Capture();
        var (engine, renderer, labels, _) = Start();
        make(labels);

        for (int i = 0; i < 6; i++)
        {
            var frame = Frame(engine, renderer);
            Assert.True(frame.Any(c => c is TextCommand { Text: "Paused" }), why);
            Assert.True(frame.Any(c => c is FillRectangleCommand), why);
            // The drawable's own Picture may be drawn into; a begin command for any other texture
            // would mean that the layer was being kept.
            Assert.False(frame.Any(c => c is BeginRenderTextureCommand begin && !ReferenceEquals(begin.Texture, labels.Picture)), why);
        }
    }

    [Fact]
    public void A_render_texture_shown_by_the_layer_is_kept_until_it_is_drawn_into_again()
    {
        var (engine, renderer, labels, _) = Start();
        // The layer's calls stay identical throughout this test, so only the contents of Picture
        // can make the kept texture out of date.
        labels.Extra = r => r.DrawRenderTexture(labels.Picture, labels.Picture.Bounds, new RectF(50, 50, 8, 8), Color.White);
        var kept = Frames(engine, renderer, 4)[^1];
        Assert.All(kept, c => Assert.NotSame(labels.Picture, Assert.IsType<RenderTextureCommand>(c).Texture));

        // Drawing into Picture outside the engine's frame is enough to count as a change. The
        // commands this leaves are cleared so that they don't mix with the next frame.
        renderer.BeginRenderTexture(labels.Picture);
        renderer.EndRenderTexture();
        renderer.ClearCommands();
        var after = Frame(engine, renderer);

        Assert.Contains(after, c => c is RenderTextureCommand shown && ReferenceEquals(shown.Texture, labels.Picture));
        Assert.Contains(after, c => c is TextCommand { Text: "Paused" });
        // The frame above was the first direct one; of these two, the first is direct again and
        // the last fills the texture.
        Assert.IsType<BeginRenderTextureCommand>(Frames(engine, renderer, 2)[^1][0]);
    }

    [Fact]
    public void A_drawable_prepares_on_the_screen_before_each_recording_and_its_own_texture_is_drawn_from()
    {
        var (engine, renderer, labels, _) = Start();
        int drawings = 0;
        labels.Prepare = screen =>
        {
            // Preparation gets the real screen renderer, while Draw may get another one. Painting
            // Picture here keeps its begin and end commands out of the layer's recorded calls.
            Assert.Same(renderer, screen);
            if (drawings++ < 3)
            {
                screen.BeginRenderTexture(labels.Picture);
                screen.FillRectangle(new RectF(0, 0, 8, 8), Color.White);
                screen.EndRenderTexture();
            }
        };
        labels.Extra = r => r.DrawRenderTexture(labels.Picture, labels.Picture.Bounds, new RectF(50, 50, 8, 8), Color.White);

        var frames = Frames(engine, renderer, 6);

        // Preparation ran in the last frame too, although that one was shown from the texture: a
        // drawable must have its chance to repaint before the layer is judged to be still.
        Assert.Equal(6, drawings);
        // Repainted in the first three frames, each drawn straight; kept once two frames were the same.
        for (int i = 0; i < 3; i++)
        {
            Assert.Same(labels.Picture, Assert.IsType<BeginRenderTextureCommand>(frames[i][0]).Texture);
            Assert.Contains(frames[i], c => c is TextCommand { Text: "Paused" });
        }
        // Frame 3 is the first without a repaint and is still drawn directly; frame 4 fills the
        // layer's texture and frame 5 shows it.
        Assert.DoesNotContain(frames[3], c => c is BeginRenderTextureCommand);
        var layer = Assert.IsType<BeginRenderTextureCommand>(frames[4][0]).Texture;
        Assert.NotSame(labels.Picture, layer);
        Assert.All(frames[5], c => Assert.Same(layer, Assert.IsType<RenderTextureCommand>(c).Texture));
    }

    [Fact]
    public void The_layer_draws_into_the_same_renderer_every_frame()
    {
        var (engine, renderer, labels, _) = Start();
        // Compares by reference, so a second renderer object would count even if it called itself
        // equal to the first.
        var seen = new HashSet<IRenderer>(ReferenceEqualityComparer.Instance);
        labels.Extra = r => seen.Add(r);

        for (int i = 0; i < 5; i++)
            Frame(engine, renderer);

        var only = Assert.Single(seen);
        // Drawables draw into a stand-alone recorder and not the screen itself, yet text must
        // measure the same there or their layout would shift.
        Assert.NotSame(renderer, only);
        Assert.Equal(renderer.MeasureText("Paused", 10), only.MeasureText("Paused", 10));
    }

    [Fact]
    public void A_new_window_size_gets_a_texture_of_that_size()
    {
        var (engine, renderer, _, _) = Start();
        for (int i = 0; i < 4; i++)
            Frame(engine, renderer);

        renderer.WindowSize = new Vector2(400, 300);
        // The calls are the same as before, so the new texture is filled at once, without two
        // direct frames first.
        var texture = Assert.IsType<BeginRenderTextureCommand>(Frame(engine, renderer)[0]).Texture;

        Assert.Equal((400, 300), (texture.Width, texture.Height));
    }

    /// <summary>
    /// A short change keeps the texture for reuse, while a long one disposes it. The cases only
    /// place the limit somewhere after 5 and by 120 changing frames.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(120, true)]
    public void The_texture_is_given_up_once_the_layer_has_kept_changing(int changingFrames, bool givenUp)
    {
        var (engine, renderer, labels, _) = Start();
        var first = Assert.IsType<BeginRenderTextureCommand>(Frames(engine, renderer, 3)[^1][0]).Texture;

        for (int i = 0; i < changingFrames; i++)
        {
            // Each frame has a text of its own, so no two frames in a row match and the layer
            // never becomes still inside the loop.
            labels.Text = "Day " + i;
            Frame(engine, renderer);
        }
        var again = Assert.IsType<BeginRenderTextureCommand>(Frames(engine, renderer, 2)[^1][0]).Texture;

        Assert.Equal(givenUp, first.IsDisposed);
        Assert.Equal(givenUp, !ReferenceEquals(first, again));
    }

    [Fact]
    public void Drawables_outside_the_run_keep_their_place_around_it()
    {
        var (engine, renderer, _, map) = Start();
        // The map is not replayable and is drawn below the run, so its clear must come first in
        // every frame, even when the layer above is shown from its texture.
        map.Extra = r => r.Clear(Color.Black);

        var frames = Frames(engine, renderer, 4);

        Assert.All(frames, frame => Assert.IsType<ClearCommand>(frame[0]));
        Assert.IsType<RenderTextureCommand>(frames[3][1]);
    }

    /// <summary>
    /// Labels at 10 and bars at 20 form the replayable run above the map at 0. Both variables are
    /// set inside the scene callback, so StartEngine must have run it before this method returns.
    /// The bars get another text, so "Paused" can only come from the labels.
    /// </summary>
    private static (GameEngine, RetainingRecorder, Scripted Labels, Plain Map) Start()
    {
        Scripted labels = null!;
        Plain map = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            map = scene.CreateObject("map").AddComponent<Plain>(p => p.DrawOrder = 0);
            labels = scene.CreateObject("labels").AddComponent<Scripted>(s => s.DrawOrder = 10);
            scene.CreateObject("bars").AddComponent<Scripted>(s =>
            {
                s.DrawOrder = 20;
                s.Text = "Top bar";
            });
        });
        return (engine, new RetainingRecorder(Screen), labels, map);
    }

    private static List<RenderCommand> Frame(GameEngine engine, RetainingRecorder renderer)
    {
        // Emptying the list first limits the result to one frame, and ToList copies it so that the
        // next clearing leaves frames already returned intact.
        renderer.ClearCommands();
        engine.Draw(renderer);
        // The engine clears the screen first: leave that out.
        return renderer.Commands.Skip(1).ToList();
    }

    private static List<List<RenderCommand>> Frames(GameEngine engine, RetainingRecorder renderer, int count) =>
        Enumerable.Range(0, count).Select(_ => Frame(engine, renderer)).ToList();

    /// <summary>
    /// The right and bottom edges are outside, as with pixels, so the last point tested in a box is
    /// its Right and Bottom minus one.
    /// </summary>
    private static bool Contains(RectF rect, Vector2 point) =>
        point.X >= rect.X && point.X < rect.Right && point.Y >= rect.Y && point.Y < rect.Bottom;

    public sealed class Scripted : Component, IReplayableDrawable
    {
        public int DrawOrder { get; set; }

        public string Text { get; set; } = "Paused";

        /// <summary>
        /// The outer class name is needed because plain Box would mean this property.
        /// </summary>
        public RectF Box { get; set; } = RetainedLayerTests.Box;

        public Texture Icon { get; } = new(4, 4, name: "icon");

        public RenderTexture Picture { get; } = new(8, 8, "picture");

        public Action<IRenderer>? Extra { get; set; }

        public Action<IRenderer>? Prepare { get; set; }

        public void PrepareToRecord(IRenderer screen) => Prepare?.Invoke(screen);

        public void Draw(IRenderer renderer)
        {
            renderer.DrawText(Text, new Vector2(10, 10), 12, Color.White);
            renderer.FillRectangle(Box, Color.Black, 0.5f);
            renderer.DrawTexture(Icon, Icon.Bounds, new RectF(10, 40, 8, 8), Color.White);
            Extra?.Invoke(renderer);
        }
    }

    public sealed class Plain : Component, IDrawable
    {
        public int DrawOrder { get; set; }

        public Action<IRenderer>? Extra { get; set; }

        public void Draw(IRenderer renderer) => Extra?.Invoke(renderer);
    }
}
