using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Platform;

/// <summary>
/// The application's own configuration (not the player's settings): one JSON object of text values packaged as
/// <see cref="FileName"/>, whose keys a file of the same name in the data folder may override. A missing or
/// unreadable override is ignored; values are never written to the log.
/// </summary>
public sealed class ApplicationConfiguration
{
    public const string FileName = "application.json";

    private readonly Dictionary<string, string> _values;

    public ApplicationConfiguration(IReadOnlyDictionary<string, string> values) => _values = new Dictionary<string, string>(values, StringComparer.Ordinal);

    public static ApplicationConfiguration Empty { get; } = new(new Dictionary<string, string>());

    public static ApplicationConfiguration Read(ContentLibrary content, DataFolder data)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (content.Exists(FileName))
            Merge(values, content.LoadText(FileName), "the packaged configuration");
        string overridePath = Path.Combine(data.Root, FileName);
        if (File.Exists(overridePath))
        {
            try
            {
                Merge(values, File.ReadAllText(overridePath), overridePath);
            }
            catch (IOException exception)
            {
                Log.Warning($"The configuration override {overridePath} could not be read: {exception.Message}");
            }
        }
        return new ApplicationConfiguration(values);
    }

    /// <summary>The value of <paramref name="key"/>; null when it is missing or empty.</summary>
    public string? Get(string key) => _values.TryGetValue(key, out var value) && value.Length > 0 ? value : null;

    /// <summary>The value of <paramref name="key"/> when it is an openable http or https address; null otherwise.</summary>
    public string? GetWebAddress(string key) => Get(key) is { } value && WebAddress.IsOpenable(value) ? value : null;

    private static void Merge(Dictionary<string, string> values, string json, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"Ignored {source}: it is not a JSON object.");
                return;
            }
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.String)
                    values[property.Name] = property.Value.GetString()!;
            }
        }
        catch (JsonException)
        {
            // The message may quote the file's text, which holds secrets: name the file only.
            Log.Warning($"Ignored {source}: it is not valid JSON.");
        }
    }
}
