using System.Collections;

namespace Quorvale;

/// <summary>
/// The divisions standing on one tile, in the order they came. Each is linked in a slot it keeps for its whole
/// stay; the division's own <see cref="DivisionTiles"/> remembers the slot, so that a departure is an unlinking and
/// needs no look-up. Enumerating it while it changes fails, as a dictionary's enumeration does.
/// </summary>
internal sealed class TileDivisions : IReadOnlyCollection<Division>
{
    private const int None = -1;

    private Division?[] _items = [];
    // Per slot: the next and the previous division in the order they came; a free slot's next is the next free slot.
    private int[] _next = [];
    private int[] _previous = [];
    private int _first = None;
    private int _last = None;
    private int _free = None;
    private int _used;
    private int _count;
    private int _version;

    public int Count => _count;

    /// <summary>Puts the division at the end; returns the slot it holds until <see cref="RemoveAt"/>.</summary>
    public int Add(Division division)
    {
        int slot = TakeSlot();
        _items[slot] = division;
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
        _items[slot] = null;
        _next[slot] = _free;
        _free = slot;
        _count--;
        _version++;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Division> IEnumerable<Division>.GetEnumerator() => GetEnumerator();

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

    public struct Enumerator : IEnumerator<Division>
    {
        private readonly TileDivisions _divisions;
        private readonly int _version;
        private int _slot;
        private bool _started;

        internal Enumerator(TileDivisions divisions)
        {
            _divisions = divisions;
            _version = divisions._version;
            _slot = None;
            _started = false;
            Current = null!;
        }

        public Division Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _divisions._version)
                throw new InvalidOperationException("The set was changed while it was enumerated.");
            if (!_started)
            {
                _started = true;
                _slot = _divisions._first;
            }
            else if (_slot != None)
            {
                _slot = _divisions._next[_slot];
            }
            if (_slot == None)
            {
                Current = null!;
                return false;
            }
            Current = _divisions._items[_slot]!;
            return true;
        }

        public void Reset()
        {
            if (_version != _divisions._version)
                throw new InvalidOperationException("The set was changed while it was enumerated.");
            _slot = None;
            _started = false;
            Current = null!;
        }

        public readonly void Dispose()
        {
        }
    }
}
