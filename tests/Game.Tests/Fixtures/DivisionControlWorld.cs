using Quorvale.AI;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Tests.World.Map;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A warfare world with the opponents' division control on top: the conscription handler on the world's scene and
/// a composition context holding the world's services, from which each bot's main controller is filled as the
/// division control ministry fills it. The controllers' wars (for their attacks) are switchable apart from the
/// map's. Controllers made here are finished on dispose, before the world; tests that use it belong to
/// "World statics".
/// </summary>
public sealed class DivisionControlWorld : IDisposable
{
    private readonly List<MainDivisionController> _controllers = [];
    private readonly CompositionContext _context;

    public DivisionControlWorld(WarfareWorld world)
    {
        World = world;
        ControllerWars.Current = world.Diplomacy;
        Conscripts = world.Scene!.CreateObject("Conscription").AddComponent<ConscriptsHandler>();
        _context = CompositionContext.CreateRoot([], b =>
        {
            b.BindInstance(world.Algorithms);
            b.BindInstance<IGameStep>(new RunningGame());
            b.BindInstance(world.WarDeclare);
            b.BindInstance(world.WarEnd);
            b.BindInstance(world.Relations);
            b.BindInstance(world.WarReadies);
            b.BindInstance(Conscripts);
            b.BindInstance(world.DivisionsHandler);
            b.BindInstance(world.Tilemap);
            b.BindInstance(world.SupplyPaths);
            b.BindInstance(world.Diplomacy);
            b.BindInstance<IWarRelations>(ControllerWars);
            b.BindInstance(world.Countries);
            b.BindInstance(world.Random);
        });
    }

    public WarfareWorld World { get; }

    public ConscriptsHandler Conscripts { get; }

    /// <summary>The wars the controllers see when they choose a target: the world's diplomacy unless a test puts
    /// others in.</summary>
    public SwitchableWars ControllerWars { get; } = new();

    /// <summary>A 10 × 3 strip of Alpha (west) and Beta (east), at war unless told otherwise.</summary>
    public static DivisionControlWorld Strip(bool atWar = true) => new(WarfareWorld.Strip(atWar));

    /// <summary>
    /// One row of ten provinces, so each has at most two neighbours: Alpha's columns 0..4 (cities at 0 and 2),
    /// Beta's 5..9 (cities at 7 and 9), at war unless told otherwise. Alpha's frontline is the single province (4, 0).
    /// </summary>
    public static DivisionControlWorld Row(bool atWar = true)
    {
        var world = new WarfareWorld();
        Country alpha = world.AddCountry("Alpha", "alpha_capital");
        Country beta = world.AddCountry("Beta", "beta_capital", IdeologyType.Fascism, r: 0.9f);
        world.FillMap(10, 1, alpha, beta, lastWestColumn: 4);
        world.AddCity("alpha_capital", 0, 0, CityType.Capital);
        world.AddCity("alpha_town", 2, 0);
        world.AddCity("beta_town", 7, 0);
        world.AddCity("beta_capital", 9, 0, CityType.Capital);
        world.StartGame(alpha);
        if (atWar)
            world.DeclareWar(alpha, beta);
        return new DivisionControlWorld(world);
    }

    public Country Alpha => World.Alpha;

    public Country Beta => World.Beta;

    /// <summary>A controller of the country with its services filled, not started.</summary>
    public MainDivisionController Make(Country bot)
    {
        var controller = new MainDivisionController(bot);
        _context.Inject(controller);
        _controllers.Add(controller);
        return controller;
    }

    /// <summary>A started controller of the country, as the ministry starts one.</summary>
    public MainDivisionController Start(Country bot)
    {
        MainDivisionController controller = Make(bot);
        controller.Initialize();
        return controller;
    }

    public Division Spawn(Country owner, int x, int y, float organization = 1f, float health = 1f) =>
        World.Spawn(owner, owner.Cities.First().ID, x, y, health, organization);

    public Province At(int x, int y) => World.At(x, y);

    public void Dispose()
    {
        foreach (MainDivisionController controller in _controllers)
            controller.Finish();
        _context.Dispose();
        World.Dispose();
    }
}
