/*
 * Drives the start screen through a full GameSession and checks what the player meets: toast,
 * difficulty highlight, country preview, sounds and layout. StartNewGame or LoadGame opens the
 * screen, a tap or CountryChanger picks a country, and PlayButton turns the pick and the
 * difficulty into Global.Game, which the tests then read. The xUnit collection keeps these tests
 * from running in parallel with others that use the same static state.
 */
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tweening;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.Themes;
using Quorvale.UI;

namespace Quorvale.Tests.Setup.GameStart;

[Collection("World statics")]
public sealed class StartScreenTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Expected texts come from the session's own localization service, so the assertions do not
    /// depend on the wording.
    /// </summary>
    private string Localized(string table, string key) => _session.Project.Resolve<LocalizationService>().GetString(table, key);

    private string CurrentLayout => _session.Find<LayoutSwitcher>().Current!.GameObject.Name;

    /// <summary>
    /// Follows the selection type in the current theme settings, so the expected colours are not
    /// fixed here.
    /// </summary>
    private Selection Highlight => _session.Project.Resolve<ThemeConfig>().Selections[_session.Settings.Theme.SelectionType.Value]!;

    /// <summary>
    /// Checks the unselected buttons as well, so a highlight left behind on the previous button
    /// fails the test.
    /// </summary>
    private void AssertHighlighted(GameDifficultyView view, int index)
    {
        for (int i = 0; i < view.Buttons.Count; i++)
            Assert.Equal(Highlight.GetColor(i == index), view.Buttons[i].TargetGraphic!.Color);
    }

    [Fact]
    public void Play_without_a_picked_country_only_asks_for_one_in_a_toast()
    {
        _session.StartNewGame();

        _session.Tap(GameSession.CenterOf(_session.StartScreen.Starter.PlayButton));

        var toast = _session.Find<GameUIBehaviour>().Notification;
        Assert.True(toast.IsShown);
        Assert.Equal(Localized(Notification.Table, "countryNotSelectedOnMap"), toast.Text!.Text);
        Assert.Null(Global.Game);
        Assert.False(_session.Find<Handler>().GameObject.ActiveSelf);
        Assert.Equal("StartScreenLayout", CurrentLayout);
    }

    [Fact]
    public void A_new_game_opens_on_Capitan_and_only_another_button_moves_the_highlight()
    {
        _session.StartNewGame();
        var view = _session.StartScreen.Difficulty;
        Assert.Equal(GameDifficulty.Capitan, view.Difficulty);
        // The button index is the numeric value of the difficulty: 2 goes with Capitan here, and
        // button 4 gives General below.
        AssertHighlighted(view, 2);

        // Tapping the selected button again must not switch its highlight off.
        _session.Tap(GameSession.CenterOf(view.Buttons[2]));
        AssertHighlighted(view, 2);
        _session.Tap(GameSession.CenterOf(view.Buttons[4]));
        AssertHighlighted(view, 4);

        var country = _session.TappableProvince().Country;
        _session.Find<Assets.Scripts.UI.GameInit.CountryChanger>().Change(country);
        _session.StartScreen.Starter.PlayButton.Click();
        Assert.Equal(GameDifficulty.General, Global.Game!.Difficulty);
    }

    [Fact]
    public void A_loaded_game_opens_on_its_saved_pick_and_may_be_played_with_another_country_from_its_step()
    {
        _session.StartNewGame();
        var saved = _session.TappableProvince().Country;
        _session.Find<Assets.Scripts.UI.GameInit.CountryChanger>().Change(saved);
        _session.StartScreen.Difficulty.OnDifficultySelected((int)GameDifficulty.Sergeant);
        _session.StartScreen.Starter.PlayButton.Click();
        // The speed change and the single step give the save values to recognise after loading:
        // GameSpeed.Second and step 1.
        _session.Game.Resolve<TimeModel>().ChangeSpeed(GameSpeed.Second);
        _session.Game.Resolve<TimeModel>().NextStep();
        _session.Game.Resolve<GameSaver>().Save("sergeant");

        // Save takes the bare name, while loading needs the file name with its extension.
        _session.LoadGame("sergeant.qvl");

        var screen = _session.StartScreen;
        Assert.Equal(saved.ID, screen.Preview.Country.Value!.ID);
        Assert.Equal(GameDifficulty.Sergeant, screen.Difficulty.Difficulty);
        AssertHighlighted(screen.Difficulty, (int)GameDifficulty.Sergeant);
        Assert.False(screen.Scenarios.GameObject.ActiveSelf);

        var other = _session.TappableProvince(p => p.Country.ID != saved.ID).Country;
        _session.Find<Assets.Scripts.UI.GameInit.CountryChanger>().Change(other);
        screen.Starter.PlayButton.Click();
        var game = Global.Game!;
        // Only the country comes from the new pick; the step, the speed and the file name still
        // come from the save.
        Assert.Equal((other.ID, 1u, GameSpeed.Second, "sergeant.qvl"), (game.PlayerCountryID, game.StepNumber, game.GameSpeed, game.FileName));
    }

    [Fact]
    public void Taps_on_the_map_pick_the_owner_of_the_land_and_ignore_the_sea()
    {
        _session.StartNewGame();
        var preview = _session.StartScreen.Preview;
        // A local function, so each assertion counts afresh over all sounds since the session
        // began.
        int Clicks() => _session.Audio.Plays.Count(p => p.Clip.Id == "ButtonClick1");
        Assert.Equal(["GameStarted1"], _session.Audio.Plays.Select(p => p.Clip.Id));

        _session.Tap(_session.SeaPointOnScreen());
        Assert.Null(preview.Country.Value);
        Assert.False(preview.GameObject.ActiveSelf);
        Assert.Equal(0, Clicks());

        // Needs a country with at least two tappable provinces: the first opens the preview, and
        // the second shows that another province of the same owner changes nothing.
        var shown = _session.TappableProvinces().GroupBy(p => p.Country).First(g => g.Count() > 1).ToArray();
        var first = shown[0];
        _session.Tap(_session.ScreenPointOf(first.Coordinate));
        Assert.Same(first.Country, preview.Country.Value);
        Assert.True(preview.GameObject.ActiveSelf);
        Assert.Equal(first.Country.Name, preview.GameObject.FindChild("Name")!.GetComponent<Engine.Ui.TextLabel>()!.Text);
        Assert.Same(first.Country.Flag, preview.GameObject.FindChild("FlagFrame")!.FindChild("Flag")!.GetComponent<Engine.Ui.Image>()!.Sprite);
        Assert.Contains(Localized("MainTexts", "ideology_" + first.Country.Ideology.Type), preview.GameObject.FindChild("Body")!.GetComponent<Engine.Ui.TextLabel>()!.Text);
        Assert.Equal(1, Clicks());

        var opening = preview.GetComponent<SimpleAnimation>()!;
        // Lets the opening animation run out; otherwise a restart after the next tap could not be
        // told from the first run.
        _session.Frame(20);
        Assert.False(opening.IsPlaying);
        _session.Tap(_session.ScreenPointOf(shown[1].Coordinate));
        // The tap is still heard as a click, but the preview keeps its country and does not
        // animate again.
        Assert.Equal(2, Clicks());
        Assert.Same(first.Country, preview.Country.Value);
        Assert.False(opening.IsPlaying);

        // Only a change of owner restarts the animation.
        var other = _session.TappableProvince(p => !Country.Compare(p.Country, first.Country));
        _session.Tap(_session.ScreenPointOf(other.Coordinate));
        Assert.Same(other.Country, preview.Country.Value);
        Assert.True(opening.IsPlaying);
    }
}
