/*
 * Opens the hand-made JSON files, allowing comments and trailing commas in them, and reads the
 * small shapes their loaders share.
 */
using System.Text.Json;
using Quorvale.ScenarioBuilder.Geo;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>Small readers shared by the hand-made data files.</summary>
public static class JsonData
{
    /// <summary>
    /// The caller disposes the document, and its elements cannot be read afterwards, so lazy
    /// queries over them must be finished first.
    /// </summary>
    public static JsonDocument Open(string path) => JsonDocument.Parse(File.ReadAllBytes(path),
        new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });

    /// <summary>A [lon, lat] pair.</summary>
    public static LonLat Point(JsonElement pair) => new(pair[0].GetDouble(), pair[1].GetDouble());

    public static LonLat[] Ring(JsonElement points) => points.EnumerateArray().Select(Point).ToArray();

    /// <summary>
    /// A missing property, a JSON null and a value of another type all give null.
    /// </summary>
    public static string? OptionalString(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// A missing property throws from GetProperty, a JSON null from the check here.
    /// </summary>
    public static string RequiredString(JsonElement element, string name) =>
        element.GetProperty(name).GetString() ?? throw new InvalidDataException($"'{name}' is empty.");
}
