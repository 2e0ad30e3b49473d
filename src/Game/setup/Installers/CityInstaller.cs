using Cities.System;
using Quorvale;
using Quorvale.Engine.Composition;

/// <summary>
/// Binds the city factory, the city registry and the city rules that follow occupations, with the loaded resources
/// whose country prototypes the cities' people descend from.
/// </summary>
public sealed class CityInstaller : Installer
{
    public override void InstallBindings()
    {
        Factories();
        Systems();
    }

    private void Factories()
    {
        Container.Bind<ModBuffer>().FromInstance(Global.Buffer).Lazy();
        Container.Bind<CityFactory>().To<InGameCityFactory>().Lazy();
    }

    private void Systems()
    {
        Container.Bind<CitySystem>().WithInterfaces().Eager();
        Container.Bind<CityInternalAffairsSystem>().WithInterfaces().Eager();
        Container.Bind<CityConsciptionSystem>().WithInterfaces().Eager();
        Container.Bind<CityCapitalSystem>().WithInterfaces().Eager();
    }
}
