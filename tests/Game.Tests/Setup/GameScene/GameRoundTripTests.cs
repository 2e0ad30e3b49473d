/*
 * Takes one game through start, a month of play, save, load and a second save, and compares the
 * two save files as text. The first half starts the game by real taps on the map and the Play
 * button and checks the state Play creates. The clock is then run for 124 steps and paused, so
 * that nothing moves between the checks and the first save. Loading replaces Global.Game, while
 * the old model stays in a local variable for comparison.
 */
using Quorvale.AI;
using Quorvale.UI;

namespace Quorvale.Tests.Setup.GameScene;

[Collection("World statics")]
public sealed class GameRoundTripTests : IDisposable
{
    private const int StepsInJanuary = 31 * 4;

    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Saves through the game scene that is active at the call, so after a load it is the loaded
    /// game that is written.
    /// </summary>
    private string SaveText(string name)
    {
        _session.Game.Resolve<GameSaver>().Save(name);
        return File.ReadAllText(Path.Combine(_session.Storage.GameSaveSystem.Directory, name + ".qvl"));
    }

    [Fact]
    public void A_new_game_played_for_a_month_saves_loads_and_saves_again_to_the_same_text()
    {
        _session.StartNewGame();
        var countries = _session.Game.Resolve<CountrySystem>();
        Assert.Equal(Constants.ModDefault.scenario, Global.Scenario!.Name);
        Assert.True(countries.Countries.Count > 10, "the built-in world is generated");
        // The world exists before Play, but the game model does not: Play creates it.
        Assert.Null(Global.Game);

        var province = _session.TappableProvince();
        _session.Tap(_session.ScreenPointOf(province.Coordinate));
        var screen = _session.StartScreen;
        Assert.Same(province.Country, screen.Preview.Country.Value);
        var started = new List<GameModel>();
        // Subscribed before the tap, so that the list shows the event was raised exactly once and
        // with the new game.
        _session.Starter.OnStartGame += started.Add;
        _session.Tap(GameSession.CenterOf(screen.Starter.PlayButton));

        var game = Assert.IsType<GameModel>(Global.Game);
        Assert.Equal([game], started);
        Assert.Equal(province.Country.ID, game.PlayerCountryID);
        Assert.Equal((0u, GameSpeed.Third, GameDifficulty.Capitan), (game.StepNumber, game.GameSpeed, game.Difficulty));
        Assert.Null(game.FileName);
        Assert.True(_session.Find<Handler>().GameObject.ActiveSelf, "Play switches the clock on");
        Assert.Equal("GameLayout", _session.Find<LayoutSwitcher>().Current!.GameObject.Name);

        _session.Settings.Game.GameMaxSpeed.Value = 0f;
        var time = _session.Game.Resolve<TimeModel>();
        time.ChangeSpeed(GameSpeed.Fifth);
        time.Resume();
        _session.RunUntil(() => game.StepNumber >= StepsInJanuary, maxFrames: StepsInJanuary + 20);
        time.Pause();
        // A loaded game wakes the opponents again, and they set the levers they set only when they wake from the
        // world as it stands (division research and production by the efficiencies reached): set them now as Play
        // will, so that the round trip compares the save alone.
        _session.Find<DivisionResearchDepartment>().Initialize();
        _session.Find<ProductionMinistry>().ReallocateAll();
        string saved = SaveText("campaign");

        _session.LoadGame("campaign.qvl");
        var loaded = Assert.IsType<GameModel>(Global.Game);
        Assert.Equal("campaign.qvl", loaded.FileName);
        screen = _session.StartScreen;
        // Compared by ID, since the load builds the world anew; before the load the same object
        // could be expected.
        Assert.Equal(province.Country.ID, screen.Preview.Country.Value?.ID);
        Assert.False(screen.Scenarios.GameObject.ActiveSelf, "a saved game hides the scenario list");
        screen.Starter.PlayButton.Click();
        Assert.Equal(game.StepNumber, loaded.StepNumber);
        Assert.Equal(GameSpeed.Fifth, loaded.GameSpeed);

        // No frame runs between the click on Play and this save, so the clock cannot add a step
        // that would change the text.
        Assert.Equal(saved, SaveText("campaign-again"));
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }
}
