/*
 * Checks how loud each sound is, and how often it plays, when it reaches the audio backend of a
 * running game. The constructor starts the engine on a temporary data folder with a
 * NullAudioBackend, whose recorded plays the tests compare as pairs of sound id and volume. Tests
 * change the live settings or the factors of the SoundSystem and then play a sound by its id.
 * Dispose shuts the engine down before it removes the folder.
 */
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Support;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Setup.Settings;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.Sounds;

[Collection("World statics")]
public sealed class SoundSystemTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly NullAudioBackend _backend = new();
    private readonly GameEngine _engine;
    private readonly CompositionContext _project;

    public SoundSystemTests() => (_engine, _project) = ProjectContextSettingsTests.StartGame(_data.Path, _backend);

    public void Dispose()
    {
        _engine.Shutdown();
        _data.Dispose();
    }

    private SettingsConfig Settings => _project.Resolve<SettingsConfig>();

    private AudioSystem Audio => _project.Resolve<AudioSystem>();

    private SoundSystem Sounds => _engine.PersistentScene.FindComponent<SoundSystem>()!;

    private IEnumerable<(string Id, float Volume)> Plays => _backend.Plays.Select(p => (p.Clip.Id, p.Volume));

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.37f, 0.37f)]
    [InlineData(0f, 0f)]
    public void A_sound_plays_at_the_sound_volume_read_at_every_play(float soundVolume, float expected)
    {
        // Set after the engine has started, so a volume cached at startup would give the wrong
        // result.
        Settings.Audio.SoundVolume = soundVolume;

        Audio.PlaySound("ButtonClick1");

        Assert.Equal(new[] { ("ButtonClick1", expected) }, Plays);
    }

    // The setting keeps what the file gave it; only the sound played is limited, before the clip's own factor.
    [Theory]
    [InlineData(3f, 0.5f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(-2f, 0f)]
    public void A_sound_volume_outside_zero_to_one_is_limited_where_the_sound_plays(float soundVolume, float expected)
    {
        Settings.Audio.SoundVolume = soundVolume;
        // A factor below 1 shows the order of the steps: 1.5 is limited to 1 and then halved to
        // 0.5, whereas halving first would give 0.75.
        Sounds.DefaultVolume = 0.5f;

        Audio.PlaySound("ButtonClick1");

        Assert.Equal(new[] { ("ButtonClick1", expected) }, Plays);
        Assert.Equal(soundVolume, Settings.Audio.SoundVolume);
    }

    [Fact]
    public void An_override_replaces_the_default_factor_for_its_sound_only()
    {
        Settings.Audio.SoundVolume = 0.8f;
        Sounds.DefaultVolume = 0.25f;
        Sounds.OverrideVolume("NotificationPush1", 0.5f);

        Audio.PlaySound("NotificationPush1");
        Audio.PlaySound("GameStarted1");

        // The override takes the place of the default: 0.8 * 0.5 = 0.4, not a further 0.25 of
        // that. The other sound keeps the default, 0.8 * 0.25 = 0.2.
        Assert.Equal(new[] { ("NotificationPush1", 0.4f), ("GameStarted1", 0.2f) }, Plays);
    }

    [Fact]
    public void An_unknown_sound_throws_and_plays_nothing()
    {
        Assert.Throws<KeyNotFoundException>(() => Audio.PlaySound("Explosion9"));
        Assert.Empty(_backend.Plays);
    }

    [Fact]
    public void A_button_sound_plays_once_per_click_after_being_disabled_and_enabled_again()
    {
        var obj = _engine.PersistentScene.CreateObject("Button");
        var button = obj.AddComponent<Button>();
        var player = obj.AddComponent<ButtonSoundPlayer>(p => p.SoundID = "ButtonClick1");

        // The click while disabled must leave no play. The single play after enabling also shows
        // that the player listens once; a doubled subscription would record two.
        player.Enabled = false;
        button.Click();
        player.Enabled = true;
        button.Click();

        Assert.Equal(new[] { ("ButtonClick1", 1f) }, Plays);
    }
}
