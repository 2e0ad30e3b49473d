namespace Quorvale.Engine.Audio;

/// <summary>A loaded sound, known by its ID; the backend that loaded it holds its samples.</summary>
public sealed class AudioClip
{
    public AudioClip(string id, float? duration = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        Id = id;
        Duration = duration;
    }

    public string Id { get; }

    /// <summary>Length in seconds, when the backend knows it.</summary>
    public float? Duration { get; }

    public override string ToString() => Id;
}
