using Quorvale.Engine.Content;

namespace Quorvale.Core;

/// <summary>
/// An optional object reference that a saved record writes explicitly, as <c>{"hasValue":…,"value":…}</c>.
/// Converting no object gives an empty wrapper, never a missing one.
/// </summary>
public class NullableRefSerialize<T> where T : class
{
    [SerializeField] private bool hasValue;
    [SerializeField] private T? value;

    public NullableRefSerialize(T? value)
    {
        hasValue = value != null;
        this.value = value;
    }

    public bool HasValue => hasValue;

    public T? Value => value;

    public static implicit operator NullableRefSerialize<T>(T? value) => new(value);

    /// <summary>The value when present, otherwise no object; only <c>hasValue</c> is looked at.</summary>
    public static implicit operator T?(NullableRefSerialize<T> optional) => optional.hasValue ? optional.value : null;
}
