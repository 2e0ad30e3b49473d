namespace Quorvale.Engine.Audio;

/// <summary>
/// The sound device behind the engine. Without a device a backend stays harmless: loads give clips that play
/// nothing, and plays do nothing.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Whether a sound device is there, so that plays are heard.</summary>
    bool IsAvailable { get; }

    /// <summary>Decodes a sound file's bytes; <paramref name="fileExtension"/> (".wav", ".ogg", ".mp3") names its format.
    /// Null when the data cannot be decoded.</summary>
    AudioClip? LoadClip(string id, byte[] data, string fileExtension);

    /// <summary>Loads a sound file from disk; null when it cannot be read or decoded.</summary>
    AudioClip? LoadClip(string id, string filePath);

    /// <summary>Plays the clip once at <paramref name="volume"/> (0..1) without stopping sounds still playing,
    /// the same clip included.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>The volume (0..1) applied to everything the backend plays.</summary>
    void SetMasterVolume(float volume);
}
