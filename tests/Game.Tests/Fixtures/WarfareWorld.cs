using System.Globalization;
using Assets.Scripts.BattleSystems;
using Assets.Scripts.Conscipts;
using Assets.Scripts.Prototypes.Diplomacy;
using Assets.Scripts.Tilemap;
using Cities.System;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;
using Quorvale.Statistics;
using Quorvale.Tests.Support;
using Quorvale.Tests.World.Map;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A game scene of the war rules, wired by hand on a live engine scene: the registries, the province map, the
/// diplomacy services, the occupation chain, ground battles, divisions with their movement and supply, country
/// removal, and the clock's handlers as scene objects in pass order (moves, battles, supply, supply paths).
/// Build the world with <see cref="AddCountry"/>, <see cref="AddProvince"/> and <see cref="AddCity"/>, then
/// <see cref="StartGame"/>. Every static it sets is cleared on dispose; tests that use it belong to "World statics".
/// </summary>
public sealed class WarfareWorld : IDisposable
{
    public const string Infantry = "Infantry";
    public const float Stock = 1_000_000f;
    public const ulong CitySoldiers = 200_000;

    private readonly List<IHandler> _handlers = [];
    private PlayerGameScope? _game;
    private int _citySeed;

    public WarfareWorld(int seed = 1934)
    {
        Random = new SeededRandom(seed);
        Engine = new GameEngine(PlatformServices.CreateForTests(Path.Combine(Path.GetTempPath(), "quorvale-warfare-tests-unused")));
        Engine.Scenes.Register(new TestScene("warfare", scene => Scene = scene));
        Engine.Start(0);

        Countries.Initialize();
        Cities.Initialize();
        Templates.Initialize();
        Templates.divisions.Add(Infantry, InfantryTemplate());

        SeaPlatforms = new SeaPlatformSystem();
        Tilemap = new TilemapBehaviour();
        Tilemap.Construct(SeaPlatforms, new PlatformProvider(SeaPlatforms), Occupation);
        Tilemap.Initialize();
        Diplomacy = Add<DiplomacyDataContainer>("Diplomacy");
        Diplomacy.Construct(Countries);
        Diplomacy.Initialize();
        MapWars = new SwitchableWars { Current = Diplomacy };
        Algorithms = new MapAlgorithms(Tilemap, MapWars, new RunningGame());
        Algorithms.Initialize();
        Armies = new ArmyServices(Countries, Cities, Tilemap, new RunningGame());
        CountryFactory = new InGameCountryFactory(Countries, Cities, LoggingNotifications.Instance, Armies, Relations);
        CityFactory = new InGameCityFactory(Countries, Cities, Tilemap, Templates, Global.Buffer);

        Relations.Initialize();
        Alliances = new AllianceSystem(Diplomacy, Countries);
        Guarantees = new GuaranteeSystem(Diplomacy, Countries, new RunningGame());
        Pacts = new NonAggressionPactSystem(Diplomacy, Countries, new RunningGame());
        WarReadies = new WarReadySystem(Diplomacy, Cities, new RunningGame());
        WarDeclare = new WarDeclareSystem(Diplomacy, Alliances, Guarantees, Countries, Cities, new RunningGame());
        WarEnd = new WarEndSystem(Diplomacy);

        // The occupation chain: the city services hear a city first, the annexation rule last.
        CityOccupation = new CityOccupationSystem(Occupation);
        Conscription = new ConscriptSystem(Cities, Templates);
        CityAffairs = new CityInternalAffairsSystem(CityOccupation, Countries, Global.Buffer);
        CityConscription = new CityConsciptionSystem(CityOccupation, Conscription);
        CityCapitals = new CityCapitalSystem(CityOccupation, CapitalManager, Countries);
        CountryOccupation = new CountryOccupationSystem(Countries, CountryFactory, CityOccupation, Occupation);
        MapColors = new MapColorSystem(Tilemap, NoCityDecor.Instance, Occupation, Cities);
        CityOccupation.Initialize();
        CityAffairs.Initialize();
        CityConscription.Initialize();
        CityCapitals.Initialize();
        CountryOccupation.Initialize();
        MapColors.Initialize();

        // The clock's handlers, in the scene's order, which is the order of a step's pass.
        DivisionsHandler = AddHandler<DivisionsHandler>("Divisions");
        Battles = AddHandler<GroundBattleHandler>("GroundBattles");
        Supply = AddHandler<SupplyHandler>("Supply");
        SupplyPaths = AddHandler<SupplyPathHandler>("SupplyPaths");
        DivisionsHandler.Initialize();
        Supply.Construct(Countries);
        SupplyPaths.Construct(Countries, Tilemap, Algorithms, Occupation);
        SupplyPaths.Initialize();

        Attacks = Add<GroundAttacksManager>("GroundAttacks");
        Retreat = new GroundBattleRetreatSystem(new SeaBattleRetreatSystem(SupplyPaths, NoLineDrawer.Instance), Attacks, Algorithms);
        Ender = new GroundBattleEnder(Retreat, Tilemap);
        Attacks.Construct(Joiner, Ender, new RunningGame());
        Attacks.Initialize();
        Losses = new MilitaryLossesCounter(Ender);
        Losses.Initialize();
        Battles.Construct(Diplomacy, Retreat, Ender, Random, new RunningGame());
        Moves = Add<DivisionMoveSystem>("DivisionMoves", moves => moves.Construct(DivisionsHandler, Occupation, Diplomacy, Attacks, Joiner,
            NoDivisionMarkers.Instance, NoPlayerLines.Instance, new RunningGame()));

        Services = new DivisionServices(Countries, Cities, Templates, Tilemap, Algorithms, Attacks, Moves);
        Factory = new InGameDivisionFactory(Services, SupplyPaths, NoDivisionMarkers.Instance);
        LandingManager = new LandingManager(SeaPlatforms, Algorithms, SupplyPaths);
        SeaJoiner = new SeaBattleJoiner(Countries, LoggingNotifications.Instance, new RunningGame(), Tilemap);
        LandingEnder = new LandingEnder(LandingManager, SeaJoiner, Factory, Countries, Tilemap, Diplomacy, LoggingNotifications.Instance, new RunningGame());
        SeaEnder = new SeaBattleEnder(LandingEnder, LandingManager, Countries, Tilemap, Diplomacy);
        Remover = Add<CountryRemover>("CountryRemover", remover => remover.Construct(Diplomacy, Countries, Ender, SeaEnder,
            WarEnd, Alliances, Pacts, Guarantees, WarReadies, new RunningGame()));
    }

