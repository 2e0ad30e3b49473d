using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI;

/// <summary>
/// The monthly investment of the building ministries and the tear-down of the continuous building department, on
/// one-city countries whose consumer account is the whole wallet.
/// </summary>
public sealed class BuildingMinistryTests
{
    // Less GDP per unit of price than the consumer factory (10 per 100): ranked after it, torn down before it.
    private const string Workshop = "Workshop";

    private static OpponentsWorld OneCityCountries(long alphaMoney, CityData alphaCity, long betaMoney = 0, CityData? betaCity = null)
    {
        var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = Workshop, pricePerThousandWorker = 100, appendGDPPErThousandWorker = 5f });
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), alphaCity.cityID, money: alphaMoney));
        world.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital", money: betaMoney));
        world.AddCity(alphaCity);
        world.AddCity(betaCity ?? WorldRecords.City("beta_capital", WorldBuilder.BetaID, new Vector2Int(4, 0), CityType.Capital,
            buildings: [WorldRecords.Building(WorldBuilder.Consumer, 40)]));
        var opponents = new OpponentsWorld(OpponentsWorld.Equipped(world));
        opponents.SetDefaultShares(
            (opponents.Get<ConsumerBuildingMinistry>(), 1f), (opponents.Get<MilitaryBuildingMinistry>(), 0f), (opponents.Get<ScienceBuildingMinistry>(), 0f));
        opponents.Activate();
        return opponents;
    }

    private static CityData AlphaCity(ulong population = 100_000, ulong freeWorkers = 10_000, ulong consumer = 50, ulong workshop = 0, ulong? military = 5) =>
        WorldRecords.City("alpha_capital", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Capital, population: population, workers: freeWorkers,
            buildings: military is { } volume
                ? [WorldRecords.Building(WorldBuilder.Consumer, consumer), WorldRecords.Building(Workshop, workshop), WorldRecords.Building(WorldBuilder.Military, volume)]
                : [WorldRecords.Building(WorldBuilder.Consumer, consumer), WorldRecords.Building(Workshop, workshop)]);

    private static ulong Volume(City city, string templateID) => city.Buildings.First(b => b.ID == templateID).CurrentVolume;

    [Theory]
    // Capital for 5 units (500 at 100 a unit) but workers for 3: 3 units, paid 300; the workshop then can take none.
    [InlineData(500, 3_500, 3, 0, 200)]
    [InlineData(500, 10_000, 5, 0, 0)]
    // Less than the price of one unit: nothing bought, nothing paid.
    [InlineData(99, 10_000, 0, 0, 99)]
    // What the first template leaves goes to the next one.
    [InlineData(550, 5_500, 5, 0, 50)]
    public void A_city_buys_what_its_capital_and_free_workers_allow_best_template_first(long money, ulong freeWorkers, ulong bought, ulong workshop, long left)
    {
        using var opponents = OneCityCountries(money, AlphaCity(freeWorkers: freeWorkers));
        var alpha = opponents.World.Alpha;
        var city = opponents.World.City("alpha_capital");

        opponents.Get<ConsumerBuildingMinistry>().MonthlyUpdate();

        Assert.Equal((50 + bought, workshop), (Volume(city, WorldBuilder.Consumer), Volume(city, Workshop)));
        Assert.Equal(freeWorkers - bought * 1000, city.Demography.FreeWorkers.Value);
        Assert.Equal((left, left), (opponents.Account<ConsumerBuildingMinistry>(alpha), alpha.Wallet.Money));
        Assert.Empty(opponents.Errors);
    }

    [Fact]
    public void A_country_without_GDP_and_a_bot_without_money_buy_nothing_and_the_next_bot_still_invests()
    {
        using var opponents = OneCityCountries(1000, AlphaCity(consumer: 0, military: 0), betaMoney: 1000);
        var beta = opponents.World.Beta;

        opponents.Get<ConsumerBuildingMinistry>().MonthlyUpdate();

        Assert.Equal(0UL, Volume(opponents.World.City("alpha_capital"), WorldBuilder.Consumer));
        Assert.Equal(1000, opponents.World.Alpha.Wallet.Money);
        Assert.Equal(50UL, Volume(opponents.World.City("beta_capital"), WorldBuilder.Consumer));
        Assert.Equal(0, beta.Wallet.Money);
    }

    [Fact]
    public void A_bot_with_an_empty_account_is_passed_by()
    {
        using var opponents = OneCityCountries(0, AlphaCity(), betaMoney: 500);

        opponents.Get<ConsumerBuildingMinistry>().MonthlyUpdate();

        Assert.Equal(50UL, Volume(opponents.World.City("alpha_capital"), WorldBuilder.Consumer));
        Assert.Equal(45UL, Volume(opponents.World.City("beta_capital"), WorldBuilder.Consumer));
    }

    [Theory]
    [InlineData(1000UL, 500UL, 2000UL, 250UL)]
    [InlineData(1000UL, 0UL, 2000UL, 0UL)]
    [InlineData(1000UL, 500UL, 0UL, 0UL)]
    // The product passes 64 bits: 2^60 × 2^20 / 2^21.
    [InlineData(1UL << 60, 1UL << 20, 1UL << 21, 1UL << 59)]
    [InlineData(ulong.MaxValue, 3UL, 4UL, ulong.MaxValue / 4 * 3 + 2)]
    // The part itself passes 64 bits, just and by far: the largest part.
    [InlineData(1UL << 63, 2UL, 1UL, ulong.MaxValue)]
    [InlineData(1UL << 63, 4UL, 2UL, ulong.MaxValue)]
    [InlineData(ulong.MaxValue, ulong.MaxValue, 3UL, ulong.MaxValue)]
    // The product's high half just below the GDP: the part is just within 64 bits.
    [InlineData(1UL << 63, 2UL, 2UL, 1UL << 63)]
    [InlineData(ulong.MaxValue, ulong.MaxValue, ulong.MaxValue, ulong.MaxValue)]
    [InlineData(ulong.MaxValue, 2UL, 3UL, ulong.MaxValue / 3 * 2)]
    public void A_city_s_capital_is_its_part_of_the_country_s_GDP(ulong capital, ulong cityGDP, ulong countryGDP, ulong expected) =>
        Assert.Equal(expected, BuildingMinistry.CityCapital(capital, cityGDP, countryGDP));

    [Fact]
    public void A_city_short_of_free_workers_tears_down_consumer_volume_least_profitable_first_for_the_military_account()
    {
        // 1% of 1 000 000 is 10 000 workers to keep free; 2000 are: 8 units go, 5 of the workshop and 3 of the factory.
        using var opponents = OneCityCountries(1000, AlphaCity(population: 1_000_000, freeWorkers: 2_000, consumer: 50, workshop: 5, military: 5));
        var alpha = opponents.World.Alpha;
        var city = opponents.World.City("alpha_capital");
        long military = opponents.Account<MilitaryBuildingMinistry>(alpha);

        opponents.Get<ContinuousBuildingDepartment>().MonthlyUpdate();

        Assert.Equal((47UL, 0UL), (Volume(city, WorldBuilder.Consumer), Volume(city, Workshop)));
        Assert.Equal(10_000UL, city.Demography.FreeWorkers.Value);
        Assert.Equal(military + 800, opponents.Account<MilitaryBuildingMinistry>(alpha));
        Assert.Equal(1800, alpha.Wallet.Money);
        Assert.Empty(opponents.Errors);
    }

    [Theory]
    // Free workers exactly 1% of the people: nothing to do.
    [InlineData(10_000UL, 50UL, 5UL)]
    // The consumer factory is not larger than the military factory.
    [InlineData(2_000UL, 5UL, 5UL)]
    // No military factory: the city is left alone, and the pass goes on without error.
    [InlineData(2_000UL, 50UL, null)]
    public void A_city_is_left_alone_unless_short_of_workers_and_more_consumer_than_military(ulong freeWorkers, ulong consumer, ulong? military)
    {
        using var opponents = OneCityCountries(1000, AlphaCity(population: 1_000_000, freeWorkers: freeWorkers, consumer: consumer, workshop: 5, military: military));
        var city = opponents.World.City("alpha_capital");

        opponents.Get<ContinuousBuildingDepartment>().MonthlyUpdate();

        Assert.Equal((consumer, 5UL), (Volume(city, WorldBuilder.Consumer), Volume(city, Workshop)));
        Assert.Equal(1000, opponents.World.Alpha.Wallet.Money);
        Assert.Empty(opponents.Errors);
    }
}
