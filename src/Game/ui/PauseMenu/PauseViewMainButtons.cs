using Quorvale;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.PauseMenus.View.MainButtons;

/// <summary>
/// The pause view's main buttons: continue, save, settings and exit to the main menu. Saving asks for a name in the
/// view's text field alert. A name that cannot be a save's file name is refused inside the alert, which stays open
/// for a correction; a save that fails otherwise is logged and reported in an alert, and the game goes on as before.
/// Exiting saves nothing and asks nothing.
/// </summary>
public sealed class PauseViewMainButtons : UIElement
{
    public const string InputKey = "saving_inputField";
    public const string InputHeaderKey = "saving";
    public const string FailedKey = "failedSaveGame";
    public const string SavedKey = "successfullySavedGame";
    public const string FailureHeaderKey = "alert";

    [SerializeField] private InputFieldAlert? _saveInputAlert;
    [SerializeField] private Alert? _failureAlert;
    [SerializeField] private PauseMenu? _pauseMenu;
    [SerializeField] private Notification? _notification;
    [SerializeField] private Button? _continueButton;
    [SerializeField] private Button? _saveButton;
    [SerializeField] private Button? _settingsButton;
    [SerializeField] private Button? _exitToMenuButton;

    [Inject] private IGameSaver? _gameSaver;
    [Inject] private SceneSwitcher? _sceneSwitcher;
    [Inject] private LocalizationService? _localization;

    public void SetUp(PauseMenu pauseMenu, InputFieldAlert saveInputAlert, Alert failureAlert, Notification notification)
    {
        _pauseMenu = pauseMenu;
        _saveInputAlert = saveInputAlert;
        _failureAlert = failureAlert;
        _notification = notification;
    }

    public void SetButtons(Button continueButton, Button saveButton, Button settingsButton, Button exitToMenuButton)
    {
        _continueButton = continueButton;
        _saveButton = saveButton;
        _settingsButton = settingsButton;
        _exitToMenuButton = exitToMenuButton;
    }

    public void ContinueGame() => PauseMenu.ReturnToGame();

    public void OpenSettings() => PauseMenu.OpenSettings();

    public void ExitToMainMenu() => (_sceneSwitcher ?? throw Missing("scene switcher")).ExitToMainMenu();

    /// <summary>Asks for the save's name; confirming writes the running game under it.</summary>
    public void Save()
    {
        var alert = _saveInputAlert ?? throw Missing("save alert");
        alert.Initialize(SaveUnder, _ => Localization.GetString(Notification.Table, FailedKey), null);
        alert.Push(InputKey, [], InputHeaderKey, Alignment.Top, null);
    }

    protected override void OnEnable()
    {
        Listen(_continueButton, b => b.Clicked += ContinueGame, b => b.Clicked -= ContinueGame);
        Listen(_saveButton, b => b.Clicked += Save, b => b.Clicked -= Save);
        Listen(_settingsButton, b => b.Clicked += OpenSettings, b => b.Clicked -= OpenSettings);
        Listen(_exitToMenuButton, b => b.Clicked += ExitToMainMenu, b => b.Clicked -= ExitToMainMenu);
    }

    // A refused name throws out of here, so the alert shows its error and stays open; any other failure is handled
    // here and the alert closes.
    private void SaveUnder(string name)
    {
        GameSaveSystem.FileNameOf(name);
        try
        {
            (_gameSaver ?? throw Missing("game saver")).Save(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Saving the game as \"{name}\"");
            _failureAlert?.Push(FailedKey, [], FailureHeaderKey, Alignment.Top, null);
            return;
        }
        _notification?.Notify(SavedKey);
    }

    private PauseMenu PauseMenu => _pauseMenu ?? throw Missing("pause menu");

    private LocalizationService Localization => _localization ?? throw Missing("localization service");

    private InvalidOperationException Missing(string part) => new($"The pause view '{GameObject.Name}' has no {part}.");
}
