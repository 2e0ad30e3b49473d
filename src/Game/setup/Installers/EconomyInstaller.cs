using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>Binds the daily tax system placed in the scene, which other economy handlers listen to.</summary>
public sealed class EconomyInstaller : Installer
{
    [SerializeField] private TaxSystem _taxSystem = null!;

    public void SetTaxSystem(TaxSystem taxSystem) => _taxSystem = taxSystem;

    public override void InstallBindings() => Systems();

    private void Systems() =>
        Container.Bind<TaxSystem>().FromInstance(_taxSystem).Eager();
}
