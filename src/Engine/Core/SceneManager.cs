namespace Quorvale.Engine.Core;

/// <summary>
/// Loads scenes by index from their code definitions. Hooks let the composition layer install a scene's context
/// after its objects are built and before they wake, and dispose it when the scene has ended.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine _engine;
    private readonly Dictionary<int, SceneDefinition> _definitions = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneLoadOperation> _operations = new();

    internal SceneManager(GameEngine engine) => _engine = engine;

    /// <summary>Raised when a scene's objects exist and are about to be injected and woken.</summary>
    public event Action<Scene>? SceneGoingLive;

    /// <summary>Raised when a scene is live and its objects have woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised when a scene has ended and its objects are destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Loaded scenes in load order, without the persistent scene.</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>The scene loaded last.</summary>
    public Scene? ActiveScene => _loaded.Count > 0 ? _loaded[^1] : null;

    public bool IsLoading => _operations.Count > 0;

    public void Register(SceneDefinition definition)
    {
        if (!_definitions.TryAdd(definition.BuildIndex, definition))
            throw new InvalidOperationException($"A scene with index {definition.BuildIndex} is already registered.");
    }

    public SceneDefinition GetDefinition(int buildIndex) =>
        _definitions.TryGetValue(buildIndex, out var definition)
            ? definition
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"No scene is registered with index {buildIndex}.");

    /// <summary>Builds and activates a scene at once; used for the first scene.</summary>
    public Scene LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = new SceneLoadOperation(GetDefinition(buildIndex), mode);
        Begin(operation);
        while (!operation.IsBuilt && operation.Error is null)
            Step(operation);
        if (operation.Error is not null)
            throw new InvalidOperationException($"Scene '{operation.Definition.Name}' failed to build.", operation.Error);
        Activate(operation);
        return operation.Scene!;
    }

    /// <summary>Starts loading a scene over the next frames; progress is reported on the returned operation.</summary>
    public SceneLoadOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = new SceneLoadOperation(GetDefinition(buildIndex), mode);
        _operations.Add(operation);
        return operation;
    }

    /// <summary>Advances pending loads by one step; called once per frame after destruction.</summary>
    internal void Process()
    {
        if (_operations.Count == 0)
            return;
        // One load at a time, in request order.
        var operation = _operations[0];
        if (operation.Scene is null || !operation.IsBuilt)
        {
            if (operation.Scene is null)
                Begin(operation);
            else
                Step(operation);
            if (operation.Error is not null)
            {
                Log.Exception(operation.Error, $"Loading scene '{operation.Definition.Name}'");
                operation.Scene!.End();
                _operations.RemoveAt(0);
                // The load is over: waiters see it done, with the error, instead of waiting forever.
                operation.IsDone = true;
                operation.RaiseCompleted();
            }
            return;
        }
        if (!operation.AllowSceneActivation)
            return;
        _operations.RemoveAt(0);
        Activate(operation);
    }

    private void Begin(SceneLoadOperation operation)
    {
        operation.Scene = new Scene(_engine, operation.Definition.Name, operation.Definition.BuildIndex);
        operation.Progress = 0f;
        // A build that is not an iterator runs here, so its failure must be caught here as well.
        try
        {
            operation.Steps = operation.Definition.Build(operation.Scene).GetEnumerator();
        }
        catch (Exception exception)
        {
            operation.Error = exception;
        }
    }

    private static void Step(SceneLoadOperation operation)
    {
        try
        {
            if (operation.Steps!.MoveNext())
            {
                operation.Progress = 0.9f * Math.Clamp(operation.Steps.Current, 0f, 1f);
                return;
            }
        }
        catch (Exception exception)
        {
            operation.Error = exception;
            return;
        }
        operation.Steps.Dispose();
        try
        {
            RequiredReferences.Check(operation.Scene!);
        }
        catch (MissingReferenceException exception)
        {
            operation.Error = exception;
            return;
        }
        operation.IsBuilt = true;
        operation.Progress = 0.9f;
    }

    private void Activate(SceneLoadOperation operation)
    {
        _engine.EnsurePersistentSceneLive();
        if (operation.Mode == LoadSceneMode.Single)
        {
            foreach (var old in _loaded.ToArray())
                Unload(old);
        }
        var scene = operation.Scene!;
        _loaded.Add(scene);
        GoLive(scene);
        operation.Progress = 1f;
        operation.IsDone = true;
        operation.RaiseCompleted();
    }

    internal void GoLive(Scene scene)
    {
        SceneGoingLive?.Invoke(scene);
        scene.GoLive();
        SceneLoaded?.Invoke(scene);
    }

    public void Unload(Scene scene)
    {
        if (!_loaded.Remove(scene))
            return;
        scene.End();
        SceneUnloaded?.Invoke(scene);
    }

    internal void RaiseUnloaded(Scene scene) => SceneUnloaded?.Invoke(scene);

    /// <summary>Ends every loaded scene, newest first; used when the engine shuts down.</summary>
    internal void UnloadAll()
    {
        for (int i = _loaded.Count - 1; i >= 0; i--)
            Unload(_loaded[i]);
        _operations.Clear();
    }
}
