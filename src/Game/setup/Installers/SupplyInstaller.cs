/*
 * Registers an existing supply-path handler instance with the container, under its own type and
 * its interfaces.
 */
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the supply-line handler placed in the scene.</summary>
public sealed class SupplyInstaller : Installer
{
    [SerializeField] private SupplyPathHandler _supplyPathHandler = null!;

    /// <summary>
    /// Must run before InstallBindings, which reads the field once; a later call leaves the binding
    /// on the earlier handler.
    /// </summary>
    public void SetSupplyPathHandler(SupplyPathHandler supplyPathHandler) => _supplyPathHandler = supplyPathHandler;

    public override void InstallBindings() => Handlers();

    private void Handlers() =>
        Container.Bind<SupplyPathHandler>()
            .FromInstance(_supplyPathHandler)
            .WithInterfaces()
            .Eager();
}
