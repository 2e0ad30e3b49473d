namespace Quorvale.Engine.Core;

/// <summary>
/// The engine's own subsystems (input, audio, localization, tweens, ...) by type, so that components reach them
/// through their engine and the project context can bind them for injection.
/// </summary>
public sealed class EngineServices
{
    private readonly Dictionary<Type, object> _services = new();
    private readonly List<(Type Type, object Service)> _ordered = new();

    public IReadOnlyList<(Type Type, object Service)> All => _ordered;

    public void Add<T>(T service) where T : class
    {
        if (!_services.TryAdd(typeof(T), service))
            throw new InvalidOperationException($"An engine service of type {typeof(T).Name} is already registered.");
        _ordered.Add((typeof(T), service));
    }

    public T Get<T>() where T : class =>
        TryGet<T>(out var service) ? service! : throw new InvalidOperationException($"The engine has no {typeof(T).Name}.");

    public bool TryGet<T>(out T? service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var found))
        {
            service = (T)found;
            return true;
        }
        service = null;
        return false;
    }
}
