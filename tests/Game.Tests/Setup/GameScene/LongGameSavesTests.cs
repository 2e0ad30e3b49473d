using Assets.Scripts.UI.GameInit;
using Quorvale.UI;

namespace Quorvale.Tests.Setup.GameScene;

/// <summary>The saves of a long game of the built-in scenario all load: no value the game writes itself is refused.</summary>
[Collection("World statics")]
public sealed class LongGameSavesTests : IDisposable
{
    private const int StepsInHalfYear = 4 * 182;
    private const int HalfYears = 6;

    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Every_save_of_a_game_played_for_years_loads_and_plays()
    {
        _session.Settings.Game.GameMaxSpeed.Value = 0f;
        _session.StartNewGame();
        // The opponents fight wars to annexation and an idle player is not spared: the player leads the largest country
        // on the screen, which outlasts the three years played.
        Country player = _session.TappableProvinces().Select(p => p.Country).MaxBy(c => c.provinces.Count)!;
        _session.Find<CountryChanger>().Change(player);
        _session.StartScreen.Starter.PlayButton.Click();
        var time = _session.Game.Resolve<TimeModel>();
        time.ChangeSpeed(GameSpeed.Fifth);
        time.Resume();
        var saver = _session.Game.Resolve<IGameSaver>();
        var names = new List<string>();
        for (int half = 1; half <= HalfYears; half++)
        {
            uint target = Global.Game!.StepNumber + StepsInHalfYear;
            _session.PlayUntil(() => Global.Game!.StepNumber >= target, maxFrames: StepsInHalfYear + 200);
            names.Add("Half year " + half);
            saver.Save(names[^1]);
        }

        Assert.True(_session.Storage.GameSaveSystem.LoadInfo(names[^1] + ".qvl").stepNumber >= HalfYears * StepsInHalfYear);

        foreach (string name in names)
        {
            _session.LoadGame(name + ".qvl");

            Assert.False(_session.Find<GameUIBehaviour>().Alert.IsOpen, name + ": " + _session.Errors);
            Assert.NotNull(_session.Starter.CurrentScenario);
            _session.StartScreen.Starter.PlayButton.Click();
            Assert.False(_session.Find<GameUIBehaviour>().Alert.IsOpen, name + ": " + _session.Errors);
            Assert.True(_session.Find<Handler>().GameObject.ActiveSelf, name);
        }
    }
}
