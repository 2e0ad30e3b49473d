/*
 * Tests the step that fights battles: whom an attacker strikes, whether a seed repeats its result,
 * how a missing division is handled, and whether battles of several wars are fought. The random
 * source is passed into BattleWorld, so a scripted one can force a target and a seeded one can
 * replay a fight. Results are read from the divisions' organisation and from onCombatEnded.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Warfare.Battles;

[Collection("World statics")]
public class GroundBattleHandlerTests
{
    [Fact]
    public void Each_attacker_strikes_the_defender_the_random_source_picks()
    {
        using var world = new BattleWorld(new ScriptedRandom(1));
        Division first = world.Spawn(world.Beta, 6, 1);
        Division second = world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));

        world.Handler.SteplyUpdate();

        // Index 1 selects the second defender, so the first must keep exactly its full
        // organisation.
        Assert.Equal(1f, first.Health.OrganizationPercent);
        Assert.True(second.Health.OrganizationPercent < 1f);
    }

    [Fact]
    public void The_same_seed_fights_the_same_battle()
    {
        // Fight builds and disposes its own world, so the seed is what the two runs share, and the
        // floats must match exactly.
        Assert.Equal(Fight(seed: 11), Fight(seed: 11));
    }

    [Fact]
    public void A_front_line_uid_without_a_division_is_skipped_with_an_error()
    {
        using var world = new BattleWorld();
        Division defender = world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];
        // The unknown uid goes in front of the real attacker, so the defender's loss below shows
        // that the loop carries on after the error.
        battle.attackingSide.frontlineDivisions.Insert(0, 424_242);
        using var log = Log.Capture();

        world.Handler.Handle(battle);

        string error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.Equal($"some division division doesn't exist: attacking:(424242) or defending:({defender.UID})", error);
        Assert.True(defender.Health.OrganizationPercent < 1f);
    }

    [Fact]
    public void Battles_of_every_war_are_fought_each_step()
    {
        using var world = new BattleWorld();
        var second = new War { attackingID = world.Beta.ID, defendingID = world.Alpha.ID };
        world.Diplomacy.Data.wars.Add(second);
        Division betaDefender = world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        Division alphaDefender = world.Spawn(world.Alpha, 4, 1);
        world.AttacksManager.Attack(second, world.Spawn(world.Beta, 5, 1), world.At(4, 1));
        var fought = new List<GroundBattle>();
        world.Handler.onCombatEnded += fought.Add;

        world.Handler.SteplyUpdate();

        // The order follows the wars list, to which the second war was added last.
        Assert.Equal([world.War.groundBattles[0], second.groundBattles[0]], fought);
        Assert.True(betaDefender.Health.OrganizationPercent < 1f);
        Assert.True(alphaDefender.Health.OrganizationPercent < 1f);
    }

    private static List<float> Fight(int seed)
    {
        using var world = new BattleWorld(new SeededRandom(seed));
        var divisions = new List<Division>();
        // Different starting organisations (0.6, 0.7, 0.8) make the result depend on which
        // defender is struck.
        for (int i = 0; i < 3; i++)
            divisions.Add(world.Spawn(world.Beta, 6, 1, organization: 0.6f + 0.1f * i));
        for (int i = 0; i < 3; i++)
            divisions.Add(world.AttackFrom(5, 1, world.At(6, 1)));
        for (int step = 0; step < 5; step++)
            world.Handler.SteplyUpdate();
        return divisions.Select(d => d.Health.OrganizationPercent).ToList();
    }

    /// <summary>Always draws the same index (clamped to the range).</summary>
    private sealed class ScriptedRandom(int index) : IRandomSource
    {
        public float Value => 0f;

        /// <summary>
        /// maxExclusive - 1 is the last valid index: a scripted 1 gives 1 for two candidates and 0
        /// for one. Range(0, 0) would make Clamp throw, since its maximum falls below its minimum.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => System.Math.Clamp(index, minInclusive, maxExclusive - 1);

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
    }
}
