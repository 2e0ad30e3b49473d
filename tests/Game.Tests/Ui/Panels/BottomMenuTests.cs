/*
 * Checks that the research command of the bottom bar opens the side panel for the research of the
 * player's country. Build puts an inactive panel under a switcher and hands it to the bar.
 * ResearchMenu takes no arguments, so the tests set up the countries and the player's game around
 * it before calling it.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Panels;

[Collection("World statics")]
public sealed class BottomMenuTests
{
    public sealed class ResearchPanel : LeftMenu<Research>
    {
        protected override void InitHeader()
        {
        }

        protected override void InitBody()
        {
        }
    }

    private static (UiWorld World, BottomMenu Bar, ResearchPanel Panel) Build()
    {
        BottomMenu bar = null!;
        ResearchPanel panel = null!;
        var world = new UiWorld((scene, _) =>
        {
            var canvas = UiControls.CreateCanvas(scene);
            var switcher = UiControls.CreateRect(canvas.GameObject, "LeftMenus").GameObject.AddComponent<LayoutSwitcher>();
            var panelObject = UiControls.CreateRect(switcher.GameObject, "Research").GameObject;
            // Inactive from the start, so an active panel later on can only be the result of
            // opening it.
            panelObject.SetActive(false);
            panel = panelObject.AddComponent<ResearchPanel>();
            // The research slot is the one filled; the other four menus stay null.
            bar = canvas.GameObject.AddComponent<BottomMenu>(b => b.SetMenus(null, panel, null, null, null));
        });
        world.Frame();
        return (world, bar, panel);
    }

    [Fact]
    public void The_research_button_opens_the_research_of_the_players_country()
    {
        using var countries = WorldBuilder.TwoCountries();
        countries.Countries.Initialize();
        using var game = new PlayerGameScope(countries.Alpha);
        var (world, bar, panel) = Build();
        using var _ = world;
        try
        {
            bar.ResearchMenu();

            Assert.True(panel.IsActive);
            Assert.Same(countries.Alpha.research, panel.Current);
        }
        finally
        {
            // Runs even when an assert fails, so the initialised countries do not outlive the
            // test.
            countries.Countries.Dispose();
        }
    }

    [Fact]
    public void A_player_country_that_is_not_registered_opens_nothing()
    {
        using var countries = WorldBuilder.TwoCountries();
        using var game = new PlayerGameScope(countries.Alpha);
        // An initialised registry to which Alpha was never added. The lookup must throw before the
        // panel is shown.
        var registry = new CountrySystem();
        registry.Initialize();
        var (world, bar, panel) = Build();
        using var _ = world;
        try
        {
            Assert.Throws<KeyNotFoundException>(bar.ResearchMenu);
            Assert.False(panel.IsActive);
        }
        finally
        {
            registry.Dispose();
        }
    }
}
