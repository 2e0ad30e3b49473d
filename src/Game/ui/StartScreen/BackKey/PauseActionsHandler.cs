using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.Layouts;

/// <summary>The back key in the pause layout: returns to the game layout, leaving the clock paused.</summary>
public sealed class PauseActionsHandler : ToastClosingBackKeyHandler
{
    [Inject] private GameLayoutSystem _gameLayoutSystem = null!;

    public override void OnEscClick() => _gameLayoutSystem.ReturnToGame();
}
