using Assets.Scripts.Tilemap;
using Quorvale.Engine.Core;
using Quorvale.Tests.BuiltInScenario;

namespace Quorvale.Tests.World.Map;

/// <summary>
/// The map's finders against the dictionary-keyed searches they replaced, on the built-in map: the same provinces in
/// the same order (so the same choice among equally short routes), the same none and the same log lines, for moves
/// across foreign and enemy land, supply lines over own land and the nearest-port search, under tight bounds too, and
/// after owners change or land is flooded between searches.
/// </summary>
public sealed class DenseRouteTests : IClassFixture<BuiltScenario>
{
    private const int Unbounded = int.MaxValue;

    private readonly ScenarioWorld _world;
    private readonly TilemapBehaviour _tilemap;
    private readonly Province[] _provinces;

    public DenseRouteTests(BuiltScenario scenario)
    {
        _world = new ScenarioWorld(scenario.Load());
        var seaPlatforms = new SeaPlatformSystem();
        _tilemap = new TilemapBehaviour();
        _tilemap.Construct(seaPlatforms, new PlatformProvider(seaPlatforms));
        foreach (var (cell, province) in _world.Provinces)
            _tilemap.Provinces.SetTile(cell, province);
        _provinces = _world.Provinces.Values.OrderBy(p => p.Coordinate.y).ThenBy(p => p.Coordinate.x).ToArray();
    }

    // War chances from peace to everyone against everyone: the last makes the long routes over wide plateaus of
    // equally cheap cells where the tie order matters most.
    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(0.15, 2)]
    [InlineData(0.5, 3)]
    [InlineData(1.0, 4)]
    public void Moves_take_the_same_route_as_before(double warChance, int seed)
    {
        var wars = new SeededWars(_world.Countries.Countries.Values, warChance, seed);
        var algorithms = Algorithms(wars);
        var reference = new DictionaryRouteFinders(_tilemap.Provinces, (p, c) => p.IsPassable(c, wars));
        var random = new Random(seed);
        int abroad = 0;

        for (int i = 0; i < 250; i++)
        {
            Province start = Any(random), end = Any(random);
            int bound = Bound(random);
            List<Province>? route = AssertSame(() => reference.AStar(start, end, bound),
                () => algorithms.MapPathFinder.Find(start, end, bound), $"move {start.Coordinate} -> {end.Coordinate} within {bound}");
            if (route is not null && route.Exists(p => !ReferenceEquals(p.Country, start.Country)))
                abroad++;
        }
        Assert.True(warChance == 0 || abroad > 10, $"only {abroad} routes crossed enemy land");
    }

    [Fact]
    public void Supply_lines_and_ports_are_the_same_as_before()
    {
        var algorithms = Algorithms(NoWars.Instance);
        var reference = new DictionaryRouteFinders(_tilemap.Provinces, (p, c) => p.IsSupplyPassable(c));
        var random = new Random(5);

        for (int i = 0; i < 300; i++)
        {
            Province start = Any(random);
            List<Province> own = start.Country.provinces;
            Province end = i % 3 == 0 ? Any(random) : own[random.Next(own.Count)];
            int bound = Bound(random);
            AssertSame(() => reference.AStar(start, end, bound), () => algorithms.SupplyPathFinder.Find(start, end, bound),
                $"supply {start.Coordinate} -> {end.Coordinate} within {bound}");
            AssertSame(() => reference.NearestPort(start, bound), () => algorithms.SupplyPortFinder.Find(start, bound),
                $"port from {start.Coordinate} within {bound}");
        }
    }

    [Fact]
    public void Routes_follow_conquests_and_floods_between_searches()
    {
        var wars = new SeededWars(_world.Countries.Countries.Values, 0.5, 7);
        var algorithms = Algorithms(wars);
        var moves = new DictionaryRouteFinders(_tilemap.Provinces, (p, c) => p.IsPassable(c, wars));
        var supply = new DictionaryRouteFinders(_tilemap.Provinces, (p, c) => p.IsSupplyPassable(c));
        var random = new Random(7);
        Country[] countries = _world.Countries.Countries.Values.ToArray();

        for (int round = 0; round < 40; round++)
        {
            Province start = Any(random), end = Any(random);
            List<Province>? before = algorithms.MapPathFinder.Find(start, end, Unbounded);
            if (before is { Count: > 2 })
            {
                Province middle = before[before.Count / 2];
                if (round % 2 == 0)
                    middle.Country = countries[random.Next(countries.Length)];
                else
                    _tilemap.Provinces.SetTile(middle.Coordinate, null);
            }
            AssertSame(() => moves.AStar(start, end, Unbounded), () => algorithms.MapPathFinder.Find(start, end, Unbounded),
                $"move {start.Coordinate} -> {end.Coordinate} in round {round}");
            AssertSame(() => supply.NearestPort(start, Unbounded), () => algorithms.SupplyPortFinder.Find(start, Unbounded),
                $"port from {start.Coordinate} in round {round}");
        }
    }

    private MapAlgorithms Algorithms(IWarRelations wars)
    {
        var algorithms = new MapAlgorithms(_tilemap, wars, new Fixtures.TestGameStep());
        algorithms.BuildFinders();
        return algorithms;
    }

    // A start on a flooded cell would not be a real province, so flooded ones are passed over.
    private Province Any(Random random)
    {
        while (true)
        {
            Province province = _provinces[random.Next(_provinces.Length)];
            if (ReferenceEquals(_tilemap.Provinces.GetTile<Province>(province.Coordinate), province))
                return province;
        }
    }

    // Mostly unbounded, as the game asks; sometimes a bound tight enough to end searches early.
    private static int Bound(Random random) => random.Next(5) switch
    {
        0 => random.Next(0, 4),
        1 => random.Next(4, 60),
        _ => Unbounded,
    };

    private static List<Province>? AssertSame(Func<List<Province>?> before, Func<List<Province>?> now, string query)
    {
        string[] expectedLog, actualLog;
        List<Province>? expected, actual;
        using (var log = Log.Capture())
        {
            expected = before();
            expectedLog = log.Messages(LogLevel.Information).ToArray();
        }
        using (var log = Log.Capture())
        {
            actual = now();
            actualLog = log.Messages(LogLevel.Information).ToArray();
        }
        Assert.True(Same(expected, actual), $"{query}: expected {Describe(expected)}, found {Describe(actual)}");
        Assert.Equal(expectedLog, actualLog);
        return actual;
    }

    private static bool Same(List<Province>? expected, List<Province>? actual) =>
        expected is null ? actual is null : actual is not null && expected.SequenceEqual(actual, ReferenceEqualityComparer.Instance);

    private static string Describe(List<Province>? path) =>
        path is null ? "none" : string.Join(" ", path.Select(p => $"({p.Coordinate.x},{p.Coordinate.y})"));
}
