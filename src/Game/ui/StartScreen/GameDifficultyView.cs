using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Quorvale.UI.Settings;

namespace Quorvale.UI;

/// <summary>
/// The five difficulty buttons, one per <see cref="GameDifficulty"/> in its order; the chosen one is highlighted in
/// the colours of the selection theme. A loaded game opens on its saved difficulty, a new one on Capitan. A
/// caption turns dark on a light highlight, so it stays readable in every theme.
/// </summary>
public sealed class GameDifficultyView : UIElement
{
    public const int DefaultIndex = (int)GameDifficulty.Capitan;

    [Inject] private SettingsConfig _settings = null!;
    [Inject] private ThemeConfig _theme = null!;

    [SerializeField] private List<Button> _difficultyButtons = [];
    private int _selectedIndex = DefaultIndex;

    public void SetButtons(IEnumerable<Button> buttons) => _difficultyButtons = buttons.ToList();

    public GameDifficulty Difficulty => (GameDifficulty)_selectedIndex;

    public IReadOnlyList<Button> Buttons => _difficultyButtons;

    protected override void OnEnable()
    {
        _selectedIndex = Global.Game is { } game ? (int)game.Difficulty : DefaultIndex;
        for (int i = 0; i < _difficultyButtons.Count; i++)
        {
            int index = i;
            Action action = () => OnDifficultySelected(index);
            Listen(_difficultyButtons[i], b => b.Clicked += action, b => b.Clicked -= action);
            SetButtonColor(_difficultyButtons[i], i == _selectedIndex);
        }
    }

    public void OnDifficultySelected(int index)
    {
        if (index == _selectedIndex)
            return;
        _selectedIndex = index;
        for (int i = 0; i < _difficultyButtons.Count; i++)
            SetButtonColor(_difficultyButtons[i], i == _selectedIndex);
    }

    public void SetButtonColor(Button button, bool isSelected)
    {
        var image = button.TargetGraphic ?? button.GetComponent<Graphic>()
            ?? throw new InvalidOperationException($"The difficulty button '{button.GameObject.Name}' has no image.");
        var color = GetSelectionColor(isSelected);
        image.Color = color;
        if (button.GameObject.GetComponentInChildren<TextLabel>() is { } caption)
            caption.Color = IsLight(color) ? ScreenStyle.Field : ScreenStyle.Text;
    }

    private static bool IsLight(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B > 140f;

    public Color GetSelectionColor(bool isSelected)
    {
        var selection = _theme.Selections[_settings.Theme.SelectionType.Value]
            ?? throw new InvalidOperationException($"The theme has no selection colours for {_settings.Theme.SelectionType.Value}.");
        return selection.GetColor(isSelected);
    }
}
