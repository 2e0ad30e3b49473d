using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Puts divisions into a ground battle: onto the front line while its weight stays within the battle's budget,
/// else into the reserve, which never moves up. The budget grows with every cell the province is attacked from.
/// </summary>
public class GroundBattleJoiner
{
    public delegate void AttackingSideAddedHandle(GroundBattle battle, Vector2Int attackingCoordinate);

    /// <summary>Raised when a division attacks from a cell the battle was not yet attacked from.</summary>
    public event AttackingSideAddedHandle? onAttackingSideAdded;

    /// <summary>Adds a division of the battle's attacker; a new attack cell becomes one of the battle's directions.</summary>
    public void ToAttacking(GroundBattle battle, Division division)
    {
        Join(battle, battle.attackingSide, battle.Attacking, division,
            DivisionBattleState.Attacking, DivisionBattleState.AttackingReserved);
        Vector2Int tile = division.Transform.CurrentPosition;
        if (battle.attackingSides.Contains(tile))
            return;
        battle.attackingSides.Add(tile);
        onAttackingSideAdded?.Invoke(battle, tile);
    }

    /// <summary>Adds a division of the battle's defender; a division of any other country is destroyed instead.</summary>
    public void ToDefending(GroundBattle battle, Division division)
    {
        if (!battle.Defending.Divisions.TryGetValue(division.UID, out Division? own) || !ReferenceEquals(own, division))
        {
            division.Delete();
            return;
        }
        Join(battle, battle.defendingSide, battle.Defending, division,
            DivisionBattleState.Defending, DivisionBattleState.DefendingReserved);
    }

    /// <summary>The front-line weight budget: 100 for the first attack cell, 20 more for each further one.</summary>
    public static int GetBudget(GroundBattle battle) =>
        battle.attackingSides.Count == 0 ? Calculate.GroundBattles.GetProvinceWeight(0)
        : Calculate.GroundBattles.GetProvinceWeight(battle.attackingSides.Count - 1);

    private static void Join(GroundBattle battle, GroundBattleSide side, Country owner, Division division,
        DivisionBattleState frontline, DivisionBattleState reserve)
    {
        int frontWeight = 0;
        foreach (ulong uid in side.frontlineDivisions)
            frontWeight += owner.Divisions[uid].Template.Weight;
        DivisionBattleState state;
        if (frontWeight + division.Template.Weight > GetBudget(battle))
        {
            state = reserve;
            side.AddReserve(division);
        }
        else
        {
            state = frontline;
            side.AddFrontline(division);
        }
        division.Battle = new DivisionGroundBattle(battle, state);
    }
}
