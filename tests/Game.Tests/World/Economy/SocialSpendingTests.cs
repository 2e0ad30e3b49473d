/*
 * Tests how part of a day's tax income is moved from the wallet into the savings of the
 * demographic groups. A group's deposit is income × 0.8 × its share of the population × its
 * spending level, truncated to a whole number. DepositSocialAccumulation does not credit the
 * income itself, so the tests that call it directly put the money in the wallet beforehand. The
 * last test runs the tax system, the handler and a clock together to see which days fall into a
 * month.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Economy;

public sealed class SocialSpendingTests
{
    /// <summary>One country with a small city and a medium city of the given populations.</summary>
    private static WorldBuilder Groups(ulong smallPopulation, ulong mediumPopulation, float smallSpending, float mediumSpending, long money)
    {
        var world = new WorldBuilder();
        CountryData data = WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "m", money: money);
        // Spending levels belong to the country's groups by city type, not to the cities, so they
        // are set on the record before the country is added.
        data.demography.groups[CityType.Small].socialSpendings = smallSpending;
        data.demography.groups[CityType.Medium].socialSpendings = mediumSpending;
        world.AddCountry(data);
        world.AddCity(WorldRecords.City("s", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Small, population: smallPopulation, workers: 0, soldiers: 0));
        world.AddCity(WorldRecords.City("m", WorldBuilder.AlphaID, new Vector2Int(1, 0), CityType.Medium, population: mediumPopulation, workers: 0, soldiers: 0));
        return world;
    }

    /// <summary>
    /// The tax system passed here is never updated, so a deposit happens when a test calls for one
    /// and not otherwise.
    /// </summary>
    private static SocialAccumulationHandler NewHandler(WorldBuilder world)
    {
        var handler = new SocialAccumulationHandler();
        handler.Construct(world.Countries, new TaxSystem());
        return handler;
    }

    private static long Accumulation(Country country, CityType type) => country.demography.groups[type].accumulation;

    [Fact]
    public void A_group_holding_everybody_at_spending_level_one_half_takes_2000_of_an_income_of_5000()
    {
        // The medium group holds everybody: 5,000 × 0.8 × 1 × 0.5 = 2,000. The small group has
        // spending level 1 but nobody in it, so it takes nothing.
        using var world = Groups(0, 100_000, 1f, 0.5f, money: 5_000);
        SocialAccumulationHandler handler = NewHandler(world);
        int notices = 0;
        handler.SocialAccumulationChanged += _ => notices++;

        handler.DepositSocialAccumulation(5_000, world.Alpha);

        Assert.Equal(2_000, Accumulation(world.Alpha, CityType.Medium));
        Assert.Equal(0, Accumulation(world.Alpha, CityType.Small));
        Assert.Equal(3_000, world.Alpha.Wallet.Money);
        Assert.Equal(1, notices);
    }

    [Fact]
    public void At_spending_level_0_nothing_is_deposited_but_the_deposit_is_still_announced()
    {
        using var world = Groups(0, 100_000, 0f, 0f, money: 5_000);
        SocialAccumulationHandler handler = NewHandler(world);
        int notices = 0;
        handler.SocialAccumulationChanged += _ => notices++;

        handler.DepositSocialAccumulation(5_000, world.Alpha);

        Assert.Equal(5_000, world.Alpha.Wallet.Money);
        // One notice is raised per call and not per deposit made, so listeners can count days even
        // when no money moves.
        Assert.Equal(1, notices);
    }

    [Fact]
    public void Groups_of_60_and_40_per_cent_at_level_1_take_480_and_320_of_1000()
    {
        // The shares are 0.6 and 0.4, so 1,000 × 0.8 splits into 480 and 320. Even at full
        // spending a fifth of the income stays in the wallet.
        using var world = Groups(60_000, 40_000, 1f, 1f, money: 1_000);

        NewHandler(world).DepositSocialAccumulation(1_000, world.Alpha);

        Assert.Equal(480, Accumulation(world.Alpha, CityType.Small));
        Assert.Equal(320, Accumulation(world.Alpha, CityType.Medium));
        Assert.Equal(200, world.Alpha.Wallet.Money);
    }

    [Fact]
    public void A_country_whose_cities_hold_nobody_deposits_nothing()
    {
        using var world = Groups(0, 0, 1f, 1f, money: 1_000);
        var medium = new SerializableDictionaryElement<CityType, DemographicGroup>(CityType.Medium, world.Alpha.demography.groups[CityType.Medium]);

        // With a total population of 0 there is no share to compute, and both formulas have to
        // give 0 for the deposit to leave the wallet alone.
        Assert.Equal(0f, Calculate.Demography.GetMaxSocialDeposit(1_000, CityType.Medium, 0, world.Alpha));
        Assert.Equal(0L, Calculate.Demography.GetDailyDeposit(1_000, medium, world.Alpha));
        NewHandler(world).DepositSocialAccumulation(1_000, world.Alpha);
        Assert.Equal(1_000, world.Alpha.Wallet.Money);
    }

    [Fact]
    public void A_negative_tax_delta_is_refused_by_the_deposit_formula()
    {
        using var world = Groups(0, 100, 1f, 1f, money: 0);
        var medium = new SerializableDictionaryElement<CityType, DemographicGroup>(CityType.Medium, world.Alpha.demography.groups[CityType.Medium]);

        // The formula throws on a negative income, so a caller has to keep such a day away from
        // it.
        var error = Assert.Throws<ArgumentException>(() => Calculate.Demography.GetDailyDeposit(-1, medium, world.Alpha));
        Assert.Equal("taxes delta can not be less than zero", error.Message);
    }

    /// <summary>
    /// At level 2 the deposit is 1,000 × 0.8 × 2 = 1,600. A wallet of 100 holds less than the day's
    /// 1,000 of taxes and gives the first message. A wallet of 1,000 still holds the taxes but
    /// cannot cover 1,600, which gives the second.
    /// </summary>
    [Theory]
    [InlineData(100L, "Tax money has already been spent (moneys:100, taxes accure:1000)")]
    [InlineData(1_000L, "Social deposit(1600) can not been more than taxes accure(1000)")]
    public void A_deposit_the_wallet_cannot_pay_fails_and_keeps_the_earlier_deposits(long money, string message)
    {
        // A spending level above 1 is outside the rules; it is the only way a deposit can outgrow the wallet.
        using var world = Groups(0, 100_000, 1f, 2f, money: money);

        var error = Assert.Throws<InvalidOperationException>(() => NewHandler(world).DepositSocialAccumulation(1_000, world.Alpha));

        Assert.Equal(message, error.Message);
        Assert.Equal(money, world.Alpha.Wallet.Money);
    }

    [Fact]
    public void A_month_counts_the_deposits_of_its_days_from_the_second_up_to_the_first_of_the_next_month()
    {
        using var world = Groups(0, 100_000, 1f, 1f, money: 0);
        // The template has to exist before the city that uses it. Ten units give a GDP of
        // 1,000,000, about 547 of income a day at tax rate 0.5 or more than that at a higher one,
        // so the wallet can start empty.
        world.AddTemplate(new ConsumerBuilding { ID = "Big", pricePerThousandWorker = 1, appendGDPPErThousandWorker = 100_000f });
        using var clock = new ClockWorld(stepsInDay: 4, publishGame: false);
        world.AddCity(WorldRecords.City("rich", WorldBuilder.AlphaID, new Vector2Int(2, 0), CityType.Large, population: 1, workers: 0, soldiers: 0,
            buildings: [WorldRecords.Building("Big", 10)]));
        TaxSystem taxes = clock.Add<TaxSystem>("Taxes", handler => handler.Construct(world.Countries));
        SocialAccumulationHandler social = clock.Add<SocialAccumulationHandler>("Social", handler => handler.Construct(world.Countries, taxes));
        int deposits = 0;
        var countedAtMonthChange = new List<int>();
        social.SocialAccumulationChanged += _ => deposits++;
        social.PopulationsChanged += _ =>
        {
            // The counter restarts at each month change. The deposit of 1 February is made before
            // January's change, so 2 January to 1 February gives 31.
            countedAtMonthChange.Add(deposits);
            deposits = 0;
        };

        clock.Clock.Activate();
        clock.Time.ChangeSpeed(GameSpeed.Fifth);
        clock.Time.Resume();
        // The run is 31 and then 28 days of 4 steps, so it stops on February's change, when the
        // savings have just been cleared.
        clock.Frames(124 + 28 * 4, 0.1f);

        // January's change (step 124) saw 31 days of deposits, February's (step 236) 28.
        Assert.Equal([31, 28], countedAtMonthChange);
        Assert.All(world.Alpha.demography.groups, group => Assert.Equal(0, group.Value.accumulation));
    }
}
