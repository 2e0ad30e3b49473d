using System.Collections;

namespace Quorvale.Core;

/// <summary>
/// A set that announces real additions and removals only. It enumerates in insertion order (an element removed
/// and added again goes to the end), so callers that walk it get the same order on every run.
/// </summary>
public class ReactiveHashSet<T> : IEnumerable<T> where T : notnull
{
    // The keys are the set; the values are unused. An ordered dictionary keeps insertion order across removals.
    protected OrderedDictionary<T, byte> _values;

    /// <summary>Copies the sequence; equal elements collapse into the first of them.</summary>
    public ReactiveHashSet(IEnumerable<T> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        _values = [];
        foreach (T value in values)
            _values.TryAdd(value, 0);
    }

    public ReactiveHashSet() => _values = [];

    public event Action<T>? onAdded;

    public event Action<T>? onRemoved;

    public int Count => _values.Count;

    /// <summary>The inner set's elements, live, in insertion order.</summary>
    public IReadOnlyCollection<T> Values => _values.Keys;

    public virtual void Add(T value)
    {
        if (_values.TryAdd(value, 0))
            onAdded?.Invoke(value);
    }

    public virtual void Remove(T value)
    {
        if (_values.Remove(value))
            onRemoved?.Invoke(value);
    }

    public bool Contains(T value) => _values.ContainsKey(value);

    /// <summary>Removes the elements one by one from a copy, so each is announced after it left the set.</summary>
    public void Clear()
    {
        foreach (T value in _values.Keys.ToArray())
            Remove(value);
    }

    public virtual IEnumerator<T> GetEnumerator() => _values.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
