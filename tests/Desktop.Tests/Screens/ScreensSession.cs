using System.Numerics;
using Quorvale.Desktop.Tests.Ui;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Raylib;
using Quorvale.Engine.Tweening;
using Quorvale.Themes;
using Quorvale.UI.Settings;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Desktop.Tests.Screens;

/// <summary>
/// One scene built by the test in a real window, composed as the game is: a project context with the engine's
/// services, the settings, the theme and the sound front (on a silent backend that records its plays), and the
/// scene's own installers. Simulated mouse and keyboard input drives it, with frames run in between.
/// </summary>
public sealed class ScreensSession : IDisposable
{
    public const string Title = "Quorvale screens";

    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorvale-screens-" + Guid.NewGuid().ToString("N"));

    public ScreensSession(Func<Scene, IEnumerable<Installer>> build)
    {
        Directory.CreateDirectory(_root);
        Host = new RaylibHost(new WindowOptions { Title = Title, Resizable = false });
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(_root, "data")));
        Host.Attach(Engine);
        LocalizationService.Install(Engine);
        AudioPlayer.Install(Engine, Audio);
        TweenRunner.Install(Engine);
        _ = new CompositionRoot(Engine, binder => binder.BindInstance(Settings));
        BuildProject(Engine.PersistentScene);
        Engine.Scenes.Register(new ScreenScene(build));
        Engine.Start(0);
        RunFrames(2);
        Xdotool.TryRun("search", "--name", Title, "windowfocus");
    }

    public RaylibHost Host { get; }

    public GameEngine Engine { get; }

    public NullAudioBackend Audio { get; } = new();

    public SettingsConfig Settings { get; } = SettingsAssets.CreateDefault();

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Host.RunFrame(Engine);
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, string what, int maxFrames = 300)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return;
            Host.RunFrame(Engine);
        }
        Assert.Fail($"{what} did not happen within {maxFrames} frames.");
    }

    public Screenshot Capture(string name)
    {
        var path = Path.Combine(_root, name + ".png");
        var written = Host.RequestScreenshot(path);
        Host.RunFrame(Engine);
        Assert.True(written.IsCompletedSuccessfully, $"The screenshot '{name}' was not written.");
        return Screenshot.Load(path);
    }

    public void MoveMouse(Vector2 windowPoint)
    {
        var origin = RL.GetWindowPosition();
        Xdotool.Run("mousemove", ((int)(origin.X + windowPoint.X)).ToString(), ((int)(origin.Y + windowPoint.Y)).ToString());
        RunFrames(3);
    }

    public void Click(Vector2 windowPoint)
    {
        MoveMouse(windowPoint);
        Xdotool.Run("mousedown", "1");
        RunFrames(4);
        Xdotool.Run("mouseup", "1");
        RunFrames(3);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        MoveMouse(from);
        Xdotool.Run("mousedown", "1");
        RunFrames(3);
        for (int i = 1; i <= steps; i++)
            MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
        Xdotool.Run("mouseup", "1");
        RunFrames(3);
    }

    public void Key(string key)
    {
        Xdotool.Run("key", key);
        RunFrames(3);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Host.Dispose();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void BuildProject(Scene persistent)
    {
        var root = persistent.CreateObject("ProjectContext");
        var audioObject = root.CreateChild("Audio");
        var sounds = audioObject.AddComponent<SoundSystem>();
        var audio = audioObject.AddComponent<AudioSystem>(a => a.SetSoundSystem(sounds));
        var setuper = root.CreateChild("ThemeSetuper").AddComponent<ThemeSetuper>(s => s.SetDefault(ThemeAssets.CreateDefault()));
        var audioInstaller = root.AddComponent<AudioInstaller>(i => i.SetAudioSystem(audio));
        var themeInstaller = root.AddComponent<ThemeInstaller>(i => i.SetSetuper(setuper));
        root.AddComponent<SceneContext>(c => c.Add(audioInstaller).Add(themeInstaller));
    }

    private sealed class ScreenScene(Func<Scene, IEnumerable<Installer>> build) : SceneDefinition
    {
        public override int BuildIndex => 0;

        public override string Name => "screens";

        public override IEnumerable<float> Build(Scene scene)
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
            yield return 1f;
        }
    }
}
