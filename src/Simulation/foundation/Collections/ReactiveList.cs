using System.Collections;
using System.Runtime.InteropServices;

namespace Quorvale.Core;

/// <summary>
/// An ordered list that announces every addition and every removal request. Built from a plain list, it adopts
/// that very list object, and converting back yields it; changes made directly on that object raise nothing.
/// </summary>
public class ReactiveList<T> : IEnumerable<T>
{
    protected List<T> _values;

    // Null: elements are found by their own equality.
    private readonly IEqualityComparer<T>? _comparer;
    // The comparer is the identity comparer: a search compares references without calling it.
    private readonly bool _byReference;

    public ReactiveList(IEnumerable<T> values) => _values = values as List<T> ?? new List<T>(values);

    public ReactiveList() => _values = [];

    private ReactiveList(IEqualityComparer<T> comparer)
    {
        _values = [];
        _comparer = comparer;
        _byReference = comparer is ReferenceEqualityComparer && !typeof(T).IsValueType;
    }

    /// <summary>An empty list whose removals and look-ups find elements by <paramref name="comparer"/>: with an
    /// identity comparer a search compares references alone and reads none of the elements it passes.</summary>
    public static ReactiveList<T> FindingBy(IEqualityComparer<T> comparer)
    {
        ArgumentNullException.ThrowIfNull(comparer);
        return new ReactiveList<T>(comparer);
    }

    public event Action<T>? onAdded;

    /// <summary>Raised for every removal request, also when no element was equal and the list is unchanged.</summary>
    public event Action<T>? onRemoved;

    public int Count => _values.Count;

    /// <summary>The inner list itself, live.</summary>
    public IReadOnlyList<T> Values => _values;

    public virtual void Add(T value)
    {
        _values.Add(value);
        onAdded?.Invoke(value);
    }

    public virtual void Remove(T value)
    {
        if (_comparer is null)
        {
            _values.Remove(value);
        }
        else
        {
            int index = IndexOf(value, _comparer);
            if (index >= 0)
                _values.RemoveAt(index);
        }
        onRemoved?.Invoke(value);
    }

    public bool Contains(T value) => _comparer is null ? _values.Contains(value) : IndexOf(value, _comparer) >= 0;

    private int IndexOf(T value, IEqualityComparer<T> comparer)
    {
        ReadOnlySpan<T> values = CollectionsMarshal.AsSpan(_values);
        if (_byReference)
        {
            for (int i = 0; i < values.Length; i++)
            {
                if (ReferenceEquals(values[i], value))
                    return i;
            }
            return -1;
        }
        for (int i = 0; i < values.Length; i++)
        {
            if (comparer.Equals(values[i], value))
                return i;
        }
        return -1;
    }

    /// <summary>Removes the elements one by one from a copy, so each is announced after it left the list.</summary>
    public void Clear()
    {
        foreach (T value in _values.ToArray())
            Remove(value);
    }

    public virtual IEnumerator<T> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public static implicit operator List<T>(ReactiveList<T> list) => list._values;

    public static implicit operator ReactiveList<T>(List<T> list) => new(list);
}
