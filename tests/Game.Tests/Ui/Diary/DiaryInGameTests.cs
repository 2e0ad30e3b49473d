/*
 * Runs the diary inside a full game session, using taps on real buttons. One test follows the
 * introduction hint from Play through opening the diary to a saved and reloaded game; the other
 * measures the bottom bar's layout.
 */
using Assets.Scripts.UI.GameInit;
using Map.Modes.View;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;
using Tips.Diary.Enums;
using Tips.Diary.Systems;
using Tips.Diary.View;

namespace Quorvale.Tests.Ui.Diary;

/// <summary>The diary in the whole program: the hint Play opens, the bottom bar's diary button, and a saved game.</summary>
[Collection("World statics")]
public sealed class DiaryInGameTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Inactive hints are counted too, so one that is merely hidden still shows up; destroyed ones
    /// are left out.
    /// </summary>
    private int OpenHints => _session.ActiveScene.FindComponents<DiaryIntroHintView>(includeInactive: true).Count(h => !h.IsDestroyed);

    private void Play()
    {
        // A new game has no player country before Play, so one is picked from a province that can
        // be tapped. A loaded game skips this.
        if (Global.Game is null)
            _session.Find<CountryChanger>().Change(_session.TappableProvince().Country);
        _session.Tap(GameSession.CenterOf(_session.StartScreen.Starter.PlayButton));
        _session.Frame(2);
    }

    private Button DiaryButton() =>
        _session.Find<BottomMenu>().GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == DiaryTemplate.ButtonKey);

    [Fact]
    public void Play_opens_the_hint_the_bars_diary_button_opens_the_window_and_closes_it_and_a_loaded_game_shows_no_hint()
    {
        _session.StartNewGame();
        Assert.Equal(0, OpenHints);
        Play();
        Assert.Equal(1, OpenHints);
        Assert.Equal(DiaryIntroHintStatus.Opened, _session.Game.Resolve<Tips.Diary.Base.DiaryContainer>().DiaryIntroHintStatus);

        _session.Frame(40);
        _session.Tap(GameSession.CenterOf(DiaryButton()));
        _session.Frame(40);
        var window = _session.Find<DiaryWindow>();
        Assert.True(window.GameObject.ActiveSelf, "the bar's button opens the diary");
        // Opening the diary must both remove the hint and clear the system's reference to it.
        Assert.Equal(0, OpenHints);
        Assert.Null(_session.Find<DiarySystem>().IntroHint);
        window.Close();
        _session.Frame(40);

        // The game is saved after the hint has been opened, so its Opened status goes into the
        // save and keeps Play from showing it again. Save takes the bare name, LoadGame the name
        // with its extension.
        _session.Game.Resolve<GameSaver>().Save("diary");
        _session.LoadGame("diary.qvl");
        Play();
        _session.Frame(40);
        Assert.Equal(0, OpenHints);
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    [Fact]
    public void The_bars_eight_buttons_stay_on_the_screen_and_clear_of_the_map_mode_buttons()
    {
        _session.StartNewGame();
        Play();
        _session.CloseIntroHint();
        var buttons = _session.Find<BottomMenu>().GameObject.GetComponentsInChildren<Button>();
        var modes = _session.Find<MapModeButtonsContent>().GetComponent<RectTransform>()!.ScreenRect;

        Assert.Equal(8, buttons.Count);
        Assert.Same(DiaryButton(), buttons[^1]);
        var bar = buttons[0].GameObject.Parent!.GetComponent<RectTransform>()!.ScreenRect;
        // The bar must start on the screen and end strictly left of the map-mode buttons. The loop
        // below tests button centres, so an edge may stick out.
        Assert.True(bar.X >= 0f && bar.Right < modes.X, $"the bar {bar} runs into the map-mode buttons at {modes}");
        foreach (var button in buttons)
            Assert.True(bar.Contains(button.GetComponent<RectTransform>()!.ScreenRect.Center), $"{button.GameObject.Name} lies outside the bar");
    }
}
