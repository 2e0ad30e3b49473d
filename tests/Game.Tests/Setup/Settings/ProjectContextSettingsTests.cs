/*
 * Starts a whole game on a temporary data folder and checks the settings, language and log that
 * its project context ends up with. StartGame builds the engine, starts it and returns it with the
 * context; each test then resolves what it needs and shuts the engine down in a finally block, so
 * a failed assertion does not leave it running. Membership in the shared xUnit collection keeps
 * these tests from running in parallel with others in it.
 */
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;
using Quorvale.Setup;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.Settings;

/// <summary>The settings, the language handler and the sounds as the project context of a started game has them.</summary>
[Collection("World statics")]
public sealed class ProjectContextSettingsTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Swaps in a fixed device language, then creates and starts the engine. The context is looked
    /// up only after Start, and the caller owns the returned engine and must shut it down.
    /// </summary>
    internal static (GameEngine Engine, CompositionContext Project) StartGame(string dataRoot, NullAudioBackend? audio = null, string systemLanguage = "English")
    {
        var platform = PlatformServices.CreateForTests(dataRoot) with { System = new FixedSystemInfo { SystemLanguage = systemLanguage } };
        var engine = QuorvaleGame.Create(platform, audio: audio);
        QuorvaleGame.Start(engine);
        return (engine, CompositionRoot.ContextOf(engine.PersistentScene)!);
    }

    [Fact]
    public void The_project_context_binds_one_live_configuration_for_every_reader()
    {
        // A language other than the helper's English default shows that the choice came from the
        // platform.
        var (engine, project) = StartGame(_data.Path, systemLanguage: "Portuguese");
        try
        {
            var config = project.Resolve<SettingsConfig>();

            // Identity matters here, not equal values: a reader holding another speed property
            // would miss later changes.
            Assert.Same(config.Game.GameMaxSpeed, project.Resolve<IGameSpeedSetting>().GameMaxSpeed);
            Assert.Same(config, project.Resolve<IAutosaveSetting>());
            Assert.Equal(SupportedLocales.Portuguese, engine.Services.Get<LocalizationService>().SelectedLocale);
            // Starting without a settings file only reads, so no folder may appear.
            Assert.False(Directory.Exists(Path.Combine(_data.Path, "Settings")));
        }
        finally
        {
            engine.Shutdown();
        }
    }

    [Fact]
    public void A_language_change_in_the_settings_reaches_the_string_tables_through_the_handler()
    {
        var (engine, project) = StartGame(_data.Path);
        try
        {
            var config = project.Resolve<SettingsConfig>();
            var handler = project.Resolve<LocalizationChangeHandler>();
            var localization = engine.Services.Get<LocalizationService>();
            var changes = new List<Locale>();
            // Subscribed before the change, so the list records each notification and the last
            // assertion can require exactly one.
            handler.LocalizationChanged += changes.Add;

            config.Language.Locale.Value = SupportedLocales.Russian;

            Assert.Equal(SupportedLocales.Russian, localization.SelectedLocale);
            // A translated string shows that the tables switched as well, not only the selected
            // locale.
            Assert.Equal("Да", localization.GetString("MainTexts", "yes"));
            Assert.Equal(new[] { SupportedLocales.Russian }, changes);
        }
        finally
        {
            engine.Shutdown();
        }
    }

    [Fact]
    public void A_damaged_settings_file_does_not_stop_the_start()
    {
        // The file is written before the engine exists because the settings are read during the
        // start.
        string file = Path.Combine(_data.Path, "Settings", "Default.qvl");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "{\"zoomSensitivity\":");
        using var log = Log.Capture();

        var (engine, project) = StartGame(_data.Path, systemLanguage: "Turkish");
        try
        {
            var config = project.Resolve<SettingsConfig>();
            // With the file unreadable, the locale comes from the device language and the zoom
            // from the defaults.
            Assert.Equal("tr", config.Language.Locale.Value.Code);
            Assert.Equal(50f, config.Controls.ZoomSensitivity);
            // The damaged text is left as it was, so the start has not overwritten the player's
            // file.
            Assert.Equal("{\"zoomSensitivity\":", File.ReadAllText(file));
            Assert.True(log.Contains(LogLevel.Warning, "settings file"));
        }
        finally
        {
            engine.Shutdown();
        }
    }
}
