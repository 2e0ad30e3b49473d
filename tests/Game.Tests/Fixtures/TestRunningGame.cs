using Quorvale;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A running game held by the test alone, never made the process-wide one: a loaded game with no player at a step,
/// over a scenario of the given steps per day.
/// </summary>
public sealed class TestRunningGame : IRunningGame, IGameStep
{
    public TestRunningGame(int stepsInDay = 4, string startDate = GameClockScope.DefaultStart, uint step = 0)
    {
        Scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = startDate, stepsInDay = stepsInDay });
        // The loaded-game constructor is the only one that needs no country; a new game has no file name.
        Game = new GameModel(null!, new GameInfo { stepNumber = step, scenarioName = "test", gameSpeed = GameSpeed.Third });
    }

    public GameModel Game { get; }

    public ScenarioModel Scenario { get; }

    GameModel? IRunningGame.Game => Game;

    ScenarioModel? IRunningGame.Scenario => Scenario;

    public bool TryGetStep(out uint step)
    {
        step = Game.StepNumber;
        return true;
    }
}
