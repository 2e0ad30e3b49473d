using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Opens ground battles and lets attacking divisions join and leave them. A division that would enter a foreign
/// province at war holding divisions attacks it instead: it joins the battle already defended there when its
/// country is that battle's attacker, else opens a new one. It is also the ground-battle link of every division.
/// </summary>
public sealed class GroundAttacksManager : Component, IInitializable, IDisposable, IDivisionBattles
{
    [Inject] private GroundBattleJoiner _joiner = null!;
    [Inject] private GroundBattleEnder _ender = null!;
    [Inject] private IRunningGame _running = null!;

    public delegate void AttackingSideEndHandle(GroundBattle battle, Vector2Int attackingCoordinate);

    public static GroundAttacksManager? Instance { get; private set; }

    public event OnValueChange<GroundBattle>? onGroundBattleStarted;

    /// <summary>Raised when the last front-line division attacking from a cell has left the battle.</summary>
    public event AttackingSideEndHandle? onAttackingSideEnd;

    /// <summary>Hands in the services for a game composed without a container.</summary>
    public void Construct(GroundBattleJoiner joiner, GroundBattleEnder ender, IRunningGame running)
    {
        _running = running;
        _joiner = joiner;
        _ender = ender;
    }

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(CountrySystem.AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>
    /// The division attacks the province. A battle defended there is joined only by divisions of its attacker
    /// (any other division stays where it is and tries again later); otherwise a new battle of the war opens.
    /// </summary>
    public void Attack(WarBase? context, Division attackingDivision, Province defendingProvince)
    {
        if (defendingProvince.DefendingGB is GroundBattle battle)
        {
            if (Country.Compare(attackingDivision.Owner.Country, battle.Attacking))
                _joiner.ToAttacking(battle, attackingDivision);
            return;
        }
        if (context is null)
            throw new InvalidOperationException(string.Format(
                "A ground battle for {0} needs the war between {1} and {2}", defendingProvince.Coordinate,
                attackingDivision.Owner.Country.ID, defendingProvince.Country.ID));
        GroundBattle started = StartNew(context, attackingDivision, defendingProvince);
        onGroundBattleStarted?.Invoke(started);
    }

    /// <summary>
    /// The attacking division leaves the battle: its movement order is undone, it leaves its line (which may end
    /// the battle) and its battle state is cleared. An attack cell with no front-line attacker left on it ends.
    /// </summary>
    public void Leave(GroundBattle context, Division attackingDivision)
    {
        attackingDivision.Transform.UndoMovement();
        DivisionGroundBattle? state = attackingDivision.Battle;
        if (state is { IsFrontline: true })
        {
            context.attackingSide.RemoveFrontline(attackingDivision);
            Vector2Int tile = attackingDivision.Transform.CurrentPosition;
            if (!AnyFrontlineAttackerOn(context, tile) && context.attackingSides.Remove(tile))
                onAttackingSideEnd?.Invoke(context, tile);
        }
        else if (state is { IsReserved: true })
        {
            context.attackingSide.RemoveReserve(attackingDivision);
        }
        attackingDivision.Battle = null;
    }

    /// <summary>A division being deleted leaves the line of its battle it stands in.</summary>
    public void RemoveFromSide(Division division) => division.Battle?.GroundBattleSide.Remove(division);

    /// <summary>A division given a new route leaves the battle it attacks in.</summary>
    public void LeaveAttack(Division division)
    {
        if (division.Battle is { IsAttacking: true } state)
            Leave(state.GroundBattle, division);
    }

    private GroundBattle StartNew(WarBase context, Division attackingDivision, Province defendingProvince)
    {
        var battle = new GroundBattle(context, attackingDivision, defendingProvince, _running);
        _ender.Watch(battle);
        foreach (Division defender in DefendersInOrder(defendingProvince))
        {
            if (defender.Battle is { IsAttacking: true } elsewhere)
                Leave(elsewhere.GroundBattle, defender);
            _joiner.ToDefending(battle, defender);
        }
        _joiner.ToAttacking(battle, attackingDivision);
        defendingProvince.DefendingGB = battle;
        context.groundBattles.Add(battle);
        return battle;
    }

    /// <summary>The province's divisions, best kept first (mean of organisation and health); ties keep their order.</summary>
    private static List<Division> DefendersInOrder(Province province)
    {
        var defenders = new List<Division>(province.DivisionContainer.Divisions);
        // OrderByDescending is a stable sort, unlike List.Sort.
        return defenders.OrderByDescending(Readiness).ToList();
    }

    private static float Readiness(Division division) =>
        (division.Health.OrganizationPercent + division.Health.HealthPercent) / 2f;

    private static bool AnyFrontlineAttackerOn(GroundBattle battle, Vector2Int tile)
    {
        foreach (ulong uid in battle.attackingSide.frontlineDivisions)
            if (battle.Attacking.Divisions[uid].Transform.CurrentPosition == tile)
                return true;
        return false;
    }
}
