using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the game scene's two main screens as one switcher shows them, and the service that moves between
/// them for the back key.</summary>
public sealed class GameLayoutsInstaller : Installer
{
    [SerializeField] private IGameLayouts _layouts = null!;

    public void SetLayouts(IGameLayouts layouts) => _layouts = layouts;

    public override void InstallBindings()
    {
        Container.Bind<IGameLayouts>().FromInstance(_layouts).Lazy();
        Container.Bind<GameLayoutSystem>().Lazy();
    }
}
