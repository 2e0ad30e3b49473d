using System.Numerics;
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Composition;
using Quorvale.FogOfWar;
using Quorvale.UI;
using Quorvale.UI.Settings;

namespace Quorvale.Map.Lines;

/// <summary>
/// Places a battle marker halfway between the attacking cell and the attacked province, turned along the attack,
/// when a ground battle starts and when another attacking side joins it; takes it away when that side's attack
/// ends. Under full fog of war only battles the player's country fights in get a marker.
/// </summary>
public sealed class GroundBattleIndicatorDrawer : UIElement, IGroundBattleIndicatorDrawer
{
    [Inject] private SettingsConfig _settings = null!;
    [Inject] private GroundBattleJoiner _joiner = null!;
    [Inject] private GroundAttacksManager _attacksManager = null!;
    [Inject] private IGroundBattleMarkers _markers = null!;
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private IRunningGame _running = null!;

    /// <summary>Hands in the services for a drawer made without a container.</summary>
    public void Construct(SettingsConfig settings, GroundBattleJoiner joiner, GroundAttacksManager attacksManager,
        IGroundBattleMarkers markers, TilemapBehaviour tilemap, IRunningGame running)
    {
        _settings = settings;
        _joiner = joiner;
        _attacksManager = attacksManager;
        _markers = markers;
        _tilemap = tilemap;
        _running = running;
    }

    public void ShowGroundBattle(GroundBattle battle)
    {
        if (battle.attackingSides.Count > 0)
            ShowIndicator(battle, battle.attackingSides[0]);
    }

    public void ShowIndicator(GroundBattle battle, Vector2Int attackingCoordinate)
    {
        if (_settings.Game.FOWState.Value != FogOfWarState.Enabled || battle.IsFOWVisible(_running.Game))
            DrawIndicator(battle, attackingCoordinate);
    }

    public void DrawIndicator(GroundBattle battle, Vector2Int attackingCoordinate)
    {
        var (position, rotation, reverseText) = BattleMarkerPlacement.Between(
            _tilemap.Provinces.CellToWorld(attackingCoordinate), _tilemap.Provinces.CellToWorld(battle.defendingCoordinate));
        _markers.Place(battle, attackingCoordinate, position, rotation, reverseText);
    }

    protected override void Awake()
    {
        ListenUntilDestroyed(_attacksManager, m => m.onGroundBattleStarted += ShowGroundBattle, m => m.onGroundBattleStarted -= ShowGroundBattle);
        ListenUntilDestroyed(_joiner, j => j.onAttackingSideAdded += ShowIndicator, j => j.onAttackingSideAdded -= ShowIndicator);
        ListenUntilDestroyed(_attacksManager, m => m.onAttackingSideEnd += RemoveIndicator, m => m.onAttackingSideEnd -= RemoveIndicator);
    }

    private void RemoveIndicator(GroundBattle battle, Vector2Int attackingCoordinate) => _markers.Remove(battle, attackingCoordinate);
}
