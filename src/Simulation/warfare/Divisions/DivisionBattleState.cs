namespace Quorvale;

/// <summary>The place of a division in its ground battle.</summary>
public enum DivisionBattleState
{
    Attacking = 0,
    AttackingReserved = 1,
    Defending = 2,
    DefendingReserved = 3,
}
