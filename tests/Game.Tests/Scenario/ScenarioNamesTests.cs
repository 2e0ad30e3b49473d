/*
 * Checks that the packaged translations cover the built-in scenario. Names loads one language's
 * table as a plain dictionary, and the tests look up in it the IDs collected from the scenario's
 * records. The scenario comes from the shared fixture and is only read.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;

namespace Quorvale.Tests.BuiltInScenario;

/// <summary>Every world object of the built-in scenario has its name in every language the game offers.</summary>
public sealed class ScenarioNamesTests : IClassFixture<BuiltScenario>
{
    private readonly Scenario _scenario;
    /// <summary>
    /// The table's default text plays no part in the checks: they query the dictionary LoadDefault
    /// returns, where a missing key stays missing.
    /// </summary>
    private readonly TranslationsLoader _loader = new(new ContentLibrary(), new ModDictionary<string>(ModBuffer.MissingTranslation));

    public ScenarioNamesTests(BuiltScenario scenario) => _scenario = scenario.Scenario;

    /// <summary>
    /// One row for each supported locale, so a language added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> LocaleCodes => new(SupportedLocales.All.Select(locale => locale.Code));

    private Dictionary<string, string> Names(string code) =>
        _loader.LoadDefault(TranslationsLoader.ResourceKeyOf(SupportedLocales.Find(code)!));

    [Theory]
    [MemberData(nameof(LocaleCodes))]
    public void Every_country_city_template_and_the_scenario_itself_has_a_name(string code)
    {
        var names = Names(code);
        ScenarioData data = _scenario.scenarioData!;
        // Country IDs are also taken from provinces and city owners, so an ID used there but
        // absent from the country list still needs a name. Distinct keeps a shared ID from being
        // reported twice.
        var keys = _scenario.countries.Select(c => c.countryID)
            .Concat(_scenario.provinces.Select(p => p.CountryID))
            .Concat(_scenario.cities.Select(c => c.cityID))
            .Concat(_scenario.cities.Select(c => c.ownerCountryID))
            .Concat(data.buildingTemplates.Select(t => t.ID))
            .Concat(data.divisionTemplates.Select(t => t.Value.TemplateID))
            .Append(data.aircraft.TemplateID)
            .Append(data.ship.TemplateID)
            .Append(_scenario.scenarioInfo!.name)
            .Distinct()
            .ToList();

        // Pins the exact number of cities; adding or removing one means changing this number too.
        Assert.Equal(212, _scenario.cities.Count);
        // Gathers the missing keys first, so one failure lists them together.
        var unnamed = keys.Where(key => !names.ContainsKey(key)).ToList();
        Assert.True(unnamed.Count == 0, $"{code} has no name for {string.Join(", ", unnamed)}");
    }

    /// <summary>
    /// The key stays "München" in each row; only the displayed text depends on the language.
    /// </summary>
    [Theory]
    [InlineData("en", "Munich")]
    [InlineData("ru", "Мюнхен")]
    [InlineData("fr", "Munich")]
    [InlineData("es", "Múnich")]
    [InlineData("pt", "Munique")]
    [InlineData("tr", "Münih")]
    public void A_city_known_by_its_1934_name_shows_the_name_customary_in_the_language(string code, string name) =>
        Assert.Equal(name, Names(code)["München"]);
}
