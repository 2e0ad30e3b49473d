/*
 * Exercises a health bar and two slider label formatters by setting a value and reading back the
 * scale or text that results. The health bar needs bare objects only, while the formatter tests
 * build a canvas, a slider and three labels in a UiWorld and run one frame before they look. Later
 * changes to the slider are expected to reach the labels at once, with no further frame.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Widgets;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.35f, 0.35f)]
    public void A_health_bar_keeps_its_value_within_0_and_1_and_shows_it_as_its_height(float set, float stored)
    {
        var obj = new Quorvale.Engine.Core.GameObject("Bar");
        var rect = obj.CreateChild("Health").AddComponent<RectTransform>();
        var bar = obj.AddComponent<HealthBar>(b => b.SetBar(rect));

        bar.Value = set;

        Assert.Equal(stored, bar.Value);
        // Only the vertical scale follows the stored value: setting 1.7 stores 1 and gives (1, 1,
        // 1), setting -0.2 gives (1, 0, 1).
        Assert.Equal(new System.Numerics.Vector3(1f, stored, 1f), rect.Transform.LocalScale);
    }

    /// <summary>
    /// Builds the slider and its formatter on one object and hands back the world undisposed, so
    /// the caller must dispose it. The two locals are filled inside the scene callback, hence their
    /// null start.
    /// </summary>
    private static (UiWorld World, PercentSliderTextFormatter Formatter, Slider Slider) PercentSlider(float max, float value)
    {
        PercentSliderTextFormatter formatter = null!;
        Slider slider = null!;
        var world = new UiWorld((scene, _) =>
        {
            var canvas = UiControls.CreateCanvas(scene);
            slider = UiControls.CreateSlider(canvas.GameObject, "Share");
            slider.MaxValue = max;
            slider.Value = value;
            var labels = slider.GameObject;
            formatter = labels.AddComponent<PercentSliderTextFormatter>(f =>
            {
                f.current = UiControls.CreateText(labels, "Current", "");
                f.min = UiControls.CreateText(labels, "Min", "");
                f.max = UiControls.CreateText(labels, "Max", "");
            });
        });
        world.Frame();
        return (world, formatter, slider);
    }

    [Fact]
    public void A_percent_slider_shows_its_value_as_a_share_of_its_maximum()
    {
        var (world, formatter, slider) = PercentSlider(200f, 50f);
        using var _ = world;

        Assert.Equal("25%", formatter.current!.Text);
        Assert.Equal("0%", formatter.min!.Text);
        Assert.Equal("100%", formatter.max!.Text);
        // 120 of 200 is 60%, so a label that stuck at the passing value would fail the check
        // below.
        slider.Value = 120f;
        slider.Value = 50f;
        Assert.Equal("25%", formatter.current.Text);
    }

    [Fact]
    public void Setting_a_percent_moves_the_slider_and_announces_the_fraction()
    {
        var (world, formatter, slider) = PercentSlider(1f, 0f);
        using var _ = world;
        var announced = new List<float>();
        formatter.ValueChanged += announced.Add;

        formatter.SetPercent(0.3f);

        Assert.Equal(0.3f, slider.Value, 5);
        Assert.Equal("30%", formatter.current!.Text);
        // Single also proves that moving the slider from SetPercent does not announce the fraction
        // a second time.
        Assert.Equal(0.3f, Assert.Single(announced), 5);
    }

    [Fact]
    public void A_disabled_percent_formatter_does_not_follow_its_slider()
    {
        var (world, formatter, slider) = PercentSlider(1f, 0.5f);
        using var _ = world;
        var announced = new List<float>();
        formatter.ValueChanged += announced.Add;

        // Disabled after the first frame, so the label already reads 50% and must keep it while
        // the slider moves on.
        formatter.Enabled = false;
        slider.Value = 0.9f;

        Assert.Empty(announced);
        Assert.Equal("50%", formatter.current!.Text);
    }

    [Fact]
    public void A_plain_formatter_writes_the_range_and_value_of_the_slider_it_finds_on_its_object()
    {
        SliderTextFormatter formatter = null!;
        Slider slider = null!;
        using var world = new UiWorld((scene, _) =>
        {
            slider = UiControls.CreateSlider(UiControls.CreateCanvas(scene).GameObject, "Amount");
            slider.MinValue = 10f;
            slider.MaxValue = 25000f;
            slider.Value = 1234.567f;
            formatter = slider.GameObject.AddComponent<SliderTextFormatter>(f =>
            {
                f.current = UiControls.CreateText(slider.GameObject, "Current", "");
                f.min = UiControls.CreateText(slider.GameObject, "Min", "");
                f.max = UiControls.CreateText(slider.GameObject, "Max", "");
            });
        });
        world.Frame();

        // Thousands are shortened with a K and at most two decimals: 25000 gives 25K and 1234.567
        // gives 1.23K.
        Assert.Equal(new[] { "10", "25K", "1.23K" }, new[] { formatter.min!.Text, formatter.max!.Text, formatter.current!.Text });
        // 0.456 lies below the minimum of 10, so the slider holds 10 and the label shows that.
        slider.Value = 0.456f;
        Assert.Equal("10", formatter.current.Text);
        // Decimals are cut, not rounded: rounding 99.999 to two places would give 100.
        slider.Value = 99.999f;
        Assert.Equal("99.99", formatter.current.Text);
    }
}
