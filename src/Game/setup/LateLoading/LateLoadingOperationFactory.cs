using Quorvale.Engine.Composition;

namespace Assets.Scripts.Loaders;

/// <summary>Makes the operations of the second loading phase through the game context, so each receives the
/// services it needs. Every call makes a new operation; nothing is cached.</summary>
public class LateLoadingOperationFactory
{
    private readonly CompositionContext container;

    public LateLoadingOperationFactory(CompositionContext container)
    {
        ArgumentNullException.ThrowIfNull(container);
        this.container = container;
    }

    public ILateLoadingOperation<V> CreateNew<T, V>() where T : class, ILateLoadingOperation<V> => container.Instantiate<T>();
}
