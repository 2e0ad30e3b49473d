namespace Quorvale.Core;

/// <summary>
/// The handlers of an event, kept as a multicast delegate keeps them but without building a new delegate on every
/// subscription: an addition goes to the end, a removal takes the last equal handler (or run of handlers), and an
/// invocation calls the handlers subscribed when it began, in order, whatever they add or remove meanwhile. Views
/// that follow a marching division subscribe and unsubscribe at every one of its moves.
/// </summary>
/// <remarks>
/// A value kept in a field of the object whose event it serves, and changed only through that field, so that a
/// move reads no object of its own. Up to <see cref="InlineRoom"/> single handlers stay in its own fields, which an
/// invocation copies, so they change in place whatever reads them; a list that needs more room (or is handed a
/// combined delegate) moves to an array for good.
/// </remarks>
public struct HandlerList<T> where T : Delegate
{
    private const int InlineRoom = 4;

    private T? _h0;
    private T? _h1;
    private T? _h2;
    private T? _h3;
    private T[]? _items;
    private int _count;
    // Invocations under way over the current array, and the most handlers any of them calls. While there are any,
    // the array changes in place only past what they read (a handler leaving from the end, one added after it);
    // any other change writes to a copy.
    private int _readers;
    private int _readLength;

    public readonly int Count => _count;

    public void Add(T? handler)
    {
        if (handler is null)
            return;
        if (_items is null && _count < InlineRoom && handler.HasSingleTarget)
        {
            SetInline(_count++, handler);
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
                if (ReferenceEquals(items[i], handler) || items[i].Equals(handler))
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
            return new Invocation(_h0, _h1, _h2, _h3, null, _count);
        if (_readers++ == 0 || _count > _readLength)
            _readLength = _count;
        return new Invocation(null, null, null, null, _items, _count);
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

    private readonly T? GetInline(int index) => index switch
    {
        0 => _h0,
        1 => _h1,
        2 => _h2,
        _ => _h3,
    };

    private void SetInline(int index, T? handler)
    {
        switch (index)
        {
            case 0: _h0 = handler; break;
            case 1: _h1 = handler; break;
            case 2: _h2 = handler; break;
            default: _h3 = handler; break;
        }
    }

    // The last equal handler leaves; the ones after it move up a field.
    private void RemoveInline(T handler)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            T? item = GetInline(i);
            if (!ReferenceEquals(item, handler) && !item!.Equals(handler))
                continue;
            for (int j = i; j < _count - 1; j++)
                SetInline(j, GetInline(j + 1));
            SetInline(--_count, null);
            return;
        }
    }

    // The fields' handlers go to the front of a new array; invocations under way keep their own copies of them.
    private void MoveToArray()
    {
        if (_items is not null)
            return;
        var items = new T[Math.Max(8, _count * 2)];
        for (int i = 0; i < _count; i++)
            items[i] = GetInline(i)!;
        _h0 = _h1 = _h2 = _h3 = null;
        _items = items;
        _readers = 0;
        _readLength = 0;
    }

    private readonly bool Matches(int start, Delegate[] parts)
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
        private readonly T? _h0;
        private readonly T? _h1;
        private readonly T? _h2;
        private readonly T? _h3;

        internal Invocation(T? h0, T? h1, T? h2, T? h3, T[]? items, int count)
        {
            _h0 = h0;
            _h1 = h1;
            _h2 = h2;
            _h3 = h3;
            Items = items;
            Count = count;
        }

        internal T[]? Items { get; }

        public int Count { get; }

        public T this[int index] => Items is { } items ? items[index] : index switch
        {
            0 => _h0!,
            1 => _h1!,
            2 => _h2!,
            _ => _h3!,
        };
    }
}
