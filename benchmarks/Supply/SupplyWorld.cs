/*
 * Builds a small game world by wiring the country, city, template, tilemap and supply systems
 * together directly, so that supply rules can be timed on it. Create runs the constructor, which
 * sets up the systems first, then Global.Game, the countries, the tiles, the capitals and last the
 * divisions, because capitals need land to stand on and divisions need a capital to belong to.
 * Callers then reset the divisions with Wound and run Supply or SupplyPaths over them. Global.Game
 * is static and Dispose clears it, so worlds can't be used side by side.
 */
using Assets.Scripts.Tilemap;

namespace Quorvale.Benchmarks.Supply;

/// <summary>
/// A seeded world of width × height cells with lakes: the western part Alpha's, with its capital in the west and
/// a few ports on its west coast, the rest Beta's; 500 Alpha divisions scattered over Alpha's land at half health
/// and organisation, homed in the capital, with plenty of equipment and soldiers.
/// </summary>
internal sealed class SupplyWorld : IDisposable
{
    public const string Infantry = "Infantry";

    private readonly CountrySystem _countries = new();
    private readonly CitySystem _cities = new();
    private readonly TemplateSystem _templates = new();
    private readonly TilemapBehaviour _tilemap = new();
    private readonly MapAlgorithms _algorithms;

    private SupplyWorld(int width, int height, int divisions, int seed)
    {
        // This one generator feeds the lakes first and the division positions after them, so
        // adding or reordering a draw changes everything drawn later and makes timings hard to
        // compare.
        var random = new Random(seed);
        _countries.Initialize();
        _cities.Initialize();
        _templates.Initialize();
        // The key must equal the templateID given to the divisions below and the ammunition key in
        // AddCountry.
        _templates.divisions.Add(Infantry, Engine.Content.SavedJson.Deserialize<DivisionTemplate>(
            "{\"ID\":\"Infantry\",\"ammunition\":300,\"soldiers\":10000}"));
        var seaPlatforms = new SeaPlatformSystem();
        _tilemap.Construct(seaPlatforms, new PlatformProvider(seaPlatforms));
        _tilemap.Initialize();
        _algorithms = new MapAlgorithms(_tilemap, NoWars.Instance, new RunningGame());
        _algorithms.Initialize();
        SupplyPaths = new SupplyPathHandler();
        SupplyPaths.Construct(_countries, _tilemap, _algorithms);
        SupplyPaths.Initialize();
        Supply = new SupplyHandler();
        Supply.Construct(_countries);
        Global.Game = new GameModel(string.Empty, new GameInfo { stepNumber = 1, scenarioName = "benchmark" });

        Alpha = AddCountry("Alpha_Liberalism");
        Beta = AddCountry("Beta_Fascism");
        // Integer arithmetic: a width of 130 gives 91, so columns 0 to 90 are Alpha's and 91 to
        // 129 Beta's.
        int alphaWidth = width * 7 / 10;
        bool[,] sea = Lakes(width, height, random);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Water is the absence of a province, which the null tests in NearestLand and the
                // division loop rely on.
                if (sea[x, y])
                    continue;
                Country owner = x < alphaWidth ? Alpha : Beta;
                // At a height of 80 this picks rows 8, 24, 40, 56 and 72, less any that a lake
                // reaching column 0 has covered.
                bool port = x == 0 && y % 16 == 8;
                var cell = new Vector2Int(x, y);
                var province = new Province(new ProvinceData(owner, DecorType.Plain, port ? ProvinceBuilding.Port : ProvinceBuilding.None, cell), owner);
                _tilemap.Provinces.SetTile(cell, province);
                owner.provinces.Add(province);
                LandTiles++;
            }
        AddCapital(Alpha, NearestLand(new Vector2Int(2, height / 2)));
        AddCapital(Beta, NearestLand(new Vector2Int(width - 2, height / 2)));

