/*
 * Builds a repeatable map for the path-finding benchmarks without loading a scenario. The
 * constructor makes the countries and the tilemap, places land around the lakes, sets up the route
 * finders and then picks the provinces used as query ends. Create is the way in: it rejects a map
 * with too little land or no route across it. The caller owns the result and must dispose it.
 */
using Assets.Scripts.Tilemap;
using Quorvale.Algorithms;

namespace Quorvale.Benchmarks.PathFinding;

/// <summary>
/// A seeded map of width × height cells with lakes, the western part owned by Alpha and the rest by Beta, the two at
/// war, a few ports on Alpha's west coast, Alpha's capital in the west and divisions scattered over Alpha's land.
/// </summary>
internal sealed class GeneratedMap : IDisposable
{
    private readonly TilemapBehaviour _tilemap;
    private readonly MapAlgorithms _algorithms;

    private GeneratedMap(int width, int height, int divisions, int seed)
    {
        // Lakes and divisions draw from this one generator in turn, so an added or moved draw
        // changes everything after it, even with the same seed.
        var random = new Random(seed);
        Alpha = MakeCountry("Alpha_Liberalism");
        Beta = MakeCountry("Beta_Fascism");
        var seaPlatforms = new SeaPlatformSystem();
        _tilemap = new TilemapBehaviour();
        _tilemap.Construct(seaPlatforms, new PlatformProvider(seaPlatforms));
        _tilemap.Initialize();

        bool[,] sea = Lakes(width, height, random);
        // With the default width of 130 this is 91, so Alpha owns columns 0 to 90 and Beta 91 to
        // 129.
        int alphaWidth = width * 7 / 10;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Sea cells get no tile at all, which is why a lookup that gives null means water
                // below.
                if (sea[x, y])
                    continue;
                Country owner = x < alphaWidth ? Alpha : Beta;
                // With height 80 the candidates are rows 8, 24, 40, 56 and 72; a lake that reaches
                // column 0 can take one away.
                bool port = x == 0 && y % 16 == 8;
                var cell = new Vector2Int(x, y);
                var data = new ProvinceData(owner, DecorType.Plain, port ? ProvinceBuilding.Port : ProvinceBuilding.None, cell);
                _tilemap.Provinces.SetTile(cell, new Province(data, owner));
                LandTiles++;
            }

        // The finders are set up after the tiles are placed, and the wars use the same two country
        // objects that own them.
        _algorithms = new MapAlgorithms(_tilemap, new BenchmarkWars(Alpha, Beta), new RunningGame());
        _algorithms.Initialize();

        Capital = NearestLand(new Vector2Int(2, height / 2));
        West = NearestLand(new Vector2Int(0, 0));
        East = NearestLand(new Vector2Int(width - 1, height - 1));
        DivisionProvinces = new Province[divisions];
        for (int i = 0; i < divisions; i++)
        {
            Province? province;
            // Draws again until the cell is land. Two divisions may get the same province.
            do
                province = Province(new Vector2Int(random.Next(alphaWidth), random.Next(height)));
            while (province is null);
            DivisionProvinces[i] = province;
        }
    }

    public Country Alpha { get; }

    public Country Beta { get; }

    public int LandTiles { get; }

    public Province Capital { get; }

    public Province West { get; }

    public Province East { get; }

    public Province[] DivisionProvinces { get; }

    public PathFinder MapPathFinder => _algorithms.MapPathFinder;

    public PathFinder SupplyPathFinder => _algorithms.SupplyPathFinder;

    public BFSPortFinder SupplyPortFinder => _algorithms.SupplyPortFinder;

    public static GeneratedMap Create(int width = 130, int height = 80, int divisions = 500, int seed = 1934)
    {
        var map = new GeneratedMap(width, height, divisions, seed);
        if (map.LandTiles < 8000)
            throw new InvalidOperationException($"The generated map has {map.LandTiles} land tiles, fewer than 8000.");
        // The benchmarks use this route without a null check, so a map cut in two by lakes has to
        // fail here.
        if (map.MapPathFinder.Find(map.West, map.East, int.MaxValue) is null)
            throw new InvalidOperationException("The generated map has no route across it.");
        return map;
    }

    public void Dispose()
    {
        // Released in the reverse order of creation, as the algorithms were built on the tilemap.
        _algorithms.Dispose();
        _tilemap.Dispose();
    }

    private Province? Province(Vector2Int cell) => _tilemap.Provinces.GetTile<Province>(cell);

    private Province NearestLand(Vector2Int cell)
    {
        // Searches growing squares and returns the first land in row order, so distance counts as
        // the larger of the x and y offsets. The loop has no other end, so the map must hold some
        // land.
        for (int radius = 0; ; radius++)
            for (int dy = -radius; dy <= radius; dy++)
                for (int dx = -radius; dx <= radius; dx++)
                    if (Province(new Vector2Int(cell.x + dx, cell.y + dy)) is { } province)
                        return province;
    }

    // Round lakes of radius 1 to 3 cover about a tenth of the map.
    private static bool[,] Lakes(int width, int height, Random random)
    {
        var sea = new bool[width, height];
        // By default 10400 / 150 gives 69 lakes. Radius 1, 2 and 3 cover 5, 13 and 29 cells, on
        // average about 16, so roughly 1080 cells before overlaps.
        int lakes = width * height / 150;
        for (int i = 0; i < lakes; i++)
        {
            // The upper bounds are exclusive: the radius is at most 3 and a centre lies at least 3
            // cells from each edge, so the writes below stay inside the array.
            int cx = random.Next(3, width - 3), cy = random.Next(3, height - 3), radius = random.Next(1, 4);
            for (int y = cy - radius; y <= cy + radius; y++)
                for (int x = cx - radius; x <= cx + radius; x++)
                    if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius)
                        sea[x, y] = true;
        }
        return sea;
    }

    private static Country MakeCountry(string id) => new(new CountryData { countryID = id, capitalID = id + "_capital" }, new CitySystem());
}
