using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.UI;

/// <summary>Binds the game scene's UI hub (with its interfaces, so that it is initialised and disposed with the scene)
/// and the scene's overlay opener.</summary>
public sealed class GameCanvasInstaller : Installer
{
    [SerializeField] private GameUIBehaviour _gameUIBehaviour = null!;
    [SerializeField] private OverlayOpener _overlayOpener = null!;

    public void SetUp(GameUIBehaviour gameUIBehaviour, OverlayOpener overlayOpener)
    {
        _gameUIBehaviour = gameUIBehaviour;
        _overlayOpener = overlayOpener;
    }

    public override void InstallBindings()
    {
        UIBehaviour();
        Overlays();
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
