/*
 * Checks the slider in the sea field window that sets how many of Alpha's ships are active. Tests
 * prepare the ship base, open the window and compare slider, labels and model, or move the slider
 * and look for either a changed Active or a refusal with a toast.
 */
using Quorvale.Tests.Warfare;

namespace Quorvale.Tests.Ui.Sea;

[Collection("World statics")]
public sealed class ShipBaseSliderTests
{
    /// <summary>
    /// Only whole ships can be active while the label keeps the fraction: 7.6 ships give a slider
    /// up to 7 and the text "7.6". With 0.5 ships the range is 0 to 0.
    /// </summary>
    [Theory]
    [InlineData(7.6f, 3, 7f, "7.6", "3")]
    [InlineData(0.5f, 0, 0f, "0.5", "0")]
    [InlineData(12f, 12, 12f, "12", "12")]
    public void The_slider_runs_to_the_whole_ships_and_shows_the_fractional_count(float count, int active, float max, string maxText, string currentText)
    {
        using var screen = new SeaScreen();
        screen.Sea.Alpha.shipBase.Produce(count);
        screen.Sea.Alpha.shipBase.Active = active;

        screen.Open(screen.SeaField);

        var view = screen.ShipBase;
        Assert.Equal(0f, view.Slider.MinValue);
        Assert.Equal(max, view.Slider.MaxValue);
        Assert.Equal(active, view.Slider.Value);
        Assert.Equal(maxText, view.Max.Text);
        Assert.Equal(currentText, view.Current.Text);
    }

    [Fact]
    public void Moving_the_slider_sets_the_active_ships()
    {
        using var screen = new SeaScreen();
        screen.Sea.Alpha.shipBase.Produce(7.6f);
        screen.Open(screen.SeaField);

        // Assigning Value runs the same change handling that updates the model, so no tap or drag
        // is needed.
        screen.ShipBase.Slider.Value = 5f;

        Assert.Equal(5, screen.Sea.Alpha.shipBase.Active);
        Assert.Equal("5", screen.ShipBase.Current.Text);
        Assert.Equal(string.Empty, screen.Toast);
    }

    [Fact]
    public void While_ships_are_set_against_an_enemy_the_slider_snaps_back_with_a_toast()
    {
        using var screen = new SeaScreen();
        SeaWorld.Fleet(screen.Sea.Alpha, 6);
        SeaWorld.Fleet(screen.Sea.Beta, 4);
        // The allocation against Beta is what blocks the change. Without it, moving the slider
        // would succeed as in the test above.
        screen.Sea.Joiner.AddAllocation(screen.Sea.Alpha, screen.Sea.Beta);
        screen.Open(screen.SeaField);

        screen.ShipBase.Slider.Value = 2f;

        Assert.Equal(6, screen.Sea.Alpha.shipBase.Active);
        // The slider must return to 6 as well, or it would show a number the ship base never took.
        Assert.Equal(6f, screen.ShipBase.Slider.Value);
        Assert.Equal(screen.Text("Notifications", "landing_cantChangeActiveShips"), screen.Toast);
    }

    [Fact]
    public void Reopening_the_window_takes_the_ship_base_anew()
    {
        using var screen = new SeaScreen();
        screen.Sea.Alpha.shipBase.Produce(3f);
        screen.Open(screen.SeaField);
        screen.Close(screen.SeaField);
        // Changed while the window is closed: 3 + 6 = 9 ships with 8 active. A view that kept its
        // first reading would still end at 3.
        screen.Sea.Alpha.shipBase.Produce(6f);
        screen.Sea.Alpha.shipBase.Active = 8;

        screen.Open(screen.SeaField);

        Assert.Equal(9f, screen.ShipBase.Slider.MaxValue);
        Assert.Equal(8f, screen.ShipBase.Slider.Value);
        Assert.Equal("9", screen.ShipBase.Max.Text);
    }
}
