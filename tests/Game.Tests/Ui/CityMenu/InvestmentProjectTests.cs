/*
 * These tests cover the life of an investment project in the city menu, across its catalogue,
 * set-up and running views. OpenSetup brings up the set-up view, Invest moves the slider and
 * presses the button, and the assertions then read the city's BuildingProject, the country's
 * wallet and which view is active. A refused check leaves the set-up view open with a toast, a
 * successful start switches to the running view, and a project that ends returns to the catalogue.
 * Sums follow from a wallet of one million and a duration of 180 days.
 */
using Assets.Scripts.UI;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CityMenu;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel with each other, which matters
/// because static state such as Global.Scenario is read here.
/// </summary>
[Collection("World statics")]
public sealed class InvestmentProjectTests
{
    private const long Money = 1_000_000;

    /// <summary>
    /// The slider must be set before the click, since the start uses the fraction chosen at that
    /// moment. The closing frame lets the views switch before anything is asserted.
    /// </summary>
    private static void Invest(CityMenuScreen screen, float fraction)
    {
        screen.Setuper.Slider.Value = fraction;
        screen.Setuper.Invest.Click();
        screen.Ui.Frame();
    }

    /// <summary>
    /// The money argument is the balance expected now, not a sum charged: after a cancelled project
    /// it is the already reduced 500,140.
    /// </summary>
    private static void AssertNothingStarted(CityMenuScreen screen, long money)
    {
        Assert.True(screen.Works.BuildingProject.IsFree);
        Assert.Equal(money, screen.Alpha.Wallet.Money);
    }

    /// <summary>
    /// Brackets the tolerance: a share sum 0.0000005 below one still passes, while one that is 0.01
    /// short is refused.
    /// </summary>
    public static TheoryData<float, bool> Shares => new()
    {
        { 0.99f, false },
        { 0.9999995f, true },
        { 1f, true },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void The_shares_must_add_up_to_one_within_float_rounding(float share, bool passes)
    {
        using var screen = new CityMenuScreen(worksShare: share);
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);

        Invest(screen, 0.5f);

        if (passes)
        {
            Assert.False(screen.Works.BuildingProject.IsFree);
            return;
        }
        Assert.Equal(screen.ToastText(CityMenuInvestmentProjectSetuper.NotDistributedKey), screen.Toast);
        AssertNothingStarted(screen, Money);
        // The set-up view stays open after the refusal, so the shares can be corrected and the
        // start repeated.
        Assert.True(screen.Setuper.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The limit is inclusive: exactly 180,000 free workers are enough and one fewer is refused.
    /// </summary>
    [Theory]
    [InlineData(179_999UL, false)]
    [InlineData(180_000UL, true)]
    public void The_city_needs_180_thousand_free_workers(ulong workers, bool passes)
    {
        using var screen = new CityMenuScreen(worksWorkers: workers);
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);

        Invest(screen, 0.5f);

        if (passes)
        {
            Assert.False(screen.Works.BuildingProject.IsFree);
            return;
        }
        Assert.Equal(screen.ToastText(CityMenuInvestmentProjectSetuper.NotEnoughWorkersKey, "180K"), screen.Toast);
        AssertNothingStarted(screen, Money);
    }

    /// <summary>
    /// Zero times the money is an amount of 0, which is below the minimum for a start. The toast
    /// quotes that chosen zero, not the required sum.
    /// </summary>
    [Fact]
    public void A_slider_at_zero_chooses_nothing_and_fails_the_money_check()
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);

        Invest(screen, 0f);

        Assert.Equal(screen.ToastText(CityMenuInvestmentProjectSetuper.NotEnoughMoneyKey, FormatNumbers.Format(0L, 1)), screen.Toast);
        AssertNothingStarted(screen, Money);
        Assert.True(screen.Setuper.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_start_charges_180_days_of_the_truncated_daily_amount_and_shows_the_running_project()
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);
        // One building of price 100 with the whole share needs 18K, well below half the money.
        Assert.True(Calculate.Buildings.GetMinMoneyForStartInvestments(screen.Works, 180) <= 500_000);

        Invest(screen, 0.5f);

