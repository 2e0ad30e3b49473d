using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Core;

/// <summary>
/// The engine: scenes, the frame clock and the frame loop. A frame runs input, starts, updates, per-frame hooks,
/// routines, late updates, drawing, end-of-frame routines, deferred destruction and then the next step of any scene
/// load. Objects that live across scene loads stand in <see cref="PersistentScene"/>.
/// </summary>
public sealed class GameEngine
{
    private readonly List<GameObject> _pendingObjectDestroys = new();
    private readonly List<Component> _pendingComponentDestroys = new();
    private readonly List<IFrameHook> _frameHooks = new();
    private bool _started;

    public GameEngine(PlatformServices platform, FrameClock? clock = null)
    {
        Platform = platform;
        Clock = clock ?? new FrameClock();
        Routines = new RoutineScheduler(Clock);
        Scenes = new SceneManager(this);
        PersistentScene = new Scene(this, "Persistent", -1);
    }

    public FrameClock Clock { get; }

    /// <summary>Content, data folder, system information and the other services of the machine the game runs on.</summary>
    public PlatformServices Platform { get; }

    public RoutineScheduler Routines { get; }

    public SceneManager Scenes { get; }

    public DisplaySettings Display { get; } = new();

    /// <summary>The engine's subsystems by type; added before the engine starts.</summary>
    public EngineServices Services { get; } = new();

    /// <summary>Objects kept for the whole run; it goes live just before the first scene's objects wake.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Runs once, before the first scene is loaded.</summary>
    public event Action<GameEngine>? BeforeFirstSceneLoad;

    /// <summary>Raised first in every frame: the input backend reads the devices here.</summary>
    public event Action? FrameStarted;

    public bool IsRunning => _started;

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    internal List<Camera> ActiveCameras { get; } = new();

    public void AddFrameHook(IFrameHook hook) => _frameHooks.Add(hook);

    public void RemoveFrameHook(IFrameHook hook) => _frameHooks.Remove(hook);

    /// <summary>Runs the before-load hooks and loads the first scene synchronously.</summary>
    public Scene Start(int firstSceneIndex)
    {
        if (_started)
            throw new InvalidOperationException("The engine has already started.");
        _started = true;
        try
        {
            BeforeFirstSceneLoad?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Before the first scene load");
        }
        return Scenes.LoadScene(firstSceneIndex);
    }

    internal void EnsurePersistentSceneLive()
    {
        if (PersistentScene.State != SceneState.Building)
            return;
        RequiredReferences.Check(PersistentScene);
        Scenes.GoLive(PersistentScene);
    }

    /// <summary>Advances the clock and runs one frame; <paramref name="renderer"/> draws it when given.</summary>
    public void Frame(float unscaledDeltaTime, IRenderer? renderer = null)
    {
        Clock.Advance(unscaledDeltaTime);
        FrameStarted?.Invoke();

        ForEachLiveScene(static s => s.Lifecycle.RunStarts());
        ForEachLiveScene(static s => s.Lifecycle.Updates.Run());
        for (int i = 0; i < _frameHooks.Count; i++)
            RunHook(_frameHooks[i]);
        Routines.ResumeFrame();
        ForEachLiveScene(static s => s.Lifecycle.LateUpdates.Run());

        if (renderer is not null)
            Draw(renderer);

        Routines.ResumeEndOfFrame();
        FinishDestruction();
        Scenes.Process();
    }

    /// <summary>Draws every enabled drawable of the live scenes, the persistent scene last (on top).</summary>
    public void Draw(IRenderer renderer)
    {
        renderer.Clear(Camera.Main(this)?.Background ?? Color.Black);
        var scenes = Scenes.LoadedScenes;
        for (int i = 0; i < scenes.Count; i++)
            if (scenes[i].IsLive)
                scenes[i].Lifecycle.Drawables.DrawAll(renderer);
        if (PersistentScene.IsLive)
            PersistentScene.Lifecycle.Drawables.DrawAll(renderer);
    }

    /// <summary>Ends every scene and the persistent scene, as at the end of the process.</summary>
    public void Shutdown()
    {
        FinishDestruction();
        Scenes.UnloadAll();
        if (PersistentScene.State != SceneState.Unloaded)
        {
            bool wasLive = PersistentScene.IsLive;
            PersistentScene.End();
            if (wasLive)
                Scenes.RaiseUnloaded(PersistentScene);
        }
        Routines.Clear();
        _started = false;
    }

    internal void QueueDestroy(GameObject obj) => _pendingObjectDestroys.Add(obj);

    internal void QueueDestroy(Component component) => _pendingComponentDestroys.Add(component);

    private void FinishDestruction()
    {
        // Destroy callbacks may destroy more objects; those are finished in the same pass.
        for (int i = 0; i < _pendingComponentDestroys.Count; i++)
        {
            var component = _pendingComponentDestroys[i];
            var obj = component.GameObject;
            obj.Scene?.Lifecycle.FinishDestroy(component);
            obj.RemoveComponent(component);
        }
        _pendingComponentDestroys.Clear();
        for (int i = 0; i < _pendingObjectDestroys.Count; i++)
        {
            var obj = _pendingObjectDestroys[i];
            obj.Scene?.Lifecycle.FinishDestroy(obj);
            obj.Detach();
        }
        _pendingObjectDestroys.Clear();
    }

    private void ForEachLiveScene(Action<Scene> action)
    {
        if (PersistentScene.IsLive)
            action(PersistentScene);
        var scenes = Scenes.LoadedScenes;
        for (int i = 0; i < scenes.Count; i++)
            if (scenes[i].IsLive)
                action(scenes[i]);
    }

    private static void RunHook(IFrameHook hook)
    {
        try
        {
            hook.OnFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Frame hook {hook.GetType().Name}");
        }
    }
}
