/*
 * Checks the numbers behind a ground battle against hand-worked values. The formulas form a chain:
 * the two divisions give a damage, damage over protection gives the organisation loss, a hundredth
 * of that is the health loss, and the health loss becomes casualties. Several tests call
 * Calculate.GroundBattles directly on spawned divisions, while two run the handler to see the same
 * figures applied in a battle. The formulas for damage and protection are given Global.Game, so a
 * BattleWorld is built before they are called.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Battles;

[Collection("World statics")]
public class GroundBattleFormulaTests
{
    /// <summary>
    /// Fits organisation values; health losses are a hundredth as large, so several checks on them
    /// use tighter limits.
    /// </summary>
    private const float Tolerance = 1e-5f;

    [Fact]
    public void The_first_strike_of_two_equal_divisions()
    {
        using var world = new BattleWorld();
        Division attacker = world.Spawn(world.Alpha, 5, 1);
        Division defender = world.Spawn(world.Beta, 6, 1);

        float protection = Calculate.GroundBattles.GetProtection(defender, isCounterAttack: false, Global.Game);
        float damage = Calculate.GroundBattles.GetDamage(attacker, defender, isCounterAttack: false, Global.Game);
        float organizationLoss = Calculate.GroundBattles.GetOrganizationDelta(damage, protection);
        float healthLoss = Calculate.GroundBattles.GetHealthDelta(organizationLoss);

        Assert.Equal(4f, protection, Tolerance);
        // raw = 10 × 0.25 + 0.75 × 20 = 17.5; a tenth of it plus half of what it exceeds 4 by.
        Assert.Equal(17.5f * 0.1f + (17.5f - 4f) * 0.5f, damage, Tolerance);
        Assert.Equal(8.5f, damage, Tolerance);
        // 8.5 / 4 × 0.1 = 0.2125, and a hundredth of it is the health loss of 0.002125.
        Assert.Equal(0.2125f, organizationLoss, Tolerance);
        Assert.Equal(0.002125f, healthLoss, 1e-7f);
        Assert.Equal(21ul, Calculate.MilitaryLosses.GroundBattleLosses(healthLoss, defender.Template));
    }

    [Fact]
    public void A_step_of_fighting_applies_the_strike_and_the_counter_strike()
    {
        using var world = new BattleWorld();
        Division defender = world.Spawn(world.Beta, 6, 1);
        Division attacker = world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];

        world.Handler.Handle(battle);

        Assert.Equal(1f - 0.2125f, defender.Health.OrganizationPercent, Tolerance);
        Assert.Equal(1f - 0.002125f, defender.Health.HealthPercent, 1e-6f);
        Assert.Equal(21ul, battle.defendingLosses.Casualties);
        // The counter-strike: the struck defender's coefficient is its health, the attacker's protection 4 × 0.75.
        float raw = 17.5f * (1f - 0.002125f);
        // With a protection of 3 the attacker loses about 8.98 / 3 × 0.1 = 0.299. Had the
        // counter-strike used the defender's health from before the strike, raw would be 17.5 and
        // the loss 0.3, so this also pins the order of the two blows.
        float counterDamage = raw * 0.1f + (raw - 3f) * 0.5f;
        float counterLoss = counterDamage / 3f * 0.1f;
        Assert.Equal(1f - counterLoss, attacker.Health.OrganizationPercent, Tolerance);
        Assert.Equal(1f - counterLoss * 0.01f, attacker.Health.HealthPercent, 1e-6f);
        Assert.Equal((ulong)(BattleWorld.Soldiers * counterLoss * 0.01f), battle.attackingLosses.Casualties);
    }

    /// <summary>
    /// The excess stops at zero: against a protection of 20, half of 17.5 - 20 would otherwise pull
    /// the result down to 0.5.
    /// </summary>
    [Theory]
    [InlineData(20u, 1.75f)]           // raw 17.5 below the protection: a tenth of it
    [InlineData(17u, 1.75f + 0.25f)]   // above: a tenth plus half the excess of 0.5
    public void Damage_beyond_the_protection_counts_half(uint protection, float expected)
    {
        using var world = new BattleWorld();
        // Spawn takes a template by name, so it is registered before the division is created.
        world.World.Templates.divisions.Add("Shield", BattleWorld.Template("Shield", weight: 30, protection: protection));
        Division attacker = world.Spawn(world.Alpha, 5, 1);
        Division defender = world.Spawn(world.Beta, 6, 1, template: "Shield");

        Assert.Equal(expected, Calculate.GroundBattles.GetDamage(attacker, defender, isCounterAttack: false, Global.Game), Tolerance);
    }

    /// <summary>
    /// A mountain multiplies the protection by 1.7, giving 6.8. In a counter-attack that factor is
    /// gone and 4 × 0.75 = 3 remains.
    /// </summary>
    [Theory]
    [InlineData(DecorType.Plain, false, 4f)]
    [InlineData(DecorType.Mountain, false, 4f * 1.7f)]
    [InlineData(DecorType.Mountain, true, 3f)]
    public void A_counter_attack_ignores_the_terrain(DecorType terrain, bool isCounterAttack, float expected)
    {
        using var world = new BattleWorld();
        world.AddProvince(7, 1, world.Beta, type: terrain);
        Division defender = world.Spawn(world.Beta, 7, 1, health: 0.5f);

        // The coefficient (efficiency 1 × health 0.5) halves the protection.
        Assert.Equal(expected * 0.5f, Calculate.GroundBattles.GetProtection(defender, isCounterAttack, Global.Game), Tolerance);
    }

    [Fact]
    public void The_players_divisions_are_scaled_by_the_difficulty()
    {
        using var world = new BattleWorld();
        Division attacker = world.Spawn(world.Alpha, 5, 1);
        Division defender = world.Spawn(world.Beta, 6, 1);
        using var recruit = new PlayerGameScope(world.Alpha, GameDifficulty.Recruit);

        // The factor of 2 acts on the finished damage. Doubling raw to 35 instead would give 3.5 +
        // 15.5 = 19, not 17.
        Assert.Equal(8.5f * 2f, Calculate.GroundBattles.GetDamage(attacker, defender, isCounterAttack: false, Global.Game), Tolerance);
        Assert.Equal(4f * 2f, Calculate.GroundBattles.GetProtection(attacker, isCounterAttack: false, Global.Game), Tolerance);
        Assert.Equal(4f, Calculate.GroundBattles.GetProtection(defender, isCounterAttack: false, Global.Game), Tolerance);
    }

    /// <summary>
    /// Plain division would give NaN for 0 / 0 and infinity for 5 / 0; the expected results are no
    /// loss and the complete loss of 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(5f, 0f, 1f)]
    [InlineData(8.5f, 4f, 0.2125f)]
    public void Organisation_loss_stays_finite_without_protection(float damage, float protection, float expected)
    {
        float loss = Calculate.GroundBattles.GetOrganizationDelta(damage, protection);

        Assert.Equal(expected, loss, Tolerance);
    }

    [Fact]
    public void Divisions_without_protection_fight_to_a_record_that_can_be_saved()
    {
        using var world = new BattleWorld();
        world.World.Templates.divisions.Add("Bare", BattleWorld.Template("Bare", weight: 30, protection: 0));
        Division defender = world.Spawn(world.Beta, 6, 1, template: "Bare");
        Division attacker = world.AttackFrom(5, 1, world.At(6, 1), template: "Bare");

        world.Handler.SteplyUpdate();

        Assert.All([attacker, defender], division =>
        {
            Assert.False(float.IsNaN(division.Health.HealthPercent));
            Assert.False(float.IsNaN(division.Health.OrganizationPercent));
        });
        // Without protection the organisation loss is 1, and a hundredth of it takes the health
        // from 1 to 0.99.
        Assert.Equal(0.99f, defender.Health.HealthPercent, Tolerance);
        string saved = SavedJson.Serialize(new DivisionData(defender));
        Assert.Contains("\"health\":0.99", saved);
    }

    /// <summary>
    /// The argument counts directions beyond the first: 3 of them give 100 + 3 × 20 = 160.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 120)]
    [InlineData(3, 160)]
    public void Every_further_direction_adds_twenty_to_the_budget(int additionalDirections, int expected) =>
        Assert.Equal(expected, Calculate.GroundBattles.GetProvinceWeight(additionalDirections));

    /// <summary>
    /// The loss is a flat 0.005 cut to the health left, so a division at 0.004 loses 0.004 and ends
    /// at zero rather than below.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.005f)]
    [InlineData(0.004f, 0.004f)]
    public void Retreat_losses_never_exceed_the_health_left(float health, float expected)
    {
        using var world = new BattleWorld();
        Division division = world.Spawn(world.Beta, 6, 1, health: health);

        Assert.Equal(expected, Calculate.GroundBattles.GetRetreatLosses(division));
    }
}
