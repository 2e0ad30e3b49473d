/*
 * Checks which element lies under a screen point, and so which one gets a press. CenterPanel
 * stacks panels over Point, and the tests then vary sort order, sibling order, canvas groups,
 * active state and masks. Some ask ui.Events directly, while others tap and count a button's
 * clicks.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class RaycastTests
{
    /// <summary>
    /// Half of 1280 by 720. The panels from CenterPanel lie around it.
    /// </summary>
    private static readonly Vector2 Point = new(640f, 360f);

    private static Image CenterPanel(GameObject parent, string name, float size = 300f)
    {
        var panel = UiControls.CreatePanel(parent, name);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        return panel;
    }

    [Fact]
    public void Highest_sort_order_wins_then_the_element_drawn_last()
    {
        var ui = new UiFixture();
        // Created before Bottom, so the order of creation cannot be what puts it in front.
        var top = ui.Canvas(sortOrder: 5, name: "Top");
        var bottom = ui.Canvas(sortOrder: 0, name: "Bottom");
        var below = CenterPanel(bottom.GameObject, "Below");
        var topParent = CenterPanel(top.GameObject, "Parent", 600f);
        var firstSibling = CenterPanel(topParent.GameObject, "First");
        var lastSibling = CenterPanel(topParent.GameObject, "Last");
        ui.Frame();

        Assert.Same(lastSibling.GameObject, ui.Events.Raycast(Point));
        var hits = new List<GameObject>();
        ui.Events.RaycastAll(Point, hits);
        // Hits come front to back: within a canvas the later sibling comes before the earlier one
        // and children before their parent, and the lower canvas comes last.
        Assert.Equal(new[] { lastSibling.GameObject, firstSibling.GameObject, topParent.GameObject, below.GameObject }, hits);
        Assert.Equal(new[] { top, bottom }, ui.Events.Canvases);

        // With -1 the canvas falls behind the other one at 0. No frame runs in between, so the
        // raycast must use the new order at once.
        top.SortOrder = -1;
        Assert.Same(below.GameObject, ui.Events.Raycast(Point));
    }

    [Fact]
    public void Canvas_group_without_raycast_blocking_lets_presses_through()
    {
        var ui = new UiFixture();
        var canvas = ui.Canvas();
        var button = UiControls.CreateButton(canvas.GameObject, "Below", "Go");
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 100f));
        var cover = CenterPanel(canvas.GameObject, "Cover");
        int clicks = 0;
        button.Clicked += () => clicks++;
        ui.Frame();

        ui.Tap(Point);
        // The cover has no click handler of its own, yet it stops the press from reaching the
        // button beneath.
        Assert.Equal(0, clicks);
        Assert.True(ui.Events.IsPointerOverUI(Point));

        var group = cover.GameObject.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        ui.Tap(Point);
        Assert.Equal(1, clicks);

        group.BlocksRaycasts = true;
        // A fully transparent group still blocks, so the count stays at 1: BlocksRaycasts decides,
        // not visibility.
        group.Alpha = 0f;
        ui.Tap(Point);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Pointer_over_ui_ignores_inactive_elements_and_non_targets()
    {
        var ui = new UiFixture();
        var canvas = ui.Canvas();
        var panel = CenterPanel(canvas.GameObject, "Panel");
        var label = UiControls.CreateText(canvas.GameObject, "Label", "not a target");
        label.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(400f, 100f));
        ui.MoveTo(Point);
        Assert.True(ui.Events.IsPointerOverUI());

        panel.GameObject.SetActive(false);
        Assert.False(ui.Events.IsPointerOverUI());
        // The point lies within the label at the top-left corner, but a text label is not a
        // raycast target unless it is made one.
        Assert.False(ui.Events.IsPointerOverUI(new Vector2(20f, 20f)));
    }

    [Fact]
    public void Mask_hides_the_parts_of_children_outside_it()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var viewport = UiControls.CreateRect(canvas.GameObject, "Viewport");
        viewport.Place(Vector2.Zero, Vector2.Zero, new Vector2(200f, 200f));
        viewport.GameObject.AddComponent<RectMask>();
        var overflowing = UiControls.CreatePanel(viewport.GameObject, "Row");
        overflowing.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(200f, 600f));
        ui.Frame();

        Assert.Same(overflowing.GameObject, ui.Events.Raycast(new Vector2(100f, 150f)));
        // The row is 600 high and reaches this point, but the mask ends at 200, so the hidden part
        // cannot be hit.
        Assert.Null(ui.Events.Raycast(new Vector2(100f, 400f)));
    }
}
