/*
 * Checks the sandbox page that edits a country's depot stocks and ships. A test builds a
 * SandboxScreen, opens a country's page, sets a row's slider and calls OnConfirm, then compares
 * the model, the slider's new range and the displayed count. Other tests leave a page and then
 * change the model or confirm again, to show that old rows and bindings no longer react.
 */
using Quorvale.Engine.Core;
using Sandbox.SandboxMenu.Depot;

namespace Quorvale.Tests.Ui.Sandbox;

[Collection("World statics")]
public sealed class SandboxMenuTests
{
    /// <summary>
    /// The upper end is five times the stock, held between 100 and 100000: 30 tanks give 150, an
    /// empty stock is raised from 0 to 100, and 50000 is cut from 250000 to 100000. The lower end
    /// is the negated stock, so the largest cut just empties it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f)]
    [InlineData(30f, -30f, 150f)]
    [InlineData(50000f, -50000f, 100000f)]
    public void A_depot_row_offers_a_whole_change_from_the_whole_stock_down_to_five_times_it_up_within_100_and_100000(
        float stock, float min, float max)
    {
        using var screen = new SandboxScreen(alphaTanks: stock);
        var page = screen.Open(screen.World.Alpha);

        var row = page.DepotRows.Single(r => r.Template!.TemplateID == SandboxScreen.Tank);

        Assert.Equal((min, max, 0f, true), (row.Slider.MinValue, row.Slider.MaxValue, row.Slider.Value, row.Slider.WholeNumbers));
        Assert.Equal(FormatNumbers.Format(stock), SandboxScreen.Text(row, "Count"));
    }

    /// <summary>
    /// Here the upper end is twice the ships, held between 10 and 1000: 3.5 ships give 7, raised to
    /// 10, and 700 give 1400, cut to 1000. Fractions are kept, so the lower end is -3.5 and not a
    /// whole number.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(3.5f, -3.5f, 10f)]
    [InlineData(700f, -700f, 1000f)]
    public void The_ships_row_offers_any_change_from_all_ships_down_to_twice_them_up_within_10_and_1000(float ships, float min, float max)
    {
        using var screen = new SandboxScreen();
        // Ships are produced before the page opens, so this covers the range built on showing, not
        // the one rebuilt after a change.
        screen.World.Alpha.shipBase.Produce(ships);
        var page = screen.Open(screen.World.Alpha);

        var slider = page.Ships.Slider;

        Assert.Equal((min, max, 0f, false), (slider.MinValue, slider.MaxValue, slider.Value, slider.WholeNumbers));
        Assert.Equal(FormatNumbers.Format(ships), SandboxScreen.Text(page.Ships, "Count"));
    }

    /// <summary>
    /// Both halves go to the even neighbour: 2.5 adds 2 to the 1000 in stock and 3.5 adds 4.
    /// Rounding halves up would give 1003 in the first case.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1002f)]
    [InlineData(3.5f, 1004f)]
    [InlineData(-1000f, 0f)]
    [InlineData(40f, 1040f)]
    public void A_confirmed_depot_change_is_rounded_half_to_even_and_added_to_the_stock(float sliderValue, float stock)
    {
        using var screen = new SandboxScreen(alphaInfantry: 1000f);
        var row = screen.Open(screen.World.Alpha).DepotRows.Single(r => r.Template!.TemplateID == SandboxScreen.Infantry);

        // Set from outside: the slider itself keeps whole numbers.
        row.Slider.WholeNumbers = false;
        row.Slider.Value = sliderValue;
        row.OnConfirm();

        Assert.Equal(stock, screen.World.Alpha.depot.ammunition[SandboxScreen.Infantry].Count);
        // Confirming puts the slider back to zero, so the confirmed amount does not stay selected
        // for the next confirm.
        Assert.Equal(0f, row.Slider.Value);
        Assert.Equal(FormatNumbers.Format(stock), SandboxScreen.Text(row, "Count"));
    }

    [Fact]
    public void A_depot_change_below_nothing_stores_nothing()
    {
        using var screen = new SandboxScreen(alphaInfantry: 10f);
        var row = screen.Open(screen.World.Alpha).DepotRows.Single(r => r.Template!.TemplateID == SandboxScreen.Infantry);
        using var log = Log.Capture();

        // The row's own minimum is -10 for a stock of 10, so the range is widened by hand to get
        // an excessive cut through. The plain sum would be 10 - 50 = -40, and the stock must stop
        // at 0.
        row.Slider.MinValue = -50f;
        row.Slider.Value = -50f;
        row.OnConfirm();

        Assert.Equal(0f, screen.World.Alpha.depot.ammunition[SandboxScreen.Infantry].Count);
        // The widened range does not survive the confirm: it is computed again from the new stock
        // of 0, which gives 0 to 100.
        Assert.Equal((0f, 100f), (row.Slider.MinValue, row.Slider.MaxValue));
    }

