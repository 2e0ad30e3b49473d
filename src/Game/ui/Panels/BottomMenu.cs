/*
 * Turns each press on the bottom bar into the opening of one side panel or window. A panel
 * operation first checks that its panel was handed over, then looks up the player's country, and
 * passes the country or one of its parts to the panel's Open, which closes the other side panels.
 * Since both checks run before Open, a failed press leaves the panels on screen as they were.
 */
using Quorvale.Engine.Content;

namespace Quorvale.UI;

/// <summary>
/// The bottom bar: opens the player's own country panels and windows. The player's country is looked up anew on
/// every press; one that is not registered throws <see cref="KeyNotFoundException"/> and opens nothing.
/// </summary>
public sealed class BottomMenu : UIElement
{
    [SerializeField] private LeftMenu<Country>? _countryConscriptionMenu;
    [SerializeField] private LeftMenu<Research>? _researchMenu;
    [SerializeField] private LeftMenu<Demography>? _demographicMenu;
    [SerializeField] private LeftMenu<Depot>? _depotMenu;
    [SerializeField] private LeftMenu<Production>? _productionMenu;

    /// <summary>
    /// The fields are read at press time, so a panel passed as null throws only when its button is
    /// pressed.
    /// </summary>
    public void SetMenus(LeftMenu<Country>? countryConscriptionMenu, LeftMenu<Research>? researchMenu,
        LeftMenu<Demography>? demographicMenu, LeftMenu<Depot>? depotMenu, LeftMenu<Production>? productionMenu)
    {
        _countryConscriptionMenu = countryConscriptionMenu;
        _researchMenu = researchMenu;
        _demographicMenu = demographicMenu;
        _depotMenu = depotMenu;
        _productionMenu = productionMenu;
    }

    public void ResearchMenu() => Required(_researchMenu, "research").Open(PlayerCountry().research);

    public void DemographicMenu() => Required(_demographicMenu, "demography").Open(PlayerCountry().demography);

    public void ConscriptMenu() => Required(_countryConscriptionMenu, "conscription").Open(PlayerCountry());

    public void DepotMenu() => Required(_depotMenu, "depot").Open(PlayerCountry().depot);

    public void ProductionMenu() => Required(_productionMenu, "production").Open(PlayerCountry().production);

    /// <summary>
    /// Looks up no country, unlike the panel operations.
    /// </summary>
    public void OpenWindow(Window window)
    {
        ArgumentNullException.ThrowIfNull(window);
        window.Open();
    }

    private static Country PlayerCountry()
    {
        var game = Global.Game ?? throw new InvalidOperationException("No game is running.");
        var countries = CountrySystem.Instance ?? throw new InvalidOperationException("No country registry is set up.");
        return countries.Countries[game.PlayerCountryID];
    }

    /// <summary>
    /// The name only completes the error message, as in "has no depot panel".
    /// </summary>
    private T Required<T>(T? menu, string name) where T : class =>
        menu ?? throw new InvalidOperationException($"The bottom bar '{GameObject.Name}' has no {name} panel.");
}
