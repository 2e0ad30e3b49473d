/*
 * Checks what LandingStarter does when divisions set out: which of them leave, what the Landing
 * records and what is left behind on the map. The tests call TryStart directly when the result
 * itself matters, and otherwise use Send, which asserts success and returns the newest landing of
 * the start port's country. A successful start takes the divisions off their province, path and
 * army but keeps them in their country.
 */
using Assets.Scripts.BattleSystems;

namespace Quorvale.Tests.Warfare.Landings;

[Collection("World statics")]
public class LandingStartTests
{
    [Fact]
    public void Starting_takes_the_divisions_off_the_map_and_records_the_voyage()
    {
        using var world = new SeaWorld();
        world.DeclareWar(world.Alpha, world.Beta);
        Division first = world.Spawn(world.Alpha, 2, 0);
        Division second = world.Spawn(world.Alpha, 2, 0);
        var army = new Army(world.Alpha.ID, [first, second], world.Armies);
        // Gives the division a path, so that the cleared target position checked below means
        // something.
        first.Transform.SetPath(world.At(4, 1));
        // Moves only the clock, without the landing and battle handlers, so that the start step is
        // 1 and not the initial 0.
        Global.Game!.NextStep();
        var started = new List<Landing>();
        world.Starter.onLandingStarted += started.Add;

        LandingStartingResult result = world.Starter.TryStart([first.UID, second.UID], world.At(2, 0), world.At(8, 0));

        Assert.Equal(LandingStartingResult.Success, result);
        Landing landing = Assert.Single(world.Alpha.landings);
        Assert.Equal([landing], started);
        Assert.Equal([first.UID, second.UID], landing.landingDivisions);
        // The voyage takes 50 days of 4 steps, so it starts at step 1 and ends at step 201.
        Assert.Equal((1u, 1u + 50 * SeaWorld.StepsInDay), (landing.startStep, landing.endStep));
        Assert.Equal(new Vector2Int(2, 0), landing.startPoint);
        // The end port, then its coastal neighbours the landing may enter, the last neighbour first.
        Assert.Equal([new Vector2Int(8, 0), new Vector2Int(7, 0), new Vector2Int(9, 0)], landing.endPoints);
        Assert.Empty(world.At(2, 0).DivisionContainer.Divisions);
        Assert.Null(first.Transform.TargetPosition);
        Assert.False(first.Army.IsAttached);
        // The army is gone from the group once both of its divisions have left it.
        Assert.DoesNotContain(army, world.Alpha.ArmyGroup);
        // Being at sea does not remove a division from its country, where the landing finds it
        // again by UID.
        Assert.Same(first, world.Alpha.Divisions[first.UID]);
    }

    [Fact]
    public void End_points_the_country_may_not_enter_are_left_out()
    {
        using var world = new SeaWorld();
        Division division = world.Spawn(world.Alpha, 2, 0);

        Landing landing = world.Send(world.At(2, 0), world.At(5, 0), division);

        // (6, 0) is Beta's and the two are at peace; (4, 0) is Alpha's own.
        Assert.Equal([new Vector2Int(5, 0), new Vector2Int(4, 0)], landing.endPoints);
        // This shorter voyage takes 7 days, which is 28 steps.
        Assert.Equal(7u * SeaWorld.StepsInDay, landing.endStep - landing.startStep);
    }

    [Fact]
    public void Divisions_in_a_ground_battle_stay_behind()
    {
        using var world = new SeaWorld();
        Division fighting = world.Spawn(world.Alpha, 2, 0);
        Division leaving = world.Spawn(world.Alpha, 2, 0);
        // The battle is set straight on the division, as the starter looks at the division's own
        // state.
        fighting.Battle = new DivisionGroundBattle(new GroundBattle(), DivisionBattleState.Defending);

        Landing landing = world.Send(world.At(2, 0), world.At(13, 0), fighting, leaving);

        // The start still succeeds with whoever is free; the fighting division is skipped and
        // keeps its place.
        Assert.Equal([leaving.UID], landing.landingDivisions);
        Assert.Equal([fighting], world.At(2, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_landing_of_divisions_all_in_battle_starts_nothing()
    {
        using var world = new SeaWorld();
        Division fighting = world.Spawn(world.Alpha, 2, 0);
        fighting.Battle = new DivisionGroundBattle(new GroundBattle(), DivisionBattleState.Defending);
        var started = new List<Landing>();
        world.Starter.onLandingStarted += started.Add;

        LandingStartingResult result = world.Starter.TryStart([fighting.UID], world.At(2, 0), world.At(13, 0));

        // With nobody free the result says so, and neither a landing nor an event is produced.
        Assert.Equal(LandingStartingResult.AllDivisionsOnBattle, result);
        Assert.Empty(world.Alpha.landings);
        Assert.Empty(started);
    }

    [Fact]
    public void An_unknown_division_fails_before_any_division_leaves()
    {
        using var world = new SeaWorld();
        Division division = world.Spawn(world.Alpha, 2, 0);
        Division foreign = world.Spawn(world.Beta, 8, 0);

        // UIDs are looked up among the divisions of the start port's country, so Beta's is unknown
        // there. It comes second on purpose: looking up and hiding one by one would already have
        // taken the first division off the map.
        Assert.Throws<KeyNotFoundException>(() => world.Starter.TryStart([division.UID, foreign.UID], world.At(2, 0), world.At(13, 0)));

        Assert.Equal([division], world.At(2, 0).DivisionContainer.Divisions);
        Assert.Empty(world.Alpha.landings);
    }

    [Fact]
    public void Hiding_the_last_division_of_a_sea_platform_removes_the_platform()
    {
        using var world = new SeaWorld();
        world.Map.SeaPlatforms.Set(new Vector2Int(8, -1), world.Alpha);
        Division division = world.Spawn(world.Alpha, 8, -1);

        world.Starter.HideDivision(division);

        // A platform exists only to carry divisions, so hiding the only one takes the platform
        // away too.
        Assert.Null(world.Map.SeaPlatforms.Get(new Vector2Int(8, -1)));
    }
}
