/*
 * Connects the load, delete and rename buttons to the save selected in the description panel. Each
 * press reads the selection at that moment and does nothing when there is none. Loading goes
 * straight to the scene switcher, while deleting and renaming first open an alert that receives
 * the action to run. SetViews, SetButtons and SetAlerts supply the parts. The buttons must be set
 * before OnEnable, which subscribes to them.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.LoadGame;

/// <summary>
/// The three buttons of the selected save: load it, delete it (after a confirmation) and rename it (through a text
/// field alert that stays open with an error text when the name cannot be used).
/// </summary>
public sealed class LoadGameButtonsInteractions : UIElement
{
    public const string RenameKey = "saving_inputField";
    public const string RenameHeaderKey = "saving";
    public const string RenameFailedKey = "loadGame_renameFailed";
    public const string DeleteKey = "loadGame_deleteConfirmation";
    public const string DeleteHeaderKey = "confirmation";
    public const string DeleteFailedKey = "loadGame_deleteFailed";

    [Inject] private SceneSwitcher? _sceneSwitcher;
    [Inject] private Storage? _storage;
    [Inject] private LocalizationService? _localization;

    [SerializeField] private InputFieldAlert? _renameInputAlert;
    [SerializeField] private ActionConfirmationAlert? _deleteConfirmationAlert;
    [SerializeField] private Notification? _notification;
    [SerializeField] private LoadGameView? _loadGameView;
    [SerializeField] private LoadGameInteracation? _interacationView;
    [SerializeField] private Button? _loadGameButton;
    [SerializeField] private Button? _deleteGameButton;
    [SerializeField] private Button? _renameGameButton;

    /// <summary>The entry the buttons act on: the description panel's selection.</summary>
    public GameSaveVisualizer? CurrentVisualizer => _interacationView?.Context;

    public void SetViews(LoadGameView loadGameView, LoadGameInteracation interacationView)
    {
        _loadGameView = loadGameView;
        _interacationView = interacationView;
    }

    public void SetButtons(Button load, Button delete, Button rename)
    {
        _loadGameButton = load;
        _deleteGameButton = delete;
        _renameGameButton = rename;
    }

    /// <summary>
    /// The notification may be null; a failed deletion is then only logged.
    /// </summary>
    public void SetAlerts(InputFieldAlert renameInputAlert, ActionConfirmationAlert deleteConfirmationAlert, Notification? notification)
    {
        _renameInputAlert = renameInputAlert;
        _deleteConfirmationAlert = deleteConfirmationAlert;
        _notification = notification;
    }

    public void LoadGameSave()
    {
        if (CurrentVisualizer is not { } save)
            return;
        (_sceneSwitcher ?? throw Missing("scene switcher")).LoadExistingGame(save.FileName, save.GameInfo);
    }

    /// <summary>Asks first; on confirmation deletes the file, takes the entry out of the list and hides the panel.</summary>
    public void DeleteGameSave()
    {
        if (CurrentVisualizer is not { } save)
            return;
        var alert = _deleteConfirmationAlert ?? throw Missing("delete confirmation");
        // The callback holds the entry chosen at the press, so a later change of selection cannot
        // redirect the deletion to another save. The alert shows the name without its extension,
        // while Delete uses the full file name.
        alert.Push(DeleteKey, () => Delete(save), [Path.GetFileNameWithoutExtension(save.FileName)], DeleteHeaderKey, Alignment.Top, null);
    }

    public void RenameGameSave()
    {
        if (CurrentVisualizer is not { } save)
            return;
        var alert = _renameInputAlert ?? throw Missing("rename alert");
        var localization = _localization ?? throw Missing("localization service");
        // The alert gets the entry's own rename method, which throws on a blank name, for example.
        // The second argument ignores what it is given, so each failure yields the same localized
        // text. Initialize comes before Push so that the alert opens already bound to this entry.
        alert.Initialize(save.RenameGameSave, _ => localization.GetString(Notification.Table, RenameFailedKey), null);
        alert.Push(RenameKey, [], RenameHeaderKey, Alignment.Top, null);
    }

    protected override void OnEnable()
    {
        Listen(_loadGameButton, l => l.Clicked += LoadGameSave, l => l.Clicked -= LoadGameSave);
        Listen(_deleteGameButton, d => d.Clicked += DeleteGameSave, d => d.Clicked -= DeleteGameSave);
        Listen(_renameGameButton, r => r.Clicked += RenameGameSave, r => r.Clicked -= RenameGameSave);
        _renameGameButton?.GameObject.SetActive(true);
    }

    /// <summary>
    /// Runs when the player confirms. The file goes first and the list follows only on success, so
    /// a failed deletion leaves both the entry and the selection in place.
    /// </summary>
    private void Delete(GameSaveVisualizer save)
    {
        // Resolved before the file is touched, so a missing list throws while the save still
        // exists.
        var view = _loadGameView ?? throw Missing("list");
        try
        {
            (_storage ?? throw Missing("storage")).GameSaveSystem.Delete(save.FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The file is still there: keep its entry and tell the player.
            Log.Error($"The save \"{save.FileName}\" could not be deleted: {exception.Message}");
            _notification?.Notify(DeleteFailedKey);
            return;
        }
        // The entry may have been destroyed while the confirmation was open; it is then not passed
        // to the list, but the panel and the empty state are still updated.
        if (!save.IsDestroyed)
            view.HideSavesVisualizer(save);
        // Hide also clears the panel's Context, so CurrentVisualizer becomes null and the buttons
        // no longer act on the deleted save.
        _interacationView?.Hide();
        view.RefreshEmptyState();
    }

    /// <summary>
    /// Only builds the exception; the callers throw it, which lets it stand on the right of a ??
    /// throw expression.
    /// </summary>
    private InvalidOperationException Missing(string part) => new($"The load screen buttons '{GameObject.Name}' have no {part}.");
}
