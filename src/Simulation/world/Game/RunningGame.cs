namespace Quorvale;

/// <summary>
/// The game and scenario that setup made the running ones (<see cref="Global"/>); none before Play and after the
/// game scene ends. The one place where the rules' view of the running game reaches the process-wide header.
/// </summary>
public sealed class RunningGame : IRunningGame, IGameStep
{
    public GameModel? Game => Global.Game;

    public ScenarioModel? Scenario => Global.Scenario;

    public bool TryGetStep(out uint step)
    {
        if (Global.Game is { } game)
        {
            step = game.StepNumber;
            return true;
        }
        step = 0;
        return false;
    }
}
