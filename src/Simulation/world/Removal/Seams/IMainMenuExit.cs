namespace Quorvale;

/// <summary>Leaves the running game for the main menu (the running game is cleared first).</summary>
public interface IMainMenuExit
{
    void ExitToMainMenu();
}