        Factory = new InGameDivisionFactory(
            new DivisionServices(_countries, _cities, _templates, _tilemap, _algorithms, NoDivisionBattles.Instance, DirectDivisionMovement.Instance),
            SupplyPaths, NoDivisionMarkers.Instance);
        for (int i = 0; i < divisions; i++)
        {
            // Water cells are drawn again until land comes up; several divisions may share a
            // province.
            Province? province;
            do
                province = _tilemap.GetProvince(new Vector2Int(random.Next(alphaWidth), random.Next(height)));
            while (province is null);
            Factory.Create(new DivisionData
            {
                UID = Division.GetUID(),
                templateID = Infantry,
                ownerID = Alpha.ID,
                attachedCityID = Alpha.Capital.ID,
                currentPosition = province.Coordinate,
                organization = 0.5f,
                health = 0.5f,
                efficiency = 1f,
            });
        }
    }

    public Country Alpha { get; }

    public Country Beta { get; }

    public int LandTiles { get; }

    public SupplyPathHandler SupplyPaths { get; }

    public SupplyHandler Supply { get; }

    public InGameDivisionFactory Factory { get; }

    public static SupplyWorld Create(int width = 130, int height = 80, int divisions = 500, int seed = 1934)
    {
        var world = new SupplyWorld(width, height, divisions, seed);
        // The defaults always pass: 10400 cells hold 69 lakes of at most 29 cells, which leaves at
        // least 8399 land tiles even if none overlap.
        if (world.LandTiles < 8000)
            throw new InvalidOperationException($"The generated map has {world.LandTiles} land tiles, fewer than 8000.");
        return world;
    }

    /// <summary>Every division back at half organisation and health.</summary>
    public void Wound()
    {
        foreach (Division division in Alpha.Divisions.Values)
        {
            division.Health.OrganizationPercent = 0.5f;
            division.Health.HealthPercent = 0.5f;
        }
    }

    public void Dispose()
    {
        // The systems go in reverse order of use: the supply paths before the algorithms and
        // tilemap they were constructed with, the countries last.
        Global.Game = null;
        SupplyPaths.Dispose();
        _algorithms.Dispose();
        _tilemap.Dispose();
        _templates.Dispose();
        _cities.Dispose();
        _countries.Dispose();
    }

    private Country AddCountry(string id)
    {
        var data = new CountryData { countryID = id, capitalID = id + "_capital" };
        // The stock is practically endless, and a quarter of the maximum leaves room for additions
        // before the float overflows.
        data.depot.ammunition.Add(Infantry, new DepotElement(TemplateType.Division, float.MaxValue / 4));
        var country = new Country(data, _cities);
        _countries.Add(country);
        return country;
    }

    private void AddCapital(Country country, Province province)
    {
        // The city takes the ID the country already names as its capital, then is registered with
        // the city system, the country and the province alike.
        var data = new CityData
        {
            cityID = country.Capital.ID,
            ownerCountryID = country.ID,
            coordinate = province.Coordinate,
            type = CityType.Capital,
            population = ulong.MaxValue / 4,
            soldiers = ulong.MaxValue / 4,
        };
        var city = new City(data, _countries, Global.Buffer.ProtoCountries, _templates, _tilemap);
        _cities.Add(city);
        country.Cities.Add(city);
        province.AttachCity(city);
    }

    private Province NearestLand(Vector2Int cell)
    {
        // Searches growing squares, so within a ring the lowest row and then the lowest column
        // wins: at radius 1 the corner (-1, -1) beats the direct neighbour (0, -1). The loop has
        // no upper bound and ends only if some land exists.
        for (int radius = 0; ; radius++)
            for (int dy = -radius; dy <= radius; dy++)
                for (int dx = -radius; dx <= radius; dx++)
                    if (_tilemap.GetProvince(new Vector2Int(cell.x + dx, cell.y + dy)) is { } province)
                        return province;
    }

    // Round lakes of radius 1 to 3 cover about a tenth of the map.
    private static bool[,] Lakes(int width, int height, Random random)
    {
        var sea = new bool[width, height];
        int lakes = width * height / 150;
        for (int i = 0; i < lakes; i++)
        {
            // The upper bounds are exclusive, so centres lie at least 3 cells from the edge and
            // radii are 1 to 3; at a width of 130 the furthest column is 126 + 3 = 129, which
            // keeps the unchecked writes below inside the array.
            int cx = random.Next(3, width - 3), cy = random.Next(3, height - 3), radius = random.Next(1, 4);
            for (int y = cy - radius; y <= cy + radius; y++)
                for (int x = cx - radius; x <= cx + radius; x++)
                    if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius)
                        sea[x, y] = true;
        }
        return sea;
    }
}
