using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.Layouts;

/// <summary>The back key on the start screen: leaves to the main menu.</summary>
public sealed class GameInitActionsHandler : BackKeyHandler
{
    [Inject] private SceneSwitcher _sceneSwitcher = null!;

    public override void OnEscClick() => _sceneSwitcher.ExitToMainMenu();
}
