/*
 * Pins down how a Building trades free workers for volume, how its GDP follows, and when its
 * investment share may move. OneCity builds a world with one country and one city; a test then
 * works on the city's buildings and reads the effect back through Demography, Stats and Buildings.
 * The arithmetic is 1,000 workers per unit of volume and, for the consumer building at efficiency
 * 1, 10 GDP per unit.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Buildings;

[Collection("World statics")]
public sealed class BuildingTests
{
    /// <summary>
    /// The world comes back with the city because the caller has to dispose it. Workers of the
    /// given buildings are not taken out of freeWorkers: with 5,000 free and a volume of 4, the
    /// city still starts with 5,000.
    /// </summary>
    private static (WorldBuilder World, City City) OneCity(ulong freeWorkers, params BuildingData[] buildings)
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "city"));
        City city = world.AddCity(WorldRecords.City("city", WorldBuilder.AlphaID, new Vector2Int(0, 0), workers: freeWorkers, buildings: buildings));
        return (world, city);
    }

    /// <summary>
    /// Zero counts as a valid delta and runs the full update, so GDP (4 × 10 = 40) is announced
    /// before the volume although neither moved.
    /// </summary>
    [Fact]
    public void An_increase_of_zero_succeeds_changes_nothing_and_still_raises_both_notices()
    {
        var (world, city) = OneCity(5_000, WorldRecords.Building(WorldBuilder.Consumer, 4));
        using var _ = world;
        Building building = city.Buildings.Single();
        var notices = new List<string>();
        city.Buildings.GDPChanged += gdp => notices.Add("gdp " + gdp);
        city.Buildings.VolumeChanged += _ => notices.Add("volume");

        Assert.True(building.TryVolumeIncrease(0));

        Assert.Equal(4UL, building.CurrentVolume);
        Assert.Equal(5_000UL, city.Demography.FreeWorkers.Value);
        Assert.Equal(["gdp 40", "volume"], notices);
    }

    /// <summary>
    /// With 2,999 free workers, 2 units cost 2,000 and leave 999. Three would cost 3,000 and are
    /// refused whole, with no partial increase.
    /// </summary>
    [Theory]
    [InlineData(2UL, true, 2UL, 999UL)]
    [InlineData(3UL, false, 0UL, 2_999UL)]
    public void An_increase_needs_a_thousand_free_workers_per_unit(ulong delta, bool accepted, ulong volume, ulong freeWorkersAfter)
    {
        var (world, city) = OneCity(2_999, WorldRecords.Building(WorldBuilder.Consumer, 0));
        using var _ = world;
        Building building = city.Buildings.Single();

        Assert.Equal(accepted, building.TryVolumeIncrease(delta));

        Assert.Equal(volume, building.CurrentVolume);
        Assert.Equal(freeWorkersAfter, city.Demography.FreeWorkers.Value);
        Assert.Equal(volume * 10, city.Stats.GDP.Value);
    }

    [Fact]
    public void An_increase_too_large_to_count_its_workers_is_refused()
    {
        // Wrapped to 64 bits, the product would be 18,446,744,073,709,551,384, still below
        // ulong.MaxValue. The city gets that many free workers so that a wrapped product would
        // pass the check and fail this test.
        var (world, city) = OneCity(ulong.MaxValue, WorldRecords.Building(WorldBuilder.Consumer, 0));
        using var _ = world;

        // ulong.MaxValue / 500 units would need more workers than 64 bits hold; the product must not wrap.
        Assert.False(city.Buildings.Single().TryVolumeIncrease(ulong.MaxValue / 500));
        Assert.Equal(0UL, city.Buildings.Single().CurrentVolume);
    }

    /// <summary>
    /// Three units give back 3,000 workers on top of the 1,000. One unit too many throws, where
    /// TryVolumeIncrease would return false, and leaves the free workers at 4,000.
    /// </summary>
    [Fact]
    public void Decreasing_the_whole_volume_returns_all_workers_and_one_more_unit_fails()
    {
        var (world, city) = OneCity(1_000, WorldRecords.Building(WorldBuilder.Consumer, 3));
        using var _ = world;
        Building building = city.Buildings.Single();

        building.VolumeDecrease(3);
        Assert.Equal(0UL, building.CurrentVolume);
        Assert.Equal(4_000UL, city.Demography.FreeWorkers.Value);

        var error = Assert.Throws<InvalidOperationException>(() => building.VolumeDecrease(1));
        Assert.Equal("It is not possible to decrease values \u200B\u200Bby more than CurrentVolume (delta:1 > CurrentVolume:0", error.Message);
        Assert.Equal(4_000UL, city.Demography.FreeWorkers.Value);
    }

    [Fact]
    public void A_new_efficiency_shows_in_the_GDP_only_at_the_next_volume_change()
    {
        var (world, city) = OneCity(1_000, WorldRecords.Building(WorldBuilder.Consumer, 10));
        using var _ = world;
        Building building = city.Buildings.Single();
        Assert.Equal(100UL, building.GDP.Value);

        // Setting Efficiency leaves the stored GDP alone; the next volume change computes it anew,
        // here 10 units × 10 × 2 = 200.
        building.Efficiency.Value = 2f;
        Assert.Equal(100UL, building.GDP.Value);
        Assert.Equal(100UL, city.Stats.GDP.Value);

        Assert.True(building.TryVolumeIncrease(0));
        Assert.Equal(200UL, building.GDP.Value);
        Assert.Equal(200UL, city.Stats.GDP.Value);
    }

    /// <summary>
    /// The total starts at 0.2 + 0.5 = 0.7. A delta of 0.3 lands on a total of 1 and passes, 0.31
    /// gives 1.01 and fails, and -0.2 brings the share to 0 and passes, so both limits are
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.31f, false)]
    [InlineData(-0.21f, false)] // the share would go below 0
    [InlineData(-0.2f, true)]
    public void An_investment_share_change_keeps_the_share_within_0_and_1_and_the_total_at_most_1(float delta, bool accepted)
    {
        var (world, city) = OneCity(0, WorldRecords.Building(WorldBuilder.Consumer, 1, investmentShare: 0.2f),
            WorldRecords.Building(WorldBuilder.Military, 1, investmentShare: 0.5f));
        using var _ = world;
        Building building = city.Buildings.First();
        Assert.Equal(0.7f, city.Buildings.TotalInvestmentShare.Value, 5);

        Assert.Equal(accepted, building.TryInvestmentShareChange(delta));

        Assert.Equal(accepted ? 0.2f + delta : 0.2f, building.InvestmentShare.Value, 5);
        Assert.Equal(accepted ? 0.7f + delta : 0.7f, city.Buildings.TotalInvestmentShare.Value, 5);
    }

    [Fact]
    public void A_share_above_1_is_refused_even_when_the_total_would_allow_it()
    {
        var (world, city) = OneCity(0, WorldRecords.Building(WorldBuilder.Consumer, 1, investmentShare: 0.9f));
        using var _ = world;
        // Forcing the total to 0 lets the total check pass at 0 + 0.2, so the refusal can come
        // only from the building's own share, 0.9 + 0.2 = 1.1.
        city.Buildings.TotalInvestmentShare.Value = 0f;

        Assert.False(city.Buildings.Single().TryInvestmentShareChange(0.2f));
    }

    [Fact]
    public void Shares_are_locked_while_a_project_runs()
    {
        var (world, city) = OneCity(0, WorldRecords.Building(WorldBuilder.Consumer, 1, investmentShare: 0.5f));
        using var _ = world;
        using var game = new PlayerGameScope(world.Alpha);
        Assert.True(city.BuildingProject.TryStart(new InvestmentstBuildingProject(city, 1, 1f, 0, 4), new RunningGame()));

        // A share of 0.5 + 0.1 = 0.6 is within both limits, so the refusal comes from the running
        // project.
        Assert.False(city.Buildings.Single().TryInvestmentShareChange(0.1f));
        Assert.Equal(0.5f, city.Buildings.Single().InvestmentShare.Value);
    }

    [Fact]
    public void Two_buildings_of_one_template_are_found_first_by_TryGetBuiling_and_both_by_GetBuildings()
    {
        // The military building stands first so that a lookup has to go by template and not by
        // position.
        var (world, city) = OneCity(0, WorldRecords.Building(WorldBuilder.Military, 1), WorldRecords.Building(WorldBuilder.Consumer, 2),
            WorldRecords.Building(WorldBuilder.Consumer, 3));
        using var _ = world;
        BuildingTemplate consumer = world.Templates.buildings[WorldBuilder.Consumer];

        Assert.True(city.Buildings.TryGetBuiling(consumer, out Building? first));
        Assert.Equal(2UL, first.CurrentVolume);
        Assert.Equal([2UL, 3UL], city.Buildings.GetBuildings(consumer).Select(b => b.CurrentVolume));
        Assert.False(city.Buildings.TryGetBuiling(world.Templates.buildings[WorldBuilder.Science], out Building? none));
        Assert.Null(none);
    }

    /// <summary>
    /// The record takes the building's present values, not the loaded ones: the volume is 1 + 2 =
    /// 3, and the efficiency is the 1.75 set after the last volume change.
    /// </summary>
    [Fact]
    public void A_building_saves_its_template_efficiency_volume_and_share()
    {
        var (world, city) = OneCity(10_000, WorldRecords.Building(WorldBuilder.Consumer, 1, efficiency: 1.5f, investmentShare: 0.25f));
        using var _ = world;
        Building building = city.Buildings.Single();
        building.TryVolumeIncrease(2);
        building.Efficiency.Value = 1.75f;

        var record = new BuildingData(building);

        Assert.Equal((WorldBuilder.Consumer, 1.75f, 3UL, 0.25f), (record.ID, record.efficiency, record.currentVolume, record.investmentShare));
    }
}
