/*
 * Tests the building cards of the city menu: the investment slider, the statistics for each kind
 * of building, and how cards follow or stop following their building. Each test creates and
 * disposes its own CityMenuScreen, and CardOf opens the menu on a city and picks a card by
 * template. Changes then go in through the slider or straight into the building, and the other
 * side is read to see whether it followed.
 */
using Quorvale.Tests.Fixtures;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CityMenu;

[Collection("World statics")]
public sealed class BuildingCardTests
{
    /// <summary>
    /// Opens the menu first, because the cards belong to the city shown. Single throws unless
    /// exactly one card has the template, so a missing or doubled card fails here.
    /// </summary>
    private static BuildingVisualizer CardOf(CityMenuScreen screen, City city, string templateID)
    {
        screen.Open(city);
        return screen.Menu.Buildings.Cards.Single(c => c.Building!.ID == templateID);
    }

    /// <summary>
    /// Turns the slider's position into a share from 0 to 1, whatever its maximum is.
    /// </summary>
    private static float SliderShare(BuildingVisualizer card) => card.InvestmentSlider.slider!.Value / card.InvestmentSlider.slider.MaxValue;

    /// <summary>
    /// The other building holds 0.4, which leaves the consumer building at most 0.6. A move to 0.5
    /// would fit, but a running project blocks it and a toast says so; 0.7 would make 1.1 in total
    /// and is refused silently.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, true)]
    [InlineData(false, 0.7f, false)]
    public void A_refused_share_snaps_back_and_only_a_running_project_explains_it(bool projectRuns, float moveTo, bool toast)
    {
        using var screen = new CityMenuScreen();
        var capital = screen.World.City("alpha_capital");
        var consumer = capital.Buildings.First(b => b.ID == WorldBuilder.Consumer);
        var military = capital.Buildings.First(b => b.ID == WorldBuilder.Military);
        Assert.True(consumer.TryInvestmentShareChange(0.6f));
        Assert.True(military.TryInvestmentShareChange(0.4f));
        if (projectRuns)
        {
            // The money is there so that the project can start; the assertion below guards the
            // case that depends on it.
            screen.Alpha.Wallet.Money = 1_000_000;
            Assert.True(capital.BuildingProject.TryStart(new InvestmentstBuildingProject(capital, 10, 1f, 0, 4), new RunningGame()));
        }
        var card = CardOf(screen, capital, WorldBuilder.Consumer);

        card.InvestmentSlider.SetPercent(moveTo);

        Assert.Equal(0.6f, consumer.InvestmentShare.Value);
        // The slider has to return as well as the stored share, or the card would show a value the
        // building never took. Four decimals allow for rounding in the division.
        Assert.Equal(0.6f, SliderShare(card), 4);
        Assert.Equal(toast ? screen.ToastText(BuildingVisualizer.LockedKey) : null, screen.Toast);
    }

    [Fact]
    public void A_share_within_the_total_is_taken()
    {
        using var screen = new CityMenuScreen();
        var capital = screen.World.City("alpha_capital");
        var card = CardOf(screen, capital, WorldBuilder.Consumer);

        card.InvestmentSlider.SetPercent(1f);

        Assert.Equal(1f, card.Building!.InvestmentShare.Value);
        Assert.Equal(1f, capital.Buildings.TotalInvestmentShare.Value);
        Assert.Null(screen.Toast);
    }

    [Fact]
    public void The_cards_follow_the_city_and_its_kinds()
    {
        using var screen = new CityMenuScreen();
        var town = screen.World.City("alpha_town");
        var science = CardOf(screen, town, WorldBuilder.Science);

        // Volume 3 stands for 3000 workers.
        Assert.Equal("3K", CityMenuScreen.Text(science.Stats!, "cityMenu_workersValue"));
        Assert.IsType<ScienceBuildingStatsVisualizer>(science.Stats);
        Assert.Equal(FormatNumbers.Format(90UL, 0), CityMenuScreen.Text(science.Stats!, "header_sciencePointsValue"));

        var capital = screen.World.City("alpha_capital");
        screen.Open(capital);
        Assert.Equal([WorldBuilder.Consumer, WorldBuilder.Military], screen.Menu.Buildings.Cards.Select(c => c.Building!.ID));
        Assert.IsType<ConsumerBuildingStatsVisualizer>(screen.Menu.Buildings.Cards[0].Stats);
        Assert.IsType<MilitaryBuildingStatsVisualizer>(screen.Menu.Buildings.Cards[1].Stats);
        // The old city's card may be destroyed or merely hidden; either counts as gone.
        Assert.True(science.GameObject.IsDestroyed || !science.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Volume_changes_rewrite_workers_and_points_but_efficiency_alone_leaves_the_points()
    {
        using var screen = new CityMenuScreen();
        var capital = screen.World.City("alpha_capital");
        var card = CardOf(screen, capital, WorldBuilder.Military);
        var military = card.Building!;

        military.Efficiency.Value = 0.5f;
        Assert.Equal(FormatNumbers.ToPercent(0.5f), CityMenuScreen.Text(card, "cityMenu_efficiencyValue"));
        // The points text stays at 100 although efficiency has halved, because an efficiency
        // change alone doesn't rewrite it.
        Assert.Equal(FormatNumbers.Format(100UL, 0), CityMenuScreen.Text(card.Stats!, "header_militaryPointsValue"));

        Assert.True(military.TryVolumeIncrease(1));

        Assert.Equal("6K", CityMenuScreen.Text(card.Stats!, "cityMenu_workersValue"));
        // The volume change recalculates with both values. The numbers fit 20 points per unit of
        // volume: 5 × 20 = 100 before, and 6 × 20 × 0.5 = 60 now.
        Assert.Equal(FormatNumbers.Format(60UL, 0), CityMenuScreen.Text(card.Stats!, "header_militaryPointsValue"));
    }

    [Fact]
    public void Hidden_cards_follow_nothing()
    {
        using var screen = new CityMenuScreen();
        var capital = screen.World.City("alpha_capital");
        var card = CardOf(screen, capital, WorldBuilder.Military);
        var stats = card.Stats!;
        // The label is fetched while the card still exists, so its last text can be read after the
        // menu has closed.
        var workers = stats.GameObject.FindChild("cityMenu_workersValue")!.GetComponent<Quorvale.Engine.Ui.TextLabel>()!;
        var military = card.Building!;

        screen.Menu.Close();
        screen.Ui.Frame();
        Assert.True(military.TryVolumeIncrease(1));

        Assert.Empty(screen.Menu.Buildings.Cards);
        Assert.True(stats.GameObject.IsDestroyed);
        // The volume is now 6 but the label still reads 5K, which shows that the closed card no
        // longer listens to its building.
        Assert.Equal("5K", workers.Text);
    }
}
