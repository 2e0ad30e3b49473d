using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.UI.Settings;

/// <summary>
/// Makes one section button per settings section, in the order Game, Controls, Language, Audio, Saving, Theme, About,
/// each attached to its section's layout, and keeps at most one of them focused. When the screen closes every button
/// is unfocused and no section is shown, so the screen opens again with none shown until one is tapped.
/// </summary>
public sealed class SettingsSectionsBuilder : UIElement
{
    private readonly List<SettingsSectionView> _sections = new();

    [SerializeField] private GameObject? _sectionsParent;
    [SerializeField] private SettingsSectionView? _sectionView;
    [SerializeField] private SettingsSectionSwitcher? _sectionSwitcher;

    [Inject] private UIFactory? _factory;
    [Inject] private SettingsConfig? _config;

    public IReadOnlyList<SettingsSectionView> Sections => _sections;

    public void SetUp(GameObject sectionsParent, SettingsSectionView sectionView, SettingsSectionSwitcher sectionSwitcher)
    {
        _sectionsParent = sectionsParent;
        _sectionView = sectionView;
        _sectionSwitcher = sectionSwitcher;
    }

    public void Build()
    {
        var config = _config ?? throw Missing("settings");
        SectionInstantiate(config.Game);
        SectionInstantiate(config.Controls);
        SectionInstantiate(config.Language);
        SectionInstantiate(config.Audio);
        SectionInstantiate(config.Saving);
        SectionInstantiate(config.Theme);
        SectionInstantiate(config.About);
    }

    /// <summary>Makes the button of one section; a section without a layout throws, keeping the buttons made before.</summary>
    public SettingsSectionView SectionInstantiate<T>(T section) where T : SettingsSection
    {
        var factory = _factory ?? throw Missing("UI factory");
        var switcher = Switcher;
        var view = factory.Instantiate(_sectionView ?? throw Missing("section button template"), _sectionsParent ?? throw Missing("sections parent"));
        view.Refresh(section, switcher.FindLayout<T>());
        _sections.Add(view);
        view.Focused += OnViewFocused;
        view.Unfocus();
        return view;
    }

    public void OnViewFocused(SettingsSectionView view)
    {
        foreach (var other in _sections)
            if (other != view && !other.IsDestroyed)
                other.Unfocus();
        Switcher.FocusTo(view);
    }

    protected override void OnDisable()
    {
        foreach (var view in _sections)
            if (!view.IsDestroyed)
                view.Unfocus();
        if (_sectionSwitcher is { IsDestroyed: false } switcher)
            switcher.SwitchTo(null);
        base.OnDisable();
    }

    private SettingsSectionSwitcher Switcher => _sectionSwitcher ?? throw Missing("section switcher");

    private InvalidOperationException Missing(string part) => new($"The settings sections builder '{GameObject.Name}' has no {part}.");
}
