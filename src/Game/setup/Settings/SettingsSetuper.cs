using System.Text.Json;
using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Themes;

namespace Quorvale.UI.Settings;

/// <summary>
/// Makes the live settings once, while the project context installs: from the settings file when there is one,
/// otherwise from the shipped defaults with the language of the device. Every section of the result is a copy, so
/// changes at run time never reach the shipped sections. A file that cannot be read counts as absent: the game
/// starts with the defaults, a copy of the file is kept beside it ("Default.qvl.bad") and the file itself stays as
/// it is until the settings screen writes next. The values are taken as they are, except the two that would break
/// the game: a selection type outside its list and a fastest game speed slower than the slowest speed.
/// </summary>
public sealed class SettingsSetuper : Component
{
    /// <summary>The slowest a fifth speed may be: real seconds per step of the first speed.</summary>
    public const float SlowestGameMaxSpeed = 2f;

    [SerializeField] private SettingsConfig? _default;
    [SerializeField] private Language? _ru;
    [SerializeField] private Language? _fr;
    [SerializeField] private Language? _es;
    [SerializeField] private Language? _pt;
    [SerializeField] private Language? _tr;
    private LocalizationService? _localization;
    private ISystemInfo? _system;
    private SettingsSaveSystem? _store;

    /// <summary>The store the settings were read from, which the settings screen writes back to.</summary>
    public SettingsSaveSystem Store => _store ?? throw NotSetUp();

    /// <summary>Sets the shipped sections and the services the set-up needs.</summary>
    public void SetUp(SettingsConfig defaults, Language ru, Language fr, Language es, Language pt, Language tr,
        LocalizationService localization, ISystemInfo system, SettingsSaveSystem store)
    {
        _default = defaults;
        _ru = ru;
        _fr = fr;
        _es = es;
        _pt = pt;
        _tr = tr;
        _localization = localization;
        _system = system;
        _store = store;
    }

    public SettingsConfig Setup()
    {
        var store = Store;
        if (store.IsDefaultFileExist && TryLoad(store) is { } data)
            return FromFile(data);
        return FromDefaults();
    }

    private static SettingsData? TryLoad(SettingsSaveSystem store)
    {
        try
        {
            return store.LoadDefault();
        }
        catch (Exception exception) when (exception is JsonException or IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"The settings file in \"{store.DirectoryPath}\" could not be read ({exception.Message}); " +
                "the default settings are used and the file is left as it is.");
            KeepCopyOfUnreadableFile(store);
            return null;
        }
    }

    private static void KeepCopyOfUnreadableFile(SettingsSaveSystem store)
    {
        try
        {
            string copy = store.CopyDefaultAside();
            Log.Warning($"A copy of the unreadable settings file is kept at \"{copy}\".");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"No copy of the unreadable settings file could be kept ({exception.Message}).");
        }
    }

    private static SelectionType UsableSelectionType(SelectionType read)
    {
        if (read is SelectionType.Normal or SelectionType.Inverted)
            return read;
        var fallback = new SettingsData().selectionType;
        Log.Warning($"The settings name the selection type {(int)read}, which does not exist; {fallback} is used instead.");
        return fallback;
    }

    private static float UsableGameMaxSpeed(float read)
    {
        if (float.IsFinite(read) && read <= SlowestGameMaxSpeed)
            return read;
        float fallback = Constants.defaultGameSpeeds[^1];
        Log.Warning($"The settings give the fifth game speed {read} s per step, slower than the slowest speed; {fallback} s is used instead.");
        return fallback;
    }

    private SettingsConfig FromFile(SettingsData data)
    {
        var defaults = Defaults;
        var config = defaults.Copy();

        var game = defaults.Game.Copy();
        game.CityInfoVisibilityLimit = data.cityVisibilityLimit;
        game.FOWState.Value = data.fogOfWarState;
        game.GameMaxSpeed.Value = UsableGameMaxSpeed(data.gameMaxSpeed);
        config.Game = game;

        var language = defaults.Language.Copy();
        if (Localization.GetLocale(data.locale ?? string.Empty) is { } locale)
            language.Locale.Value = locale;
        else
            Log.Warning($"The settings name the locale \"{data.locale}\", which has no texts; {language.Locale.Value.Code} is used instead.");
        Localization.SelectedLocale = language.Locale.Value;
        config.Language = language;

        var audio = defaults.Audio.Copy();
        audio.SoundVolume = data.soundVolume;
        audio.MusicVolume = data.musicVolume;
        config.Audio = audio;

        var controls = defaults.Controls.Copy();
        controls.ZoomSensitivity = data.zoomSensitivity;
        config.Controls = controls;

        var saving = defaults.Saving.Copy();
        saving.AutosavePeriod = data.autosavePeriod;
        config.Saving = saving;

        var theme = defaults.Theme.Copy();
        theme.SelectionType.Value = UsableSelectionType(data.selectionType);
        config.Theme = theme;

        config.About = defaults.About.Copy();
        return config;
    }

    private SettingsConfig FromDefaults()
    {
        var defaults = Defaults;
        var config = new SettingsConfig { Language = LanguageOfTheDevice().Copy() };
        Localization.SelectedLocale = config.Language.Locale.Value;
        config.Game = defaults.Game.Copy();
        config.Controls = defaults.Controls.Copy();
        config.Audio = defaults.Audio.Copy();
        config.Saving = defaults.Saving.Copy();
        config.Theme = defaults.Theme.Copy();
        config.About = defaults.About.Copy();
        return config;
    }

    private Language LanguageOfTheDevice() => (_system ?? throw NotSetUp()).SystemLanguage switch
    {
        "Belarusian" or "Russian" or "Ukrainian" => _ru ?? throw NotSetUp(),
        "French" => _fr ?? throw NotSetUp(),
        "Portuguese" => _pt ?? throw NotSetUp(),
        "Spanish" => _es ?? throw NotSetUp(),
        "Turkish" => _tr ?? throw NotSetUp(),
        _ => Defaults.Language,
    };

    private SettingsConfig Defaults => _default ?? throw NotSetUp();

    private LocalizationService Localization => _localization ?? throw NotSetUp();

    private static InvalidOperationException NotSetUp() => new("The settings set-up has not been given its sections and services.");
}
