/*
 * Assembles the "ProjectContext" object in the persistent scene in three stages. Child objects
 * first receive the working components: coroutine runner, settings, audio, scene switcher and
 * themes. One "Installers" child then carries the installers, several of which are handed a
 * component from the first stage. Last, a SceneContext on the root collects the installers, so
 * each stage needs the locals of the one before.
 */
using MenuScripts.Main.Currency.Saving;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Menu;
using Quorvale.Themes;
using Quorvale.UI.Settings;

namespace Quorvale.Setup.Scenes;

/// <summary>The objects of the project context, kept for the whole run, and its installers. The engine's
/// localization service must be installed before it is built: the settings set-up selects the locale with it.</summary>
public static class ProjectContextTemplate
{
    public const string SettingsFolder = "Settings";

    public static void Build(Scene persistent)
    {
        var engine = persistent.Engine;
        var root = persistent.CreateObject("ProjectContext");
        var runner = root.CreateChild("CoroutineRunner").AddComponent<CoroutineRunner>();
        var setuper = AddSettingsSetuper(root, engine);
        var audio = AddAudio(root);
        var switcher = root.CreateChild("SceneSwitcher").AddComponent<SceneSwitcher>(s => s.SetLoadingScreen(LoadingScreenTemplate.Create()));
        var themeSetuper = root.CreateChild("ThemeSetuper").AddComponent<ThemeSetuper>(s => s.SetDefault(ThemeAssets.CreateDefault()));

        var installers = root.CreateChild("Installers");
        var coroutines = installers.AddComponent<CoroutineInstaller>(i => i.SetRunner(runner));
        var settings = installers.AddComponent<SettingsInstaller>(i => i.SetSetuper(setuper));
        var localization = installers.AddComponent<LocalizationInstaller>();
        var audioInstaller = installers.AddComponent<AudioInstaller>(i => i.SetAudioSystem(audio));
        var storage = installers.AddComponent<StorageInstaller>();
        var switchers = installers.AddComponent<SwitchersInstaller>(i => i.SetSceneSwitcher(switcher));
        // Needs no component handed in, unlike its neighbours with a setter: it binds
        // ScenarioRepository and ScenarioSaver by type alone.
        var scenarios = installers.AddComponent<ScenarioInsaller>();
        var theme = installers.AddComponent<ThemeInstaller>(i => i.SetSetuper(themeSetuper));
        var currency = installers.AddComponent<CurrencyInstaller>();
        var versioning = installers.AddComponent<VersioningInstaller>();
        // Adding an installer component above does not put it in this context; a new one also
        // needs its own Add call here.
        root.AddComponent<SceneContext>(context => context
            .Add(coroutines)
            .Add(settings)
            .Add(localization)
            .Add(audioInstaller)
            .Add(storage)
            .Add(switchers)
            .Add(scenarios)
            .Add(theme)
            .Add(currency)
            .Add(versioning));
    }

    private static SettingsSetuper AddSettingsSetuper(GameObject root, GameEngine engine)
    {
        var localization = engine.Services.Get<LocalizationService>();
        var platform = engine.Platform;
        // With create: false, building the context does not ask for the settings folder to be
        // made; it only names where the store works.
        var store = new JSONSettingsSaveSystem(platform.Data.GetSubfolder(SettingsFolder, create: false));
        // The five languages are told apart by position alone. They all come from CreateLanguage,
        // so two swapped lines would still compile and reach the wrong parameters.
        return root.CreateChild("SettingsSetuper").AddComponent<SettingsSetuper>(s => s.SetUp(
            SettingsAssets.CreateDefault(),
            SettingsAssets.CreateLanguage(SupportedLocales.Russian),
            SettingsAssets.CreateLanguage(SupportedLocales.French),
            SettingsAssets.CreateLanguage(SupportedLocales.Spanish),
            SettingsAssets.CreateLanguage(SupportedLocales.Portuguese),
            SettingsAssets.CreateLanguage(SupportedLocales.Turkish),
            localization,
            platform.System,
            store));
    }

    /// <summary>
    /// The SoundSystem is added first because the AudioSystem on the same object is handed it. Only
    /// the AudioSystem is returned, for Build to pass to the AudioInstaller.
    /// </summary>
    private static AudioSystem AddAudio(GameObject root)
    {
        var obj = root.CreateChild("Audio");
        var sounds = obj.AddComponent<SoundSystem>();
        return obj.AddComponent<AudioSystem>(a => a.SetSoundSystem(sounds));
    }
}
