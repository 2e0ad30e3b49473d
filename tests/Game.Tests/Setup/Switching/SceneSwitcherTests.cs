/*
 * Checks how SceneSwitcher moves between the menu and the game and what happens to the static
 * Global.Game and Global.Scenario on the way. Each test brings a full game to the menu with
 * StartAtMenu, asks for a change, looks at the statics right after the call, then steps frames
 * with RunUntil until the new scene is active and loading has ended. A change takes effect on the
 * statics at once, while the scene follows over later frames. A request made during a load must
 * leave both the statics and the target scene alone.
 */
using Quorvale.Booting;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Setup;
using Quorvale.Tests.Setup.Storage;

namespace Quorvale.Tests.Setup.Switching;

/// <summary>
/// The statics are shared by the whole process, so these tests must not run in parallel with others
/// that use them. Classes in one collection run one after another.
/// </summary>
[Collection("World statics")]
public sealed class SceneSwitcherTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();
    private readonly GameEngine _engine;

    public SceneSwitcherTests()
    {
        // Cleared before the game is created, so nothing left by an earlier test leaks into this
        // one.
        Global.Game = null;
        Global.Scenario = null;
        _engine = QuorvaleGame.Create(PlatformServices.CreateForTests(_folder.Root));
    }

    public void Dispose()
    {
        // The engine is shut down before its data folder is deleted, and the statics are cleared
        // for the next test in the collection.
        _engine.Shutdown();
        Global.Game = null;
        Global.Scenario = null;
        _folder.Dispose();
    }

    private SceneSwitcher StartAtMenu()
    {
        QuorvaleGame.Start(_engine);
        RunUntil(Constants.Scenes.menu);
        return Switcher;
    }

    /// <summary>
    /// Resolved afresh on each access, which lets a test compare the instance before and after a
    /// scene change.
    /// </summary>
    private SceneSwitcher Switcher => CompositionRoot.ContextOf(_engine.PersistentScene)!.Resolve<SceneSwitcher>();

    private Scene ActiveScene => _engine.Scenes.ActiveScene!;

    private void RunUntil(int sceneIndex)
    {
        // Being active is not enough, because the load may still be under way and a new request
        // would then be ignored. The limit of 20 frames makes a stuck load fail below.
        for (int frame = 0; frame < 20 && (ActiveScene.BuildIndex != sceneIndex || _engine.Scenes.IsLoading); frame++)
            _engine.Frame(0.016f);
        Assert.Equal(sceneIndex, ActiveScene.BuildIndex);
        Assert.False(_engine.Scenes.IsLoading);
    }

    /// <summary>
    /// Inactive objects are searched too, so a second, hidden loading screen would also fail the
    /// check.
    /// </summary>
    private static LoadingScreenView SingleLoadingScreen(Scene scene) =>
        Assert.Single(scene.FindComponents<LoadingScreenView>(includeInactive: true));

    /// <summary>
    /// The values differ from one another and from SaveRecords.Header, so a field that is not
    /// carried over to the game shows up.
    /// </summary>
    private static GameInfo Header(string playerCountryID = "Alpha") => new()
    {
        playerCountryID = playerCountryID,
        playerIdeology = IdeologyType.Socialism,
        stepNumber = 120,
        gameSpeed = GameSpeed.Fifth,
        difficulty = GameDifficulty.Sergeant,
        scenarioName = "1934_ww2_EUNA",
    };

    private static ScenarioModel Scenario(string name) => new(new ScenarioInfo { name = name, startDate = "00:00, 01.01.1934", stepsInDay = 4 });

    [Fact]
    public void A_new_game_clears_the_game_and_scenario_at_once_and_loads_the_game_scene_behind_the_loading_screen()
    {
        var switcher = StartAtMenu();
        var menu = ActiveScene;
        // Both statics are filled first, as clearing them could not be seen if they were null
        // already.
        Global.Game = new GameModel("earlier.qvl", Header());
        Global.Scenario = Scenario("earlier");

        switcher.StartNewGame();

        // No frame has run since the request, so the clearing must have happened inside the call.
        Assert.Null(Global.Game);
        Assert.Null(Global.Scenario);
        var view = SingleLoadingScreen(menu);
        // Starts with the current value, because the handler attached below sees only later
        // changes.
        var bar = new List<float> { view.Bar!.Value };
        // -1 lies outside the bar's range, so it can only remain if the game scene never went
        // live.
        float barWhenTheGameSceneWentLive = -1f;
        view.Bar.ValueChanged += bar.Add;
        _engine.Scenes.SceneGoingLive += scene =>
        {
            if (scene.BuildIndex == Constants.Scenes.game)
                barWhenTheGameSceneWentLive = view.Bar.Value;
        };

        RunUntil(Constants.Scenes.game);

        Assert.All(bar, value => Assert.InRange(value, 0f, 1f));
        Assert.Equal(0f, bar[0]);
        // The bar has to be full before the game scene goes live, not only by the end of the load.
        Assert.Equal(1f, barWhenTheGameSceneWentLive);
        Assert.Equal(SceneState.Unloaded, menu.State);
        Assert.True(view.GameObject.IsDestroyed, "the loading screen goes with the scene it was shown in");
        Assert.Empty(ActiveScene.FindComponents<LoadingScreenView>(includeInactive: true));
        Assert.Single(_engine.Scenes.LoadedScenes);
    }

    [Fact]
    public void A_loaded_game_becomes_the_running_game_before_the_game_scene_loads_and_the_scenario_stays()
    {
        var switcher = StartAtMenu();
        var scenario = Scenario("kept");
        Global.Scenario = scenario;
        // Caught at the moment the scene goes live, to show that the game was already set by then
        // and not filled in afterwards.
        GameModel? gameSeenByTheGameScene = null;
        _engine.Scenes.SceneGoingLive += scene =>
        {
            if (scene.BuildIndex == Constants.Scenes.game)
                gameSeenByTheGameScene = Global.Game;
        };

        // The ID matches no country, so the game must fall back to the buffer's default country
        // instead of failing.
        switcher.LoadExistingGame("Campaign.qvl", Header(playerCountryID: "NoSuchPrototype"));

        var game = Assert.IsType<GameModel>(Global.Game);
        Assert.Equal("Campaign.qvl", game.FileName);
        Assert.Same(Global.Buffer.ProtoCountries.DefaultValue, game.PlayerProtoCountry);
        Assert.Equal(IdeologyType.Socialism, game.PlayerIdeology);
        Assert.Equal(120u, game.StepNumber);
        Assert.Equal(GameSpeed.Fifth, game.GameSpeed);
        Assert.Equal(GameDifficulty.Sergeant, game.Difficulty);
        // Unlike a new game, loading a save keeps the scenario that is already there.
        Assert.Same(scenario, Global.Scenario);

        RunUntil(Constants.Scenes.game);
        Assert.Same(game, gameSeenByTheGameScene);
        Assert.Same(scenario, Global.Scenario);
    }

    [Fact]
    public void Leaving_a_loaded_game_clears_it_keeps_the_scenario_and_a_new_game_after_it_starts_empty()
    {
        var switcher = StartAtMenu();
        switcher.LoadExistingGame("Campaign.qvl", Header());
        RunUntil(Constants.Scenes.game);
        // The scene starts: it looks for the save (there is none) and leaves the scenario alone.
        _engine.Frame(0.016f);
        var gameScene = ActiveScene;
        var scenario = Scenario("generated");
        // Set only after the game scene has started, so that what follows shows the effect of
        // leaving the game alone.
        Global.Scenario = scenario;

        switcher.ExitToMainMenu();

        Assert.Null(Global.Game);
        Assert.Same(scenario, Global.Scenario);
        // The loading screen is put into the scene being left, which is why it is looked for in
        // the game scene.
        SingleLoadingScreen(gameScene);
        RunUntil(Constants.Scenes.menu);
        Assert.Equal(SceneState.Unloaded, gameScene.State);
        Assert.Same(scenario, Global.Scenario);

        switcher.StartNewGame();
        RunUntil(Constants.Scenes.game);
        // The scenario that survived the way back to the menu is dropped here by StartNewGame.
        Assert.Null(Global.Game);
        Assert.Null(Global.Scenario);
    }

    [Fact]
    public void A_second_change_requested_while_a_scene_loads_is_ignored()
    {
        var switcher = StartAtMenu();
        var menu = ActiveScene;
        using var log = Log.Capture();

        switcher.StartNewGame();
        // Comes in the same frame as the first request, before the load has advanced; the exit
        // below comes one frame into it. Both moments must be refused.
        switcher.LoadExistingGame("Campaign.qvl", Header());
        _engine.Frame(0.016f);
        switcher.ExitToMainMenu();

        // Had the load request been accepted, Global.Game would now hold "Campaign.qvl".
        Assert.Null(Global.Game);
        SingleLoadingScreen(menu);
        Assert.Equal(2, log.Messages(LogLevel.Warning).Count(m => m.Contains("is ignored", StringComparison.Ordinal)));
        RunUntil(Constants.Scenes.game);
        // A few more frames show that the refused requests were dropped and not queued for later.
        for (int frame = 0; frame < 5; frame++)
            _engine.Frame(0.016f);
        Assert.Equal(Constants.Scenes.game, ActiveScene.BuildIndex);
        Assert.Null(Global.Game);
    }

    [Fact]
    public void A_change_requested_while_the_menu_is_still_loading_at_start_up_is_ignored()
    {
        QuorvaleGame.Start(_engine);
        // One frame is enough to begin loading the menu but not to finish it.
        _engine.Frame(0.016f);
        Assert.True(_engine.Scenes.IsLoading, "the start-up scene loads the menu from its first frame");
        var switcher = Switcher;
        Global.Scenario = Scenario("kept");

        switcher.StartNewGame();

        // A new game would have cleared the scenario, so its presence proves that the request did
        // nothing.
        Assert.NotNull(Global.Scenario);
        RunUntil(Constants.Scenes.menu);
        // A refused request must not leave a loading screen behind in the menu either.
        Assert.Empty(ActiveScene.FindComponents<LoadingScreenView>(includeInactive: true));
    }

    [Fact]
    public void The_switcher_is_handed_out_by_the_project_context_and_outlives_the_scenes()
    {
        var switcher = StartAtMenu();

        switcher.StartNewGame();
        RunUntil(Constants.Scenes.game);

        // The property asks the context again, so this compares a fresh lookup with the instance
        // taken at the menu.
        Assert.Same(switcher, Switcher);
        Assert.False(switcher.IsDestroyed);
        Assert.False(switcher.IsSwitching);
    }
}
