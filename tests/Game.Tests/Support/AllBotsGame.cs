using System.Diagnostics;
using Assets.Scripts.Conscipts;
using Assets.Scripts.Loaders;
using Assets.Scripts.Prototypes;
using Quorvale.AI;
using Quorvale.Core;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Setup;

namespace Quorvale.Tests.Support;

/// <summary>
/// The whole program without a window, in a data folder of its own and on a seeded random source, playing the
/// built-in scenario with every country run by the opponents: the player's ID names no country (the German
/// prototype under an ideology no country has), and the lost-game watch is off. Or all countries but one, whose
/// player gives no orders. The clock is held; each
/// <see cref="Step"/> is the pass of every handler of the game scene as the clock runs it, the opponents' ministries
/// among them. Shared with the opponents' benchmark.
/// </summary>
public sealed class AllBotsGame : IDisposable
{
    /// <summary>The idle player: the German prototype as communists, which no country of the scenario is.</summary>
    public const string PlayerPrototype = "Germany";
    public const IdeologyType PlayerIdeology = IdeologyType.Communism;

    private const float FrameTime = 0.02f;

    private readonly string _dataRoot = Path.Combine(Path.GetTempPath(), "quorvale-all-bots-" + Guid.NewGuid().ToString("N"));
    private readonly GameEngine _engine;
    private readonly RecordingRenderer _renderer = new(new System.Numerics.Vector2(1920f, 1080f));
    private Handler _clock = null!;
    private TimeModel _time = null!;
    private string? _idlePlayerID;

    public AllBotsGame(int seed)
    {
        Directory.CreateDirectory(_dataRoot);
        _engine = QuorvaleGame.Create(PlatformServices.CreateForTests(_dataRoot, seed: seed), audio: new NullAudioBackend());
        QuorvaleGame.Start(_engine);
        RunUntil(() => ActiveScene.BuildIndex == Constants.Scenes.menu && !_engine.Scenes.IsLoading);
    }

    public CompositionContext Game => CompositionRoot.ContextOf(ActiveScene)!;

    public CountrySystem Countries => Game.Resolve<CountrySystem>();

    public DivisionControlMinistry DivisionControl => Game.Resolve<DivisionControlMinistry>();

    public uint StepNumber => _time.CurrentStep;

    public string Date => Calculate.Times.StepToDate(_time.CurrentStep, _time.StartDate, _time.StepsInDay);

    public IReadOnlyList<IHandler> Handlers => _clock.Handlers.Values;

    private Scene ActiveScene => _engine.Scenes.ActiveScene!;

    /// <summary>
    /// A new game of the built-in scenario, the opponents and the clock switched on: every country a bot, or all but
    /// the country <paramref name="idlePlayerID"/>, led by a player who gives no orders.
    /// </summary>
    public static AllBotsGame StartNew(int seed, string? idlePlayerID = null)
    {
        var game = new AllBotsGame(seed) { _idlePlayerID = idlePlayerID };
        Scene menu = game.ActiveScene;
        game.Project.Resolve<SceneSwitcher>().StartNewGame();
        game.RunUntilGameScene(menu);
        game.Play(0);
        return game;
    }

    /// <summary>
    /// A saved game of this program's store, loaded (through an existing country, as the load screen needs one) and
    /// then played with every country a bot from the saved step. The game plays a copy of the save, since a loaded
    /// game's autosave writes over its file; so the same save can be loaded again and again.
    /// </summary>
    public void Load(string saveName)
    {
        string fileName = saveName + " (playing)" + GameSaveSystem.Extension;
        // The copy goes over the last game's file only once that game's autosave has been written.
        Storage.GameSaveSystem.WaitForWrites();
        File.Copy(PathOf(saveName + GameSaveSystem.Extension), PathOf(fileName), overwrite: true);
        GameInfo info = Storage.GameSaveSystem.LoadInfo(fileName);
        uint step = info.stepNumber;
        info.playerCountryID = "Iceland";
        info.playerIdeology = IdeologyType.Liberalism;
        Scene previous = ActiveScene;
        Project.Resolve<SceneSwitcher>().LoadExistingGame(fileName, info);
        RunUntilGameScene(previous);
        Play(step);
    }

    /// <summary>Saves under the name and returns the text of the file.</summary>
    public string Save(string saveName)
    {
        Game.Resolve<GameSaver>().Save(saveName);
        Storage.GameSaveSystem.WaitForWrites();
        return File.ReadAllText(PathOf(saveName + GameSaveSystem.Extension));
    }

