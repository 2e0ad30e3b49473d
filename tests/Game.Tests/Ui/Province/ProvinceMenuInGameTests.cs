/*
 * Plays the province menu inside a whole GameSession, so the menu, the map actions and the scene
 * change work together as bound in the game scene. PlayWithDivisionOnAProvince starts a game and
 * places a division, then each test clicks the returned province to open the menu. Both tests end
 * by requiring an empty Errors text, which also serves as the failure message.
 */
using Assets.Scripts.UI.GameInit;
using Quorvale.Inputs;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.ProvinceMenus;

/// <summary>The province menu in the game scene as it is built and bound: opened by the map's default tap on one of
/// the player's provinces with divisions, closed by the pause menu and by the end of the scene.</summary>
[Collection("World statics")]
public sealed class ProvinceMenuInGameTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// The country is taken from a tappable province and chosen before Play is clicked, so the
    /// player is sure to own a province that a tap can reach.
    /// </summary>
    private Province PlayWithDivisionOnAProvince()
    {
        _session.StartNewGame();
        var country = _session.TappableProvince().Country;
        _session.Find<CountryChanger>().Change(country);
        _session.StartScreen.Starter.PlayButton.Click();
        _session.Frame(2);
        // The province must be the player's and still empty, so the division created next is what
        // makes its menu open.
        var province = _session.TappableProvince(p => ReferenceEquals(p.Country, country) && p.DivisionContainer.IsEmpty);
        _session.Game.Resolve<DivisionFactory>().Create(new DivisionData
        {
            UID = Division.GetUID(),
            templateID = _session.Game.Resolve<TemplateSystem>().divisions.Keys.First(),
            ownerID = country.ID,
            attachedCityID = country.Cities.Values[0].ID,
            currentPosition = province.Coordinate,
            organization = 1f,
            health = 1f,
            efficiency = 1f,
            supplyStatus = SupplyStatus.Ground,
        });
        _session.Frame(2);
        return province;
    }

    [Fact]
    public void A_tap_on_an_own_province_with_divisions_opens_the_menu_and_the_pause_menu_closes_it_without_bringing_the_bar_back()
    {
        var province = PlayWithDivisionOnAProvince();
        var menu = _session.Game.Resolve<ProvinceMenu>();
        var hub = _session.Find<GameUIBehaviour>();
        // Code that asks for the landing events must get the very menu the player uses, or it
        // would listen to another instance.
        Assert.Same(menu, _session.Game.Resolve<Tips.Diary.Systems.ILandingButtonEvents>());

        _session.Find<DefaultMapActions>().OnMapClick(province.Coordinate);
        _session.Frame(2);
        Assert.True(menu.IsActive);
        Assert.Same(province, menu.Current);
        Assert.True(_session.Game.Resolve<DivisionListMenu>().isOpen);
        Assert.False(hub.BottomMenu.ActiveSelf);

        _session.PressBack();
        _session.Frame(40);
        Assert.False(menu.IsActive);
        Assert.False(hub.BottomMenu.ActiveSelf, "the bottom bar stays hidden under the pause menu");
        // The province is back in its country's own colour, so closing leaves no highlight on the
        // map.
        Assert.Equal(province.Country.Color, province.color);
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    [Fact]
    public void Leaving_the_game_with_the_menu_open_ends_it_without_an_error()
    {
        var province = PlayWithDivisionOnAProvince();
        _session.Find<DefaultMapActions>().OnMapClick(province.Coordinate);
        _session.Frame(2);
        // Move mode is switched on as well, so the scene ends with the menu open and a view still
        // waiting for a map tap.
        _session.Game.Resolve<ProvinceMenu>().Move();
        _session.Frame(2);

        _session.Switcher.ExitToMainMenu();
        // Waiting for both the menu scene and the end of loading lets errors raised during the
        // change show up in the check below.
        _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);

        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }
}
