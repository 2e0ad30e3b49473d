using Quorvale.Engine.Content;

namespace Quorvale.Core;

/// <summary>
/// An optional value that a saved record writes explicitly, as <c>{"hasValue":…,"value":…}</c>. Only
/// <c>hasValue</c> decides presence: a present zero stays present.
/// </summary>
public struct NullableSerialize<T> where T : struct
{
    [SerializeField] private bool hasValue;
    [SerializeField] private T value;

    public NullableSerialize(T? value)
    {
        hasValue = value.HasValue;
        this.value = value.GetValueOrDefault();
    }

    public readonly bool HasValue => hasValue;

    /// <summary>The stored value, the default of <typeparamref name="T"/> when empty.</summary>
    public readonly T Value => value;

    public static implicit operator NullableSerialize<T>(T? value) => new(value);

    public static implicit operator T?(NullableSerialize<T> optional) => optional.hasValue ? optional.value : null;
}
