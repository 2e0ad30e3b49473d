using Quorvale.Engine.Composition;

namespace Quorvale.UI.Settings;

/// <summary>The layout of one settings section, shown when its section button is focused.</summary>
public abstract class SettingsSectionLayout<T> : SimpleLayout where T : SettingsSection
{
    /// <summary>The live settings.</summary>
    [Inject] public SettingsConfig? Config;
}
