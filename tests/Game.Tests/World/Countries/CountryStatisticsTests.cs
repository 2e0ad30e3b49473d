/*
 * Checks the totals a country keeps over its cities. A change inside a city, or in the country's
 * city list, recalculates the totals it affects and raises their ValueChanged. The tests read the
 * values after building the two-country world, then change soldiers, ownership or building volume
 * and look at both the new numbers and the notices.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

public sealed class CountryStatisticsTests
{
    [Fact]
    public void The_totals_sum_the_country_cities()
    {
        using var world = WorldBuilder.TwoCountries();
        Country.Statistics stats = world.Alpha.Stats;

        Assert.Equal(120_000ul, stats.PopulationInCity.Value);
        Assert.Equal(12_000ul, stats.FreeWorkers.Value);
        // The total counts the 12,000 free workers plus 58,000 who are employed.
        Assert.Equal(12_000ul + 58_000ul, stats.TotalWorkers.Value);
        Assert.Equal(6_000ul, stats.FreeSoldiers.Value);
        // The sum is 500 + 25 + 6 = 531, the figure the building test below raises by 10.
        Assert.Equal(50ul * 10 + 5ul * 5 + 3ul * 2, stats.GDP.Value);
        Assert.Equal(100u, stats.MilitaryPointPower.Value);
        Assert.Equal(90u, stats.SciencePointPower.Value);
    }

    [Fact]
    public void A_country_without_cities_has_zero_everywhere()
    {
        using var world = new WorldBuilder();
        // The capital ID "none" matches no city, so the country can be created without one and its
        // sums stay at zero.
        Country country = world.AddCountry(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, -1), "none"));

        Assert.Equal((0ul, 0ul, 0u), (country.Stats.GDP.Value, country.Stats.PopulationInCity.Value, country.Stats.MilitaryPointPower.Value));
    }

    [Fact]
    public void A_city_notice_recalculates_only_the_matching_total()
    {
        using var world = WorldBuilder.TwoCountries();
        Country.Statistics stats = world.Alpha.Stats;
        var recalculated = new List<string>();
        stats.PopulationInCity.ValueChanged += (_, _, _) => recalculated.Add("population");
        stats.FreeSoldiers.ValueChanged += (_, _, _) => recalculated.Add("soldiers");
        stats.GDP.ValueChanged += (_, _, _) => recalculated.Add("gdp");
        stats.TotalWorkers.ValueChanged += (_, _, _) => recalculated.Add("workers");

        // Disbanded soldiers return to the population, so 100 of them turn 120,000 into 120,100.
        // Soldiers are recalculated before population, and GDP and workers are left alone.
        world.City("alpha_town").Demography.DisbandSoldiers(100);

        Assert.Equal(new[] { "soldiers", "population" }, recalculated);
        Assert.Equal(120_100ul, stats.PopulationInCity.Value);
    }

    [Fact]
    public void A_city_that_changes_owner_moves_between_the_owners_totals()
    {
        using var world = WorldBuilder.TwoCountries();
        City town = world.City("alpha_town");
        ulong alphaBefore = world.Alpha.Stats.PopulationInCity.Value;
        ulong betaBefore = world.Beta.Stats.PopulationInCity.Value;

        // Moving a city takes three steps, because setting the owner does not update the city
        // lists that the totals follow.
        world.Alpha.Cities.Remove(town);
        town.Owner.Country = world.Beta;
        world.Beta.Cities.Add(town);
        int alphaNotices = 0;
        // Attached after the move, so it counts only notices caused by the disbanding. Beta gets
        // the town's 20,000 people plus the 7 soldiers.
        world.Alpha.Stats.PopulationInCity.ValueChanged += (_, _, _) => alphaNotices++;
        town.Demography.DisbandSoldiers(7);

        Assert.Equal(alphaBefore - 20_000, world.Alpha.Stats.PopulationInCity.Value);
        Assert.Equal(betaBefore + 20_007, world.Beta.Stats.PopulationInCity.Value);
        Assert.Equal(0, alphaNotices);
    }

    [Fact]
    public void A_building_that_grows_keeps_the_total_workers_and_raises_the_gdp()
    {
        using var world = WorldBuilder.TwoCountries();
        ulong totalBefore = world.Alpha.Stats.TotalWorkers.Value;
        Building factory = world.City("alpha_capital").Buildings.First();

        Assert.True(factory.TryVolumeIncrease(1));

        Assert.Equal(totalBefore, world.Alpha.Stats.TotalWorkers.Value);
        // Adding up the cities directly catches a stored country total that was not refreshed.
        Assert.Equal(totalBefore, world.City("alpha_capital").Demography.TotalWorkers + world.City("alpha_town").Demography.TotalWorkers);
        // One more volume turns 50 × 10 into 51 × 10, so GDP goes from 531 to 541.
        Assert.Equal(51ul * 10 + 25 + 6, world.Alpha.Stats.GDP.Value);
    }
}
