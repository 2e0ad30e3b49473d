/*
 * Keeps the description label in step with the selected language. Awake ties a locale listener to
 * the lifetime of the object, Start writes the first text, and each locale change resolves the
 * description again.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>The about section's layout: the game's description, in the selected language from its creation on.</summary>
public sealed class AboutLayout : SettingsSectionLayout<About>
{
    [SerializeField] private TextLabel? _description;

    [Inject] private LocalizationService? _localization;

    public void SetUp(TextLabel description) => _description = description;

    protected override void Awake()
    {
        ListenUntilDestroyed(_localization, l => l.SelectedLocaleChanged += OnLocaleChanged, l => l.SelectedLocaleChanged -= OnLocaleChanged);
    }

    protected override void Start() => RefreshDescription();

    private void OnLocaleChanged(Locale locale) => RefreshDescription();

    private void RefreshDescription()
    {
        // Without a label, a configuration or a localization service the label keeps its text and
        // nothing is thrown.
        if (_description is not null && Config is not null && _localization is not null)
            _description.Text = Config.About.Description.Resolve(_localization);
    }
}
