/*
 * These tests drive the sections of the city menu through a CityMenuScreen: they open a city,
 * change its model and read the widgets back. Some widgets follow the model at the moment of the
 * write, while others are decided only when a section is filled, so a test may have to open the
 * menu again before it can expect a change. The remaining tests close the menu or switch the city
 * and check that nothing still follows the old one. Every test creates and disposes its own
 * screen.
 */
using Assets.Scripts.UI;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CityMenu;

[Collection("World statics")]
public sealed class CityMenuSectionsTests
{
    /// <summary>
    /// Pairs a section with the name of its figure label, so "cityMenu_resistance" leads to the
    /// child "cityMenu_resistanceValue".
    /// </summary>
    private static GameObjectText Value(Component section, string key) => new(section, key + "Value");

    private readonly record struct GameObjectText(Component Root, string Child)
    {
        /// <summary>
        /// Looks the label up on each read, so an instance kept in a local gives the present text
        /// and not the text at its creation.
        /// </summary>
        public string Text => CityMenuScreen.Text(Root, Child);
    }

    private static int Flags(CityMenuScreen screen) => screen.Menu.InternalAffairs.ClaimVisualizers.Count;

    private static bool EmptyClaimsShown(CityMenuScreen screen) =>
        screen.Menu.InternalAffairs.GameObject.FindChild("cityMenu_noClaims")!.ActiveSelf;

    /// <summary>
    /// Flags follow the claims live, but the empty text is chosen only during filling. It therefore
    /// stays visible beside the first flag and stays correct only across a reopening.
    /// </summary>
    [Fact]
    public void The_claims_show_one_flag_per_country_and_the_empty_text_is_decided_when_filled()
    {
        using var screen = new CityMenuScreen();
        var city = screen.World.City("alpha_town");
        screen.Open(city);
        Assert.True(EmptyClaimsShown(screen));
        Assert.Equal(0, Flags(screen));

        city.InternalAffairs.Claims.Add(screen.World.Beta);
        Assert.Equal(1, Flags(screen));
        Assert.True(EmptyClaimsShown(screen));

        city.InternalAffairs.Claims.Remove(screen.World.Beta);
        Assert.Equal(0, Flags(screen));

        // Two claims are in place before the reopening, so the refill meets a non-empty list and
        // the flags must come out in the order the claims were added.
        city.InternalAffairs.Claims.Add(screen.World.Beta);
        city.InternalAffairs.Claims.Add(screen.Alpha);
        screen.Menu.Close();
        screen.Open(city);
        Assert.False(EmptyClaimsShown(screen));
        Assert.Equal([screen.World.Beta, screen.Alpha], screen.Menu.InternalAffairs.ClaimVisualizers.Select(v => v.Country));

        city.InternalAffairs.Claims.Remove(screen.World.Beta);
        Assert.Equal([screen.Alpha], screen.Menu.InternalAffairs.ClaimVisualizers.Select(v => v.Country));
        // Beta is already gone, so this second removal must leave Alpha's flag alone.
        city.InternalAffairs.Claims.Remove(screen.World.Beta);
        Assert.Equal(1, Flags(screen));
        Assert.False(EmptyClaimsShown(screen));
    }

    [Fact]
    public void The_figures_follow_their_values_while_shown_and_stop_once_hidden()
    {
        using var screen = new CityMenuScreen();
        var city = screen.World.City("alpha_town");
        screen.Open(city);
        var resistance = Value(screen.Menu.InternalAffairs, "cityMenu_resistance");

        city.InternalAffairs.ResistancePercent.Value = 0.25f;
        city.Demography.TryMobilizeSoldiers(500);
        // No frame runs between the writes and these reads: the labels have to be updated by the
        // change itself.
        Assert.Equal(FormatNumbers.ToPercent(0.25f), resistance.Text);
        Assert.Equal(FormatNumbers.Format(city.Demography.FreeSoldiers.Value, 0), Value(screen.Menu.Population, "countryMenu_freeSoldiers").Text);
        Assert.Equal(FormatNumbers.Format(city.Demography.FreeWorkers.Value, 0), Value(screen.Menu.Population, "cityMenu_freeWorkers").Text);

        screen.Menu.Close();
        screen.Ui.Frame();
        city.InternalAffairs.ResistancePercent.Value = 0.75f;

        // The city now holds 75 percent, yet the label keeps the 25 percent it had when the menu
        // closed.
        Assert.Equal(FormatNumbers.ToPercent(0.25f), resistance.Text);
    }

