using Cities.System;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>
/// Binds the city factory, the city registry and the city rules that follow occupations. The city markers are
/// bound when the scene has a marker factory; without one the map shows no city labels.
/// </summary>
public sealed class CityInstaller : Installer
{
    [SerializeField] private ICityVisualizerFactory? _cityInfoFactory;

    public void SetCityInfoFactory(ICityVisualizerFactory? cityInfoFactory) => _cityInfoFactory = cityInfoFactory;

    public override void InstallBindings()
    {
        Factories();
        Systems();
        Visualizers();
    }

    private void Factories() => Container.Bind<CityFactory>().To<InGameCityFactory>().Lazy();

    private void Systems()
    {
        Container.Bind<CitySystem>().WithInterfaces().Eager();
        Container.Bind<CityInternalAffairsSystem>().WithInterfaces().Eager();
        Container.Bind<CityConsciptionSystem>().WithInterfaces().Eager();
        Container.Bind<CityCapitalSystem>().WithInterfaces().Eager();
    }

    private void Visualizers()
    {
        if (_cityInfoFactory is not null)
            Container.Bind<ICityVisualizerFactory>().FromInstance(_cityInfoFactory).Eager();
    }
}
