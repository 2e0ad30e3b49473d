using System.Collections;

namespace Quorvale.Core;

/// <summary>
/// A set that enumerates in insertion order and adds and removes in constant time: a removal leaves a hole that
/// enumeration skips, and the holes are closed up once they outnumber the elements. The tile containers of marching
/// divisions take one out and put one in on every move. Enumerating it while it changes fails, as a dictionary's
/// enumeration does.
/// </summary>
public sealed class InsertionOrderedSet<T> : IReadOnlyCollection<T> where T : notnull
{
    private const int HolesKeptAnyway = 16;

    private readonly Dictionary<T, int> _slots = new();
    private T[] _items = [];
    private bool[] _live = [];
    private int _end;
    private int _version;

    public int Count => _slots.Count;

    public bool Contains(T value) => _slots.ContainsKey(value);

    /// <summary>Adds the value at the end; false, changing nothing, when it is there already.</summary>
    public bool TryAdd(T value)
    {
        if (_slots.ContainsKey(value))
            return false;
        if (_end == _items.Length)
            MakeRoom();
        _items[_end] = value;
        _live[_end] = true;
        _slots.Add(value, _end);
        _end++;
        _version++;
        return true;
    }

    public bool Remove(T value)
    {
        if (!_slots.Remove(value, out int slot))
            return false;
        _items[slot] = default!;
        _live[slot] = false;
        _version++;
        if (_slots.Count == 0)
            _end = 0;
        else if (_end - _slots.Count > Math.Max(HolesKeptAnyway, _slots.Count))
            CloseHoles();
        return true;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void MakeRoom()
    {
        if (_end - _slots.Count > _end / 2)
        {
            CloseHoles();
            return;
        }
        int size = Math.Max(4, _items.Length * 2);
        Array.Resize(ref _items, size);
        Array.Resize(ref _live, size);
    }

    private void CloseHoles()
    {
        int next = 0;
        for (int i = 0; i < _end; i++)
        {
            if (!_live[i])
                continue;
            if (i != next)
            {
                _items[next] = _items[i];
                _live[next] = true;
                _slots[_items[next]] = next;
            }
            next++;
        }
        Array.Clear(_items, next, _end - next);
        Array.Clear(_live, next, _end - next);
        _end = next;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private readonly InsertionOrderedSet<T> _set;
        private readonly int _version;
        private int _index;

        internal Enumerator(InsertionOrderedSet<T> set)
        {
            _set = set;
            _version = set._version;
            _index = -1;
            Current = default!;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The set was changed while it was enumerated.");
            while (++_index < _set._end)
            {
                if (_set._live[_index])
                {
                    Current = _set._items[_index];
                    return true;
                }
            }
            Current = default!;
            return false;
        }

        public void Reset()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The set was changed while it was enumerated.");
            _index = -1;
            Current = default!;
        }

        public readonly void Dispose()
        {
        }
    }
}
