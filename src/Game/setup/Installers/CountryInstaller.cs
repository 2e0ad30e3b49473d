using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>Binds the country factory (with the services it hands its saved armies), the country registry and the
/// capital rules' service.</summary>
public sealed class CountryInstaller : Installer
{
    public override void InstallBindings()
    {
        Factories();
        Systems();
    }

    private void Factories()
    {
        Container.Bind<ArmyServices>().Lazy();
        Container.Bind<CountryFactory>().To<InGameCountryFactory>().Lazy();
    }

    private void Systems()
    {
        Container.Bind<CountrySystem>().WithInterfaces().Eager();
        Container.Bind<CountryCapitalManager>().Eager();
    }
}
