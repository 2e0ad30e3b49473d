/*
 * Checks the searches that pick a best element: a temporary capital, the city with the most
 * soldiers, and building templates ranked by yield per price. The order in which a test fills its
 * world matters, because ties are settled by position, and not the same way in each search. The
 * first large city and the template registered first win, but among cities with equal soldiers the
 * later one does.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Politics;

public sealed class ExtremumTests
{
    /// <summary>
    /// The number of cities so far serves as the x coordinate, which keeps the positions distinct.
    /// </summary>
    private static City AddCity(WorldBuilder world, string id, CityType type, ulong soldiers, OccupyStatus status = OccupyStatus.National)
    {
        CityData data = WorldRecords.City(id, WorldBuilder.AlphaID, new Vector2Int(world.Cities.Cities.Count, 0), type, soldiers: soldiers);
        data.internalAffairs.occupyStatus = status;
        return world.AddCity(data);
    }

    /// <summary>
    /// The country names its capital by ID before that city exists, so a test adds a city with this
    /// ID itself.
    /// </summary>
    private static WorldBuilder Alpha(string capitalID = "capital")
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), capitalID));
        return world;
    }

    [Fact]
    public void The_temporary_capital_is_the_first_large_city_and_none_without_one()
    {
        using var world = Alpha();
        AddCity(world, "capital", CityType.Capital, 0);
        AddCity(world, "small", CityType.Small, 0);
        AddCity(world, "medium", CityType.Medium, 0);
        Assert.Null(Calculate.Countries.FindTempCapital(world.Alpha));

        AddCity(world, "large1", CityType.Large, 0);
        AddCity(world, "large2", CityType.Large, 0);
        Assert.Equal("large1", Calculate.Countries.FindTempCapital(world.Alpha)!.ID);
    }

    /// <summary>
    /// With false the occupied city's 900 wins outright. With true it is passed over, and of the
    /// two cities with 500 the one added later is taken.
    /// </summary>
    [Theory]
    [InlineData(false, "occupied")]
    [InlineData(true, "second")]
    public void The_city_with_most_soldiers_wins_ties_late_and_may_have_to_conscript(bool ignoreNonConscriptable, string expected)
    {
        using var world = Alpha();
        AddCity(world, "capital", CityType.Capital, 100);
        AddCity(world, "first", CityType.Medium, 500);
        AddCity(world, "second", CityType.Medium, 500);
        AddCity(world, "occupied", CityType.Medium, 900, OccupyStatus.Occupied);

        Assert.Equal(expected, Calculate.Extremums.FindMostSoldiersCityInCountry(world.Alpha, ignoreNonConscriptable)!.ID);
    }

    [Fact]
    public void Without_a_qualifying_city_the_capital_is_returned_even_if_it_cannot_conscript()
    {
        using var world = Alpha();
        AddCity(world, "capital", CityType.Capital, 1_000, OccupyStatus.Occupied);
        AddCity(world, "weak", CityType.Small, 10);

        // The flag asks for cities able to conscript, yet the result can be an occupied capital,
        // so a caller cannot rely on the status.
        Assert.Equal("capital", Calculate.Extremums.FindMostSoldiersCityInCountry(world.Alpha, true)!.ID);
    }

    [Fact]
    public void Profitable_templates_come_by_yield_per_price_with_ties_in_registry_order()
    {
        using var world = new WorldBuilder();
        // Cheap yields 20 ÷ 10 = 2 and Tie 10 ÷ 100 = 0.1.
        world.AddTemplate(new ScienceBuilding { ID = "Cheap", pricePerThousandWorker = 10, sciencePointPowerPerThousandWorker = 20f });
        world.AddTemplate(new ScienceBuilding { ID = "Tie", pricePerThousandWorker = 100, sciencePointPowerPerThousandWorker = 10f });
        world.AddTemplate(new ConsumerBuilding { ID = "Shop", pricePerThousandWorker = 1, appendGDPPErThousandWorker = 1f });

        // The builder's lab yields 30 ÷ 300 = 0.1, as does Tie, and was registered first.
        Assert.Equal(["Cheap", WorldBuilder.Science, "Tie"], Calculate.Extremums.FindProfitableScienceBuidlings(world.Templates).Select(t => t.ID));
        Assert.Equal(["Shop", WorldBuilder.Consumer], Calculate.Extremums.FindProfitableConsumerBuidlings(world.Templates).Select(t => t.ID));
        Assert.Equal([WorldBuilder.Military], Calculate.Extremums.FindProfitableMilitaryBuidlings(world.Templates).Select(t => t.ID));
    }
}
