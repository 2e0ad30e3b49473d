/*
 * Checks the player's place in the world rankings as the statistics view shows it, and how tabs,
 * hiding and destruction affect that view. Each test builds its own screen, changes the world or
 * the view, and reads the current statistic and the rank text.
 */
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.CountryPanels;

[Collection("World statics")]
public sealed class WorldStatsTests
{
    [Fact]
    public void The_view_starts_on_gdp_and_shows_the_players_place_in_that_ranking()
    {
        using var screen = new CountryPanelsScreen();
        var view = screen.StatsView;

        Assert.Equal(CountryWorldStatsType.GDP, view.CurrentStatsType);
        // IndexOf counts from 0 and gives -1 for a missing country, so a rank of 1 also proves
        // that Alpha is in the ranking.
        int expected = Array.IndexOf(screen.Rankings.FilteredByGDP.Value, screen.Alpha) + 1;
        Assert.Equal(1, expected);
        Assert.Equal("1", view.Order);
    }

    [Fact]
    public void A_tab_shows_its_statistic_and_the_rank_in_it_at_once()
    {
        using var screen = new CountryPanelsScreen();
        var view = screen.StatsView;
        // Beta is the more stable: Alpha is second by stability while first by GDP.
        screen.World.Beta.InternalAffairs.Stability.Value = 900;
        // The view is still on GDP, so the stability change must not move the rank yet.
        Assert.Equal("1", view.Order);

        screen.Stats.Tabs[3].Click();

        Assert.Equal(CountryWorldStatsType.Stability, view.CurrentStatsType);
        Assert.Equal("2", view.Order);
        Assert.Equal("StatsStability", view.Icon!.Name);

        screen.Stats.Tabs[0].Click();
        Assert.Equal(CountryWorldStatsType.GDP, view.CurrentStatsType);
        Assert.Equal("1", view.Order);
    }

    [Fact]
    public void The_rank_reads_NA_once_the_players_country_has_left_the_world()
    {
        using var screen = new CountryPanelsScreen();

        screen.World.CountryFactory.Delete(screen.Alpha);

        Assert.Equal(PlayerWorldStatsView.NotRanked, screen.StatsView.Order);
    }

    [Fact]
    public void A_tab_switches_nothing_while_the_view_is_hidden()
    {
        using var screen = new CountryPanelsScreen();
        // The handler is called directly, so it is the view's hidden state that must stop the
        // switch.
        screen.StatsView.GameObject.SetActive(false);

        screen.Stats.OnWarSupportTabClick();

        Assert.Equal(CountryWorldStatsType.GDP, screen.StatsView.CurrentStatsType);
    }

    [Fact]
    public void A_view_destroyed_while_hidden_drops_its_six_subscriptions()
    {
        using var screen = new CountryPanelsScreen();
        var view = screen.StatsView;
        Assert.Equal(6, view.Held);
        view.GameObject.SetActive(false);

        view.GameObject.Destroy();
        screen.Ui.Frame();

        // The count is read a frame after Destroy. The recalculation that follows has no
        // assertion; it fails the test by throwing.
        Assert.Equal(0, view.Held);
        // A ranking recalculated afterwards reaches no destroyed view.
        screen.Rankings.RecalculateAllFilters();
    }
}
