using Quorvale;
using Quorvale.Algorithms;
using Quorvale.Engine.Composition;

/// <summary>
/// The geometry of the province map for the game scene: the neighbour finder and the three route finders that share
/// it (movement, supply to the capital, supply through the nearest port). Reachable through <see cref="Instance"/>
/// from its initialisation to its disposal.
/// </summary>
public class MapAlgorithms : IInitializable, IDisposable
{
    [Inject] private TilemapBehaviour _tilemap = null!;
    [Inject] private IWarRelations _wars = null!;
    [Inject] private IGameStep _gameStep = null!;

    public MapAlgorithms()
    {
    }

    public MapAlgorithms(TilemapBehaviour tilemap, IWarRelations wars, IGameStep gameStep)
    {
        _tilemap = tilemap;
        _wars = wars;
        _gameStep = gameStep;
    }

    public static MapAlgorithms? Instance { get; private set; }

    public NeighborFinder NeighborFinder { get; private set; } = null!;

    /// <summary>Moves: own provinces and those of countries at war with the start's owner.</summary>
    public PathFinder MapPathFinder { get; private set; } = null!;

    /// <summary>Supply lines: the start owner's provinces only.</summary>
    public PathFinder SupplyPathFinder { get; private set; } = null!;

    /// <summary>The nearest own port, for supply by sea.</summary>
    public BFSPortFinder SupplyPortFinder { get; private set; } = null!;

    /// <summary>Builds the finders, then becomes the live instance; a second live instance is refused after its
    /// finders are built, and the first stays live.</summary>
    public void Initialize()
    {
        BuildFinders();
        if (Instance is not null)
            throw new InvalidOperationException(CountrySystem.AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>Builds the finders over the map without making this the live instance, for a caller that holds it.
    /// The finders share one numbering of the map's provinces, which follows the map when its tiles change (as when
    /// the start screen regenerates the world).</summary>
    public void BuildFinders()
    {
        ITileLayer map = _tilemap.Provinces;
        NeighborFinder = new NeighborFinder(map, _tilemap.PlatformProvider);
        var graph = new ProvinceGraph(map);
        MapPathFinder = new AStarPathFinder(map, NeighborFinder, IsMapPathAvailable, _gameStep, graph);
        SupplyPathFinder = new AStarPathFinder(map, NeighborFinder, IsSupplyPathAvailable, _gameStep, graph);
        SupplyPortFinder = new BFSPortFinder(map, NeighborFinder, IsSupplyPathAvailable, _gameStep, graph);
    }

    private bool IsMapPathAvailable(Province province, Country country) => province.IsPassable(country, _wars);

    private static bool IsSupplyPathAvailable(Province province, Country country) => province.IsSupplyPassable(country);
}
