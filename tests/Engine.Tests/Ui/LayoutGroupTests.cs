/*
 * Checks how layout groups and size fitters place and size their children, by comparing screen
 * rectangles with figures worked out by hand. Container makes a group at (100, 100) on a 1920×1080
 * screen, where the canvas scale is 1, so layout units equal pixels. Child adds elements with
 * chosen layout wishes, and ui.Frame runs before the rectangles are read. The last test covers
 * clearing a list rather than laying it out.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class LayoutGroupTests
{
    private static (UiFixture Ui, RectTransform Group) Container(Vector2 size)
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var group = UiControls.CreateRect(canvas.GameObject, "Group");
        group.Place(Vector2.Zero, new Vector2(100f, 100f), size);
        return (ui, group);
    }

    /// <summary>
    /// The 50×30 size is what a child keeps when the group does not size it, and the alignment and
    /// IgnoreLayout checks count on it. A wish that a test leaves out is passed on as -1.
    /// </summary>
    private static RectTransform Child(GameObject parent, string name, float preferredWidth = -1f, float preferredHeight = -1f,
        float minHeight = -1f, float flexibleWidth = -1f)
    {
        var child = UiControls.CreateRect(parent, name);
        child.SizeDelta = new Vector2(50f, 30f);
        child.GameObject.AddComponent<LayoutElement>(e =>
        {
            e.PreferredWidth = preferredWidth;
            e.PreferredHeight = preferredHeight;
            e.MinHeight = minHeight;
            e.FlexibleWidth = flexibleWidth;
        });
        return child;
    }

    [Fact]
    public void Vertical_group_stacks_children_with_padding_spacing_and_controlled_sizes()
    {
        var (ui, group) = Container(new Vector2(300f, 500f));
        group.GameObject.AddComponent<VerticalLayoutGroup>(g =>
        {
            // In order left, right, top and bottom: the rows start at 100 + 10 = 110 and are 300 -
            // 10 - 20 = 270 wide, and the first one starts at 100 + 5 = 105.
            g.Padding = new Padding(10f, 20f, 5f, 0f);
            g.Spacing = 4f;
            g.ChildControlWidth = true;
            g.ChildControlHeight = true;
            g.ChildForceExpandWidth = true;
        });
        var a = Child(group.GameObject, "A", preferredHeight: 40f);
        var hidden = Child(group.GameObject, "Hidden", preferredHeight: 40f);
        hidden.GameObject.SetActive(false);
        var b = Child(group.GameObject, "B", preferredHeight: 60f);
        var ignored = Child(group.GameObject, "Ignored", preferredHeight: 60f);
        ignored.GameObject.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        ui.Frame();

        RectLayoutTests.AssertRect(new RectF(110f, 105f, 270f, 40f), a.ScreenRect);
        // B starts at 105 + 40 + 4 = 149, directly after A, so the inactive child between them
        // takes neither a slot nor a gap.
        RectLayoutTests.AssertRect(new RectF(110f, 149f, 270f, 60f), b.ScreenRect);
        Assert.Equal(new Vector2(50f, 30f), ignored.SizeDelta);
        var layout = group.GetComponent<VerticalLayoutGroup>()!;
        Assert.Equal(5f + 40f + 4f + 60f, layout.PreferredSize(Axis.Vertical));
    }

    [Fact]
    public void Short_space_squeezes_children_from_preferred_towards_minimum()
    {
        var (ui, group) = Container(new Vector2(100f, 100f));
        group.GameObject.AddComponent<VerticalLayoutGroup>();
        var a = Child(group.GameObject, "A", preferredHeight: 80f, minHeight: 40f);
        var b = Child(group.GameObject, "B", preferredHeight: 80f, minHeight: 40f);
        ui.Frame();

        // The two want 160 and need at least 80, but have 100. The 20 above the minimum is a
        // quarter of the 80 between minimum and preferred, so each gets 40 + 0.25 * 40 = 50, and B
        // starts at 100 + 50 = 150.
        Assert.Equal(50f, a.ScreenRect.Height, 3);
        Assert.Equal(150f, b.ScreenRect.Y, 3);
    }

    /// <summary>
    /// The children form a 100×30 block in a 400×100 group at (100, 100). Centred, it starts at 100
    /// + 300 / 2 = 250 and 100 + 70 / 2 = 135; at the bottom right, at 100 + 300 = 400 and 100 + 70
    /// = 170.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 100f, 100f)]
    [InlineData(Alignment.Center, 250f, 135f)]
    [InlineData(Alignment.BottomRight, 400f, 170f)]
    public void Horizontal_group_aligns_children_it_does_not_size(Alignment alignment, float firstX, float y)
    {
        var (ui, group) = Container(new Vector2(400f, 100f));
        group.GameObject.AddComponent<HorizontalLayoutGroup>(g =>
        {
            g.ChildControlWidth = false;
            g.ChildControlHeight = false;
            g.ChildAlignment = alignment;
        });
        var a = Child(group.GameObject, "A");
        var b = Child(group.GameObject, "B");
        ui.Frame();

        Assert.Equal(firstX, a.ScreenRect.X, 3);
        Assert.Equal(firstX + 50f, b.ScreenRect.X, 3);
        Assert.Equal(y, a.ScreenRect.Y, 3);
    }

    [Fact]
    public void Flexible_children_share_the_surplus()
    {
        var (ui, group) = Container(new Vector2(400f, 50f));
        group.GameObject.AddComponent<HorizontalLayoutGroup>();
        var fixedChild = Child(group.GameObject, "Fixed", preferredWidth: 100f);
        var one = Child(group.GameObject, "One", preferredWidth: 0f, flexibleWidth: 1f);
        var three = Child(group.GameObject, "Three", preferredWidth: 0f, flexibleWidth: 3f);
        ui.Frame();

        Assert.Equal(100f, fixedChild.ScreenRect.Width, 3);
        // The fixed child leaves 400 - 100 = 300, shared 1 to 3 as 75 and 225. The last child
        // therefore starts at 100 + 100 + 75 = 275.
        Assert.Equal(75f, one.ScreenRect.Width, 3);
        Assert.Equal(225f, three.ScreenRect.Width, 3);
        Assert.Equal(275f, three.ScreenRect.X, 3);
    }

    [Fact]
    public void Size_fitter_grows_a_list_to_its_rows_and_a_label_to_its_text()
    {
        var (ui, group) = Container(new Vector2(300f, 10f));
        group.GameObject.AddComponent<VerticalLayoutGroup>(g => g.Spacing = 10f);
        group.GameObject.AddComponent<ContentSizeFitter>(f => f.VerticalFit = ContentSizeFitter.FitMode.PreferredSize);
        Child(group.GameObject, "A", preferredHeight: 50f);
        Child(group.GameObject, "B", preferredHeight: 50f);
        // 20 characters of half the font size each: 200 units wide at size 20, so 300 units hold it on one line.
        var label = UiControls.CreateText(group.GameObject, "Label", "twenty characters...", 20f);
        // Placed on a root object and not in the group, so that no layout group has a say in its
        // width and the fitter alone sets it.
        var free = UiControls.CreateText(ui.Scene.RootObjects[^1], "Free", "a longer caption", 40f);
        free.GameObject.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize);
        ui.Frame();

        // Two rows of 50, one line of text 20 high and two gaps of 10 make 140, up from the 10 the
        // group was given.
        Assert.Equal(50f + 10f + 50f + 10f + 20f, group.ScreenRect.Height, 3);
        Assert.Equal(20f, label.RectTransform.ScreenRect.Height, 3);
        // The caption has 16 characters, each half of the font size 40 wide, which gives 320.
        Assert.Equal(16 * 20f, free.RectTransform.ScreenRect.Width, 3);
    }

    [Fact]
    public void Clearing_a_list_keeps_the_children_tagged_unbreaking()
    {
        var (ui, group) = Container(new Vector2(300f, 300f));
        var header = Child(group.GameObject, "Header");
        // The tag is what spares the header; the two rows have none and must be gone after the
        // frame.
        header.GameObject.Tag = UiHierarchy.KeepTag;
        Child(group.GameObject, "Row 1");
        Child(group.GameObject, "Row 2");

        UiHierarchy.ClearChildren(group.GameObject);
        ui.Frame();

        Assert.Equal(new[] { header.GameObject }, group.GameObject.Children);
        Assert.False(header.GameObject.IsDestroyed);
    }
}
