/*
 * Drives the windowed program through one long scenario in three stages that share a single
 * PlayerSession and must run in order. The language switch leaves the main menu open for a new
 * game, the game leaves a save file behind and returns to the menu, and the load stage picks that
 * file. Between the last two stages pass just the saved step and date text, as plain values that
 * outlive the game scene. Controls are looked up by object name and captions are checked
 * separately, so the lookups keep working in Russian.
 */
using Quorvale.AI.Base;
using Quorvale.Desktop.Tests.References;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Setup.Scenes;
using Quorvale.UI;
using Quorvale.UI.LoadGame;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;

namespace Quorvale.Desktop.Tests.EndToEnd;

/// <summary>
/// One game played as a player would: the language switched in the settings, a new game started on a country picked
/// on the map, time sped up and run for a month with the computer opponents running every other country, the game
/// saved from the pause menu and loaded again from the main menu.
/// </summary>
public sealed class PlayThroughTests
{
    /// <summary>
    /// Typed into the save dialog, and with ".qvl" added it is the file name that both the disk
    /// check and the load screen's entry are matched against.
    /// </summary>
    private const string SaveName = "Test";
    private const string MonthScreen = "month-of-play";
    /// <summary>
    /// Four steps make a day, so January ends at step 31 * 4 = 124.
    /// </summary>
    private const int StepsInJanuary = 31 * 4;

    /// <summary>
    /// CountryPoints tries these in order and adds a point for each country that qualifies, without
    /// stopping at its count. A fourth ID could therefore yield four points and break the check for
    /// exactly three countries.
    /// </summary>
    private static readonly string[] CapitalIDs = ["Berlin", "Paris", "Moskva"];

    [Fact]
    public void A_game_is_started_in_russian_saved_from_the_pause_menu_and_loaded_again_at_its_date()
    {
        // Declared before the player, so it captures the start-up too and is disposed after the
        // program has closed.
        using var log = Log.Capture();
        using var player = new PlayerSession();
        player.StartToMenu();
        player.Capture("01-main-menu");

        SwitchToRussian(player);
        var (savedStep, savedDate) = PlayAndSave(player, log);
        LoadAndResume(player, savedStep, savedDate);
    }

    private static void SwitchToRussian(PlayerSession player)
    {
        player.Click(player.ShownButton("Settings", player.Find<MainMenuView>().GameObject));
        var language = player.Scene.FindComponents<SettingsSectionView>().Single(v => v.AttachedLayout is LanguageLayout);
        player.Click(language);
        player.Capture("02-settings-language");

        player.Click(player.ShownButton("ru", player.Find<LanguageSubsection>().GameObject));
        player.Desktop.RunFrames(5);
        player.Capture("03-settings-russian");
        // Contains compares whole label texts here, not substrings: "Язык игры" does not satisfy
        // the check for "Язык", which needs a label of its own.
        var texts = player.ShownTexts();
        Assert.Contains("Настройки", texts);
        Assert.Contains("Язык игры", texts);
        Assert.Contains("Язык", texts);

        player.Key("Escape");
        player.Desktop.RunFrames(5);
        var newGame = player.ShownButton("NewGame", player.Find<MainMenuView>().GameObject);
        Assert.Contains("Новая игра", newGame.GameObject.GetComponentsInChildren<TextLabel>().Select(l => l.Text));
        player.Capture("04-main-menu-russian");
    }

