/*
 * Checks the records of the built-in scenario before any live world is made from them. The tests
 * read the Scenario shared through the fixture and must not change it. Many assertions compare
 * whole sequences, so the order of templates, research subjects, relations and city lists is part
 * of what they require. Templates, countries and cities are also checked against one another
 * through their IDs, and Production resolves a production line to the template it makes.
 */
using System.Globalization;

namespace Quorvale.Tests.BuiltInScenario;

/// <summary>The header, templates and world records of the built-in scenario, as the game reads them.</summary>
public class ScenarioRecordsTests : IClassFixture<BuiltScenario>
{
    /// <summary>
    /// The order counts: template, depot and research keys are compared with this array element by
    /// element.
    /// </summary>
    private static readonly string[] DivisionTemplates = ["Infantry", "LightTank", "MediumTank", "HeavyTank", "Artillery", "AntiTankArtillery"];

    private readonly Scenario _scenario;

    public ScenarioRecordsTests(BuiltScenario scenario)
    {
        _scenario = scenario.Scenario;
    }

    [Fact]
    public void TheHeaderNamesTheScenarioAndStartsIn1934WithSeveralStepsADay()
    {
        var header = _scenario.scenarioInfo!;

        Assert.Equal("1934_ww2_EUNA", header.name);
        // ParseExact throws when the date does not follow the game's time format, so the format is
        // tested along with the year.
        var start = DateTime.ParseExact(header.startDate, Constants.timeFormat, CultureInfo.InvariantCulture);
        Assert.Equal(1934, start.Year);
        Assert.InRange(header.stepsInDay, 2, 24);
        // The model must take over the header's step count unchanged.
        Assert.Equal(header.stepsInDay, (int)new ScenarioModel(header).StepsInDay);
    }

    [Fact]
    public void TheTemplatesHoldTheFactoriesAScienceBuildingTheSixDivisionsAndTheTransports()
    {
        var data = _scenario.scenarioData!;

        Assert.Contains(data.buildingTemplates, t => t is ConsumerBuilding && t.ID == "ConsumerFactory");
        Assert.Contains(data.buildingTemplates, t => t is MilitaryBuilding && t.ID == "MilitaryFactory");
        // Exactly one science building is required, whatever its ID; none or two would fail.
        Assert.Single(data.buildingTemplates.OfType<ScienceBuilding>());
        // The template ID is passed as the message, so a failure names the building with the zero
        // or negative value.
        Assert.All(data.buildingTemplates, t => Assert.True(t.pricePerThousandWorker > 0 && t.appendGDPPErThousandWorker > 0, t.ID));
        Assert.Equal(DivisionTemplates, data.divisionTemplates.Select(e => e.Key));
        Assert.All(data.divisionTemplates, e =>
        {
            // The key an entry is stored under must equal the ID inside it, since other records
            // refer to templates by key.
            Assert.Equal(e.Key, e.Value.TemplateID);
            Assert.True(e.Value.Ammunition > 0 && e.Value.Soldiers > 0 && e.Value.MilitaryPoint > 0 && e.Value.Protection > 0, e.Key);
        });
        Assert.Equal("Airplane", data.aircraft.TemplateID);
        Assert.Equal("Ship", data.ship.TemplateID);
        Assert.True(data.aircraft.MilitaryPoint > 0 && data.ship.MilitaryPoint > 0 && data.ship.Damage > 0);
    }

    /// <summary>
    /// Assert.Single fails on a missing ID as well as on a repeated one.
    /// </summary>
    [Theory]
    [InlineData("Germany_Fascism")]
    [InlineData("USSR_Communism")]
    [InlineData("Italy_Fascism")]
    [InlineData("Switzerland_Liberalism")]
    [InlineData("UnitedKingdom_Liberalism")]
    [InlineData("France_Liberalism")]
    public void TheCountryExists(string id) => Assert.Single(_scenario.countries, c => c.countryID == id);

