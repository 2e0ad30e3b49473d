using System.Numerics;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Support;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Support;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Ui.Framework;

/// <summary>
/// A running engine composed as the game is: a project context with the engine's services, the settings, the theme
/// and the sound front (on a silent, recording backend), and one scene whose context binds the UI factory and
/// whatever the test adds. The screen is the 1920×1080 reference, so screen pixels and canvas units agree. Frames
/// are drawn by a recording renderer.
/// </summary>
public sealed class UiWorld : IDisposable
{
    public const float FrameTime = ScreenDriver.FrameTime;

    private readonly Action<Binder>? _bindings;
    private readonly ScreenDriver _screen;
    private SceneContext? _sceneContext;

    public UiWorld(Action<Scene, UiWorld>? build = null, Action<Binder>? bindings = null)
    {
        _bindings = bindings;
        var root = Path.Combine(Path.GetTempPath(), "quorvale-ui-tests-unused");
        Engine = new GameEngine(PlatformServices.CreateForTests(root));
        _screen = new ScreenDriver(Engine);
        Localization = LocalizationService.Install(Engine);
        Audio = new NullAudioBackend();
        AudioPlayer.Install(Engine, Audio);
        Tweens = TweenRunner.Install(Engine);
        _ = new CompositionRoot(Engine, binder => binder.BindInstance(Settings));
        ScreenProjectContext.Build(Engine.PersistentScene);
        Engine.Scenes.Register(new TestScene("ui", scene =>
        {
            Scene = scene;
            var context = scene.CreateObject("SceneContext");
            var factory = context.AddComponent<UIFactoryInstaller>();
            var extra = context.AddComponent<DelegateSceneInstaller>(i => i.Install = _bindings);
            _sceneContext = context.AddComponent<SceneContext>(c => c.Add(factory).Add(extra));
            build?.Invoke(scene, this);
        }));
        Engine.Start(0);
    }

    public GameEngine Engine { get; }

    public Scene Scene { get; private set; } = null!;

    public ScriptedInput Input => _screen.Input;

    public InputState InputState => _screen.InputState;

    public EventSystem Events => _screen.Events;

    public LocalizationService Localization { get; }

    public NullAudioBackend Audio { get; }

    public TweenRunner Tweens { get; }

    public SettingsConfig Settings { get; } = SettingsAssets.CreateDefault();

    public RecordingRenderer Renderer => _screen.Renderer;

    /// <summary>Adds an installer of the scene to its context; only while the scene is built.</summary>
    public void AddInstaller(Installer installer) => _sceneContext!.Add(installer);

    public CompositionContext Context => CompositionRoot.ContextOf(Scene)!;

    public T Resolve<T>() where T : class => Context.Resolve<T>();

    public void Frame(int count = 1, float seconds = FrameTime) => _screen.Frame(count, seconds);

    /// <summary>Runs frames for about <paramref name="seconds"/> of time.</summary>
    public void Run(float seconds) => Frame((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    public void Press(Vector2 point)
    {
        Input.MoveTo(point.X, point.Y).Press();
        Frame();
    }

    public void MoveTo(Vector2 point)
    {
        Input.MoveTo(point.X, point.Y);
        Frame();
    }

    public void Release(Vector2 point)
    {
        Input.MoveTo(point.X, point.Y).Release();
        Frame();
    }

    public void Tap(Vector2 point)
    {
        MoveTo(point);
        Press(point);
        Release(point);
    }

    public static Vector2 CenterOf(Component component) => component.GetComponent<RectTransform>()!.ScreenRect.Center;

    public void Dispose() => Engine.Shutdown();
}
