using Quorvale.Booting;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tweening;
using Quorvale.Setup.Scenes;

namespace Quorvale.Setup;

/// <summary>Assembles the game on an engine: the scenes, the project context and the pre-boot hook. The window
/// backend (or a test) then starts it at the start-up scene and drives its frames.</summary>
public static class QuorvaleGame
{
    /// <param name="startup">The start-up scene to use instead of the standard one (tests add their own tasks).</param>
    /// <param name="audio">The sound device; without one the game runs silent.</param>
    /// <param name="developerMode">Builds the game scene with the developer tools.</param>
    public static GameEngine Create(PlatformServices platform, FrameClock? clock = null, StartupScene? startup = null, IAudioBackend? audio = null,
        bool developerMode = false)
    {
        var engine = new GameEngine(platform, clock);
        LocalizationService.Install(engine);
        AudioPlayer.Install(engine, audio ?? new NullAudioBackend());
        TweenRunner.Install(engine);
        _ = new CompositionRoot(engine);
        engine.Scenes.Register(startup ?? new StartupScene());
        engine.Scenes.Register(new MenuScene());
        engine.Scenes.Register(new GameScene(developerMode));
        ProjectContextTemplate.Build(engine.PersistentScene);
        engine.BeforeFirstSceneLoad += PreBoot.BeforeSceneLoad;
        return engine;
    }

    /// <summary>The environment variable that turns the developer tools on when it is "1".</summary>
    public const string DeveloperVariable = "QUORVALE_DEVELOPER";

    public static bool IsDeveloperMode(string? value) => value == "1";

    public static Scene Start(GameEngine engine) => engine.Start(Constants.Scenes.bootstrap);
}