    /// <summary>
    /// A strip of 10 × 3 provinces at war: columns 0..4 Alpha's (liberal, the player), 5..9 Beta's (fascist); cities
    /// alpha_capital (0, 1), alpha_town (2, 1, large), beta_town (7, 1, large) and beta_capital (9, 1).
    /// </summary>
    public static WarfareWorld Strip(bool atWar = true, int seed = 1934)
    {
        var world = new WarfareWorld(seed);
        Country alpha = world.AddCountry("Alpha", "alpha_capital");
        Country beta = world.AddCountry("Beta", "beta_capital", IdeologyType.Fascism, r: 0.9f);
        world.FillMap(10, 3, alpha, beta, lastWestColumn: 4);
        world.AddCity("alpha_capital", 0, 1, CityType.Capital);
        world.AddCity("alpha_town", 2, 1, CityType.Large);
        world.AddCity("beta_town", 7, 1, CityType.Large);
        world.AddCity("beta_capital", 9, 1, CityType.Capital);
        world.StartGame(alpha);
        if (atWar)
            world.DeclareWar(alpha, beta);
        return world;
    }

    public Country Alpha => Country("Alpha_Liberalism");

    public Country Beta => Country("Beta_Fascism");

    public IRandomSource Random { get; }

    public GameEngine Engine { get; }

    public Scene? Scene { get; private set; }

    public CountrySystem Countries { get; } = new();

    public CitySystem Cities { get; } = new();

    public TemplateSystem Templates { get; } = new();

    public InGameCountryFactory CountryFactory { get; }

    /// <summary>What the armies of this world's countries reach; the country factory hands it to saved armies.</summary>
    public ArmyServices Armies { get; }

    public InGameCityFactory CityFactory { get; }

    public SeaPlatformSystem SeaPlatforms { get; }

    public ProvinceOccupationSystem Occupation { get; } = new();

    public TilemapBehaviour Tilemap { get; }