    [Fact]
    public void EveryCountryHoldsWhatTheEconomyReads()
    {
        var data = _scenario.scenarioData!;
        var ids = _scenario.countries.Select(c => c.countryID).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(_scenario.countries, country =>
        {
            // The part of the ID after the underscore must match the ideology computed from the
            // coordinates: "Germany_Fascism" has to yield Fascism. Moving a country's coordinates
            // across an ideology border therefore means changing its ID.
            Assert.Equal(country.countryID.Split('_')[1], Calculate.Politics.GetIdeology(country.politicalCoordinates).ToString());
            // One group for each city type, in the order of the enum values.
            Assert.Equal(Enum.GetValues<CityType>(), country.demography.groups.Select(g => g.Key));
            Assert.Equal(DivisionTemplates, country.depot.ammunition.Select(e => e.Key));
            Assert.All(country.depot.ammunition, e => Assert.Equal(TemplateType.Division, e.Value.Type));
            Assert.Equal(data.buildingTemplates.Select(t => t.ID), country.research[SupportedResearchSections.Buildings].Subjects.Select(s => s.Key));
            Assert.Equal(DivisionTemplates, country.research[SupportedResearchSections.Divisions].Subjects.Select(s => s.Key));
            Assert.Equal(["Airplane", "Ship"], country.research[SupportedResearchSections.Transports].Subjects.Select(s => s.Key));
            // Shares are floats, so the sum is compared to four decimals: 0.99999 passes, 0.999
            // does not.
            Assert.Equal(1f, country.research.Sections.Sum(s => s.Value.share), 4);
            Assert.Equal(1f, country.production.properties.Sum(p => p.Value.share), 4);
            // Production gives null for a division key without a template or an unsupported type,
            // so this proves that each line can be built.
            Assert.All(country.production.properties, line => Assert.NotNull(Production(line, data)));
            // Relations list the other countries in the order of the country records, without the
            // country itself. Of A, B and C, B must hold A then C.
            Assert.Equal(ids.Where(id => id != country.countryID), country.relations.Select(r => r.Key));
            Assert.InRange(country.taxRate, 0.1f, 0.9f);
            Assert.InRange(country.stabillity, 1, 1000);
            Assert.InRange(country.warSupport, 1, 1000);
            // The cast matches the decimal table; converting a float to decimal rounds to about
            // seven significant digits, so 0.025f becomes exactly 0.025.
            Assert.Contains((decimal)country.conscriptionRate, Constants.Conscription.avaliablePercents);
            Assert.True(country.money > 0, country.countryID);
            Assert.Equal(country.airBase.Count, country.airBase.Active);
            Assert.Empty(country.divisions);
            Assert.Empty(country.armyGroup);
        });
    }

    [Fact]
    public void EveryCountryHasExactlyOneCapitalOfItsOwnAmongItsCities()
    {
        // ToDictionary throws on a repeated city ID.
        var cities = _scenario.cities.ToDictionary(c => c.cityID);

        Assert.Equal(_scenario.cities.Count, cities.Count);
        Assert.All(_scenario.countries, country =>
        {
            Assert.True(cities.TryGetValue(country.capitalID, out var capital), $"{country.countryID} has no city {country.capitalID}");
            Assert.Equal(country.countryID, capital.ownerCountryID);
            Assert.Equal(CityType.Capital, capital.type);
            // The check above proves that the named city is a capital; this one rules out a second
            // capital under the same owner.
            Assert.Single(_scenario.cities, c => c.ownerCountryID == country.countryID && c.type == CityType.Capital);
            // The country's own list must follow the order of the city records, not merely hold
            // the same IDs.
            Assert.Equal(_scenario.cities.Where(c => c.ownerCountryID == country.countryID).Select(c => c.cityID), country.citiesID);
        });
    }