    [Fact]
    public void Ten_ships_confirmed_on_a_page_shown_for_the_second_time_add_exactly_ten()
    {
        using var screen = new SandboxScreen();
        var alpha = screen.World.Alpha;
        alpha.shipBase.Produce(5f);
        screen.Open(alpha);
        // Going back and opening again shows the page a second time. A confirm handler left from
        // the first visit would add the ten twice and end at 25 instead of 15.
        screen.Back();
        var page = screen.Open(alpha);

        page.Ships.Slider.Value = 10f;
        page.Ships.OnConfirm();

        Assert.Equal(15f, alpha.shipBase.Count);
        // The range follows the new count of 15: down to -15 and up to twice 15.
        Assert.Equal((0f, -15f, 30f), (page.Ships.Slider.Value, page.Ships.Slider.MinValue, page.Ships.Slider.MaxValue));
    }

    [Fact]
    public void A_change_of_a_country_shown_before_does_not_reach_the_rows_of_the_country_shown_now()
    {
        using var screen = new SandboxScreen(alphaInfantry: 1000f, betaInfantry: 500f);
        var (alpha, beta) = (screen.World.Alpha, screen.World.Beta);
        var alphaPage = screen.Open(alpha);
        var alphaRow = alphaPage.DepotRows[0];
        screen.Back();
        var page = screen.Open(beta);

        // Alpha changes while Beta's page is shown. A binding left from Alpha's visit would write
        // 100 or 7000 into the labels checked below.
        alpha.shipBase.Produce(100f);
        alpha.depot.ammunition[SandboxScreen.Infantry].Count = 7000f;
        page.Ships.Slider.Value = 4f;
        page.Ships.OnConfirm();

        Assert.Equal((4f, 100f), (beta.shipBase.Count, alpha.shipBase.Count));
        Assert.Equal(FormatNumbers.Format(4f), SandboxScreen.Text(page.Ships, "Count"));
        // Beta's depot holds infantry only, so one row is expected, still with Beta's own 500.
        Assert.Equal([FormatNumbers.Format(500f)], page.DepotRows.Select(r => SandboxScreen.Text(r, "Count")));
        Assert.True(alphaRow.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_main_page_lists_every_country_in_the_registrys_order_and_a_country_button_opens_its_page()
    {
        using var screen = new SandboxScreen();

        // Compares the sequence as well as the contents, so the page has to keep the registry's
        // order.
        Assert.Equal(screen.World.Countries.Countries.Values, screen.MainPage.CountryViews.Select(v => v.Country!));
        Assert.Equal(screen.World.Beta.Name, SandboxScreen.Text(screen.MainPage.CountryViews[1], "Name"));

        var page = screen.Open(screen.World.Beta);

        Assert.True(page.GameObject.ActiveInHierarchy);
        Assert.False(screen.MainPage.GameObject.ActiveInHierarchy);
        Assert.Equal(screen.World.Beta.Name, page.GameObject.FindChild("CountryHeader")!.FindChild("Name")!.GetComponent<Quorvale.Engine.Ui.TextLabel>()!.Text);
        Assert.Equal([SandboxScreen.Infantry], page.DepotRows.Select(r => r.Template!.TemplateID));
        // The main page drops its country buttons once a country page is open, so they have to be
        // looked up again after going back.
        Assert.Empty(screen.MainPage.CountryViews);
    }

    [Fact]
    public void Leaving_the_sandbox_page_destroys_its_rows_and_ends_its_bindings()
    {
        using var screen = new SandboxScreen();
        var alpha = screen.World.Alpha;
        var page = screen.Open(alpha);
        // Copied to a list first, because the page's own collection is empty after leaving and the
        // old rows could not be checked through it.
        var rows = page.DepotRows.ToList();

        // This leaves the whole sandbox with the country page still open, a different way out from
        // the page's own cross.
        screen.Pause.Menu.ReturnToPauseView();
        screen.Ui.Frame();
        alpha.shipBase.Produce(3f);
        page.Ships.Slider.Value = 5f;
        page.Ships.OnConfirm();

        // Only the 3 produced directly count. A confirm that still reached the country would make
        // it 8.
        Assert.Equal(3f, alpha.shipBase.Count);
        Assert.Empty(page.DepotRows);
        Assert.All(rows, r => Assert.True(r.GameObject.IsDestroyed));
    }

    [Fact]
    public void A_negative_amount_is_logged_and_shown_as_it_is()
    {
        using var screen = new SandboxScreen();
        var alpha = screen.World.Alpha;
        var page = screen.Open(alpha);
        using var log = Log.Capture();

        // Alpha starts without ships, so producing -2 leaves a negative count. The view reports it
        // as an error but still displays it unclamped.
        alpha.shipBase.Produce(-2f);

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == $"View suppport only positive ships on: ({alpha.ID}) - (-2)");
        Assert.Equal(FormatNumbers.Format(-2f), SandboxScreen.Text(page.Ships, "Count"));
        // The lower end is the negated count even here, so -2 ships give a minimum of +2.
        Assert.Equal(2f, page.Ships.Slider.MinValue);
    }

    /// <summary>
    /// Both 0.5 and 1.5 go to the even side, 0 and 2, and the rule holds below zero too: -2.5
    /// becomes -2, not -3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(-2.5f, -2f)]
    [InlineData(7f, 7f)]
    public void Whole_depot_changes_round_halves_to_the_even_neighbour(float value, float whole) =>
        Assert.Equal(whole, SandboxRanges.WholeDelta(value));
}
