/*
 * Checks the map side of the built-in scenario after its records have become live objects. The
 * constructor builds a ScenarioWorld from the shared fixture, and since xUnit makes a new instance
 * of the class for each test, each test reads a world of its own. The tests compare the same fact
 * from both ends, such as a province's country against that country's province list, so a link set
 * on one side alone fails. Border tests work on hex or grid neighbours from
 * BuiltScenario.Neighbours through the helpers Touches and BySea, which look the coordinates up in
 * the world's province table.
 */
namespace Quorvale.Tests.BuiltInScenario;

/// <summary>The built-in scenario made into a live world headless: owners, cities and capitals on the map, forts and ports.</summary>
public sealed class ScenarioMapTests : IClassFixture<BuiltScenario>
{
    private readonly ScenarioWorld _world;

    public ScenarioMapTests(BuiltScenario scenario)
    {
        _world = new ScenarioWorld(scenario.Load());
    }

    [Fact]
    public void EveryLandTileBelongsToARegisteredCountryAndEveryCountryOwnsLand()
    {
        // Compares by reference, so an equal but separate Country object would fail; an
        // unregistered CountryID throws at the lookup.
        Assert.All(_world.Provinces.Values, p => Assert.Same(_world.Countries.Countries[p.Data.CountryID], p.Country));
        Assert.All(_world.Countries.Countries.Values, c => Assert.NotEmpty(c.provinces.Values));
        // The totals match only if the lists hold as many provinces as the map: a province left
        // out lowers the sum, one listed under two countries raises it.
        Assert.Equal(_world.Provinces.Count, _world.Countries.Countries.Values.Sum(c => c.provinces.Count));
    }

    [Fact]
    public void EveryCityStandsOnAProvinceOfItsOwnerThatCarriesIt()
    {
        Assert.All(_world.Cities.Cities.Values, city =>
        {
            Assert.True(_world.Provinces.TryGetValue(city.Coordinate, out var province), $"{city.ID} stands on no land");
            Assert.Same(city.Owner.Country, province!.Country);
            // ScenarioWorld attaches a city only to a province of type City, so a city placed on
            // another terrain type fails here.
            Assert.Same(city, province.City);
            Assert.Contains(city, city.Owner.Country.Cities.Values);
        });
        // The loop above starts from the cities; this one starts from the tiles, to catch a city
        // tile that carries no city.
        Assert.All(_world.Provinces.Values.Where(p => p.Data.Type == DecorType.City), p => Assert.NotNull(p.City));
    }

    [Fact]
    public void EveryCountryHasItsCapital()
    {
        Assert.All(_world.Countries.Countries.Values, country =>
        {
            City capital = country.Capital.Current;
            Assert.Same(country, capital.Owner.Country);
            Assert.Equal(CityType.Capital, capital.Type);
            Assert.True(country.Capital.IsCapitalFree);
        });
    }

    [Fact]
    public void PortsAreInTheirOwnersPortLists()
    {
        // Counts from the province records, independently of the port lists it is compared with.
        int ports = _world.Provinces.Values.Count(p => p.Data.Building == ProvinceBuilding.Port);

        Assert.Equal(ports, _world.Countries.Countries.Values.Sum(c => c.ports.Count));
        Assert.All(_world.Countries.Countries.Values.SelectMany(c => c.ports.Values), p => Assert.NotNull(p.City));
    }

    [Theory]
    [InlineData("France_Liberalism", "Germany_Fascism")]
    [InlineData("Czechoslovakia_Liberalism", "Germany_Fascism")]
    [InlineData("Czechoslovakia_Liberalism", "Austria_Fascism")]
    [InlineData("Greece_Liberalism", "Bulgaria_Liberalism")]
    [InlineData("USSR_Communism", "Poland_Liberalism")]
    [InlineData("Belgium_Liberalism", "Germany_Fascism")]
    public void FortifiedBordersAreBunkeredAllAlong(string owner, string faced)
    {
        // Takes the owner's side of the border only; the tiles of the faced country are not
        // examined.
        var border = _world.Country(owner).provinces.Values.Where(p => Touches(p, faced)).ToList();

        // Assert.All passes on an empty list, so without this line two countries that do not touch
        // would count as fortified.
        Assert.NotEmpty(border);
        // A port or other building also closes the line, so only None is a gap.
        Assert.All(border, p => Assert.NotEqual(ProvinceBuilding.None, p.Data.Building));
        // At least one tile must be a bunker whose defense exceeds the plain bonus of its terrain.
        Assert.Contains(border, p => p.Data.Building == ProvinceBuilding.Bunker && p.Data.Defense > Constants.provinceDeffenseBonus[p.Data.Type]);
    }

