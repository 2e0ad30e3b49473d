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

    // Per slot: the element and the next and previous slots in the order they came, side by side, so that linking or
    // unlinking one reads and writes a few neighbouring entries of one array; a free slot's next is the next free slot.
    private Slot[] _slots = [];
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
        Slot[] slots = _slots;
        slots[slot] = new Slot(value, None, _last);
        if (_last == None)
            _first = slot;
        else
            slots[_last].Next = slot;
        _last = slot;
        _count++;
        _version++;
        return slot;
    }

    /// <summary>Takes out the value in <paramref name="slot"/>, which must hold one.</summary>
    public void RemoveAt(int slot)
    {
        Slot[] slots = _slots;
        ref Slot removed = ref slots[slot];
        int next = removed.Next;
        int previous = removed.Previous;
        if (previous == None)
            _first = next;
        else
            slots[previous].Next = next;
        if (next == None)
            _last = previous;
        else
            slots[next].Previous = previous;
        removed = new Slot(default!, _free, None);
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
            _free = _slots[slot].Next;
            return slot;
        }
        if (_used == _slots.Length)
            Array.Resize(ref _slots, Math.Max(4, _slots.Length * 2));
        return _used++;
    }

    private struct Slot(T value, int next, int previous)
    {
        public T Value = value;
        public int Next = next;
        public int Previous = previous;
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
                _slot = _slots._slots[_slot].Next;
            }
            if (_slot == None)
            {
                Current = default!;
                return false;
            }
            Current = _slots._slots[_slot].Value;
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
