/*
 * Each test brings a fresh session into play through Play(), then taps buttons at their screen
 * centres and reads the result from the scene's components. Layouts and alerts need frames to
 * settle, so Settle() stands between opening something and tapping it. Tests that leave the game
 * wait with RunUntilMenu() and then check that Global.Game has been cleared. Several end by
 * requiring an empty error log, which catches failures that were logged without being thrown.
 */
using Assets.Scripts.Prototypes;
using Assets.Scripts.UI.GameInit;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Tests.Setup.GameScene;

/// <summary>The screens of a game in play, driven as the player drives them: the top bar, the pause menu with its
/// saving and its way to the menu, the toasts of the world's records and the lost game.</summary>
[Collection("World statics")]
public sealed class GameScreensInPlayTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    private string CurrentLayout => _session.Find<LayoutSwitcher>().Current!.GameObject.Name;

    /// <summary>
    /// Picks the country through CountryChanger instead of a map tap, and returns it for later
    /// comparison. The introduction hint is closed last, so that it is not open over the screens
    /// the tests tap.
    /// </summary>
    private Country Play()
    {
        _session.StartNewGame();
        var country = _session.TappableProvince().Country;
        _session.Find<CountryChanger>().Change(country);
        _session.StartScreen.Starter.PlayButton.Click();
        _session.Frame(2);
        _session.CloseIntroHint();
        return country;
    }

    /// <summary>
    /// Goes through the scripted input at the component's centre, so unlike a direct Click() it
    /// depends on the layout and on what lies on top.
    /// </summary>
    private void Tap(Component component) => _session.Tap(GameSession.CenterOf(component));

    // Long enough for the alerts' opening and closing animations to end.
    private void Settle() => _session.Frame(40);

    private static string TextOf(GameObject parent, string child) => parent.FindChild(child)!.GetComponent<TextLabel>()!.Text;

    /// <summary>
    /// Both conditions are needed: the menu must be the active scene and its loading must have
    /// ended.
    /// </summary>
    private void RunUntilMenu() =>
        _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);

    [Fact]
    public void After_play_the_top_bar_shows_the_players_money_and_the_date_and_its_buttons_change_the_speed()
    {
        var country = Play();
        var header = _session.Find<GameHeader>();
        var clock = _session.Find<TimeView>();
        var time = _session.Game.Resolve<TimeModel>();

        Assert.True(header.GameObject.ActiveInHierarchy, "the top bar is shown with the game layout");
        Assert.Same(country, header.Current);
        Assert.Equal(FormatNumbers.Format(country.Wallet.Money, 1), TextOf(header.GameObject, GameHeaderTemplate.CaptionKeys[0] + "Value"));
        // The expected date is that of step 0, so the clock must not have advanced while Play()
        // ran its frames.
        Assert.Equal(Calculate.Times.StepToDate(0u, Global.Scenario!.StartDate), TextOf(clock.GameObject, "Date"));

        Assert.Equal(GameSpeed.Third, time.Speed.Value);
        // The speed goes from Third up to Fourth, then two taps down to Second.
        Tap(clock.GameObject.FindChild("Accelerate")!.GetComponent<Button>()!);
        Assert.Equal(GameSpeed.Fourth, time.Speed.Value);
        Tap(clock.GameObject.FindChild("Decelerate")!.GetComponent<Button>()!);
        Tap(clock.GameObject.FindChild("Decelerate")!.GetComponent<Button>()!);
        Assert.Equal(GameSpeed.Second, time.Speed.Value);
        // Segments count from 0: at the second speed index 1 is still lit and index 2 is the first
        // unlit one.
        Assert.Equal(clock.ActiveSegment, clock.SpeedSegments[1].Color);
        Assert.Equal(clock.InactiveSegment, clock.SpeedSegments[2].Color);
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    [Fact]
    public void The_back_key_opens_the_pause_menu_whose_continue_returns_to_the_game_still_paused()
    {
        Play();
        var time = _session.Game.Resolve<TimeModel>();
        var pause = _session.Find<PauseMenu>();
        // The clock must be running first, or the pause check below would pass even if the back
        // key did not pause.
        time.Resume();

        _session.PressBack();
        Settle();
        Assert.Equal("PauseLayout", CurrentLayout);
        Assert.True(pause.GameObject.ActiveInHierarchy);
        Assert.True(time.IsPause.Value);

        Tap(pause.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Continue"));
        Assert.Equal("GameLayout", CurrentLayout);
        // Continue changes the layout but leaves the clock stopped; the player resumes it
        // separately.
        Assert.True(time.IsPause.Value);
        Assert.Equal("GameActionsHandler", _session.Game.Resolve<Quorvale.Inputs.InputConfig>().EscClick!.GetType().Name);
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    [Fact]
    public void A_name_typed_in_the_pause_menus_save_alert_writes_the_save_and_exit_leads_to_the_menu()
    {
        var country = Play();
        _session.PressBack();
        Settle();
        var pause = _session.Find<PauseMenu>().GameObject;
        // Single() throws if there is no match or more than one, so the filter on active objects
        // keeps hidden buttons of the same name out.
        Button PauseButton(string name) => pause.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy);

        Tap(PauseButton("Save"));
        Settle();
        // The search includes inactive objects, so a closed alert is still found and it is IsOpen
        // that decides the test.
        var alert = pause.GetComponentsInChildren<InputFieldAlert>(includeInactive: true).Single();
        Assert.True(alert.IsOpen);
        alert.InputField!.Text = "from pause";
        Tap(alert.GameObject.FindChild("Buttons")!.FindChild("Yes")!.GetComponent<Button>()!);
        Settle();

        Assert.False(alert.IsOpen);
        var saves = _session.Storage.GameSaveSystem;
        Assert.True(File.Exists(Path.Combine(saves.Directory, "from pause.qvl")), "the save is written under the typed name");
        // Reading the owner back from the file shows that it holds this game, not just that a file
        // of that name exists.
        Assert.Equal(ProtoCountry.GetID(country), saves.LoadInfo("from pause.qvl").playerCountryID);

        Tap(PauseButton("ExitToMenu"));
        RunUntilMenu();
        Assert.Null(Global.Game);
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    [Theory]
    [InlineData("seaBattle_started")]
    [InlineData("citiesNotFound")]
    public void A_toast_of_the_worlds_records_is_shown_by_the_hub_while_the_game_scene_lives(string key)
    {
        Play();
        var toast = _session.Find<GameUIBehaviour>().Notification;
        var localization = _session.Engine.Services.Get<LocalizationService>();

        // No frame runs before the checks, so the toast must be shown, with its localized text,
        // within the Notify call.
        _session.Game.Resolve<INotifications>().Notify(key);
        Assert.True(toast.IsShown);
        Assert.Equal(localization.GetString(Notification.Table, key), toast.Text!.Text);
    }

    [Fact]
    public void The_players_country_leaving_the_world_is_told_in_the_hubs_alert_whose_closing_leads_to_the_menu()
    {
        var country = Play();
        var alert = _session.Find<GameUIBehaviour>().Alert;
        Assert.True(_session.Find<GameLose>().GameObject.ActiveInHierarchy, "the watch starts with play");

        // Removing the country directly stands in for its defeat, with no war to play out.
        _session.Game.Resolve<CountrySystem>().Remove(country);
        Settle();
        Assert.True(alert.IsOpen);
        Tap(alert.GameObject.FindChild("Header")!.FindChild("Close")!.GetComponent<Button>()!);
        RunUntilMenu();
        Assert.Null(Global.Game);
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }
}
