using System.Text.Json;
using Quorvale.Engine.Localization;

namespace Quorvale.TranslationsBuilder;

/// <summary>
/// A hand-made table of names: under "names", each key maps to its name in every supported language, by locale
/// code. An entry that lacks a language, has an empty name or names a language the game does not know is refused,
/// so a table always covers every locale.
/// </summary>
public sealed class NameTable
{
    private readonly Dictionary<string, Dictionary<string, string>> _names;

    private NameTable(string source, Dictionary<string, Dictionary<string, string>> names)
    {
        Source = source;
        _names = names;
    }

    /// <summary>Where the table was read from, for messages.</summary>
    public string Source { get; }

    public IEnumerable<string> Keys => _names.Keys;

    public bool Contains(string key) => _names.ContainsKey(key);

    public string NameOf(string key, Locale locale) => _names[key][locale.Code];

    public static NameTable Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (!document.RootElement.TryGetProperty("names", out var names) || names.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{path} has no \"names\" object.");
        var table = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var entry in names.EnumerateObject())
        {
            if (!table.TryAdd(entry.Name, ReadEntry(path, entry)))
                throw new InvalidDataException($"{path} lists \"{entry.Name}\" twice.");
        }
        return new NameTable(path, table);
    }

    private static Dictionary<string, string> ReadEntry(string path, JsonProperty entry)
    {
        if (entry.Value.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{path}: \"{entry.Name}\" is not an object of names by locale code.");
        var byCode = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in entry.Value.EnumerateObject())
        {
            if (SupportedLocales.Find(name.Name) is not { } locale || locale.Code != name.Name)
                throw new InvalidDataException($"{path}: \"{entry.Name}\" names the unknown locale code \"{name.Name}\".");
            string text = name.Value.ValueKind == JsonValueKind.String ? name.Value.GetString()! : string.Empty;
            if (string.IsNullOrWhiteSpace(text))
                throw new InvalidDataException($"{path}: \"{entry.Name}\" has no {locale.Code} name.");
            byCode[locale.Code] = text;
        }
        foreach (var locale in SupportedLocales.All)
        {
            if (!byCode.ContainsKey(locale.Code))
                throw new InvalidDataException($"{path}: \"{entry.Name}\" lacks its {locale.Code} name.");
        }
        return byCode;
    }
}