    private static (uint Step, string Date) PlayAndSave(PlayerSession player, CapturingLogSink log)
    {
        player.Click(player.ShownButton("NewGame", player.Find<MainMenuView>().GameObject));
        player.WaitForScene(Constants.Scenes.game);
        var starter = player.Find<GameStarterView>();
        // The start screen's left edge bounds the usable map: MapPoints keeps its points at least
        // 60 pixels left of it, so a click lands on the map and not on the panel.
        var panelLeft = ScreenPlace.Rect(starter).X;
        var start = player.Capture("05-start-screen");
        var map = new MapPoints(player.Scene, panelLeft);
        AssertContinentIsDrawn(player, map, start);

        var countries = player.SceneContext.Resolve<CountrySystem>().Countries.Values;
        // The first entry is Berlin's country if its city province is clear in view, otherwise the
        // next capital's, and failing those the country with most provinces that has a solid
        // point.
        var (country, point) = map.CountryPoints(countries, CapitalIDs, 1)[0];
        player.Click(point);
        Assert.Same(country, player.Scene.FindComponent<CountryPreview>(includeInactive: true)!.Country.Value);
        player.Capture("06-country-picked");

        player.Play();
        var game = Assert.IsType<GameModel>(Global.Game);
        Assert.Equal(country.ID, game.PlayerCountryID);
        var clock = player.Find<TimeView>();
        var time = player.SceneContext.Resolve<TimeModel>();
        // The test relies on two clicks being enough to bring a new game's speed to Fifth.
        player.Click(player.ShownButton("Accelerate", clock.GameObject));
        player.Click(player.ShownButton("Accelerate", clock.GameObject));
        Assert.Equal(GameSpeed.Fifth, time.Speed.Value);
        if (time.IsPause.Value)
            player.Click(DateLabel(clock));
        Assert.False(time.IsPause.Value, "a tap on the clock resumes the game");
        uint before = game.StepNumber;
        player.Desktop.RunUntil(() => game.StepNumber >= before + 5, maxFrames: 900);
        player.Capture("07-game-running");
        PlayAMonth(player, log, map, game, time);

        player.Key("Escape");
        player.Desktop.RunFrames(5);
        Assert.True(time.IsPause.Value, "the pause menu stops the clock");
        player.Capture("08-pause-menu");
        // Step and date are read after the pause is confirmed, so both describe the same moment
        // and cannot move on before the save is written.
        uint savedStep = game.StepNumber;
        string savedDate = DateLabel(clock).Text;

        var pause = player.Scene.FindComponent<PauseMenu>()!.GameObject;
        player.Click(player.ShownButton("Save", pause));
        // The scene may hold several input dialogs; the enabled one is the save dialog, and Single
        // throws if two are open.
        var alert = player.Scene.FindComponents<InputFieldAlert>().Single(a => a.IsActiveAndEnabled);
        player.Click(alert.InputField!);
        player.Type(SaveName);
        player.Capture("09-save-dialog");
        Assert.Equal(SaveName, alert.InputField!.Text);
        player.Click(player.ShownButton("Yes", alert.GameObject));
        // The dialog shrinks away before the pause menu takes clicks again.
        player.Desktop.RunUntil(() => !alert.GameObject.ActiveSelf, maxFrames: 300);
        var saves = player.Project.Resolve<global::Storage>().GameSaveSystem;
        Assert.True(File.Exists(Path.Combine(saves.Directory, SaveName + ".qvl")), "the save is written to the saves folder");
        Assert.Equal(savedStep, saves.LoadInfo(SaveName + ".qvl").stepNumber);
        player.Capture("10-saved");

        player.Click(player.ShownButton("ExitToMenu", pause));
        player.WaitForScene(Constants.Scenes.menu);
        return (savedStep, savedDate);
    }

    private static void LoadAndResume(PlayerSession player, uint savedStep, string savedDate)
    {
        player.Click(player.ShownButton("LoadGame", player.Find<MainMenuView>().GameObject));
        var entry = player.Find<LoadGameView>().Visualizers.Single(v => v.FileName == SaveName + ".qvl");
        player.Click(entry);
        var interaction = player.Find<LoadGameInteracation>();
        // The entry must be the selected one before Load is clicked, since that button acts on the
        // selection.
        Assert.Same(entry, interaction.Context);
        player.Capture("11-load-game");
        player.Click(player.ShownButton("Load", interaction.Interactions!.GameObject));

        player.WaitForScene(Constants.Scenes.game);
        var game = Assert.IsType<GameModel>(Global.Game);
        Assert.Equal(savedStep, game.StepNumber);
        player.Capture("12-loaded-start-screen");
        player.Play();
        player.Desktop.RunFrames(5);
        var time = player.SceneContext.Resolve<TimeModel>();
        // The step is compared again after Play and five frames, so a loaded game has to come up
        // with its clock standing still.
        Assert.Equal(savedStep, time.CurrentStep);
        Assert.Equal(savedDate, DateLabel(player.Find<TimeView>()).Text);
        player.Capture("13-resumed");
    }

