using Assets.Scripts.BattleSystems;
using Assets.Scripts.Tilemap;
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Warfare;

/// <summary>
/// A running game for landings and sea battles, led by Alpha (4 steps a day). The map is a strip of three rows
/// whose top row (y 0) and bottom row (y 2) touch the sea: x 0..5 Alpha's, with ports (2, 0) and (0, 2); x 6..9
/// Beta's, with the port (8, 0); and an island x 12..14 of Gamma's, with the port (13, 0). Ships deal 10 damage
/// each. Wars are added straight to the live diplomacy data, which the map's passability reads too. Built from saved
/// records (Alpha, Beta, Gamma) it is the world of a loaded game before its second loading phase; <see cref="Load"/>
/// runs the phase's steps that concern sea platforms, divisions, sea battles and landings.
/// Dispose to clear every static it set. Tests that use it belong to the "World statics" collection.
/// </summary>
public sealed class SeaWorld : IDisposable
{
    public const string Infantry = "Infantry";
    public const int StepsInDay = 4;
    public const uint ShipDamage = 10;

    private readonly CurrentRegistries _registries;
    private readonly PlayerGameScope _game;

    public SeaWorld(IReadOnlyList<CountryData>? records = null)
    {
        World = new WorldBuilder(publishTemplates: true);
        _registries = new CurrentRegistries(World);
        World.Templates.divisions.Add(Infantry, MilitaryTemplates.Division(Infantry, ammunition: 300, soldiers: 10_000, militaryPoint: 5));
        World.Templates.ship = SavedJson.Deserialize<ShipTemplate>("{\"ID\":\"Ship\",\"damage\":" + ShipDamage + "}");

        Diplomacy = new DiplomacyDataContainer();
        Diplomacy.Construct(World.Countries);
        Diplomacy.Initialize();
        Map = new WarfareMap(World.Countries, Diplomacy);

        AddCountries(records);
        Global.Scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = GameClockScope.DefaultStart, stepsInDay = StepsInDay });
        _game = new PlayerGameScope(Alpha, stepsInDay: StepsInDay);

        Armies = new ArmyServices(World.Countries, World.Cities, Map.Tilemap, new RunningGame());
        Services = new DivisionServices(World.Countries, World.Cities, World.Templates, Map.Tilemap, Map.Algorithms,
            NoDivisionBattles.Instance, DirectDivisionMovement.Instance);
        Factory = new InGameDivisionFactory(Services, Map.SupplyPaths, NoDivisionMarkers.Instance);
        Starter = new LandingStarter(Map.SeaPlatforms, Map.Algorithms, Diplomacy, new RunningGame());
        Manager = new LandingManager(Map.SeaPlatforms, Map.Algorithms, Map.SupplyPaths);
        Joiner = new SeaBattleJoiner(World.Countries, Notifications, new RunningGame(), Map.Tilemap);
        Ender = new LandingEnder(Manager, Joiner, Factory, World.Countries, Map.Tilemap, Diplomacy, Notifications, new RunningGame());
        SeaEnder = new SeaBattleEnder(Ender, Manager, World.Countries, Map.Tilemap, Diplomacy);
        Retreats = new SeaBattleRetreatSystem(Map.SupplyPaths, NoLineDrawer.Instance);
        Landings = new LandingHandler();
        Landings.Construct(World.Countries, Ender, new RunningGame());
        SeaBattles = new SeaBattleHandler();
        SeaBattles.Construct(Diplomacy, SeaEnder, World.Templates);
    }

    public WorldBuilder World { get; }

    public Country Alpha => World.Countries.Countries[WorldBuilder.AlphaID];

    public Country Beta => World.Countries.Countries[WorldBuilder.BetaID];

    public Country Gamma => World.Countries.Countries["Gamma_Liberalism"];

    public RecordingNotifications Notifications { get; } = new();

    public WarfareMap Map { get; }

    public DiplomacyDataContainer Diplomacy { get; }

    public DivisionServices Services { get; }

    /// <summary>What the armies of this world's countries reach.</summary>
    public ArmyServices Armies { get; }

    public InGameDivisionFactory Factory { get; }

    public LandingStarter Starter { get; }

    public LandingManager Manager { get; }

    public SeaBattleJoiner Joiner { get; }

    public LandingEnder Ender { get; }

    public SeaBattleEnder SeaEnder { get; }

    public SeaBattleRetreatSystem Retreats { get; }

    public LandingHandler Landings { get; }

    public SeaBattleHandler SeaBattles { get; }

    public uint Step => Global.Game!.StepNumber;

    public Province At(int x, int y) => MapCells.At(Map.Tilemap, x, y);

    public War DeclareWar(Country attacking, Country defending)
    {
        var war = new War { startStep = Step, attackingID = attacking.ID, defendingID = defending.ID };
        war.UseCountries(World.Countries);
        Diplomacy.Data.wars.Add(war);
        return war;
    }

    /// <summary>A division of the country's capital standing on the cell.</summary>
    public Division Spawn(Country owner, int x, int y, float health = 1f) =>
        Factory.Create(new DivisionData
        {
            UID = Division.GetUID(),
            templateID = Infantry,
            ownerID = owner.ID,
            attachedCityID = CapitalOf(owner),
            currentPosition = new Vector2Int(x, y),
            organization = 1f,
            health = health,
            efficiency = 1f,
        });

    /// <summary>Gives the country that many produced and active ships of the efficiency.</summary>
    public static void Fleet(Country country, int ships, float efficiency = 1f)
    {
        country.shipBase.Produce(ships);
        country.shipBase.Active = ships;
        country.shipBase.Efficiency = efficiency;
    }

    /// <summary>Sends the divisions from the start port to the end port and returns the landing at sea.</summary>
    public Landing Send(Province startPort, Province endPort, params Division[] divisions)
    {
        Assert.Equal(LandingStartingResult.Success, Starter.TryStart(divisions.Select(d => d.UID), startPort, endPort));
        return startPort.Country.landings.Values[^1];
    }

    /// <summary>Advances the clock to the step, running the landing handler every step and the sea battles every day.</summary>
    public void RunUntil(uint step)
    {
        while (Step < step)
            NextStep();
    }

    /// <summary>Runs whole days of the clock.</summary>
    public void RunDays(int days) => RunUntil(Step + (uint)(days * StepsInDay));

    public void NextStep()
    {
        Global.Game!.NextStep();
        HandlerPass.Run([Landings, SeaBattles], Step, GameClockScope.DefaultStart, StepsInDay);
    }

    /// <summary>Gives the province to another owner without any of the occupation rules.</summary>
    public static void Transfer(Province province, Country owner)
    {
        province.Country.provinces.Remove(province);
        province.Country.ports.Remove(province);
        province.Country = owner;
        owner.provinces.Add(province);
        if (province.Data.Building == ProvinceBuilding.Port)
            owner.ports.Add(province);
    }

    /// <summary>The saved world: every country's and the diplomacy data's record, each written to JSON and read back.</summary>
    public Scenario Save()
    {
        var scenario = new Scenario
        {
            countries = World.Countries.Countries.Values.Select(c => RoundTrip(new CountryData(c))).ToList(),
            diplomacyData = RoundTrip(Diplomacy.Data),
        };
        return scenario;
    }

    /// <summary>The loading steps of a saved world: diplomacy, sea platforms, divisions, sea battles, landings.</summary>
    public void Load(Scenario scenario)
    {
        Diplomacy.LoadData(scenario.diplomacyData);
        new SeaPlatformDivisionLoader(Map.SeaPlatforms, Map.Tilemap, World.Countries).Load(scenario);
        foreach (CountryData country in scenario.countries)
        {
            foreach (DivisionData division in country.divisions)
                Factory.Create(division);
        }
        new SeaBattleLoader().Load(scenario);
        new LandingsLateLoader(Starter, Diplomacy, World.Countries).Load(scenario);
    }

    public static T RoundTrip<T>(T record) => SavedJson.Deserialize<T>(SavedJson.Serialize(record));

    public void Dispose()
    {
        Diplomacy.Dispose();
        Map.Dispose();
        _registries.Dispose();
        _game.Dispose();
    }

    private static string CapitalOf(Country country) => country.Capital.ID;

    private void AddCountries(IReadOnlyList<CountryData>? records)
    {
        World.AddCountry(records?[0] ?? Equipped(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital")));
        World.AddCountry(records?[1] ?? Equipped(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital")));
        World.AddCountry(records?[2] ?? Equipped(WorldRecords.Country("Gamma", IdeologyType.Liberalism, new Vector2Int(0, 0), "gamma_capital")));
        for (int y = 0; y <= 2; y++)
        {
            for (int x = 0; x <= 9; x++)
                AddProvince(x, y, x <= 5 ? Alpha : Beta, IsPort(x, y));
            for (int x = 12; x <= 14; x++)
                AddProvince(x, y, Gamma, IsPort(x, y));
        }
        World.AddCity(WorldRecords.City("alpha_capital", Alpha.ID, new Vector2Int(0, 1), CityType.Capital));
        World.AddCity(WorldRecords.City("beta_capital", Beta.ID, new Vector2Int(9, 1), CityType.Capital));
        World.AddCity(WorldRecords.City("gamma_capital", Gamma.ID, new Vector2Int(13, 1), CityType.Capital));
    }

    private static bool IsPort(int x, int y) => (x, y) is (2, 0) or (0, 2) or (8, 0) or (13, 0);

    private void AddProvince(int x, int y, Country owner, bool port) =>
        MapCells.Add(Map.Tilemap, x, y, owner, port ? ProvinceBuilding.Port : ProvinceBuilding.None);

    private CountryData Equipped(CountryData data)
    {
        EconomyRecords.Equip(new Country(data, World.Cities), World.Templates);
        return data;
    }
}
