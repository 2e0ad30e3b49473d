/*
 * Ties a division to a ground battle through one stored state, from which side and line are worked
 * out at each read, so a single ChangeState moves both together.
 */
using Assets.Scripts.BattleSystems;

namespace Quorvale;

/// <summary>A division's part in one ground battle: the battle and the side and line it stands in.</summary>
public class DivisionGroundBattle
{
    public DivisionGroundBattle(GroundBattle groundBattle, DivisionBattleState state)
    {
        GroundBattle = groundBattle;
        State = state;
    }

    public GroundBattle GroundBattle { get; }

    public DivisionBattleState State { get; private set; }

    public bool IsFrontline => State is DivisionBattleState.Attacking or DivisionBattleState.Defending;

    /// <summary>
    /// Line and side are separate questions: for AttackingReserved this and IsAttacking are true,
    /// while IsFrontline and IsDefending are false.
    /// </summary>
    public bool IsReserved => State is DivisionBattleState.AttackingReserved or DivisionBattleState.DefendingReserved;

    public bool IsAttacking => State is DivisionBattleState.Attacking or DivisionBattleState.AttackingReserved;

    public bool IsDefending => State is DivisionBattleState.Defending or DivisionBattleState.DefendingReserved;

    /// <summary>The battle's side the division fights on.</summary>
    public GroundBattleSide GroundBattleSide => State switch
    {
        DivisionBattleState.Attacking or DivisionBattleState.AttackingReserved => GroundBattle.attackingSide,
        DivisionBattleState.Defending or DivisionBattleState.DefendingReserved => GroundBattle.defendingSide,
        _ => throw new InvalidOperationException("Ground battle has " + State + " state which is not support"),
    };

    /// <summary>
    /// Takes any state, even one of the other side, and raises no event; the battle's own sides are
    /// not touched here.
    /// </summary>
    public void ChangeState(DivisionBattleState state) => State = state;
}
