using Quorvale.Engine.Localization;
using Quorvale.Themes;

namespace Quorvale.UI.Settings;

/// <summary>
/// The settings the game ships with: the complete default configuration and one language section per translated
/// language. The shipped values are those of the settings record, so a first start and a start from a file that
/// holds only some keys agree.
/// </summary>
public static class SettingsAssets
{
    public const string Table = "MenuTexts";

    public static SettingsConfig CreateDefault()
    {
        var game = new Game(Text("settingsSections_game")) { CityInfoVisibilityLimit = 25f };
        game.FOWState.Value = FogOfWarState.Partial;
        game.GameMaxSpeed.Value = Constants.defaultGameSpeeds[^1];

        var theme = new Theme(Text("settingsSections_theme"));
        theme.SelectionType.Value = SelectionType.Inverted;

        return new SettingsConfig
        {
            Game = game,
            Controls = new Controls(Text("settingsSections_controls")) { ZoomSensitivity = 50f },
            Language = CreateLanguage(SupportedLocales.English),
            Audio = new Audio(Text("settingsSections_audio")) { SoundVolume = 1f, MusicVolume = 1f },
            Saving = new Saving(Text("settingsSections_saving")) { AutosavePeriod = 1 },
            Theme = theme,
            About = new About(Text("settingsSections_about"), Text("settingsSections_aboutDescription")),
        };
    }

    public static Language CreateLanguage(Locale locale)
    {
        var language = new Language(Text("settingsSections_language"));
        language.Locale.Value = locale;
        return language;
    }

    private static LocalizedString Text(string key) => new(Table, key);
}
