namespace Quorvale;

/// <summary>
/// The step of the game that setup made the running one (<see cref="Global.Game"/>); none before Play and after
/// the game scene ends. The one place the rules' step reaches the process-wide game header.
/// </summary>
public sealed class RunningGameStep : IGameStep
{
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
