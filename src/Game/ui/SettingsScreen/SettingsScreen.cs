using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>The parts of a built settings screen that its host wires: the layout to show and hide it, and the close
/// button, which the host binds to leaving the screen.</summary>
public sealed record SettingsScreen(
    SimpleLayout Layout,
    SettingsView View,
    SettingsSectionsBuilder Sections,
    SettingsSectionSwitcher Switcher,
    Button Close,
    Notification Toast);
