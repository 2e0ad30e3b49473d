using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>
/// Binds the division factory with the services its divisions share (among them the step moves of the scene's
/// move system) and the divisions' clock handler.
/// </summary>
public sealed class DivisionInstaller : Installer
{
    [SerializeField] private DivisionsHandler _handler = null!;
    [SerializeField] private DivisionMoveSystem _moveSystem = null!;

    public void SetUp(DivisionsHandler handler, DivisionMoveSystem moveSystem)
    {
        _handler = handler;
        _moveSystem = moveSystem;
    }

    public override void InstallBindings()
    {
        Instantiating();
        Handlers();
    }

    private void Instantiating()
    {
        Container.Bind<IDivisionMovement>()
            .FromInstance(_moveSystem)
            .Lazy();
        Container.Bind<DivisionServices>().Lazy();
        Container.Bind<DivisionFactory>().To<InGameDivisionFactory>().Eager();
    }

    private void Handlers() =>
        Container.Bind<DivisionsHandler>()
            .FromInstance(_handler)
            .WithInterfaces()
            .Eager();
}
