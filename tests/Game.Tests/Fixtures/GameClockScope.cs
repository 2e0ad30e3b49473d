using Quorvale;

namespace Quorvale.Tests.Fixtures;

/// <summary>Sets a running game and its scenario on <see cref="Global"/> for a test and clears both afterwards.</summary>
public sealed class GameClockScope : IDisposable
{
    public const string DefaultStart = "00:00, 01.01.1934";

    public GameClockScope(int stepsInDay = 4, string startDate = DefaultStart, uint step = 0, string? fileName = null)
    {
        Global.Scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = startDate, stepsInDay = stepsInDay });
        // A new game has no file name; the loaded-game constructor is the only one that needs no country.
        Global.Game = new GameModel(fileName!, new GameInfo { stepNumber = step, scenarioName = "test", gameSpeed = GameSpeed.Third });
    }

    public GameModel Game => Global.Game!;

    public void Dispose()
    {
        Global.Game = null;
        Global.Scenario = null;
    }
}
