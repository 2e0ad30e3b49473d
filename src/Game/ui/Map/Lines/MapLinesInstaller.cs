using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

namespace Quorvale.Map.Lines;

/// <summary>Binds the map's path lines (the scene's drawer, and the filter of the player's routes in front of it)
/// and the scene's ground-battle indicator drawer.</summary>
public sealed class MapLinesInstaller : Installer
{
    [SerializeField] private LineDrawer _lineDrawer = null!;
    [SerializeField] private GroundBattleIndicatorDrawer _indicatorDrawer = null!;

    public void SetUp(LineDrawer lineDrawer, GroundBattleIndicatorDrawer indicatorDrawer)
    {
        _lineDrawer = lineDrawer;
        _indicatorDrawer = indicatorDrawer;
    }

    public override void InstallBindings()
    {
        Container.Bind<LineDrawer>().FromInstance(_lineDrawer).WithInterfaces();
        Container.Bind<PlayerLineDrawer>().WithInterfaces();
        Container.Bind<GroundBattleIndicatorDrawer>().FromInstance(_indicatorDrawer).WithInterfaces();
    }
}
