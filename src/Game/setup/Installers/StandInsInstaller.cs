using Assets.Scripts.BattleSystems;
using Assets.Scripts.Loaders;
using Quorvale;
using Quorvale.Map.Lines;
using Quorvale.Engine.Composition;

/// <summary>
/// Every stand-in the running game still needs, in one place: each does nothing (or only logs) where a feature of
/// the map or the screens is not there yet. The feature that replaces a stand-in binds itself here instead.
/// </summary>
public sealed class StandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        // Division markers on the map.
        Container.Bind<IDivisionVisualizerFactory>().FromInstance(NoDivisionMarkers.Instance);
        // The battle markers the ground-battle indicators place: replaced by the ground-battle markers.
        Container.Bind<IGroundBattleMarkers>().FromInstance(NoGroundBattleMarkers.Instance);
        // The city markers on the map.
        Container.Bind<ICityVisualizerFactory>().FromInstance(NoCityVisualizers.Instance);
        // The army panel of the game screen.
        Container.Bind<IArmyPanel>().FromInstance(NoArmyPanel.Instance);
        // The computer opponents.
        Container.Bind<IComputerOpponents>().FromInstance(NoComputerOpponents.Instance);
    }
}
