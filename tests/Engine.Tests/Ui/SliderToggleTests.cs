/*
 * Covers the value rules and pointer handling of sliders, and toggles that share a group. Events
 * are collected in lists, so the tests pin down which changes are reported and in what order as
 * well as the final state. SliderSetup subscribes only after setting the maximum and then draws a
 * frame, because taps and drags are resolved against laid-out rectangles.
 */
using System.Numerics;
using Quorvale.Engine.Ui;

namespace Quorvale.Engine.Tests.Ui;

public sealed class SliderToggleTests
{
    private static (UiFixture Ui, Slider Slider, List<float> Values) SliderSetup()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var slider = UiControls.CreateSlider(canvas.GameObject, "Slider");
        // At 432 units wide, the slider leaves 400 units of handle travel, so 4 units stand for
        // one step of the 0 to 100 range.
        slider.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(432f, 40f));
        slider.MaxValue = 100f;
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        ui.Frame();
        return (ui, slider, values);
    }

    [Fact]
    public void Value_change_is_raised_only_for_a_real_change()
    {
        var (_, slider, values) = SliderSetup();

        slider.Value = 40f;
        slider.Value = 40f;
        // Clamped to 100 and reported; the 300 that follows clamps to the same 100 and is
        // therefore silent.
        slider.Value = 250f;
        slider.Value = 300f;
        slider.SetValueWithoutNotify(10f);
        slider.WholeNumbers = true;
        // Rounds to 10, the value already set silently, so nothing is raised; 10.7 rounds to 11
        // and is reported.
        slider.Value = 10.2f;
        slider.Value = 10.7f;
        // Lowering the maximum below the current 11 pulls the value down to 5 and counts as a real
        // change.
        slider.MaxValue = 5f;

        Assert.Equal(new[] { 40f, 100f, 11f, 5f }, values);
        Assert.Equal(5f, slider.Value);
    }

    [Fact]
    public void Pressing_and_dragging_move_the_value_and_the_handle()
    {
        var (ui, slider, values) = SliderSetup();
        // The handle slides over the middle 400 units (16 units are kept free at each end): x from 116 to 516.
        ui.Tap(new Vector2(216f, 120f));
        // (216 - 116) / 400 = 0.25 of the range.
        Assert.Equal(25f, slider.Value, 3);

        ui.Drag(new Vector2(316f, 120f), new Vector2(900f, 120f));
        Assert.Equal(100f, slider.Value, 3);
        // The press alone sets the value under the pointer, (316 - 116) / 400 = 50 %, before any
        // movement; index 0 holds the 25 from the tap.
        Assert.Equal(50f, values[1], 3);
        Assert.Equal(100f, values[^1], 3);
        // The pointer ended at x 900, yet the handle stops at the end of its travel.
        Assert.Equal(516f, slider.HandleRect!.ScreenRect.Center.X, 2);
        Assert.Equal(1f, slider.FillRect!.AnchorMax.X);

        slider.Interactable = false;
        ui.Tap(new Vector2(216f, 120f));
        Assert.Equal(100f, slider.Value, 3);
    }

    [Fact]
    public void Toggle_flips_on_tap_and_a_group_keeps_one_on()
    {
        var ui = new UiFixture(1920f, 1080f);
        var canvas = ui.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var first = UiControls.CreateToggle(canvas.GameObject, "First", "A");
        var second = UiControls.CreateToggle(canvas.GameObject, "Second", "B");
        first.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(0f, 0f), new Vector2(300f, 48f));
        second.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(0f, 100f), new Vector2(300f, 48f));
        first.Group = group;
        second.Group = group;
        var changes = new List<string>();
        first.ValueChanged += on => changes.Add($"first {on}");
        second.ValueChanged += on => changes.Add($"second {on}");
        ui.Frame();

        ui.Tap(UiFixture.CenterOf(first));
        ui.Tap(UiFixture.CenterOf(second));
        // Tapping the toggle that is already on changes nothing and raises no event, as the group
        // must keep one on.
        ui.Tap(UiFixture.CenterOf(second));

        // The group turns the old toggle off before the new one reports that it is on.
        Assert.Equal(new[] { "first True", "first False", "second True" }, changes);
        Assert.True(second.IsOn);
        Assert.False(first.Checkmark!.Enabled);
        Assert.True(second.Checkmark!.Enabled);

        group.AllowSwitchOff = true;
        ui.Tap(UiFixture.CenterOf(second));
        Assert.False(second.IsOn);
    }
}
