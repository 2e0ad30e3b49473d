using Assets.Scripts.PauseMenus.View.MainButtons;
using Quorvale.Engine.Ui;
using Quorvale.UI.Settings;

namespace Quorvale.UI;

/// <summary>The parts of a built pause menu that the game scene wires: its layout for the main switcher, and the
/// pieces tests and other screens reach.</summary>
public sealed record PauseMenuView(
    SimpleLayout Layout,
    PauseMenu Menu,
    LayoutSwitcher Pages,
    SimpleLayout PauseView,
    PauseViewMainButtons MainButtons,
    PauseViewAddictionalButtons AdditionalButtons,
    SettingsScreen Settings,
    UIBlocker AlertBlocker,
    InputFieldAlert SaveAlert,
    Alert FailureAlert,
    Notification Toast,
    Button Continue,
    Button Save,
    Button SettingsButton,
    Button ExitToMenu);
