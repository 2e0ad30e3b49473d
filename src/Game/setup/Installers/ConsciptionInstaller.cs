/*
 * Registers a conscription service that the container constructs and a handler that already exists
 * in the scene. The handler comes from the serialized field or SetConscriptHandler and must be set
 * before InstallBindings reads it.
 */
using Assets.Scripts.Conscipts;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the conscription service and the conscripts' daily training placed in the scene.</summary>
public sealed class ConsciptionInstaller : Installer
{
    [SerializeField] private ConscriptsHandler _conscriptHandler = null!;

    public void SetConscriptHandler(ConscriptsHandler conscriptHandler) => _conscriptHandler = conscriptHandler;

    public override void InstallBindings()
    {
        Systems();
        Handlers();
    }

    private void Systems() => Container.Bind<ConscriptSystem>().Eager();

    private void Handlers() =>
        Container.Bind<ConscriptsHandler>()
            .FromInstance(_conscriptHandler)
            .Eager();
}
