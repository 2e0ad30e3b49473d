using System.Collections;

namespace Quorvale.Core;

/// <summary>
/// A set that announces real additions and removals only. It enumerates in insertion order (an element removed
/// and added again goes to the end), so callers that walk it get the same order on every run.
/// </summary>
public class ReactiveHashSet<T> : IEnumerable<T> where T : notnull
{
    // Insertion order across removals, with removal in constant time.
    protected InsertionOrderedSet<T> _values;

    /// <summary>Copies the sequence; equal elements collapse into the first of them.</summary>
    public ReactiveHashSet(IEnumerable<T> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        _values = new();
        foreach (T value in values)
            _values.TryAdd(value);
    }

    public ReactiveHashSet() => _values = new();

    public event Action<T>? onAdded;

    public event Action<T>? onRemoved;

    public int Count => _values.Count;

    /// <summary>The inner set's elements, live, in insertion order.</summary>
    public IReadOnlyCollection<T> Values => _values;

    public virtual void Add(T value)
    {
        if (_values.TryAdd(value))
            onAdded?.Invoke(value);
    }

    public virtual void Remove(T value)
    {
        if (_values.Remove(value))
            onRemoved?.Invoke(value);
    }

    public bool Contains(T value) => _values.Contains(value);

    /// <summary>Removes the elements one by one from a copy, so each is announced after it left the set.</summary>
    public void Clear()
    {
        foreach (T value in _values.ToArray())
            Remove(value);
    }

    public virtual IEnumerator<T> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
