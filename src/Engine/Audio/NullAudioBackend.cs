namespace Quorvale.Engine.Audio;

/// <summary>A silent backend that keeps a record of every play, for headless runs and tests.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly List<(AudioClip Clip, float Volume)> _plays = new();

    public NullAudioBackend(bool isAvailable = true) => IsAvailable = isAvailable;

    public bool IsAvailable { get; set; }

    public float MasterVolume { get; private set; } = 1f;

    /// <summary>Every play passed to the backend while it was available, in order.</summary>
    public IReadOnlyList<(AudioClip Clip, float Volume)> Plays => _plays;

    public AudioClip? LoadClip(string id, byte[] data, string fileExtension) => new(id);

    public AudioClip? LoadClip(string id, string filePath) => File.Exists(filePath) ? new AudioClip(id) : null;

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (IsAvailable)
            _plays.Add((clip, volume));
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void ClearPlays() => _plays.Clear();
}
