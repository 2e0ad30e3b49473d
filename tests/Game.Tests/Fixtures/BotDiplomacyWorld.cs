using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvale.AI;
using Quorvale.AI.Base;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// The diplomatic world of <see cref="DiplomacyWorld"/> run by the opponents: the controller on an inactive object,
/// the bots list and the foreign-affairs departments filled from a context over the world's services, with a
/// random source whose draws the test fixes. Countries are added with an ideology coordinate, a capital cell,
/// money-making and arms-making buildings; <see cref="Activate"/> lists the bots (every country but
/// <see cref="DiplomacyWorld.PlayerPrototype"/>'s). Uses the world statics; dispose to clear them.
/// </summary>
public sealed class BotDiplomacyWorld : IDisposable
{
    private static readonly FieldInfo ResearchField =
        typeof(Division).GetField("<Research>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly CompositionContext _context;
    private readonly GameObject _opponents = new("Opponents");

    /// <summary>A world at the given step; the departments draw from <paramref name="random"/>, else from <see cref="Random"/>.</summary>
    public BotDiplomacyWorld(uint step = 0, IRandomSource? random = null)
    {
        World = new DiplomacyWorld(step);
        _opponents.SetActive(false);
        Controller = _opponents.AddComponent<AIController>();
        _context = CompositionContext.CreateRoot([], binder =>
        {
            binder.Bind<CountrySystem>().FromInstance(World.World.Countries);
            binder.Bind<DiplomacyDataContainer>().FromInstance(World.Container);
            binder.Bind<CountryRelationSystem>().FromInstance(World.Relations);
            binder.Bind<WarDeclareSystem>().FromInstance(World.WarDeclare);
            binder.Bind<IRunningGame>().FromInstance(new RunningGame());
            binder.Bind<IRandomSource>().FromInstance(random ?? Random);
            binder.Bind<AIController>().FromInstance(Controller);
            binder.Bind<BotsContainer>().WithInterfaces().Eager();
        });
        _context.Start();
        Bots = _context.Resolve<BotsContainer>();
    }

    public DiplomacyWorld World { get; }

    public DiplomacyData Data => World.Data;

    public FixedRandom Random { get; } = new();

    public AIController Controller { get; }

    public BotsContainer Bots { get; }

    public static uint StepOfDay(uint day) => day * DiplomacyWorld.StepsInDay;

    /// <summary>
    /// A country named by prototype and ideology (the ideology coordinate should agree with it), its capital on the
    /// given cell, with <paramref name="consumers"/> volume of consumer factories (its GDP) and
    /// <paramref name="arms"/> of military factories (its military points) there, and a relation to every other.
    /// </summary>
    public Country AddCountry(string prototypeID, IdeologyType ideology, Vector2Int ideologyCoordinate, Vector2Int capitalCell,
        ulong consumers = 0, ulong arms = 0, int stability = 500, int warSupport = 500)
    {
        string capitalID = prototypeID + "_capital";
        CountryData data = WorldRecords.Country(prototypeID, ideology, ideologyCoordinate, capitalID, stability: stability, warSupport: warSupport);
        foreach (string knownID in World.World.Countries.Countries.Keys)
            data.relations.Add(knownID, new Relation());
        Country country = World.World.AddCountry(data);
        country.RelationSystem = World.Relations;
        var buildings = new List<BuildingData>();
        if (consumers > 0)
            buildings.Add(WorldRecords.Building(WorldBuilder.Consumer, consumers));
        if (arms > 0)
            buildings.Add(WorldRecords.Building(WorldBuilder.Military, arms));
        World.World.AddCity(WorldRecords.City(capitalID, country.ID, capitalCell, CityType.Capital, buildings: [.. buildings]));
        return country;
    }

    /// <summary>The player's country, liberal, its capital on the given cell.</summary>
    public Country AddPlayer(Vector2Int capitalCell) =>
        AddCountry(DiplomacyWorld.PlayerPrototype, IdeologyType.Liberalism, new Vector2Int(1, -1), capitalCell);

    /// <summary>Gives the country divisions of the given research efficiency; only their power and count matter here.</summary>
    public static void AddDivisions(Country country, int count, float efficiency)
    {
        for (int i = 0; i < count; i++)
        {
            var division = (Division)RuntimeHelpers.GetUninitializedObject(typeof(Division));
            ResearchField.SetValue(division, new ResearchObject(efficiency));
            country.Divisions.Add((ulong)(country.Divisions.Count + 1), division);
        }
    }

    /// <summary>Sets both countries' levels towards each other.</summary>
    public static void SetLevels(Country first, Country second, int firstTowardsSecond, int secondTowardsFirst)
    {
        first.Relations[second.ID].Level = firstTowardsSecond;
        second.Relations[first.ID].Level = secondTowardsFirst;
    }

    /// <summary>A department on the opponents' object, its services filled.</summary>
    public T AddDepartment<T>() where T : Department, new() => (T)AddDepartment(typeof(T));

    public Department AddDepartment(Type type)
    {
        var department = (Department)_opponents.AddComponent(type);
        _context.Inject(department);
        return department;
    }

    /// <summary>Lists the bots as the start of play does.</summary>
    public void Activate() => Controller.Activate();

    public void SetStep(uint step) => World.SetStep(step);

    public void Dispose()
    {
        _context.Dispose();
        World.Dispose();
    }
}
