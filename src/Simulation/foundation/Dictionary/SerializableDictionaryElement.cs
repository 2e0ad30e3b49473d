/*
 * Pairs a key with a replaceable value; equality and hash code rest on the key alone, so entries
 * (1, "a") and (1, "b") count as equal.
 */
using Quorvale.Engine.Content;

/// <summary>One key/value entry of a <see cref="SerializableDictionary{TKey,TValue}"/>; equal when the keys are.</summary>
[Serializable]
public class SerializableDictionaryElement<TKey, TValue> : IEquatable<SerializableDictionaryElement<TKey, TValue>>
{
    [SerializeField] protected TKey key;
    [SerializeField] protected TValue value;

    public SerializableDictionaryElement(TKey key, TValue value)
    {
        this.key = key;
        this.value = value;
    }

    public TKey Key => key;

    public TValue Value
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>
    /// Two nulls compare equal, and a null on one side only gives false without a dereference.
    /// </summary>
    public static bool Compare(SerializableDictionaryElement<TKey, TValue>? a, SerializableDictionaryElement<TKey, TValue>? b) =>
        a is null ? b is null : a.Equals(b);

    public virtual bool Equals(SerializableDictionaryElement<TKey, TValue>? other) =>
        other is not null && EqualityComparer<TKey>.Default.Equals(key, other.key);

    public override bool Equals(object? obj) => Equals(obj as SerializableDictionaryElement<TKey, TValue>);

    /// <summary>
    /// Agrees with Equals: null keys are equal and all hash to 0, and assigning Value leaves the
    /// hash unchanged.
    /// </summary>
    public override int GetHashCode() => key is null ? 0 : EqualityComparer<TKey>.Default.GetHashCode(key);
}
