/*
 * Checks how the panels are connected when built as in the game scene, with the top bar, the
 * bottom bar and a game layout. Input enters through the header flag, the bottom buttons or the
 * layout itself, and the tests then look at which panel is active and what it shows. Buttons are
 * addressed by index, so their order matters here.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Ui.Framework;

namespace Quorvale.Tests.Ui.CountryPanels;

[Collection("World statics")]
public sealed class CountryPanelsWiringTests
{
    [Fact]
    public void The_header_flag_opens_the_country_menu_of_the_player()
    {
        using var screen = new CountryPanelsScreen(asGame: true);

        // Taps at the flag's position on the screen, while the bottom buttons below are clicked
        // directly.
        screen.Ui.Tap(UiWorld.CenterOf(screen.TopBar.FlagButton));

        Assert.True(screen.Country.IsActive);
        Assert.Same(screen.Alpha, screen.Country.Current);
    }

    [Fact]
    public void Each_bottom_button_opens_its_panel_for_the_players_country_and_closes_the_others()
    {
        using var screen = new CountryPanelsScreen(asGame: true);
        var alpha = screen.Alpha;
        // Opened first so that the first bottom button has another panel to close.
        screen.Country.OpenUserCountry();

        Assert.Equal(5, screen.BottomButtons.Count);
        screen.BottomButtons[0].Click();
        Assert.Same(alpha, screen.CountryConscription.Current);
        Assert.False(screen.Country.IsActive);
        screen.BottomButtons[1].Click();
        Assert.Same(alpha.research, screen.Research.Current);
        Assert.False(screen.CountryConscription.IsActive);
        screen.BottomButtons[2].Click();
        Assert.Same(alpha.demography, screen.Demography.Current);
        Assert.False(screen.Research.IsActive);
        screen.BottomButtons[3].Click();
        Assert.Same(alpha.depot, screen.Depot.Current);
        screen.BottomButtons[4].Click();
        Assert.Same(alpha.production, screen.Production.Current);
        Assert.True(screen.Production.IsActive);
        Assert.False(screen.Depot.IsActive);
    }

    [Fact]
    public void The_bottom_bar_shows_with_the_game_layout_and_leaving_it_closes_the_panels()
    {
        using var screen = new CountryPanelsScreen(asGame: true);
        var bar = screen.Canvas.BottomMenu.GameObject;
        Assert.True(bar.ActiveSelf);
        // Opens the depot so that hiding the layout has a panel to close.
        screen.BottomButtons[3].Click();

        screen.GameLayout.Hide();

        Assert.False(bar.ActiveSelf);
        Assert.False(screen.Depot.IsActive);
        screen.GameLayout.Show();
        Assert.True(bar.ActiveSelf);
    }
}
