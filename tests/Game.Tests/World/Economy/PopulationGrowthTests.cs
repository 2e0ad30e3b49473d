/*
 * Tests the monthly population growth rate term by term, and the handler that applies it. The rate
 * is a sum of stability, conscription, war, world tension and social spending, so each test sets
 * the other terms to zero and reads what remains. OneCountry builds the usual scene and Rate
 * evaluates it. SocialAccumulationHandler.MonthlyUpdate then turns the rate into people and clears
 * the money saved for the month.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Economy;

public sealed class PopulationGrowthTests
{
    /// <summary>
    /// Answers the same for whichever country is asked about, so war and tension can be set
    /// independently of the world.
    /// </summary>
    private sealed class FixedDiplomacy(float tension, bool atWar) : IDiplomacyState
    {
        public float WorldTension => tension;

        public bool IsWar(Country country) => atWar;
    }

    /// <summary>
    /// Stability 250 and conscription 0 are the neutral settings. The 365 units of "Thousand" give
    /// a GDP of 365,000, which at tax rate 1 is 365,000 / 5 / 365 = 200 of income a day.
    /// </summary>
    private static WorldBuilder OneCountry(int stability, float conscriptionRate, OccupyStatus status = OccupyStatus.National,
        CityType type = CityType.Medium, float taxRate = 0.5f)
    {
        var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = "Thousand", pricePerThousandWorker = 1, appendGDPPErThousandWorker = 1000f });
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c",
            stability: stability, conscriptionRate: conscriptionRate, taxRate: taxRate));
        CityData city = WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), type, population: 100_000, workers: 10_000,
            soldiers: 5_000, buildings: [WorldRecords.Building("Thousand", 365)]);
        // The status goes into the record before AddCity, so the city is created with it.
        city.internalAffairs.occupyStatus = status;
        world.AddCity(city);
        return world;
    }

    /// <summary>
    /// Without a diplomacy argument the world is at peace with no tension, so neither term lowers
    /// the rate.
    /// </summary>
    private static decimal Rate(WorldBuilder world, IDiplomacyState? diplomacy = null) =>
        Calculate.Demography.PopulationGrowth.ModelTotal(world.City("c"), world.Alpha, diplomacy ?? PeacefulDiplomacyState.Instance);

    [Fact]
    public void A_neutral_country_in_a_calm_world_has_a_rate_of_exactly_0_and_keeps_its_population()
    {
        using var world = OneCountry(stability: 250, conscriptionRate: 0f);
        var handler = new SocialAccumulationHandler();
        // This tax system is never run, so nothing has been deposited and the social term stays 0.
        handler.Construct(world.Countries, new TaxSystem());

        Assert.Equal(0m, Rate(world));
        handler.MonthlyUpdate();
        Assert.Equal(100_000UL, world.City("c").Demography.Population.Value);
    }

    /// <summary>
    /// Stability 1000 gives 0.0045 and a conscription rate of 0.1 costs 0.0015, so a national city
    /// gets 0.003 and the others keep 0.0045. The rates are strings because an attribute cannot
    /// hold a decimal, and they are parsed with the invariant culture so that the point is read
    /// alike on every machine.
    /// </summary>
    [Theory]
    [InlineData(OccupyStatus.National, "0.003")]
    [InlineData(OccupyStatus.Assimilated, "0.0045")]
    [InlineData(OccupyStatus.Occupied, "0.0045")]
    public void Only_national_cities_pay_the_conscription_term(OccupyStatus status, string rate)
    {
        using var world = OneCountry(stability: 1000, conscriptionRate: 0.1f, status);

        Assert.Equal(decimal.Parse(rate, System.Globalization.CultureInfo.InvariantCulture), Rate(world));
    }

    /// <summary>
    /// The three cases lie on one line of 0.000006 per point: (1000 - 250) × 0.000006 = 0.0045, and
    /// (0 - 250) × 0.000006 = -0.0015.
    /// </summary>
    [Theory]
    [InlineData(0, "-0.0015")]
    [InlineData(250, "0")]
    [InlineData(1000, "0.0045")]
    public void Stability_counts_from_250(int stability, string term)
    {
        using var world = OneCountry(stability, 0f);

        Assert.Equal(decimal.Parse(term, System.Globalization.CultureInfo.InvariantCulture), Calculate.Demography.PopulationGrowth.Stabillity(world.Alpha));
    }

    [Fact]
    public void War_and_world_tension_lower_the_rate()
    {
        using var world = OneCountry(stability: 250, conscriptionRate: 0f);

        // War costs a flat 0.0015, and tension costs 0.0015 times its level, so 0.5 adds 0.00075.
        // The second case has full tension without war.
        Assert.Equal(-0.0015m - 0.00075m, Rate(world, new FixedDiplomacy(0.5f, atWar: true)));
        Assert.Equal(-0.0015m, Rate(world, new FixedDiplomacy(1f, atWar: false)));
    }

    /// <summary>
    /// The weight of 0.0035 is reached at tax rate 1 with full spending. Half the tax rate halves
    /// the deposits and so the term, and no spending gives 0 whatever the taxes.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.0035)]
    [InlineData(0.5f, 1f, 0.00175)]
    [InlineData(1f, 0f, 0)]
    public void A_month_of_deposits_earns_the_social_term_in_proportion_to_the_full_rate(float taxRate, float spending, double term)
    {
        using var world = OneCountry(stability: 250, conscriptionRate: 0f, taxRate: taxRate);
        var group = new SerializableDictionaryElement<CityType, DemographicGroup>(CityType.Medium, world.Alpha.demography.groups[CityType.Medium]);
        group.Value.socialSpendings = spending;

        decimal shown = Calculate.Demography.PopulationGrowth.ViewTotal(group, world.Alpha, PeacefulDiplomacyState.Instance);

        // GDP 365000 gives 200 a day at rate 1; the deposits truncate, so the term is within a unit's worth of the weight.
        Assert.Equal(term, (double)shown, 5);
    }

    [Fact]
    public void Without_GDP_or_people_the_social_term_is_0()
    {
        using var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c"));
        world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), population: 0, workers: 0, soldiers: 0));

        // A deposit of 1,000 is passed in, so the zero comes from the missing GDP and people and
        // not from missing money. Large is asked for as well as Medium.
        Assert.Equal(0m, Calculate.Demography.PopulationGrowth.SocialSpending(1_000, CityType.Medium, world.Alpha));
        Assert.Equal(0m, Calculate.Demography.PopulationGrowth.SocialSpending(1_000, CityType.Large, world.Alpha));
    }

    [Fact]
    public void The_month_change_applies_every_citys_rate_then_spends_the_accumulations_then_announces()
    {
        using var world = OneCountry(stability: 1000, conscriptionRate: 0f);
        world.Alpha.demography.groups[CityType.Medium].accumulation = 123;
        var handler = new SocialAccumulationHandler();
        handler.Construct(world.Countries, new TaxSystem());
        // Both trackers start at -1, a value the accumulation does not take here, so a notice that
        // never came would fail the assertions.
        long accumulationSeen = -1;
        world.City("c").Demography.Population.ValueChanged += _ => accumulationSeen = world.Alpha.demography.groups[CityType.Medium].accumulation;
        long accumulationAtNotice = -1;
        handler.PopulationsChanged += country => accumulationAtNotice = country.demography.groups[CityType.Medium].accumulation;

        handler.MonthlyUpdate();

        // The city's population changes while the 123 is still saved, and by the time
        // PopulationsChanged is raised it has been cleared. Clearing it earlier would take the
        // social term out of the growth.
        Assert.Equal(123, accumulationSeen);
        Assert.Equal(0, accumulationAtNotice);
        Assert.True(world.City("c").Demography.Population.Value > 100_000UL);
    }

    [Fact]
    public void A_city_whose_size_class_has_no_group_grows_without_a_social_term()
    {
        using var world = new WorldBuilder();
        CountryData data = WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", stability: 1000, conscriptionRate: 0f);
        // The group is removed from the record before the country is built, so the lookup for the
        // Large city finds none. Growth is then stability alone: 100,000 × 1.0045 = 100,450.
        data.demography.groups.Remove(CityType.Large);
        world.AddCountry(data);
        world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Large));
        var handler = new SocialAccumulationHandler();
        handler.Construct(world.Countries, new TaxSystem());

        Assert.Equal(0.0045m, Calculate.Demography.PopulationGrowth.ModelTotal(world.City("c"), world.Alpha, PeacefulDiplomacyState.Instance));
        handler.MonthlyUpdate();
        Assert.Equal(100_450UL, world.City("c").Demography.Population.Value);
    }
}
