using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Ideologies;

namespace Quorvale.TranslationsBuilder;

/// <summary>
/// The country names of one prototype file: its prototype and, under "names", the name of each ideology's country
/// in every language. The game reads only the prototype's ID and default ideology from the file; the names reach it
/// through the translation files.
/// </summary>
public sealed class PrototypeNames
{
    private readonly Dictionary<string, Dictionary<string, string>> _byIdeology;

    private PrototypeNames(string path, ProtoCountry prototype, Dictionary<string, Dictionary<string, string>> byIdeology)
    {
        Path = path;
        Prototype = prototype;
        _byIdeology = byIdeology;
    }

    public string Path { get; }

    public ProtoCountry Prototype { get; }

    /// <summary>The name of the prototype's country under an ideology in one language.</summary>
    public string NameOf(IdeologyType ideology, Locale locale)
    {
        if (_byIdeology.TryGetValue(Ideology.GetID(ideology), out var byCode)
            && byCode.TryGetValue(locale.Code, out string? name) && !string.IsNullOrWhiteSpace(name))
            return name;
        throw new InvalidDataException($"{Path} has no {locale.Code} name for {Prototype.GetFullID(ideology)}.");
    }

    /// <summary>Every prototype of the content's prototype folder, in the order the game loads them.</summary>
    public static IReadOnlyList<PrototypeNames> LoadAll(ContentLibrary content, ModBuffer buffer)
    {
        var all = new List<PrototypeNames>();
        foreach (var asset in content.LoadAllText(Constants.ModDefault.protoCountriesFolder))
        {
            var config = SavedJson.Deserialize<ProtoCountryConfig>(asset.Text);
            all.Add(new PrototypeNames(asset.Path, new ProtoCountry(config.ID, config.DefaultIdeology, buffer), ReadNames(asset)));
        }
        return all;
    }

    private static Dictionary<string, Dictionary<string, string>> ReadNames(TextAsset asset)
    {
        using var document = JsonDocument.Parse(asset.Text);
        if (!document.RootElement.TryGetProperty("names", out var names) || names.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{asset.Path} has no \"names\" object.");
        var byIdeology = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var ideology in names.EnumerateObject())
        {
            var byCode = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var name in ideology.Value.EnumerateObject())
                byCode[name.Name] = name.Value.GetString() ?? string.Empty;
            byIdeology[ideology.Name] = byCode;
        }
        return byIdeology;
    }
}
