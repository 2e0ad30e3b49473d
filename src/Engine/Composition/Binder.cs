namespace Quorvale.Engine.Composition;

/// <summary>Collects the bindings installers declare on one context, in declaration order.</summary>
public sealed class Binder
{
    private readonly List<Binding> _bindings = new();

    public IReadOnlyList<Binding> Bindings => _bindings;

    public BindingBuilder<T> Bind<T>() where T : class
    {
        var binding = new Binding(typeof(T), _bindings.Count);
        _bindings.Add(binding);
        return new BindingBuilder<T>(binding);
    }

    /// <summary>Shorthand for binding an existing object by its type.</summary>
    public BindingBuilder<T> BindInstance<T>(T instance) where T : class => Bind<T>().FromInstance(instance);
}
