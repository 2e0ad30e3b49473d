using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>The map's ground-battle markers, one per attack direction.</summary>
public interface IGroundBattleIndicatorDrawer
{
    /// <summary>Shows a marker for the battle's attack from the cell (unless the fog of war hides the battle).</summary>
    void ShowIndicator(GroundBattle battle, Vector2Int attackingCoordinate);
}
