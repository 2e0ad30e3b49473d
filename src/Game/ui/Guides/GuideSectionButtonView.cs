/*
 * Ties a button to one layout of a shared LayoutSwitcher. A click only asks the switcher to
 * change; the highlight is then derived from the switcher's state through its LayoutSwitched
 * event, so a button also reacts when another one, or other code, makes the switch.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.Themes;
using Quorvale.UI.MainMenu;
using Quorvale.UI.Settings;

namespace Quorvale.UI.Guides;

/// <summary>
/// The button of one guide section: a click shows its section, and it is highlighted in the theme's selection colour
/// exactly while its section is the one shown.
/// </summary>
public sealed class GuideSectionButtonView : UIElement
{
    [SerializeField] private Layout? _layout;
    [SerializeField] private LayoutSwitcher _sectionViewSwitcher = null!;

    [Inject] private SettingsConfig? _settings;
    [Inject] private ThemeConfig? _theme;

    private Button? _button;
    private Graphic? _image;
    private TextLabel? _caption;

    /// <summary>Whether its section is the current one.</summary>
    public bool IsActive { get; private set; }

    public Layout? Section => _layout;

    /// <summary>
    /// Must run before OnEnable, which reads the switcher without a null check.
    /// </summary>
    public void SetUp(Layout layout, LayoutSwitcher sectionViewSwitcher)
    {
        _layout = layout;
        _sectionViewSwitcher = sectionViewSwitcher;
    }

    public void Click() => _sectionViewSwitcher.SwitchTo(_layout);

    protected override void Awake()
    {
        // The button is required, while the image and the caption are optional and only lose their
        // colouring when absent.
        _button = GetComponent<Button>() ?? throw new InvalidOperationException($"The guide section button '{GameObject.Name}' has no button.");
        _image = GetComponent<Graphic>();
        _caption = GameObject.GetComponentInChildren<TextLabel>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        // The event subscription ends on disable, so a switch made meanwhile is caught up here.
        OnLayoutSwitched(_sectionViewSwitcher.Current);
        Listen(_button, b => b.Clicked += Click, b => b.Clicked -= Click);
        Listen(_sectionViewSwitcher, s => s.LayoutSwitched += OnLayoutSwitched, s => s.LayoutSwitched -= OnLayoutSwitched);
    }

    private void OnLayoutSwitched(Layout? layout)
    {
        IsActive = layout is not null && _sectionViewSwitcher.Current == _layout;
        // Without settings, a theme or a matching selection the colours stay as they are, but
        // IsActive is already updated.
        if (_image is not null && _settings is not null && _theme?.Selections[_settings.Theme.SelectionType.Value] is { } selection)
        {
            _image.Color = selection.GetColor(IsActive);
            if (_caption is not null)
                _caption.Color = ReadableText.On(_image.Color);
        }
    }

}
