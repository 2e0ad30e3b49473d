/*
 * Checks the helpers that turn game data into arguments for localized texts: ideology support, yes
 * and no, division template stats and the country preview. The helpers return values in the order
 * of the text's placeholders, so the tests compare whole lists or fixed positions. Tests that need
 * country data build a WorldBuilder world and dispose of it at the end.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Ui.Texts;

[Collection("World statics")]
public sealed class SmartLocalizationsTests
{
    private readonly LocalizationService _localization = new(new ContentLibrary());

    [Fact]
    public void City_ideology_support_lists_the_four_ideologies_by_descending_support_ties_in_source_order()
    {
        _localization.SelectedLocale = SupportedLocales.Russian;
        // Fascism and Socialism tie at 0.1, and Fascism comes first here, so the sort must be
        // stable to keep it first in the result.
        var support = new[]
        {
            KeyValuePair.Create(IdeologyType.Fascism, 0.1f),
            KeyValuePair.Create(IdeologyType.Communism, 0.3f),
            KeyValuePair.Create(IdeologyType.Socialism, 0.1f),
            KeyValuePair.Create(IdeologyType.Liberalism, 0.5f),
        };

        var arguments = SmartLocalizations.Alerts.CityIdeologySupport(_localization, support);

        Assert.Equal(new object[] { "Либерализм", "50%", "Коммунизм", "30%", "Фашизм", "10%", "Социализм", "10%" }, arguments);
        Assert.Equal("Либерализм: 50%\nКоммунизм: 30%\nФашизм: 10%\nСоциализм: 10%",
            _localization.GetString("Alerts", "city_ideologySupport", arguments.ToArray()));
    }

    [Fact]
    public void City_ideology_support_needs_all_four_ideologies()
    {
        // The result has a fixed four pairs of name and percentage, so a single entry runs out of
        // range. ThrowsAny also accepts exceptions derived from the named type.
        var support = new[] { KeyValuePair.Create(IdeologyType.Fascism, 1f) };

        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => SmartLocalizations.Alerts.CityIdeologySupport(_localization, support));
    }

    [Fact]
    public void Yes_no_and_ideology_names_follow_the_selected_locale()
    {
        _localization.SelectedLocale = SupportedLocales.French;

        Assert.Equal("Oui", PrimitiveLocalizator.Yes(_localization));
        Assert.Equal("Non", PrimitiveLocalizator.No(_localization));
        Assert.Equal("Libéralisme", SmartLocalizations.IdeologyTexts.Localize(_localization, IdeologyType.Liberalism));
    }

    [Fact]
    public void Template_stats_scale_damage_and_protection_by_the_research_efficiency_and_truncate()
    {
        using var world = WorldBuilder.TwoCountries();
        var template = SavedJson.Deserialize<DivisionTemplate>(
            "{\"ID\":\"Infantry\",\"infantryDamage\":15,\"armorDamage\":3,\"protection\":7,\"armorness\":0.125," +
            "\"weight\":4,\"scienceCapacity\":5000000000,\"ammunition\":1200,\"soldiers\":10000,\"militaryPoint\":1}");
        var section = new ResearchingSection();
        // The subject is stored under the template's ID. Its 0.5 halves damage and protection, and
        // the fraction is cut: 15 gives 7, 3 gives 1 and 7 gives 3. Armorness is not scaled and
        // shows as 12.5%.
        section.subjects.Add("Infantry", new ResearchingSubject(TemplateType.Division, 0.5f, 1f));
        world.Alpha.research.sections.Add("divisions", section);

        var arguments = SmartLocalizations.Alerts.DivisionTemplateStats(world.Alpha, template);

        // The capacity of 5000000000 does not fit in 32 bits and has to appear in full, without a
        // suffix.
        Assert.Equal(new object[] { "7", "1", "3", "12.5%", "1200", "10000", "4", "100", "5000000000" }, arguments);
    }

    [Fact]
    public void Country_preview_gives_population_gdp_in_thousands_and_gdp_per_inhabitant()
    {
        using var world = WorldBuilder.TwoCountries();
        var country = world.Alpha;
        ulong population = country.Stats.PopulationInCity.Value;
        ulong gdp = country.Stats.GDP.Value;

        var arguments = SmartLocalizations.MainTexts.CountryPreview_Body(_localization, country);

        Assert.Equal(FormatNumbers.Format(population, 0), arguments[0]);
        // GDP is held in thousands, so shift 1 starts it at the K suffix.
        Assert.Equal(FormatNumbers.Format(gdp, 1), arguments[1]);
        // Multiplying before the integer division keeps small results: a GDP of 3 over 2000 people
        // gives 3000 / 2000 = 1, while dividing first would give 0. The population must not be
        // zero.
        Assert.Equal(FormatNumbers.Format(gdp * 1000 / population, 0), arguments[2]);
        Assert.Equal("Liberalism", arguments[3]);
    }
}
