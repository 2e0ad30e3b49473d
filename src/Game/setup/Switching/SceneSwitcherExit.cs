namespace Quorvale;

/// <summary>The way to the main menu through the project's scene switcher.</summary>
public sealed class SceneSwitcherExit : IMainMenuExit
{
    private readonly SceneSwitcher _sceneSwitcher;

    public SceneSwitcherExit(SceneSwitcher sceneSwitcher) => _sceneSwitcher = sceneSwitcher;

    public void ExitToMainMenu() => _sceneSwitcher.ExitToMainMenu();
}
