using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Quorvale.Engine.Localization;

namespace Quorvale.TranslationsBuilder;

/// <summary>
/// Writes a translation file in the form the game's translation loader reads: one record whose "translations"
/// holds "elements" of "key" and "value". One element per line and readable accents keep the files easy to diff.
/// </summary>
public static class LocaleFileWriter
{
    private static readonly JsonSerializerOptions Strings = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The file of a locale in the content's translation folder, named as the loader looks it up.</summary>
    public static string PathOf(string contentRoot, Locale locale) =>
        Path.Combine(contentRoot, Constants.ModDefault.localizationsFolder, TranslationsLoader.ResourceKeyOf(locale) + ".json");

    public static string Text(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var text = new StringBuilder("{\"translations\":{\"elements\":[\n");
        bool first = true;
        foreach (var (key, value) in entries)
        {
            if (!first)
                text.Append(",\n");
            text.Append("  {\"key\":").Append(JsonSerializer.Serialize(key, Strings))
                .Append(",\"value\":").Append(JsonSerializer.Serialize(value, Strings)).Append('}');
            first = false;
        }
        return text.Append("\n]}}\n").ToString();
    }

    public static void Write(string contentRoot, Locale locale, IEnumerable<KeyValuePair<string, string>> entries)
    {
        string path = PathOf(contentRoot, locale);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Text(entries), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }
}
