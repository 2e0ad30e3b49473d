/*
 * Pins the arithmetic of Calculate.Buildings: prices, volumes, budgets, output and template
 * counts. Tests that need a city build it in a WorldBuilder, registering their templates before
 * the city that uses them, while the output formulas run on bare templates. Expected values are
 * exact integers, so a change in rounding or in the order of operations can show up here.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Buildings;

public sealed class BuildingFormulaTests
{
    /// <summary>
    /// Volume is the whole-number quotient of capital by price: 999 / 500 gives 1 and 1,050 / 100
    /// gives 10. Price 0 has to be caught before the division and yields 0.
    /// </summary>
    [Theory]
    [InlineData(0UL, 1_000UL, 0UL)]
    [InlineData(500UL, 999UL, 1UL)]
    [InlineData(100UL, 1_050UL, 10UL)]
    public void The_volume_a_capital_buys_drops_the_remainder_and_a_free_template_buys_nothing(ulong price, ulong capital, ulong volume)
    {
        using var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = "Priced", pricePerThousandWorker = price });
        Building building = OneBuilding(world, "Priced", share: 1f);

        Assert.Equal(volume, Calculate.Buildings.GetVolumeChange(building, capital));
        Assert.Equal(price * 3, Calculate.Buildings.GetPrice(building.Template, 3));
    }

    [Fact]
    public void The_smallest_budget_is_0_without_shares_and_otherwise_the_largest_over_the_shared_buildings()
    {
        using var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = "Hundred", pricePerThousandWorker = 100 });
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "a"));
        City unshared = world.AddCity(WorldRecords.City("a", WorldBuilder.AlphaID, new Vector2Int(0, 0),
            buildings: [WorldRecords.Building("Hundred", 1), WorldRecords.Building(WorldBuilder.Military, 1)]));
        City shared = world.AddCity(WorldRecords.City("b", WorldBuilder.AlphaID, new Vector2Int(1, 0),
            buildings: [WorldRecords.Building("Hundred", 1, investmentShare: 0.5f), WorldRecords.Building(WorldBuilder.Consumer, 1, investmentShare: 0.5f)]));

        // Both buildings here were recorded without an investment share, so there is nothing to
        // divide by and the result is 0.
        Assert.Equal(0L, Calculate.Buildings.GetMinMoneyForStartInvestments(unshared, 180));
        // To buy one unit a day at price 100 with a share of 0.5, the city needs 100 / 0.5 = 200 a
        // day, or 36,000 over 180 days. The other building's need must not exceed this, because
        // the largest one wins.
        Assert.Equal(36_000L, Calculate.Buildings.GetMinMoneyForStartInvestments(shared, 180));
    }

    /// <summary>
    /// Before the fraction is cut the products are 51.25, 45, 8.25 and about 262.5. Rounding the
    /// last one half up could give 263.
    /// </summary>
    [Fact]
    public void Points_and_GDP_are_single_precision_products_truncated()
    {
        var military = new MilitaryBuilding { militaryPointPowerPerThousandWorker = 20.5f };
        var science = new ScienceBuilding { sciencePointPowerPerThousandWorker = 30f };
        var consumer = new ConsumerBuilding { appendGDPPErThousandWorker = 2.5f };

        Assert.Equal(51U, Calculate.Buildings.GetMilitaryPointPower(military, 0.5f, 5));
        Assert.Equal(45U, Calculate.Buildings.GetSciencePointPower(science, 1.5f, 1));
        Assert.Equal(8UL, Calculate.Buildings.GetGDP(consumer, 1.1f, 3));
        Assert.Equal(262UL, Calculate.Buildings.GetProjectCapital(0.25f, 1.05f, 1_000));
    }

    [Fact]
    public void The_registered_templates_are_counted_by_kind()
    {
        using var world = new WorldBuilder();
        world.AddTemplate(new ScienceBuilding { ID = "Lab2" });

        Calculate.Buildings.GetBuildingsCount(world.Templates, out int consumer, out int military, out int science);

        // Only Lab2 is added here, so the builder itself supplies one template of each kind.
        Assert.Equal((1, 1, 2), (consumer, military, science));
    }

    /// <summary>
    /// The caller must have registered the template under templateID. The country goes in before
    /// the city that refers to it, and Single throws unless the city ends up with exactly one
    /// building.
    /// </summary>
    private static Building OneBuilding(WorldBuilder world, string templateID, float share)
    {
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "a"));
        City city = world.AddCity(WorldRecords.City("a", WorldBuilder.AlphaID, new Vector2Int(0, 0),
            buildings: [WorldRecords.Building(templateID, 1, investmentShare: share)]));
        return city.Buildings.Single();
    }
}
