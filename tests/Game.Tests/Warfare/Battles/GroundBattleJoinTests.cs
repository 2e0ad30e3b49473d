/*
 * Tests how divisions enter and leave a ground battle through the attacks manager and the joiner.
 * The first attack on a province creates the battle and draws in the province's defenders; a side
 * fills its front line up to a weight budget and puts the others in reserve. Later attackers join
 * the same battle and may add a direction, which raises the budget. A division leaves by an
 * explicit call, a new route, deletion or being drawn into another battle, and the battle ends
 * once a side has no front line left.
 */
using Assets.Scripts.BattleSystems;

namespace Quorvale.Tests.Warfare.Battles;

/// <summary>
/// GroundAttacksManager.Instance is static, so tests that build a BattleWorld must not run at the
/// same time; the shared collection name makes xUnit run them in turn.
/// </summary>
[Collection("World statics")]
public class GroundBattleJoinTests
{
    [Fact]
    public void A_new_battle_takes_the_province_defenders_within_the_budget()
    {
        using var world = new BattleWorld();
        Province target = world.At(6, 1);
        Division[] defenders = [.. Enumerable.Range(0, 4).Select(_ => world.Spawn(world.Beta, 6, 1))];
        var started = new List<GroundBattle>();
        world.AttacksManager.onGroundBattleStarted += started.Add;

        Division attacker = world.AttackFrom(5, 1, target);

        GroundBattle battle = Assert.Single(world.War.groundBattles);
        Assert.Equal([battle], started);
        Assert.Same(battle, target.DefendingGB);
        Assert.Equal((world.Alpha.ID, world.Beta.ID), (battle.attackingID, battle.defendingID));
        Assert.Equal([new Vector2Int(5, 1)], battle.attackingSides);
        Assert.Equal(new Vector2Int(6, 1), battle.defendingCoordinate);
        // The budget with one direction is 100: three of these divisions fit and the fourth would
        // exceed it, so it goes to the reserve.
        Assert.Equal(defenders[..3].Select(d => d.UID), battle.defendingSide.FrontlineDivisionUIDs);
        Assert.Equal([defenders[3].UID], battle.defendingSide.ReserveDivisionUIDs);
        Assert.Equal([attacker.UID], battle.attackingSide.FrontlineDivisionUIDs);
        Assert.Equal(DivisionBattleState.DefendingReserved, defenders[3].Battle!.State);
        Assert.Equal(DivisionBattleState.Attacking, attacker.Battle!.State);
        Assert.Same(battle, attacker.Battle.GroundBattle);
    }

    [Fact]
    public void Defenders_join_best_kept_first_and_ties_keep_the_province_order()
    {
        using var world = new BattleWorld();
        Division worn = world.Spawn(world.Beta, 6, 1, health: 0.5f, organization: 0.5f);
        // This division and the next have 0.9 and 0.7 swapped between health and organisation, so
        // they rank equal and spawn order decides, while worn, spawned first, drops to last.
        Division firstFresh = world.Spawn(world.Beta, 6, 1, health: 0.9f, organization: 0.7f);
        Division secondFresh = world.Spawn(world.Beta, 6, 1, health: 0.7f, organization: 0.9f);
        Division best = world.Spawn(world.Beta, 6, 1);

        world.AttackFrom(5, 1, world.At(6, 1));

        GroundBattle battle = world.War.groundBattles[0];
        Assert.Equal([best.UID, firstFresh.UID, secondFresh.UID], battle.defendingSide.FrontlineDivisionUIDs);
        Assert.Equal([worn.UID], battle.defendingSide.ReserveDivisionUIDs);
    }

