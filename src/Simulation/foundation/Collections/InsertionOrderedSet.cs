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
    private readonly Dictionary<T, int> _slots;
    private readonly LinkedSlots<T> _links = new();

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
        slot = _links.Add(value);
        return true;
    }

    public bool Remove(T value)
    {
        if (!_slots.Remove(value, out int slot))
            return false;
        _links.RemoveAt(slot);
        return true;
    }

    public LinkedSlots<T>.Enumerator GetEnumerator() => _links.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
