using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>
/// The way back from a menu page to the main menu: its close button and, while the page is shown, the back key.
/// The back key is left alone while an alert holds the menu's blocker, so it never acts behind a question.
/// </summary>
public sealed class MenuBackNavigation : UIElement
{
    [SerializeField] private LayoutSwitcher _switcher = null!;
    [SerializeField] private Layout? _home;
    [SerializeField] private Button? _closeButton;
    [SerializeField] private UIBlocker? _blocker;

    private InputState? _input;

    public void SetUp(LayoutSwitcher switcher, Layout home, Button? closeButton, UIBlocker? blocker)
    {
        _switcher = switcher;
        _home = home;
        _closeButton = closeButton;
        _blocker = blocker;
    }

    public void Back() =>
        _switcher.SwitchTo(_home);

    protected override void OnEnable()
    {
        if (Engine is { } engine && engine.Services.TryGet<InputState>(out var input))
            _input = input;
        Listen(_closeButton, c => c.Clicked += Back, c => c.Clicked -= Back);
    }

    protected override void Update()
    {
        if (_input is { BackPressed: true } && _blocker is not { IsUp: true })
            Back();
    }
}
