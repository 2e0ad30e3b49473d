namespace Quorvale;

/// <summary>The computer opponents as the start of play reaches them: switched on once, after the second loading
/// phase and before the clock, for every country but the player's.</summary>
public interface IComputerOpponents
{
    void Activate();
}