    public MapAlgorithms Algorithms { get; }

    public MapColorSystem MapColors { get; }

    public DiplomacyDataContainer Diplomacy { get; }

    /// <summary>The wars the map's route finders see: the live diplomacy unless a test puts others in.</summary>
    public SwitchableWars MapWars { get; }

    public CountryRelationSystem Relations { get; } = new(new RunningGame());

    public AllianceSystem Alliances { get; }

    public GuaranteeSystem Guarantees { get; }

    public NonAggressionPactSystem Pacts { get; }

    public WarReadySystem WarReadies { get; }

    public WarDeclareSystem WarDeclare { get; }

    public WarEndSystem WarEnd { get; }

    public CityOccupationSystem CityOccupation { get; }

    public CountryOccupationSystem CountryOccupation { get; }

    public ConscriptSystem Conscription { get; }

    public CountryCapitalManager CapitalManager { get; } = new();

    public CityInternalAffairsSystem CityAffairs { get; }

    public CityConsciptionSystem CityConscription { get; }

    public CityCapitalSystem CityCapitals { get; }

    public GroundBattleJoiner Joiner { get; } = new();

    public GroundAttacksManager Attacks { get; }

    public GroundBattleRetreatSystem Retreat { get; }

    public GroundBattleEnder Ender { get; }

    public MilitaryLossesCounter Losses { get; }

    public DivisionsHandler DivisionsHandler { get; }

    public DivisionMoveSystem Moves { get; }

    public GroundBattleHandler Battles { get; }

    public SupplyHandler Supply { get; }

    public SupplyPathHandler SupplyPaths { get; }

    public DivisionServices Services { get; }

    public InGameDivisionFactory Factory { get; }

    public LandingManager LandingManager { get; }

    public SeaBattleJoiner SeaJoiner { get; }

    public LandingEnder LandingEnder { get; }

    public SeaBattleEnder SeaEnder { get; }

    public CountryRemover Remover { get; }

    public IReadOnlyList<IHandler> Handlers => _handlers;

    public uint Step => Global.Game!.StepNumber;

    /// <summary>A division template with the fighting values of an ordinary infantry division.</summary>
    public static DivisionTemplate InfantryTemplate(string id = Infantry, uint soldiers = 10_000, int weight = 20) =>
        SavedJson.Deserialize<DivisionTemplate>(string.Format(CultureInfo.InvariantCulture,
            "{{\"ID\":\"{0}\",\"infantryDamage\":40,\"armorDamage\":8,\"protection\":50,\"armorness\":0,\"weight\":{2},"
            + "\"scienceCapacity\":150,\"ammunition\":1000,\"soldiers\":{1},\"militaryPoint\":1000}}", id, soldiers, weight));

    /// <summary>
    /// A country of the prototype (its ID is the prototype and the ideology's name), with a depot stocked for every
    /// division template, research of them, and a relation to every country registered before it.
    /// </summary>
    public Country AddCountry(string prototypeID, string capitalID, IdeologyType ideology = IdeologyType.Liberalism,
        int warSupport = 500, float r = 0.3f)
    {
        CountryData data = WorldRecords.Country(prototypeID, ideology, new Vector2Int(0, 0), capitalID, warSupport: warSupport);
        data.color = new RgbaColor(r, 0.5f, 0.5f);
        foreach (string knownID in Countries.Countries.Keys)
            data.relations.Add(knownID, new Relation());
        EconomyRecords.Equip(new Country(data, Cities), Templates);
        foreach (SerializableDictionaryElement<string, DepotElement> entry in data.depot.ammunition)
            entry.Value.Count = Stock;
        if (!Global.Buffer.ProtoCountries.Contain(prototypeID))
            Global.Buffer.ProtoCountries[prototypeID] = new ProtoCountry(prototypeID, ideology, Global.Buffer);
        return CountryFactory.Create(data);
    }

    public Province AddProvince(int x, int y, Country owner, ProvinceBuilding building = ProvinceBuilding.None,
        DecorType type = DecorType.Plain) =>
        MapCells.Add(Tilemap, x, y, owner, building, type);

