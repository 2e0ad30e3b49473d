using System.Numerics;
using Assets.Scripts.BattleSystems;

namespace Quorvale.Map.Lines;

/// <summary>
/// The battle markers on the map as the indicator drawer places them: one per battle and attacking cell, at a world
/// position and turned about the view axis, its progress text turned half a turn where the attack runs leftwards.
/// </summary>
public interface IGroundBattleMarkers
{
    void Place(GroundBattle battle, Vector2Int attackingCoordinate, Vector3 position, float rotation, bool reverseText);

    /// <summary>Takes away the marker of the battle's attack from the cell, if there is one.</summary>
    void Remove(GroundBattle battle, Vector2Int attackingCoordinate);
}
