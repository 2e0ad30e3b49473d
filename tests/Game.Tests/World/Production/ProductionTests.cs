/*
 * Checks how ProductionHandler turns a country's military points into equipment, and the
 * difficulty multipliers and depot rules behind it. ProductionWorld.Create supplies countries that
 * each make 1000 points a day, PlayerGameScope chooses which one is the player's and at what
 * difficulty, and DailyUpdate or Produce then fills depots and bases. Most expected amounts build
 * on 250 units, which is 1000 points at 4 a unit with a multiplier of 1.
 */
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Production;

[Collection("World statics")]
public sealed class ProductionTests
{
    private static ProductionHandler NewHandler(WorldBuilder world)
    {
        var handler = new ProductionHandler();
        handler.Construct(world.Countries, world.Templates, new RunningGame());
        return handler;
    }

    /// <summary>
    /// The unscaled day gives 1000 / 4 = 250 units, as for Capitan. The other rows multiply that by
    /// 2, 1.5, 0.8 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(GameDifficulty.Recruit, 500f)]
    [InlineData(GameDifficulty.Sergeant, 375f)]
    [InlineData(GameDifficulty.Capitan, 250f)]
    [InlineData(GameDifficulty.Colonel, 200f)]
    [InlineData(GameDifficulty.General, 125f)]
    public void The_players_daily_equipment_is_a_day_of_points_over_the_unit_cost_scaled_by_difficulty(GameDifficulty difficulty, float units)
    {
        // 365000 military points a year, all to a template of 10 points per 5 units: 1000 points a day at 4 a unit.
        using var world = ProductionWorld.Create();
        using var game = new PlayerGameScope(world.Alpha, difficulty);

        NewHandler(world).DailyUpdate();

        Assert.Equal(units, world.Alpha.depot.ammunition[ProductionWorld.Infantry].Count, 3);
    }

    /// <summary>
    /// Against the same base of 250 units, the first row is a factor of 2 and the second a factor
    /// of 2.5.
    /// </summary>
    [Theory]
    [InlineData("Beta", IdeologyType.Liberalism, 500f)]
    [InlineData("Germany", IdeologyType.Fascism, 625f)]
    public void Computer_run_countries_produce_twice_as_much_and_one_of_them_more(string prototype, IdeologyType ideology, float units)
    {
        using var world = ProductionWorld.Create(countries: [("Alpha", IdeologyType.Liberalism), (prototype, ideology)]);
        using var game = new PlayerGameScope(world.Alpha, GameDifficulty.Recruit);
        // Countries are looked up by prototype and ideology joined with an underscore, for example
        // Germany_Fascism.
        Country bot = world.Countries.Countries[prototype + "_" + ideology];

        NewHandler(world).Produce(bot);

        Assert.Equal(units, bot.depot.ammunition[ProductionWorld.Infantry].Count, 3);
    }

    /// <summary>
    /// Each row sets one side of the unit cost to zero. The result has to be a plain 0, not
    /// infinity or NaN from a division, since it is added to the depot count.
    /// </summary>
    [Theory]
    [InlineData(0U, 10U)]
    [InlineData(5U, 0U)]
    public void A_template_without_military_points_or_equipment_produces_nothing(uint ammunition, uint militaryPoint)
    {
        using var world = ProductionWorld.Create();
        world.Templates.divisions[ProductionWorld.Infantry] = MilitaryTemplates.Division(ProductionWorld.Infantry, ammunition, 100, militaryPoint);
        using var game = new PlayerGameScope(world.Alpha);

        NewHandler(world).DailyUpdate();

        Assert.Equal(0f, world.Alpha.depot.ammunition[ProductionWorld.Infantry].Count);
    }