    /// <summary>One step: the counter advances, then every handler's rules of the step run.</summary>
    public void Step()
    {
        _time.NextStep();
        HandlerPass.Run(Handlers, _time.CurrentStep, _time.StartDate, _time.StepsInDay);
    }

    /// <summary>One step as <see cref="Step()"/>, each handler's part of it run through <paramref name="around"/>, to be
    /// timed on its own.</summary>
    public void Step(Action<IHandler, Action> around)
    {
        _time.NextStep();
        foreach (IHandler handler in Handlers)
            around(handler, () => HandlerPass.Run([handler], _time.CurrentStep, _time.StartDate, _time.StepsInDay));
    }

    /// <summary>Whether the next step opens a day, a month.</summary>
    public bool NextStepOpensADay => Calculate.Times.IsNextDayNew(_time.CurrentStep + 1, _time.StartDate, _time.StepsInDay);

    public bool NextStepOpensAMonth => Calculate.Times.IsNextMonthNew(_time.CurrentStep + 1, _time.StartDate, _time.StepsInDay);

    /// <summary>The wars going on, attacker first.</summary>
    public IReadOnlyList<War> Wars => Game.Resolve<DiplomacyDataContainer>().Data.wars;

    /// <summary>Declares each war (attacker, defender by country ID) through the war rules, for a test that needs a
    /// war the bots have not begun.</summary>
    public void DeclareWars(IEnumerable<(string Attacking, string Defending)> wars)
    {
        var declare = Game.Resolve<WarDeclareSystem>();
        foreach ((string attacking, string defending) in wars)
        {
            if (Countries.Countries.TryGetValue(attacking, out Country? a) && Countries.Countries.TryGetValue(defending, out Country? d))
                declare.DeclareWar(a, d);
        }
    }

    /// <summary>
    /// Raises up to <paramref name="perCity"/> conscripts of the first division template in every city of every
    /// country at war that can pay for them, for a test that cannot wait for the bots' monthly conscription.
    /// </summary>
    public int Conscript(int perCity)
    {
        var conscription = Game.Resolve<ConscriptSystem>();
        var templates = Game.Resolve<TemplateSystem>();
        DiplomacyData diplomacy = Game.Resolve<DiplomacyDataContainer>().Data;
        DivisionTemplate template = templates.divisions.Values.First();
        int raised = 0;
        foreach (Country country in Countries.Countries.Values)
        {
            if (!country.IsWar(diplomacy))
                continue;
            foreach (City city in country.Cities)
            {
                for (int i = 0; i < perCity && Calculate.Conscripting.CanConsript(city, template) == ConscriptingAvailabeStatus.Available; i++)
                {
                    conscription.Conscipt(city, template);
                    raised++;
                }
            }
        }
        return raised;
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

    private CompositionContext Project => CompositionRoot.ContextOf(_engine.PersistentScene)!;

    private global::Storage Storage => Project.Resolve<global::Storage>();

    private string PathOf(string fileName) => Path.Combine(Storage.GameSaveSystem.Directory, fileName);

    // What Play does, with a player who leads no country: the running game, the second loading phase, the
    // opponents and the clock.
    private void Play(uint step)
    {
        var starter = ActiveScene.FindComponent<GameStarterModel>(includeInactive: true)!;
        Scenario scenario = starter.CurrentScenario ?? throw new InvalidOperationException("The world was not built.");
        Country? player = _idlePlayerID is null ? null : Countries.Countries[_idlePlayerID];
        Global.Game = new GameModel(string.Empty, new GameInfo
        {
            playerCountryID = player is null ? PlayerPrototype : ProtoCountry.GetID(player),
            playerIdeology = player?.Ideology.Type ?? PlayerIdeology,
            stepNumber = step,
            difficulty = GameDifficulty.Capitan,
            scenarioName = Global.Scenario!.Name,
        });
        _clock = ActiveScene.FindComponent<Handler>(includeInactive: true)!;
        _clock.GameObject.GetComponent<GameLose>()!.Enabled = player is not null;
        Game.Resolve<GameLoader>().LateLoad(scenario);
        Game.Resolve<IComputerOpponents>().Activate();
        _clock.Activate();
        _time = Game.Resolve<TimeModel>();
        _time.Pause();
        Frame();
    }

    private void Frame()
    {
        _renderer.ClearCommands();
        _engine.Frame(FrameTime, _renderer);
    }

    private void RunUntilGameScene(Scene previous)
    {
        RunUntil(() => !ReferenceEquals(ActiveScene, previous) && ActiveScene.BuildIndex == Constants.Scenes.game && !_engine.Scenes.IsLoading);
        // The first frame of the new scene runs the starts: the world is built then.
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
