/*
 * Checks what becomes of a landing once its voyage ends or is cancelled. Each test builds a
 * SeaWorld, sends divisions through its starter and then either runs the clock to the landing's
 * end step or calls the ender directly. The outcome depends on who owns the end points: own coasts
 * take the divisions, an enemy among them leads to a sea battle, and a country at peace sends them
 * back. The world sets statics, so it is disposed at the end of each test and the class shares the
 * "World statics" collection, whose tests xUnit does not run in parallel.
 */
using Assets.Scripts.BattleSystems;

namespace Quorvale.Tests.Warfare.Landings;

[Collection("World statics")]
public class LandingArrivalTests
{
    [Fact]
    public void A_landing_on_an_own_coast_lands_at_its_arrival_step_without_supply()
    {
        using var world = new SeaWorld();
        Division[] divisions = [world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0)];
        Landing landing = world.Send(world.At(2, 0), world.At(4, 0), divisions);
        var landed = new List<(Country, int, int)>();
        world.Manager.onDivisionLanded += (origin, provinces, landedDivisions) => landed.Add((origin, provinces.Count, landedDivisions.Count));

        // Stops one step short of the arrival, to show that the landing is still listed and
        // nothing has landed early.
        world.RunUntil(landing.endStep - 1);
        Assert.Single(world.Alpha.landings);
        Assert.Empty(world.At(4, 0).DivisionContainer.Divisions);

        world.NextStep();

