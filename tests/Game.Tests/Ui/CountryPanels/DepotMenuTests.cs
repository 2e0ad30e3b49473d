/*
 * Checks the depot panel against a world where Alpha holds a known stock and divisions of known
 * health. Build prepares that world and wraps it in a screen, Card opens the panel and picks one
 * card by template key, and the tests read the labels the player would see. The number shown is
 * the stock less what the damaged divisions need for repair, so most expectations come from the
 * stock and healths passed to Build.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Warfare;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CountryPanels;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters because they
/// use static state such as Global.Game.
/// </summary>
[Collection("World statics")]
public sealed class DepotMenuTests
{
    private const string Heavy = "Heavy";

    /// <summary>Alpha's depot with a stock of a template needing 1000 equipment per division, and Alpha's divisions of
    /// it at the given health.</summary>
    private static (DivisionWorld Divisions, CountryPanelsScreen Screen) Build(float stock, params float[] healths)
    {
        var divisions = new DivisionWorld();
        divisions.World.Templates.divisions.Add(Heavy, MilitaryTemplates.Division(Heavy, ammunition: 1000, soldiers: 100, militaryPoint: 5));
        divisions.Alpha.depot.ammunition.Add(Heavy, new DepotElement(TemplateType.Division, stock));
        foreach (float health in healths)
            divisions.SpawnAlpha(1, 1, health, template: Heavy);
        return (divisions, new CountryPanelsScreen(divisions.World));
    }

    private static DepotElementVisualizer Card(CountryPanelsScreen screen, string key)
    {
        // Cards are looked up after the panel has been opened on the depot; Single then throws if
        // the key has no card or more than one.
        screen.Depot.Open(screen.Alpha.depot);
        return CountryPanelsScreen.Cards<DepotElementVisualizer>(screen.Depot.Parent).Single(c => c.Element!.Key == key);
    }

    /// <summary>
    /// Each division asks for (1 - health) × 1000. Healths 0.5 and 0.75 need 500 + 250, so 5000
    /// shows as 4.25K. A result of exactly 0 already takes the deficit colour, as 500 - 500 does.
    /// </summary>
    [Theory]
    [InlineData(5000f, new float[0], "5K", false)]
    [InlineData(5000f, new[] { 1f, 1f }, "5K", false)]
    [InlineData(5000f, new[] { 0.5f }, "4.5K", false)]
    [InlineData(5000f, new[] { 0.5f, 0.75f }, "4.25K", false)]
    [InlineData(500f, new[] { 0.5f }, "0", true)]
    [InlineData(100f, new[] { 0.5f }, "-400", true)]
    public void A_stock_is_shown_net_of_the_repair_of_the_players_divisions_in_the_deficit_colour_when_nothing_is_left(
        float stock, float[] healths, string shown, bool deficit)
    {
        var (divisions, screen) = Build(stock, healths);
        // Deconstructing the tuple disposes nothing, so both parts get a using. They are released
        // in reverse order, the screen before the world it shows.
        using var _ = divisions;
        using var __ = screen;

        var card = Card(screen, Heavy);

        var count = card.GameObject.FindChild("Count")!.GetComponent<TextLabel>()!;
        Assert.Equal(shown, count.Text);
        Assert.Equal(deficit ? card.DeficitColor : card.DefaultTextColor, count.Color);
    }

    [Fact]
    public void The_stock_follows_the_change_of_day_not_its_own_notice()
    {
        var (divisions, screen) = Build(5000f, 0.5f);
        using var _ = divisions;
        using var __ = screen;
        var card = Card(screen, Heavy);
        var count = card.GameObject.FindChild("Count")!.GetComponent<TextLabel>()!;

        // Writing the count leaves the label at 4.5K; the daily update then recomputes 6000 - 500
        // and shows 5.5K.
        screen.Alpha.depot.ammunition[Heavy].Count = 6000f;
        Assert.Equal("4.5K", count.Text);

        screen.Divisions.DailyUpdate();
        Assert.Equal("5.5K", count.Text);
    }

    [Fact]
    public void Every_stock_has_a_card_with_its_daily_production_and_the_cards_go_when_the_panel_hides()
    {
        var (divisions, screen) = Build(5000f);
        using var _ = divisions;
        using var __ = screen;
        var alpha = screen.Alpha;

        screen.Depot.Open(alpha.depot);
        var cards = CountryPanelsScreen.Cards<DepotElementVisualizer>(screen.Depot.Parent);

        Assert.Equal(alpha.depot.ammunition.Select(e => e.Key), cards.Select(c => c.Element!.Key));
        var infantry = cards.Single(c => c.Element!.Key == DivisionWorld.Infantry);
        var line = alpha.production.properties.First(e => e.Key == DivisionWorld.Infantry);
        // The expected text comes from the game's own production calculation, so this checks that
        // the card shows the right line's value, not that the formula is right.
        Assert.Equal(FormatNumbers.Format(Calculate.Production.GetDailyPower(alpha, line, screen.World.Templates, Global.Game)) + "/day",
            CountryPanelsScreen.Text(infantry, "Power"));

        screen.Depot.Close();
        screen.Ui.Frame();
        Assert.Empty(CountryPanelsScreen.Cards<DepotElementVisualizer>(screen.Depot.Parent));
    }

    [Fact]
    public void A_division_templates_icon_opens_its_statistics_under_its_name()
    {
        var (divisions, screen) = Build(5000f);
        using var _ = divisions;
        using var __ = screen;
        var card = Card(screen, DivisionWorld.Infantry);

        card.OnIconClick();

        var template = screen.World.Templates.divisions[DivisionWorld.Infantry];
        Assert.True(screen.Hub.Alert.IsOpen);
        Assert.Equal(template.Name, screen.Hub.Alert.Header!.Text);
        Assert.Equal(screen.Ui.Localization.GetString("Alerts", TemplateStatsOpener.TemplateStatsKey,
            SmartLocalizations.Alerts.DivisionTemplateStats(screen.Alpha, template).ToArray()), screen.Hub.Alert.Text!.Text);
    }
}
