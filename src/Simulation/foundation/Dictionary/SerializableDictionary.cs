using System.Collections;
using Quorvale.Engine.Content;

/// <summary>
/// The map type of saved records: an ordered list of key/value elements, written as
/// <c>{"elements":[{"key":…,"value":…}]}</c>. Every keyed operation searches the list from its start, so a key
/// that a file holds twice answers from its first element. Live objects that look up often convert it with
/// <see cref="ToDictionary"/>.
/// </summary>
[Serializable]
public class SerializableDictionary<TKey, TValue> : IEnumerable<SerializableDictionaryElement<TKey, TValue>>
    where TKey : notnull
{
    private const string PresentKeyMessage = "Element with this key already exist";
    private const string MissingKeyMessage = "Sequence contains no matching element";

    [SerializeField] protected List<SerializableDictionaryElement<TKey, TValue>> elements;

    public SerializableDictionary() => elements = [];

    /// <summary>One element per pair, in the order the sequence yields them; repeated keys are not tested.</summary>
    public SerializableDictionary(IEnumerable<KeyValuePair<TKey, TValue>> dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        elements = [];
        foreach (KeyValuePair<TKey, TValue> pair in dictionary)
            elements.Add(new SerializableDictionaryElement<TKey, TValue>(pair.Key, pair.Value));
    }

    /// <summary>The element list itself, live, in order.</summary>
    public IReadOnlyList<SerializableDictionaryElement<TKey, TValue>> Elements => elements;

    public virtual int Count => elements.Count;

    public virtual bool IsNullOrEmpty => elements is null || elements.Count == 0;

    /// <summary>The value of the first element with the key; setting replaces that value and never adds.</summary>
    public virtual TValue this[TKey key]
    {
        get => elements[IndexOfExisting(key)].Value;
        set => elements[IndexOfExisting(key)].Value = value;
    }

    public virtual void Add(TKey key, TValue value)
    {
        if (IndexOf(key) >= 0)
            throw new InvalidOperationException(PresentKeyMessage);
        elements.Add(new SerializableDictionaryElement<TKey, TValue>(key, value));
    }

    /// <summary>Removes every element with the key; an absent key is no error.</summary>
    public virtual void Remove(TKey key) => elements.RemoveAll(element => KeyEquals(element.Key, key));

    public virtual bool ContainsKey(TKey key) => IndexOf(key) >= 0;

    public virtual bool ContainsValue(TValue value)
    {
        EqualityComparer<TValue> comparer = EqualityComparer<TValue>.Default;
        foreach (SerializableDictionaryElement<TKey, TValue> element in elements)
        {
            if (comparer.Equals(element.Value, value))
                return true;
        }
        return false;
    }

    /// <summary>A new hash map in list order; values are shared. A repeated key fails as the map's Add does.</summary>
    public Dictionary<TKey, TValue> ToDictionary()
    {
        var map = new Dictionary<TKey, TValue>(elements.Count);
        foreach (SerializableDictionaryElement<TKey, TValue> element in elements)
            map.Add(element.Key, element.Value);
        return map;
    }

    public virtual IEnumerator<SerializableDictionaryElement<TKey, TValue>> GetEnumerator() => elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(TKey key)
    {
        for (int i = 0; i < elements.Count; i++)
        {
            if (KeyEquals(elements[i].Key, key))
                return i;
        }
        return -1;
    }

    private int IndexOfExisting(TKey key)
    {
        int index = IndexOf(key);
        return index >= 0 ? index : throw new InvalidOperationException(MissingKeyMessage);
    }

    private static bool KeyEquals(TKey elementKey, TKey key) => EqualityComparer<TKey>.Default.Equals(elementKey, key);
}
