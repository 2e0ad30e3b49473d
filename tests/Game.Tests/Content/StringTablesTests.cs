/*
 * Checks the packaged translation files against the English ones and against the keys the code
 * looks up. Read parses one table straight from disk and fails on malformed, repeated or blank
 * entries, so the tests built on it also check the file itself. The theories run once per
 * supported locale, English included, and the last test checks that the localization service finds
 * all of those locales.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Content;

/// <summary>The packaged string tables: every table of every language parses and holds the English keys with the
/// same placeholders, and the keys the code builds from enumerations are there.</summary>
public sealed partial class StringTablesTests
{
    private static readonly string[] Tables = ["MainTexts", "MenuTexts", "Alerts", "Notifications"];
    private static readonly string Root = Path.Combine(new ContentLibrary().Root, LocalizationService.DefaultFolder);

    public static TheoryData<string> Locales => new(SupportedLocales.All.Select(l => l.Code));

    /// <summary>
    /// Captures the index and skips any alignment or format, so {0}, {1:N0} and {2,5} give 0, 1 and
    /// 2.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    private static Dictionary<string, string> Read(string code, string table)
    {
        string path = Path.Combine(Root, code, table + ".json");
        Assert.True(File.Exists(path), $"{path} is missing");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Equal(JsonValueKind.Object, document.RootElement.ValueKind);
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            Assert.Equal(JsonValueKind.String, property.Value.ValueKind);
            // JsonDocument enumerates repeated properties one by one, so a duplicate key reaches
            // TryAdd and fails here instead of silently replacing the earlier text.
            Assert.True(entries.TryAdd(property.Name, property.Value.GetString()!), $"{code}/{table} repeats \"{property.Name}\"");
            Assert.False(string.IsNullOrWhiteSpace(property.Value.GetString()), $"{code}/{table}/{property.Name} is empty");
        }
        return entries;
    }

    /// <summary>
    /// A sorted set ignores order and repetition, so a translation may move a placeholder or use it
    /// twice: "{1} {0} {1}" gives 0 and 1.
    /// </summary>
    private static SortedSet<int> PlaceholdersOf(string text) =>
        new(Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value)));

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_table_holds_the_English_keys_with_the_same_placeholders(string code)
    {
        foreach (string table in Tables)
        {
            var english = Read("en", table);
            var translated = Read(code, table);
            // Sorting both sides lets the files list their keys in any order; a missing or an
            // extra key still fails.
            Assert.Equal(english.Keys.Order(StringComparer.Ordinal), translated.Keys.Order(StringComparer.Ordinal));
            foreach (var (key, text) in english)
            {
                var placeholders = PlaceholdersOf(text);
                Assert.True(placeholders.SequenceEqual(PlaceholdersOf(translated[key])), $"{code}/{table}/{key} has other placeholders than English");
                // Every placeholder up to the highest is used, so the argument count is the same everywhere.
                Assert.True(placeholders.Count == 0 || placeholders.Max == placeholders.Count - 1, $"{table}/{key} skips a placeholder");
                var arguments = Enumerable.Range(0, placeholders.Count).Select(i => (object)i).ToArray();
                // Formatting for real catches what the pattern cannot see, such as a stray brace.
                // The arguments are just the numbers from 0 up, one per placeholder.
                var error = Record.Exception(() => string.Format(translated[key], arguments));
                Assert.True(error is null, $"{code}/{table}/{key} does not format: {error?.Message}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void The_texts_the_code_looks_up_resolve_in_every_language(string code)
    {
        var localization = new LocalizationService(new ContentLibrary()) { SelectedLocale = SupportedLocales.Find(code)! };
        var main = Read(code, "MainTexts");
        // These keys are built from enum member names, so a new member needs its text in every
        // language before this passes.
        foreach (var ideology in Enum.GetValues<IdeologyType>())
            Assert.Contains(SmartLocalizations.IdeologyTexts.KeyOf(ideology), main.Keys);
        foreach (var state in Enum.GetNames<FogOfWarState>())
            Assert.Contains("fogOfWarState_" + state, main.Keys);
        foreach (var status in Enum.GetNames<OccupyStatus>())
            Assert.Contains("occupyStatus_" + status, main.Keys);
        foreach (var section in Enum.GetNames<SupportedResearchSections>())
            Assert.Contains("researchingSection_" + section, main.Keys);
        foreach (var type in Enum.GetNames<CityType>())
            Assert.Contains("demographicMenu_cities" + type, main.Keys);

        var menu = Read(code, "MenuTexts");
        var settings = SettingsAssets.CreateDefault();
        foreach (var section in settings.Sections)
            Assert.Contains(section.Name.Key, menu.Keys);
        Assert.Contains(settings.About.Description.Key, menu.Keys);
        // Compares the raw file with what the service returns, which shows that the selected
        // locale's own table is the one being used.
        Assert.Equal(Read(code, "MainTexts")["yes"], PrimitiveLocalizator.Yes(localization));
    }

    [Fact]
    public void The_tables_of_every_supported_language_are_packaged()
    {
        var localization = new LocalizationService(new ContentLibrary());

        Assert.Equal(SupportedLocales.All, localization.AvailableLocales);
    }
}
