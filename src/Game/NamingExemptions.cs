using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig but are fixed: the keys of saved files and the names the
// game publishes. Each exemption names one type (every field of a saved record is a key) or one member.

// Saved records: their field names are the JSON keys of saved games, scenarios, settings and content files.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.ModLocale", Justification = NamingExemptions.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.UI.Settings.SettingsData", Justification = NamingExemptions.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Core.FirstLaunchData", Justification = NamingExemptions.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:MenuScripts.Main.Currency.Saving.CurrencyData", Justification = NamingExemptions.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Menu.LatestReleaseJson", Justification = NamingExemptions.SavedKeys)]

// Events published under camelCase names.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:CameraController.onCameraMoved", Justification = NamingExemptions.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:CameraController.onCameraZoomed", Justification = NamingExemptions.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.GameSaver.afterSave", Justification = NamingExemptions.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.GameSaver.beforeSave", Justification = NamingExemptions.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.UI.LoadGame.GameSaveVisualizer.onClicked", Justification = NamingExemptions.EventNames)]

// Members, fields and parameters under their published names.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Audio.Sounds.SoundPlayer.audioSystem", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Loaders.DivisionLateLoader.factory", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Loaders.GameLateLoadingSystem.factory", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Loaders.LateLoadingOperationFactory.container", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.ActionConfirmationAlert.onConfim", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Alert.onClose", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Notification.opening", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.current", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.max", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.min", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.slider", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Audio.volumeInf", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Audio.volumeSup", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Controls.zoomSensitivityInf", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Controls.zoomSensitivitySup", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Game.cityInfoVisibilityLimitInf", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Game.cityInfoVisibilityLimitSup", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Saving.autosaveInf", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Saving.autosaveSup", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.SubsectionView`1.parent", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SingleAnimationLayout._animation", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderAlert.action", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.current", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.max", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.min", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.slider", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SmallLeftMenu._switcher", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Window.blocker", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Assets.Scripts.Loaders.LateLoadingOperationFactory.CreateNew``2", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Quorvale.AudioSystem.PlaySound(System.String)", Justification = NamingExemptions.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Quorvale.GameStarterModel.isNewGame", Justification = NamingExemptions.MemberNames)]

file static class NamingExemptions
{
    public const string SavedKeys =
        "A saved key: the field name is a JSON key of saved games, scenarios, settings or content files; renaming it breaks reading every existing file.";

    public const string EventNames =
        "A published event name: the game's events keep their documented camelCase names.";

    public const string MemberNames =
        "A member under its published name, odd spellings included; other code and the design notes refer to it by that name.";
}