    [Fact]
    public void Aircraft_and_ships_go_to_their_bases_with_a_count_notice()
    {
        using var world = ProductionWorld.Create();
        using var game = new PlayerGameScope(world.Alpha);
        Country alpha = world.Alpha;
        // Infantry gives up its share so that only the two new lines draw on the day's points.
        alpha.production.properties[ProductionWorld.Infantry].share = 0f;
        alpha.production.properties.Add(EconomyRecords.Airplane, new ProductionElement(TemplateType.Aircraft, 0.5f));
        alpha.production.properties.Add(EconomyRecords.Ship, new ProductionElement(TemplateType.Ship, 0.25f));
        var counts = new List<float>();
        alpha.airBase.CountChanged += counts.Add;
        alpha.shipBase.CountChanged += counts.Add;

        NewHandler(world).Produce(alpha);

        // Half of 1000 points at 4 a unit is 125 aircraft, and a quarter is 62.5 ships. Both
        // events write to one list, so this also fixes the order of the lines and allows only one
        // notice for each base.
        Assert.Equal([125f, 62.5f], counts);
        Assert.Equal(125f, alpha.airBase.Count);
        Assert.Equal(62.5f, alpha.shipBase.Count);
    }

    [Fact]
    public void A_building_line_fails_and_ends_the_days_production_for_the_countries_after_it()
    {
        using var world = ProductionWorld.Create(countries: [("Alpha", IdeologyType.Liberalism), ("Beta", IdeologyType.Fascism)]);
        using var game = new PlayerGameScope(world.Alpha);
        // The unsupported line is added after infantry, so Alpha's infantry has already been
        // delivered when it throws.
        world.Alpha.production.properties.Add(ProductionWorld.Arms, new ProductionElement(TemplateType.Building, 1f));

        var error = Assert.Throws<InvalidOperationException>(NewHandler(world).DailyUpdate);

        Assert.Equal("This type (Building) of production is not supported", error.Message);
        // What was produced before the exception stays: Alpha keeps its 250 units. Beta comes
        // later in the same loop and gets nothing that day.
        Assert.Equal(250f, world.Alpha.depot.ammunition[ProductionWorld.Infantry].Count, 3);
        Assert.Equal(0f, world.Beta.depot.ammunition[ProductionWorld.Infantry].Count);
    }

    [Fact]
    public void A_depot_count_taken_below_0_stops_at_0_with_a_warning()
    {
        var element = new DepotElement(TemplateType.Division, 3f);
        var counts = new List<float>();
        element.CountChanged += counts.Add;
        using var log = Log.Capture();

        // The subtraction hands the setter 3 - 5 = -2. It stores 0 and raises the event with that
        // stored 0, while the warning quotes the rejected -2.
        element.Count -= 5f;

        Assert.Equal(0f, element.Count);
        Assert.Equal([0f], counts);
        Assert.True(log.Contains(LogLevel.Warning, "Count (-2) can not been less than 0"));
    }

    /// <summary>
    /// Both ends of the table are checked through all four methods, so giving one of them different
    /// values at either end fails here.
    /// </summary>
    [Theory]
    [InlineData(GameDifficulty.Recruit, 2.0f)]
    [InlineData(GameDifficulty.General, 0.5f)]
    public void The_four_difficulty_multipliers_share_one_table(GameDifficulty difficulty, float multiplier)
    {
        Assert.Equal(multiplier, Calculate.Difficulty.DivisionDamage(difficulty));
        Assert.Equal(multiplier, Calculate.Difficulty.DivisionProtection(difficulty));
        Assert.Equal(multiplier, Calculate.Difficulty.ProductionMultiplier(difficulty));
        Assert.Equal(multiplier, Calculate.Difficulty.EfficiencyMultiplier(difficulty));
    }

    [Fact]
    public void A_difficulty_beyond_the_table_is_not_implemented()
    {
        // The cast makes a value that the enum type accepts but the table does not cover; it has
        // to throw, not fall back to some multiplier.
        Assert.Throws<NotImplementedException>(() => Calculate.Difficulty.ProductionMultiplier((GameDifficulty)5));
    }
}
