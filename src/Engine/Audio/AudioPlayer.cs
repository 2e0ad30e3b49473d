using Quorvale.Engine.Core;

namespace Quorvale.Engine.Audio;

/// <summary>
/// Plays sound effects by ID as one-shots that may overlap, at <see cref="Volume"/> × the call's volume factor
/// (clamped to 0..1). An unknown ID is reported once per ID and plays nothing; without a sound device nothing plays.
/// </summary>
public sealed class AudioPlayer
{
    public const string DefaultSoundFolder = "Sounds";

    private readonly HashSet<string> _reportedIds = new(StringComparer.Ordinal);
    private float _volume = 1f;

    public AudioPlayer(AudioLibrary library) => Library = library;

    public AudioLibrary Library { get; }

    public bool IsAvailable => Library.Backend.IsAvailable;

    /// <summary>The volume of every play, 0..1; values outside are clamped, a value that is not a number counts as 0.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = ClampVolume(value);
    }

    /// <summary>Loads the sounds of <paramref name="soundFolder"/> of the engine's content into a new player and
    /// registers it as an engine service.</summary>
    public static AudioPlayer Install(GameEngine engine, IAudioBackend backend, string soundFolder = DefaultSoundFolder)
    {
        var library = new AudioLibrary(backend);
        library.LoadFolder(engine.Platform.Content, soundFolder);
        var player = new AudioPlayer(library);
        engine.Services.Add(player);
        return player;
    }

    public void PlayOneShot(string id, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (!Library.TryGet(id, out var clip))
        {
            if (_reportedIds.Add(id))
                Log.Warning($"There is no sound with the ID \"{id}\"; nothing is played.");
            return;
        }
        if (!IsAvailable)
            return;
        try
        {
            Library.Backend.PlayOneShot(clip, ClampVolume(_volume * volumeScale));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Playing the sound \"{id}\"");
        }
    }

    private static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
