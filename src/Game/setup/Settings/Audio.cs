using Quorvale.Engine.Localization;

namespace Quorvale.UI.Settings;

/// <summary>The audio section: the volumes of sound effects and music, 0..1.</summary>
public sealed class Audio : SettingsSection
{
    public const float volumeInf = 0f;
    public const float volumeSup = 1f;

    public Audio(LocalizedString name = default)
        : base(name)
    {
    }

    public float SoundVolume { get; set; }

    public float MusicVolume { get; set; }

    public Audio Copy() => new(Name) { SoundVolume = SoundVolume, MusicVolume = MusicVolume };
}
