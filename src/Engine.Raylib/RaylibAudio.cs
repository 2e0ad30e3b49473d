using Quorvale.Engine.Audio;
using Quorvale.Engine.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// The audio device and the sounds loaded on it. Without a sound device the game goes on silently: loads give clips
/// that play nothing and every play is ignored. One-shots of the same clip overlap through a few aliases of its
/// samples; when all of them are busy they are restarted in turn.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private const int VoicesPerClip = 4;

    private readonly Dictionary<AudioClip, Voices> _voices = new();

    public RaylibAudio()
    {
        RL.InitAudioDevice();
        IsReady = RL.IsAudioDeviceReady();
        if (!IsReady)
            Log.Warning("No audio device is available; the game runs without sound.");
    }

    public bool IsReady { get; private set; }

    public bool IsAvailable => IsReady;

    /// <summary>Decodes the data even without a device, so that broken files are found and durations known.</summary>
    public AudioClip? LoadClip(string id, byte[] data, string fileExtension)
    {
        ArgumentNullException.ThrowIfNull(data);
        var wave = RL.LoadWaveFromMemory(fileExtension, data);
        if (!RL.IsWaveValid(wave))
            return null;
        // Raylib-cs names the wave's frame count SampleCount.
        float? duration = wave.SampleRate > 0 ? wave.SampleCount / (float)wave.SampleRate : null;
        if (!IsReady)
        {
            RL.UnloadWave(wave);
            return new AudioClip(id, duration);
        }
        var sound = RL.LoadSoundFromWave(wave);
        RL.UnloadWave(wave);
        if (!RL.IsSoundValid(sound))
            return null;
        var clip = new AudioClip(id, duration);
        _voices[clip] = new Voices(sound);
        return clip;
    }

    public AudioClip? LoadClip(string id, string filePath) =>
        File.Exists(filePath) ? LoadClip(id, File.ReadAllBytes(filePath), Path.GetExtension(filePath)) : null;

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!IsReady || !_voices.TryGetValue(clip, out var voices))
            return;
        var voice = voices.Next();
        RL.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        RL.PlaySound(voice);
    }

    public void SetMasterVolume(float volume)
    {
        if (IsReady)
            RL.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
    }

    public void Dispose()
    {
        if (!IsReady)
            return;
        foreach (var voices in _voices.Values)
            voices.Unload();
        _voices.Clear();
        RL.CloseAudioDevice();
        IsReady = false;
    }

    /// <summary>A clip's sound and the aliases that let it play several times at once.</summary>
    private sealed class Voices(Sound source)
    {
        private readonly List<Sound> _sounds = [source];
        private int _nextToRestart;

        public Sound Next()
        {
            foreach (var sound in _sounds)
                if (!RL.IsSoundPlaying(sound))
                    return sound;
            if (_sounds.Count < VoicesPerClip)
            {
                var alias = RL.LoadSoundAlias(source);
                _sounds.Add(alias);
                return alias;
            }
            var stolen = _sounds[_nextToRestart];
            _nextToRestart = (_nextToRestart + 1) % _sounds.Count;
            return stolen;
        }

        public void Unload()
        {
            for (int i = 1; i < _sounds.Count; i++)
                RL.UnloadSoundAlias(_sounds[i]);
            RL.UnloadSound(source);
        }
    }
}
