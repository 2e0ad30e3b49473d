using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// The JSON of scenario texts: the saved-record form, plus the kind of each building template, since the
/// templates of a scenario are of three kinds. Each template object starts with <c>"$type"</c>: the kind's type
/// name.
/// </summary>
public static class ScenarioJson
{
    public const string KindKey = "$type";

    public static JsonSerializerOptions Options { get; } = Create();

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    // Read from UTF-8 of its own: the serialiser would convert a text into a pooled buffer, and a world's text
    // (a megabyte) leaves a 4 MB buffer in the pool for the rest of the run.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Reads a record; a text that holds only <c>null</c> is refused.</summary>
    public static T Deserialize<T>(string json) =>
        JsonSerializer.Deserialize<T>(Utf8.GetBytes(json), Options)
        ?? throw new JsonException($"The text holds no {typeof(T).Name} record (null).");

    private static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions(SavedJson.Options);
        options.TypeInfoResolver = SavedJson.Options.TypeInfoResolver!.WithAddedModifier(AddBuildingKinds);
        options.MakeReadOnly();
        return options;
    }

    private static void AddBuildingKinds(JsonTypeInfo info)
    {
        if (info.Type != typeof(BuildingTemplate))
            return;
        info.PolymorphismOptions = new JsonPolymorphismOptions
        {
            TypeDiscriminatorPropertyName = KindKey,
            UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization,
            DerivedTypes =
            {
                new JsonDerivedType(typeof(ConsumerBuilding), nameof(ConsumerBuilding)),
                new JsonDerivedType(typeof(MilitaryBuilding), nameof(MilitaryBuilding)),
                new JsonDerivedType(typeof(ScienceBuilding), nameof(ScienceBuilding)),
            },
        };
    }
}
