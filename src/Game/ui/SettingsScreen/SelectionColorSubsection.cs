using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Scheme = Quorvale.Themes.SelectionType;

namespace Quorvale.UI.Settings;

/// <summary>
/// The selection colour scheme, chosen in a dropdown (blue for Normal, grey for Inverted), with a swatch of the
/// scheme's active colour. The option texts follow the language: they are rebuilt whenever the section is shown, since
/// the language is changed in another section, and on every change of language while it is shown.
/// </summary>
public sealed class SelectionColorSubsection : SubsectionView<Theme>
{
    public const string OptionTable = "MenuTexts";
    public const string BlueKey = "settingsSections_blue";
    public const string GrayKey = "settingsSections_gray";

    [SerializeField] private Dropdown? _dropdown;
    [SerializeField] private Graphic? _dropdownImage;

    [Inject] private LocalizationService? _localization;
    [Inject] private ThemeConfig? _theme;

    public void SetUp(Dropdown dropdown, Graphic dropdownImage)
    {
        _dropdown = dropdown;
        _dropdownImage = dropdownImage;
    }

    /// <summary>Rebuilds the two options in the selected language; the dropdown stays on the current scheme.</summary>
    public void RefreshOptions()
    {
        if (_dropdown is null || _localization is null)
            return;
        _dropdown.ClearOptions();
        _dropdown.AddOptions([_localization.GetString(OptionTable, BlueKey), _localization.GetString(OptionTable, GrayKey)]);
        // Clearing puts the dropdown on the first option; without this a change of language would show the wrong scheme.
        _dropdown.SetValueWithoutNotify((int)Config.Theme.SelectionType.Value);
    }

    public void RefreshColor()
    {
        if (_dropdownImage is not null && _theme?.Selections[Config.Theme.SelectionType.Value] is { } selection)
            _dropdownImage.Color = selection.Active;
    }

    protected override void Start()
    {
        RefreshOptions();
        _dropdown?.SetValueWithoutNotify((int)Config.Theme.SelectionType.Value);
        RefreshColor();
    }

    protected override void OnEnable()
    {
        RefreshOptions();
        RefreshColor();
        Listen(_dropdown, d => d.ValueChanged += OnOptionChosen, d => d.ValueChanged -= OnOptionChosen);
        Listen(_localization, l => l.SelectedLocaleChanged += OnLocaleChanged, l => l.SelectedLocaleChanged -= OnLocaleChanged);
    }

    private void OnOptionChosen(int index)
    {
        Config.Theme.SelectionType.Value = (Scheme)index;
        RefreshColor();
    }

    private void OnLocaleChanged(Locale locale) => RefreshOptions();
}
