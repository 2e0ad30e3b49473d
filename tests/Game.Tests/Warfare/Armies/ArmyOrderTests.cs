/*
 * Pins down how an army turns an order into targets for its divisions, and what remains when that
 * fails. A line formation hands out the given tiles in turn and tolerates a missing route, while
 * occupying cities first narrows the line to city tiles and gives up as a whole on a missing
 * route. Tests subscribe to OrderChanged after the setup they want to ignore, then compare the
 * exact list of orders raised. Further tests cover the re-issue of an order when members join or
 * leave, and who is notified when no city is found.
 */
using Quorvale.Engine.Content;
using Quorvale.Exceptions;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Armies;

[Collection("World statics")]
public class ArmyOrderTests
{
    private static readonly Vector2Int North = new(3, 0), South = new(3, 2);

    [Fact]
    public void Three_divisions_and_two_tiles_go_to_tiles_0_1_0()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 3);
        var orders = new List<ArmyOrder>();
        army.OrderChanged += (_, order) => orders.Add(order);

        army.LineFormation([North, South]);

        // The tile index is the division index modulo the number of tiles: 0 % 2, 1 % 2 and 2 % 2
        // give 0, 1, 0.
        Assert.Equal([North, South, North], Targets(army));
        Assert.Equal(ArmyOrder.LineFormation, army.ArmyOrder);
        Assert.Equal([North, South], army.line!);
        Assert.Equal([ArmyOrder.LineFormation], orders);
    }

    [Fact]
    public void A_line_formation_skips_a_division_without_a_route_and_logs_it()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 2);
        using var log = Quorvale.Engine.Core.Log.Capture();

        army.LineFormation([North, new Vector2Int(8, 1)]);

        // The second division is dealt the tile on (8, 1), finds no route and stays without a
        // target, yet the first still marches and the order stands.
        Assert.Equal([North, (Vector2Int?)null], army.GetDivisions().Select(d => d.Transform.TargetPosition?.Coordinate));
        Assert.Equal(ArmyOrder.LineFormation, army.ArmyOrder);
        // The doubled brackets are part of the text: the message puts its own pair around a
        // coordinate that already prints with one.
        Assert.Contains(log.Entries, e => e.Message == $"Path to province: ((8, 1)) for Division: ({army.Divisions[1]}) not found");
    }

    [Fact]
    public void A_sea_tile_clears_the_division_s_target()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 1);
        // A target is set beforehand, so the null at the end shows that the order cleared it, not
        // that there never was one.
        army.GetDivisions()[0].Transform.SetPath(world.At(4, 1));
        world.Flood(5, 2);

        army.LineFormation([new Vector2Int(5, 2)]);

        Assert.Null(army.GetDivisions()[0].Transform.TargetPosition);
    }

    [Fact]
    public void Occupying_cities_sends_the_divisions_to_each_city_tile_once_in_line_order()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 3);
        Vector2Int[] line = [new(2, 1), new(4, 1), new(4, 1), new(0, 1)];

        army.OccupyCities(line);

        // The line reduces to the distinct city tiles (4, 1) and (0, 1), since (2, 1) has no city
        // and the repeat is dropped. The third division wraps round to (4, 1). The stored line
        // below still keeps all four tiles as given.
        Assert.Equal([new(4, 1), new(0, 1), new Vector2Int(4, 1)], Targets(army));
        Assert.Equal(ArmyOrder.OccupyCities, army.ArmyOrder);
        Assert.Equal(line, army.line!);
    }

    [Fact]
    public void A_saved_army_tells_the_player_through_the_notifications_of_the_factory_that_loaded_its_country()
    {
        using var world = new WorldBuilder();
        world.Cities.Initialize();
        try
        {
            var notifications = new RecordingNotifications();
            CountryData record = WorldRecords.Country("Epsilon", IdeologyType.Communism, new Vector2Int(-1, 1), "epsilon_capital");
            // This army comes from JSON and not from the constructor that takes notifications, so
            // it can reach the recorder only if the factory hands over its own while creating the
            // country.
            record.armyGroup.Add(SavedJson.Deserialize<Army>("{\"line\":null,\"_armyOrder\":0,\"divisions\":[],\"countryID\":\"Epsilon_Communism\"}"));
            Country epsilon = new InGameCountryFactory(world.Countries, world.Cities, notifications,
                new ArmyServices(world.Countries, world.Cities, new TilemapBehaviour(), new RunningGame())).Create(record);
            // Makes Epsilon the player's country; without it the missing cities would raise no
            // notification.
            using var game = new PlayerGameScope(epsilon);

            epsilon.ArmyGroup.Values[0].OccupyCities([new Vector2Int(5, 5)]);

            Assert.Equal(["citiesNotFound"], notifications.Keys);
        }
        finally
        {
            world.Cities.Dispose();
        }
    }

    [Theory]
    [InlineData(true, new[] { "citiesNotFound" })]
    [InlineData(false, new string[0])]
    public void Occupying_tiles_without_cities_cancels_the_former_order_and_tells_only_the_player(bool player, string[] toasts)
    {
        using var world = new DivisionWorld();
        var notifications = new RecordingNotifications();
        Country owner = player ? world.Alpha : world.Beta;
        // Each owner starts on its own side of the map, Alpha on x 1 and Beta on x 8, so that the
        // first order to the next tile finds a route.
        int x = player ? 1 : 8;
        Division division = world.Spawn(owner, player ? "alpha_capital" : "beta_capital", x, 1);
        var army = new Army(owner.ID, [division], world.Armies, notifications);
        army.LineFormation([new Vector2Int(x + 1, 1)]);
        var orders = new List<ArmyOrder>();
        army.OrderChanged += (_, order) => orders.Add(order);

        army.OccupyCities([new Vector2Int(x + 1, 0)]);

        Assert.Equal(toasts, notifications.Keys);
        Assert.Equal(ArmyOrder.None, army.ArmyOrder);
        // The handler was added after the line formation, so the one None is its cancellation. The
        // failed order itself never shows up as OccupyCities.
        Assert.Equal([ArmyOrder.None], orders);
        Assert.Null(division.Transform.TargetPosition);
        // The line is replaced only when an order succeeds, so the tile of the cancelled formation
        // is still stored although no order is active.
        Assert.Equal([new Vector2Int(x + 1, 1)], army.line!);
    }

    [Fact]
    public void A_failed_route_leaves_the_army_without_an_order_and_stops_the_divisions_already_sent()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 3);
        army.LineFormation([North]);
        var orders = new List<ArmyOrder>();
        army.OrderChanged += (_, order) => orders.Add(order);

        // The first division gets (4, 1) and can be sent; the second gets (9, 1), has no route,
        // and the whole order is undone. This differs from a line formation, which would skip that
        // division.
        Assert.Throws<RouteNotFoundException>(() => army.OccupyCities([new Vector2Int(4, 1), new Vector2Int(9, 1)]));

        Assert.Equal(ArmyOrder.None, army.ArmyOrder);
        Assert.Equal([North], army.line!);
        Assert.All(army.GetDivisions(), d => Assert.Null(d.Transform.TargetPosition));
        // One None covers both the dropped formation and the failed order, and the later Cancel
        // adds nothing because no order is left.
        Assert.Equal([ArmyOrder.None], orders);
        army.Cancel();
        Assert.Equal([ArmyOrder.None], orders);
    }

    [Fact]
    public void Cancelling_without_an_order_raises_nothing_and_with_one_undoes_every_movement()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 2);
        var orders = new List<ArmyOrder>();
        army.OrderChanged += (_, order) => orders.Add(order);

        army.Cancel();
        Assert.Empty(orders);

        army.LineFormation([North]);
        army.Cancel();
        Assert.Equal([ArmyOrder.LineFormation, ArmyOrder.None], orders);
        Assert.All(army.GetDivisions(), d => Assert.False(d.Transform.IsMoving));
    }

    [Fact]
    public void A_change_of_membership_re_issues_the_order_from_the_first_tile()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 2);
        army.LineFormation([North, South]);
        Division newcomer = world.SpawnAlpha(2, 1);

        army.Attach([newcomer]);
        Assert.Equal([North, South, North], Targets(army));

        army.GetDivisions()[0].Army.DetachFromArmy();
        // Tiles are dealt again from the start for the two that remain, so the division that held
        // South now goes North and the newcomer goes South.
        Assert.Equal([North, South], Targets(army));
    }

    [Fact]
    public void Detaching_the_last_division_re_issues_the_order_for_none_then_the_army_leaves_its_country()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 1);
        army.OccupyCities([new Vector2Int(4, 1)]);
        var orders = new List<ArmyOrder>();
        army.OrderChanged += (_, order) => orders.Add(order);
        bool listedDuringReissue = false;
        // Records whether the country still listed the army at the moment the order was raised
        // again; the |= keeps a true result through later events.
        army.OrderChanged += (_, order) => listedDuringReissue |= order == ArmyOrder.OccupyCities && world.Alpha.ArmyGroup.Contains(army);

        army.GetDivisions()[0].Army.DetachFromArmy();

        // The re-issue cancels first and then sets the same order, even with no divisions to send.
        // The army leaves its country only after that, so handlers still find it there.
        Assert.Equal([ArmyOrder.None, ArmyOrder.OccupyCities], orders);
        Assert.True(listedDuringReissue);
        Assert.Empty(world.Alpha.ArmyGroup);
        Assert.Empty(army.Divisions);
    }

    [Fact]
    public void A_new_order_makes_attacking_divisions_leave_their_attack()
    {
        using var world = new DivisionWorld();
        Army army = ArmyOf(world, 1);
        Division division = army.GetDivisions()[0];
        // The battle state is set by hand, without a real attack, so the recorded departure can
        // only come from the new order.
        division.Battle = new DivisionGroundBattle(new Assets.Scripts.BattleSystems.GroundBattle(), DivisionBattleState.AttackingReserved);

        army.LineFormation([North]);

        Assert.Equal([division], world.Battles.LeftAttack);
    }

    /// <summary>
    /// Spawns the members on the same tile (1, 1) in list order, so position i in Targets belongs
    /// to the division spawned as number i.
    /// </summary>
    private static Army ArmyOf(DivisionWorld world, int divisions)
    {
        var members = new List<Division>();
        for (int i = 0; i < divisions; i++)
            members.Add(world.SpawnAlpha(1, 1));
        return new Army(world.Alpha.ID, members, world.Armies);
    }

    /// <summary>
    /// Reads targets in member order; a division that stands still yields null instead of being
    /// left out, which keeps the indexes aligned.
    /// </summary>
    private static Vector2Int?[] Targets(Army army) =>
        army.GetDivisions().Select(d => d.Transform.TargetPosition?.Coordinate).ToArray();
}
