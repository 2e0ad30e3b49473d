using Assets.Scripts.Loaders;
using Quorvale.Engine.Composition;
using Tips.Diary.Systems;

/// <summary>
/// Every stand-in the running game still needs, in one place: each does nothing (or only logs) where a feature of
/// the map or the screens is not there yet. The feature that replaces a stand-in binds itself here instead.
/// </summary>
public sealed class StandInsInstaller : Installer
{
    public override void InstallBindings()
    {
        // The army panel of the game screen.
        Container.Bind<IArmyPanel>().FromInstance(NoArmyPanel.Instance);
        // The order button of the army controller menu, which the tips diary listens to.
        Container.Bind<IArmyOrderEvents>().FromInstance(NoArmyOrderEvents.Instance);
    }
}
