using Assets.Scripts.Tilemap;

namespace Quorvale.Tests.Support;

/// <summary>
/// The map services of a warfare fixture built by hand: the tile map on its own sea platforms (with the occupation
/// rules given, if any), the map algorithms over the given wars and the supply paths of the registry's countries, each initialised.
/// Dispose to release them in the reverse order.
/// </summary>
public sealed class WarfareMap : IDisposable
{
    public WarfareMap(CountrySystem countries, IWarRelations wars, IProvinceOccupationSystem? occupation = null)
    {
        Tilemap = new TilemapBehaviour();
        Tilemap.Construct(SeaPlatforms, new PlatformProvider(SeaPlatforms), occupation);
        Tilemap.Initialize();
        Algorithms = new MapAlgorithms(Tilemap, wars, new RunningGame());
        Algorithms.Initialize();
        SupplyPaths = new SupplyPathHandler();
        SupplyPaths.Construct(countries, Tilemap, Algorithms);
        SupplyPaths.Initialize();
    }

    public SeaPlatformSystem SeaPlatforms { get; } = new();

    public TilemapBehaviour Tilemap { get; }

    public MapAlgorithms Algorithms { get; }

    public SupplyPathHandler SupplyPaths { get; }

    public void Dispose()
    {
        SupplyPaths.Dispose();
        Algorithms.Dispose();
        Tilemap.Dispose();
    }
}
