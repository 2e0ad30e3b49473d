using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI.Settings;

namespace Quorvale;

/// <summary>
/// Plays the sound clips by ID as one-shots that may overlap, at the player's sound volume (read at every play,
/// limited to 0..1 since the settings file may hold any number) times the clip's own volume factor, or the default factor for clips without one. The clips are those the
/// engine's audio player loaded from the content.
/// </summary>
public sealed class SoundSystem : Component
{
    [SerializeField] private float _defaultVolume = 1f;
    [SerializeField] private Dictionary<string, float> _overriddenVolumes = new(StringComparer.Ordinal);

    [Inject] private SettingsConfig? _settings;
    [Inject] private AudioPlayer? _audioSource;

    public float DefaultVolume { get => _defaultVolume; set => _defaultVolume = value; }

    /// <summary>Gives one sound a volume factor of its own in place of the default.</summary>
    public void OverrideVolume(string soundID, float volume) => _overriddenVolumes[soundID] = volume;

    /// <summary>Plays the clip once; an ID without a clip throws <see cref="KeyNotFoundException"/> and plays nothing.</summary>
    public void Play(string soundID)
    {
        ArgumentNullException.ThrowIfNull(soundID);
        var player = _audioSource ?? throw new InvalidOperationException("The sound system has no audio player.");
        var settings = _settings ?? throw new InvalidOperationException("The sound system has no settings.");
        if (!player.Library.Contains(soundID))
            throw new KeyNotFoundException($"There is no sound with the ID \"{soundID}\".");
        float factor = _overriddenVolumes.TryGetValue(soundID, out float own) ? own : _defaultVolume;
        player.PlayOneShot(soundID, Math.Clamp(settings.Audio.SoundVolume, Audio.volumeInf, Audio.volumeSup) * factor);
    }
}
