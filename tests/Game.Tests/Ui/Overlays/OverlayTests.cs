/*
 * Exercises overlays in a running UI world: opening a copy of a template, placing and dragging it,
 * and closing it by call or by button. Build creates the canvas, the parent object and the opener,
 * and Template makes a 200 by 100 overlay for the opener to copy. Opening and closing are
 * animated, so the tests run the world for a while before they check an end state.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Overlays;

public sealed class OverlayTests
{
    /// <summary>
    /// Counts hook calls per instance, so a test can tell a hook that ran once from one that ran
    /// twice.
    /// </summary>
    public sealed class CountingOverlay : Overlay
    {
        public int Initialized { get; private set; }
        public int Closed { get; private set; }

        protected override void OnInitialized() => Initialized++;

        protected override void OnClosed() => Closed++;
    }

    /// <summary>
    /// Filled inside the callback given to UiWorld, so the null! values are gone by the time Build
    /// returns.
    /// </summary>
    private sealed class Setup
    {
        public OverlayOpener Opener { get; set; } = null!;
        public GameObject Parent { get; set; } = null!;
    }

    private static (UiWorld World, Setup Setup) Build()
    {
        var setup = new Setup();
        var world = new UiWorld((scene, world) =>
        {
            var canvas = UiControls.CreateCanvas(scene);
            // The order matters: the opener's setup reads the parent, and the installer's setup
            // reads the opener.
            setup.Parent = UiControls.CreateRect(canvas.GameObject, "Overlays").GameObject;
            setup.Opener = canvas.GameObject.AddComponent<OverlayOpener>(o => o.SetUp(setup.Parent, canvas.Scaler!, canvas.RectTransform));
            var installer = canvas.GameObject.AddComponent<OverlaysInstaller>(i => i.SetOverlayOpener(setup.Opener));
            world.AddInstaller(installer);
        });
        world.Frame();
        return (world, setup);
    }

    private static CountingOverlay Template(bool movable = true, Vector2? position = null)
    {
        var template = OverlayTemplate.Create<CountingOverlay>("Battle", "Battle", movable: movable, size: new Vector2(200f, 100f));
        template.GetComponent<RectTransform>()!.AnchoredPosition = position ?? Vector2.Zero;
        return template;
    }

    [Fact]
    public void Opening_makes_a_new_copy_under_the_parent_that_grows_from_nothing()
    {
        var (world, s) = Build();
        // A variable from a deconstruction cannot itself be declared with using, so this second
        // variable disposes the world when the test ends.
        using var _ = world;
        var template = Template();

        var first = world.Resolve<OverlayOpener>().Open(template);
        var second = s.Opener.Open(template);

        Assert.NotSame(first, second);
        Assert.Same(s.Parent, first.GameObject.Parent);
        Assert.Equal(1, first.Initialized);
        Assert.Equal(Vector3.Zero, first.Transform.LocalScale);
        world.Run(0.6f);
        Assert.Equal(Vector3.One, first.Transform.LocalScale);
        // The template stays outside the scene; what appears on the canvas are its copies.
        Assert.Null(template.GameObject.Scene);
    }

    [Fact]
    public void A_fixed_overlay_is_still_put_inside_the_canvas_but_ignores_drags()
    {
        var (world, s) = Build();
        using var _ = world;
        var overlay = s.Opener.Open(Template(movable: false, position: new Vector2(2000f, -900f)));
        world.Run(0.6f);
        var rect = overlay.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(860f, -490f), rect.AnchoredPosition);

        var header = overlay.GameObject.FindChild("Header")!.GetComponent<RectTransform>()!;
        world.Press(header.ScreenRect.Center);
        // A move of (-300, 200) would end at (560, -290), well inside the limits. So clamping
        // cannot be what holds the overlay in place; the drag itself must be ignored.
        world.MoveTo(header.ScreenRect.Center - new Vector2(300f, -200f));
        world.Release(header.ScreenRect.Center);

        Assert.Equal(new Vector2(860f, -490f), rect.AnchoredPosition);
    }

    [Fact]
    public void Dragging_the_header_moves_the_overlay_and_stops_it_at_the_canvas_edge()
    {
        var (world, s) = Build();
        using var _ = world;
        var overlay = s.Opener.Open(Template());
        world.Run(0.6f);
        var rect = overlay.GetComponent<RectTransform>()!;
        // Stored once because the header moves with the overlay, and reading its rectangle again
        // would give another point.
        var start = overlay.GameObject.FindChild("Header")!.GetComponent<RectTransform>()!.ScreenRect.Position + new Vector2(20f, 20f);

        world.Press(start);
        world.MoveTo(start + new Vector2(100f, 50f));
        // Both targets are measured from the start point, so the overlay ends at (300, 150), not
        // at the sum of the two moves.
        world.MoveTo(start + new Vector2(300f, 150f));
        Assert.Equal(new Vector2(300f, 150f), rect.AnchoredPosition);
        // Only x passes its limit and stops at 860; y keeps 150, which lies within 490.
        world.MoveTo(start + new Vector2(3000f, 150f));
        world.Release(start + new Vector2(3000f, 150f));

        Assert.Equal(new Vector2(860f, 150f), rect.AnchoredPosition);
    }

    [Fact]
    public void Closing_during_the_opening_shrinks_from_where_it_stood_and_destroys_the_overlay_once()
    {
        var (world, s) = Build();
        using var _ = world;
        var overlay = s.Opener.Open(Template());
        world.Run(0.1f);
        float reached = overlay.Transform.LocalScale.X;
        // Makes sure the opening is really cut off midway, neither just begun nor finished.
        Assert.InRange(reached, 0.05f, 0.99f);

        overlay.Close();
        overlay.Close();
        world.Frame();
        // The shrinking must go on from the reached scale; a jump up by more than 0.05 fails.
        Assert.True(overlay.Transform.LocalScale.X <= reached + 0.05f);
        world.Run(0.6f);

        Assert.True(overlay.GameObject.IsDestroyed);
        Assert.Equal(1, overlay.Closed);
    }

    [Fact]
    public void The_close_button_of_the_overlay_closes_it()
    {
        var (world, s) = Build();
        using var _ = world;
        var overlay = s.Opener.Open(OverlayTemplate.Create<CountingOverlay>("Hint", "Hint"));
        world.Run(0.6f);

        world.Tap(UiWorld.CenterOf(overlay.GameObject.FindChild("Header")!.FindChild("Close")!.GetComponent<Button>()!));
        world.Run(0.6f);

        Assert.True(overlay.GameObject.IsDestroyed);
    }
}
