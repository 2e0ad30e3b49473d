using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Audio;

/// <summary>
/// The sound clips by string ID. A content folder gives one clip per sound file, its ID the file name without the
/// extension. When two files share a name the first in ordinal order is kept and the other reported.
/// </summary>
public sealed class AudioLibrary
{
    public static readonly IReadOnlyCollection<string> SoundExtensions = [".wav", ".ogg", ".mp3"];

    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public AudioLibrary(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    public IReadOnlyCollection<string> Ids => _clips.Keys;

    /// <summary>Loads every sound file directly inside <paramref name="folder"/> and returns how many clips were added.
    /// A file that cannot be decoded is reported and skipped; an absent folder adds nothing.</summary>
    public int LoadFolder(ContentLibrary content, string folder)
    {
        int added = 0;
        foreach (string path in content.ListFiles(folder))
        {
            string extension = Path.GetExtension(path).ToLowerInvariant();
            if (!SoundExtensions.Contains(extension))
                continue;
            string id = Path.GetFileNameWithoutExtension(path);
            if (_clips.ContainsKey(id))
            {
                Log.Warning($"The sound \"{path}\" is ignored: the sound ID \"{id}\" is already taken.");
                continue;
            }
            if (Load(content, path, id, extension) is { } clip && Add(clip))
                added++;
        }
        return added;
    }

    /// <summary>Adds a clip under its ID; false (and a warning) when the ID is taken.</summary>
    public bool Add(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (_clips.TryAdd(clip.Id, clip))
            return true;
        Log.Warning($"The sound ID \"{clip.Id}\" is already taken; the new clip is ignored.");
        return false;
    }

    public bool Contains(string id) => _clips.ContainsKey(id);

    public bool TryGet(string id, out AudioClip clip)
    {
        bool found = _clips.TryGetValue(id, out var match);
        clip = match!;
        return found;
    }

    private AudioClip? Load(ContentLibrary content, string path, string id, string extension)
    {
        try
        {
            var clip = Backend.LoadClip(id, content.LoadBytes(path), extension);
            if (clip is null)
                Log.Warning($"The sound \"{path}\" could not be decoded; it is skipped.");
            return clip;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound \"{path}\" could not be read: {exception.Message}");
            return null;
        }
    }
}