    /// <summary>A province of a scenario's record, owned by the registered country it names, carrying the city on its cell.</summary>
    public Province AddProvince(ProvinceData data)
    {
        Country owner = Countries.Countries[data.CountryID];
        var province = new Province(data, owner);
        Tilemap.Provinces.SetTile(data.Coordinate, province);
        owner.provinces.Add(province);
        if (data.Building == ProvinceBuilding.Port)
            owner.ports.Add(province);
        foreach (City city in owner.Cities)
        {
            if (city.Coordinate == data.Coordinate)
                province.AttachCity(city);
        }
        return province;
    }

    /// <summary>
    /// A city on the province at the cell (which must exist), owned by the province's owner. Its people descend
    /// from <paramref name="originalOwner"/> (a prototype ID), by default the owner's prototype.
    /// </summary>
    public City AddCity(string cityID, int x, int y, CityType type = CityType.Medium, ulong soldiers = CitySoldiers,
        string? originalOwner = null)
    {
        Province province = At(x, y);
        string origin = originalOwner ?? ProtoCountry.GetID(province.Country);
        City city = CityFactory.Create(WorldRecords.City(cityID, province.Country.ID, province.Coordinate, type,
            population: 1_000_000 + (ulong)_citySeed++, soldiers: soldiers, originalOwner: origin));
        province.AttachCity(city);
        return city;
    }

    /// <summary>Fills the rectangle with provinces, the columns up to <paramref name="lastWestColumn"/> the west's.</summary>
    public void FillMap(int width, int height, Country west, Country east, int lastWestColumn)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                AddProvince(x, y, x <= lastWestColumn ? west : east);
    }

    /// <summary>Starts the game, led by the player, at step 0 with 4 steps a day.</summary>
    public void StartGame(Country player, GameDifficulty difficulty = GameDifficulty.Capitan) =>
        _game = new PlayerGameScope(player, difficulty);

    public Country Country(string id) => Countries.Countries[id];

    public City City(string id) => Cities.Cities[id];

    public Province At(int x, int y) => MapCells.At(Tilemap, x, y);

    public Division Spawn(Country owner, string cityID, int x, int y, float health = 1f, float organization = 1f,
        string template = Infantry, float efficiency = 1f) =>
        Factory.Create(new DivisionData
        {
            UID = Division.GetUID(),
            templateID = template,
            ownerID = owner.ID,
            attachedCityID = cityID,
            currentPosition = new Vector2Int(x, y),
            organization = organization,
            health = health,
            efficiency = efficiency,
            supplyStatus = SupplyStatus.Ground,
        });

    public War DeclareWar(Country attacking, Country defending)
    {
        WarDeclare.DeclareWar(attacking, defending);
        return Diplomacy.Data.wars.TryGetWar(attacking.ID, defending.ID)
            ?? throw new InvalidOperationException("The war was not declared.");
    }

    /// <summary>Sends the division towards the province at the cell.</summary>
    public void Send(Division division, int x, int y) => division.Transform.SetPath(At(x, y));

    /// <summary>Advances the game by steps, each running the handlers' pass as the clock does.</summary>
    public void Steps(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Global.Game!.NextStep();
            HandlerPass.Run(_handlers, Step, GameClockScope.DefaultStart, (int)Global.Scenario!.StepsInDay);
        }
    }

    public void Dispose()
    {
        Engine.Shutdown();
        SupplyPaths.Dispose();
        DivisionsHandler.Dispose();
        Losses.Dispose();
        Attacks.Dispose();
        MapColors.Dispose();
        CountryOccupation.Dispose();
        CityCapitals.Dispose();
        CityConscription.Dispose();
        CityAffairs.Dispose();
        CityOccupation.Dispose();
        Conscription.Dispose();
        Relations.Dispose();
        Diplomacy.Dispose();
        Algorithms.Dispose();
        Tilemap.Dispose();
        Templates.Dispose();
        Cities.Dispose();
        Countries.Dispose();
        _game?.Dispose();
        Global.Game = null;
        Global.Scenario = null;
    }

    private T Add<T>(string name, Action<T>? configure = null) where T : Component, new() =>
        Scene!.CreateObject(name).AddComponent(configure);

    private T AddHandler<T>(string name, Action<T>? configure = null) where T : Component, IHandler, new()
    {
        T handler = Add(name, configure);
        _handlers.Add(handler);
        return handler;
    }
}
