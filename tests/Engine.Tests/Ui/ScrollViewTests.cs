/*
 * Exercises a scroll view through scripted pointer input and reads the results from the recorded
 * draw commands, the laid-out rectangles and the raised events. Every test builds its own list
 * with Setup, which draws one frame so that rectangles and commands exist before the first
 * assertion. Input takes effect in the frame run after it, so a frame stands between each action
 * and its check. Content moves towards negative Y as the list scrolls down.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class ScrollViewTests
{
    /// <summary>A 400×300 scroll view at (100, 100) with ten 100-unit rows (8 units of padding and spacing).</summary>
    private static (UiFixture Ui, ScrollRect Scroll, List<Button> Rows) Setup()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var scroll = UiControls.CreateScrollView(canvas.GameObject, "List");
        scroll.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 300f));
        var rows = new List<Button>();
        for (int i = 0; i < 10; i++)
        {
            var row = UiControls.CreateButton(scroll.Content!.GameObject, "Row " + i, "Row " + i);
            row.GameObject.AddComponent<LayoutElement>(e => e.PreferredHeight = 100f);
            rows.Add(row);
        }
        ui.Frame();
        return (ui, scroll, rows);
    }

    [Fact]
    public void Content_is_clipped_to_the_viewport()
    {
        var (ui, _, rows) = Setup();

        var clip = Assert.Single(ui.Renderer.CommandsOf<PushClipCommand>());
        RectLayoutTests.AssertRect(new RectF(100f, 100f, 400f, 300f), clip.Rect);
        Assert.Single(ui.Renderer.CommandsOf<PopClipCommand>());
        var rowTexts = ui.Renderer.CommandsOf<TextCommand>().Select(t => t.Text).ToList();
        // Rows start at 108 and repeat every 108 units, so row 2 spans 324 to 424 and is cut at
        // the viewport's bottom edge, 400, while row 3 starts at 432 and issues no text at all.
        Assert.Equal(new[] { "Row 0", "Row 1", "Row 2" }, rowTexts);
        Assert.All(ui.Renderer.CommandsOf<TextCommand>(), t => Assert.Equal(new RectF(100f, 100f, 400f, 300f), t.Clip));
        // Layout still covers rows outside the viewport: 100 + 1088 of content - 8 of bottom
        // padding = 1180.
        Assert.Equal(1180f, rows[9].GetComponent<RectTransform>()!.ScreenRect.Bottom, 2);
    }

    [Fact]
    public void Wheel_moves_the_content_and_keeps_it_in_range()
    {
        var (ui, scroll, rows) = Setup();
        var inside = new Vector2(300f, 250f);
        var positions = new List<Vector2>();
        scroll.ValueChanged += positions.Add;
        ui.MoveTo(inside);

        // Two notches down move the content by 120 units, 60 a notch.
        ui.Input.Scroll(-2f);
        ui.Frame();
        Assert.Equal(-120f, scroll.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(108f - 120f, rows[0].GetComponent<RectTransform>()!.ScreenRect.Y, 2);

        ui.Input.Scroll(-100f);
        ui.Frame();
        // Content height: 10 rows, 9 gaps, padding = 1088; the viewport shows 300 of it.
        Assert.Equal(-788f, scroll.Content.AnchoredPosition.Y, 2);
        // The position is normalised: 0 with the top of the content in view, 1 at the far end,
        // where the offset is 300 - 1088 = -788.
        Assert.Equal(1f, scroll.ScrollPosition.Y, 3);

        ui.Input.Scroll(100f);
        ui.Frame();
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, positions[^1].Y, 3);
        // One event for each of the three wheel frames, including the two whose movement was cut
        // short by the range.
        Assert.Equal(3, positions.Count);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_instead_of_clicking_the_row()
    {
        var (ui, scroll, rows) = Setup();
        int clicks = 0;
        rows[1].Clicked += () => clicks++;
        var onRow = UiFixture.CenterOf(rows[1]);

        // The drag runs from y 266 to y 116 and the content follows by the full 150 units, so no
        // distance is lost to recognising the drag.
        ui.Drag(onRow, onRow - new Vector2(0f, 150f));

        Assert.Equal(-150f, scroll.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(0, clicks);
        Assert.False(rows[1].IsPressed);

        // After the scroll row 1 spans y 66 to 166, so a tap at 140 lands on its visible part and
        // proves that the button still clicks after the cancelled press.
        ui.Tap(new Vector2(300f, 140f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Replaced_content_is_brought_into_range()
    {
        var (ui, scroll, _) = Setup();
        // Leaves the old content far down its range, so that an offset carried over to the new
        // content would show.
        scroll.Content!.AnchoredPosition = new Vector2(0f, -700f);
        var page = UiControls.CreatePanel(scroll.Viewport.GameObject, "Short page");
        page.RectTransform.Place(Vector2.Zero, new Vector2(0f, -40f), new Vector2(400f, 200f));

        scroll.Content = page.RectTransform;
        ui.Frame();

        // The page is 200 units tall in a 300-unit viewport, so there is nothing to scroll and its
        // own offset of -40 is pulled back to 0.
        Assert.Equal(0f, page.RectTransform.AnchoredPosition.Y, 2);
        Assert.Equal(Vector2.Zero, scroll.ScrollPosition);
    }
}
