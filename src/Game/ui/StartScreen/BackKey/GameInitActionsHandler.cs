using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Inputs;

namespace Assets.Scripts.Layouts;

/// <summary>The back key on the start screen: leaves to the main menu. Holds the key while its layout is shown.</summary>
public sealed class GameInitActionsHandler : Component, IEscClickAction
{
    [Inject] private InputConfig _input = null!;
    [Inject] private SceneSwitcher _sceneSwitcher = null!;

    protected override void OnEnable() => _input.EscClick = this;

    protected override void OnDisable() => BackKeySlot.Release(_input, this);

    public void OnEscClick() => _sceneSwitcher.ExitToMainMenu();
}
