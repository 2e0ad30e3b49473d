/*
 * Holds one section together with the layout it opens, and reports focus to its listeners. A tap
 * runs OnClick, then Focus, which recolours the button and raises Focused with the view itself,
 * whose AttachedLayout SettingsSectionSwitcher.FocusTo can show. The view knows nothing of its
 * sibling buttons, so unfocusing the previous one is up to the caller. Refresh must supply the
 * section before a name can appear.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Scheme = Quorvale.Themes.SelectionType;

namespace Quorvale.UI.Settings;

/// <summary>
/// One section button of the settings screen: the section's name, coloured as focused or not in the player's
/// selection scheme. A tap focuses it, with a click; a tap on the focused button does nothing. It follows language
/// and scheme changes from its creation until it is destroyed.
/// </summary>
public sealed class SettingsSectionView : UIElement
{
    [SerializeField] private TextLabel? _name;
    [SerializeField] private Graphic? _view;

    [Inject] private SettingsConfig? _settings;
    [Inject] private ThemeConfig? _theme;
    [Inject] private LocalizationChangeHandler? _localizationHandler;
    [Inject] private AudioSystem? _audioSystem;
    [Inject] private LocalizationService? _localization;

    private Button? _button;

    public event Action<SettingsSectionView>? Focused;

    public SettingsSection? Section { get; private set; }

    public Layout? AttachedLayout { get; private set; }

    public bool IsFocused { get; private set; }

    public TextLabel? NameLabel => _name;

    public Graphic? Background => _view;

    public void SetUp(TextLabel name, Graphic view)
    {
        _name = name;
        _view = view;
    }

    public void Refresh(SettingsSection section, Layout layout)
    {
        Section = section;
        AttachedLayout = layout;
        RefreshName();
    }

    public void RefreshName()
    {
        // A view without a section yet, such as the button template, keeps its text when the
        // language changes.
        if (_name is not null && Section is not null && _localization is not null)
            _name.Text = Section.Name.Resolve(_localization);
    }

    public void RefreshColor()
    {
        if (_view is not null && _settings is not null && _theme?.Selections[_settings.Theme.SelectionType.Value] is { } selection)
            _view.Color = selection.GetColor(IsFocused);
    }

    public void Focus()
    {
        // Set first, because RefreshColor reads it and listeners to Focused should already see it
        // as true.
        IsFocused = true;
        RefreshColor();
        Focused?.Invoke(this);
    }

    public void Unfocus()
    {
        IsFocused = false;
        RefreshColor();
    }

    public void OnClick()
    {
        // Only taps are filtered; calling Focus directly raises Focused again even when the button
        // is already focused.
        if (IsFocused)
            return;
        Focus();
        ClickSound.Play(_audioSystem);
    }

    /// <summary>
    /// Nothing is redrawn on enable, so these listeners have to outlast hiding: a language or
    /// scheme change missed while hidden would leave the old name or colour.
    /// </summary>
    protected override void Awake()
    {
        _button = GetComponent<Button>();
        ListenUntilDestroyed(_localizationHandler, l => l.LocalizationChanged += OnLocalizationChanged, l => l.LocalizationChanged -= OnLocalizationChanged);
        ListenUntilDestroyed(_settings?.Theme.SelectionType, s => s.ValueChanged += OnSelectionTypeChanged, s => s.ValueChanged -= OnSelectionTypeChanged);
        ListenUntilDestroyed(_button, b => b.Clicked += OnClick, b => b.Clicked -= OnClick);
    }

    private void OnLocalizationChanged(Locale locale) => RefreshName();

    private void OnSelectionTypeChanged(Scheme scheme) => RefreshColor();
}
