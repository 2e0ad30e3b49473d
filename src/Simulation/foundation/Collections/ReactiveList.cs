using System.Collections;

namespace Quorvale.Core;

/// <summary>
/// An ordered list that announces every addition and every removal request. Built from a plain list, it adopts
/// that very list object, and converting back yields it; changes made directly on that object raise nothing.
/// </summary>
public class ReactiveList<T> : IEnumerable<T>
{
    protected List<T> _values;

    public ReactiveList(IEnumerable<T> values) => _values = values as List<T> ?? new List<T>(values);

    public ReactiveList() => _values = [];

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
        _values.Remove(value);
        onRemoved?.Invoke(value);
    }

    public bool Contains(T value) => _values.Contains(value);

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
