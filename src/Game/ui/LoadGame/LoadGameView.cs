using System.Text.Json;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.UI.LoadGame;

/// <summary>
/// The list of the load screen. Each time it is shown it lists the saves of the saves folder, one entry per file,
/// in the order the file system gives them, reading only each file's header; a file whose header cannot be read is
/// left out without a word. It destroys the entries whenever it is hidden.
/// </summary>
public sealed class LoadGameView : UIElement
{
    [Inject] private UIFactory? _factory;
    [Inject] private Storage? _storage;

    [SerializeField] private GameObject? _gameSaveParent;
    [SerializeField] private GameSaveVisualizer? _template;
    [SerializeField] private GameObject? _savesNotFoundErrorText;
    [SerializeField] private LoadGameInteracation? _interaction;

    private readonly List<GameSaveVisualizer> _visualizers = new();

    public IReadOnlyList<GameSaveVisualizer> Visualizers => _visualizers;

    public GameObject? SavesNotFoundErrorText => _savesNotFoundErrorText;

    public void SetUp(GameObject gameSaveParent, GameSaveVisualizer template, GameObject savesNotFoundErrorText, LoadGameInteracation interaction)
    {
        _gameSaveParent = gameSaveParent;
        _template = template;
        _savesNotFoundErrorText = savesNotFoundErrorText;
        _interaction = interaction;
    }

    public void LoadSavedGames()
    {
        var saves = (_storage ?? throw Missing("storage")).GameSaveSystem;
        if (!Directory.Exists(saves.Directory))
        {
            SetNoSavesShown(true);
            Directory.CreateDirectory(saves.Directory);
            return;
        }
        var files = saves.GetSaveFiles();
        foreach (string fileName in files)
        {
            if (!TryLoadInfo(saves, fileName, out var info))
                continue;
            var entry = (_factory ?? throw Missing("UI factory")).Instantiate(_template ?? throw Missing("entry template"), _gameSaveParent);
            _visualizers.Add(entry);
            entry.Init(fileName, info);
            if (_interaction is not null)
                entry.onClicked += _interaction.Refresh;
        }
        SetNoSavesShown(files.Count == 0);
    }

    /// <summary>Takes one entry out of the list and destroys it.</summary>
    public void HideSavesVisualizer(GameSaveVisualizer visualizer)
    {
        ArgumentNullException.ThrowIfNull(visualizer);
        if (_interaction is not null)
            visualizer.onClicked -= _interaction.Refresh;
        _visualizers.Remove(visualizer);
        visualizer.GameObject.Destroy();
    }

    public void HideAllSaves()
    {
        for (int i = _visualizers.Count - 1; i >= 0; i--)
            HideSavesVisualizer(_visualizers[i]);
    }

    /// <summary>Shows the no-saves text again when the folder has no save left (after a deletion).</summary>
    public void RefreshEmptyState() => SetNoSavesShown((_storage ?? throw Missing("storage")).GameSaveSystem.GetSaveFiles().Count == 0);

    protected override void OnEnable() => LoadSavedGames();

    protected override void OnDisable()
    {
        HideAllSaves();
        base.OnDisable();
    }

    private static bool TryLoadInfo(GameSaveSystem saves, string fileName, out GameInfo info)
    {
        try
        {
            info = saves.LoadInfo(fileName);
            return true;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException
                                              or JsonException or ArgumentException or NotSupportedException)
        {
            info = null!;
            return false;
        }
    }

    private void SetNoSavesShown(bool shown) => _savesNotFoundErrorText?.SetActive(shown);

    private InvalidOperationException Missing(string part) => new($"The load screen '{GameObject.Name}' has no {part}.");
}