    [Fact]
    public void CitiesAreNationalWithPeopleForTheirBuildingsAndEveryTemplateBuilt()
    {
        var templates = _scenario.scenarioData!.buildingTemplates.Select(t => t.ID).ToList();
        var countries = _scenario.countries.ToDictionary(c => c.countryID);

        Assert.InRange(_scenario.cities.Count, 100, 212);
        Assert.All(_scenario.cities, city =>
        {
            // Volumes count thousands of workers. The cast applies to the sum before the
            // multiplication, so a total of 2.5 gives 2000, not 2500.
            ulong employed = (ulong)city.buildings.Sum(b => (decimal)b.currentVolume) * 1000;
            // Free workers, soldiers and employed are separate groups that together must fit in
            // the population; the remainder may be positive.
            Assert.True(city.workers + city.soldiers + employed <= city.population, city.cityID);
            // At least one percent must be free, by integer division: a population of 150,050
            // needs 1,500 workers.
            Assert.True(city.workers >= city.population / 100, $"{city.cityID} lacks the free workers the computer opponents keep");
            Assert.Equal(templates, city.buildings.Select(b => b.ID));
            Assert.Equal(1f, city.buildings.Sum(b => b.investmentShare), 4);
            Assert.Equal(CityData.NoLocalRate, city.localConscriptionRate);
            Assert.Equal(OccupyStatus.National, city.internalAffairs.occupyStatus);
            // The original owner is stored without the ideology, so "Germany_Fascism" is compared
            // as "Germany".
            Assert.Equal(city.ownerCountryID.Split('_')[0], city.internalAffairs.originalOwner);
            Assert.Equal(1f, city.internalAffairs.ideologySupport.Sum(s => s.Value), 3);
            Assert.Equal(BuildingProjectType.None, city.buildingProject.taskType);
            decimal soldiers = city.population * (decimal)countries[city.ownerCountryID].conscriptionRate;
            // Allows one percent either way, plus one person for rounding in small cities. A
            // population of 100,000 at a rate of 0.02 expects 2,000 soldiers and accepts 1,980 to
            // 2,021.
            Assert.InRange(city.soldiers, (ulong)(soldiers * 0.99m), (ulong)(soldiers * 1.01m) + 1);
        });
    }

    [Theory]
    [InlineData("Germany_Fascism", 60_000_000, 70_000_000)]
    [InlineData("USSR_Communism", 110_000_000, 150_000_000)]
    [InlineData("UnitedKingdom_Liberalism", 45_000_000, 50_000_000)]
    [InlineData("France_Liberalism", 40_000_000, 65_000_000)]
    [InlineData("Italy_Fascism", 40_000_000, 46_000_000)]
    [InlineData("Switzerland_Liberalism", 3_500_000, 4_500_000)]
    public void CountriesHoldThePeopleOf1934(string id, long least, long most)
    {
        // Adds up city populations only, as long to match the bounds; a country without cities
        // would give zero and fail.
        long people = _scenario.cities.Where(c => c.ownerCountryID == id).Sum(c => (long)c.population);

        Assert.InRange(people, least, most);
    }

    [Fact]
    public void TheWorldStartsAtPeace()
    {
        var diplomacy = _scenario.diplomacyData;

        Assert.Equal(0f, diplomacy.WorldTension);
        Assert.Empty(diplomacy.wars);
        Assert.Empty(diplomacy.alliances);
        Assert.Empty(diplomacy.nonAggressionPacts);
        Assert.Empty(diplomacy.guarantees);
        Assert.Empty(diplomacy.warReadies);
    }

    /// <summary>
    /// Only divisions are looked up by key. Aircraft and ships have a single template each, so
    /// their key is ignored.
    /// </summary>
    private static IProductionTempalte? Production(SerializableDictionaryElement<string, ProductionElement> line, ScenarioData data) =>
        line.Value.type switch
        {
            TemplateType.Division => data.divisionTemplates.ContainsKey(line.Key) ? data.divisionTemplates[line.Key] : null,
            TemplateType.Aircraft => data.aircraft,
            TemplateType.Ship => data.ship,
            _ => null,
        };
}
