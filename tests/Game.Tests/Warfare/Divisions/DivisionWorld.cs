using Assets.Scripts.Conscipts;
using Assets.Scripts.Tilemap;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Warfare;

/// <summary>
/// A running game for the division rules, led by Alpha: a province map of three rows, x 0..5 Alpha's and x 6..9
/// Beta's; cities alpha_capital (0, 1), alpha_town (4, 1) and beta_capital (9, 1); the templates Infantry
/// (300 equipment, 10000 soldiers) and Tank (100, 1000) with depot stock and research for both countries; the
/// division factory, the supply services and the conscription services. Registries are made current; dispose to
/// clear every static it set. Tests that use it belong to the "World statics" collection.
/// </summary>
public sealed class DivisionWorld : IDisposable
{
    public const string Infantry = "Infantry";
    public const string Tank = "Tank";
    public const float Stock = 100_000f;
    public const ulong CitySoldiers = 50_000;

    private readonly CurrentRegistries _registries;
    private readonly PlayerGameScope _game;

    /// <param name="alphaRecord">Alpha's saved record, to build the world of a loaded game.</param>
    public DivisionWorld(CountryData? alphaRecord = null)
    {
        World = new WorldBuilder(publishTemplates: true);
        _registries = new CurrentRegistries(World);
        World.Templates.divisions.Add(Infantry, MilitaryTemplates.Division(Infantry, ammunition: 300, soldiers: 10_000, militaryPoint: 5));
        World.Templates.divisions.Add(Tank, MilitaryTemplates.Division(Tank, ammunition: 100, soldiers: 1_000, militaryPoint: 5));

        Map = new WarfareMap(World.Countries, NoWars.Instance, Occupation);

        Armies = new ArmyServices(World.Countries, World.Cities, Map.Tilemap, new RunningGame());
        AddCountries(alphaRecord);
        // As the game's country factory does, the saved armies are handed the services of this world.
        foreach (Country country in World.Countries.Countries.Values)
            foreach (Army army in country.ArmyGroup)
                army.Services = Armies;
        _game = new PlayerGameScope(Alpha);

        Services = new DivisionServices(World.Countries, World.Cities, World.Templates, Map.Tilemap, Map.Algorithms, Battles, DirectDivisionMovement.Instance);
        Factory = new InGameDivisionFactory(Services, Map.SupplyPaths, Markers);
        Conscription = new ConscriptSystem(World.Cities, World.Templates);
        Conscripts = new ConscriptsHandler();
        Conscripts.Construct(Factory, World.Cities, new RunningGame());
        Supply = new SupplyHandler();
        Supply.Construct(World.Countries);
    }

    public WorldBuilder World { get; }

    public Country Alpha => World.Alpha;

    public Country Beta => World.Beta;

    public TestOccupation Occupation { get; } = new();

    public RecordingBattles Battles { get; } = new();

    public RecordingMarkers Markers { get; } = new();

    public WarfareMap Map { get; }

    public DivisionServices Services { get; }

    /// <summary>What the armies of this world's countries reach.</summary>
    public ArmyServices Armies { get; }

    public InGameDivisionFactory Factory { get; }

    public ConscriptSystem Conscription { get; }

    public ConscriptsHandler Conscripts { get; }

    public SupplyHandler Supply { get; }

    public DivisionTemplate Template(string id = Infantry) => World.Templates.divisions[id];

    public City City(string id) => World.City(id);

    public Province At(int x, int y) => MapCells.At(Map.Tilemap, x, y);

    public float StockOf(Country country, string template = Infantry) => country.depot.ammunition[template].Count;

    /// <summary>A record of a division of the country, homed in the city, standing on the cell.</summary>
    public static DivisionData Record(Country owner, string cityID, int x, int y, string template = Infantry,
        float health = 1f, float organization = 1f, ulong uid = 0, SupplyStatus status = SupplyStatus.Ground) =>
        new()
        {
            UID = uid == 0 ? Division.GetUID() : uid,
            templateID = template,
            ownerID = owner.ID,
            attachedCityID = cityID,
            currentPosition = new Vector2Int(x, y),
            organization = organization,
            health = health,
            efficiency = 1f,
            supplyStatus = status,
        };

    public Division Spawn(Country owner, string cityID, int x, int y, string template = Infantry,
        float health = 1f, float organization = 1f) =>
        Factory.Create(Record(owner, cityID, x, y, template, health, organization));

    /// <summary>A division of Alpha's capital standing on the cell.</summary>
    public Division SpawnAlpha(int x, int y, float health = 1f, float organization = 1f, string template = Infantry) =>
        Spawn(Alpha, "alpha_capital", x, y, template, health, organization);

    /// <summary>Makes the cell sea.</summary>
    public void Flood(int x, int y) => MapCells.Flood(Map.Tilemap, x, y);

    /// <summary>Gives the province to another owner without any of the occupation rules.</summary>
    public static void Transfer(Province province, Country owner) => MapCells.Transfer(province, owner);

    public Province AddProvince(int x, int y, Country owner, ProvinceBuilding building = ProvinceBuilding.None) =>
        MapCells.Add(Map.Tilemap, x, y, owner, building);

    public void Dispose()
    {
        Conscription.Dispose();
        Map.Dispose();
        _registries.Dispose();
        _game.Dispose();
    }

    private void AddCountries(CountryData? alphaRecord)
    {
        World.AddCountry(alphaRecord ?? Equipped(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital")));
        World.AddCountry(Equipped(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital")));
        for (int y = 0; y <= 2; y++)
            for (int x = 0; x <= 9; x++)
                AddProvince(x, y, x <= 5 ? Alpha : Beta);
        World.AddCity(WorldRecords.City("alpha_capital", Alpha.ID, new Vector2Int(0, 1), CityType.Capital, soldiers: CitySoldiers));
        World.AddCity(WorldRecords.City("alpha_town", Alpha.ID, new Vector2Int(4, 1), CityType.Large, soldiers: CitySoldiers));
        World.AddCity(WorldRecords.City("beta_capital", Beta.ID, new Vector2Int(9, 1), CityType.Capital, soldiers: CitySoldiers));
    }

    private CountryData Equipped(CountryData data)
    {
        var country = new Country(data, World.Cities);
        EconomyRecords.Equip(country, World.Templates);
        foreach (SerializableDictionaryElement<string, DepotElement> entry in data.depot.ammunition)
            entry.Value.Count = Stock;
        return data;
    }
}
