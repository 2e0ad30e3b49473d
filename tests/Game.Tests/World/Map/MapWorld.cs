using Assets.Scripts.Tilemap;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Map;

/// <summary>
/// A live province map for tests: the two countries of <see cref="WorldBuilder"/> plus a third, an empty province
/// layer, the sea platforms and the map algorithms with their finders built, at peace until a test sets its wars, and
/// searching as before Play unless it is given a running game's step. Only when asked (<c>publish</c>) do the map and
/// the algorithms become the live instances, for rules that still look them up there; tests that ask belong to the
/// "World statics" collection. Disposing it clears every static it set.
/// </summary>
public sealed class MapWorld : IDisposable
{
    public const string GammaID = "Gamma_Socialism";

    public MapWorld(IGameStep? gameStep = null, bool publish = false)
    {
        World = new WorldBuilder();
        World.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital"));
        World.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital"));
        World.AddCountry(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, 1), "gamma_capital"));
        Alpha.Color = new RgbaColor(1f, 0f, 0f);
        Beta.Color = new RgbaColor(0f, 0f, 1f);
        SeaPlatforms = new SeaPlatformSystem();
        Platforms = new PlatformProvider(SeaPlatforms);
        Tilemap = new TilemapBehaviour();
        Tilemap.Construct(SeaPlatforms, Platforms);
        Algorithms = new MapAlgorithms(Tilemap, Wars, gameStep ?? new TestGameStep());
        if (publish)
        {
            Tilemap.Initialize();
            Algorithms.Initialize();
        }
        else
        {
            Algorithms.BuildFinders();
        }
    }

    public WorldBuilder World { get; }

    public SwitchableWars Wars { get; } = new();

    public Country Alpha => World.Countries.Countries[WorldBuilder.AlphaID];

    public Country Beta => World.Countries.Countries[WorldBuilder.BetaID];

    public Country Gamma => World.Countries.Countries[GammaID];

    public SeaPlatformSystem SeaPlatforms { get; }

    public PlatformProvider Platforms { get; }

    public TilemapBehaviour Tilemap { get; }

    public MapAlgorithms Algorithms { get; }

    public ITileLayer Provinces => Tilemap.Provinces;

    public Province AddProvince(int x, int y, Country owner, DecorType type = DecorType.Plain,
        ProvinceBuilding building = ProvinceBuilding.None)
    {
        var cell = new Vector2Int(x, y);
        var province = new Province(new ProvinceData(owner, type, building, cell), owner);
        Provinces.SetTile(cell, province);
        owner.provinces.Add(province);
        if (building == ProvinceBuilding.Port)
            owner.ports.Add(province);
        return province;
    }

    /// <summary>Fills the block of cells, both corners included, with provinces of the owner.</summary>
    public void AddField(int minX, int minY, int maxX, int maxY, Country owner)
    {
        for (int y = minY; y <= maxY; y++)
            for (int x = minX; x <= maxX; x++)
                AddProvince(x, y, owner);
    }

    /// <summary>Makes the cell sea again.</summary>
    public void Flood(int x, int y) => Provinces.SetTile(new Vector2Int(x, y), null);

    public Province At(int x, int y) =>
        Provinces.GetTile<Province>(new Vector2Int(x, y)) ?? throw new InvalidOperationException($"No province at ({x}, {y}).");

    public void Dispose()
    {
        Algorithms.Dispose();
        Tilemap.Dispose();
        World.Dispose();
    }

    public static Vector2Int[]? Cells(IEnumerable<Province>? path) => path?.Select(p => p.Coordinate).ToArray();

    public static Vector2Int C(int x, int y) => new(x, y);
}
