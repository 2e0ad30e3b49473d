/*
 * Checks that a ProgressBar is drawn after the panels of two canvases, one of them at the sort
 * order of dropdown lists, by finding their fills in the renderer's commands through distinct
 * colours.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class ProgressBarTests
{
    [Fact]
    public void The_bar_is_drawn_over_every_canvas_of_the_screen_it_loads_from()
    {
        var ui = new UiFixture();
        var card = new Color(1, 2, 3);
        var list = new Color(4, 5, 6);
        UiControls.CreatePanel(ui.Canvas().GameObject, "Card", card).RectTransform.Stretch();
        UiControls.CreatePanel(ui.Canvas(Dropdown.ListSortOrder, name: "List").GameObject, "List", list).RectTransform.Stretch();
        var bar = ui.Scene.CreateObject("LoadingScreen").AddComponent<ProgressBar>(b => b.Value = 0.5f);
        ui.Frame();

        var fills = ui.Renderer.CommandsOf<FillRectangleCommand>().ToList();
        int lastCover = fills.FindLastIndex(f => f.Color == card || f.Color == list);
        int firstBar = fills.FindIndex(f => f.Color == bar.Background);
        // A search without a match gives -1. The first condition catches missing panels, and a
        // missing bar fails the second.
        Assert.True(lastCover >= 0 && firstBar > lastCover, "the loading bar is drawn under a canvas");
        Assert.Contains(fills.Skip(firstBar), f => f.Color == bar.Fill && f.Rect.Width > 0f);
    }
}
