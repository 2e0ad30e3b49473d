using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Ends ground battles: the loser's reserve retreats, the winner's divisions are released, and the battle leaves
/// its war and its province. A battle ends once; both win operations first stop watching the front lines, so that
/// clearing the sides cannot start a second end.
/// </summary>
public class GroundBattleEnder
{
    private readonly GroundBattleRetreatSystem _retreat;
    private readonly TilemapBehaviour _tilemap;

    public GroundBattleEnder(GroundBattleRetreatSystem retreat, TilemapBehaviour tilemap)
    {
        _retreat = retreat;
        _tilemap = tilemap;
    }

    /// <summary>Raised once per battle, after it has left its war and its province.</summary>
    public event OnValueChange<GroundBattle>? onBattleEnded;

    /// <summary>Ends the battle in favour of the side whose opponent's front line becomes empty.</summary>
    public void Watch(GroundBattle battle) =>
        battle.WatchFrontlines(() => DefendingWin(battle), () => AttackingWin(battle));

    /// <summary>The defending reserve retreats; the attackers are released; the battle ends.</summary>
    public void AttackingWin(GroundBattle battle)
    {
        if (battle.IsEnded)
            return;
        battle.StopWatchingFrontlines();
        foreach (ulong uid in battle.defendingSide.reserveDivisions.ToArray())
            _retreat.DefendingRetreat(battle, battle.Defending.Divisions[uid]);
        Release(battle.attackingSide, battle.Attacking);
        End(battle);
    }

    /// <summary>The attacking reserve retreats; the defenders are released; the battle ends.</summary>
    public void DefendingWin(GroundBattle battle)
    {
        if (battle.IsEnded)
            return;
        battle.StopWatchingFrontlines();
        foreach (ulong uid in battle.attackingSide.reserveDivisions.ToArray())
            _retreat.AttackingRetreat(battle, battle.Attacking.Divisions[uid]);
        Release(battle.defendingSide, battle.Defending);
        End(battle);
    }

    /// <summary>Takes the battle out of its war and its province, then announces the end.</summary>
    public void End(GroundBattle battle)
    {
        if (battle.IsEnded)
            return;
        battle.MarkEnded();
        battle.StopWatchingFrontlines();
        battle.Context?.groundBattles.Remove(battle);
        if (_tilemap.GetProvince(battle.defendingCoordinate) is { } province && ReferenceEquals(province.DefendingGB, battle))
            province.DefendingGB = null;
        onBattleEnded?.Invoke(battle);
    }

    /// <summary>Each division of the front line, then of the reserve, loses its battle state and leaves its list.</summary>
    private static void Release(GroundBattleSide side, Country owner)
    {
        foreach (ulong uid in side.frontlineDivisions.ToArray())
        {
            Division division = owner.Divisions[uid];
            division.Battle = null;
            side.RemoveFrontline(division);
        }
        foreach (ulong uid in side.reserveDivisions.ToArray())
        {
            Division division = owner.Divisions[uid];
            division.Battle = null;
            side.RemoveReserve(division);
        }
    }
}