    [Fact]
    public void A_division_heavier_than_the_budget_waits_in_the_reserve_and_the_battle_is_lost()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        Division attacker = world.AttackFrom(5, 1, world.At(6, 1), template: BattleWorld.Heavy);
        GroundBattle battle = world.War.groundBattles[0];
        // The battle is created although its sole attacker does not fit. The reserve is not called
        // forward, so the next step finds no attacking front line and ends it.
        Assert.Equal([attacker.UID], battle.attackingSide.ReserveDivisionUIDs);
        Assert.Empty(battle.attackingSide.FrontlineDivisionUIDs);

        world.Handler.SteplyUpdate();

        Assert.Equal([battle], world.Ended);
        Assert.Empty(world.War.groundBattles);
        Assert.Null(world.At(6, 1).DefendingGB);
        Assert.Null(attacker.Battle);
    }

    [Fact]
    public void A_second_direction_raises_the_budget_for_later_divisions_only()
    {
        using var world = new BattleWorld();
        for (int i = 0; i < 4; i++)
            world.Spawn(world.Beta, 6, 0);
        Province target = world.At(6, 0);
        var added = new List<Vector2Int>();
        // Subscribed before the first attack, so the single entry expected below also shows that
        // the opening direction is not reported.
        world.Joiner.onAttackingSideAdded += (_, tile) => added.Add(tile);

        Division[] front = [.. Enumerable.Range(0, 3).Select(_ => world.AttackFrom(5, 0, target))];
        // Three attackers have filled the budget of 100. This one is placed before its own
        // direction counts and lands in reserve; after that the budget is 120, so the next one
        // fits.
        Division reserved = world.AttackFrom(5, 1, target);
        Division late = world.AttackFrom(5, 1, target);

        GroundBattle battle = world.War.groundBattles[0];
        Assert.Equal([new Vector2Int(5, 0), new Vector2Int(5, 1)], battle.attackingSides);
        Assert.Equal([new Vector2Int(5, 1)], added);
        Assert.Equal([.. front.Select(d => d.UID), late.UID], battle.attackingSide.FrontlineDivisionUIDs);
        // The raised budget does not bring the waiting division forward.
        Assert.Equal([reserved.UID], battle.attackingSide.ReserveDivisionUIDs);
        // The defenders joined under the budget of one direction.
        Assert.Equal(3, battle.defendingSide.FrontlineDivisionUIDs.Count);
    }

    [Fact]
    public void Only_the_battles_attacker_joins_it()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];
        // Gamma shares the attackers' cell, but the battle's attacker is Alpha, so the call below
        // brings neither a join nor a second battle.
        Division ally = world.Spawn(world.Gamma, 5, 1);

        world.AttacksManager.Attack(world.War, ally, world.At(6, 1));

        Assert.Null(ally.Battle);
        Assert.Single(battle.attackingSide.FrontlineDivisionUIDs);
        Assert.Single(world.War.groundBattles);
    }

    [Fact]
    public void A_division_of_another_country_handed_to_the_defence_is_destroyed()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        Division stranger = world.Spawn(world.Gamma, 6, 1);

        // The stranger stands on the defended province but belongs to neither side, so it is
        // removed from its country and the province instead of taking a place.
        world.Joiner.ToDefending(world.War.groundBattles[0], stranger);

        Assert.False(world.Gamma.Divisions.ContainsKey(stranger.UID));
        Assert.DoesNotContain(stranger, world.At(6, 1).DivisionContainer.Divisions);
        Assert.Single(world.War.groundBattles[0].defendingSide.FrontlineDivisionUIDs);
    }

    [Fact]
    public void Leaving_the_last_attacker_of_a_cell_ends_that_direction_and_the_last_one_the_battle()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 0);
        Province target = world.At(6, 0);
        Division fromWest = world.AttackFrom(5, 0, target);
        Division fromSouth = world.AttackFrom(5, 1, target);
        GroundBattle battle = world.War.groundBattles[0];
        var ended = new List<Vector2Int>();
        world.AttacksManager.onAttackingSideEnd += (_, tile) => ended.Add(tile);
        var undone = new List<Division>();
        // Leaving a battle also cancels the division's route, which this event makes visible.
        fromWest.Transform.OnDivisionPathUndid += undone.Add;

        world.AttacksManager.Leave(battle, fromWest);

        Assert.Equal([new Vector2Int(5, 0)], ended);
        Assert.Equal([new Vector2Int(5, 1)], battle.attackingSides);
        Assert.Equal([fromWest], undone);
        Assert.Null(fromWest.Battle);
        // The attacker from (5, 1) still holds the front line, so losing one direction does not
        // end the battle.
        Assert.Empty(world.Ended);

        world.AttacksManager.Leave(battle, fromSouth);

        Assert.Equal([battle], world.Ended);
        Assert.Equal([new Vector2Int(5, 0), new Vector2Int(5, 1)], ended);
    }

    [Fact]
    public void A_new_route_takes_an_attacker_out_of_its_battle()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        // Two attackers are needed: with one, the new route would empty the front line and end the
        // battle.
        Division second = world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];

        second.Transform.SetPath(world.At(4, 1));

        Assert.Null(second.Battle);
        Assert.DoesNotContain(second.UID, battle.attackingSide.FrontlineDivisionUIDs);
        Assert.Single(world.War.groundBattles);
    }

    [Fact]
    public void A_defender_attacking_elsewhere_leaves_that_battle_first_which_may_end_it()
    {
        using var world = new BattleWorld();
        // Beta's division on (6, 1) attacks Alpha's (5, 1) in a war of its own.
        var counterWar = new War { attackingID = world.Beta.ID, defendingID = world.Alpha.ID };
        world.Diplomacy.Data.wars.Add(counterWar);
        world.Spawn(world.Alpha, 5, 1);
        Division beta = world.Spawn(world.Beta, 6, 1);
        world.AttacksManager.Attack(counterWar, beta, world.At(5, 1));
        GroundBattle elsewhere = counterWar.groundBattles[0];

        // This attack pulls Beta's division into the defence of (6, 1). It first leaves the battle
        // it was attacking in, and since it was the sole attacker there, that battle ends.
        world.AttackFrom(5, 1, world.At(6, 1));

        Assert.Equal([elsewhere], world.Ended);
        Assert.Empty(counterWar.groundBattles);
        GroundBattle defended = world.War.groundBattles[0];
        Assert.Same(defended, beta.Battle!.GroundBattle);
        Assert.Equal(DivisionBattleState.Defending, beta.Battle.State);
    }

    [Fact]
    public void A_destroyed_division_leaves_its_side()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        Division reserveDefender = world.Spawn(world.Beta, 6, 1, template: BattleWorld.Heavy);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];

        // Deletion takes the division out of the reserve without a call to Leave. The front line
        // is untouched, so the battle goes on.
        reserveDefender.Delete();

        Assert.Empty(battle.defendingSide.ReserveDivisionUIDs);
        Assert.Single(world.War.groundBattles);
    }

    [Fact]
    public void Removing_a_division_in_no_line_is_refused()
    {
        using var world = new BattleWorld();
        Division division = world.Spawn(world.Beta, 6, 1);
        // A side built on its own has both lines empty, so Remove finds the division in neither
        // and throws rather than ignoring the call.
        var side = new GroundBattleSide();

        var failure = Assert.Throws<InvalidOperationException>(() => side.Remove(division));

        Assert.Equal("Ground battle has not frontline and not reserved. It is not support", failure.Message);
    }

    [Fact]
    public void A_second_attacks_manager_is_refused()
    {
        using var world = new BattleWorld();
        var second = new GroundAttacksManager();

        // Constructing a second manager is allowed; Initialize refuses it because the world's own
        // manager is already registered, and Instance must keep pointing to that one.
        var failure = Assert.Throws<InvalidOperationException>(second.Initialize);

        Assert.Equal("CountrySystem is already exist", failure.Message);
        Assert.Same(world.AttacksManager, GroundAttacksManager.Instance);
    }
}
