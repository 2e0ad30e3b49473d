using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>One section of the settings, shown under its localized name on the settings screen.</summary>
public abstract class SettingsSection
{
    protected SettingsSection(LocalizedString name) => Name = name;

    /// <summary>The section's name as a text of the string tables; resolve it in the selected locale to show it.</summary>
    public LocalizedString Name { get; }
}
