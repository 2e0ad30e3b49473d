using System.Diagnostics;
using System.Numerics;
using Assets.Scripts.Countries;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;

namespace Quorvale.Desktop.Tests.CountryPanels;

/// <summary>
/// The player's country panels in the window, after a new game started as France: the header's flag opens the
/// country menu, where a tax drag past the ideology's band snaps to its edge and a conscription rate is confirmed;
/// the bottom bar opens the demography, depot, production and research panels (a research section and back); the
/// world rank view's tabs switch its statistic, and the pause menu's statistics page shows it too. Every screen is compared with its reference image and kept.
/// </summary>
public sealed class CountryPanelsDesktopTests
{

    [Fact]
    public void The_country_panels_open_from_the_header_and_the_bottom_bar_and_answer_the_mouse()
    {
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        var failures = screens.Failures;
        player.StartToMenu();

        void Check(string name) => screens.Check(name);

        var (france, map) = player.PlayNewGameAs("Paris", "France");
        var time = player.SceneContext.Resolve<TimeModel>();
        Assert.True(time.IsPause.Value, "a game starts with its clock paused");
        screens.Rest = map.SeaPoint();

        // The flag opens the country menu.
        player.Click(player.Find<GameHeader>().GameObject.FindChild("FlagFrame")!.GetComponent<Button>()!);
        var menu = player.Find<CountryMenu>();
        Assert.True(menu.IsActive, "the flag opens the country menu");
        Assert.Same(france, menu.Current);
        Check("country-menu");

        // A drag of the tax slider to its right end stops at the top of the band the ideology allows.
        var taxes = menu.GameObject.GetComponentsInChildren<TaxesViewer>()[0];
        var slider = ScreenPlace.Rect(taxes.Slider);
        player.Desktop.Drag(slider.Center, new Vector2(slider.Right + 40f, slider.Center.Y));
        var (_, high) = TaxesViewer.Band(taxes.Slider.MaxValue, france.Ideology.Coordinate.x);
        Assert.Equal(high, france.InternalAffairs.TaxRate.Value, 4);
        Assert.Equal(high, taxes.Slider.Value, 4);

        // A conscription rate other than the one in force is asked for and, confirmed, set.
        var options = menu.GameObject.GetComponentsInChildren<CountryConscriptionOptions>();
        var option = options.First(o => o.DecimalPercent != france.InternalAffairs.ConscriptionRate.Value && o.DecimalPercent > 0m);
        player.Click(option);
        player.Desktop.RunUntil(() => player.Scene.FindComponents<ActionConfirmationAlert>().Any(a => a.IsOpen), maxFrames: 60);
        var question = player.Scene.FindComponents<ActionConfirmationAlert>().Single(a => a.IsOpen);
        player.Desktop.RunUntil(() => MathF.Abs(question.Transform.LocalScale.X - 1f) < 0.001f, maxFrames: 120);
        player.Click(player.ShownButton("Yes", question.GameObject));
        player.Desktop.RunUntil(() => !question.GameObject.ActiveSelf, maxFrames: 120);
        Assert.Equal(option.DecimalPercent, france.InternalAffairs.ConscriptionRate.Value);
        if (player.Scene.FindComponents<Alert>().FirstOrDefault(a => a.GetType() == typeof(Alert) && a.IsOpen) is { } list)
        {
            player.Click(player.ShownButton("Close", list.GameObject));
            player.Desktop.RunUntil(() => !list.GameObject.ActiveSelf, maxFrames: 120);
        }

        // The bottom bar opens each panel of the country's economy.
        var bar = player.Find<BottomMenu>().GameObject;
        player.Click(player.ShownButton(DemographicMenuTemplate.TitleKey, bar));
        Assert.False(menu.IsActive, "a bottom panel closes the country menu");
        var demography = player.Find<DemographicMenu>();
        Assert.NotEmpty(demography.Parent.GetComponentsInChildren<DemographicGroupVisualizer>());
        Check("demography-menu");

        player.Click(player.ShownButton(DepotMenuTemplate.TitleKey, bar));
        Assert.NotEmpty(player.Find<DepotMenu>().Parent.GetComponentsInChildren<DepotElementVisualizer>());
        Check("depot-menu");

        player.Click(player.ShownButton(ProductionMenuTemplate.TitleKey, bar));
        var production = player.Find<ProductionMenu>().Parent.GetComponentsInChildren<ProductionElementVisualizer>();
        Assert.DoesNotContain(production, c => c.Element!.Key == ProductionMenu.HiddenLine);
        Check("production-menu");

        player.Click(player.ShownButton(ResearchMenuTemplate.TitleKey, bar));
        var research = player.Find<ResearchMenu>();
        var sections = research.Parent.GetComponentsInChildren<ResearchingSectionVisualizer>();
        Assert.Equal(3, sections.Count);
        Check("research-sections");
        player.Click(player.ShownButton("Open", sections[0].GameObject));
        player.Desktop.RunFrames(2);
        Assert.NotEmpty(research.Parent.GetComponentsInChildren<ResearchingSubjectVisualizer>());
        Check("research-subjects");
        player.Click(player.ShownButton("ComeBack", research.GameObject));
        player.Desktop.RunFrames(2);
        Assert.Equal(3, research.Parent.GetComponentsInChildren<ResearchingSectionVisualizer>().Count);
        player.Click(player.ShownButton("Close", research.GameObject));
        Assert.False(research.IsActive);

        // The rank tabs switch the statistic at once.
        var tabs = player.Find<PlayerWorldStatsSwitcherByTabs>();
        var view = tabs.GetComponent<PlayerWorldStatsView>()!;
        player.Click(tabs.Tabs[3]);
        Assert.Equal(CountryWorldStatsType.Stability, view.CurrentStatsType);
        int rank = Array.IndexOf(player.SceneContext.Resolve<Quorvale.Statistics.CountryWorldStatisticsModel>().FilteredByStability.Value, france) + 1;
        Assert.Equal(rank.ToString(System.Globalization.CultureInfo.InvariantCulture), view.Order);
        Check("world-rank-stability");

        // The pause menu keeps its statistics button hidden; its statistics page holds the same view.
        player.Key("Escape");
        player.Desktop.RunFrames(5);
        var pause = player.Find<PauseMenu>();
        Assert.DoesNotContain(pause.GameObject.GetComponentsInChildren<Button>(), b => b.GameObject.Name == "Statistics");
        pause.OpenStatistics();
        var page = pause.GameObject.GetComponentsInChildren<PlayerWorldStatsView>().Single();
        Assert.Equal(CountryWorldStatsType.GDP, page.CurrentStatsType);
        Check("pause-statistics");

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }
}
