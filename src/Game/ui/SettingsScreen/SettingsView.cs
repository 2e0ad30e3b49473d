using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.UI.Settings;

/// <summary>
/// The settings screen. Its controls write the live settings at once; the whole record goes to the settings file
/// whenever the screen is closed (or its scene ends). The section buttons are built the first time it is shown.
/// </summary>
public sealed class SettingsView : UIElement
{
    [SerializeField] private SettingsSectionsBuilder? _sectionsBuilder;

    [Inject] private SettingsConfig? _config;
    [Inject] private SettingsSaveSystem? _store;

    public void SetUp(SettingsSectionsBuilder sectionsBuilder) => _sectionsBuilder = sectionsBuilder;

    /// <summary>Writes all nine values as they are now.</summary>
    public void SaveChanges()
    {
        var config = _config ?? throw Missing("settings");
        (_store ?? throw Missing("settings store")).SaveDefault((SettingsData)config);
    }

    protected override void Start() => (_sectionsBuilder ?? throw Missing("sections builder")).Build();

    protected override void OnDisable()
    {
        SaveChanges();
        base.OnDisable();
    }

    private InvalidOperationException Missing(string part) => new($"The settings screen '{GameObject.Name}' has no {part}.");
}
