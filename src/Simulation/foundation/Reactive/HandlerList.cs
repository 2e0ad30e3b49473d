namespace Quorvale.Core;

/// <summary>
/// The handlers of an event, kept as a multicast delegate keeps them but without building a new delegate on every
/// subscription: an addition goes to the end, a removal takes the last equal handler (or run of handlers), and an
/// invocation calls the handlers subscribed when it began, in order, whatever they add or remove meanwhile. Views
/// that follow a marching division subscribe and unsubscribe at every one of its moves.
/// </summary>
public sealed class HandlerList<T> where T : Delegate
{
    private const int InlineRoom = 2;

    // Up to two single handlers live in these fields, and an invocation takes a copy of them, so they change in place
    // whatever reads them. A list that needs more room (or is handed a combined delegate) moves to the array for good.
    private T? _first;
    private T? _second;
    private T[]? _items;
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
        if (_items is null && _count < InlineRoom && handler.HasSingleTarget)
        {
            if (_count == 0)
                _first = handler;
            else
                _second = handler;
            _count++;
            return;
        }
        MoveToArray();
        if (handler.HasSingleTarget)
        {
            MakeAppendable(_count + 1);
            _items![_count++] = handler;
            return;
        }
        Delegate[] parts = handler.GetInvocationList();
        MakeAppendable(_count + parts.Length);
        foreach (Delegate part in parts)
            _items![_count++] = (T)part;
    }

    public void Remove(T? handler)
    {
        if (handler is null || _count == 0)
            return;
        if (_items is null)
        {
            if (handler.HasSingleTarget)
            {
                RemoveInline(handler);
                return;
            }
            MoveToArray();
        }
        T[] items = _items!;
        if (handler.HasSingleTarget)
        {
            for (int i = _count - 1; i >= 0; i--)
            {
                if (items[i].Equals(handler))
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
        if (_items is null)
            return new Invocation(_first, _second, null, _count);
        if (_readers++ == 0 || _count > _readLength)
            _readLength = _count;
        return new Invocation(null, null, _items, _count);
    }

    public void End(Invocation invocation)
    {
        if (invocation.Items is null || !ReferenceEquals(invocation.Items, _items) || --_readers > 0)
            return;
        // Handlers that left from the end while it was read are let go now.
        if (_readLength > _count)
            Array.Clear(_items, _count, _readLength - _count);
        _readLength = 0;
    }

    private void RemoveInline(T handler)
    {
        if (_count == 2 && _second!.Equals(handler))
        {
            _second = null;
            _count = 1;
        }
        else if (_first!.Equals(handler))
        {
            _first = _second;
            _second = null;
            _count--;
        }
    }

    // The fields' handlers go to the front of a new array; invocations under way keep their own copies of them.
    private void MoveToArray()
    {
        if (_items is not null)
            return;
        var items = new T[Math.Max(4, _count * 2)];
        if (_count > 0)
            items[0] = _first!;
        if (_count > 1)
            items[1] = _second!;
        _first = null;
        _second = null;
        _items = items;
        _readers = 0;
        _readLength = 0;
    }

    private bool Matches(int start, Delegate[] parts)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            if (!_items![start + i].Equals(parts[i]))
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
        T[] items = _items!;
        if (start + length < _count)
            Array.Copy(items, start + length, items, start, _count - start - length);
        _count -= length;
        if (length == 1)
            items[_count] = null!;
        else
            Array.Clear(items, _count, length);
    }

    private void MakeAppendable(int size)
    {
        if (_readers > 0 && _count >= _readLength && size <= _items!.Length)
            return;
        MakeWritable(size);
    }

    private void MakeWritable(int size)
    {
        T[] current = _items!;
        if (_readers == 0 && size <= current.Length)
            return;
        var items = new T[size <= current.Length ? current.Length : Math.Max(4, Math.Max(size, current.Length * 2))];
        Array.Copy(current, items, _count);
        _items = items;
        _readers = 0;
        _readLength = 0;
    }

    /// <summary>The handlers one invocation calls.</summary>
    public readonly struct Invocation
    {
        private readonly T? _first;
        private readonly T? _second;

        internal Invocation(T? first, T? second, T[]? items, int count)
        {
            _first = first;
            _second = second;
            Items = items;
            Count = count;
        }

        internal T[]? Items { get; }

        public int Count { get; }

        public T this[int index] => Items is { } items ? items[index] : index == 0 ? _first! : _second!;
    }
}
