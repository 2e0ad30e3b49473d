using System.Diagnostics;
using Assets.Scripts.UI.GameInit;
using Quorvale.Algorithms;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Setup;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// The whole program without a window, in a data folder of its own: booted to the menu, a new game of the built-in
/// scenario started and played by one country, the clock held so that steps run only when asked for, each one
/// the pass of every handler of the game scene as the clock runs it.
/// </summary>
internal sealed class StepGame : IDisposable
{
    public const string PlayerID = "Germany_Fascism";
    private const float FrameTime = 0.02f;

    private readonly string _dataRoot = Path.Combine(Path.GetTempPath(), "quorvale-step-benchmark-" + Guid.NewGuid().ToString("N"));
    private readonly GameEngine _engine;
    private readonly KeepNothingRenderer _renderer = new(new System.Numerics.Vector2(1920f, 1080f));
    private readonly List<(Division Division, Province[] Land)> _marching = [];
    private readonly List<Division> _added = [];
    private readonly Random _random = new(1934);
    private Handler _clock = null!;
    private TimeModel _time = null!;

    private StepGame()
    {
        Directory.CreateDirectory(_dataRoot);
        var watch = Stopwatch.StartNew();
        _engine = QuorvaleGame.Create(PlatformServices.CreateForTests(_dataRoot), audio: new NullAudioBackend());
        QuorvaleGame.Start(_engine);
        RunUntil(() => ActiveScene.BuildIndex == Constants.Scenes.menu && !_engine.Scenes.IsLoading);
        ToMenu = watch.Elapsed;
    }

    /// <summary>From the start of the program to its first menu frame.</summary>
    public TimeSpan ToMenu { get; }

    /// <summary>From New game to the first frame of the start screen with the world built.</summary>
    public TimeSpan ToStartScreen { get; private set; }

    public Country Player { get; private set; } = null!;

    public GameSaver Saver => Game.Resolve<GameSaver>();

    public CountrySystem Countries => Game.Resolve<CountrySystem>();

    public T Resolve<T>() where T : class => Game.Resolve<T>();

    public IReadOnlyList<IHandler> Handlers => _clock.Handlers.Values;

    public uint StepNumber => _time.CurrentStep;

    public int MarchingCount => _marching.Count;

    private Scene ActiveScene => _engine.Scenes.ActiveScene!;

    /// <summary>A component of the game scene, inactive objects included.</summary>
    public T Find<T>() where T : class =>
        ActiveScene.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    private CompositionContext Game => CompositionRoot.ContextOf(ActiveScene)!;

    /// <summary>A booted program, at its start screen when <paramref name="play"/> is false, else playing.</summary>
    public static StepGame Start(bool play = true)
    {
        var game = new StepGame();
        game.StartNewGame();
        if (play)
            game.Play();
        return game;
    }

    /// <summary>One step of the running game: the counter advances, then every handler's rules of the step run.</summary>
    public void Step()
    {
        _time.NextStep();
        HandlerPass.Run(Handlers, _time.CurrentStep, _time.StartDate, _time.StepsInDay);
    }

    /// <summary>
    /// The same step as <see cref="Step"/>, handler by handler as the pass runs them, with each handler's time
    /// added to <paramref name="times"/> by its type's name.
    /// </summary>
    public void StepTimed(Dictionary<string, double> times)
    {
        _time.NextStep();
        uint step = _time.CurrentStep;
        bool day = Calculate.Times.IsNextDayNew(step, _time.StartDate, _time.StepsInDay);
        bool week = Calculate.Times.IsNextWeekNew(step, _time.StartDate, _time.StepsInDay);
        bool month = Calculate.Times.IsNextMonthNew(step, _time.StartDate, _time.StepsInDay);
        var watch = new Stopwatch();
        foreach (IHandler handler in Handlers)
        {
            watch.Restart();
            if (handler is ISteplyHandler steply)
                steply.SteplyUpdate();
            if (handler is IDailyHandler daily && day)
                daily.DailyUpdate();
            if (handler is IWeeklyHandler weekly && week)
                weekly.WeeklyUpdate();
            if (handler is IMonthlyHandler monthly && month)
                monthly.MonthlyUpdate();
            // Read before the bookkeeping, whose first call compiles it.
            double ms = watch.Elapsed.TotalMilliseconds;
            string name = handler.GetType().Name;
            times[name] = times.GetValueOrDefault(name) + ms;
        }
    }

    /// <summary>Whether the next step starts a month.</summary>
    public bool NextStepTurnsTheMonth => Calculate.Times.IsNextMonthNew(_time.CurrentStep + 1, _time.StartDate, _time.StepsInDay);

