/*
 * Drives the swipe handle of a side panel with presses, moves and releases and checks where the
 * panel ends up. While dragged, the panel's anchored x follows the pointer; after the release it
 * goes to 0 and closes, or to L and stays open. Build returns a panel already open for "Paris",
 * and DragTo makes one whole swipe.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Panels;

public sealed class SwipeToCloseTests
{
    /// <summary>The reference height of the 1920×1080 screen: the anchored x of an open panel.</summary>
    private const float L = 1080f;

    private sealed class Swipe
    {
        public NamedPanel Panel { get; set; } = null!;
        public CloseLeftMenu Handle { get; set; } = null!;
        public RectTransform Target { get; set; } = null!;
        /// <summary>
        /// Read afresh on each use, so it moves with the panel. With the panel open it is 1080 - 20
        /// = 1060 from the left, inside the 60 wide handle.
        /// </summary>
        public Vector2 HandlePoint => Target.ScreenRect.Position + new Vector2(Target.ScreenRect.Width - 20f, 300f);
    }

    /// <summary>A panel L wide whose right edge sits at its anchored x, so x = L is open and 0 closed; its swipe handle
    /// runs down its right edge. The screen is the reference size, so a pointer's x is its canvas x.</summary>
    private static (UiWorld World, Swipe Swipe) Build()
    {
        var swipe = new Swipe();
        var world = new UiWorld((scene, _) =>
        {
            var canvas = UiControls.CreateCanvas(scene);
            var rect = UiControls.CreateRect(canvas.GameObject, "City");
            // Both anchors at x 0 together with a pivot x of 1 make the anchored x equal to the
            // right edge. Changing either would shift the positions the tests expect.
            rect.SetAnchors(new Vector2(0f, 0f), new Vector2(0f, 1f));
            rect.Pivot = new Vector2(1f, 0.5f);
            rect.SizeDelta = new Vector2(L, 0f);
            rect.AnchoredPosition = new Vector2(L, 0f);
            swipe.Target = rect;
            swipe.Panel = rect.GameObject.AddComponent<NamedPanel>();
            var handle = UiControls.CreatePanel(rect.GameObject, "Handle");
            handle.RectTransform.Span(new Vector2(1f, 0f), Vector2.One, new Vector2(-60f, 0f), Vector2.Zero);
            swipe.Handle = handle.GameObject.AddComponent<CloseLeftMenu>(h => h.SetUp(swipe.Panel, rect, canvas.Scaler!));
        });
        world.Frame();
        swipe.Panel.Open("Paris");
        return (world, swipe);
    }

    private static void DragTo(UiWorld world, Swipe swipe, float x)
    {
        // Kept in a variable because HandlePoint changes as soon as the panel moves.
        var start = swipe.HandlePoint;
        world.Press(start);
        // The halfway move starts the drag before the release. For x = 720 it goes to (1060 + 720)
        // / 2 = 890.
        world.MoveTo(new Vector2((start.X + x) / 2f, start.Y));
        world.Release(new Vector2(x, start.Y));
    }

    [Fact]
    public void The_panel_follows_the_pointer_while_dragging()
    {
        var (world, s) = Build();
        using var _ = world;

        world.Press(s.HandlePoint);
        world.MoveTo(new Vector2(800f, 300f));

        Assert.True(s.Handle.IsDragging);
        // The edge goes to the pointer itself. Keeping the 20 units between the grab point and the
        // edge would give 820.
        Assert.Equal(800f, s.Target.AnchoredPosition.X, 3);
    }

    /// <summary>
    /// Two thirds of 1080 is 720: that value still closes, and 721 springs back.
    /// </summary>
    [Theory]
    [InlineData(720f, true)]
    [InlineData(721f, false)]
    [InlineData(300f, true)]
    public void Releasing_at_two_thirds_of_the_open_position_or_left_of_it_closes_the_panel(float releaseX, bool closes)
    {
        var (world, s) = Build();
        using var _ = world;

        DragTo(world, s, releaseX);
        // Checked before time passes, so the release point itself, not just the last move, sets
        // the place from which the slide starts.
        Assert.Equal(releaseX, s.Target.AnchoredPosition.X, 3);
        world.Run(0.3f);

        Assert.False(s.Handle.IsSliding);
        Assert.Equal(closes ? 0f : L, s.Target.AnchoredPosition.X, 3);
        Assert.Equal(!closes, s.Panel.IsActive);
        Assert.Equal(closes ? null : "Paris", s.Panel.Current);
    }

    [Fact]
    public void Beyond_the_open_position_the_panel_stays_at_its_last_place_and_slides_back_from_there()
    {
        var (world, s) = Build();
        using var _ = world;
        world.Press(s.HandlePoint);
        world.MoveTo(new Vector2(1000f, 300f));
        world.MoveTo(new Vector2(1500f, 300f));
        // A clamped panel would stand at 1080; 1000 shows that the move past the open position was
        // ignored.
        Assert.Equal(1000f, s.Target.AnchoredPosition.X, 3);

        world.Release(new Vector2(1600f, 300f));
        Assert.Equal(L, s.Target.AnchoredPosition.X);
        world.Run(0.3f);

        Assert.Equal(L, s.Target.AnchoredPosition.X);
        Assert.True(s.Panel.IsActive);
    }

    [Fact]
    public void The_slide_takes_a_quarter_of_a_second()
    {
        var (world, s) = Build();
        using var _ = world;

        DragTo(world, s, 400f);
        world.Frame(6, 0.02f);
        // Six frames of 0.02 make 0.12 seconds, about half the slide. At an even speed, x would be
        // near 208.
        Assert.InRange(s.Target.AnchoredPosition.X, 100f, 300f);
        // Thirteen frames make 0.26 seconds, just over the quarter; twelve would stop at 0.24.
        world.Frame(7, 0.02f);

        Assert.Equal(0f, s.Target.AnchoredPosition.X);
        Assert.False(s.Panel.IsActive);
    }
}
