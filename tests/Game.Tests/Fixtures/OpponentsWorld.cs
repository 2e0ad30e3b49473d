using Assets.Scripts.Conscipts;
using Quorvale.AI;
using Quorvale.AI.Base;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// The opponents' object of the game scene over a small world, composed as the game scene composes it (the bots
/// list, the budget manager, the military building ministry bound; foreign affairs and the division control left out) but with the world's registries and a game held
/// by the test alone, so nothing process-wide is set. Every country of the world is a bot. <see cref="Activate"/>
/// switches the opponents on as Play does and runs the first frame, in which the departments start and the wallets
/// are hooked. What the opponents log is captured in <see cref="Log"/>.
/// </summary>
public sealed class OpponentsWorld : IDisposable
{
    private readonly CompositionContext _context;

    public OpponentsWorld(WorldBuilder world, IBotConflicts? conflicts = null)
    {
        Log = Quorvale.Engine.Core.Log.Capture();
        World = world;
        Clock = new ClockWorld(publishGame: false);
        DiplomacyData = Clock.Add<DiplomacyDataContainer>("Diplomacy");
        Conscripts = new ConscriptSystem(world.Cities, world.Templates);
        Objects = OpponentObjects.Build(Clock.Scene!.CreateObject("Handlers"));
        var installers = new GameObject("Installers");
        IInstaller[] opponents =
        [
            installers.AddComponent<AIBaseInstaller>(i => i.SetController(Objects.Controller)),
            installers.AddComponent<AIEconomyInstaller>(i => i.SetUp(Objects.Budget, Objects.MilitaryBuilding)),
        ];
        _context = CompositionContext.CreateRoot(opponents, binder =>
        {
            binder.Bind<CountrySystem>().FromInstance(world.Countries);
            binder.Bind<TemplateSystem>().FromInstance(world.Templates);
            binder.Bind<IRunningGame>().FromInstance(Clock.Running);
            binder.Bind<IRandomSource>().FromInstance(world.Random);
            binder.Bind<DiplomacyDataContainer>().FromInstance(DiplomacyData);
            binder.Bind<ConscriptSystem>().FromInstance(Conscripts);
            binder.Bind<IBotConflicts>().FromInstance(conflicts ?? NoBotConflicts.Instance);
        });
        // The economy is tested without foreign affairs and the division control, which would need the diplomacy
        // and warfare services.
        GameObject foreignAffairs = Objects.ForeignAffairs.GameObject;
        GameObject divisionControl = Objects.DivisionControl.GameObject;
        foreach (Component component in Objects.Controller.GameObject.GetComponentsInChildren<Component>(includeInactive: true))
            if (component.GameObject != foreignAffairs && component.GameObject != divisionControl)
                _context.Inject(component);
        foreignAffairs.Destroy();
        divisionControl.Destroy();
        _context.Start();
    }

    /// <summary>
    /// Gives the world the division, aircraft and ship templates and every country the research sections, depot
    /// entries and production lines the opponents set when they wake.
    /// </summary>
    public static WorldBuilder Equipped(WorldBuilder world, params string[] divisions)
    {
        foreach (string id in divisions.Length == 0 ? [EconomyWorld.Infantry] : divisions)
            world.Templates.divisions.Add(id, MilitaryTemplates.Division(id, ammunition: 1, soldiers: 1000, militaryPoint: 10));
        world.Templates.aircraft = MilitaryTemplates.Aircraft(ammunition: 1, militaryPoint: 20);
        world.Templates.ship = MilitaryTemplates.Ship(ammunition: 1, militaryPoint: 100);
        foreach (Country country in world.Countries.Countries.Values)
        {
            EconomyRecords.Equip(country, world.Templates);
            country.production.properties.Add(EconomyRecords.Airplane, new ProductionElement(TemplateType.Aircraft, 0.25f));
            country.production.properties.Add(EconomyRecords.Ship, new ProductionElement(TemplateType.Ship, 0.25f));
        }
        return world;
    }

    public WorldBuilder World { get; }

    public ClockWorld Clock { get; }

    public DiplomacyDataContainer DiplomacyData { get; }

    public ConscriptSystem Conscripts { get; }

    public OpponentObjects Objects { get; }

    public CapturingLogSink Log { get; }

    public BudgetManager Budget => Objects.Budget;

    public BotsContainer Bots => _context.Resolve<BotsContainer>();

    /// <summary>The errors logged so far, one per line.</summary>
    public string Errors => string.Join(Environment.NewLine, Log.Entries
        .Where(e => e.Level == LogLevel.Error)
        .Select(e => e.Message + (e.Exception is null ? "" : " " + e.Exception.Message)));

    /// <summary>The component of the opponents' object of that type.</summary>
    public T Get<T>() where T : class =>
        Objects.Controller.GameObject.GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The opponents have no {typeof(T).Name}.");

    /// <summary>Gives the default budget state other shares; only before <see cref="Activate"/>.</summary>
    public void SetDefaultShares(params (Ministry Ministry, float Share)[] shares)
    {
        var distribution = new SerializableDictionary<Ministry, float>();
        foreach (var (ministry, share) in shares)
            distribution.Add(ministry, share);
        Budget.DefaultState.SetUp(OpponentObjects.DefaultStateKey, distribution);
    }

    public void Activate()
    {
        Objects.Controller.Activate();
        Clock.Frames(1, 0f);
    }

    public long Account<T>(Country country) where T : Ministry => Get<T>().GetBudget(country);

    public void Dispose()
    {
        Clock.Dispose();
        _context.Dispose();
        Log.Dispose();
    }
}
