/*
 * Checks how sound files become clips and how play requests reach the audio backend, without
 * making a sound. Each test writes small files into a temporary folder, loads them through the
 * library and reads back what the recording backend received or what was logged. xUnit builds a
 * new instance for each test, so the folder and the recorded plays start empty.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    private readonly NullAudioBackend _backend = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Writes the files before loading, because the folder is read at that moment; a file a test
    /// adds itself must also exist before this call. The four letters "RIFF" are enough content, as
    /// the null backend accepts them as a clip.
    /// </summary>
    private AudioPlayer PlayerWith(params string[] soundFiles)
    {
        foreach (string file in soundFiles)
            _content.Write("Sounds/" + file, "RIFF");
        var library = new AudioLibrary(_backend);
        library.LoadFolder(new ContentLibrary(_content.Path), "Sounds");
        return new AudioPlayer(library);
    }

    [Fact]
    public void Sound_files_of_the_folder_become_clips_named_after_the_file_without_extension()
    {
        using var log = Log.Capture();
        _content.Write("Sounds/Sub/Deep.wav", "RIFF");

        // Covers an upper-case extension, a file that is no sound and two files competing for one
        // id. The warning names Twice.wav, so Twice.ogg is the one kept, and Deep is missing from
        // the ids because subfolders are not searched.
        var player = PlayerWith("ButtonClick1.wav", "GameStarted1.ogg", "NotificationPush1.MP3", "notes.txt", "Twice.ogg", "Twice.wav");

        Assert.Equal(["ButtonClick1", "GameStarted1", "NotificationPush1", "Twice"], player.Library.Ids.Order(StringComparer.Ordinal));
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("Twice.wav", StringComparison.Ordinal));
    }

    /// <summary>
    /// The product is limited to 0..1: 1 × 3 gives 1 and 0.5 × -1 gives 0. NaN needs its own row
    /// because an ordinary clamp lets it through.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.8f, 0.5f, 0.4f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 3f, 1f)]
    [InlineData(0.5f, -1f, 0f)]
    [InlineData(1f, float.NaN, 0f)]
    public void A_one_shot_plays_at_the_player_volume_times_its_factor_within_0_to_1(float volume, float factor, float expected)
    {
        var player = PlayerWith("ButtonClick1.wav");
        player.Volume = volume;

        player.PlayOneShot("ButtonClick1", factor);

        // Holds for the silent rows too: a volume of 0 is still passed to the backend as one play.
        var play = Assert.Single(_backend.Plays);
        Assert.Equal("ButtonClick1", play.Clip.Id);
        Assert.Equal(expected, play.Volume, 0.0001f);
    }

    [Fact]
    public void One_shots_of_the_same_clip_are_all_passed_on_so_that_they_overlap()
    {
        var player = PlayerWith("ButtonClick1.wav");

        player.PlayOneShot("ButtonClick1");
        player.PlayOneShot("ButtonClick1", 0.5f);

        Assert.Equal([1f, 0.5f], _backend.Plays.Select(p => p.Volume));
    }

    [Fact]
    public void An_unknown_id_plays_nothing_and_is_reported_once()
    {
        using var log = Log.Capture();
        var player = PlayerWith("ButtonClick1.wav");

        player.PlayOneShot("Missing");
        player.PlayOneShot("Missing");
        player.PlayOneShot("AlsoMissing");

        Assert.Empty(_backend.Plays);
        // Three calls but two distinct ids, so the repeated "Missing" adds no second warning.
        Assert.Equal(2, log.Messages(LogLevel.Warning).Count());
    }

    [Fact]
    public void Without_a_sound_device_plays_are_harmless_and_record_nothing()
    {
        var player = PlayerWith("ButtonClick1.wav");
        // Switched off only after loading, so the clip exists and the missing device alone
        // explains the absent play.
        _backend.IsAvailable = false;

        player.PlayOneShot("ButtonClick1");

        Assert.False(player.IsAvailable);
        Assert.Empty(_backend.Plays);
    }

    [Fact]
    public void A_sound_the_backend_cannot_decode_is_reported_and_skipped()
    {
        using var log = Log.Capture();
        _content.Write("Sounds/Broken.wav", "not a sound");
        var library = new AudioLibrary(new RefusingBackend());

        int added = library.LoadFolder(new ContentLibrary(_content.Path), "Sounds");

        // The returned count covers only clips that were really added, not files found.
        Assert.Equal(0, added);
        Assert.False(library.Contains("Broken"));
        Assert.True(log.Contains(LogLevel.Warning, "Broken.wav"));
    }

    [Fact]
    public void Install_loads_the_sounds_of_the_engine_content_and_registers_the_player()
    {
        _content.Write("Sounds/ButtonClick1.wav", "RIFF");
        // The engine's content root is the temporary folder, so the sound written above is there
        // when Install loads.
        var engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(_content.Path, "data"), _content.Path));

        var player = AudioPlayer.Install(engine, _backend);

        Assert.Same(player, engine.Services.Get<AudioPlayer>());
        Assert.True(player.Library.Contains("ButtonClick1"));
    }

    /// <summary>
    /// Reports itself available yet returns null from both load overloads, so a skipped sound can
    /// only come from the failed decoding.
    /// </summary>
    private sealed class RefusingBackend : IAudioBackend
    {
        public bool IsAvailable => true;
        public AudioClip? LoadClip(string id, byte[] data, string fileExtension) => null;
        public AudioClip? LoadClip(string id, string filePath) => null;
        public void PlayOneShot(AudioClip clip, float volume) { }
        public void SetMasterVolume(float volume) { }
    }
}