    /// <summary>Steps on until the next step is the month turn.</summary>
    /// <summary>
    /// Waits for the rules' warm-up, at most for the 12 s a month of play lasts at the fastest speed: a game's first
    /// change of month comes no sooner.
    /// </summary>
    public static void WaitForTheWarmUp()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        bool finished = Quorvale.Setup.RulesWarmUp.Finished.Wait(TimeSpan.FromSeconds(12));
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"waited {watch.Elapsed.TotalMilliseconds:F0} ms for the rules' warm-up{(finished ? "" : ", which had not finished")}"));
    }

    public void StepToTheMonthTurn()
    {
        while (!NextStepTurnsTheMonth)
            Step();
    }

    /// <summary>Promotes what the set-up made: the benchmark makes its thousands of divisions at once, where a game
    /// gathers them over months, and the one large collection they call for would fall in whatever step comes.</summary>
    public static void SettleHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>One frame of the engine, in which finished background work is picked up.</summary>
    public void Frame()
    {
        _engine.Frame(FrameTime, _renderer);
    }

    /// <summary>One frame drawn with <paramref name="renderer"/>.</summary>
    public void Frame(IRenderer renderer) => _engine.Frame(FrameTime, renderer);

    /// <summary>Every component of the game scene, inactive objects included.</summary>
    public List<T> FindAll<T>() where T : class => ActiveScene.FindComponents<T>(includeInactive: true);

    /// <summary>Adds infantry divisions of the player's first template on provinces of the player's land, homed in its capital.</summary>
    public void AddDivisions(int count, bool marching)
    {
        var factory = Game.Resolve<DivisionFactory>();
        var templates = Game.Resolve<TemplateSystem>();
        string template = templates.divisions.Keys.First();
        Province[] land = Player.provinces.ToArray();
        Dictionary<Province, Province[]> stretches = LandStretches(land);
        City home = Player.Capital.Current;
        for (int i = 0; i < count; i++)
        {
            Province province = land[_random.Next(land.Length)];
            Division division = factory.Create(new DivisionData
            {
                UID = Division.GetUID(),
                templateID = template,
                ownerID = Player.ID,
                attachedCityID = home.ID,
                currentPosition = province.Coordinate,
                organization = 1f,
                health = 1f,
                efficiency = 1f,
                supplyStatus = SupplyStatus.Ground,
            });
            // Targets come from the stretch of land the division stands on: a route to another stretch (an
            // exclave, an island) does not exist in peace, and each failed try searches the whole stretch.
            _added.Add(division);
            if (marching)
                _marching.Add((division, stretches[province]));
        }
        SendArrived();
    }

    /// <summary>
    /// Deletes that many of the extra divisions, the first made first, and makes each again in its place with the
    /// same orders: what a war's losses and the conscription that fills them do.
    /// </summary>
    public void DeleteAndMakeAgain(int count)
    {
        var factory = Game.Resolve<DivisionFactory>();
        for (int i = 0; i < count && i < _added.Count; i++)
        {
            Division former = _added[i];
            DivisionData record = new(former);
            former.Delete();
            record.UID = Division.GetUID();
            record.targetPosition = default;
            Division division = factory.Create(record);
            _added[i] = division;
            // A run's extra divisions all march or all stand, so both lists keep the same order.
            if (i < _marching.Count && ReferenceEquals(_marching[i].Division, former))
                _marching[i] = (division, _marching[i].Land);
        }
        SendArrived();
    }

    /// <summary>The player's orders between steps: every marching division that arrived is sent somewhere new.</summary>
    public void SendArrived()
    {
        foreach ((Division division, Province[] land) in _marching)
        {
            if (division.Transform.IsMoving)
                continue;
            for (int attempt = 0; attempt < 5; attempt++)
            {
                try
                {
                    division.Transform.SetPath(land[_random.Next(land.Length)]);
                    break;
                }
                catch (Exceptions.RouteNotFoundException)
                {
                }
            }
        }
    }

    /// <summary>The player's land split into stretches joined by land, each province mapped to its stretch.</summary>
    private Dictionary<Province, Province[]> LandStretches(Province[] land)
    {
        NeighborFinder neighbors = Game.Resolve<MapAlgorithms>().NeighborFinder;
        var own = new HashSet<Province>(land);
        var stretches = new Dictionary<Province, Province[]>();
        foreach (Province first in land)
        {
            if (stretches.ContainsKey(first))
                continue;
            var stretch = new List<Province> { first };
            var seen = new HashSet<Province> { first };
            for (int i = 0; i < stretch.Count; i++)
            {
                foreach (Province next in neighbors.GetNeighbors(stretch[i]))
                {
                    if (own.Contains(next) && seen.Add(next))
                        stretch.Add(next);
                }
            }
            Province[] members = stretch.ToArray();
            foreach (Province member in members)
                stretches[member] = members;
        }
        return stretches;
    }

    public void Dispose()
    {
        _engine.Shutdown();
        Global.Game = null;
        Global.Scenario = null;
        try
        {
            Directory.Delete(_dataRoot, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void StartNewGame()
    {
        var watch = Stopwatch.StartNew();
        CompositionRoot.ContextOf(_engine.PersistentScene)!.Resolve<SceneSwitcher>().StartNewGame();
        RunUntil(() => ActiveScene.BuildIndex == Constants.Scenes.game && !_engine.Scenes.IsLoading);
        // The first frame of the new scene runs the starts: the world is built then.
        Frame();
        ToStartScreen = watch.Elapsed;
    }

    private void Play()
    {
        Player = Game.Resolve<CountrySystem>().Countries[PlayerID];
        ActiveScene.FindComponent<CountryChanger>(includeInactive: true)!.Change(Player);
        ActiveScene.FindComponent<GameStarterModel>(includeInactive: true)!.Play(Player, GameDifficulty.Capitan);
        _clock = ActiveScene.FindComponent<Handler>(includeInactive: true)!;
        _time = Game.Resolve<TimeModel>();
        _time.Pause();
        Frame();
    }

    private void RunUntil(Func<bool> condition, int maxFrames = 2000)
    {
        for (int i = 0; i < maxFrames && !condition(); i++)
            Frame();
        if (!condition())
            throw new InvalidOperationException($"The program did not get there within {maxFrames} frames.");
    }
}
