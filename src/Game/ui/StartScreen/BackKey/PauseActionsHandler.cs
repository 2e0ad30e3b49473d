using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Inputs;
using Quorvale.UI;

namespace Assets.Scripts.Layouts;

/// <summary>The back key in the pause layout: returns to the game layout, leaving the clock paused. Showing the
/// layout closes the toast still on the screen.</summary>
public sealed class PauseActionsHandler : Component, IEscClickAction
{
    [Inject] private InputConfig _input = null!;
    [Inject] private GameLayoutSystem _gameLayoutSystem = null!;
    [SerializeField] private Notification? _notification;

    public void SetNotification(Notification notification) => _notification = notification;

    protected override void OnEnable()
    {
        _input.EscClick = this;
        _notification?.Close();
    }

    protected override void OnDisable() => BackKeySlot.Release(_input, this);

    public void OnEscClick() => _gameLayoutSystem.ReturnToGame();
}
