using Quorvale.Tests.World.Map;
using Assets.Scripts.Tilemap;
using Quorvale.Algorithms;

namespace Quorvale.Benchmarks.PathFinding;

/// <summary>
/// The built-in scenario's provinces on a tile map, with the map's finders and the dictionary-keyed baseline, and
/// seeded far queries: moves with every country at war with every other (so routes cross any border), supply lines
/// between provinces of one owner, and nearest-port searches from provinces far from their ports.
/// </summary>
internal sealed class BuiltInMap : IDisposable
{
    public const string ScenarioFolder = "1934_ww2_EUNA";

    private readonly TilemapBehaviour _tilemap;
    private readonly MapAlgorithms _algorithms;

    private BuiltInMap(int queries, int seed)
    {
        Scenario scenario = LoadScenario();
        var cities = new CitySystem();
        var countries = scenario.countries.ToDictionary(data => data.countryID, data => new Country(data, cities));
        var seaPlatforms = new SeaPlatformSystem();
        _tilemap = new TilemapBehaviour();
        _tilemap.Construct(seaPlatforms, new PlatformProvider(seaPlatforms));
        _tilemap.Initialize();
        foreach (ProvinceData record in scenario.provinces)
        {
            Country owner = countries[record.CountryID];
            var province = new Province(record, owner);
            owner.provinces.Add(province);
            _tilemap.Provinces.SetTile(record.Coordinate, province);
        }
        Provinces = countries.Values.SelectMany(c => c.provinces).OrderBy(p => p.Coordinate.y).ThenBy(p => p.Coordinate.x).ToArray();

        _algorithms = new MapAlgorithms(_tilemap, AllAtWar.Instance, new RunningGame());
        _algorithms.Initialize();
        OldMoves = new DictionaryRouteFinders(_tilemap.Provinces, (p, c) => p.IsPassable(c, AllAtWar.Instance));
        OldSupply = new DictionaryRouteFinders(_tilemap.Provinces, (p, c) => p.IsSupplyPassable(c));

        // Drawn pairs that share no land are logged as not found; those lines are not the benchmark's output.
        using var unreachable = Engine.Core.Log.Capture();
        var random = new Random(seed);
        Moves = Pick(queries, random, r => (Any(r), Any(r)), q => MapPathFinder.Find(q.Item1, q.Item2, int.MaxValue), 45);
        Supply = Pick(queries, random, r => { Province s = Any(r); List<Province> own = s.Country.provinces; return (s, own[r.Next(own.Count)]); },
            q => SupplyPathFinder.Find(q.Item1, q.Item2, int.MaxValue), 40);
        PortStarts = Pick(queries, random, r => (Any(r), Any(r)), q => SupplyPortFinder.Find(q.Item1, int.MaxValue), 12)
            .Select(q => q.Start).ToArray();
    }

    public Province[] Provinces { get; }

    public (Province Start, Province End)[] Moves { get; }

    public (Province Start, Province End)[] Supply { get; }

    public Province[] PortStarts { get; }

    public PathFinder MapPathFinder => _algorithms.MapPathFinder;

    public PathFinder SupplyPathFinder => _algorithms.SupplyPathFinder;

    public BFSPortFinder SupplyPortFinder => _algorithms.SupplyPortFinder;

    public DictionaryRouteFinders OldMoves { get; }

    public DictionaryRouteFinders OldSupply { get; }

    public static BuiltInMap Create(int queries = 50, int seed = 1934) => new(queries, seed);

    public double MeanLength(IEnumerable<List<Province>?> routes) => routes.Average(r => r!.Count);

    public void Dispose()
    {
        _algorithms.Dispose();
        _tilemap.Dispose();
    }

    private Province Any(Random random) => Provinces[random.Next(Provinces.Length)];

    // Queries whose answer is a route of at least the given number of provinces.
    private static (Province Start, Province End)[] Pick(int count, Random random, Func<Random, (Province, Province)> draw,
        Func<(Province, Province), List<Province>?> route, int minimum)
    {
        var picked = new List<(Province, Province)>();
        for (int attempt = 0; picked.Count < count; attempt++)
        {
            if (attempt > 200_000)
                throw new InvalidOperationException($"Only {picked.Count} queries with routes of {minimum} provinces or more.");
            var query = draw(random);
            if (route(query) is { } path && path.Count >= minimum)
                picked.Add(query);
        }
        return picked.ToArray();
    }

    private static Scenario LoadScenario()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string scenario = Path.Combine(folder.FullName, "content", "scenarios", ScenarioFolder);
            if (Directory.Exists(scenario))
                return Scenario.FromJson(File.ReadAllText(Path.Combine(scenario, "header.json")),
                    File.ReadAllText(Path.Combine(scenario, "data.json")), File.ReadAllText(Path.Combine(scenario, "world.json")));
        }
        throw new DirectoryNotFoundException($"No content/scenarios/{ScenarioFolder} above {AppContext.BaseDirectory}.");
    }

    /// <summary>Every country at war with every other, so a move may cross any border.</summary>
    private sealed class AllAtWar : IWarRelations
    {
        public static readonly AllAtWar Instance = new();

        public bool AreAtWar(string firstCountryID, string secondCountryID) => firstCountryID != secondCountryID;
    }
}
