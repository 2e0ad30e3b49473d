/*
 * Checks the packaged translation files against each other and against the country prototypes,
 * then follows them into a ModBuffer at start-up and on a language change. The first two tests
 * read files through FileOf and compare keys and texts. The other two run the loader or the change
 * handler on a buffer of their own, so the run-wide buffer is not used. Names of countries are
 * looked up by keys of the form id_ideology.
 */
using System.Text.Json;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Ideologies;
using Quorvale.Mods;
using Quorvale.UI.Settings;

namespace Quorvale.Tests.Setup.Localization;

/// <summary>The translation files the game ships with: their form, their agreement with the prototypes, and how
/// start-up and a language change bring them into the buffer.</summary>
public sealed class PackagedTranslationsTests
{
    private readonly ContentLibrary _content = new();

    public static TheoryData<string> LocaleCodes => new(SupportedLocales.All.Select(locale => locale.Code));

    /// <summary>
    /// Gives each call a new empty dictionary, so the result comes from that locale's file alone
    /// and nothing carries over between locales.
    /// </summary>
    private Dictionary<string, string> FileOf(Locale locale) =>
        new TranslationsLoader(_content, new ModDictionary<string>(ModBuffer.MissingTranslation)).LoadDefault(TranslationsLoader.ResourceKeyOf(locale));

    [Fact]
    public void Every_locale_has_a_file_that_parses_and_holds_the_same_keys_with_a_text_for_each()
    {
        var english = FileOf(SupportedLocales.English);

        Assert.NotEmpty(english);
        Assert.All(SupportedLocales.All, locale =>
        {
            var file = FileOf(locale);
            // Checked in both directions, since Except finds only the keys missing on one side:
            // first extra keys in this locale, then missing ones.
            Assert.Empty(file.Keys.Except(english.Keys));
            Assert.Empty(english.Keys.Except(file.Keys));
            Assert.All(file, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Value), $"{locale.Code}: {entry.Key} is blank"));
        });
    }

    [Theory]
    [MemberData(nameof(LocaleCodes))]
    public void Every_country_of_every_prototype_is_named_as_its_prototype_file_names_it(string code)
    {
        var locale = SupportedLocales.Find(code)!;
        var file = FileOf(locale);
        var prototypes = _content.LoadAllText(Constants.ModDefault.protoCountriesFolder);

        Assert.NotEmpty(prototypes);
        Assert.All(prototypes, asset =>
        {
            // The document is disposed at the end of each prototype, so the texts are taken out as
            // strings while it is open.
            using var document = JsonDocument.Parse(asset.Text);
            string id = document.RootElement.GetProperty("ID").GetString()!;
            var names = document.RootElement.GetProperty("names");
            foreach (var ideology in Enum.GetValues<IdeologyType>())
            {
                string expected = names.GetProperty(Ideology.GetID(ideology)).GetProperty(code).GetString()!;
                // The key joins the prototype's ID with the ideology's ID, such as Germany_ and
                // the ID of Fascism, and the expected text is the prototype's own name for this
                // locale.
                Assert.True(file.TryGetValue(id + "_" + Ideology.GetID(ideology), out string? actual), $"{code}: no name for {id}_{ideology}");
                Assert.Equal(expected, actual);
            }
        });
    }

    [Fact]
    public void Start_up_loads_the_fallback_language_then_the_selected_one_over_it()
    {
        var buffer = new ModBuffer(_content);
        var firstTexts = new Dictionary<string, string>();
        int overwritten = 0;
        // Dictionary.Add throws on a repeated key, so this also checks that no key is reported as
        // added twice.
        buffer.Translations.ValueAdded += (key, text) => firstTexts.Add(key, text);
        buffer.Translations.ValueChanged += (_, _) => overwritten++;
        var settings = SettingsAssets.CreateDefault();
        // Chosen before Initialize, so start-up has a selected language that differs from the
        // English fallback passed to SetUp.
        settings.Language.Locale.Value = SupportedLocales.Russian;
        var loader = new GameObject("Buffer").AddComponent<DefaultBufferLoader>();
        loader.Construct(settings, new TranslationsLoader(_content, buffer.Translations), _content, buffer);
        loader.SetUp(SupportedLocales.English, BuiltInScenarios.Configs(_content));

        loader.Initialize();

        // The first text recorded is English and the final one Russian, which shows the order of
        // the two loads.
        Assert.Equal("Munich", firstTexts["München"]);
        // The files share the same keys, so the second load changes as many entries as the first
        // one added.
        Assert.Equal(firstTexts.Count, overwritten);
        Assert.Equal("Мюнхен", buffer.Translations["München"]);
        Assert.Equal("Германия", buffer.ProtoCountries["Germany"].GetName(IdeologyType.Fascism));
        Assert.Equal("Пехота", buffer.Translations["Infantry"]);
        // The key of the only built-in scenario is also the key of its translated title.
        string scenario = Assert.Single(buffer.ScenariosInfo).Key;
        Assert.Equal("Европа 1934", buffer.Translations[scenario]);
    }

    [Fact]
    public void A_language_change_switches_country_and_city_names_before_the_views_are_told()
    {
        var buffer = new ModBuffer(_content);
        var settings = SettingsAssets.CreateDefault();
        var translations = new TranslationsLoader(_content, buffer.Translations);
        var handler = new LocalizationChangeHandler(settings, translations, new LocalizationService(_content));
        // The same object is asked again after each change; it finds its names through the buffer,
        // so it need not be rebuilt.
        var germany = new ProtoCountry("Germany", IdeologyType.Fascism, buffer);
        var seenByViews = new List<string>();
        // Reads the name inside the event, so a view told before the names were loaded would
        // record the old language.
        handler.LocalizationChanged += _ => seenByViews.Add(germany.GetName(IdeologyType.Communism));
        // Loads English directly, before the handler listens, so the views are not told and
        // seenByViews holds just the two later changes.
        translations.Load(SupportedLocales.English);
        handler.Initialize();

        try
        {
            Assert.Equal("Germany", germany.GetName(IdeologyType.Fascism));
            settings.Language.Locale.Value = SupportedLocales.Turkish;
            Assert.Equal("Almanya", germany.GetName(IdeologyType.Fascism));
            Assert.Equal("Münih", buffer.Translations["München"]);
            settings.Language.Locale.Value = SupportedLocales.Spanish;
            Assert.Equal("Alemania", germany.GetName(IdeologyType.Fascism));
            Assert.Equal("Múnich", buffer.Translations["München"]);
            Assert.Equal(["Almanya Sovyet Cumhuriyeti", "República Soviética de Alemania"], seenByViews);
        }
        finally
        {
            // Ends the handler's link to the settings even when an assertion fails.
            handler.Dispose();
        }
    }
}
