using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;
using Tips.Diary.Systems;

/// <summary>Binds the game scene's UI hub (with its interfaces, so that it is initialised and disposed with the scene)
/// and the scene's overlay opener; the army controller, where the screen has one, when first asked for.</summary>
public sealed class GameCanvasInstaller : Installer
{
    [SerializeField] private GameUIBehaviour _gameUIBehaviour = null!;
    [SerializeField] private OverlayOpener _overlayOpener = null!;
    [SerializeField] private ArmyControllerMenu? _armyControllerMenu;

    public void SetUp(GameUIBehaviour gameUIBehaviour, OverlayOpener overlayOpener)
    {
        _gameUIBehaviour = gameUIBehaviour;
        _overlayOpener = overlayOpener;
    }

    public void SetArmyControllerMenu(ArmyControllerMenu armyControllerMenu) => _armyControllerMenu = armyControllerMenu;

    public override void InstallBindings()
    {
        UIBehaviour();
        SingleControllerView();
        Overlays();
    }

    private void SingleControllerView()
    {
        if (_armyControllerMenu is null)
            return;
        Container.Bind<ArmyControllerMenu>().FromInstance(_armyControllerMenu).Lazy();
        Container.Bind<IArmyOrderEvents>().FromInstance(_armyControllerMenu).Lazy();
    }

    private void UIBehaviour() =>
        Container.Bind<GameUIBehaviour>()
            .FromInstance(_gameUIBehaviour)
            .WithInterfaces()
            .Lazy();

    private void Overlays() =>
        Container.Bind<OverlayOpener>()
            .FromInstance(_overlayOpener)
            .Eager();
}
