using Assets.Scripts.Tiles;
using Quorvale;
using Quorvale.Statistics;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Takes beaten divisions out of ground battles. A defender falls back to the neighbouring province of its own
/// country with the fewest divisions, or is captured when there is none; an attacker leaves the attack, or, when it
/// attacked from the sea, retreats to its country's nearest port. A front-line division loses a little health on
/// the way, counted in the battle's losses.
/// </summary>
public class GroundBattleRetreatSystem
{
    private const float RetreatOrganizationGain = 0.35f;

    private readonly SeaBattleRetreatSystem _seaRetreat;
    private readonly GroundAttacksManager _attacksManager;
    private readonly MapAlgorithms _algorithms;

    public GroundBattleRetreatSystem(SeaBattleRetreatSystem seaRetreat, GroundAttacksManager attacksManager, MapAlgorithms algorithms)
    {
        _seaRetreat = seaRetreat;
        _attacksManager = attacksManager;
        _algorithms = algorithms;
    }

    public void AttackingRetreat(GroundBattle context, Division division)
    {
        if (division.Battle is { IsFrontline: true } && SufferRetreatingLosses(context, division, isAttacking: true))
            return;
        if (division.Transform.Platform is SeaPlatform platform)
            _seaRetreat.Retreat(division, platform, context);
        else
            _attacksManager.Leave(context, division);
    }

    /// <summary>
    /// The defender leaves its line (a front-line one with retreat losses first) and falls back to its retreat
    /// province, where it regains some organisation; with no retreat province it is captured. A captured division
    /// is counted as lost before it leaves its line, so that a battle its leaving ends hands its war the full count.
    /// </summary>
    public void DefendingRetreat(GroundBattle context, Division division)
    {
        division.Transform.UndoMovement();
        bool isFrontline = division.Battle is { IsFrontline: true };
        if (isFrontline && SufferRetreatingLosses(context, division, isAttacking: false))
            return;
        // Whether any own neighbour exists cannot change while the battle ends; which one has the fewest can.
        bool isCaptured = FindRetreatProvince(division) is null;
        if (isCaptured)
            context.defendingLosses.SufferLosses(
                Calculate.MilitaryLosses.GroundBattleLosses(division.Health.HealthPercent, division.Template));
        if (isFrontline)
            context.defendingSide.RemoveFrontline(division);
        else if (division.Battle is { IsReserved: true })
            context.defendingSide.RemoveReserve(division);
        if (isCaptured)
            CaptureDefending(division);
        else if (DefendingRetreatMove(division))
            division.Health.OrganizationPercent += RetreatOrganizationGain;
    }

    /// <summary>
    /// Lowers the division's health by its retreat losses and counts the soldiers lost; true when that destroyed
    /// it. The soldiers are counted first, so that a battle ended by the destruction hands its war the full count.
    /// </summary>
    private static bool SufferRetreatingLosses(GroundBattle context, Division retreating, bool isAttacking)
    {
        float loss = Calculate.GroundBattles.GetRetreatLosses(retreating);
        MilitaryLosses losses = isAttacking ? context.attackingLosses : context.defendingLosses;
        losses.SufferLosses(Calculate.MilitaryLosses.GroundBattleLosses(loss, retreating.Template));
        retreating.Health.HealthPercent -= loss;
        return retreating.Health.HealthPercent == 0f;
    }

    /// <summary>Moves the division to its retreat province; true when it got there.</summary>
    private bool DefendingRetreatMove(Division division)
    {
        if (FindRetreatProvince(division) is not { } retreat)
            return false;
        division.Battle = null;
        division.Transform.Relocate(retreat);
        return true;
    }

    /// <summary>A defender with nowhere to go is lost; its remaining soldiers are already counted.</summary>
    private static void CaptureDefending(Division division)
    {
        division.Battle = null;
        division.Health.HealthPercent = 0f;
    }

    private Province? FindRetreatProvince(Division division) =>
        Calculate.GroundBattles.GetRetreatProvince(
            division.Transform.CurrentPosition, division.Owner.Country, _algorithms.NeighborFinder);
}
