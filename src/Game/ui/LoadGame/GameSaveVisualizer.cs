using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;

namespace Quorvale.UI.LoadGame;

/// <summary>
/// One entry of the load screen's list: a saved game's name, its country and the country's flag, highlighted in the
/// theme's selection colour while it is the selected entry. Its button selects it.
/// </summary>
public sealed class GameSaveVisualizer : UIElement
{
    public const string ClickSound = "ButtonClick1";
    public const string NameSeparator = "   (";

    [Inject] private AudioSystem? _audioSystem;
    [Inject] private SettingsConfig? _settings;
    [Inject] private ThemeConfig? _theme;
    [Inject] private Storage? _storage;

    [SerializeField] private Graphic? _background;
    [SerializeField] private RawImage? _flag;
    [SerializeField] private TextLabel? _name;

    private Button? _button;
    private bool _isSelected;

    /// <summary>Raised by a click on an entry that was not selected, before it becomes selected.</summary>
    public event Action<GameSaveVisualizer>? onClicked;

    /// <summary>The save's file name, extension included.</summary>
    public string FileName { get; private set; } = string.Empty;

    public GameInfo GameInfo { get; private set; } = new();

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            RefreshColor();
        }
    }

    public TextLabel? NameText => _name;

    public void SetUp(Graphic background, RawImage flag, TextLabel name)
    {
        _background = background;
        _flag = flag;
        _name = name;
    }

    public void Init(string fileName, GameInfo gameInfo)
    {
        FileName = fileName ?? throw new ArgumentNullException(nameof(fileName));
        GameInfo = gameInfo ?? throw new ArgumentNullException(nameof(gameInfo));
        Refresh();
    }

    public void Refresh()
    {
        RefreshColor();
        RefreshName();
        if (_flag is not null)
            _flag.Texture = Country.GetFlag(GameInfo.playerIdeology);
    }

    public void OnClick()
    {
        if (_isSelected)
            return;
        _audioSystem?.PlaySound(ClickSound);
        onClicked?.Invoke(this);
        IsSelected = true;
    }

    /// <summary>
    /// Moves the save to <paramref name="newName"/> followed by the current extension, inside the saves folder. A name
    /// that is blank or is not a plain file name, a name already taken and a file that is gone are refused with an
    /// exception, and the entry keeps its name.
    /// </summary>
    public void RenameGameSave(string newName)
    {
        if (string.IsNullOrWhiteSpace(newName))
            throw new ArgumentException("A save needs a name that is not empty or blank.", nameof(newName));
        string newFileName = newName + Path.GetExtension(FileName);
        if (string.Equals(newFileName, FileName, StringComparison.Ordinal))
            return;
        Saves.Rename(FileName, newFileName);
        FileName = newFileName;
        RefreshName();
    }

    protected override void Awake() => _button = GetComponent<Button>();

    protected override void OnEnable()
    {
        Listen(_button, b => b.Clicked += OnClick, b => b.Clicked -= OnClick);
    }

    private ProtoCountry Country => Global.Buffer.ProtoCountries[GameInfo.playerCountryID];

    private void RefreshName()
    {
        if (_name is not null)
            _name.Text = Path.GetFileNameWithoutExtension(FileName) + NameSeparator + Country.GetName(GameInfo.playerIdeology) + ")";
    }

    private void RefreshColor()
    {
        if (_background is null || _settings is null || _theme?.Selections[_settings.Theme.SelectionType.Value] is not { } selection)
            return;
        _background.Color = selection.GetColor(_isSelected);
        if (_name is not null)
            _name.Color = ReadableText.On(_background.Color);
    }

    private GameSaveSystem Saves =>
        (_storage ?? throw new InvalidOperationException($"The saved-game entry '{GameObject.Name}' has no storage.")).GameSaveSystem;
}
