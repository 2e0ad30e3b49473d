namespace Quorvale.Engine.Composition;

/// <summary>Fluent set-up of one binding. By default the container makes the object, lazily, exposed by its type.</summary>
public sealed class BindingBuilder<T> where T : class
{
    private readonly Binding _binding;

    internal BindingBuilder(Binding binding) => _binding = binding;

    /// <summary>Binds the type to a concrete type that the container constructs.</summary>
    public BindingBuilder<T> To<TConcrete>() where TConcrete : class, T
    {
        _binding.ConcreteType = typeof(TConcrete);
        return this;
    }

    /// <summary>Binds an existing object, such as one placed in the scene.</summary>
    public BindingBuilder<T> FromInstance(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        _binding.Instance = instance;
        _binding.ConcreteType = instance.GetType();
        return this;
    }

    /// <summary>Binds the result of a set-up call, made now, at install time.</summary>
    public BindingBuilder<T> FromResult(Func<T> setup) => FromInstance(setup());

    /// <summary>Also answers for every interface of the concrete type and gets its lifecycle operations called.</summary>
    public BindingBuilder<T> WithInterfaces()
    {
        _binding.WithInterfaces = true;
        return this;
    }

    /// <summary>Created when the context has been installed, even if nobody asks for it.</summary>
    public BindingBuilder<T> Eager()
    {
        _binding.IsEager = true;
        return this;
    }

    /// <summary>Created when first requested (the default).</summary>
    public BindingBuilder<T> Lazy()
    {
        _binding.IsEager = false;
        return this;
    }
}
