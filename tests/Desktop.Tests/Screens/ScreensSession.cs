using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Raylib;
using Quorvale.Engine.Tests.Support;
using Quorvale.Engine.Tweening;
using Quorvale.Tests.Support;
using Quorvale.UI.Settings;

namespace Quorvale.Desktop.Tests.Screens;

/// <summary>
/// One scene built by the test in a real window, composed as the game is: a project context with the engine's
/// services, the settings, the theme and the sound front (on a silent backend that records its plays), and the
/// scene's own installers. Simulated mouse and keyboard input drives it.
/// </summary>
public sealed class ScreensSession : WindowSession
{
    public const string Title = "Quorvale screens";

    public ScreensSession(Func<Scene, IEnumerable<Installer>> build)
        : base("quorvale-screens-", new WindowOptions { Title = Title, Resizable = false }, EngineWithInput)
    {
        LocalizationService.Install(Engine);
        AudioPlayer.Install(Engine, Audio);
        TweenRunner.Install(Engine);
        _ = new CompositionRoot(Engine, binder => binder.BindInstance(Settings));
        ScreenProjectContext.Build(Engine.PersistentScene);
        Engine.Scenes.Register(new TestScene("screens", scene => BuildScene(scene, build)));
        Engine.Start(0);
        RunFrames(2);
        FocusWindow(Title);
    }

    public NullAudioBackend Audio { get; } = new();

    public SettingsConfig Settings { get; } = SettingsAssets.CreateDefault();

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, string what, int maxFrames = 300)
    {
        if (!TryRunUntil(condition, maxFrames))
            Assert.Fail($"{what} did not happen within {maxFrames} frames.");
    }

    private static void BuildScene(Scene scene, Func<Scene, IEnumerable<Installer>> build)
    {
        var context = scene.CreateObject("SceneContext");
        var factory = context.AddComponent<UIFactoryInstaller>();
        var installers = build(scene).ToList();
        context.AddComponent<SceneContext>(c =>
        {
            c.Add(factory);
            foreach (var installer in installers)
                c.Add(installer);
        });
    }
}
