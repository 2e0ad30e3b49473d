namespace Quorvale;

/// <summary>The step counter of the running game, as rules that date or cache their answers ask it.</summary>
public interface IGameStep
{
    /// <summary>The current step; false, with step 0, when no game is running.</summary>
    bool TryGetStep(out uint step);
}
