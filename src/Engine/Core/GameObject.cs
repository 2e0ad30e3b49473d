namespace Quorvale.Engine.Core;

/// <summary>
/// A node of a scene's object tree with its own active flag, a transform, components and children.
/// An object made with the constructor belongs to no scene: it is a template that <see cref="Scene.Instantiate"/>
/// clones into a scene, or becomes part of a scene when given a parent there.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private readonly List<GameObject> _children = new();
    // Where the object was put among its siblings; removals before it only move it towards the front.
    private int _siblingHint;
    private bool _activeSelf = true;

    internal bool CachedActiveInHierarchy = true;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Transform Transform { get; }

    public GameObject? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The same lists for the engine's per-frame passes, which read them without interface calls.</summary>
    internal List<GameObject> ChildItems => _children;

    internal List<Component> ComponentItems => _components;

    /// <summary>Changes whenever a component is added, destroyed or removed, so that lookups made from the components
    /// can be kept until then.</summary>
    internal int ComponentsVersion { get; private set; }

    internal void NoteComponentsChanged()
    {
        ComponentsVersion++;
        NoteLayoutChanged();
    }

    /// <summary>Changes whenever something the layout or drawing passes read changes in this object or below it:
    /// activity, children, components, their enabling and settings, and the place and scale of every object below this
    /// one (this object's own are its parent's to lay out). A pass may keep what it laid out or drew while the number
    /// stays.</summary>
    internal int LayoutVersion { get; private set; }

    internal void NoteLayoutChanged()
    {
        for (var obj = this; obj is not null; obj = obj.Parent)
            obj.LayoutVersion++;
    }

    /// <summary>What an engine pass found among the components, kept here by that pass, which checks
    /// <see cref="ComponentsVersion"/> before it trusts it.</summary>
    internal object? ComponentLookup { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => CachedActiveInHierarchy;

    public bool IsDestroyed { get; private set; }

    internal SceneLifecycle? Lifecycle => Scene is { IsLive: true } scene ? scene.Lifecycle : null;

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(null);

    /// <summary>Adds a component; <paramref name="configure"/> runs before the component can wake.</summary>
    public T AddComponent<T>(Action<T>? configure) where T : Component, new()
    {
        var component = new T();
        Attach(component, configure is null ? null : c => configure((T)c));
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component, null);
        return component;
    }

    internal void AttachClone(Component component) => Attach(component, null);

    private void Attach(Component component, Action<Component>? configure)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        component.Attach(this);
        component.Sequence = SceneLifecycle.NextSequence();
        _components.Add(component);
        NoteComponentsChanged();
        configure?.Invoke(component);
        Lifecycle?.OnComponentAdded(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (!component.IsDestroyed && component is T match)
                return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        foreach (var component in _components)
            if (!component.IsDestroyed && component is T match)
                results.Add(match);
        return results;
    }

    /// <summary>Components of this object and its descendants: the object first, then children depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        HierarchySearch.Collect(this, results, includeInactive);
        return results;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        HierarchySearch.First<T>(this, includeInactive);

    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
            if (current.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The first direct child with the given name, or null.</summary>
    public GameObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (!child.IsDestroyed && child.Name == name)
                return child;
        return null;
    }

    public GameObject CreateChild(string name)
    {
        var child = new GameObject(name);
        child.SetParent(this);
        return child;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        NoteLayoutChanged();
        SceneLifecycle.RefreshActivity(this);
    }

    /// <summary>Moves the object under <paramref name="parent"/>, or to the root of its scene when null.</summary>
    public void SetParent(GameObject? parent, int siblingIndex = -1)
    {
        if (parent == this || (parent is not null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself or of its descendant.");
        var oldScene = Scene;
        var oldLifecycle = Lifecycle;
        Parent?.RemoveChild(this);
        if (Parent is null)
            oldScene?.RemoveRoot(this);
        Parent = parent;
        if (parent is not null)
        {
            Insert(parent._children, siblingIndex);
            AssignScene(parent.Scene);
        }
        else
        {
            oldScene?.AddRoot(this, siblingIndex);
        }
        SceneLifecycle.MoveRegistrations(this, oldLifecycle, Lifecycle);
        SceneLifecycle.RefreshActivity(this);
    }

    /// <summary>Places a parentless object at the root of <paramref name="scene"/>.</summary>
    public void MoveToScene(Scene scene, int siblingIndex = -1)
    {
        var oldLifecycle = Lifecycle;
        if (Parent is not null)
        {
            Parent.RemoveChild(this);
            Parent = null;
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
        AssignScene(scene);
        scene.AddRoot(this, siblingIndex);
        SceneLifecycle.MoveRegistrations(this, oldLifecycle, Lifecycle);
        SceneLifecycle.RefreshActivity(this);
    }

    public int SiblingIndex => Parent is not null ? Parent._children.IndexOf(this) : Scene?.RootIndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is not null)
        {
            Parent.RemoveChild(this);
            Insert(Parent._children, index);
        }
        else
        {
            Scene?.RemoveRoot(this);
            Scene?.AddRoot(this, index);
        }
    }

    public bool IsDescendantOf(GameObject ancestor)
    {
        for (var current = Parent; current is not null; current = current.Parent)
            if (current == ancestor)
                return true;
        return false;
    }

    /// <summary>Destroys the object and its children at the end of the frame (at once outside a running scene).</summary>
    public void Destroy() => SceneLifecycle.RequestDestroy(this);

    internal void DestroyComponent(Component component) => SceneLifecycle.RequestDestroy(component);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        NoteLayoutChanged();
        CachedActiveInHierarchy = false;
        foreach (var component in _components)
            component.IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        NoteComponentsChanged();
    }

    internal void Detach()
    {
        if (Parent is not null)
            Parent.RemoveChild(this);
        else
            Scene?.RemoveRoot(this);
        Parent = null;
    }

    internal void AssignScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.AssignScene(scene);
    }

    private void Insert(List<GameObject> siblings, int index)
    {
        Parent?.NoteLayoutChanged();
        if (index < 0 || index > siblings.Count)
        {
            _siblingHint = siblings.Count;
            siblings.Add(this);
        }
        else
        {
            _siblingHint = index;
            siblings.Insert(index, this);
        }
    }

    // A parent of thousands of route lines loses some of them every frame: the child is looked for from where it
    // was put, back towards the front, and only then behind that.
    private void RemoveChild(GameObject child)
    {
        NoteLayoutChanged();
        int count = _children.Count;
        int hint = Math.Min(child._siblingHint, count - 1);
        for (int i = hint; i >= 0; i--)
        {
            if (ReferenceEquals(_children[i], child))
            {
                _children.RemoveAt(i);
                return;
            }
        }
        for (int i = hint + 1; i < count; i++)
        {
            if (ReferenceEquals(_children[i], child))
            {
                _children.RemoveAt(i);
                return;
            }
        }
    }

    public override string ToString() => Name;
}
