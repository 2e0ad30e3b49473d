/*
 * Checks how SettingsSetuper builds the live SettingsConfig from shipped defaults, the device
 * language and an optional settings file. Tests that need a file put it in place first, through
 * the store or as raw text, and then call Setup, which runs a new setuper over the same defaults,
 * localization and store. A second Setup in one test therefore acts like a restart that reads
 * whatever is on disk by then. Most results go through AssertValues, which compares all nine
 * stored settings at once.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;
using Quorvale.Themes;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.Settings;

public sealed class SettingsSetuperTests : IDisposable
{
    /// <summary>
    /// Holds every file a test writes; Dispose removes it after the test.
    /// </summary>
    private readonly TemporaryFolder _data = new();
    private readonly LocalizationService _localization = new(new ContentLibrary());
    private readonly FixedSystemInfo _system = new();
    /// <summary>
    /// Shared by all Setup calls of one test, which lets a test notice when a live change leaks
    /// back into the shipped values.
    /// </summary>
    private readonly SettingsConfig _defaults = SettingsAssets.CreateDefault();
    private readonly JSONSettingsSaveSystem _store;

    /// <summary>
    /// The store is made in the constructor because a C# field initializer may not use another
    /// instance field such as _data.
    /// </summary>
    public SettingsSetuperTests() => _store = new JSONSettingsSaveSystem(_data.PathOf("Settings"));

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Path of the default file, for tests that write or read it without going through the store.
    /// </summary>
    private string SettingsFile => Path.Combine(_store.DirectoryPath, SettingsSaveSystem.DefaultFileName);

    /// <summary>
    /// Sets the device language before the setuper runs, since that is when it is read. English
    /// goes in as part of the defaults and the five other languages as separate sections.
    /// </summary>
    private SettingsConfig Setup(string systemLanguage = "English")
    {
        _system.SystemLanguage = systemLanguage;
        var setuper = new SettingsSetuper();
        setuper.SetUp(_defaults,
            SettingsAssets.CreateLanguage(SupportedLocales.Russian),
            SettingsAssets.CreateLanguage(SupportedLocales.French),
            SettingsAssets.CreateLanguage(SupportedLocales.Spanish),
            SettingsAssets.CreateLanguage(SupportedLocales.Portuguese),
            SettingsAssets.CreateLanguage(SupportedLocales.Turkish),
            _localization, _system, _store);
        return setuper.Setup();
    }

    /// <summary>
    /// Floats are compared exactly, without a tolerance, so a value must come through storage
    /// unchanged.
    /// </summary>
    private static void AssertValues(SettingsConfig config, float city, FogOfWarState fog, float maxSpeed, float zoom,
        string locale, float sound, float music, int autosave, SelectionType selection)
    {
        Assert.Equal(city, config.Game.CityInfoVisibilityLimit);
        Assert.Equal(fog, config.Game.FOWState.Value);
        Assert.Equal(maxSpeed, config.Game.GameMaxSpeed.Value);
        Assert.Equal(zoom, config.Controls.ZoomSensitivity);
        Assert.Equal(locale, config.Language.Locale.Value.Code);
        Assert.Equal(sound, config.Audio.SoundVolume);
        Assert.Equal(music, config.Audio.MusicVolume);
        Assert.Equal(autosave, config.Saving.AutosavePeriod);
        Assert.Equal(selection, config.Theme.SelectionType.Value);
    }

    /// <summary>
    /// Ukrainian and Belarusian map to the Russian texts, and a language without texts, such as
    /// German, ends at English.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian", "ru")]
    [InlineData("Belarusian", "ru")]
    [InlineData("Russian", "ru")]
    [InlineData("French", "fr")]
    [InlineData("Spanish", "es")]
    [InlineData("Portuguese", "pt")]
    [InlineData("Turkish", "tr")]
    [InlineData("German", "en")]
    [InlineData("Unknown", "en")]
    public void Without_a_file_the_device_language_picks_the_language_and_nothing_is_written(string systemLanguage, string expected)
    {
        var config = Setup(systemLanguage);

        Assert.Equal(expected, config.Language.Locale.Value.Code);
        // Setup must also switch the localization service; a correct value in the configuration
        // alone would leave the texts in another language.
        Assert.Equal(expected, _localization.SelectedLocale.Code);
        Assert.False(Directory.Exists(_store.DirectoryPath), "making the settings must not create the settings folder");
    }

    [Fact]
    public void Without_a_file_every_other_section_comes_from_the_shipped_defaults()
    {
        var config = Setup("French");

        // Only the locale follows the device; the other eight values are the shipped ones.
        AssertValues(config, 25f, FogOfWarState.Partial, 0.1f, 50f, "fr", 1f, 1f, 1, SelectionType.Inverted);
        Assert.Equal(_defaults.About.Description, config.About.Description);
        Assert.Equal(_defaults.Game.Name, config.Game.Name);
    }

    [Fact]
    public void A_file_with_only_the_French_locale_keeps_the_record_defaults_and_wins_over_the_device_language()
    {
        // Saving first creates the folder, because File.WriteAllText fails when the directory is
        // missing; the next line then replaces the content.
        _store.SaveDefault(new SettingsData());
        // Members absent from the JSON take the defaults of SettingsData, so a file with a single
        // entry is still complete.
        File.WriteAllText(SettingsFile, "{\"locale\":\"fr\"}");

        // The device says Russian and the file says French, so the result shows which of them
        // wins.
        var config = Setup("Russian");

        AssertValues(config, 25f, FogOfWarState.Partial, 0.1f, 50f, "fr", 1f, 1f, 1, SelectionType.Inverted);
        Assert.Equal(SupportedLocales.French, _localization.SelectedLocale);
    }

    [Fact]
    public void Values_outside_their_bounds_are_taken_as_they_are()
    {
        _store.SaveDefault(new SettingsData());
        // Unusual numbers are kept: 300 as the city limit, 7 as a fog state cast from the number,
        // 4 as the volume and -3 as the autosave period. Zoom and music are not in the file and
        // stay at 50 and 1.
        File.WriteAllText(SettingsFile, "{\"cityVisibilityLimit\":300,\"fogOfWarState\":7,\"gameMaxSpeed\":0.05,\"soundVolume\":4,\"autosavePeriod\":-3}");

        var config = Setup();

        AssertValues(config, 300f, (FogOfWarState)7, 0.05f, 50f, "en", 4f, 1f, -3, SelectionType.Inverted);
    }

    [Fact]
    public void A_configuration_written_and_read_back_gives_the_same_nine_values_in_the_record_order()
    {
        var config = Setup();
        // The nine new values all differ from the defaults, so one that was not saved or not read
        // back would show.
        config.Game.CityInfoVisibilityLimit = 7.5f;
        config.Game.FOWState.Value = FogOfWarState.Enabled;
        config.Game.GameMaxSpeed.Value = 0.02f;
        config.Controls.ZoomSensitivity = 80f;
        config.Language.Locale.Value = SupportedLocales.Turkish;
        config.Audio.SoundVolume = 0.37f;
        config.Audio.MusicVolume = 0f;
        config.Saving.AutosavePeriod = 12;
        config.Theme.SelectionType.Value = SelectionType.Normal;

        // The explicit cast flattens the live sections into the record that the store writes.
        _store.SaveDefault((SettingsData)config);
        var reread = Setup();

        AssertValues(reread, 7.5f, FogOfWarState.Enabled, 0.02f, 80f, "tr", 0.37f, 0f, 12, SelectionType.Normal);
        // Fixes the file format itself: property names, their order, and enums as numbers, with
        // Enabled written as 2 and Normal as 0. A renamed or reordered member of the record fails
        // here.
        Assert.Equal(
            "{\"cityVisibilityLimit\":7.5,\"fogOfWarState\":2,\"gameMaxSpeed\":0.02,\"zoomSensitivity\":80,\"locale\":\"tr\"," +
            "\"soundVolume\":0.37,\"musicVolume\":0,\"autosavePeriod\":12,\"selectionType\":0}",
            File.ReadAllText(SettingsFile));
    }

    /// <summary>
    /// Cut-off JSON, a null, an array as root, text where a number belongs and control characters
    /// are all treated alike: the file counts as unreadable as a whole.
    /// </summary>
    [Theory]
    [InlineData("{\"locale\":")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"soundVolume\":\"loud\"}")]
    [InlineData("\u0000\u0001binary")]
    public void A_damaged_file_gives_the_defaults_with_a_warning_and_is_left_for_the_player(string content)
    {
        Directory.CreateDirectory(_store.DirectoryPath);
        File.WriteAllText(SettingsFile, content);
        using var log = Log.Capture();

        var config = Setup("Spanish");

        AssertValues(config, 25f, FogOfWarState.Partial, 0.1f, 50f, "es", 1f, 1f, 1, SelectionType.Inverted);
        Assert.True(log.Contains(LogLevel.Warning, "could not be read"));
        // Compared after Setup, so replacing the bad content with defaults while loading would
        // fail.
        Assert.Equal(content, File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void A_locale_code_without_texts_falls_back_to_the_shipped_language_with_a_warning()
    {
        // The unknown code comes with a valid volume, to show that only the locale is replaced and
        // the rest of the file still counts.
        _store.SaveDefault(new SettingsData { locale = "xx", soundVolume = 0.5f });
        using var log = Log.Capture();

        var config = Setup("French");

        // The result is English although the device says French: once a file names a locale, the
        // device language is not consulted, even if that locale is unusable.
        Assert.Equal(SupportedLocales.English, config.Language.Locale.Value);
        Assert.Equal(SupportedLocales.English, _localization.SelectedLocale);
        Assert.Equal(0.5f, config.Audio.SoundVolume);
        Assert.True(log.Contains(LogLevel.Warning, "\"xx\""));
    }

    [Fact]
    public void Changes_to_the_live_settings_never_reach_the_shipped_sections()
    {
        // The first configuration is changed after Setup, and then both the defaults and a second
        // configuration are checked for traces of it.
        var first = Setup();
        first.Game.FOWState.Value = FogOfWarState.Disabled;
        first.Game.GameMaxSpeed.Value = 0f;
        first.Language.Locale.Value = SupportedLocales.Russian;
        first.Theme.SelectionType.Value = SelectionType.Normal;
        first.Audio.SoundVolume = 0.1f;

        var second = Setup();

        Assert.Equal(FogOfWarState.Partial, _defaults.Game.FOWState.Value);
        Assert.Equal(0.1f, _defaults.Game.GameMaxSpeed.Value);
        Assert.Equal(SupportedLocales.English, _defaults.Language.Locale.Value);
        Assert.Equal(SelectionType.Inverted, _defaults.Theme.SelectionType.Value);
        Assert.Equal(1f, _defaults.Audio.SoundVolume);
        // The observable property itself must be a new object. With a shared one, subscribers and
        // values of one configuration would carry over into the next.
        Assert.NotSame(first.Game.FOWState, second.Game.FOWState);
        Assert.Equal(FogOfWarState.Partial, second.Game.FOWState.Value);
    }

    [Fact]
    public void The_clock_and_the_autosave_read_the_live_sections()
    {
        var config = Setup();
        var speeds = new List<float>();
        ((IGameSpeedSetting)config).GameMaxSpeed.ValueChanged += speeds.Add;

        // The change is made through the concrete section while the listener was attached through
        // the interface, so both must lead to the same property.
        config.Game.GameMaxSpeed.Value = 0.02f;
        config.Saving.AutosavePeriod = 4;

        // Exactly one notification, carrying the new value.
        Assert.Equal(new[] { 0.02f }, speeds);
        Assert.Equal(4, ((IAutosaveSetting)config).AutosavePeriod);
    }

    // The two values that would break the game: a selection type no screen can show, a fifth speed that never steps.
    [Theory]
    [InlineData("\"selectionType\":99", SelectionType.Inverted, 0.1f)]
    [InlineData("\"selectionType\":-1", SelectionType.Inverted, 0.1f)]
    [InlineData("\"selectionType\":2", SelectionType.Inverted, 0.1f)]
    [InlineData("\"selectionType\":0", SelectionType.Normal, 0.1f)]
    [InlineData("\"gameMaxSpeed\":1e30", SelectionType.Inverted, 0.1f)]
    [InlineData("\"gameMaxSpeed\":2.01", SelectionType.Inverted, 0.1f)]
    [InlineData("\"gameMaxSpeed\":2", SelectionType.Inverted, 2f)]
    [InlineData("\"gameMaxSpeed\":0", SelectionType.Inverted, 0f)]
    [InlineData("\"gameMaxSpeed\":1e30,\"selectionType\":7", SelectionType.Inverted, 0.1f)]
    public void A_value_that_would_break_the_game_reads_as_its_default_and_the_others_as_they_are(
        string values, SelectionType selection, float maxSpeed)
    {
        // The folder is created by hand because neither the store's constructor nor Setup makes
        // it.
        Directory.CreateDirectory(_store.DirectoryPath);
        // A volume of 3 stands next to the tested value, to show that one rejected member does not
        // reject its neighbours.
        string content = "{\"soundVolume\":3," + values + "}";
        File.WriteAllText(SettingsFile, content);

        var config = Setup();

        // A top speed of 2 is kept, whereas 2.01 reads as 0.1; a selection type of 0 stays Normal,
        // whereas -1, 2 and 99 read as Inverted. The volume stays 3 in each case.
        AssertValues(config, 25f, FogOfWarState.Partial, maxSpeed, 50f, "en", 3f, 1f, 1, selection);
        // The replacement happens in memory only; the file keeps the rejected value.
        Assert.Equal(content, File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void An_unreadable_file_is_copied_aside_and_kept_until_the_settings_are_written_next()
    {
        Directory.CreateDirectory(_store.DirectoryPath);
        string copy = SettingsFile + ".bad";
        // An older copy is already there, so the new one has to overwrite it rather than fail or
        // be skipped.
        File.WriteAllText(copy, "an older copy");
        // The JSON stops before a value and ends in 0xFF, which is never valid in UTF-8. Reading
        // and writing this as a string would alter it, so the test compares bytes.
        byte[] damaged = [.. "{\"locale\":\"fr\",\"soundVolume\":"u8, 0xFF, 0x00];
        File.WriteAllBytes(SettingsFile, damaged);
        using var log = Log.Capture();

        var config = Setup("Turkish");

        Assert.Equal("tr", config.Language.Locale.Value.Code);
        // The damaged file is copied, not moved: the same bytes must be in both places after
        // loading.
        Assert.Equal(damaged, File.ReadAllBytes(SettingsFile));
        Assert.Equal(damaged, File.ReadAllBytes(copy));
        Assert.True(log.Contains(LogLevel.Warning, copy));

        // The next save replaces the damaged file with readable settings, while the copy beside it
        // stays.
        _store.SaveDefault((SettingsData)config);
        Assert.Equal("tr", _store.LoadDefault().locale);
        Assert.Equal(damaged, File.ReadAllBytes(copy));
    }

    [Fact]
    public void A_readable_file_leaves_no_copy()
    {
        _store.SaveDefault(new SettingsData { locale = "fr" });

        Setup();

        // Lists the whole folder, so a copy or a leftover temporary file under any name would
        // fail.
        Assert.Equal(new[] { "Default.qvl" }, Directory.GetFiles(_store.DirectoryPath).Select(Path.GetFileName));
    }

    [Fact]
    public void A_file_larger_than_any_the_game_writes_is_not_read_and_counts_as_unreadable()
    {
        Directory.CreateDirectory(_store.DirectoryPath);
        // The padding alone equals the limit and the JSON around it adds 15 bytes, so the file is
        // just too large. The spaces keep it valid JSON, which leaves size as the only reason to
        // refuse it.
        string content = "{\"locale\":\"fr\"" + new string(' ', JSONSettingsSaveSystem.MaxFileBytes) + "}";
        File.WriteAllText(SettingsFile, content);
        using var log = Log.Capture();

        var config = Setup("Spanish");

        // Spanish from the device and not French from the file shows that the content was not
        // used.
        Assert.Equal("es", config.Language.Locale.Value.Code);
        Assert.True(log.Contains(LogLevel.Warning, "could not be read"));
        Assert.True(File.Exists(SettingsFile + ".bad"));
        // The text is plain ASCII and WriteAllText adds no byte order mark, so characters and
        // bytes have the same count.
        Assert.Equal(content.Length, new FileInfo(SettingsFile).Length);
    }
}
