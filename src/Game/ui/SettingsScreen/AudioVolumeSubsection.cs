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
        if (_soundVolume is not null)
        {
            _soundVolume.Value = PercentToVolumeView(audio.SoundVolume);
            _soundVolume.ValueChanged += OnSoundVolumeChanged;
        }
        if (_musicVolume is not null)
        {
            _musicVolume.Value = PercentToVolumeView(audio.MusicVolume);
            _musicVolume.ValueChanged += OnMusicVolumeChanged;
        }
    }

    protected override void OnDisable()
    {
        if (_musicVolume is not null)
            _musicVolume.ValueChanged -= OnMusicVolumeChanged;
        if (_soundVolume is not null)
            _soundVolume.ValueChanged -= OnSoundVolumeChanged;
    }

    private static void SetRange(Slider? slider)
    {
        if (slider is null)
            return;
        slider.MinValue = PercentToVolumeView(Audio.volumeInf);
        slider.MaxValue = PercentToVolumeView(Audio.volumeSup);
    }

    private void OnSoundVolumeChanged(float value) => Config.Audio.SoundVolume = VolumeViewToPercent(value);

    private void OnMusicVolumeChanged(float value) => Config.Audio.MusicVolume = VolumeViewToPercent(value);
}
