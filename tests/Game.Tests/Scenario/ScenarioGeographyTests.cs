/*
 * Checks the scenario's map as described by the geography text, before any game rule acts on it.
 * The first tests cover consistency: tiles lie on the grid without repeats, and owners, cities and
 * capitals agree with one another. The last two use BuiltScenario.LandSteps, a breadth-first
 * search over land tiles, to check which shores are joined and which are kept apart. City names in
 * the test data must match the geography exactly, accents included, because CityNamed throws
 * otherwise.
 */
namespace Quorvale.Tests.BuiltInScenario;

public class ScenarioGeographyTests : IClassFixture<BuiltScenario>
{
    private readonly BuiltScenario _scenario;

    public ScenarioGeographyTests(BuiltScenario scenario)
    {
        _scenario = scenario;
    }

    [Fact]
    public void LandTilesAreDistinctCellsOfTheGridInTheExpectedNumber()
    {
        var cells = _scenario.Cells.Select(c => c.Cell).ToList();

        Assert.InRange(cells.Count, 7500, 9000);
        Assert.Equal(cells.Count, cells.Distinct().Count());
        Assert.All(cells, c =>
        {
            // InRange includes its upper bound, hence the minus one: columns run from 0 to 139 and
            // rows from 0 to 124.
            Assert.InRange(c.x, 0, BuiltScenario.Columns - 1);
            Assert.InRange(c.y, 0, BuiltScenario.Rows - 1);
        });
    }

    [Fact]
    public void EveryLandTileHasAnOwnerFromTheOwnerList()
    {
        var tags = _scenario.Owners.Select(o => o.Tag).ToHashSet();

        // A tile without an owner is looked up as "(none)", so the failure shows a readable value.
        Assert.All(_scenario.Cells, c => Assert.Contains(c.Owner ?? "(none)", tags));
        // Covers the other direction as well: an owner in the list without a single tile makes the
        // two sorted lists differ.
        Assert.Equal(tags.Order(), _scenario.Cells.Select(c => c.Owner!).Distinct().Order());
    }

    [Fact]
    public void EveryCityStandsAloneOnLandOfItsOwner()
    {
        Assert.InRange(_scenario.Cities.Count, 100, 212);
        Assert.Equal(_scenario.Cities.Count, _scenario.Cities.Select(c => c.Cell).Distinct().Count());
        Assert.All(_scenario.Cities, city =>
        {
            // TryGetValue keeps a city at sea from ending in a bare missing-key error, and the
            // message names the city.
            Assert.True(_scenario.LandAt.TryGetValue(city.Cell, out var land), $"{city.Name} stands on no land tile");
            Assert.Equal(city.Owner, land!.Owner);
        });
    }

    [Fact]
    public void EveryOwnerHasCitiesAndExactlyOneCapitalAmongThem()
    {
        foreach (var owner in _scenario.Owners)
        {
            var cities = _scenario.Cities.Where(c => c.Owner == owner.Tag).ToList();
            Assert.True(cities.Count > 0, $"{owner.Tag} owns land but no city");
            // Tier 1 marks the capital; both none and two fail.
            Assert.Single(cities, c => c.Tier == 1);
        }
    }

    [Theory]
    [InlineData("Roma", "Palermo")]
    [InlineData("Athína", "Beograd")]
    [InlineData("Athína", "Patras")]
    [InlineData("København", "Berlin")]
    [InlineData("Edirne", "Ankara")]
    public void StraitsAndIsthmusesArmiesCrossedJoinTheirShoresByLand(string a, string b)
    {
        int steps = _scenario.LandSteps(_scenario.CityNamed(a).Cell, _scenario.CityNamed(b).Cell);

        // LandSteps gives -1 when no path exists; the length of the path does not matter here.
        Assert.True(steps >= 0, $"{a} and {b} are not joined by land");
    }

    [Theory]
    [InlineData("London", "Paris")]
    [InlineData("Dublin", "London")]
    [InlineData("Belfast", "Glasgow")]
    [InlineData("Reykjavík", "Oslo")]
    [InlineData("København", "Malmö")]
    [InlineData("Gibraltar", "Tanger")]
    public void OpenStraitsKeepTheirShoresApart(string a, string b)
    {
        int steps = _scenario.LandSteps(_scenario.CityNamed(a).Cell, _scenario.CityNamed(b).Cell);

        // Shores may still be joined by a long way round: -1 and 31 pass, 30 fails.
        Assert.True(steps < 0 || steps > 30, $"{a} and {b} are {steps} land steps apart");
    }
}
