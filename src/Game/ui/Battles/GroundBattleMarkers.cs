using System.Numerics;
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Map.Lines;

namespace Quorvale.UI;

/// <summary>
/// Places ground-battle markers on the map: one per attack direction, halfway between the attacking cell and the
/// defended one, turned to point at the defender, under the scene's marker parent. Whether a battle may be shown
/// (the fog of war) is the caller's decision: the map's ground-battle indicator drawer places them.
/// </summary>
public sealed class GroundBattleMarkers : Component, IGroundBattleMarkers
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
        var (position, rotation, reverseText) = BattleMarkerPlacement.Between(
            _tilemap.Provinces.CellToWorld(attackingCoordinate), _tilemap.Provinces.CellToWorld(battle.defendingCoordinate));
        return Place(battle, attackingCoordinate, position, rotation, reverseText);
    }

    void IGroundBattleMarkers.Place(GroundBattle battle, Vector2Int attackingCoordinate, Vector3 position, float rotation, bool reverseText) =>
        Place(battle, attackingCoordinate, position, rotation, reverseText);

    // Each marker takes itself away when its attack or its battle ends: it listens for that itself.
    void IGroundBattleMarkers.Remove(GroundBattle battle, Vector2Int attackingCoordinate)
    {
    }

    private GroundBattleVisualizer Place(GroundBattle battle, Vector2Int attackingCoordinate, Vector3 position, float rotation, bool reverseText)
    {
        ArgumentNullException.ThrowIfNull(battle);
        var marker = _uiFactory.Instantiate(_indicator, position, rotation, _indicatorParent);
        marker.Init(attackingCoordinate, battle);
        if (reverseText)
            marker.ReverseTextRect();
        return marker;
    }
}
