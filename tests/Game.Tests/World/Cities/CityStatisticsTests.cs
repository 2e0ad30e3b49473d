/*
 * Checks when a city's Stats are recomputed. A volume change is the trigger: it updates the GDP
 * and the points of that building's kind, while a new efficiency waits for the next volume change.
 * Deleting the city cuts the link.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Cities;

public sealed class CityStatisticsTests
{
    [Fact]
    public void Volume_changes_recalculate_the_points_of_their_kind_and_the_gdp()
    {
        using var world = WorldBuilder.TwoCountries();
        City capital = world.City("alpha_capital");
        var notices = new List<string>();
        capital.Stats.GDP.ValueChanged += (v, _, _) => notices.Add("gdp " + v);
        capital.Stats.MilitaryPointPower.ValueChanged += (v, _, _) => notices.Add("military " + v);
        capital.Stats.SciencePointPower.ValueChanged += (v, _, _) => notices.Add("science " + v);
        Building consumer = capital.Buildings.First(b => b.ID == WorldBuilder.Consumer);
        Building military = capital.Buildings.First(b => b.ID == WorldBuilder.Military);

        // Dropping 10 consumer units frees 10,000 workers, enough for the 1,000 the military unit
        // needs. That unit adds 5 GDP, from 425 to 430, announced before the military points.
        consumer.VolumeDecrease(10);
        military.TryVolumeIncrease(1);

        Assert.Equal(new[] { "gdp 425", "gdp 430", "military 120" }, notices);
    }

    [Fact]
    public void A_change_of_efficiency_alone_recalculates_nothing()
    {
        using var world = WorldBuilder.TwoCountries();
        City town = world.City("alpha_town");
        Building lab = town.Buildings.First();
        uint before = town.Stats.SciencePointPower.Value;

        lab.Efficiency.Value = 2f;

        Assert.Equal(before, town.Stats.SciencePointPower.Value);
        // The zero increase leaves the volume alone but triggers the recalculation that picks up
        // the efficiency of 2.
        lab.TryVolumeIncrease(0);
        Assert.Equal(180u, town.Stats.SciencePointPower.Value);
    }

    [Fact]
    public void The_statistics_stop_when_the_city_is_deleted()
    {
        using var world = WorldBuilder.TwoCountries();
        City capital = world.City("alpha_capital");
        ulong gdp = capital.Stats.GDP.Value;
        world.CityFactory.Delete(capital);

        // The building can still be changed after the deletion, but the statistics keep their last
        // value.
        capital.Buildings.First().VolumeDecrease(10);

        Assert.Equal(gdp, capital.Stats.GDP.Value);
    }
}
