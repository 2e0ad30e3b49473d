/*
 * Plays the game in its window through mouse and keyboard and checks the sandbox pages and the
 * developer's middle click against both the screen and the game's own state. Both tests start a
 * new game as France through PlayFrance, which also returns the map points used to aim the mouse.
 * The first goes from the pause menu to the country list and on to France's page, gathering layout
 * failures in one list that it asserts at the end. The second compares the country list and one
 * map pixel before and after the click.
 */
using System.Diagnostics;
using System.Numerics;
using Assets.Scripts.Countries;
using Quorvale.Desktop.Tests.EndToEnd;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.MainMenu;
using Sandbox.SandboxMenu;
using Sandbox.SandboxMenu.Pages;

namespace Quorvale.Desktop.Tests.Sandbox;

/// <summary>
/// The pause menu's sandbox page in the window, after a new game started as France: the list of countries, France's
/// page, ten ships added with the ships row (its count shows them), both pages in every language without a text
/// running past its box; and the developer tools' middle click, which annexes a country only in developer mode.
/// </summary>
public sealed class SandboxDesktopTests
{
    private static (Country France, MapPoints Map) PlayFrance(PlayerSession player)
    {
        player.StartToMenu();
        return player.PlayNewGameAs("Paris", "France");
    }

    [Fact]
    public void Ten_ships_added_on_the_players_sandbox_page_show_in_its_ships_row()
    {
        using var player = new PlayerSession();
        var screens = new ScreenChecks(player);
        // This is the list kept by ScreenChecks. The language checks add to it too, so one run
        // reports the layout problems of both pages together instead of stopping at the first.
        var failures = screens.Failures;
        var (france, map) = PlayFrance(player);
        screens.Rest = map.SeaPoint();

        void Check(string name) => screens.Check(name);

        player.Key("Escape");
        player.Desktop.RunFrames(30);
        player.Click(player.ShownButton("Sandbox", player.Find<PauseMenu>().GameObject));
        player.Desktop.RunFrames(10);
        var main = player.Find<MainPage>();
        Assert.Equal(player.SceneContext.Resolve<CountrySystem>().Countries.Count, main.CountryViews.Count);
        Check("sandbox-countries");
        CheckEveryLocale(player, "sandbox countries", main.GameObject, failures);

        var own = main.CountryViews.Single(v => v.Country == france);
        // The list can be longer than its view, and a click on a row scrolled out of sight would
        // miss it.
        ScrollIntoView(player, own);
        player.Click(own);
        var page = player.Find<CountryPageView>();
        Assert.Same(france, page.Country);
        Assert.False(main.GameObject.ActiveInHierarchy, "the country page replaces the list");
        Check("sandbox-france");
        CheckEveryLocale(player, "sandbox country page", page.GameObject, failures);

        // The count is read before the click because the test expects a rise of exactly ten,
        // whatever France starts with.
        float ships = france.shipBase.Count;
        page.Ships.Slider.Value = 10f;
        player.Click(player.ShownButton("Confirm", page.Ships.GameObject));
        Assert.Equal(ships + 10f, france.shipBase.Count);
        Assert.Equal(FormatNumbers.Format(ships + 10f), page.Ships.GameObject.FindChild("Count")!.GetComponent<TextLabel>()!.Text);
        // The slider has to return to zero after confirming, so that a second click would not add
        // the same ships again.
        Assert.Equal(0f, page.Ships.Slider.Value);
        Check("sandbox-france-ships-added");

        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_middle_click_on_a_foreign_province_annexes_its_owner_only_in_developer_mode(bool developerMode)
    {
        using var player = new PlayerSession(developerMode);
        var (france, map) = PlayFrance(player);
        var countries = player.SceneContext.Resolve<CountrySystem>();
        // Madrid and Berlin are passed as the cities to look for among the countries other than
        // France; the test takes the first point returned, along with its owner.
        var (foreign, point) = map.CountryPoints(countries.Countries.Values.Where(c => c != france), ["Madrid", "Berlin"], 1)[0];
        // The same pixel is read before and after the click, so the test needs an owner whose map
        // colour clearly differs from the one shown after the annexation.
        var before = player.Capture(developerMode ? "developer-before-annex" : "player-before-middle-click")[(int)point.X, (int)point.Y];

        player.Desktop.MoveMouse(point);
        // Button 2 is the middle button in X11. It is held for four frames so that the press and
        // the release are not both sent before the game has run a frame.
        Xdotool.Run("mousedown", "2");
        player.Desktop.RunFrames(4);
        Xdotool.Run("mouseup", "2");
        player.Desktop.RunFrames(20);

        var after = player.Capture(developerMode ? "developer-after-annex" : "player-after-middle-click")[(int)point.X, (int)point.Y];
        // Both cases share these lines: in developer mode the owner must be gone and the pixel
        // changed, otherwise the owner must remain and the pixel stay the same.
        Assert.Equal(developerMode, !countries.Countries.ContainsKey(foreign.ID));
        Assert.Equal(developerMode, !Screenshot.Near(before, after));
    }

    // Wheels the country list until the row lies wholly inside the list's view.
    internal static void ScrollIntoView(PlayerSession player, CountryView row)
    {
        var scroll = row.GameObject.GetComponentInParent<ScrollRect>()!;
        var view = ScreenPlace.Rect(scroll);
        // The row's place is read anew on each turn because the wheel moves it. The limit of 200
        // turns ends the search with a failure, for example for a row taller than the view.
        for (int i = 0; i < 200; i++)
        {
            var rect = ScreenPlace.Rect(row);
            if (rect.Y >= view.Y && rect.Y + rect.Height <= view.Y + view.Height)
                return;
            player.Desktop.MoveMouse(view.Center);
            // With a view from y 100 to 700, a row at 720, or one cut off at the bottom, gets 1,
            // and a row at 60 gets -1.
            player.Desktop.Wheel(rect.Y > view.Y ? 1 : -1);
        }
        Assert.Fail("The country's row never came into view.");
    }

    // Every shown text under the page, in every language, must fit its box.
    private static void CheckEveryLocale(PlayerSession player, string screen, GameObject root, List<string> failures)
    {
        var localization = player.Project.Resolve<LocalizationService>();
        var original = localization.SelectedLocale;
        foreach (string code in ScreenChecks.Locales)
        {
            localization.SelectedLocale = localization.GetLocale(code) ?? throw new InvalidOperationException($"No locale '{code}'.");
            // The new language gets three frames to reach the labels before they are measured.
            player.Desktop.RunFrames(3);
            // Hidden and blank labels are left out, since only text the player can see matters
            // here.
            foreach (var label in root.GetComponentsInChildren<TextLabel>().Where(l => l.IsActiveAndEnabled && l.Text.Trim().Length > 0))
                if (label.IsOverflowing)
                    failures.Add($"{screen} [{code}]: {label.GameObject.Name} \"{label.Text}\" runs past its box");
        }
        // The language is put back so that the steps after this check run in the one the page was
        // opened with.
        localization.SelectedLocale = original;
        player.Desktop.RunFrames(3);
    }
}
