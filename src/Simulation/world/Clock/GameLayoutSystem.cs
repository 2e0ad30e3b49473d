
namespace Quorvale;

/// <summary>Switches between the game layout and the pause layout; entering the pause layout pauses the clock.</summary>
public class GameLayoutSystem
{
    private readonly TimeModel _time;
    private readonly IGameLayouts _layouts;

    public GameLayoutSystem(TimeModel time, IGameLayouts layouts)
    {
        _time = time;
        _layouts = layouts;
    }

    public void OpenPauseLayout()
    {
        _time.Pause();
        _layouts.ShowPauseLayout();
    }

    /// <summary>Shows the game layout and leaves the clock paused: the player resumes it from the time display.</summary>
    public void ReturnToGame() => _layouts.ShowGameLayout();
}
