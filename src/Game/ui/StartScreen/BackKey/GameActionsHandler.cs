using Quorvale;
using Quorvale.Engine.Composition;

namespace Assets.Scripts.Layouts;

/// <summary>The back key in the game layout: pauses the game and opens the pause layout.</summary>
public sealed class GameActionsHandler : ToastClosingBackKeyHandler
{
    [Inject] private GameLayoutSystem _layoutSystem = null!;

    public override void OnEscClick() => _layoutSystem.OpenPauseLayout();
}
