/*
 * Satisfies the battle marker interface with empty methods, so a caller needs no null check where
 * markers are unwanted.
 */
using System.Numerics;
using Assets.Scripts.BattleSystems;

namespace Quorvale.Map.Lines;

/// <summary>A map that places no battle markers.</summary>
public sealed class NoGroundBattleMarkers : IGroundBattleMarkers
{
    /// <summary>
    /// Can be shared freely, since the class holds no state.
    /// </summary>
    public static readonly NoGroundBattleMarkers Instance = new();

    public void Place(GroundBattle battle, Vector2Int attackingCoordinate, Vector3 position, float rotation, bool reverseText)
    {
    }

    public void Remove(GroundBattle battle, Vector2Int attackingCoordinate)
    {
    }
}
