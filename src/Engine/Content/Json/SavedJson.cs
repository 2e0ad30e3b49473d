using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvale.Engine.Content;

/// <summary>
/// The JSON form of saved records: fields as keys in declaration order (base class first), no properties,
/// enumerations as integers, finite numbers only. <see cref="Options"/> writes compact text,
/// <see cref="IndentedOptions"/> the same with indentation. Both instances are read-only.
/// </summary>
public static class SavedJson
{
    public static JsonSerializerOptions Options { get; } = Create(indented: false);

    public static JsonSerializerOptions IndentedOptions { get; } = Create(indented: true);

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string Serialize(object value, Type type) => JsonSerializer.Serialize(value, type, Options);

    /// <summary>Reads a record; a text that holds only <c>null</c> is refused, since callers expect a record.</summary>
    public static T Deserialize<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options)
        ?? throw new JsonException($"The text holds no {typeof(T).Name} record (null).");

    public static object? Deserialize(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    /// <summary>
    /// Builds the contracts of <paramref name="root"/> and of every type its contract reaches, so the first write
    /// of a record of that type does not pay for them. Safe on any thread.
    /// </summary>
    public static void Prepare(Type root)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            Type type = pending.Pop();
            if (!seen.Add(type))
                continue;
            JsonTypeInfo info = Options.GetTypeInfo(type);
            foreach (JsonPropertyInfo property in info.Properties)
                pending.Push(property.PropertyType);
            if (info.ElementType is { } element)
                pending.Push(element);
            if (info.KeyType is { } key)
                pending.Push(key);
        }
    }

    private static JsonSerializerOptions Create(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = new SavedFieldsResolver(),
            // Framework types (value tuples, vectors) keep the serialiser's own contract, with their public fields.
            IncludeFields = true,
            WriteIndented = indented,
        };
        options.Converters.Add(new FiniteSingleConverter());
        options.Converters.Add(new FiniteDoubleConverter());
        options.MakeReadOnly();
        return options;
    }
}
