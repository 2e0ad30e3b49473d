using System.Text.Json;

namespace Quorvale.Engine.Content;

/// <summary>The errors raised when a NaN or an infinity would be written to, or read into, a saved record.</summary>
internal static class NonFiniteNumbers
{
    public static JsonException InField(Type owner, string field, object value) =>
        new($"NaN/Infinity cannot be saved: {TypeNames.Readable(owner)}.{field} holds {value}.");

    public static JsonException InValue(Type numberType, object value) =>
        new($"NaN/Infinity cannot be saved: a {numberType.Name} value holds {value}.");

    public static JsonException OnRead(Type numberType) =>
        new($"The number is out of the range of {numberType.Name}; NaN/Infinity cannot be loaded.");
}
