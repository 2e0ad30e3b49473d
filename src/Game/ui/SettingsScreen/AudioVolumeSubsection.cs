/*
 * Connects two sliders with the live audio settings, converting between the stored fraction and
 * the hundredfold value on screen. OnAwake sets the slider ranges, OnEnable loads the current
 * volumes and starts listening, and each later move is written straight back to Config.Audio.
 * Either slider may be missing.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>The sound and music volumes, shown on sliders from 0 to 100.</summary>
public sealed class AudioVolumeSubsection : SubsectionView<Audio>
{
    public const float VolumeViewMultiplier = 100f;

    [SerializeField] private Slider? _soundVolume;
    [SerializeField] private Slider? _musicVolume;

    public void SetUp(Slider soundVolume, Slider musicVolume)
    {
        _soundVolume = soundVolume;
        _musicVolume = musicVolume;
    }

    /// <summary>
    /// The inverse of PercentToVolumeView: a slider at 40 stores 0.4, and 0.4 is shown as 40. Both
    /// directions must use the same multiplier, or a volume would change merely by being shown and
    /// moved.
    /// </summary>
    public static float VolumeViewToPercent(float v) => v / VolumeViewMultiplier;

    public static float PercentToVolumeView(float p) => p * VolumeViewMultiplier;

    protected override void OnAwake()
    {
        SetRange(_soundVolume);
        SetRange(_musicVolume);
    }

    protected override void OnEnable()
    {
        var audio = Config.Audio;
        // Each slider shows the live value before its listener is added, so opening the screen writes nothing.
        if (_soundVolume is not null)
            _soundVolume.Value = PercentToVolumeView(audio.SoundVolume);
        Listen(_soundVolume, s => s.ValueChanged += OnSoundVolumeChanged, s => s.ValueChanged -= OnSoundVolumeChanged);
        if (_musicVolume is not null)
            _musicVolume.Value = PercentToVolumeView(audio.MusicVolume);
        Listen(_musicVolume, m => m.ValueChanged += OnMusicVolumeChanged, m => m.ValueChanged -= OnMusicVolumeChanged);
    }

    private static void SetRange(Slider? slider)
    {
        if (slider is null)
            return;
        // The limits are stored as fractions like the volumes, so they pass through the same
        // conversion to match the slider's scale.
        slider.MinValue = PercentToVolumeView(Audio.volumeInf);
        slider.MaxValue = PercentToVolumeView(Audio.volumeSup);
    }

    private void OnSoundVolumeChanged(float value) => Config.Audio.SoundVolume = VolumeViewToPercent(value);

    private void OnMusicVolumeChanged(float value) => Config.Audio.MusicVolume = VolumeViewToPercent(value);
}
