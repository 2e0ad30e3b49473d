namespace Quorvale.Engine.Core;

/// <summary>
/// A loaded scene: an ordered list of root objects. While it is building, objects are only created; once built, their
/// required references are checked; when it goes live its composition context injects them and they wake, in
/// hierarchy order.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(GameEngine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
        Lifecycle = new SceneLifecycle(this);
    }

    public GameEngine Engine { get; }

    public string Name { get; }

    /// <summary>The scene's index among the registered scenes; -1 for the persistent scene.</summary>
    public int BuildIndex { get; }

    public SceneState State { get; internal set; } = SceneState.Building;

    public bool IsLive => State == SceneState.Live;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>Fills dependencies of components before they wake; set by the scene's composition context.</summary>
    public IComponentInjector? Injector { get; set; }

    /// <summary>Whatever the composition layer attaches to the scene (its context).</summary>
    public object? Context { get; set; }

    internal SceneLifecycle Lifecycle { get; }

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(name);
        if (parent is not null)
        {
            if (parent.Scene != this)
                throw new ArgumentException($"Parent '{parent.Name}' belongs to another scene.", nameof(parent));
            obj.SetParent(parent);
        }
        else
        {
            obj.MoveToScene(this);
        }
        return obj;
    }

    /// <summary>Clones a template into this scene (under <paramref name="parent"/>, or at its root); the clone's
    /// required references are checked and its components injected before they wake.</summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        var clone = TemplateCloner.Clone(template);
        RequiredReferences.Check(clone);
        if (parent is not null)
        {
            if (parent.Scene != this)
                throw new ArgumentException($"Parent '{parent.Name}' belongs to another scene.", nameof(parent));
            clone.SetParent(parent);
        }
        else
        {
            clone.MoveToScene(this);
        }
        return clone;
    }

    /// <summary>Every component implementing <typeparamref name="T"/>: root objects in scene order, each depth first.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        FindComponents(results, includeInactive);
        return results;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
            HierarchySearch.Collect(_roots[i], results, includeInactive);
    }

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
            if (HierarchySearch.First<T>(_roots[i], includeInactive) is { } found)
                return found;
        return null;
    }

    public GameObject? FindRoot(string name)
    {
        foreach (var root in _roots)
            if (!root.IsDestroyed && root.Name == name)
                return root;
        return null;
    }

    internal void AddRoot(GameObject obj, int index)
    {
        if (index < 0 || index > _roots.Count)
            _roots.Add(obj);
        else
            _roots.Insert(index, obj);
    }

    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);

    internal int RootIndexOf(GameObject obj) => _roots.IndexOf(obj);

    /// <summary>Fills the dependencies of every component of the scene that has not had them yet, inactive ones
    /// included, without waking anything.</summary>
    public void InjectObjects()
    {
        foreach (var root in _roots.ToArray())
            Lifecycle.InjectTree(root);
    }

    /// <summary>Makes the scene live: injects every object, then wakes and enables the active ones.</summary>
    internal void GoLive()
    {
        State = SceneState.Live;
        InjectObjects();
        foreach (var root in _roots.ToArray())
            if (root.CachedActiveInHierarchy)
                Lifecycle.Activate(root);
    }

    /// <summary>Ends every object of the scene: disable and destroy callbacks, then the objects are gone.</summary>
    internal void End()
    {
        foreach (var root in _roots.ToArray())
        {
            if (State == SceneState.Live)
            {
                root.MarkDestroyed();
                Lifecycle.FinishDestroy(root);
            }
            else
            {
                root.MarkDestroyed();
            }
        }
        _roots.Clear();
        Lifecycle.Drawables.ReleaseLayer();
        State = SceneState.Unloaded;
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
