using Assets.Scripts.BattleSystems.Common;
using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// Re-links each war's saved ground battles: to their war, to the province they are fought for and to their
/// divisions, watching their front lines as a new battle does, and shows a marker for each attack direction.
/// A listed UID that matches no division of its country fails the load with a key-not-found error.
/// </summary>
public class GroundBattleLoader : BattleLoader
{
    private readonly GroundBattleEnder _ender;
    private readonly TilemapBehaviour _tilemap;
    private readonly IGroundBattleIndicatorDrawer _indicators;

    public GroundBattleLoader(GroundBattleEnder ender, TilemapBehaviour tilemap, IGroundBattleIndicatorDrawer indicators)
    {
        _ender = ender;
        _tilemap = tilemap;
        _indicators = indicators;
    }

    public override void Load(Scenario newData)
    {
        foreach (War war in newData.diplomacyData.wars)
            foreach (GroundBattle battle in war.groundBattles)
                Relink(war, battle);
    }

    private void Relink(War war, GroundBattle battle)
    {
        battle.Context = war;
        _ender.Watch(battle);
        Province province = _tilemap.GetProvince(battle.defendingCoordinate)
            ?? throw new KeyNotFoundException(string.Format("No province at {0} for a ground battle", battle.defendingCoordinate));
        province.DefendingGB = battle;
        Link(battle, battle.attackingSide.frontlineDivisions, battle.Attacking, DivisionBattleState.Attacking);
        Link(battle, battle.attackingSide.reserveDivisions, battle.Attacking, DivisionBattleState.AttackingReserved);
        Link(battle, battle.defendingSide.frontlineDivisions, battle.Defending, DivisionBattleState.Defending);
        Link(battle, battle.defendingSide.reserveDivisions, battle.Defending, DivisionBattleState.DefendingReserved);
        foreach (Vector2Int attackingCoordinate in battle.attackingSides)
            _indicators.ShowIndicator(battle, attackingCoordinate);
    }

    private static void Link(GroundBattle battle, List<ulong> uids, Country owner, DivisionBattleState state)
    {
        foreach (ulong uid in uids)
            owner.Divisions[uid].Battle = new DivisionGroundBattle(battle, state);
    }
}
