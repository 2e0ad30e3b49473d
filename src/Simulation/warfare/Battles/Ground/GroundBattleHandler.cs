using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Statistics;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Fights every running ground battle once a step: each front-line attacker strikes a random front-line defender
/// and takes its counter-strike; a division left without organisation retreats. A battle still running after its
/// fight is decided when a front line is empty, else its step of fighting is announced.
/// </summary>
public sealed class GroundBattleHandler : Component, ISteplyHandler
{
    private const string MissingDivisionMessage = "some division division doesn't exist: attacking:({0}) or defending:({1})";

    // Reused copies of the lists a step walks while the fight changes them.
    private readonly List<GroundBattle> _battles = [];
    private readonly List<ulong> _attackers = [];

    private DiplomacyDataContainer _diplomacy = null!;
    private GroundBattleRetreatSystem _retreat = null!;
    private GroundBattleEnder _ender = null!;
    private IRandomSource _random = null!;
    private IRunningGame _game = null!;

    [Inject]
    public void Construct(DiplomacyDataContainer diplomacy, GroundBattleRetreatSystem retreat, GroundBattleEnder ender,
        IRandomSource random, IRunningGame game)
    {
        _game = game;
        _diplomacy = diplomacy;
        _retreat = retreat;
        _ender = ender;
        _random = random;
    }

    /// <summary>Raised for each battle whose step of fighting left both front lines holding divisions.</summary>
    public event OnValueChange<GroundBattle>? onCombatEnded;

    public void SteplyUpdate()
    {
        List<War> wars = _diplomacy.Data.wars;
        for (int w = 0; w < wars.Count; w++)
        {
            War war = wars[w];
            _battles.Clear();
            _battles.AddRange(war.groundBattles);
            foreach (GroundBattle battle in _battles)
            {
                Handle(battle);
                if (war.groundBattles.Contains(battle))
                    DecideOutcome(battle);
            }
        }
        _battles.Clear();
    }

    /// <summary>One round of strikes of the battle's attacking front line, in joining order.</summary>
    public void Handle(GroundBattle battle)
    {
        _attackers.Clear();
        _attackers.AddRange(battle.attackingSide.frontlineDivisions);
        foreach (ulong attackerUID in _attackers)
        {
            if (battle.defendingSide.frontlineDivisions.Count == 0)
                break;
            ulong defenderUID = battle.defendingSide.FrontlineDivisionUIDs.GetRandom(_random);
            if (!battle.Attacking.Divisions.TryGetValue(attackerUID, out Division? attacker)
                || !battle.Defending.Divisions.TryGetValue(defenderUID, out Division? defender))
            {
                Log.Error(string.Format(MissingDivisionMessage, attackerUID, defenderUID));
                continue;
            }
            // An attacker that left the battle earlier in this round no longer strikes.
            if (attacker.Battle?.GroundBattle != battle)
                continue;
            Combat(battle, attacker, defender);
        }
        _attackers.Clear();
    }

    private void Combat(GroundBattle battle, Division attacker, Division defender)
    {
        GameModel? game = _game.Game;
        Punch(attacker, defender, isCounterAttack: false, battle.defendingLosses, game);
        Punch(defender, attacker, isCounterAttack: true, battle.attackingLosses, game);
        if (IsRouted(attacker))
            _retreat.AttackingRetreat(battle, attacker);
        if (IsRouted(defender))
            _retreat.DefendingRetreat(battle, defender);
    }

    /// <summary>
    /// A strike of <paramref name="attacking"/> on <paramref name="defending"/>. The soldiers lost are those of the
    /// health the division actually loses (a killing blow counts no more than it had), and they are counted before
    /// the health falls, so that a battle ended by the division's destruction hands its war the full count.
    /// </summary>
    private static void Punch(Division attacking, Division defending, bool isCounterAttack, MilitaryLosses losses,
        GameModel? game)
    {
        float damage = Calculate.GroundBattles.GetDamage(attacking, defending, isCounterAttack, game);
        float protection = Calculate.GroundBattles.GetProtection(defending, isCounterAttack, game);
        float organizationLoss = Calculate.GroundBattles.GetOrganizationDelta(damage, protection);
        float healthLoss = Calculate.GroundBattles.GetHealthDelta(organizationLoss);
        float healthLost = System.Math.Min(healthLoss, defending.Health.HealthPercent);
        losses.SufferLosses(Calculate.MilitaryLosses.GroundBattleLosses(healthLost, defending.Template));
        defending.Health.OrganizationPercent -= organizationLoss;
        defending.Health.HealthPercent -= healthLoss;
    }

    private static bool IsRouted(Division division) =>
        division.Battle is not null && division.Health.OrganizationPercent == 0f && division.Health.HealthPercent > 0f;

    private void DecideOutcome(GroundBattle battle)
    {
        if (battle.defendingSide.frontlineDivisions.Count == 0)
            _ender.AttackingWin(battle);
        else if (battle.attackingSide.frontlineDivisions.Count == 0)
            _ender.DefendingWin(battle);
        else
            onCombatEnded?.Invoke(battle);
    }
}
