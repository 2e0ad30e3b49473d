using Quorvale.Engine.Localization;

namespace Quorvale.TranslationsBuilder;

/// <summary>
/// The translations of every supported language, in one fixed key order: every prototype's country under each of
/// the four ideologies, then the cities, the templates and the scenario names of the built-in scenarios. A key
/// that a table lacks, or that two groups share, stops the build: the game would show the missing-name text.
/// </summary>
public static class LocaleTranslations
{
    public static IReadOnlyDictionary<Locale, List<KeyValuePair<string, string>>> Build(
        IReadOnlyList<PrototypeNames> prototypes, WorldKeys world, NameTable cities, NameTable templates, NameTable scenarios)
    {
        var result = new Dictionary<Locale, List<KeyValuePair<string, string>>>();
        foreach (var locale in SupportedLocales.All)
        {
            var entries = new List<KeyValuePair<string, string>>();
            foreach (var names in prototypes)
            {
                foreach (var ideology in Enum.GetValues<IdeologyType>())
                    entries.Add(new(names.Prototype.GetFullID(ideology), names.NameOf(ideology, locale)));
            }
            AddFromTable(entries, world.Cities, cities, locale);
            AddFromTable(entries, world.Templates, templates, locale);
            AddFromTable(entries, world.Scenarios, scenarios, locale);
            RefuseRepeatedKeys(entries, locale);
            result.Add(locale, entries);
        }
        return result;
    }

    /// <summary>Table entries no built-in scenario asks for; harmless, but worth a look.</summary>
    public static IEnumerable<string> UnusedKeys(NameTable table, IReadOnlyCollection<string> used) =>
        table.Keys.Where(key => !used.Contains(key));

    private static void AddFromTable(List<KeyValuePair<string, string>> entries, IEnumerable<string> keys, NameTable table, Locale locale)
    {
        foreach (string key in keys)
        {
            if (!table.Contains(key))
                throw new InvalidDataException($"{table.Source} has no names for \"{key}\".");
            entries.Add(new(key, table.NameOf(key, locale)));
        }
    }

    private static void RefuseRepeatedKeys(List<KeyValuePair<string, string>> entries, Locale locale)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, _) in entries)
        {
            if (!seen.Add(key))
                throw new InvalidDataException($"The key \"{key}\" would appear twice in the {locale.Code} translations.");
        }
    }
}
