using Quorvale.Themes;

namespace Quorvale.UI.Settings;

/// <summary>
/// The record of the settings file. The fields, in this order, are its keys; a key missing from a file keeps the
/// default given here (which differ from the values of new section objects on purpose).
/// </summary>
[Serializable]
public sealed class SettingsData
{
    public float cityVisibilityLimit = 25f;
    public FogOfWarState fogOfWarState = FogOfWarState.Partial;
    public float gameMaxSpeed = Constants.defaultGameSpeeds[^1];
    public float zoomSensitivity = 50f;
    public string locale = "en";
    public float soundVolume = 1f;
    public float musicVolume = 1f;
    public int autosavePeriod = 1;
    public SelectionType selectionType = SelectionType.Inverted;

    public static explicit operator SettingsData(SettingsConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        return new SettingsData
        {
            cityVisibilityLimit = config.Game.CityInfoVisibilityLimit,
            fogOfWarState = config.Game.FOWState.Value,
            gameMaxSpeed = config.Game.GameMaxSpeed.Value,
            zoomSensitivity = config.Controls.ZoomSensitivity,
            locale = config.Language.Locale.Value.Code,
            soundVolume = config.Audio.SoundVolume,
            musicVolume = config.Audio.MusicVolume,
            autosavePeriod = config.Saving.AutosavePeriod,
            selectionType = config.Theme.SelectionType.Value,
        };
    }
}
