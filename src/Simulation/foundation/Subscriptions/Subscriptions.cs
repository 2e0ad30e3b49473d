namespace Quorvale.Core;

/// <summary>
/// The subscriptions one owner holds for one lifetime. <see cref="Listen{TSource}"/> adds a handler to an event of
/// a source now and remembers how to take it off; <see cref="Own"/> keeps a subscription object (an observable's).
/// <see cref="Release"/> ends them all, the latest first, and leaves the holder ready for the next lifetime.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<IDisposable> _held = [];

    /// <summary>How many subscriptions are held now.</summary>
    public int Count => _held.Count;

    /// <summary>
    /// Calls <paramref name="add"/> on the source now and <paramref name="remove"/> on the same source at release.
    /// A missing source (an optional control not set) is skipped.
    /// </summary>
    public void Listen<TSource>(TSource? source, Action<TSource> add, Action<TSource> remove) where TSource : class
    {
        if (source is null)
            return;
        add(source);
        _held.Add(new Listener<TSource>(source, remove));
    }

    public void Own(IDisposable subscription) => _held.Add(subscription);

    public void Release()
    {
        // Each subscription leaves the list before it is ended, so a handler that releases the same holder again
        // (a view destroying itself) finds only what is still held.
        while (_held.Count > 0)
        {
            int last = _held.Count - 1;
            var subscription = _held[last];
            _held.RemoveAt(last);
            subscription.Dispose();
        }
    }

    private sealed class Listener<TSource>(TSource source, Action<TSource> remove) : IDisposable
    {
        public void Dispose() => remove(source);
    }
}