    [Fact]
    public void Opening_another_city_leaves_no_subscription_to_the_first()
    {
        using var screen = new CityMenuScreen();
        var town = screen.World.City("alpha_town");
        var capital = screen.World.City("alpha_capital");
        screen.Open(town);
        screen.Open(capital);
        var resistance = Value(screen.Menu.InternalAffairs, "cityMenu_resistance");
        // Captured after the capital was opened, so any later difference can only come from the
        // town's changes below.
        string shown = resistance.Text;

        town.InternalAffairs.ResistancePercent.Value = 0.5f;
        town.InternalAffairs.Claims.Add(screen.World.Beta);

        Assert.Equal(shown, resistance.Text);
        Assert.Equal(0, Flags(screen));
        Assert.Equal(capital.Name, CityMenuScreen.Text(screen.Menu.Header, "Name"));
    }

    [Fact]
    public void The_menu_stays_open_on_its_city_when_the_city_changes_owner()
    {
        using var screen = new CityMenuScreen();
        var town = screen.World.City("alpha_town");
        screen.Open(town);

        town.Owner.Country = screen.World.Beta;
        screen.Ui.Frame();

        Assert.True(screen.Menu.IsActive);
        Assert.Same(town, screen.Menu.Current);
    }

    [Fact]
    public void The_ideology_button_lists_the_support_under_the_city_name()
    {
        using var screen = new CityMenuScreen();
        var town = screen.Works;
        screen.Open(town);

        // The button is clicked through its widget, which also covers the wiring of its handler.
        screen.Menu.InternalAffairs.GameObject.FindChild("IdeologyButton")!.GetComponent<Button>()!.Click();

        Assert.True(screen.Hub.Alert.IsOpen);
        Assert.Equal(town.Name, screen.Hub.Alert.Header!.Text);
        Assert.Equal(screen.Ui.Localization.GetString("Alerts", CityMenuInternalAffairs.IdeologyKey,
            [.. SmartLocalizations.Alerts.CityIdeologySupport(screen.Ui.Localization, town.InternalAffairs.IdeologySupport)]), screen.Hub.Alert.Text!.Text);
    }

    [Fact]
    public void The_local_rates_show_only_for_a_city_with_one_and_hide_when_it_ends()
    {
        using var screen = new CityMenuScreen();
        var town = screen.World.City("alpha_town");
        screen.Open(town);
        Assert.False(screen.Menu.LocalConscription.GameObject.ActiveSelf);

        // An open menu does not reveal the section when a rate starts. Going to the capital and
        // back fills it anew, and only then does it appear.
        town.Conscription.ActivateLocalRate(0.05m);
        Assert.False(screen.Menu.LocalConscription.GameObject.ActiveSelf);
        screen.Open(screen.World.City("alpha_capital"));
        screen.Open(town);
        Assert.True(screen.Menu.LocalConscription.GameObject.ActiveSelf);

        // The end of a rate, unlike its start, is followed while the menu is open; one frame is
        // enough to hide the section.
        town.Conscription.DeactivateLocalRate();
        screen.Ui.Frame();

        Assert.False(screen.Menu.LocalConscription.GameObject.ActiveSelf);
        // A press that reaches an option now changes nothing and throws nothing.
        var option = screen.Menu.LocalConscription.Options[0];
        option.GetComponent<Button>()!.Click();
        Assert.Null(town.Conscription.LocalRate);
    }

    [Fact]
    public void Closing_the_menu_ends_every_subscription_of_its_sections_and_its_flags()
    {
        using var screen = new CityMenuScreen();
        var town = screen.World.City("alpha_town");
        // The claim and the local rate are set before opening, so that there is a flag to destroy
        // and the rate section has something to follow.
        town.InternalAffairs.Claims.Add(screen.World.Beta);
        town.Conscription.ActivateLocalRate(0.05m);
        screen.Open(town);
        UIElement[] sections = [screen.Menu.Header, screen.Menu.Population, screen.Menu.InternalAffairs, screen.Menu.LocalConscription];
        Assert.All(sections, s => Assert.True(s.Held > 0, s.GameObject.Name + " follows its city while shown"));
        // Kept before closing, because the list it comes from is emptied and the destroyed object
        // could not be reached afterwards.
        var flag = screen.Menu.InternalAffairs.ClaimVisualizers.Single();

        screen.Menu.Close();
        screen.Ui.Frame();

        // Held must fall from above zero to exactly zero in each of the four sections.
        Assert.All(sections, s => Assert.Equal(0, s.Held));
        Assert.Empty(screen.Menu.InternalAffairs.ClaimVisualizers);
        Assert.True(flag.GameObject.IsDestroyed);
    }
}
