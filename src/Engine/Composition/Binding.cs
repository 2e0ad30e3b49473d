namespace Quorvale.Engine.Composition;

/// <summary>One declared binding: a single instance per context.</summary>
public sealed class Binding
{
    internal Binding(Type boundType, int order)
    {
        BoundType = boundType;
        ConcreteType = boundType;
        Order = order;
    }

    public Type BoundType { get; }

    public Type ConcreteType { get; internal set; }

    /// <summary>The object to hand out, for bindings from an existing object; null when the container makes it.</summary>
    public object? Instance { get; internal set; }

    /// <summary>Whether the binding also answers for every interface of the concrete type; only such bindings get
    /// their initialise, dispose and per-frame operations called.</summary>
    public bool WithInterfaces { get; internal set; }

    public bool IsEager { get; internal set; }

    public int Order { get; }

    internal IEnumerable<Type> ServiceTypes()
    {
        yield return BoundType;
        if (!WithInterfaces)
            yield break;
        foreach (var type in ConcreteType.GetInterfaces())
            if (type != BoundType)
                yield return type;
    }

    internal bool Implements<T>() => WithInterfaces && typeof(T).IsAssignableFrom(ConcreteType);
}
