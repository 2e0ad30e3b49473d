/*
 * Checks how a city accounts for its people: population, free workers, free soldiers, and the
 * workers bound in buildings at 1,000 per unit of volume. Total workers are the free ones plus
 * those in buildings; soldiers are counted apart. OneCity sets up the numbers, a test calls
 * Demography, and People reads four figures back as one tuple. The Try operations refuse with
 * false, while HireWorkers and ConscriptSoldiers throw.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Cities;

public sealed class DemographyTests
{
    /// <summary>A city of one consumer building in a country of the given national rate.</summary>
    private static (WorldBuilder World, City City) OneCity(ulong population, ulong workers, ulong soldiers, ulong volume, float rate = 0.1f)
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", conscriptionRate: rate));
        BuildingData[] buildings = volume == 0 ? [] : [WorldRecords.Building(WorldBuilder.Consumer, volume)];
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0),
            population: population, workers: workers, soldiers: soldiers, buildings: buildings));
        return (world, city);
    }

    /// <summary>
    /// Enumerable.Sum has no ulong overload, hence the cast to long and back. The var pattern
    /// matches whatever the sum is and merely names it, so the 0 after the colon is not reached.
    /// </summary>
    private static (ulong Population, ulong FreeWorkers, ulong FreeSoldiers, ulong Volume) People(City city) =>
        (city.Demography.Population.Value, city.Demography.FreeWorkers.Value, city.Demography.FreeSoldiers.Value,
            city.Buildings.Sum(b => (long)b.CurrentVolume) is var v ? (ulong)v : 0);

    /// <summary>
    /// Growth of 0.1 adds 10,000 people, of whom 2,455 become free workers and 1,545 free soldiers.
    /// The loss is no mirror image: free workers stay at 10,000, 555 soldiers go, and the buildings
    /// lose 5 units, which is 5,000 workers.
    /// </summary>
    [Theory]
    [InlineData(0.1, 110_000ul, 12_455ul, 6_545ul, 50ul)]
    [InlineData(-0.1, 90_000ul, 10_000ul, 4_445ul, 45ul)]
    public void The_worked_growth_and_loss_examples(double percent, ulong population, ulong freeWorkers, ulong freeSoldiers, ulong volume)
    {
        var (world, city) = OneCity(100_000, 10_000, 5_000, 50);
        using var _ = world;

        city.Demography.PopulationChange((decimal)percent);

        Assert.Equal((population, freeWorkers, freeSoldiers, volume), People(city));
    }

    /// <summary>
    /// A change of -2.5 would take 250,000 people out of 100,000. The counts are unsigned, so it
    /// has to end at zero like -1 and not wrap.
    /// </summary>
    [Theory]
    [InlineData(-1.0)]
    [InlineData(-2.5)]
    public void A_change_of_minus_one_or_less_empties_the_city(double percent)
    {
        var (world, city) = OneCity(100_000, 10_000, 5_000, 50);
        using var _ = world;

        city.Demography.PopulationChange((decimal)percent);

        Assert.Equal((0ul, 0ul, 0ul, 0ul), People(city));
    }

    [Fact]
    public void A_city_of_one_losing_any_fraction_is_emptied()
    {
        var (world, city) = OneCity(1, 0, 0, 0);
        using var _ = world;

        // The loss is a hundredth of a person. It must not round to nothing, or the last
        // inhabitant would survive repeated losses.
        city.Demography.PopulationChange(-0.01m);

        Assert.Equal((0ul, 0ul, 0ul, 0ul), People(city));
    }

    /// <summary>
    /// Handlers run although nothing moved, in the order population, workers, soldiers.
    /// </summary>
    [Fact]
    public void A_change_of_zero_writes_the_same_values_again()
    {
        var (world, city) = OneCity(100_000, 10_000, 5_000, 50);
        using var _ = world;
        var notices = new List<string>();
        city.Demography.Population.ValueChanged += v => notices.Add("population " + v);
        city.Demography.FreeWorkers.ValueChanged += v => notices.Add("workers " + v);
        city.Demography.FreeSoldiers.ValueChanged += v => notices.Add("soldiers " + v);

        city.Demography.PopulationChange(0m);

        Assert.Equal(new[] { "population 100000", "workers 10000", "soldiers 5000" }, notices);
    }

    /// <summary>
    /// Total workers are 10,000 free plus 50,000 in buildings, so 40,000 of 100,000 do not work, a
    /// share of 0.4. Of the 10,000 newcomers 4,000 therefore become free workers, and at rate 0
    /// none become soldiers.
    /// </summary>
    [Fact]
    public void With_a_rate_of_zero_growth_goes_to_workers_by_the_non_working_share()
    {
        var (world, city) = OneCity(100_000, 10_000, 5_000, 50, rate: 0f);
        using var _ = world;

        city.Demography.PopulationChange(0.1m);

        Assert.Equal((110_000ul, 14_000ul, 5_000ul, 50ul), People(city));
    }

    [Fact]
    public void An_empty_city_does_not_change()
    {
        var (world, city) = OneCity(0, 0, 0, 0);
        using var _ = world;

        city.Demography.PopulationChange(0.5m);

        Assert.Equal((0ul, 0ul, 0ul, 0ul), People(city));
    }

    [Fact]
    public void Removing_more_building_workers_than_employed_empties_the_buildings_only()
    {
        var (world, city) = OneCity(100_000, 10_000, 5_000, 50);
        using var _ = world;

        // The buildings employ 50,000, so the request is cut to that. The removed workers are not
        // added to the free ones, unlike with VolumeDecrease; a caller that wants them elsewhere
        // has to move them itself.
        city.Demography.DecreaseBuildingWorkers_Clamped(1_000_000);

        Assert.Equal((100_000ul, 10_000ul, 5_000ul, 0ul), People(city));
    }

    /// <summary>
    /// The request passes because 300 is within the 1,100 total workers. The result is true
    /// although soldiers rise by just 100, so a caller that needs the real number has to read
    /// FreeSoldiers.
    /// </summary>
    [Fact]
    public void Mobilising_takes_only_the_workers_who_actually_leave()
    {
        // 100 free workers and one unit of volume: the building would give up a fifth of a unit, which is none.
        var (world, city) = OneCity(10_000, 100, 0, 1);
        using var _ = world;
        ulong peopleBefore = city.Demography.TotalWorkers + city.Demography.FreeSoldiers.Value;

        Assert.True(city.Demography.TryMobilizeSoldiers(300));

        Assert.Equal((10_000ul, 0ul, 100ul, 1ul), People(city));
        Assert.Equal(peopleBefore, city.Demography.TotalWorkers + city.Demography.FreeSoldiers.Value);
    }

    [Fact]
    public void Mobilising_and_demobilising_more_than_there_is_changes_nothing()
    {
        var (world, city) = OneCity(10_000, 100, 50, 0);
        using var _ = world;

        // Without buildings the 100 free workers are the whole supply, so 101 is one too many.
        // Taking exactly what is there passes: 50 soldiers turn into workers, 100 + 50 = 150.
        Assert.False(city.Demography.TryMobilizeSoldiers(101));
        Assert.False(city.Demography.TryDemobilizeSoldiers(51));
        Assert.True(city.Demography.TryDemobilizeSoldiers(50));

        Assert.Equal((10_000ul, 150ul, 0ul, 0ul), People(city));
    }

    [Fact]
    public void Hiring_or_conscripting_more_than_is_free_fails_with_the_counts()
    {
        var (world, city) = OneCity(10_000, 100, 50, 0);
        using var _ = world;

        // Unlike the Try methods these two throw, and they do so before a count is changed.
        var hire = Assert.Throws<ArgumentException>(() => city.Demography.HireWorkers(101));
        var conscript = Assert.Throws<ArgumentException>(() => city.Demography.ConscriptSoldiers(51));

        Assert.Equal("not enough freeWorkers (delta:101 > freeWorkers:100", hire.Message);
        Assert.Equal("not enough freeSoldiers (delta:51 > freeSoldiers:50", conscript.Message);
        Assert.Equal((10_000ul, 100ul, 50ul, 0ul), People(city));
    }

    [Fact]
    public void Soldiers_leave_and_come_back_with_the_population()
    {
        var (world, city) = OneCity(10_000, 100, 50, 0);
        using var _ = world;

        // Conscripted soldiers leave the population as well, 10,000 - 30 = 9,970. Disbanding
        // brings them back as free soldiers, not as workers.
        city.Demography.ConscriptSoldiers(30);
        Assert.Equal((9_970ul, 100ul, 20ul, 0ul), People(city));
        city.Demography.DisbandSoldiers(30);
        Assert.Equal((10_000ul, 100ul, 50ul, 0ul), People(city));
    }

    [Fact]
    public void Free_worker_and_volume_changes_are_announced_with_the_total()
    {
        var (world, city) = OneCity(100_000, 10_000, 5_000, 50);
        using var _ = world;
        var totals = new List<ulong>();
        int volumeNotices = 0;
        city.Demography.TotalWorkersChanged += totals.Add;
        city.Demography.BuildingWorkersChanged += _ => volumeNotices++;

        // FireWorkers adds 5 free workers without touching the buildings, so the total goes from
        // 60,000 to 60,005. The volume decrease then moves 1,000 from the building to the free
        // workers, which leaves the total as it was but still announces it once.
        city.Demography.FireWorkers(5);
        city.Buildings.First().VolumeDecrease(1);

        Assert.Equal(new ulong[] { 60_005, 60_005 }, totals);
        Assert.Equal(1, volumeNotices);
        Assert.Equal(49_000ul, city.Demography.BuildingWorkers);
    }

    [Theory]
    [InlineData(50ul, 7ul)]
    [InlineData(0ul, 0ul)]
    // Volumes whose workers pass 64 bits: the total wraps as the sum of each building's workers does.
    [InlineData(ulong.MaxValue / 1000, 12_345ul)]
    public void The_building_workers_follow_every_change_of_the_buildings_volumes(ulong consumer, ulong military)
    {
        var world = new WorldBuilder();
        using var _ = world;
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c"));
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), population: 100_000,
            workers: 20_000, soldiers: 0, buildings: [WorldRecords.Building(WorldBuilder.Consumer, consumer),
                WorldRecords.Building(WorldBuilder.Military, military)]));
        Building first = city.Buildings.Values[0];
        Building second = city.Buildings.Values[1];
        // This is the reference the kept total is held against. In the third case the sum passes
        // 2^64 and wraps to 12,344,384; unchecked makes it wrap even in a build that checks
        // overflow.
        ulong SummedOneByOne() => unchecked(first.CurrentVolume * 1000 + second.CurrentVolume * 1000);

        Assert.Equal(SummedOneByOne(), city.Demography.BuildingWorkers);
        Assert.True(first.TryVolumeIncrease(3));
        Assert.Equal(SummedOneByOne(), city.Demography.BuildingWorkers);
        // The 1,000 units need 1,000,000 workers and 17,000 are free after the first increase. A
        // refused call must leave the total alone.
        Assert.False(second.TryVolumeIncrease(1_000));
        Assert.Equal(SummedOneByOne(), city.Demography.BuildingWorkers);
        second.VolumeDecrease(second.CurrentVolume);
        Assert.Equal(SummedOneByOne(), city.Demography.BuildingWorkers);
        Assert.Throws<InvalidOperationException>(() => second.VolumeDecrease(1));
        // 2,500 workers are no whole number of units, so the total has to follow the resulting
        // volumes and not the amount asked for.
        city.Demography.DecreaseBuildingWorkers_Clamped(2_500);
        Assert.Equal(SummedOneByOne(), city.Demography.BuildingWorkers);
    }
}
