using System.Collections;

namespace Quorvale;

/// <summary>
/// A string-keyed table of named resources (ordinal, case-sensitive keys) that answers a missing key with its
/// default value and never throws for it. Entries enumerate in the order their keys were first added; an
/// overwrite keeps a key's place. The table is shared by the whole run, so every operation takes its lock: a
/// reader never sees a half-made change.
/// </summary>
public class ModDictionary<TValue> : IEnumerable<KeyValuePair<string, TValue>>
{
    private readonly OrderedDictionary<string, TValue> _values = new(StringComparer.Ordinal);
    private readonly TValue _defaultValue;
    private readonly Lock _lock = new();

    public ModDictionary(TValue defaultValue) => _defaultValue = defaultValue;

    public event Action<string, TValue>? ValueAdded;

    public event Action<string, TValue>? ValueChanged;

    public event Handle? Unloaded;

    /// <summary>The value given for every missing key.</summary>
    public TValue DefaultValue => _defaultValue;

    /// <summary>The stored value, or the default value when the key is absent. Setting stores one pair as
    /// <see cref="Load"/> does, with the same event.</summary>
    public TValue this[string key]
    {
        get
        {
            lock (_lock)
                return _values.TryGetValue(key, out TValue? value) ? value : _defaultValue;
        }
        set => Store(key, value);
    }

    public bool Contain(string key)
    {
        lock (_lock)
            return _values.ContainsKey(key);
    }

    /// <summary>Merges the pairs in their order: a present key is overwritten (<see cref="ValueChanged"/>), a new
    /// one added (<see cref="ValueAdded"/>). Nothing is removed.</summary>
    public void Load(IEnumerable<KeyValuePair<string, TValue>> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        foreach (var (key, value) in values)
            Store(key, value);
    }

    /// <summary>Removes every entry, then raises <see cref="Unloaded"/>.</summary>
    public void Unload()
    {
        lock (_lock)
            _values.Clear();
        Unloaded?.Invoke();
    }

    /// <summary>The same as <see cref="Unload"/>.</summary>
    public void Clear() => Unload();

    /// <summary>The entries as they stand when the enumeration begins.</summary>
    public IEnumerator<KeyValuePair<string, TValue>> GetEnumerator()
    {
        KeyValuePair<string, TValue>[] snapshot;
        lock (_lock)
            snapshot = _values.ToArray();
        return ((IEnumerable<KeyValuePair<string, TValue>>)snapshot).GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Store(string key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        bool existed;
        lock (_lock)
        {
            existed = _values.ContainsKey(key);
            _values[key] = value;
        }
        if (existed)
            ValueChanged?.Invoke(key, value);
        else
            ValueAdded?.Invoke(key, value);
    }
}