    [Fact]
    public void TheKarelianIsthmusJoinsFinlandToTheSovietUnionBehindTheMannerheimLine()
    {
        City viipuri = _world.Cities.Cities["Viipuri"];
        var line = _world.Country("Finland_Liberalism").provinces.Values
            .Where(p => p.Data.Building == ProvinceBuilding.Bunker && Touches(p, "USSR_Communism"))
            .ToList();

        // The bunker tile has to adjoin Viipuri's tile, which ties the line to the isthmus and not
        // to just some stretch of the border.
        Assert.Contains(line, p => BuiltScenario.Neighbours(p.Coordinate).Contains(viipuri.Coordinate));
    }

    [Fact]
    public void FinlandReachesTheArcticBetweenNorwayAndTheSovietUnion()
    {
        // North is the direction of growing y. If Sweden's highest row were 50, the corridor would
        // be Finland's tiles from row 51 up.
        int northOfSweden = _world.Country("Sweden_Socialism").provinces.Values.Max(p => p.Coordinate.y);
        var corridor = _world.Country("Finland_Liberalism").provinces.Values.Where(p => p.Coordinate.y > northOfSweden).ToList();

        // One and the same tile must meet both conditions; a coastal tile and a separate border
        // tile would not do.
        Assert.Contains(corridor, p => BySea(p) && Touches(p, "USSR_Communism"));
        Assert.DoesNotContain(_world.Country("USSR_Communism").provinces.Values, p => Touches(p, "Norway_Liberalism"));
    }

    [Theory]
    [InlineData("Tobruk", "Italy_Fascism")]
    [InlineData("Bengasi", "Italy_Fascism")]
    [InlineData("Fiume", "Italy_Fascism")]
    [InlineData("Sevastopol", "USSR_Communism")]
    [InlineData("Beirut", "France_Liberalism")]
    [InlineData("Aleppo", "France_Liberalism")]
    [InlineData("Haifa", "UnitedKingdom_Liberalism")]
    [InlineData("Kiel", "Germany_Fascism")]
    [InlineData("Bremen", "Germany_Fascism")]
    [InlineData("Stuttgart", "Germany_Fascism")]
    [InlineData("Constanța", "Romania_Liberalism")]
    public void TheCitiesAWarInTheRegionTurnsOnStandWithTheir1934Owners(string cityID, string ownerID)
    {
        // TryGetValue is used instead of the indexer so that a missing city fails with its name in
        // the message.
        Assert.True(_world.Cities.Cities.TryGetValue(cityID, out City? city), $"{cityID} is not on the map");
        Assert.Equal(ownerID, city!.Owner.Country.ID);
        Assert.Contains(city, _world.Country(ownerID).Cities.Values);
    }

    [Fact]
    public void CountriesWithoutAFortifiedLineHaveNoBunkers()
    {
        // The list only exempts countries from the check below; it does not demand a bunker of
        // them. A country given its first bunker must be added here.
        string[] fortified = ["France_Liberalism", "Belgium_Liberalism", "Czechoslovakia_Liberalism", "Finland_Liberalism",
            "USSR_Communism", "Greece_Liberalism", "Italy_Fascism"];

        Assert.All(_world.Countries.Countries.Values.Where(c => !fortified.Contains(c.ID)),
            c => Assert.DoesNotContain(c.provinces.Values, p => p.Data.Building == ProvinceBuilding.Bunker));
    }

    /// <summary>
    /// A neighbouring cell without a province counts as sea, so this relies on land tiles being the
    /// only ones recorded.
    /// </summary>
    private bool BySea(Province province) =>
        BuiltScenario.Neighbours(province.Coordinate).Any(n => !_world.Provinces.ContainsKey(n));

    /// <summary>
    /// Neighbours without a province are skipped, so sea between two countries keeps them from
    /// touching.
    /// </summary>
    private bool Touches(Province province, string countryID) =>
        BuiltScenario.Neighbours(province.Coordinate).Any(n => _world.Provinces.TryGetValue(n, out var other) && other.Country.ID == countryID);
}
