using System.Collections;
using System.Runtime.InteropServices;

namespace Quorvale.Core;

/// <summary>
/// A set that enumerates in insertion order and adds and removes in constant time. The elements are linked in
/// insertion order through slots that keep their place for the element's whole stay, so a removal unlinks one slot
/// and nothing is ever moved or looked up again; freed slots are taken by later additions. The tile containers of
/// marching divisions take one out and put one in on every move. Enumerating it while it changes fails, as a
/// dictionary's enumeration does.
/// </summary>
public sealed class InsertionOrderedSet<T> : IReadOnlyCollection<T> where T : notnull
{
    private const int None = -1;

    private readonly Dictionary<T, int> _slots;
    private T[] _items = [];
    // Per slot: the next and the previous element in insertion order; a free slot's next is the next free slot.
    private int[] _next = [];
    private int[] _previous = [];
    private int _first = None;
    private int _last = None;
    private int _free = None;
    private int _used;
    private int _version;

    public InsertionOrderedSet() => _slots = new();

    /// <summary>A set that finds its elements by <paramref name="comparer"/>.</summary>
    public InsertionOrderedSet(IEqualityComparer<T> comparer) => _slots = new(comparer);

    public int Count => _slots.Count;

    public bool Contains(T value) => _slots.ContainsKey(value);

    /// <summary>Adds the value at the end; false, changing nothing, when it is there already.</summary>
    public bool TryAdd(T value)
    {
        ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_slots, value, out bool exists);
        if (exists)
            return false;
        int taken = TakeSlot();
        slot = taken;
        _items[taken] = value;
        _next[taken] = None;
        _previous[taken] = _last;
        if (_last == None)
            _first = taken;
        else
            _next[_last] = taken;
        _last = taken;
        _version++;
        return true;
    }

    public bool Remove(T value)
    {
        if (!_slots.Remove(value, out int slot))
            return false;
        int next = _next[slot];
        int previous = _previous[slot];
        if (previous == None)
            _first = next;
        else
            _next[previous] = next;
        if (next == None)
            _last = previous;
        else
            _previous[next] = previous;
        _items[slot] = default!;
        _next[slot] = _free;
        _free = slot;
        _version++;
        return true;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int TakeSlot()
    {
        if (_free != None)
        {
            int slot = _free;
            _free = _next[slot];
            return slot;
        }
        if (_used == _items.Length)
        {
            int size = Math.Max(4, _items.Length * 2);
            Array.Resize(ref _items, size);
            Array.Resize(ref _next, size);
            Array.Resize(ref _previous, size);
        }
        return _used++;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private readonly InsertionOrderedSet<T> _set;
        private readonly int _version;
        private int _slot;
        private bool _started;

        internal Enumerator(InsertionOrderedSet<T> set)
        {
            _set = set;
            _version = set._version;
            _slot = None;
            _started = false;
            Current = default!;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The set was changed while it was enumerated.");
            if (!_started)
            {
                _started = true;
                _slot = _set._first;
            }
            else if (_slot != None)
            {
                _slot = _set._next[_slot];
            }
            if (_slot == None)
            {
                Current = default!;
                return false;
            }
            Current = _set._items[_slot];
            return true;
        }

        public void Reset()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The set was changed while it was enumerated.");
            _slot = None;
            _started = false;
            Current = default!;
        }

        public readonly void Dispose()
        {
        }
    }
}
