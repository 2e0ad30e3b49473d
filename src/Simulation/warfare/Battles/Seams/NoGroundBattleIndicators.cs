using Quorvale;

namespace Assets.Scripts.BattleSystems;

/// <summary>A map that shows no ground-battle markers.</summary>
public sealed class NoGroundBattleIndicators : IGroundBattleIndicatorDrawer
{
    public static readonly NoGroundBattleIndicators Instance = new();

    public void ShowIndicator(GroundBattle battle, Vector2Int attackingCoordinate)
    {
    }
}
