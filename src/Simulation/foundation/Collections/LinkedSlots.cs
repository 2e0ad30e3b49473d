using System.Collections;

namespace Quorvale.Core;

/// <summary>
/// Elements linked in the order they came through slots that keep their place for the element's whole stay: adding
/// takes a slot (a freed one first) and returns it, removing unlinks that slot, and nothing is ever moved, so both
/// take constant time. Enumerating it while it changes fails, as a dictionary's enumeration does. A collection
/// whose elements remember their own slots derives from it and needs no look-up at all.
/// </summary>
public class LinkedSlots<T>
{
    private const int None = -1;

    private T[] _items = [];
    // Per slot: the next and the previous element in the order they came; a free slot's next is the next free slot.
    private int[] _next = [];
    private int[] _previous = [];
    private int _first = None;
    private int _last = None;
    private int _free = None;
    private int _used;
    private int _count;
    private int _version;

    public int Count => _count;

    /// <summary>Puts the value at the end; returns the slot it holds until <see cref="RemoveAt"/>.</summary>
    public int Add(T value)
    {
        int slot = TakeSlot();
        _items[slot] = value;
        _next[slot] = None;
        _previous[slot] = _last;
        if (_last == None)
            _first = slot;
        else
            _next[_last] = slot;
        _last = slot;
        _count++;
        _version++;
        return slot;
    }

    /// <summary>Takes out the value in <paramref name="slot"/>, which must hold one.</summary>
    public void RemoveAt(int slot)
    {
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
        _count--;
        _version++;
    }

    public Enumerator GetEnumerator() => new(this);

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
        private readonly LinkedSlots<T> _slots;
        private readonly int _version;
        private int _slot;
        private bool _started;

        internal Enumerator(LinkedSlots<T> slots)
        {
            _slots = slots;
            _version = slots._version;
            _slot = None;
            _started = false;
            Current = default!;
        }

        public T Current { get; private set; }

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _slots._version)
                throw new InvalidOperationException("The set was changed while it was enumerated.");
            if (!_started)
            {
                _started = true;
                _slot = _slots._first;
            }
            else if (_slot != None)
            {
                _slot = _slots._next[_slot];
            }
            if (_slot == None)
            {
                Current = default!;
                return false;
            }
            Current = _slots._items[_slot];
            return true;
        }

        public void Reset()
        {
            if (_version != _slots._version)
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
