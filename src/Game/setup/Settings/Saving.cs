using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>The saving section: months between automatic saves.</summary>
public sealed class Saving : SettingsSection
{
    public const int autosaveInf = 0;
    public const int autosaveSup = 12;

    public Saving(LocalizedString name = default)
        : base(name)
    {
    }

    /// <summary>0 means no autosave, n a save every n-th month.</summary>
    public int AutosavePeriod { get; set; }

    public Saving Copy() => new(Name) { AutosavePeriod = AutosavePeriod };
}
