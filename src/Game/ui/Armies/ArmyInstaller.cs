using Assets.Scripts.Loaders;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;

/// <summary>Binds the game screen's army list, which the province menu adds new armies to and the loading of a game
/// shows the saved ones through.</summary>
public sealed class ArmyInstaller : Installer
{
    [SerializeField] private ArmyGroupVisualizer _armyGroup = null!;

    public void SetArmyGroup(ArmyGroupVisualizer armyGroup) => _armyGroup = armyGroup;

    public override void InstallBindings()
    {
        Container.Bind<ArmyGroupVisualizer>().FromInstance(_armyGroup).Eager();
        Container.Bind<IArmyPanel>().FromInstance(_armyGroup);
    }
}
