using System.Globalization;
using Assets.Scripts.BattleSystems;
using Assets.Scripts.Tilemap;
using Assets.Scripts.Tiles;
using Quorvale.Engine.Content;
using Quorvale.Statistics;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Warfare.Battles;

/// <summary>
/// A running game at war for the ground-battle rules: a province map of three rows, x 0..5 Alpha's and x 6..9
/// Beta's (Gamma owns no province); Alpha's war on Beta in the live diplomacy data; the division factory wired to
/// the real battle services (attacks manager, joiner, ender, retreat, losses counter, step handler) and to direct
/// movement. Templates: "Line" (infantry 20, armour 10, protection 4, armoured share 0.25, weight 30, 10000
/// soldiers) and "Heavy" (as Line, weight 130). The player is Gamma at the middle difficulty, so no side is scaled.
/// Dispose to clear every static it set; tests that use it belong to the "World statics" collection.
/// </summary>
public sealed class BattleWorld : IDisposable
{
    public const string Line = "Line";
    public const string Heavy = "Heavy";
    public const ulong Soldiers = 10_000;
    public const string GammaID = "Gamma_Liberalism";

    private readonly CurrentRegistries _registries;
    private readonly PlayerGameScope _game;

    public BattleWorld(IRandomSource? random = null)
    {
        World = new WorldBuilder(publishTemplates: true);
        _registries = new CurrentRegistries(World);
        World.Templates.divisions.Add(Line, Template(Line, weight: 30));
        World.Templates.divisions.Add(Heavy, Template(Heavy, weight: 130));

        Map = new WarfareMap(World.Countries, NoWars.Instance);
        AddCountries();
        _game = new PlayerGameScope(Gamma);

        Diplomacy = new DiplomacyDataContainer();
        Diplomacy.Construct(World.Countries);
        Diplomacy.Initialize();
        // The war stands as a loaded one: by ID, its countries looked up in the registry the holder hands it.
        War = new War { attackingID = Alpha.ID, defendingID = Beta.ID };
        Diplomacy.LoadData(new DiplomacyData { wars = [War] });

        AttacksManager = new GroundAttacksManager();
        AttacksManager.Initialize();
        SeaRetreat = new SeaBattleRetreatSystem(Map.SupplyPaths, Lines);
        Retreat = new GroundBattleRetreatSystem(SeaRetreat, AttacksManager, Map.Algorithms);
        Ender = new GroundBattleEnder(Retreat, Map.Tilemap);
        AttacksManager.Construct(Joiner, Ender, new RunningGame());
        Losses = new MilitaryLossesCounter(Ender);
        Losses.Initialize();
        Handler = new GroundBattleHandler();
        Handler.Construct(Diplomacy, Retreat, Ender, random ?? new SeededRandom(7), new RunningGame());
        Ender.onBattleEnded += Ended.Add;

        Services = new DivisionServices(World.Countries, World.Cities, World.Templates, Map.Tilemap, Map.Algorithms,
            AttacksManager, DirectDivisionMovement.Instance);
        Factory = new InGameDivisionFactory(Services, Map.SupplyPaths, NoDivisionMarkers.Instance);
    }

    public WorldBuilder World { get; }

    public Country Alpha => World.Alpha;

    public Country Beta => World.Beta;

    public Country Gamma => World.Countries.Countries[GammaID];

    public WarfareMap Map { get; }

    public DiplomacyDataContainer Diplomacy { get; }

    public War War { get; }

    public GroundBattleJoiner Joiner { get; } = new();

    public GroundAttacksManager AttacksManager { get; }

    public RecordingLines Lines { get; } = new();

    public SeaBattleRetreatSystem SeaRetreat { get; }

    public GroundBattleRetreatSystem Retreat { get; }

    public GroundBattleEnder Ender { get; }

    public MilitaryLossesCounter Losses { get; }

    public GroundBattleHandler Handler { get; }

    public DivisionServices Services { get; }

    public InGameDivisionFactory Factory { get; }

    /// <summary>Every battle ended so far, in order.</summary>
    public List<GroundBattle> Ended { get; } = [];

    public Province At(int x, int y) => MapCells.At(Map.Tilemap, x, y);

    /// <summary>A division of the country on the cell, homed in its capital.</summary>
    public Division Spawn(Country owner, int x, int y, string template = Line, float health = 1f, float organization = 1f,
        ulong uid = 0) =>
        Factory.Create(Record(owner, x, y, template, health, organization, uid));

    public static DivisionData Record(Country owner, int x, int y, string template = Line, float health = 1f,
        float organization = 1f, ulong uid = 0) =>
        new()
        {
            UID = uid == 0 ? Division.GetUID() : uid,
            templateID = template,
            ownerID = owner.ID,
            attachedCityID = owner.Capital.ID,
            currentPosition = new Vector2Int(x, y),
            organization = organization,
            health = health,
            efficiency = 1f,
            supplyStatus = SupplyStatus.Ground,
        };

    /// <summary>An Alpha division on the attacking cell attacks the Beta province.</summary>
    public Division AttackFrom(int x, int y, Province target, string template = Line, float health = 1f, float organization = 1f)
    {
        Division attacker = Spawn(Alpha, x, y, template, health, organization);
        AttacksManager.Attack(War, attacker, target);
        return attacker;
    }

    /// <summary>Gives the province to another owner without any of the occupation rules.</summary>
    public static void Transfer(Province province, Country owner) => MapCells.Transfer(province, owner);

    /// <summary>Makes the cell sea.</summary>
    public void Flood(int x, int y) => MapCells.Flood(Map.Tilemap, x, y);

    public Province AddProvince(int x, int y, Country owner, ProvinceBuilding building = ProvinceBuilding.None,
        DecorType type = DecorType.Plain) =>
        MapCells.Add(Map.Tilemap, x, y, owner, building, type);

    public static DivisionTemplate Template(string id, int weight, uint infantryDamage = 20, uint armorDamage = 10,
        uint protection = 4, float armorness = 0.25f, uint soldiers = (uint)Soldiers) =>
        SavedJson.Deserialize<DivisionTemplate>(string.Format(CultureInfo.InvariantCulture,
            "{{\"ID\":\"{0}\",\"infantryDamage\":{1},\"armorDamage\":{2},\"protection\":{3},\"armorness\":{4},"
            + "\"weight\":{5},\"scienceCapacity\":10,\"ammunition\":100,\"soldiers\":{6},\"militaryPoint\":1}}",
            id, infantryDamage, armorDamage, protection, armorness, weight, soldiers));

    public void Dispose()
    {
        Ender.onBattleEnded -= Ended.Add;
        Losses.Dispose();
        AttacksManager.Dispose();
        Diplomacy.Dispose();
        Map.Dispose();
        _registries.Dispose();
        _game.Dispose();
    }

    private void AddCountries()
    {
        World.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital"));
        World.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital"));
        World.AddCountry(WorldRecords.Country("Gamma", IdeologyType.Liberalism, new Vector2Int(0, 0), "gamma_capital"));
        for (int y = 0; y <= 2; y++)
            for (int x = 0; x <= 9; x++)
                AddProvince(x, y, x <= 5 ? Alpha : Beta);
        World.AddCity(WorldRecords.City("alpha_capital", Alpha.ID, new Vector2Int(0, 1), CityType.Capital));
        World.AddCity(WorldRecords.City("beta_capital", Beta.ID, new Vector2Int(9, 1), CityType.Capital));
        World.AddCity(WorldRecords.City("gamma_capital", Gamma.ID, new Vector2Int(20, 20), CityType.Capital));
    }
}
