using Autofac;
using Autofac.Builder;
using Autofac.Core;
using Autofac.Core.Registration;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Composition;

/// <summary>
/// A dependency-injection context over an Autofac lifetime scope: the project context is the root, each scene's
/// context a child whose lookups fall back to its parent. Every binding is a single instance per context. Marked
/// members of the objects it makes or fills are injected after the object is made, so services may refer to each
/// other through fields. Services bound with their interfaces get <see cref="IInitializable.Initialize"/> after the
/// context starts, <see cref="ITickable.Tick"/> every frame and <see cref="IDisposable.Dispose"/> when it ends.
/// </summary>
public sealed class CompositionContext : IComponentInjector, IFrameHook, IDisposable
{
    private readonly InjectionQueue _queue;
    private readonly List<Binding> _bindings;
    private readonly ILifetimeScope _scope;
    private readonly List<IDisposable> _disposables = new();
    private readonly List<ITickable> _tickables = new();
    private bool _started;
    private bool _disposed;

    private CompositionContext(CompositionContext? parent, IReadOnlyList<Binding> bindings, InjectionQueue queue, Func<Action<ContainerBuilder>, ILifetimeScope> build)
    {
        Parent = parent;
        _queue = queue;
        _bindings = bindings.ToList();
        _scope = build(Register);
    }

    public CompositionContext? Parent { get; }

    public IReadOnlyList<Binding> Bindings => _bindings;

    /// <summary>Builds the root context from installers run in order; <paramref name="extra"/> adds bindings first.</summary>
    public static CompositionContext CreateRoot(IEnumerable<IInstaller> installers, Action<Binder>? extra = null)
    {
        var bindings = Install(installers, extra);
        return new CompositionContext(null, bindings, new InjectionQueue(), register =>
        {
            var builder = new ContainerBuilder();
            register(builder);
            return builder.Build();
        });
    }

    /// <summary>Builds a child context whose lookups fall back to this one.</summary>
    public CompositionContext CreateChild(IEnumerable<IInstaller> installers, Action<Binder>? extra = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var bindings = Install(installers, extra);
        return new CompositionContext(this, bindings, _queue, register => _scope.BeginLifetimeScope(register));
    }

    private static List<Binding> Install(IEnumerable<IInstaller> installers, Action<Binder>? extra)
    {
        var binder = new Binder();
        extra?.Invoke(binder);
        foreach (var installer in installers)
            installer.InstallBindings(binder);
        return binder.Bindings.ToList();
    }

    private void Register(ContainerBuilder builder)
    {
        // Each context answers for itself, so factories made in it create objects from it.
        builder.RegisterInstance(this).ExternallyOwned();
        foreach (var binding in _bindings)
        {
            var services = binding.ServiceTypes().Select(t => (Service)new TypedService(t)).ToArray();
            if (binding.Instance is { } instance)
            {
                var registration = RegistrationBuilder
                    .ForDelegate(binding.ConcreteType, (_, _) => instance)
                    .As(services)
                    .SingleInstance()
                    .ExternallyOwned()
                    .OnActivated(e => OnActivated(binding, e.Instance!));
                builder.RegisterComponent(registration.CreateRegistration());
            }
            else
            {
                if (binding.ConcreteType.IsAbstract || binding.ConcreteType.IsInterface)
                    throw new InjectionException($"{binding.BoundType.Name} is bound to {binding.ConcreteType.Name}, which cannot be constructed.");
                builder.RegisterType(binding.ConcreteType)
                    .As(services)
                    .SingleInstance()
                    .ExternallyOwned()
                    .OnActivated(e => OnActivated(binding, e.Instance!));
            }
        }
    }

    private void OnActivated(Binding binding, object instance)
    {
        // Scene components are filled by their scene; everything else is filled once the outer resolve returns.
        if (instance is not Component)
            _queue.Enqueue(instance, this);
        if (!binding.WithInterfaces)
            return;
        if (instance is ITickable tickable)
            _tickables.Add(tickable);
        if (instance is IDisposable disposable)
            _disposables.Add(disposable);
    }

    /// <summary>Creates the eager bindings, then initialises the services bound with their interfaces, both in
    /// binding order. Scene objects should be injected before this.</summary>
    public void Start()
    {
        if (_started)
            throw new InvalidOperationException("The context has already started.");
        _started = true;
        foreach (var binding in _bindings)
            if (binding.IsEager)
                Resolve(binding.BoundType);
        foreach (var binding in _bindings)
        {
            if (!binding.Implements<IInitializable>())
                continue;
            var service = (IInitializable)Resolve(binding.BoundType);
            try
            {
                service.Initialize();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Initialising {binding.ConcreteType.Name}");
            }
        }
    }

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type type)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _queue.Run(() =>
        {
            try
            {
                return _scope.Resolve(type);
            }
            catch (ComponentNotRegisteredException)
            {
                throw new InjectionException($"Nothing is bound to {type.Name} in this context or its parents.");
            }
            catch (DependencyResolutionException exception)
            {
                throw new InjectionException($"{type.Name} could not be made: {exception.Message}", exception);
            }
        });
    }

    public bool TryResolve<T>(out T? service) where T : class
    {
        if (IsBound(typeof(T)))
        {
            service = Resolve<T>();
            return true;
        }
        service = null;
        return false;
    }

    public bool IsBound(Type type) => !_disposed && _scope.IsRegistered(type);

    /// <summary>Fills the marked members of an existing object from this context.</summary>
    public void Inject(object target)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _queue.Run(() =>
        {
            Injector.Fill(target, this);
            return target;
        });
    }

    /// <summary>Makes a new object of a type that need not be bound: constructor arguments and marked members
    /// are filled from this context. The object is not registered.</summary>
    public T Instantiate<T>() where T : class => (T)Instantiate(typeof(T));

    public object Instantiate(Type type) => _queue.Run(() =>
    {
        var instance = Injector.Construct(type, this);
        Injector.Fill(instance, this);
        return instance;
    });

    /// <summary>Per-frame operations of the services that have one, in the order they were made.</summary>
    public void OnFrame()
    {
        for (int i = 0; i < _tickables.Count; i++)
            _tickables[i].Tick();
    }

    /// <summary>Disposes the services bound with their interfaces, newest first, then the scope.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        for (int i = _disposables.Count - 1; i >= 0; i--)
        {
            try
            {
                _disposables[i].Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Disposing {_disposables[i].GetType().Name}");
            }
        }
        _disposables.Clear();
        _tickables.Clear();
        _scope.Dispose();
    }
}
