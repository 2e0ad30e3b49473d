/*
 * Checks how canvas scaling, anchors, pivots and local scale turn layout units into screen
 * rectangles, and how screen points and distances map back. Most tests pick a window size, place
 * elements on a canvas laid out for 1920×1080, run a frame and compare ScreenRect with figures
 * worked out by hand. AssertRect makes that comparison, and the layout group tests use it too.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class RectLayoutTests
{
    /// <summary>
    /// The scale is (width / 1920)^(1 - match) * (height / 1080)^match. At 1080×1920 with match 0.5
    /// the ratios 0.5625 and 1.7778 multiply to 1, whose square root is 1, where a plain average
    /// would give about 1.17. At 3840×1080 the result is the square root of 2 * 1.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1080f, 0.5f, 1f)]
    [InlineData(1280f, 720f, 0f, 2f / 3f)]
    [InlineData(1280f, 720f, 1f, 2f / 3f)]
    [InlineData(1080f, 1920f, 0f, 0.5625f)]
    [InlineData(1080f, 1920f, 1f, 16f / 9f)]
    [InlineData(1080f, 1920f, 0.5f, 1f)]
    [InlineData(3840f, 1080f, 0.5f, 1.4142135f)]
    public void Scaler_blends_width_and_height_ratios_on_a_log_scale(float width, float height, float match, float expected)
    {
        var ui = new UiFixture(width, height);
        var canvas = ui.Canvas(match: match);
        ui.Frame();

        Assert.Equal(expected, canvas.ScaleFactor, 4);
        Assert.Equal(width / expected, canvas.Size.X, 2);
        Assert.Equal(canvas.Size, canvas.RectTransform.SizeDelta);
    }

    /// <summary>
    /// In these rows the smaller of the two ratios wins and match makes no difference: 1280×400
    /// gives 0.667 and 0.370, so the scale is 0.370 and the canvas is 3456×1080.
    /// </summary>
    [Theory]
    [InlineData(1280f, 400f, 0.5f, 400f / 1080f)]
    [InlineData(640f, 360f, 0f, 1f / 3f)]
    [InlineData(3840f, 1080f, 0.5f, 1f)]
    [InlineData(1080f, 1920f, 1f, 0.5625f)]
    [InlineData(1080f, 1920f, 0f, 0.5625f)]
    [InlineData(1280f, 720f, 0.5f, 2f / 3f)]
    public void A_scaler_that_fits_the_reference_never_makes_the_canvas_smaller_than_it(float width, float height, float match, float expected)
    {
        var ui = new UiFixture(width, height);
        var canvas = ui.Canvas(match: match);
        canvas.Scaler!.FitsReferenceResolution = true;
        ui.Frame();

        Assert.Equal(expected, canvas.ScaleFactor, 4);
        // The small allowance is for float rounding when the window size is divided by the scale.
        Assert.True(canvas.Size.X >= 1920f - 0.1f && canvas.Size.Y >= 1080f - 0.1f, $"the canvas is {canvas.Size}");
    }

    /// <summary>
    /// The left edge is 1920 - 20 - 200 = 1700 in layout units. Expected rectangles are in screen
    /// pixels, so each figure is multiplied by the canvas scale.
    /// </summary>
    public static TheoryData<float, float, float, RectF> CornerPanels => new()
    {
        // A 200×100 panel pinned 20 units from the top-right corner of a 1920×1080 layout.
        { 1920f, 1080f, 0.5f, new RectF(1700f, 20f, 200f, 100f) },
        { 1280f, 720f, 0.5f, new RectF(1700f * 2f / 3f, 20f * 2f / 3f, 200f * 2f / 3f, 100f * 2f / 3f) },
        // Portrait, following the width: the canvas is 1920 wide and 3413.3 high.
        { 1080f, 1920f, 0f, new RectF(1700f * 0.5625f, 20f * 0.5625f, 200f * 0.5625f, 100f * 0.5625f) },
    };

    [Theory]
    [MemberData(nameof(CornerPanels))]
    public void Anchored_panel_keeps_its_corner_at_every_window_size(float width, float height, float match, RectF expected)
    {
        var ui = new UiFixture(width, height);
        var canvas = ui.Canvas(match: match);
        var panel = UiControls.CreatePanel(canvas.GameObject, "Panel");
        // The first argument is both anchor and pivot: x 1 is the right edge and y 0 the top, so
        // the panel's own top-right corner sits 20 units in from each.
        panel.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(200f, 100f));
        ui.Frame();

        AssertRect(expected, panel.RectTransform.ScreenRect);
        var drawn = Assert.Single(ui.Renderer.CommandsOf<FillRectangleCommand>());
        AssertRect(expected, drawn.Rect);
    }

    [Fact]
    public void Stretched_anchors_follow_the_parent_and_the_window()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var bar = UiControls.CreatePanel(canvas.GameObject, "Bottom bar");
        // The anchors span the bottom edge. The third argument moves the top-left corner to (10,
        // 1080 - 120), and the fourth is an inset from the bottom-right, giving a right edge of
        // 1920 - 10 = 1910 and a width of 1900.
        bar.RectTransform.Span(new Vector2(0f, 1f), Vector2.One, new Vector2(10f, -120f), new Vector2(10f, 0f));
        var inner = UiControls.CreatePanel(bar.GameObject, "Inner");
        inner.RectTransform.Stretch(10f);
        ui.Frame();
        AssertRect(new RectF(10f, 960f, 1900f, 120f), bar.RectTransform.ScreenRect);
        AssertRect(new RectF(20f, 970f, 1880f, 100f), inner.RectTransform.ScreenRect);

        ui.Resize(3840f, 1080f);
        ui.Frame();
        // Taken from the canvas, so the expected figures hold for whatever blend of width and
        // height it uses.
        float f = canvas.ScaleFactor;
        AssertRect(new RectF(10f * f, 1080f - 120f * f, 3840f - 20f * f, 120f * f), bar.RectTransform.ScreenRect);
    }

    [Fact]
    public void Local_scale_shrinks_an_element_and_its_children_towards_its_pivot()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var window = UiControls.CreatePanel(canvas.GameObject, "Window");
        window.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 200f));
        var child = UiControls.CreatePanel(window.GameObject, "Child");
        child.RectTransform.Place(Vector2.Zero, new Vector2(10f, 10f), new Vector2(100f, 50f));

        window.RectTransform.LocalScale = new Vector2(0.5f, 0.5f);
        ui.Frame();

        // The window's pivot is its centre at (960, 540), so halving 400×200 gives 200×100
        // starting at (860, 490). The child's offset of 10 shrinks as well: 860 + 5 = 865 and 490
        // + 5 = 495.
        AssertRect(new RectF(860f, 490f, 200f, 100f), window.RectTransform.ScreenRect);
        AssertRect(new RectF(865f, 495f, 50f, 25f), child.RectTransform.ScreenRect);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), window.Transform.LocalScale);
    }

    [Fact]
    public void Anchored_position_is_the_transform_local_position()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var panel = UiControls.CreatePanel(canvas.GameObject, "Sliding window");
        panel.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));

        // Moves the panel through its transform and not its RectTransform. Both must show the same
        // position, without a frame in between.
        panel.Transform.LocalPosition = new Vector3(-1200f, 0f, 0f);

        Assert.Equal(new Vector2(-1200f, 0f), panel.RectTransform.AnchoredPosition);
        Assert.Equal(-1200f, panel.RectTransform.ScreenRect.X, 3);
    }

    [Fact]
    public void Screen_points_map_back_into_an_element()
    {
        var ui = new UiFixture(1280f, 720f);
        var canvas = ui.Canvas();
        var panel = UiControls.CreatePanel(canvas.GameObject, "Panel");
        panel.RectTransform.Place(Vector2.Zero, new Vector2(300f, 150f), new Vector2(600f, 300f));
        ui.Frame();

        var screen = panel.RectTransform.ScreenRect;
        var normalized = panel.RectTransform.ScreenToNormalized(screen.Position + screen.Size * new Vector2(0.25f, 0.75f));

        Assert.Equal(0.25f, normalized.X, 4);
        Assert.Equal(0.75f, normalized.Y, 4);
        // The scale is 1280 / 1920 = 2/3, so a distance on screen grows by 1.5 in layout units:
        // 100 becomes 150 and 200 becomes 300.
        var delta = canvas.RectTransform.ScreenDeltaToLocal(new Vector2(100f, 200f));
        Assert.Equal(150f, delta.X, 3);
        Assert.Equal(300f, delta.Y, 3);
    }

    /// <summary>
    /// Precision is the number of decimal places compared; two leave room for float rounding in
    /// scaled layouts.
    /// </summary>
    internal static void AssertRect(RectF expected, RectF actual, int precision = 2)
    {
        Assert.Equal(expected.X, actual.X, precision);
        Assert.Equal(expected.Y, actual.Y, precision);
        Assert.Equal(expected.Width, actual.Width, precision);
        Assert.Equal(expected.Height, actual.Height, precision);
    }
}
