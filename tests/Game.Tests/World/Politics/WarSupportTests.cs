/*
 * Checks the war support a country gains for taking a city and pays for losing one. Both amounts
 * set the city's weight against that of the country's other cities: a gain is weight × 300 ÷
 * others, capped at 1000, and a loss is weight × 500 ÷ (weight + others), with fractions dropped.
 * The tests place cities directly where they would stand after the capture, without running an
 * occupation.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Politics;

public sealed class WarSupportTests
{
    private static City AddCity(WorldBuilder world, string id, string owner, CityType type, OccupyStatus status = OccupyStatus.National)
    {
        CityData data = WorldRecords.City(id, owner, new Vector2Int(world.Cities.Cities.Count, 0), type);
        data.internalAffairs.occupyStatus = status;
        return world.AddCity(data);
    }

    private static WorldBuilder TwoCountries()
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "a"));
        world.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(1, 1), "b"));
        return world;
    }

    /// <summary>
    /// Size gives 10, 20, 30 or 40. For a loss, an assimilated city counts half (20 to 10) and an
    /// occupied one a tenth (30 to 3).
    /// </summary>
    [Theory]
    [InlineData(CityType.Small, OccupyStatus.National, 10, 10)]
    [InlineData(CityType.Capital, OccupyStatus.National, 40, 40)]
    [InlineData(CityType.Medium, OccupyStatus.Assimilated, 20, 10)]
    [InlineData(CityType.Large, OccupyStatus.Occupied, 30, 3)]
    public void Cities_weigh_by_size_when_taken_and_by_size_and_status_when_lost(CityType type, OccupyStatus status, int occupyWeight, int loseWeight)
    {
        using var world = TwoCountries();
        City city = AddCity(world, "x", WorldBuilder.AlphaID, type, status);

        Assert.Equal(occupyWeight, Calculate.Politics.GetOccupyCityWeight(city));
        Assert.Equal(loseWeight, Calculate.Politics.GetLoseCityWeight(city));
    }

    [Fact]
    public void Taking_a_small_city_beside_a_capital_gains_75()
    {
        using var world = TwoCountries();
        AddCity(world, "a", WorldBuilder.AlphaID, CityType.Capital);
        City taken = AddCity(world, "taken", WorldBuilder.AlphaID, CityType.Small);

        // 10 × 300 ÷ 40. The taken city is already in Alpha's list but stays out of the divisor;
        // counting it would give 60.
        Assert.Equal(75, Calculate.Politics.GetCityOccupyWarSupportDelta(taken, world.Alpha));
    }

    [Fact]
    public void Losing_a_medium_city_beside_a_small_one_costs_333_and_losing_the_last_city_500()
    {
        using var world = TwoCountries();
        // Gamma owns no city, which is the state of a country that has just lost its last one.
        Country emptied = world.AddCountry(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, 0), "g"));
        AddCity(world, "kept", WorldBuilder.BetaID, CityType.Small);
        // 20 × 500 ÷ (20 + 10) is 333.3, and with no other city the whole 500 is lost.
        City lost = AddCity(world, "lost", WorldBuilder.AlphaID, CityType.Medium);

        // The lost city has already left the loser's list: it stands in the occupier's.
        Assert.Equal(333, Calculate.Politics.GetCityLoseWarSupportDelta(lost, world.Beta));
        Assert.Equal(500, Calculate.Politics.GetCityLoseWarSupportDelta(lost, emptied));
    }

    [Fact]
    public void An_occupier_whose_only_city_is_the_one_taken_gains_the_full_scale_instead_of_overflowing_to_annexation()
    {
        using var world = TwoCountries();
        City taken = AddCity(world, "taken", WorldBuilder.BetaID, CityType.Large);
        Country occupier = world.Beta;
        occupier.InternalAffairs.WarSupport.Value = 500;

        // With the taken city left out there is no weight to divide by, and the answer is the full
        // 1000.
        int delta = Calculate.Politics.GetCityOccupyWarSupportDelta(taken, occupier);
        // 500 + 1000 has to stop at the top of the scale when assigned.
        occupier.InternalAffairs.WarSupport.Value += delta;

        Assert.Equal(1000, delta);
        Assert.Equal(1000, occupier.InternalAffairs.WarSupport.Value);
    }

    [Fact]
    public void A_gain_never_exceeds_the_whole_scale()
    {
        using var world = TwoCountries();
        AddCity(world, "small", WorldBuilder.AlphaID, CityType.Small);
        City capital = AddCity(world, "capital", WorldBuilder.AlphaID, CityType.Capital);

        // 40 × 300 ÷ 10 would be 1200.
        Assert.Equal(1000, Calculate.Politics.GetCityOccupyWarSupportDelta(capital, world.Alpha));
    }
}
