/*
 * Checks the country menu's figures, its live updates, the tax slider's limits and the ideology
 * plane. Each test builds a screen over a two-country world, opens the menu for Alpha, changes the
 * model or a control, and compares label texts with values computed by the same formatting and
 * calculation helpers the tests call. Labels are looked up by object name at any depth, through
 * Text and FindDeep, so renaming an object in the menu breaks these tests.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CountryPanels;

[Collection("World statics")]
public sealed class CountryMenuTests
{
    /// <summary>
    /// Takes the first tax viewer under the menu and throws if there is none.
    /// </summary>
    private static TaxesViewer Taxes(CountryPanelsScreen screen) => screen.Country.GameObject.GetComponentsInChildren<TaxesViewer>()[0];

    [Fact]
    public void The_menu_opens_for_the_players_country_with_its_name_gdp_ideology_and_population()
    {
        using var screen = new CountryPanelsScreen();
        var alpha = screen.Alpha;

        // Takes no country: it relies on the player scope that the screen sets up around Alpha.
        screen.Country.OpenUserCountry();

        Assert.True(screen.Country.IsActive);
        Assert.Same(alpha, screen.Country.Current);
        var body = screen.Country.GameObject;
        Assert.Equal(alpha.Name, screen.Country.GameObject.FindChild("Header")!.FindChild("Title")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("GDP: " + FormatNumbers.Format(alpha.Stats.GDP.Value, 1), Text(body, "GDP"));
        Assert.Equal("Liberalism", Text(body, "IdeologyName"));
        Assert.Equal(FormatNumbers.Format(alpha.Stats.PopulationInCity.Value, 0), Text(body, "countryMenu_populationValue"));
        Assert.Equal(FormatNumbers.Format(alpha.Stats.TotalWorkers.Value, 0), Text(body, "countryMenu_workersValue"));
        Assert.Equal(FormatNumbers.Format(alpha.Stats.FreeSoldiers.Value, 0), Text(body, "countryMenu_freeSoldiersValue"));
        Assert.Equal(FormatNumbers.Format(alpha.InternalAffairs.Interventionism.Value), Text(body, "interventionismCount"));
        Assert.Equal(FormatNumbers.Format(Calculate.Politics.GetAuthoritarianismPower(alpha)) + "/month", Text(body, "authoritarianismPower"));
    }

    [Fact]
    public void The_gdp_text_follows_the_gdp_while_shown_and_stops_once_hidden()
    {
        using var screen = new CountryPanelsScreen();
        var body = screen.Country.GameObject;
        screen.Country.OpenUserCountry();
        var capital = screen.World.City("alpha_capital");
        var consumer = capital.Buildings.First(b => b.Template.ID == WorldBuilder.Consumer);

        Assert.True(consumer.TryVolumeIncrease(1));
        // Computed after the raise and kept in a variable, because the same text must still stand
        // once the panel is closed and the GDP has moved on.
        string shown = "GDP: " + FormatNumbers.Format(screen.Alpha.Stats.GDP.Value, 1);
        Assert.Equal(shown, Text(body, "GDP"));

        screen.Country.Close();
        // Undoes the raise while the menu is hidden. A subscription that outlived Close would
        // rewrite the label and fail the next check.
        consumer.VolumeDecrease(1);
        Assert.Equal(shown, Text(body, "GDP"));
    }

    [Fact]
    public void The_indicators_follow_their_own_values_but_not_a_tax_change_alone()
    {
        using var screen = new CountryPanelsScreen();
        var body = screen.Country.GameObject;
        var affairs = screen.Alpha.InternalAffairs;
        screen.Country.OpenUserCountry();
        // Read before the tax change, so the comparison below shows that the tax rate alone does
        // not alter this text.
        string power = Text(body, "interventionismPower");

        affairs.TaxRate.Value = 0.3f;
        Assert.Equal(power, Text(body, "interventionismPower"));

        affairs.Interventionism.Value = 0.75f;
        Assert.Equal("0.75", Text(body, "interventionismCount"));
        // The power is worked out again from the new 0.75, so both the count and the power label
        // must have been refreshed.
        Assert.Equal(FormatNumbers.Format(Calculate.Politics.GetInterventionismPower(screen.Alpha)) + "/month", Text(body, "interventionismPower"));
        affairs.Authoritarianism.Value = 1.5f;
        Assert.Equal("1.5", Text(body, "authoritarianismCount"));
    }

    // Alpha sits at x = 1 (a band of 0.2..0.6); the other countries of the table move it to the edges of the plane.
    [Theory]
    [InlineData(3, 0.9f, 0.4f)]
    [InlineData(3, 0.0f, 0.0f)]
    [InlineData(-3, 0.2f, 0.6f)]
    [InlineData(-3, 1.0f, 1.0f)]
    [InlineData(1, 0.1f, 0.2f)]
    [InlineData(1, 0.45f, 0.45f)]
    [InlineData(1, 0.61f, 0.6f)]
    public void A_tax_move_past_the_ideologys_band_snaps_to_its_edge_and_the_snapped_rate_is_stored(int x, float moved, float stored)
    {
        // The ideology is moved through adjust, before the panels are built, so the menu opens
        // with the band already in its place.
        using var screen = new CountryPanelsScreen(adjust: world => world.Alpha.Ideology.ChangeCoordinate(new Vector2Int(x, 0)));
        // Opened directly: a country whose ideology moved is no longer the one the game names as the player's.
        screen.Country.Open(screen.Alpha);
        var taxes = Taxes(screen);

        // The rows fit a band 0.4 wide whose lower edge drops 0.1 per step of x: 0.6..1.0 at -3,
        // 0.2..0.6 at 1 and 0..0.4 at 3. At x = 1, a move to 0.1 snaps up to 0.2, 0.45 stays, and
        // 0.61 snaps down to 0.6.
        taxes.Slider.Value = moved;

        Assert.Equal(stored, taxes.Slider.Value, 5);
        Assert.Equal(stored, screen.Alpha.InternalAffairs.TaxRate.Value, 5);
        // The slider is read again after the snap, so the income shown must come from the stored
        // rate and not from the attempted one.
        Assert.Equal(FormatNumbers.Format(Calculate.Economics.GetIncomeFromTaxes(taxes.Slider.Value, screen.Alpha.Stats.GDP.Value), 1),
            Text(screen.Country.GameObject, "TaxIncome"));
    }

    [Fact]
    public void The_barrier_stands_65_units_per_step_of_x_from_the_middle_and_the_marker_reaches_the_planes_edge_at_3()
    {
        using var screen = new CountryPanelsScreen(adjust: world => world.Alpha.Ideology.ChangeCoordinate(new Vector2Int(-3, 2)));
        screen.Country.Open(screen.Alpha);
        var body = screen.Country.GameObject;

        // With x = -3 the barrier lies on the opposite side of the middle: -3 times -65 gives 195.
        Assert.Equal(195f, FindDeep(FindDeep(body, "TaxRate"), "Barrier").GetComponent<RectTransform>()!.AnchoredPosition.X);
        var marker = FindDeep(body, "Marker").GetComponent<RectTransform>()!.AnchoredPosition;
        // x = -3 is the full range, so the marker sits at -79. On the other axis y = 2 is two
        // thirds of the range: 2/3 of 86, about 57.333.
        Assert.Equal(-(100f - 21f), marker.X, 3);
        Assert.Equal(2f / 3f * (100f - 14f), marker.Y, 3);
    }

    [Fact]
    public void Reopening_with_an_unchanged_rate_still_shows_the_tax_figures()
    {
        using var screen = new CountryPanelsScreen();
        screen.Country.OpenUserCountry();
        screen.Country.Close();
        // Blanks the label by hand so that only a rewrite on reopening can fill it. The rate does
        // not change in between, so a refresh tied to rate changes alone would leave it blank.
        FindDeep(screen.Country.GameObject, "TaxIncome").GetComponent<TextLabel>()!.Text = string.Empty;

        screen.Country.OpenUserCountry();

        // 0.5 is the starting rate and lies inside Alpha's band of 0.2..0.6, so opening the menu
        // does not snap it.
        Assert.Equal(FormatNumbers.Format(Calculate.Economics.GetIncomeFromTaxes(0.5f, screen.Alpha.Stats.GDP.Value), 1),
            Text(screen.Country.GameObject, "TaxIncome"));
    }

    private static string Text(Quorvale.Engine.Core.GameObject root, string name) => FindDeep(root, name).GetComponent<TextLabel>()!.Text;

    /// <summary>
    /// Searches depth first in child order, testing a child before its descendants; the first match
    /// wins if a name repeats. The root's own name is not tested. A miss throws, so a wrong name
    /// fails with a clear message instead of a null reference.
    /// </summary>
    private static Quorvale.Engine.Core.GameObject FindDeep(Quorvale.Engine.Core.GameObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
                return child;
            if (FindDeepOrNull(child, name) is { } found)
                return found;
        }
        throw new InvalidOperationException($"No '{name}' under {root.Name}.");
    }

    /// <summary>
    /// The same search, but a miss gives null, which lets the caller go on to the next sibling
    /// branch. Recursing into the throwing version would stop at the first branch without the name.
    /// </summary>
    private static Quorvale.Engine.Core.GameObject? FindDeepOrNull(Quorvale.Engine.Core.GameObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
                return child;
            if (FindDeepOrNull(child, name) is { } found)
                return found;
        }
        return null;
    }
}
