/*
 * Checks the pause menu: entering and leaving it, moving between its pages, closing its alerts and
 * exiting to the main menu. Two switchers are at work: MainSwitcher chooses between the game and
 * the pause layout, and Pages chooses the page inside the pause menu. Tests build a PauseScreen,
 * open the pause and then tap buttons or call the menu directly. Leaving the layout has to reset
 * what was opened in it, since the same objects are shown again next time.
 */
using Quorvale.Engine.Ui;
using Quorvale.Tests.Support;
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Pause;

[Collection("World statics")]
public sealed class PauseMenuTests
{
    [Fact]
    public void Pausing_shows_the_pause_view_and_continue_returns_to_the_game_still_paused()
    {
        using var screen = new PauseScreen();
        // Starts the clock first, so the pause seen below comes from opening the menu.
        screen.Time.Resume();

        screen.OpenPause();
        Assert.True(screen.Time.IsPause.Value);
        Assert.Same(screen.Menu.Layout, screen.MainSwitcher.Current);
        Assert.False(screen.GameLayout.IsActive);
        Assert.True(screen.Menu.PauseView.GameObject.ActiveInHierarchy);

        screen.Tap(screen.Menu.Continue);

        Assert.Same(screen.GameLayout, screen.MainSwitcher.Current);
        Assert.False(screen.Menu.Layout.IsActive);
        Assert.True(screen.Time.IsPause.Value);
        // Only the clock resumes the game.
        screen.Tap(screen.TopBar.Clock);
        Assert.False(screen.Time.IsPause.Value);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_page_and_its_close_button_comes_back()
    {
        using var screen = new PauseScreen();
        screen.OpenPause();

        screen.Tap(screen.Menu.SettingsButton);
        Assert.Same(screen.Menu.Settings.Layout, screen.Menu.Pages.Current);
        Assert.True(screen.Menu.Settings.Layout.GameObject.ActiveInHierarchy);
        Assert.False(screen.Menu.PauseView.IsActive);

        screen.Tap(screen.Menu.Settings.Close);
        Assert.Same(screen.Menu.PauseView, screen.Menu.Pages.Current);
        Assert.False(screen.Menu.Settings.Layout.IsActive);
        // By the time the settings page has closed, the store must hold its default file.
        Assert.True(screen.Store.IsDefaultFileExist);
    }

    [Fact]
    public void The_pause_menu_opens_on_the_pause_view_whatever_page_it_was_left_on()
    {
        using var screen = new PauseScreen();
        screen.OpenPause();
        screen.Tap(screen.Menu.SettingsButton);

        // Leaves straight from the settings page without its close button, so the next opening has
        // to put the pause view back.
        screen.Layouts.ReturnToGame();
        screen.OpenPause();

        Assert.Same(screen.Menu.PauseView, screen.Menu.Pages.Current);
        Assert.False(screen.Menu.Settings.Layout.IsActive);
    }

    /// <summary>
    /// Each name picks a branch of the switch below. The settings page goes through default, so a
    /// new name without its own case would just test the settings page again.
    /// </summary>
    public static TheoryData<string> OpenedFromThePauseLayout => ["save alert", "failure alert", "settings page"];

    [Theory]
    [MemberData(nameof(OpenedFromThePauseLayout))]
    public void Leaving_the_pause_layout_closes_what_was_opened_from_it(string opened)
    {
        using var screen = new PauseScreen();
        screen.OpenPause();
        switch (opened)
        {
            case "save alert":
                screen.Tap(screen.Menu.Save);
                // Leftover text for the last assert, which expects an empty field when the alert
                // opens again.
                screen.Menu.SaveAlert.InputField!.Text = "Half typed";
                break;
            case "failure alert":
                // Pushed directly, so no save has to fail first.
                screen.Menu.FailureAlert.Push("failedSaveGame", [], "alert", Alignment.Top, null);
                break;
            default:
                screen.Tap(screen.Menu.SettingsButton);
                break;
        }
        // Lets the alert finish opening, so that leaving the layout meets it fully open.
        screen.Settle();

        screen.Layouts.ReturnToGame();
        screen.Settle();

        // ActiveSelf is the object's own flag. An alert hidden merely because its layout is
        // inactive would still have it set and would come back with the layout.
        Assert.False(screen.Menu.SaveAlert.GameObject.ActiveSelf);
        Assert.False(screen.Menu.FailureAlert.GameObject.ActiveSelf);
        Assert.False(screen.Menu.AlertBlocker.IsUp);
        Assert.False(screen.Menu.Settings.Layout.IsActive);

        // The second opening shows that nothing returns along with the layout.
        screen.OpenPause();
        Assert.Same(screen.Menu.PauseView, screen.Menu.Pages.Current);
        Assert.False(screen.Menu.SaveAlert.GameObject.ActiveSelf);
        Assert.False(screen.Menu.FailureAlert.GameObject.ActiveSelf);

        // The alert opens again as usual after being closed with its layout.
        screen.Tap(screen.Menu.Save);
        screen.Settle();
        Assert.True(screen.Menu.SaveAlert.IsOpen);
        Assert.Equal("", screen.Menu.SaveAlert.InputField!.Text);
    }

    [Fact]
    public void Exiting_to_the_main_menu_saves_nothing_clears_the_game_and_loads_the_menu()
    {
        var saver = new RecordingSaver();
        using var screen = new PauseScreen(saver);
        screen.OpenPause();

        screen.Tap(screen.Menu.ExitToMenu);
        // The game is cleared at once, while the menu scene is given the frames below to load.
        Assert.Null(Global.Game);
        screen.Ui.Frame(20);

        Assert.Equal(Constants.Scenes.menu, screen.Ui.Engine.Scenes.ActiveScene!.BuildIndex);
        // The saver records the names it is asked to save, so an empty list means the exit asked
        // for none.
        Assert.Empty(saver.Names);
    }

    [Fact]
    public void The_pause_view_shows_the_sandbox_button_and_keeps_the_statistics_button_hidden_each_time()
    {
        // Each variable gets its layout when its page builder runs, which lets the asserts compare
        // the switcher's current page with the very object built.
        SimpleLayout? guides = null, statistics = null, sandbox = null;
        var pages = new PauseMenuPages(
            Guides: (parent, _) => guides = Page(parent, "GuidesPage"),
            Statistics: (parent, _) => statistics = Page(parent, "StatisticsPage"),
            Sandbox: (parent, _) => sandbox = Page(parent, "SandboxPage"));
        using var screen = new PauseScreen(pages: pages);
        screen.OpenPause();
        var row = screen.Menu.PauseView.GameObject.FindChild("Panel")!;
        var statisticsButton = row.FindChild("Statistics")!.GetComponent<Button>()!;
        var sandboxButton = row.FindChild("Sandbox")!.GetComponent<Button>()!;
        Assert.False(statisticsButton.GameObject.ActiveSelf);
        Assert.True(sandboxButton.GameObject.ActiveSelf);

        screen.Tap(sandboxButton);
        Assert.Same(sandbox, screen.Menu.Pages.Current);
        screen.Menu.Menu.ReturnToPauseView();
        screen.Tap(row.FindChild("Guides")!.GetComponent<Button>()!);
        Assert.Same(guides, screen.Menu.Pages.Current);

        // Both flags are set the wrong way round by hand. Returning to the pause view must correct
        // them, so the rule is applied on each return and not just when the menu is built.
        statisticsButton.GameObject.SetActive(true);
        sandboxButton.GameObject.SetActive(false);
        screen.Menu.Menu.ReturnToPauseView();
        Assert.False(statisticsButton.GameObject.ActiveSelf);
        Assert.True(sandboxButton.GameObject.ActiveSelf);
        // A hidden button cannot be tapped, so its handler is called directly to show that the
        // page behind it is still connected.
        screen.Menu.AdditionalButtons.OnStatisticsButtonClicked();
        Assert.Same(statistics, screen.Menu.Pages.Current);
    }

    [Fact]
    public void Without_optional_pages_the_pause_view_offers_no_button_to_them()
    {
        using var screen = new PauseScreen();
        screen.OpenPause();
        var panel = screen.Menu.PauseView.GameObject.FindChild("Panel")!;

        Assert.Null(panel.FindChild("Guides"));
        Assert.Null(panel.FindChild("Sandbox"));
        // With no guides page the call must neither throw nor leave the pause view.
        screen.Menu.Menu.OpenGuides();
        Assert.Same(screen.Menu.PauseView, screen.Menu.Pages.Current);
    }

    private static SimpleLayout Page(Quorvale.Engine.Core.GameObject parent, string name)
    {
        var rect = UiControls.CreateRect(parent, name);
        // Hidden until the page switcher shows it, so a page does not cover the pause view from
        // the start.
        rect.GameObject.SetActive(false);
        return rect.GameObject.AddComponent<SimpleLayout>();
    }
}
