using System.Runtime.CompilerServices;
using Quorvale;
using Quorvale.Engine.Ui;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A running game for the diplomatic rules: registries made current, a game at a chosen step with 4 steps a day,
/// the diplomacy container and services, and the three daily/weekly handlers wired to them. Countries are added
/// with a number of cities; the player is the country of the prototype <see cref="PlayerPrototype"/>.
/// Dispose to clear every static it set. Tests that use it belong to the "World statics" collection.
/// </summary>
public sealed class DiplomacyWorld : IDisposable
{
    public const string PlayerPrototype = "Player";
    public const string StartDate = "00:00, 01.01.1934";
    public const int StepsInDay = 4;

    private int _cityCount;

    public DiplomacyWorld(uint step = 0)
    {
        World = new WorldBuilder();
        World.Countries.Initialize();
        World.Cities.Initialize();
        Global.Buffer.ProtoCountries[PlayerPrototype] = new ProtoCountry(PlayerPrototype, IdeologyType.Liberalism, Global.Buffer);
        Global.Scenario = new ScenarioModel(new ScenarioInfo { name = "test", startDate = StartDate, stepsInDay = StepsInDay });
        SetStep(step);

        Container = new DiplomacyDataContainer();
        Container.Construct(World.Countries);
        Container.Initialize();
        Relations = new CountryRelationSystem(new RunningGame());
        Relations.Initialize();
        Alliances = new AllianceSystem(Container, World.Countries);
        Guarantees = new GuaranteeSystem(Container, World.Countries, new RunningGame());
        Pacts = new NonAggressionPactSystem(Container, World.Countries, new RunningGame());
        WarReadies = new WarReadySystem(Container, World.Cities, new RunningGame());
        WarDeclare = new WarDeclareSystem(Container, Alliances, Guarantees, World.Countries, World.Cities, new RunningGame());
        WarEnd = new WarEndSystem(Container);

        TasksHandler = new DiplomacyTasksHandler();
        TasksHandler.Construct(Container, World.Countries, Alliances, WarReadies, Pacts, Relations, Alert, new RunningGame(), new RunningGame());
        ExpiredContractsHandler = new DiplomacyExpiredContractsHandler();
        ExpiredContractsHandler.Construct(Container, WarReadies, Guarantees, Pacts, new RunningGame());
        Handler = new DiplomacyHandler();
        Handler.Construct(Container);
    }

    public WorldBuilder World { get; }

    public DiplomacyDataContainer Container { get; }

    public DiplomacyData Data => Container.Data;

    public CountryRelationSystem Relations { get; }

    public AllianceSystem Alliances { get; }

    public GuaranteeSystem Guarantees { get; }

    public NonAggressionPactSystem Pacts { get; }

    public WarReadySystem WarReadies { get; }

    public WarDeclareSystem WarDeclare { get; }

    public WarEndSystem WarEnd { get; }

    public RecordingAlert Alert { get; } = new();

    public DiplomacyTasksHandler TasksHandler { get; }

    public DiplomacyExpiredContractsHandler ExpiredContractsHandler { get; }

    public DiplomacyHandler Handler { get; }

    public uint Step => Global.Game!.StepNumber;

    /// <summary>A country of the given prototype (liberal), owning that many cities, with a relation to every other.</summary>
    public Country AddCountry(string prototypeID, int cities = 1)
    {
        CountryData data = WorldRecords.Country(prototypeID, IdeologyType.Liberalism, new Vector2Int(0, 0), prototypeID + "_city0");
        // A scenario's record holds the relations to the countries registered before it; later ones are added live.
        foreach (string knownID in World.Countries.Countries.Keys)
            data.relations.Add(knownID, new Relation());
        Country country = World.AddCountry(data);
        // As the game's country factory does, the country cancels its tasks through the world's relation service.
        country.RelationSystem = Relations;
        for (int i = 0; i < cities; i++)
        {
            World.AddCity(WorldRecords.City(prototypeID + "_city" + i, country.ID, new Vector2Int(_cityCount, 0)));
            _cityCount++;
        }
        return country;
    }

    public Country AddPlayer(int cities = 1) => AddCountry(PlayerPrototype, cities);

    /// <summary>Gives the country a translated name in the resource buffer.</summary>
    public static void SetName(Country country, string name) => Global.Buffer.Translations[country.ID] = name;

    /// <summary>Makes the running game stand at the given step.</summary>
    public void SetStep(uint step) =>
        Global.Game = new GameModel("test", new GameInfo
        {
            playerCountryID = PlayerPrototype,
            playerIdeology = IdeologyType.Liberalism,
            stepNumber = step,
        });

    /// <summary>Advances the clock step by step up to the given step, running the handlers' calendar passes.</summary>
    public void RunUntil(uint step, params IHandler[] handlers)
    {
        while (Step < step)
        {
            Global.Game!.NextStep();
            HandlerPass.Run(handlers, Step, StartDate, StepsInDay);
        }
    }

    /// <summary>Gives the country that many divisions; only their count matters to the diplomatic rules.</summary>
    public static void AddDivisions(Country country, int count)
    {
        for (int i = 0; i < count; i++)
            country.Divisions.Add((ulong)(country.Divisions.Count + 1), (Division)RuntimeHelpers.GetUninitializedObject(typeof(Division)));
    }

    public void Dispose()
    {
        Relations.Dispose();
        Container.Dispose();
        World.Cities.Dispose();
        World.Countries.Dispose();
        World.Dispose();
        Global.Game = null;
        Global.Scenario = null;
    }

    /// <summary>Keeps every alert pushed, in order.</summary>
    public sealed class RecordingAlert : IAlert
    {
        public List<(string Key, object[] Arguments, string Header, Alignment Alignment)> Pushed { get; } = [];

        public void Push(string key, IList<object> smartParams, string headerKey, Alignment alignmentOptions, Action? onClose) =>
            Pushed.Add((key, smartParams.ToArray(), headerKey, alignmentOptions));
    }
}
