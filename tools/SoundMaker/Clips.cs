namespace Quorvale.SoundMaker;

/// <summary>The game's sound effects by ID.</summary>
public static class Clips
{
    public static IReadOnlyDictionary<string, Func<float[]>> All { get; } = new Dictionary<string, Func<float[]>>
    {
        ["ButtonClick1"] = ButtonClick,
        ["NotificationPush1"] = NotificationPush,
        ["GameStarted1"] = GameStarted,
    };

    /// <summary>A soft click: a short, muffled tick with a little body under it.</summary>
    private static float[] ButtonClick() => new Synth(0.12f)
        .Noise(0f, 0.03f, 0.5f, 160f, 0.25f)
        .Note(0f, 1450f, 0.08f, 0.6f, 70f, 0.001f, 0.15f)
        .Note(0f, 420f, 0.1f, 0.35f, 45f, 0.002f)
        .Normalized(0.55f);

    /// <summary>A two-tone chime, a fifth upwards.</summary>
    private static float[] NotificationPush() => new Synth(0.55f)
        .Note(0f, 880f, 0.3f, 0.6f, 9f, 0.004f, 0.25f, 0.08f)
        .Note(0.14f, 1318.5f, 0.41f, 0.6f, 7f, 0.004f, 0.25f, 0.08f)
        .Normalized(0.6f);

    /// <summary>A rising arpeggio of C major, the last note held.</summary>
    private static float[] GameStarted()
    {
        var synth = new Synth(0.9f);
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (int i = 0; i < notes.Length; i++)
        {
            bool last = i == notes.Length - 1;
            synth.Note(i * 0.11f, notes[i], last ? 0.9f - i * 0.11f : 0.35f, 0.5f, last ? 4f : 8f, 0.006f, 0.3f, 0.1f);
        }
        return synth.Normalized(0.65f);
    }
}
