using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Localization;

/// <summary>
/// Loads string tables on first use and keeps them: "&lt;root&gt;/&lt;locale code&gt;/&lt;table&gt;.json", each a flat
/// JSON object from key to text. An absent table is empty; a table that cannot be read is reported once and empty;
/// entries whose value is not a string are reported and skipped; a repeated key keeps its first text.
/// </summary>
internal sealed class StringTableCache
{
    private static readonly JsonDocumentOptions ParseOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();

    private readonly ContentLibrary _content;
    private readonly string _root;
    private readonly Dictionary<(string Locale, string Table), IReadOnlyDictionary<string, string>> _tables = new();

    public StringTableCache(ContentLibrary content, string root)
    {
        _content = content;
        _root = root;
    }

    /// <summary>Whether the content has a folder of tables for the locale.</summary>
    public bool HasTablesFor(Locale locale) => _content.ListFiles($"{_root}/{locale.Code}", "*.json").Count > 0;

    public IReadOnlyDictionary<string, string> Get(Locale locale, string table)
    {
        var cacheKey = (locale.Code, table);
        if (!_tables.TryGetValue(cacheKey, out var entries))
        {
            entries = Load(locale.Code, table);
            _tables[cacheKey] = entries;
        }
        return entries;
    }

    private IReadOnlyDictionary<string, string> Load(string code, string table)
    {
        string path = $"{_root}/{code}/{table}.json";
        string text;
        try
        {
            if (!_content.Exists(path))
                return Empty;
            text = _content.LoadText(path);
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The string table \"{path}\" could not be read: {exception.Message}");
            return Empty;
        }
        return Parse(path, text);
    }

    private static IReadOnlyDictionary<string, string> Parse(string path, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, ParseOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"The string table \"{path}\" is not a JSON object; it is ignored.");
                return Empty;
            }
            var entries = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.String)
                    Log.Warning($"The entry \"{property.Name}\" of the string table \"{path}\" is not a text; it is skipped.");
                else if (!entries.TryAdd(property.Name, property.Value.GetString()!))
                    Log.Warning($"The entry \"{property.Name}\" of the string table \"{path}\" is repeated; the first text is kept.");
            }
            return entries;
        }
        catch (JsonException exception)
        {
            Log.Error($"The string table \"{path}\" is not valid JSON: {exception.Message}");
            return Empty;
        }
    }
}
