using System.Numerics;
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>
/// Places ground-battle markers on the map: one per attack direction, halfway between the attacking cell and the
/// defended one, turned to point at the defender, under the scene's marker parent. Whether a battle may be shown
/// (the fog of war) is the caller's decision.
/// </summary>
public sealed class GroundBattleMarkers : Component
{
    [Inject] private UIFactory _uiFactory = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [SerializeField] private GroundBattleVisualizer _indicator = null!;
    [SerializeField] private GameObject _indicatorParent = null!;

    /// <summary>The marker template.</summary>
    public GroundBattleVisualizer Indicator => _indicator;

    /// <summary>The scene object the markers stand under.</summary>
    public GameObject IndicatorParent => _indicatorParent;

    public void SetUp(GroundBattleVisualizer indicator, GameObject indicatorParent)
    {
        _indicator = indicator;
        _indicatorParent = indicatorParent;
    }

    /// <summary>Makes the marker of the battle's attack from <paramref name="attackingCoordinate"/>.</summary>
    public GroundBattleVisualizer Place(GroundBattle battle, Vector2Int attackingCoordinate)
    {
        ArgumentNullException.ThrowIfNull(battle);
        Vector2 defended = _tilemap.Provinces.CellToWorld(battle.defendingCoordinate);
        Vector2 attacking = _tilemap.Provinces.CellToWorld(attackingCoordinate);
        var half = (defended - attacking) * 0.5f;
        float angle = MathF.Atan2(half.Y, half.X) * 180f / MathF.PI;
        var middle = attacking + half;
        var marker = _uiFactory.Instantiate(_indicator, new Vector3(middle, 0f), angle, _indicatorParent);
        marker.Init(attackingCoordinate, battle);
        // A marker turned past the vertical would show its text upside down.
        if (half.X < 0f)
            marker.ReverseTextRect();
        return marker;
    }
}
