namespace Quorvale.Core;

/// <summary>
/// The handlers of an event, kept as a multicast delegate keeps them but without building a new delegate on every
/// subscription: an addition goes to the end, a removal takes the last equal handler (or run of handlers), and an
/// invocation calls the handlers subscribed when it began, in order, whatever they add or remove meanwhile. Views
/// that follow a marching division subscribe and unsubscribe at every one of its moves.
/// </summary>
public sealed class HandlerList<T> where T : Delegate
{
    private T[] _items = [];
    private int _count;
    // Invocations under way over the current array, and the most handlers any of them calls. While there are any,
    // the array changes in place only past what they read (a handler leaving from the end, one added after it);
    // any other change writes to a copy.
    private int _readers;
    private int _readLength;

    public int Count => _count;

    public void Add(T? handler)
    {
        if (handler is null)
            return;
        if (handler.HasSingleTarget)
        {
            MakeAppendable(_count + 1);
            _items[_count++] = handler;
            return;
        }
        Delegate[] parts = handler.GetInvocationList();
        MakeAppendable(_count + parts.Length);
        foreach (Delegate part in parts)
            _items[_count++] = (T)part;
    }

    public void Remove(T? handler)
    {
        if (handler is null || _count == 0)
            return;
        if (handler.HasSingleTarget)
        {
            for (int i = _count - 1; i >= 0; i--)
            {
                if (_items[i].Equals(handler))
                {
                    RemoveRun(i, 1);
                    return;
                }
            }
            return;
        }
        Delegate[] parts = handler.GetInvocationList();
        for (int start = _count - parts.Length; start >= 0; start--)
        {
            if (Matches(start, parts))
            {
                RemoveRun(start, parts.Length);
                return;
            }
        }
    }

    /// <summary>
    /// The handlers as they stand, for one invocation; pass the result to <see cref="End"/> afterwards. An invocation
    /// that never ends (a handler threw) only makes later changes copy more often.
    /// </summary>
    public Invocation Begin()
    {
        if (_readers++ == 0 || _count > _readLength)
            _readLength = _count;
        return new Invocation(_items, _count);
    }

    public void End(Invocation invocation)
    {
        if (!ReferenceEquals(invocation.Items, _items) || --_readers > 0)
            return;
        // Handlers that left from the end while it was read are let go now.
        if (_readLength > _count)
            Array.Clear(_items, _count, _readLength - _count);
        _readLength = 0;
    }

    private bool Matches(int start, Delegate[] parts)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            if (!_items[start + i].Equals(parts[i]))
                return false;
        }
        return true;
    }

    private void RemoveRun(int start, int length)
    {
        if (_readers > 0 && start + length == _count)
        {
            _count = start;
            return;
        }
        MakeWritable(_count);
        Array.Copy(_items, start + length, _items, start, _count - start - length);
        _count -= length;
        Array.Clear(_items, _count, length);
    }

    private void MakeAppendable(int size)
    {
        if (_readers > 0 && _count >= _readLength && size <= _items.Length)
            return;
        MakeWritable(size);
    }

    private void MakeWritable(int size)
    {
        if (_readers == 0 && size <= _items.Length)
            return;
        var items = new T[size <= _items.Length ? _items.Length : Math.Max(4, Math.Max(size, _items.Length * 2))];
        Array.Copy(_items, items, _count);
        _items = items;
        _readers = 0;
        _readLength = 0;
    }

    /// <summary>The handlers one invocation calls.</summary>
    public readonly struct Invocation(T[] items, int count)
    {
        internal T[] Items { get; } = items;

        public int Count { get; } = count;

        public T this[int index] => Items[index];
    }
}
