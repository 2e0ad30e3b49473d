/*
 * Checks how a month's private capital is computed from GDP, shared among a country's cities and
 * turned into building volume. InvestInCity spends a sum in one city by walking the templates in
 * the order given, while MonthlyUpdate first derives the sum and the share per city. Volume is
 * bought in whole units, limited by price and by a thousand free workers per unit.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Politics;

public sealed class EntrepreneurshipTests
{
    /// <summary>
    /// First row: 0.8 × 3,650,000 × 30 ÷ 365 is 240,000, and × 1.25 makes 300,000.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 3_650_000UL, 300_000f)]
    [InlineData(1f, 3_650_000UL, 0f)]
    [InlineData(0f, 0UL, 0f)]
    public void A_months_private_capital_is_the_untaxed_GDP_times_30_over_365_times_1_25(float taxRate, ulong gdp, float capital)
    {
        Assert.Equal(capital, Calculate.Entrepreneurship.GetCapitalForInvesting(taxRate, gdp), 0);
    }

    [Fact]
    public void Capital_goes_down_the_templates_best_first_and_skips_those_the_city_lacks()
    {
        using var world = new WorldBuilder();
        var templates = new List<ScienceBuilding>
        {
            new() { ID = "Hundred", pricePerThousandWorker = 100 },
            new() { ID = "Missing", pricePerThousandWorker = 1 },
            new() { ID = "Sixty", pricePerThousandWorker = 60 },
            new() { ID = "TwentyFive", pricePerThousandWorker = 25 },
        };
        // Building records name their template by ID, so the templates are registered before the
        // city is built.
        templates.ForEach(world.AddTemplate);
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c"));
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), workers: 100_000,
            buildings: [WorldRecords.Building("Hundred", 0), WorldRecords.Building("Sixty", 0), WorldRecords.Building("TwentyFive", 0)]));

        // 1,050 buys 10 of Hundred and leaves 50; Missing is passed over without cost, Sixty is
        // too dear, and TwentyFive takes 2. Those 12 units employ 12,000 workers.
        EntrepreneurshipHandler.InvestInCity(city, 1_050, templates);

        Assert.Equal([10UL, 0UL, 2UL], city.Buildings.Select(building => building.CurrentVolume));
        Assert.Equal(100_000UL - 12_000UL, city.Demography.FreeWorkers.Value);
    }

    [Fact]
    public void A_building_short_of_workers_takes_the_whole_thousands_left()
    {
        using var world = new WorldBuilder();
        var lab = new ScienceBuilding { ID = "Lab", pricePerThousandWorker = 10 };
        world.AddTemplate(lab);
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c"));
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), workers: 2_500,
            buildings: [WorldRecords.Building("Lab", 0)]));

        // The money would pay for 100 units, but 2,500 workers staff two, and the 500 left over
        // are too few for a third.
        EntrepreneurshipHandler.InvestInCity(city, 1_000, [lab]);

        Assert.Equal(2UL, city.Buildings.Single().CurrentVolume);
    }

    [Theory]
    [InlineData(0.5f, 5UL, 1UL)]
    [InlineData(1f, 0UL, 0UL)]
    [InlineData(1.5f, 0UL, 0UL)] // a tax rate above 1 leaves a negative capital, which buys nothing
    public void The_month_splits_the_capital_over_the_cities_by_their_GDP(float taxRate, ulong capitalGrowth, ulong townGrowth)
    {
        using var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = "Mill", pricePerThousandWorker = 1, appendGDPPErThousandWorker = 730f });
        world.AddTemplate(new ScienceBuilding { ID = "Lab", pricePerThousandWorker = 1_000 });
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", taxRate: taxRate));
        // GDP is 150 × 730 = 109,500 here and 50 × 730 = 36,500 in the town. The shares of 5,625
        // and 1,875 buy 5 and 1 labs at 1,000; the remainders do not combine into a further one.
        City capital = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), workers: 100_000,
            buildings: [WorldRecords.Building("Mill", 150), WorldRecords.Building("Lab", 0)]));
        City town = world.AddCity(WorldRecords.City("t", WorldBuilder.AlphaID, new Vector2Int(1, 0), workers: 100_000,
            buildings: [WorldRecords.Building("Mill", 50), WorldRecords.Building("Lab", 0)]));
        var handler = new EntrepreneurshipHandler();
        handler.Construct(world.Countries, new TaxSystem(), world.Templates);
        long money = world.Alpha.Wallet.Money;

        // GDP 146000: at tax rate 0.5, 0.5 × 0.1027 × 146000 ≈ 7500, split 3 : 1 between the cities.
        handler.MonthlyUpdate();

        Assert.Equal(capitalGrowth, capital.Buildings.Last().CurrentVolume);
        Assert.Equal(townGrowth, town.Buildings.Last().CurrentVolume);
        // The capital is private, so the state's wallet must not pay for it.
        Assert.Equal(money, world.Alpha.Wallet.Money);
    }
}