        Assert.Empty(world.Alpha.landings);
        Assert.Equal([new Vector2Int(4, 0), new Vector2Int(3, 0), new Vector2Int(5, 0)], landing.endPoints);
        // Divisions are dealt to the end points in order, one each: the first to (4, 0), the
        // second to (3, 0), the third to (5, 0).
        Assert.Equal([divisions[0]], world.At(4, 0).DivisionContainer.Divisions);
        Assert.Equal([divisions[1]], world.At(3, 0).DivisionContainer.Divisions);
        Assert.Equal([divisions[2]], world.At(5, 0).DivisionContainer.Divisions);
        Assert.All(divisions, d => Assert.Equal(SupplyStatus.Lack, d.Supply.Status));
        Assert.Contains(world.Alpha, world.Map.SupplyPaths.DailyChangedSet);
        // The event is raised once for the whole landing, with three provinces and three
        // divisions, not once per division.
        Assert.Equal([(world.Alpha, 3, 3)], landed);
    }

    [Fact]
    public void Three_divisions_on_two_provinces_put_the_first_and_the_third_on_the_first()
    {
        using var world = new SeaWorld();
        Division[] divisions = [world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0)];
        Landing landing = world.Send(world.At(2, 0), world.At(4, 0), divisions);
        // Drops (5, 0), leaving two end points for three divisions.
        landing.endPoints.RemoveAt(2);

        // Ends the landing directly, without waiting for its end step; the clock has not moved.
        world.Ender.End(landing);

        // Dealing starts over when the end points run out: indexes 0, 1 and 2 over two points give
        // 0, 1 and 0, so (4, 0) holds two divisions.
        Assert.Equal([divisions[0], divisions[2]], world.At(4, 0).DivisionContainer.Divisions);
        Assert.Equal([divisions[1]], world.At(3, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void An_enemy_end_port_sends_the_landing_into_a_new_sea_battle()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 10);
        SeaWorld.Fleet(world.Beta, 4);
        Division division = world.Spawn(world.Alpha, 2, 0);
        // (8, 0) is Beta's port, and the war declared above is what turns the arrival into a
        // battle.
        Landing landing = world.Send(world.At(2, 0), world.At(8, 0), division);
        var started = new List<SeaBattle>();
        var joined = new List<(SeaBattle, Landing)>();
        world.Joiner.onNewSeaBattleStarted += started.Add;
        world.Joiner.onLandingJoined += (battle, l) => joined.Add((battle, l));

        world.RunUntil(landing.endStep);

        SeaBattle battle = Assert.IsType<SeaBattle>(war.seaBattle.Value);
        Assert.Equal([landing], battle.landings);
        Assert.Same(landing, battle.MainLanding);
        Assert.True(battle.IsActive);
        // The battle starts on the very step the voyage ends, with the landing's origin as the
        // attacker.
        Assert.Equal((world.Alpha.ID, world.Beta.ID, landing.endStep), (battle.attackingID, battle.defendingID, battle.startStep));
        Assert.Same(war, battle.Context);
        Assert.Equal([battle], started);
        Assert.Equal([(battle, landing)], joined);
        Assert.Equal(["seaBattle_started"], world.Notifications.Keys);
        // Both fleets are committed whole, 10 ships against 4, each allocated against the other
        // country.
        Assert.Equal(10, world.Alpha.shipBase.GetAllocationWith(world.Beta).Count);
        Assert.Equal(4, world.Beta.shipBase.GetAllocationWith(world.Alpha).Count);
        Assert.Empty(world.Alpha.landings);
        Assert.Empty(world.At(8, 0).DivisionContainer.Divisions);
        // While the battle runs the division stands neither on the end port nor back on the start
        // port.
        Assert.DoesNotContain(division, world.At(2, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_second_landing_of_the_war_joins_the_running_battle_after_the_first()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 10);
        SeaWorld.Fleet(world.Beta, 10);
        Landing first = world.Send(world.At(2, 0), world.At(8, 0), world.Spawn(world.Alpha, 2, 0));
        // Both landings leave the same port for the same enemy port, so they meet in the one
        // battle the war holds.
        Landing second = world.Send(world.At(2, 0), world.At(8, 0), world.Spawn(world.Alpha, 2, 0));
        var started = new List<SeaBattle>();
        world.Joiner.onNewSeaBattleStarted += started.Add;

        world.Ender.End(first);
        world.Ender.End(second);

        SeaBattle battle = war.seaBattle.Value!;
        Assert.Equal([first, second], battle.landings);
        Assert.Single(started);
        // The notification comes for each landing that joins, although the battle itself started
        // only once.
        Assert.Equal(["seaBattle_started", "seaBattle_started"], world.Notifications.Keys);
    }

    [Fact]
    public void An_own_end_port_with_an_enemy_neighbour_later_in_the_list_lands_nothing_and_fights_the_enemy()
    {
        using var world = new SeaWorld();
        War war = world.DeclareWar(world.Alpha, world.Beta);
        SeaWorld.Fleet(world.Alpha, 10);
        SeaWorld.Fleet(world.Beta, 10);
        Division division = world.Spawn(world.Alpha, 2, 0);
        Landing landing = world.Send(world.At(2, 0), world.At(5, 0), division);
        // (6, 0) is Beta's and is an end point only because the two are at war.
        Assert.Equal([new Vector2Int(5, 0), new Vector2Int(4, 0), new Vector2Int(6, 0)], landing.endPoints);

        world.Ender.End(landing);

        SeaBattle battle = war.seaBattle.Value!;
        Assert.Equal([landing], battle.landings);
        // The battle is fought against the war's enemy, although the end port itself is the origin's own.
        Assert.Equal((world.Alpha.ID, world.Beta.ID), (battle.attackingID, battle.defendingID));
        // One enemy end point is enough to hold back the whole landing, even from Alpha's own (5,
        // 0) and (4, 0).
        Assert.Empty(world.At(5, 0).DivisionContainer.Divisions);
        Assert.Empty(world.At(4, 0).DivisionContainer.Divisions);
        // An allocation against itself would mean that the owner of the end port had been taken
        // for the opponent.
        Assert.False(world.Alpha.shipBase.HasAllocationWith(world.Alpha));
    }

    [Fact]
    public void An_end_port_of_a_country_at_peace_brings_the_divisions_back_to_the_start_port()
    {
        using var world = new SeaWorld();
        Division division = world.Spawn(world.Alpha, 2, 0);
        // Gamma owns (13, 0) and no war is declared; the voyage may start all the same, and the
        // refusal comes on arrival.
        Landing landing = world.Send(world.At(2, 0), world.At(13, 0), division);

        world.RunUntil(landing.endStep);

        Assert.Empty(world.Alpha.landings);
        Assert.Equal([division], world.At(2, 0).DivisionContainer.Divisions);
        Assert.Empty(world.At(13, 0).DivisionContainer.Divisions);
        // A return that finds the start port still in Alpha's hands is silent.
        Assert.Empty(world.Notifications.Keys);
    }

    [Fact]
    public void Cancelling_at_sea_brings_the_divisions_back_at_once()
    {
        using var world = new SeaWorld();
        Division division = world.Spawn(world.Alpha, 2, 0);
        Landing landing = world.Send(world.At(2, 0), world.At(13, 0), division);

        Assert.True(world.Ender.TryCancel(landing));

        Assert.Empty(world.Alpha.landings);
        Assert.Equal([division], world.At(2, 0).DivisionContainer.Divisions);
        // Runs past the planned arrival, to show that the cancelled landing is not handled a
        // second time.
        world.RunUntil(landing.endStep + 1);
        Assert.Equal([division], world.At(2, 0).DivisionContainer.Divisions);
    }
}
