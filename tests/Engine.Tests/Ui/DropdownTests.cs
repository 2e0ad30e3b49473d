/*
 * Tests a dropdown's open list, its value and its change notices. Setup records ValueChanged in a
 * list, so a test can tell a silent change from a reported one. While open, the list has a canvas
 * of its own, which is why the tests look at the event system's canvases as well as at IsExpanded.
 */
using System.Numerics;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class DropdownTests
{
    private static (UiFixture Ui, Dropdown Dropdown, List<int> Values) Setup()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas(sortOrder: 10);
        // Covers the area where the list will open. With the dropdown moved to the first sibling
        // place, this panel is drawn after it and would catch the taps if the list were not on
        // top.
        var cover = UiControls.CreatePanel(canvas.GameObject, "Later panel");
        cover.RectTransform.Place(Vector2.Zero, new Vector2(0f, 160f), new Vector2(800f, 400f));
        var dropdown = UiControls.CreateDropdown(canvas.GameObject, "Fog");
        dropdown.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 56f));
        dropdown.GameObject.SetSiblingIndex(0);
        dropdown.AddOptions(new[] { "Disabled", "Partial", "Enabled" });
        var values = new List<int>();
        dropdown.ValueChanged += values.Add;
        ui.Frame();
        return (ui, dropdown, values);
    }

    /// <summary>
    /// Middle of a list row: the dropdown ends at y = 100 + 56 = 156 and rows are 56 high, so row 2
    /// is centred at 156 + 112 + 28 = 296.
    /// </summary>
    private static Vector2 Item(int index) => new(300f, 156f + 56f * index + 28f);

    [Fact]
    public void Choosing_an_option_in_the_open_list_sets_the_value_once()
    {
        var (ui, dropdown, values) = Setup();

        ui.Tap(UiFixture.CenterOf(dropdown));
        Assert.True(dropdown.IsExpanded);
        // The list's canvas comes first among the canvases, ahead of the scene's own with order
        // 10.
        Assert.Equal(Dropdown.ListSortOrder, ui.Events.Canvases[0].SortOrder);
        // The list lies over the panel drawn after the dropdown.
        Assert.StartsWith("Item 2", ui.Events.Raycast(Item(2))!.Name);

        ui.Tap(Item(2));
        Assert.Equal(new[] { 2 }, values);
        Assert.Equal("Enabled", dropdown.CaptionText!.Text);
        ui.Frame();
        Assert.False(dropdown.IsExpanded);
        Assert.Single(ui.Events.Canvases);

        // Choosing the option that is already set raises no second notice.
        ui.Tap(UiFixture.CenterOf(dropdown));
        ui.Tap(Item(2));
        Assert.Equal(new[] { 2 }, values);
    }

    [Fact]
    public void Tapping_outside_the_list_closes_it_without_a_change()
    {
        var (ui, dropdown, values) = Setup();
        ui.Tap(UiFixture.CenterOf(dropdown));

        ui.Tap(new Vector2(1500f, 900f));
        ui.Frame();

        Assert.False(dropdown.IsExpanded);
        Assert.Empty(values);
    }

    [Fact]
    public void Values_set_in_code_are_clamped_and_may_stay_silent()
    {
        var (_, dropdown, values) = Setup();

        dropdown.SetValueWithoutNotify(1);
        // Three options make 2 the highest index, so 7 becomes 2 and is reported. The silent 1
        // before it and the fall back to 0 when the options are replaced are not.
        dropdown.Value = 7;
        dropdown.ClearOptions();
        dropdown.AddOptions(new[] { "blue", "gray" });

        Assert.Equal(new[] { 2 }, values);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal("blue", dropdown.CaptionText!.Text);
    }
}
