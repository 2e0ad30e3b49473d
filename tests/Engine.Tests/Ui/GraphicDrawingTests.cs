/*
 * Tests what labels, images and canvases send to the renderer. Each test builds a small tree, runs
 * a frame and reads back the recorded commands of one kind, whose order is the drawing order. At
 * the fixture's 1920 x 1080 canvas units equal screen units, so the expected positions can be
 * worked out straight from the placed rectangles. Y grows downwards.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class GraphicDrawingTests
{
    private static (UiFixture Ui, Canvas Canvas) Setup()
    {
        var ui = new UiFixture(1920f, 1080f);
        return (ui, ui.Canvas());
    }

    [Fact]
    public void Text_wraps_at_words_and_sits_where_its_alignment_says()
    {
        var (ui, canvas) = Setup();
        // Characters are half the font size wide: 20 units at size 40, so 10 fit on a 200-unit line.
        var label = UiControls.CreateText(canvas.GameObject, "Label", "Привет мир hello", 40f, Alignment.BottomRight);
        label.RectTransform.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(200f, 200f));
        ui.Frame();

        var lines = ui.Renderer.CommandsOf<TextCommand>();
        Assert.Equal(new[] { "Привет мир", "hello" }, lines.Select(l => l.Text));
        // Both lines are 40 high and end at the box's bottom, 300, so they start at 220 and 260.
        // The first fills the width of 200; "hello" is 100 wide and starts at 300 - 100 = 200.
        Assert.Equal(new Vector2(100f, 220f), lines[0].Position);
        Assert.Equal(new Vector2(200f, 260f), lines[1].Position);
        Assert.All(lines, l => Assert.Equal(40f, l.FontSize));
    }

    [Fact]
    public void Words_longer_than_the_line_are_broken_and_text_scales_with_the_canvas()
    {
        var (ui, canvas) = Setup();
        var label = UiControls.CreateText(canvas.GameObject, "Label", "abcdefghijkl", 40f, Alignment.TopLeft);
        label.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(200f, 200f));
        // Half the size in both directions, so the canvas scale is 0.5. Lines still break after 10
        // characters, as wrapping goes by canvas units, but the font is drawn at 20.
        ui.Resize(960f, 540f);
        ui.Frame();

        var lines = ui.Renderer.CommandsOf<TextCommand>();
        Assert.Equal(new[] { "abcdefghij", "kl" }, lines.Select(l => l.Text));
        Assert.Equal(20f, lines[0].FontSize, 3);
        Assert.Equal(new Vector2(0f, 20f), lines[1].Position);
    }

    /// <summary>
    /// In the second row, size 33 allows 18 characters a line and gives three lines, 99 of the 100
    /// units high; 34 would need 102. In the last row the text does not fit even at 10, so the
    /// minimum is used.
    /// </summary>
    [Theory]
    [InlineData("short", 1, 40f)]
    [InlineData("a text of several words that needs a smaller size", 1, 33f)]
    [InlineData("word ", 200, 10f)]
    public void Best_fit_takes_the_largest_size_at_which_the_text_fits(string text, int repeat, float expected)
    {
        var (ui, canvas) = Setup();
        var label = UiControls.CreateText(canvas.GameObject, "Label", string.Concat(Enumerable.Repeat(text, repeat)), 30f);
        label.BestFit = true;
        label.MinFontSize = 10f;
        label.MaxFontSize = 40f;
        label.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(300f, 100f));
        ui.Frame();

        Assert.Equal(expected, label.ShownFontSize);
    }

    /// <summary>
    /// Half of a 100 x 40 bar at (100, 100). Filling from the right starts at x = 150, and filling
    /// from the bottom starts at y = 120, because y grows downwards.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 100f, 100f, 50f, 40f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 150f, 100f, 50f, 40f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 100f, 120f, 100f, 20f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 100f, 100f, 100f, 20f)]
    public void Filled_image_draws_its_fill_amount_from_its_origin(FillMethod method, FillOrigin origin, float x, float y, float width, float height)
    {
        var (ui, canvas) = Setup();
        var bar = UiControls.CreatePanel(canvas.GameObject, "Bar", new Color(200, 40, 40));
        bar.RectTransform.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(100f, 40f));
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillOrigin = origin;
        bar.FillAmount = 0.5f;
        ui.Frame();

        var drawn = Assert.Single(ui.Renderer.CommandsOf<FillRectangleCommand>());
        Assert.Equal(new RectF(x, y, width, height), drawn.Rect);
    }

    [Fact]
    public void Sprite_fill_draws_the_matching_part_of_the_texture_and_radial_fill_a_sweep()
    {
        var (ui, canvas) = Setup();
        var texture = new Texture(64, 32);
        var bar = UiControls.CreatePanel(canvas.GameObject, "Bar", Color.White);
        bar.Sprite = texture;
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.25f;
        var pie = UiControls.CreatePanel(canvas.GameObject, "Cooldown", Color.White);
        pie.Type = ImageType.Filled;
        pie.FillMethod = FillMethod.Radial;
        pie.FillAmount = 0.5f;
        ui.Frame();

        var sprite = Assert.Single(ui.Renderer.CommandsOf<TextureCommand>());
        // A quarter of the 64 texture columns is 16. Source and destination are cut by the same
        // share, so the picture is uncovered and not squeezed.
        Assert.Equal(new RectF(0f, 0f, 16f, 32f), sprite.Source);
        Assert.Equal(25f, sprite.Destination.Width, 3);
        var triangles = ui.Renderer.CommandsOf<FillPolygonCommand>();
        Assert.NotEmpty(triangles);
        // Half a sweep clockwise from the top covers the right half of the square.
        Assert.All(triangles.SelectMany(t => t.Points), p => Assert.True(p.X >= pie.RectTransform.ScreenRect.Center.X - 0.01f));
    }

    [Fact]
    public void Canvas_groups_fade_their_subtree_and_canvases_draw_in_sort_order()
    {
        var (ui, canvas) = Setup();
        // Its panel is made before the others yet must be drawn last, so the order comes from the
        // canvas and not from creation.
        var above = ui.Canvas(sortOrder: 3, name: "Above");
        UiControls.CreatePanel(above.GameObject, "Top", new Color(0, 0, 255));
        var panel = UiControls.CreatePanel(canvas.GameObject, "Panel", new Color(255, 0, 0));
        UiControls.CreatePanel(panel.GameObject, "Child", new Color(0, 255, 0, 128));
        panel.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        ui.Frame();

        var colors = ui.Renderer.CommandsOf<FillRectangleCommand>().Select(c => c.Color).ToList();
        // The group halves its own object's alpha and its child's: 255 to 128 and 128 to 64. The
        // panel on the other canvas is outside the group and stays opaque.
        Assert.Equal(new[] { new Color(255, 0, 0, 128), new Color(0, 255, 0, 64), new Color(0, 0, 255) }, colors);
    }

    [Fact]
    public void Components_added_or_destroyed_after_a_tree_was_drawn_count_from_the_next_frame()
    {
        var (ui, canvas) = Setup();
        var panel = UiControls.CreatePanel(canvas.GameObject, "Panel", new Color(255, 0, 0));
        var label = UiControls.CreateText(panel.GameObject, "Label", "abc", 40f);
        label.Wrap = false;
        // Draws the tree once before it is changed, so anything remembered about its components
        // from this frame would show up as a wrong result below.
        ui.Frame();

        panel.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        label.GameObject.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize);
        var inner = UiControls.CreateRect(panel.GameObject, "Inner").GameObject;
        var innerCanvas = inner.AddComponent<Canvas>();
        UiControls.CreatePanel(inner, "OnItsOwnCanvas", new Color(0, 0, 255));
        // What belongs to a disabled canvas is not drawn, so the red panel is the only rectangle
        // left for Single to find.
        innerCanvas.Enabled = false;
        ui.Frame();
        Assert.Equal(new Color(255, 0, 0, 128), ui.Renderer.CommandsOf<FillRectangleCommand>().Single().Color);
        // Three characters of 20 units: the fitter added after the first frame has taken effect.
        Assert.Equal(60f, label.RectTransform.Rect.Width);

        // Removes only the image; the object keeps its CanvasGroup, which goes on fading what lies
        // below it.
        panel.GetComponent<Image>()!.Destroy();
        inner.GetComponent<Canvas>()!.Destroy();
        ui.Frame();
        // With the inner canvas gone, the blue panel belongs to the outer one again: it is drawn
        // and takes the group's half alpha.
        Assert.Equal(new Color(0, 0, 255, 128), ui.Renderer.CommandsOf<FillRectangleCommand>().Single().Color);
    }
}
