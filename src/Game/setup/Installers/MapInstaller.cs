using Assets.Scripts.Tilemap;
using Quorvale;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;

/// <summary>
/// Binds the province map of the scene, its sea platforms and platform lookup, the occupation chain, the map's
/// colours and its path finders. The city generator also answers for the city icons the map's colours redraw.
/// </summary>
public sealed class MapInstaller : Installer
{
    [SerializeField] private TilemapBehaviour _tilemapBehaviour = null!;
    [SerializeField] private CityGenerator _cityGenerator = null!;

    public void SetUp(TilemapBehaviour tilemapBehaviour, CityGenerator cityGenerator)
    {
        _tilemapBehaviour = tilemapBehaviour;
        _cityGenerator = cityGenerator;
    }

    public override void InstallBindings()
    {
        Tilemap();
        Platform();
        Occupation();
        Colors();
        Algorithms();
    }

    private void Tilemap() =>
        Container.Bind<TilemapBehaviour>().FromInstance(_tilemapBehaviour).WithInterfaces().Eager();

    private void Platform()
    {
        Container.Bind<SeaPlatformSystem>().Lazy();
        Container.Bind<PlatformProvider>().Lazy();
    }

    private void Occupation()
    {
        Container.Bind<CountryOccupationSystem>().WithInterfaces().Lazy();
        Container.Bind<CityOccupationSystem>().WithInterfaces().Lazy();
        Container.Bind<ProvinceOccupationSystem>().WithInterfaces().Lazy();
    }

    private void Colors()
    {
        Container.Bind<ICityDecorGenerator>().FromInstance(_cityGenerator).Lazy();
        Container.Bind<MapColorSystem>().WithInterfaces().Lazy();
    }

    private void Algorithms() => Container.Bind<MapAlgorithms>().WithInterfaces().Lazy();
}
