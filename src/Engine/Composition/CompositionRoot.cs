using Quorvale.Engine.Core;

namespace Quorvale.Engine.Composition;

/// <summary>
/// Gives every scene its context when it goes live: the persistent scene gets the project context (the root), every
/// other scene a child of it. Installers come from the scene's <see cref="SceneContext"/>, if it has one. The scene's
/// objects are injected, eager bindings made and services initialised before any object of the scene wakes; the
/// context is disposed when its scene has ended.
/// </summary>
public sealed class CompositionRoot
{
    private readonly GameEngine _engine;
    private readonly Action<Binder>? _projectBindings;

    public CompositionRoot(GameEngine engine, Action<Binder>? projectBindings = null)
    {
        _engine = engine;
        _projectBindings = projectBindings;
        engine.Scenes.SceneGoingLive += OnSceneGoingLive;
        engine.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    public CompositionContext? ProjectContext { get; private set; }

    public static CompositionContext? ContextOf(Scene scene) => scene.Context as CompositionContext;

    private void OnSceneGoingLive(Scene scene)
    {
        var installers = scene.FindComponent<SceneContext>(includeInactive: true)?.Installers ?? Array.Empty<Installer>();
        CompositionContext context;
        if (scene == _engine.PersistentScene)
        {
            context = CompositionContext.CreateRoot(installers, binder =>
            {
                binder.BindInstance(_engine);
                binder.BindInstance(_engine.Scenes);
                binder.Bind<IFrameClock>().FromInstance(_engine.Clock);
                binder.BindInstance(_engine.Display);
                var platform = _engine.Platform;
                binder.BindInstance(platform);
                binder.BindInstance(platform.Content);
                binder.BindInstance(platform.Data);
                binder.BindInstance(platform.System);
                binder.BindInstance(platform.Urls);
                binder.BindInstance(platform.Lifetime);
                binder.BindInstance(platform.Random);
                foreach (var (type, service) in _engine.Services.All)
                    BindService(binder, type, service);
                _projectBindings?.Invoke(binder);
            });
            ProjectContext = context;
        }
        else
        {
            var project = ProjectContext ?? throw new InvalidOperationException("The project context is not installed.");
            context = project.CreateChild(installers);
        }
        scene.Context = context;
        scene.Injector = context;
        scene.InjectObjects();
        context.Start();
        _engine.AddFrameHook(context);
    }

    private static void BindService(Binder binder, Type type, object service)
    {
        var bind = typeof(Binder).GetMethod(nameof(Binder.BindInstance))!.MakeGenericMethod(type);
        bind.Invoke(binder, new[] { service });
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene.Context is not CompositionContext context)
            return;
        _engine.RemoveFrameHook(context);
        context.Dispose();
        scene.Injector = null;
        if (context == ProjectContext)
            ProjectContext = null;
    }
}
