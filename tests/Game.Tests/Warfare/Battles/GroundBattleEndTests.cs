/*
 * Tests how a ground battle finishes: by rout, by destruction, by a direct call to the ender, or
 * by the last front-line attacker leaving. A test builds a BattleWorld, spawns Beta divisions on a
 * province, has Alpha divisions attack it, and then runs a step of the handler or calls the
 * retreat, ender or losses object itself. Defenders are spawned before the attack, because the
 * battle takes them from the province as it starts. The world's Ended list records finished
 * battles, and the war's totals show whether their losses were carried over.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Statistics;

namespace Quorvale.Tests.Warfare.Battles;

[Collection("World statics")]
public class GroundBattleEndTests
{
    [Fact]
    public void A_defender_routed_by_a_strike_retreats_and_the_battle_ends_at_once()
    {
        using var world = new BattleWorld();
        // An organisation of 0.1 is below the 0.2125 that one strike between equal divisions
        // takes, so a single step is enough to rout the defender.
        Division defender = world.Spawn(world.Beta, 6, 1, organization: 0.1f);
        Division attacker = world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];
        var fought = new List<GroundBattle>();
        world.Handler.onCombatEnded += fought.Add;

        world.Handler.SteplyUpdate();

        Assert.Equal([battle], world.Ended);
        // A battle that ends during the step is reported through Ended and not also through
        // onCombatEnded.
        Assert.Empty(fought);
        Assert.Empty(world.War.groundBattles);
        Assert.Null(world.At(6, 1).DefendingGB);
        Assert.Null(defender.Battle);
        Assert.Null(attacker.Battle);
        // The first neighbour of (6, 1) in neighbour order that Beta owns; the retreat restores some organisation.
        Assert.Equal(new Vector2Int(7, 2), defender.Transform.CurrentPosition);
        Assert.Equal(0.35f, defender.Health.OrganizationPercent, 1e-6f);
        // The strike (21 soldiers) and the retreat (0.005 of the health) are the war's defender's losses.
        Assert.Equal(21ul + 50ul, battle.defendingLosses.Casualties);
        Assert.Equal(battle.defendingLosses.Casualties, world.War.defendingLoses.Casualties);
        Assert.Equal(battle.attackingLosses.Casualties, world.War.attackingLoses.Casualties);
        Assert.NotEqual(0ul, world.War.attackingLoses.Casualties);
    }

    [Fact]
    public void A_destroyed_defender_ends_the_battle_and_its_last_losses_reach_the_war()
    {
        using var world = new BattleWorld();
        // At health 0.001 the protection is 4 × 0.001 = 0.004, so the computed loss is many times
        // the health left and the strike kills.
        Division defender = world.Spawn(world.Beta, 6, 1, health: 0.001f);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];

        world.Handler.SteplyUpdate();

        Assert.False(world.Beta.Divisions.ContainsKey(defender.UID));
        Assert.Equal([battle], world.Ended);
        // The killing blow counts the soldiers of the 0.001 health the division had, not of the far larger loss.
        Assert.Equal((ulong)(BattleWorld.Soldiers * 0.001f), battle.defendingLosses.Casualties);
        Assert.Equal(battle.defendingLosses.Casualties, world.War.defendingLoses.Casualties);
    }

    [Fact]
    public void A_battle_with_both_front_lines_standing_reports_its_step()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];
        var fought = new List<GroundBattle>();
        world.Handler.onCombatEnded += fought.Add;

        // Two steps leave both sides standing: from 1, the defender loses about 0.21 organisation
        // a step and the attacker about 0.30.
        world.Handler.SteplyUpdate();
        world.Handler.SteplyUpdate();

        Assert.Equal([battle, battle], fought);
        Assert.Empty(world.Ended);
        // The battle already has losses of its own here; they are carried over to the war when it
        // ends.
        Assert.Equal(0ul, world.War.defendingLoses.Casualties);
    }

    [Fact]
    public void The_attackers_win_sends_the_defending_reserve_back_and_releases_the_attackers()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        Division reserve = world.Spawn(world.Beta, 6, 1, template: BattleWorld.Heavy);
        Division attacker = world.AttackFrom(5, 1, world.At(6, 1));
        Division attackerReserve = world.AttackFrom(5, 1, world.At(6, 1), template: BattleWorld.Heavy);
        GroundBattle battle = world.War.groundBattles[0];
        var removed = new List<Division>();
        // Both events feed one list, so the assertion below also fixes the order: front line
        // released first, then reserve.
        battle.attackingSide.onFrontlineRemoved += removed.Add;
        battle.attackingSide.onReserveRemoved += removed.Add;

        // The win is declared by hand while the defending front line still stands, so no strike
        // has changed anyone's health before the checks.
        world.Ender.AttackingWin(battle);

        Assert.Equal([battle], world.Ended);
        Assert.Equal(new Vector2Int(7, 2), reserve.Transform.CurrentPosition);
        // A reserve falls back without the 0.005 health that a front-line retreat costs.
        Assert.Equal(1f, reserve.Health.HealthPercent);
        Assert.Equal([attacker, attackerReserve], removed);
        Assert.Null(attacker.Battle);
        Assert.Null(attackerReserve.Battle);
        Assert.Empty(battle.attackingSide.FrontlineDivisionUIDs);
        Assert.Empty(battle.defendingSide.ReserveDivisionUIDs);
    }

    [Fact]
    public void The_defenders_win_makes_the_attacking_reserve_leave()
    {
        using var world = new BattleWorld();
        Division defender = world.Spawn(world.Beta, 6, 1);
        Division attacker = world.AttackFrom(5, 1, world.At(6, 1));
        Division attackerReserve = world.AttackFrom(5, 1, world.At(6, 1), template: BattleWorld.Heavy);
        GroundBattle battle = world.War.groundBattles[0];

        // Leave takes out the sole front-line attacker. The Heavy one in reserve cannot carry the
        // fight on, so the battle goes to the defenders.
        world.AttacksManager.Leave(battle, attacker);

        Assert.Equal([battle], world.Ended);
        Assert.Null(attackerReserve.Battle);
        Assert.Equal(1f, attackerReserve.Health.HealthPercent);
        // The attackers' reserve stays on the cell it attacked from, unlike a beaten defending
        // reserve, which has to move.
        Assert.Equal(new Vector2Int(5, 1), attackerReserve.Transform.CurrentPosition);
        Assert.Null(defender.Battle);
        Assert.Empty(battle.defendingSide.FrontlineDivisionUIDs);
    }

    [Fact]
    public void A_battle_ended_for_the_defenders_ends_once_when_the_attackers_divisions_are_deleted()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        world.AttackFrom(5, 1, world.At(6, 1), template: BattleWorld.Heavy);
        GroundBattle battle = world.War.groundBattles[0];

        world.Ender.DefendingWin(battle);
        // ToArray copies the divisions first, so Delete can take them out of the country without
        // disturbing the loop.
        foreach (Division division in world.Alpha.Divisions.Values.ToArray())
            division.Delete();
        // Neither the deletions nor these repeated calls may report the finished battle again,
        // even though the second one names the other winner.
        world.Ender.DefendingWin(battle);
        world.Ender.AttackingWin(battle);

        Assert.Equal([battle], world.Ended);
    }

    [Fact]
    public void A_front_line_defender_that_its_retreat_destroys_goes_no_further()
    {
        using var world = new BattleWorld();
        // Health 0.004 is below the retreat cost of 0.005, so the cost is cut to 0.004 and uses up
        // the whole division.
        Division defender = world.Spawn(world.Beta, 6, 1, health: 0.004f);
        world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];
        Assert.Contains(defender.UID, battle.defendingSide.FrontlineDivisionUIDs);

        world.Retreat.DefendingRetreat(battle, defender);

        Assert.False(world.Beta.Divisions.ContainsKey(defender.UID));
        Assert.DoesNotContain(defender.UID, battle.defendingSide.FrontlineDivisionUIDs);
        Assert.Equal((ulong)(BattleWorld.Soldiers * 0.004f), battle.defendingLosses.Casualties);
        // A surviving defender would have gone to (7, 2), so the empty container shows that the
        // move was not made.
        Assert.Empty(world.At(7, 2).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_defender_without_a_province_to_fall_back_to_is_captured()
    {
        using var world = new BattleWorld();
        // With these five neighbours handed to Alpha and the attack coming from (5, 1), Beta has
        // no province next to (6, 1).
        foreach (Vector2Int cell in new[] { new Vector2Int(7, 2), new Vector2Int(7, 0), new Vector2Int(6, 2), new Vector2Int(6, 0), new Vector2Int(7, 1) })
            BattleWorld.Transfer(world.At(cell.x, cell.y), world.Alpha);
        Division defender = world.Spawn(world.Beta, 6, 1, health: 0.6f);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];

        world.Retreat.DefendingRetreat(battle, defender);

        Assert.False(world.Beta.Divisions.ContainsKey(defender.UID));
        // 0.005 on the way out of the front line, then the whole remaining 0.595.
        ulong expected = (ulong)(BattleWorld.Soldiers * 0.005f) + (ulong)(BattleWorld.Soldiers * (0.6f - 0.005f));
        // The two losses are truncated to whole soldiers one at a time, so the expected sum casts
        // twice; one cast over 0.6 could differ by a soldier.
        Assert.Equal(expected, battle.defendingLosses.Casualties);
        Assert.Equal([battle], world.Ended);
        // The capture is counted before the division's leaving ends the battle, so the war has it too.
        Assert.Equal(expected, world.War.defendingLoses.Casualties);
    }

    [Fact]
    public void Of_two_equally_held_neighbours_the_first_in_neighbour_order_receives_the_defender()
    {
        using var world = new BattleWorld();
        // This leaves (7, 0) and (6, 2), which get one Beta division each below, so the garrisons
        // tie and neighbour order decides.
        foreach (Vector2Int cell in new[] { new Vector2Int(7, 2), new Vector2Int(6, 0), new Vector2Int(7, 1) })
            BattleWorld.Transfer(world.At(cell.x, cell.y), world.Alpha);
        world.Spawn(world.Beta, 7, 0);
        world.Spawn(world.Beta, 6, 2);
        Division defender = world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));

        world.Retreat.DefendingRetreat(world.War.groundBattles[0], defender);

        Assert.Equal(new Vector2Int(7, 0), defender.Transform.CurrentPosition);
        Assert.Contains(defender, world.At(7, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_battle_attacked_by_the_wars_defender_books_its_losses_crosswise()
    {
        using var world = new BattleWorld();
        // Beta attacks here although it is the war's defender. Context links the battle to the
        // war, since it is not added to the war's list.
        var battle = new GroundBattle { attackingID = world.Beta.ID, defendingID = world.Alpha.ID, Context = world.War };
        battle.attackingLosses.SufferLosses(300);
        battle.defendingLosses.SufferLosses(40);
        world.War.attackingLoses.SufferLosses(1);

        world.Losses.SyncToWar(battle);

        // Alpha defends this battle but is the war's attacker, so its 40 are added to the 1
        // already booked: 40 + 1 = 41.
        Assert.Equal(41ul, world.War.attackingLoses.Casualties);
        Assert.Equal(300ul, world.War.defendingLoses.Casualties);
    }

    [Fact]
    public void The_losses_counter_stops_listening_when_disposed()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        Division attacker = world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];
        // These 5 casualties would reach the war at the battle's end if the counter were still
        // subscribed.
        battle.attackingLosses.SufferLosses(5);
        world.Losses.Dispose();

        world.AttacksManager.Leave(battle, attacker);

        Assert.Equal([battle], world.Ended);
        Assert.Equal(0ul, world.War.attackingLoses.Casualties);
    }
}
