/*
 * Checks the conversion between a Scenario and its three texts for header, data and world, in both
 * directions. Most tests write a strip scenario with ToJson and then either read it back with
 * FromJson or inspect the raw JSON. Others cover the scenario built from saved game data, the
 * refusal to write one without header or templates, and the lower limit on steps per day in
 * ScenarioModel.
 */
using System.Text.Json;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Setup.Generation;

namespace Quorvale.Tests.Setup.Scenarios;

using Scenario = Quorvale.Scenario;

public class ScenarioTextsTests
{
    [Fact]
    public void The_three_texts_read_back_into_an_equal_scenario_with_the_kinds_of_its_building_templates()
    {
        var original = TestScenarios.Strip("texts");

        Scenario.ToJson(original, out string info, out string data, out string world);
        var copy = Scenario.FromJson(info, data, world);

        Assert.Equal("texts", copy.scenarioInfo!.name);
        // The concrete types must survive the round trip, since a list of building templates holds
        // different kinds; the value 20 shows that a member belonging to the military kind is read
        // too.
        Assert.Collection(copy.scenarioData!.buildingTemplates,
            consumer => Assert.IsType<ConsumerBuilding>(consumer),
            military => Assert.Equal(20f, Assert.IsType<MilitaryBuilding>(military).militaryPointPowerPerThousandWorker));
        // Provinces are projected to tuples because tuples compare by value, and the sequences
        // must also agree in order.
        Assert.Equal(original.provinces.Select(p => (p.CountryID, p.Type, p.Building, p.Coordinate)),
            copy.provinces.Select(p => (p.CountryID, p.Type, p.Building, p.Coordinate)));
        Assert.Equal(["alpha_capital", "beta_capital"], copy.cities.Select(c => c.cityID));
        Assert.Equal(TestScenarios.AlphaColor, copy.countries[0].color);
        // Writing the copy again and comparing the texts also catches differences in members that
        // the assertions above do not name.
        Scenario.ToJson(copy, out string info2, out string data2, out string world2);
        Assert.Equal((info, data, world), (info2, data2, world2));
    }

    [Fact]
    public void The_world_text_holds_the_world_alone_and_each_building_template_names_its_kind_first()
    {
        Scenario.ToJson(TestScenarios.Strip(), out _, out string data, out string world);

        using var worldDocument = JsonDocument.Parse(world);
        // The comparison is ordered and complete, so an added, missing or moved top-level property
        // fails here.
        Assert.Equal(["provinces", "cities", "countries", "diplomacyData"], worldDocument.RootElement.EnumerateObject().Select(p => p.Name));
        using var dataDocument = JsonDocument.Parse(data);
        // The kind has to be the first property of the template, so the test takes the first one
        // enumerated instead of looking it up by name.
        var firstTemplate = dataDocument.RootElement.GetProperty("buildingTemplates")[0].EnumerateObject().First();
        Assert.Equal((ScenarioJson.KindKey, "ConsumerBuilding"), (firstTemplate.Name, firstTemplate.Value.GetString()));
    }

    [Fact]
    public void A_scenario_without_header_or_templates_has_no_texts()
    {
        var headless = TestScenarios.Strip();
        headless.scenarioInfo = null;
        var bare = TestScenarios.Strip();
        bare.scenarioData = null;

        // Each scenario lacks just one part, so the message shows which of the two checks refused
        // it.
        Assert.Equal("scenario.scenarioInfo is null", Assert.Throws<ArgumentException>(() => Scenario.ToJson(headless, out _, out _, out _)).Message);
        Assert.Equal("scenario.scenarioData is null", Assert.Throws<ArgumentException>(() => Scenario.ToJson(bare, out _, out _, out _)).Message);
    }

    [Fact]
    public void A_scenario_assembled_from_a_saved_game_writes_the_saves_world()
    {
        var saved = TestScenarios.Strip();
        // Provinces and cities come from the strip while the countries and diplomacy are new, so
        // values from the save can be told apart from the strip's own.
        var gameData = new GameData
        {
            provinces = saved.provinces,
            cities = saved.cities,
            countries = [WorldRecords.Country("Gamma", IdeologyType.Communism, new Vector2Int(-3, 3), "")],
            diplomacyData = new DiplomacyData { WorldTension = 0.25f },
        };
        var header = new ScenarioInfo { name = "from save" };
        var templates = new ScenarioData();

        var scenario = new Scenario(header, templates, gameData);
        Scenario.ToJson(scenario, out _, out _, out string world);

        // The scenario takes over the save's objects instead of copying them, so a later change to
        // one is visible through the other.
        Assert.Same(gameData.countries, scenario.countries);
        Assert.Same(gameData.diplomacyData, scenario.diplomacyData);
        // Empty objects for header and data are accepted, so the world can be read back alone.
        var read = Scenario.FromJson("{}", "{}", world);
        Assert.Equal(["Gamma_Communism"], read.countries.Select(c => c.countryID));
        Assert.Equal(0.25f, read.diplomacyData.WorldTension);
        Assert.Equal(4, read.provinces.Length);
    }

    /// <summary>
    /// Values of 0 and 1 both give 1, while 4 passes through unchanged; the expected values are
    /// unsigned although the header stores an int.
    /// </summary>
    [Theory]
    [InlineData(0, 1u)]
    [InlineData(1, 1u)]
    [InlineData(4, 4u)]
    public void A_header_below_two_steps_a_day_means_one(int stepsInDay, uint expected)
    {
        var model = new ScenarioModel(new ScenarioInfo { name = "steps", stepsInDay = stepsInDay });

        Assert.Equal(expected, model.StepsInDay);
    }
}