        var project = screen.Works.BuildingProject.Project;
        // 500,000 / 180 is 2,777.8 and is cut to 2,777. The charge is 180 * 2,777 = 499,860, not
        // the 500,000 chosen, which leaves 1,000,000 - 499,860 = 500,140.
        Assert.Equal(2777UL, project.DailyCapitalization);
        Assert.Equal(500_140, screen.Alpha.Wallet.Money);
        Assert.False(screen.Setuper.GameObject.ActiveSelf);
        Assert.True(screen.Running.GameObject.ActiveSelf);
        string days = screen.Ui.Localization.GetString("MainTexts", "time_days");
        Assert.Equal("180 " + days, CityMenuScreen.Text(screen.Running, "cityMenu_remainingTimeValue"));
        // The whole charge is still to be spent at the start; the label shows 499,860 as 499.86M,
        // so it counts in thousands.
        Assert.Equal("499.86M", CityMenuScreen.Text(screen.Running, "cityMenu_remainingCapitalValue"));
        Assert.Equal(FormatNumbers.ToPercent(1f), CityMenuScreen.Text(screen.Running, "cityMenu_efficiencyValue"));
    }

    [Fact]
    public void The_running_view_counts_down_one_day_per_game_day()
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);
        Invest(screen, 0.5f);
        var project = screen.Works.BuildingProject.Project;

        // The game clock is taken through one whole day first, and the project is then stepped by
        // hand, once.
        for (int i = 0; i < Global.Scenario!.StepsInDay; i++)
            screen.Game.NextStep();
        project.MoveNextStep();

        string days = screen.Ui.Localization.GetString("MainTexts", "time_days");
        Assert.Equal("179 " + days, CityMenuScreen.Text(screen.Running, "cityMenu_remainingTimeValue"));
        // One daily amount is used up, leaving 179 * 2,777 = 497,083.
        Assert.Equal(FormatNumbers.Format(179UL * 2777UL, 1), CityMenuScreen.Text(screen.Running, "cityMenu_remainingCapitalValue"));
    }

    [Fact]
    public void A_confirmed_cancel_refunds_nothing_and_brings_the_catalogue_back()
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);
        Invest(screen, 0.5f);

        // The click only raises the question; the project is cancelled by Confirm below.
        screen.Running.CancelButton.Click();
        var question = screen.Hub.ConfirmationAlert;
        Assert.True(question.IsOpen);
        Assert.Equal(screen.Ui.Localization.GetString("Alerts", CityMenuInvestmentProject.CancelKey), question.Text!.Text);
        question.Confirm();
        screen.Ui.Frame();

        // The balance is still 500,140, the value right after the charge, so none of the 499,860
        // came back.
        AssertNothingStarted(screen, 500_140);
        Assert.False(screen.Running.GameObject.ActiveSelf);
        Assert.True(screen.Catalog.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Here the menu's own checks pass and the city itself turns the start down. Unlike a failed
    /// check, this closes the set-up view and goes back to the catalogue.
    /// </summary>
    [Fact]
    public void A_start_the_city_refuses_charges_nothing_and_shows_the_catalogue_with_an_error()
    {
        // Money whose single-precision value rounds up far enough that 180 daily amounts cost more than the wallet.
        long money = 1L << 40;
        // Repeats the daily amount in float arithmetic. At 2^40 the quotient 6,108,397,932.09
        // falls between floats that are 512 apart and becomes 6,108,398,080; 180 of those make
        // 1,099,511,654,400, more than the 1,099,511,627,776 in the wallet, so the condition is
        // already false at the first check.
        while (180UL * (ulong)(1f * (float)money / 180f) <= (ulong)money)
            money++;
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = money;
        screen.OpenSetup(screen.Works);

        Invest(screen, 1f);

        Assert.Equal(screen.ToastText(CityMenuInvestmentProjectSetuper.ErrorKey), screen.Toast);
        AssertNothingStarted(screen, money);
        Assert.False(screen.Setuper.GameObject.ActiveSelf);
        Assert.False(screen.Running.GameObject.ActiveSelf);
        Assert.True(screen.Catalog.GameObject.ActiveSelf);
    }

    [Fact]
    public void Going_back_shows_the_catalogue_and_drops_the_set_up_subscriptions()
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);
        screen.Setuper.Slider.Value = 0.5f;
        string shown = CityMenuScreen.Text(screen.Setuper, "AmountText");

        screen.Setuper.GoBack.Click();
        screen.Ui.Frame();
        // Doubling the money would turn the shown half from 500,000 into 1,000,000 if the hidden
        // view still followed the wallet.
        screen.Alpha.Wallet.Money = 2 * Money;

        Assert.True(screen.Catalog.GameObject.ActiveSelf);
        Assert.False(screen.Setuper.GameObject.ActiveSelf);
        Assert.Equal(shown, CityMenuScreen.Text(screen.Setuper, "AmountText"));
    }

    [Fact]
    public void The_chosen_amount_follows_the_slider_and_the_money()
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);

        screen.Setuper.Slider.Value = 0.25f;
        // Read before the money changes, because the same label is overwritten by the next line:
        // 0.25 of 1,000,000 is 250,000, and 0.25 of 2,000,000 is 500,000 with the slider
        // untouched.
        string quarter = CityMenuScreen.Text(screen.Setuper, "AmountText");
        screen.Alpha.Wallet.Money = 2 * Money;

        Assert.Equal(screen.Ui.Localization.GetString("MainTexts", "cityMenu_investmentAmount", FormatNumbers.Format(250_000L, 1)), quarter);
        Assert.Equal(screen.Ui.Localization.GetString("MainTexts", "cityMenu_investmentAmount", FormatNumbers.Format(500_000L, 1)),
            CityMenuScreen.Text(screen.Setuper, "AmountText"));
    }

    [Fact]
    public void Opening_a_city_with_a_running_project_shows_the_running_view_only()
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);
        Invest(screen, 0.5f);

        // The project belongs to the city and outlives the menu, so opening again has to pick the
        // view from the model.
        screen.Menu.Close();
        screen.Open(screen.Works);

        Assert.False(screen.Catalog.GameObject.ActiveSelf);
        Assert.False(screen.Setuper.GameObject.ActiveSelf);
        Assert.True(screen.Running.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Finishing and cancelling from the model, without any click, must have the same effect on the
    /// views.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_project_the_world_ends_gives_way_to_the_catalogue(bool finished)
    {
        using var screen = new CityMenuScreen();
        screen.Alpha.Wallet.Money = Money;
        screen.OpenSetup(screen.Works);
        Invest(screen, 0.5f);
        var project = screen.Works.BuildingProject.Project;

        if (finished)
            project.Finish();
        else
            project.Cancel();
        screen.Ui.Frame();

        Assert.True(screen.Works.BuildingProject.IsFree);
        Assert.False(screen.Running.GameObject.ActiveSelf);
        Assert.True(screen.Catalog.GameObject.ActiveSelf);
        // The view follows no project any more: a late step of the old one writes nothing.
        string shown = CityMenuScreen.Text(screen.Running, "cityMenu_remainingTimeValue");
        screen.Game.NextStep();
        screen.Game.NextStep();
        screen.Game.NextStep();
        screen.Game.NextStep();
        project.MoveNextStep();
        Assert.Equal(shown, CityMenuScreen.Text(screen.Running, "cityMenu_remainingTimeValue"));
    }

    /// <summary>
    /// The requirement is inversely proportional to the share: a building that needs 18,000 with
    /// the whole share needs 18,000 / 0.5 = 36,000 with half of it.
    /// </summary>
    [Fact]
    public void The_required_amount_follows_the_shares_while_the_set_up_is_shown()
    {
        using var screen = new CityMenuScreen(worksShare: 0.5f);
        screen.OpenSetup(screen.Works);
        Assert.Equal(FormatNumbers.Format(36_000L, 1), CityMenuScreen.Text(screen.Setuper, "cityMenu_requiredMoneyValue"));

        // The argument is added to the present share, so 0.5 becomes 1 and the requirement drops
        // to 18,000, without a frame in between.
        Assert.True(screen.Works.Buildings.First().TryInvestmentShareChange(0.5f));

        Assert.Equal(FormatNumbers.Format(18_000L, 1), CityMenuScreen.Text(screen.Setuper, "cityMenu_requiredMoneyValue"));
        string days = screen.Ui.Localization.GetString("MainTexts", "time_days");
        Assert.Equal("180 " + days, CityMenuScreen.Text(screen.Setuper, "cityMenu_durationValue"));
        Assert.Equal(FormatNumbers.ToPercent(1f), CityMenuScreen.Text(screen.Setuper, "cityMenu_efficiencyValue"));
    }

    [Fact]
    public void A_catalogue_without_a_starter_for_an_available_type_is_a_configuration_fault()
    {
        using var screen = new CityMenuScreen();
        screen.Open(screen.Works);
        // An empty dictionary leaves the Investments type without a starter. Refresh is then
        // called directly, so the exception reaches the assertion.
        screen.Catalog.SetStarters(new Dictionary<BuildingProjectType, CityBuildingProjectStarter>());

        var error = Assert.Throws<ArgumentException>(() => screen.Catalog.Refresh(screen.Works));

        Assert.Equal(BuildingProjectType.Investments + CityMenuBuildingProjectCatalog.MissingStarterMessage, error.Message);
    }
}
