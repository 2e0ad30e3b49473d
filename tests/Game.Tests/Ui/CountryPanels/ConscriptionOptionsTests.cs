/*
 * Exercises the conscription-rate options in the country menu: which one lights up for the rate in
 * force, the question a press raises, and the alert naming cities that did not take a lowered
 * rate. The screen tests build a two-country world, prepare a city if needed, open the menu, pick
 * an option by its decimal rate, press it and confirm. City setup must precede the confirmation,
 * as that is when the rate changes. The last test skips the screen and calls the builder of the
 * city list directly.
 */
using Assets.Scripts.Countries;
using Quorvale.Tests.Fixtures;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CountryPanels;

[Collection("World statics")]
public sealed class ConscriptionOptionsTests
{
    /// <summary>
    /// The frame after opening lets the menu's components start before the viewer's options are
    /// read. Indexing with [0] takes the first viewer found and throws if the menu holds none.
    /// </summary>
    private static IReadOnlyList<CountryConscriptionOptions> Open(CountryPanelsScreen screen)
    {
        screen.Country.OpenUserCountry();
        screen.Ui.Frame();
        return screen.Country.GameObject.GetComponentsInChildren<ConscriptionLawsViewer>()[0].Options;
    }

    /// <summary>
    /// Decimal rates compare exactly, so 0.1m needs no tolerance. Single makes a missing or
    /// duplicated rate fail the test here.
    /// </summary>
    private static CountryConscriptionOptions OptionOf(IReadOnlyList<CountryConscriptionOptions> options, decimal rate) =>
        options.Single(o => o.DecimalPercent == rate);

    /// <summary>
    /// Two rows use rates that have an option, and 0.07 has none, so nothing may light. The rates
    /// are doubles because attribute arguments cannot be decimals.
    /// </summary>
    [Theory]
    [InlineData(0.01, 1)]
    [InlineData(0.3, 1)]
    [InlineData(0.07, 0)]
    public void Exactly_the_option_of_the_rate_in_force_is_lit(double rate, int lit)
    {
        using var screen = new CountryPanelsScreen();
        // Puts the rate in force before the menu opens. Handlers can only be attached to options
        // that already exist, so the same change is repeated further down and only that second one
        // is counted.
        screen.Alpha.InternalAffairs.ConscriptionRateChange((decimal)rate, out _);
        var options = Open(screen);
        var active = new List<CountryConscriptionOptions>();
        foreach (var option in options)
            option.onActivated += () => active.Add(option);

        // Every option marks itself again on the rate's notice.
        screen.Alpha.InternalAffairs.ConscriptionRateChange((decimal)rate, out _);

        Assert.Equal(lit, active.Count);
        // Passes on an empty list, so for 0.07 the count above is the whole check.
        Assert.All(active, o => Assert.Equal((decimal)rate, o.DecimalPercent));
    }

    [Fact]
    public void The_half_per_cent_option_stands_for_exactly_that_decimal_rate()
    {
        using var screen = new CountryPanelsScreen();
        var options = Open(screen);

        Assert.Contains(options, o => o.DecimalPercent == 0.005m);
        // Comparing the sequences also fixes the number and order of the options, not just their
        // values.
        Assert.Equal(Constants.Conscription.avaliablePercents, options.Select(o => o.DecimalPercent));
    }

    [Fact]
    public void Pressing_the_rate_in_force_asks_to_lower_and_confirming_lists_no_city()
    {
        using var screen = new CountryPanelsScreen();
        var option = OptionOf(Open(screen), 0.1m);
        // Precondition: the option pressed must equal the rate in force, which is neither a raise
        // nor a real lowering.
        Assert.Equal(0.1m, screen.Alpha.InternalAffairs.ConscriptionRate.Value);

        option.GetComponent<Quorvale.Engine.Ui.Button>()!.Click();

        var question = screen.Hub.ConfirmationAlert;
        Assert.True(question.IsOpen);
        Assert.Equal(screen.Ui.Localization.GetString("Alerts", CountryConscriptionOptions.DecreaseKey), question.Text!.Text);
        question.Confirm();
        Assert.False(screen.Hub.Alert.IsOpen);
        Assert.Equal(option.DecimalPercent, screen.Alpha.InternalAffairs.ConscriptionRate.Value);
    }

    [Fact]
    public void A_raise_asks_to_raise_and_never_lists_the_cities_that_did_not_follow()
    {
        using var screen = new CountryPanelsScreen();
        // The town keeps too few workers to go from 10 % to 30 %: it keeps the old rate as its own.
        var town = screen.World.City("alpha_town");
        town.Demography.TryMobilizeSoldiers(town.Demography.FreeWorkers.Value);
        var option = OptionOf(Open(screen), 0.3m);

        option.GetComponent<Quorvale.Engine.Ui.Button>()!.Click();
        var question = screen.Hub.ConfirmationAlert;
        Assert.Equal(screen.Ui.Localization.GetString("Alerts", CountryConscriptionOptions.IncreaseKey), question.Text!.Text);
        question.Confirm();

        Assert.Equal(0.3m, screen.Alpha.InternalAffairs.ConscriptionRate.Value);
        // Shows that the town really did lag behind; without this, the closed alert below could
        // simply mean that every city followed.
        Assert.True(town.Conscription.LocalRate.HasValue);
        Assert.False(screen.Hub.Alert.IsOpen);
    }

    [Fact]
    public void A_lowering_lists_each_city_that_kept_its_rate_once()
    {
        using var screen = new CountryPanelsScreen();
        // The soldiers a lowering from 10 % to 5 % would send home have gone to the front.
        var town = screen.World.City("alpha_town");
        // Must run before the confirmation: with no free soldiers left, the town cannot release
        // any and keeps its old rate.
        town.Demography.RemoveFreeSoldiers(town.Demography.FreeSoldiers.Value);
        var option = OptionOf(Open(screen), 0.05m);

        option.GetComponent<Quorvale.Engine.Ui.Button>()!.Click();
        screen.Hub.ConfirmationAlert.Confirm();

        Assert.True(screen.Hub.Alert.IsOpen);
        string expected = screen.Ui.Localization.GetString("Alerts", CountryConscriptionOptions.NotFollowedKey, "- " + town.Name);
        // Comparing the whole text proves that the town appears once and that the capital, which
        // followed, is not listed.
        Assert.Equal(expected, screen.Hub.Alert.Text!.Text);
    }

    [Fact]
    public void The_list_of_cities_names_the_new_local_rates_first_and_each_city_once()
    {
        using var world = WorldBuilder.TwoCountries();
        var (capital, town) = (world.City("alpha_capital"), world.City("alpha_town"));
        var changes = new CityRateChanges();
        // The town is put in both lists, and after the capital in Active. Town first in the result
        // therefore shows that Activated is read first, and its second entry must be dropped.
        changes.Activated.Add(town);
        changes.Active.Add(capital);
        changes.Active.Add(town);

        Assert.Equal("- " + town.Name + Environment.NewLine + "- " + capital.Name, CountryConscriptionOptions.NotFollowedCities(changes));
        Assert.Equal(string.Empty, CountryConscriptionOptions.NotFollowedCities(new CityRateChanges()));
    }
}
