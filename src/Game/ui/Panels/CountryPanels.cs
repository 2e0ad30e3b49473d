using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The side panels of the player's country on the game canvas: the country menu under the left-menu switcher,
/// opened from the top bar's flag, and the conscription, research, demography, depot and production panels under the
/// bottom-menu switcher, opened from the bottom bar. The city conscription panel waits under the left-menu switcher
/// for the city menu's conscription section. The bottom bar is shown with the game layout; leaving the game layout (for
/// the pause menu) closes every side panel, since they are drawn above it.
/// </summary>
public sealed record CountryPanels(
    CountryMenu Country,
    ResearchMenu Research,
    DemographicMenu Demography,
    DepotMenu Depot,
    ProductionMenu Production,
    IReadOnlyList<Button> BottomButtons,
    CountryConscriptionMenu Conscription,
    CityConscriptionMenu CityConscription)
{
    /// <param name="windows">The windows the bottom bar opens after the panels, with their caption keys.</param>
    public static CountryPanels Build(GameCanvas canvas, Layout gameLayout, GameHeaderBar topBar,
        IReadOnlyList<(string Key, Window Window)>? windows = null)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(gameLayout);
        ArgumentNullException.ThrowIfNull(topBar);
        var root = canvas.Canvas.GameObject;
        var leftMenus = Child(root, "LeftMenus");
        var bottomMenus = Child(root, "BottomMenus");
        var country = CountryMenuTemplate.Build(leftMenus);
        var cityConscription = ConscriptionMenuTemplate.BuildCityMenu(leftMenus);
        var conscription = ConscriptionMenuTemplate.BuildCountryMenu(bottomMenus);
        var research = ResearchMenuTemplate.Build(bottomMenus);
        var demography = DemographicMenuTemplate.Build(bottomMenus);
        var depot = DepotMenuTemplate.Build(bottomMenus);
        var production = ProductionMenuTemplate.Build(bottomMenus);
        topBar.FlagButton.Clicked += country.OpenUserCountry;

        var bottomMenu = canvas.BottomMenu;
        bottomMenu.SetMenus(conscription, research, demography, depot, production);
        var buttons = BottomBarTemplate.Build(bottomMenu, windows);
        var bar = bottomMenu.GameObject;
        bar.SetActive(gameLayout.IsActive);
        gameLayout.OnShow += () => bar.SetActive(true);
        gameLayout.OnHide += () =>
        {
            bar.SetActive(false);
            canvas.Hub.CloseAllLayouts();
        };
        return new CountryPanels(country, research, demography, depot, production, buttons, conscription, cityConscription);
    }

    private static GameObject Child(GameObject root, string name) =>
        root.FindChild(name) ?? throw new InvalidOperationException($"The game canvas has no '{name}'.");
}
