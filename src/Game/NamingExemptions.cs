using System.Diagnostics.CodeAnalysis;
using Quorvale.Engine;

// Names that break the naming rules of .editorconfig but are fixed: the keys of saved files and the names the
// game publishes. Each exemption names one type (every field of a saved record is a key) or one member.

// Saved records: their field names are the JSON keys of saved games, scenarios, settings and content files.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.ModLocale", Justification = NamingExemptionReasons.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.UI.Settings.SettingsData", Justification = NamingExemptionReasons.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Core.FirstLaunchData", Justification = NamingExemptionReasons.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:MenuScripts.Main.Currency.Saving.CurrencyData", Justification = NamingExemptionReasons.SavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Menu.LatestReleaseJson", Justification = NamingExemptionReasons.SavedKeys)]

// Events published under camelCase names.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:CameraController.onCameraMoved", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:CameraController.onCameraZoomed", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.GameSaver.afterSave", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.GameSaver.beforeSave", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.UI.LoadGame.GameSaveVisualizer.onClicked", Justification = NamingExemptionReasons.EventNames)]

// Members, fields and parameters under their published names.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Audio.Sounds.SoundPlayer.audioSystem", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Loaders.DivisionLateLoader.factory", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Loaders.GameLateLoadingSystem.factory", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Loaders.LateLoadingOperationFactory.container", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.ActionConfirmationAlert.onConfim", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Alert.onClose", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Notification.opening", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.current", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.max", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.min", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.PercentSliderTextFormatter.slider", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Audio.volumeInf", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Audio.volumeSup", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Controls.zoomSensitivityInf", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Controls.zoomSensitivitySup", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Game.cityInfoVisibilityLimitInf", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Game.cityInfoVisibilityLimitSup", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Saving.autosaveInf", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.Saving.autosaveSup", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Settings.SubsectionView`1.parent", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SingleAnimationLayout._animation", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderAlert.action", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.current", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.max", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.min", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SliderTextFormatter.slider", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.SmallLeftMenu._switcher", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.Window.blocker", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Assets.Scripts.Loaders.LateLoadingOperationFactory.CreateNew``2", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Quorvale.AudioSystem.PlaySound(System.String)", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Quorvale.GameStarterModel.isNewGame", Justification = NamingExemptionReasons.MemberNames)]

// The computer opponents.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.AI.Base.AIController.onActivated", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.AI.Base.AIController.onDeactivated", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.AI.Base.BotsContainer.onBotAdded", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.AI.Base.BotsContainer.onBotRemoved", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Quorvale.AI.BudgetManager.onReallocated", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.AI.Base.BudgetManagerBase.defaultState", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.AI.AIEconomyInstaller.budgetManager", Justification = NamingExemptionReasons.MemberNames)]

// The country-side menus: conscription options, demography and research cards.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Assets.Scripts.Conscipts.ConscriptionOption`1.percent", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Assets.Scripts.Conscipts.ConscriptionOption`1.onActivated", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Assets.Scripts.Conscipts.ConscriptionOption`1.onDeactivated", Justification = NamingExemptionReasons.EventNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.DemographicGroupVisualizer.population", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.ResearchingSectionVisualizer.onClick", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Quorvale.UI.ResearchingSubjectVisualizer.section", Justification = NamingExemptionReasons.MemberNames)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Quorvale.UI.ProductionShareFormatter.DEBUG_onSteplyUpdate", Justification = NamingExemptionReasons.MemberNames)]