    /// <summary>
    /// January passes at the fastest speed with the opponents on, and nothing logs an error; the screen at its end,
    /// the pointer resting over the sea, looks as its reference.
    /// </summary>
    private static void PlayAMonth(PlayerSession player, CapturingLogSink log, MapPoints map, GameModel game, TimeModel time)
    {
        // Checked first because the step count below would also be reached with the opponents
        // idle.
        Assert.True(player.Find<AIController>().GameObject.ActiveSelf, "Play switches the opponents on");
        // The target is an absolute step, so steps already run count towards it: entering at step
        // 5 leaves 119.
        player.Desktop.RunUntil(() => game.StepNumber >= StepsInJanuary, maxFrames: 60 * 60);
        time.Pause();
        // Equality also demands that no frame runs past the target: a jump from 123 to 125 would
        // end the wait but fail here, and the reference image would show another moment.
        Assert.Equal((uint)StepsInJanuary, game.StepNumber);
        // Resting over open sea keeps hover effects on provinces and buttons out of the compared
        // picture, and the 30 frames let the screen settle.
        player.Desktop.MoveMouse(map.SeaPoint());
        player.Desktop.RunFrames(30);
        player.Capture(MonthScreen);
        // The log reaches back to the start of the test, so errors from the menus and settings
        // fail here as well.
        var errors = log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message + " " + e.Exception).ToList();
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors));
        var failure = ReferenceImages.FromEnvironment().Check(MonthScreen, player.Desktop.ScreenshotPath(MonthScreen));
        Assert.True(failure is null, failure);
        // The clock must run again, or the caller's check that Escape pauses the game would prove
        // nothing.
        time.Resume();
    }

    /// <summary>The map under the start screen: sea at open water, and three countries in colours of their own.</summary>
    private static void AssertContinentIsDrawn(PlayerSession player, MapPoints map, Screenshot shot)
    {
        // The point is found through the camera as it stands now but read from a shot taken
        // earlier, so the camera must not move between the capture and this call.
        var seaPoint = map.SeaPoint();
        var sea = shot[(int)seaPoint.X, (int)seaPoint.Y];
        Screenshot.AssertNear(GameScene.Background, sea, $"open sea at {seaPoint}", tolerance: 24);

        var countries = player.SceneContext.Resolve<CountrySystem>().Countries.Values;
        var lands = map.CountryPoints(countries, CapitalIDs, 3);
        Assert.True(lands.Count == 3, $"only {lands.Count} countries are in view");
        var colours = lands.Select(l => (l.Country, Colour: shot[(int)l.Point.X, (int)l.Point.Y])).ToList();
        foreach (var (country, colour) in colours)
            Assert.False(Screenshot.Near(sea, colour, 12), $"{country.ID}'s land shows the sea's colour {colour}");
        // Starting j at i + 1 compares each pair once: 0-1, 0-2 and 1-2 for three countries.
        for (int i = 0; i < colours.Count; i++)
            for (int j = i + 1; j < colours.Count; j++)
                Assert.False(Screenshot.Near(colours[i].Colour, colours[j].Colour, 8),
                    $"{colours[i].Country.ID} and {colours[j].Country.ID} are both drawn {colours[i].Colour}");
    }

    private static TextLabel DateLabel(TimeView clock) => clock.GameObject.FindChild("Date")!.GetComponent<TextLabel>()!;
}
