using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>
/// A ground battle for one province: the cells the attacking front line attacks from, the defended cell, and the
/// divisions of both sides.
/// </summary>
[Serializable]
public class GroundBattle : Battle
{
    public List<Vector2Int> attackingSides = [];
    public Vector2Int defendingCoordinate;
    public GroundBattleSide attackingSide = new();
    public GroundBattleSide defendingSide = new();

    public GroundBattle()
    {
    }
}
