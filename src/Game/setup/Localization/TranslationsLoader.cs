using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;

namespace Quorvale;

/// <summary>
/// Loads the names of world objects (countries, cities, templates, buildings) of one language into the resource
/// buffer's translations. Each language has one file in the content folder "Localizations", named after the
/// locale's name. A load merges: keys present are overwritten, new keys added, none removed.
/// </summary>
public sealed class TranslationsLoader
{
    public const string LocalizationsFolder = "Localizations";

    private readonly ContentLibrary _content;
    private readonly ModDictionary<string> _translations;

    public TranslationsLoader(ContentLibrary content)
        : this(content, Global.Buffer.Translations)
    {
    }

    internal TranslationsLoader(ContentLibrary content, ModDictionary<string> translations)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(translations);
        _content = content;
        _translations = translations;
    }

    /// <summary>The name of a locale's translation file in <see cref="LocalizationsFolder"/>, without extension.</summary>
    public static string ResourceKeyOf(Locale locale) => locale.Name;

    /// <summary>
    /// Merges the locale's names into the buffer. A locale without a file loads nothing (its names keep the texts
    /// they had) and is reported; a file that is not valid or repeats a key raises its error.
    /// </summary>
    public void Load(Locale locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        string key = ResourceKeyOf(locale);
        if (!_content.Exists(PathOf(key)))
        {
            Log.Warning($"The locale {locale} has no translation file \"{PathOf(key)}\"; the names keep their texts.");
            return;
        }
        foreach (var (name, text) in LoadDefault(key))
            _translations[name] = text;
    }

    /// <summary>The translations of one file, by key, in file order; a key repeated in the file is an error.</summary>
    public Dictionary<string, string> LoadDefault(string resourceKey)
    {
        ArgumentNullException.ThrowIfNull(resourceKey);
        string path = PathOf(resourceKey);
        var locale = SavedJson.Deserialize<ModLocale>(_content.LoadText(path));
        try
        {
            return locale.translations.ToDictionary();
        }
        catch (ArgumentException exception)
        {
            throw new InvalidDataException($"The translation file \"{path}\" repeats a key: {exception.Message}", exception);
        }
    }

    private static string PathOf(string resourceKey) => LocalizationsFolder + "/" + resourceKey;
}
