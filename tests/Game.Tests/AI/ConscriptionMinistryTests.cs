/*
 * Runs two ministries on a single country with two cities, a capital and a town of a million
 * people each. The monthly tests turn free soldiers and depot stock into conscripts and check
 * which of soldiers, stock or the monthly limit stops the process. The weekly tests check when the
 * conscription rate moves up a step. Conflicts come from a scripted source, so no war has to be
 * set up.
 */
using Quorvale.AI;
using Quorvale.AI.Base;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI;

/// <summary>The bots' monthly conscription and their weekly raise of the conscription rate.</summary>
public sealed class ConscriptionMinistryTests
{
    private const string Infantry = EconomyWorld.Infantry;

    private static OpponentsWorld World(ulong capitalSoldiers, ulong townSoldiers = 0, float conscriptionRate = 0.01f, IBotConflicts? conflicts = null)
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, 0), "alpha_capital", conscriptionRate: conscriptionRate));
        world.AddCity(WorldRecords.City("alpha_capital", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Capital,
            population: 1_000_000, soldiers: capitalSoldiers, buildings: [WorldRecords.Building(WorldBuilder.Consumer, 50)]));
        world.AddCity(WorldRecords.City("alpha_town", WorldBuilder.AlphaID, new Vector2Int(1, 0), CityType.Large,
            population: 1_000_000, soldiers: townSoldiers));
        var opponents = new OpponentsWorld(OpponentsWorld.Equipped(world), conflicts);
        opponents.Activate();
        return opponents;
    }

    /// <summary>
    /// Overwrites the count of an existing depot entry; an ID the depot does not hold has to be
    /// added first.
    /// </summary>
    private static void Stock(Country country, string id, float count) => country.depot.ammunition[id].Count = count;

    [Fact]
    public void An_entry_good_for_2000_conscriptions_gives_1000_a_month()
    {
        // Soldiers and stock would both do for 2000 divisions, at about a thousand men and one
        // unit of stock each, so the monthly limit alone stops at 1000.
        using var opponents = World(capitalSoldiers: 2_000_000);
        var alpha = opponents.World.Alpha;
        Stock(alpha, Infantry, 2000);

        opponents.Get<ConscriptionMinistry>().MonthlyUpdate();

        Assert.Equal(1000, opponents.World.City("alpha_capital").Conscripts.Count);
        Assert.Equal(1000f, alpha.depot.ammunition[Infantry].Count);
    }

    [Fact]
    public void A_city_out_of_soldiers_hands_over_to_the_city_with_the_most_and_depot_keys_of_no_division_are_passed_by()
    {
        // The capital's 3000 soldiers give 3 divisions, then the town's 2500 give 2 and leave too
        // few for a third. The stock of 10 falls only to 5, so it is the soldiers that run out.
        using var opponents = World(capitalSoldiers: 3000, townSoldiers: 2500);
        var alpha = opponents.World.Alpha;
        alpha.depot.ammunition.Add("Zeppelin", new DepotElement(TemplateType.Aircraft, 10));
        alpha.depot.ammunition.Add(EconomyRecords.Ship, new DepotElement(TemplateType.Ship, 10));
        Stock(alpha, Infantry, 10);

        opponents.Get<ConscriptionMinistry>().MonthlyUpdate();

        Assert.Equal((3, 2), (opponents.World.City("alpha_capital").Conscripts.Count, opponents.World.City("alpha_town").Conscripts.Count));
        Assert.Equal(5f, alpha.depot.ammunition[Infantry].Count);
        Assert.Equal(10f, alpha.depot.ammunition["Zeppelin"].Count);
        Assert.Empty(opponents.Errors);
    }

    [Fact]
    public void The_conscription_city_is_the_one_with_most_free_soldiers_later_cities_winning_ties()
    {
        // Equal numbers leave only the order of the cities to decide, and the town was added after
        // the capital.
        using var opponents = World(capitalSoldiers: 3000, townSoldiers: 3000);

        Assert.Equal("alpha_town", Quorvale.AI.Calculate.Ministries.Conscriptions.GetConscriptionCity(opponents.World.Alpha)!.ID);
    }

    /// <summary>
    /// The stock has to exceed 50,000: at exactly that the rate stays at 0.01, one more lifts it to
    /// 0.02. A capital with 30,000 soldiers blocks the rise even with both reasons present, and a
    /// rate of 0.3 is not raised further.
    /// </summary>
    [Theory]
    [InlineData(20_000UL, 50_000f, false, 0.01f, 0.01)]
    [InlineData(20_000UL, 50_001f, false, 0.01f, 0.02)]
    [InlineData(20_000UL, 60_000f, false, 0.3f, 0.3)]
    [InlineData(30_000UL, 60_000f, true, 0.01f, 0.01)]
    [InlineData(20_000UL, 0f, true, 0.01f, 0.02)]
    [InlineData(20_000UL, 0f, false, 0.01f, 0.01)]
    // A rate set between the steps moves to the first step above it.
    [InlineData(20_000UL, 0f, true, 0.015f, 0.02)]
    public void The_rate_rises_one_step_a_week_when_the_capital_is_short_of_soldiers_and_there_is_a_conflict_or_a_large_stock(
        ulong capitalSoldiers, float largestStock, bool inConflict, float rate, double expected)
    {
        var conflicts = new ScriptedConflicts();
        using var opponents = World(capitalSoldiers, conscriptionRate: rate, conflicts: conflicts);
        var alpha = opponents.World.Alpha;
        Stock(alpha, Infantry, largestStock);
        if (inConflict)
            conflicts.InConflict.Add(alpha);

        opponents.Get<InternalAffairsMinistry>().WeeklyUpdate();

        // The expected rate travels as a double because attribute arguments cannot be decimal.
        Assert.Equal((decimal)expected, alpha.InternalAffairs.ConscriptionRate.Value);
        Assert.Empty(opponents.Errors);
    }

    /// <summary>
    /// Answers from a set that the test fills after the world is built; this works because the
    /// ministry is given this same instance and asks it during the update.
    /// </summary>
    private sealed class ScriptedConflicts : IBotConflicts
    {
        public HashSet<Country> InConflict { get; } = [];

        public bool HasConflicts(Country bot) => InConflict.Contains(bot);
    }
}
