using Assets.Scripts.Loaders;
using Assets.Scripts.UI.GameInit;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.UI;
using R3;

namespace Quorvale;

/// <summary>
/// Builds the world when the game scene starts (the default scenario for a new game, the save's world for a
/// loaded one) and starts play when the player presses Play: it fixes the running game, runs the second loading
/// phase, switches on the opponents and the clock and shows the game layout. A save that cannot be rebuilt, in
/// either phase, is reported and leads back to the menu (<see cref="UnloadableSaveReport"/>).
/// </summary>
public sealed class GameStarterModel : Component
{
    [Inject] private GameLoader _loader = null!;
    [Inject] private ScenarioRepository _scenarioRepository = null!;
    [Inject] private ScenarioSaver _scenarioSaver = null!;
    [Inject] private Handler _handlers = null!;
    [Inject] private IComputerOpponents _aiHandlers = null!;
    [Inject] private global::Storage _storage = null!;
    [Inject] private CountrySystem _countries = null!;
    private UnloadableSaveReport _unloadableSave = null!;

    [SerializeField] private CountryChanger _countryChanger = null!;
    [SerializeField] private GameScenarioModel _gameScenarioModel = null!;
    [SerializeField] private Layout _gameLayout = null!;
    [SerializeField] private LayoutSwitcher _layoutSwitcher = null!;

    private Scenario? _currentScenario;
    private IDisposable? _scenarioSubscription;

    /// <summary>Raised at the end of Play with the running game.</summary>
    public event Action<GameModel>? OnStartGame;

    public bool isNewGame => Global.Game is null;

    /// <summary>The scenario record Play hands to the second loading phase; none until the world is built.</summary>
    public Scenario? CurrentScenario => _currentScenario;

    [Inject]
    public void Construct(IAlert alert, SceneSwitcher sceneSwitcher) => _unloadableSave = new UnloadableSaveReport(alert, sceneSwitcher);

    public void SetScene(CountryChanger countryChanger, GameScenarioModel gameScenarioModel, Layout gameLayout, LayoutSwitcher layoutSwitcher)
    {
        _countryChanger = countryChanger;
        _gameScenarioModel = gameScenarioModel;
        _gameLayout = gameLayout;
        _layoutSwitcher = layoutSwitcher;
    }

    protected override void OnEnable() =>
        _scenarioSubscription = _gameScenarioModel.ScenarioChanged.Subscribe(OnScenarioChanged);

    protected override void OnDisable()
    {
        _scenarioSubscription?.Dispose();
        _scenarioSubscription = null;
    }

    protected override void Start()
    {
        if (isNewGame)
        {
            if (TryReadDefaultScenario() is { } defaultScenario)
                LoadDefaultScenario(defaultScenario.Header, defaultScenario.World);
            return;
        }
        var game = Global.Game!;
        try
        {
            LoadGame(game);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            _unloadableSave.Report(game.FileName ?? string.Empty, exception);
        }
    }

    /// <summary>Starts play with the chosen country and difficulty.</summary>
    public void Play(Country country, GameDifficulty difficulty)
    {
        ArgumentNullException.ThrowIfNull(country);
        var scenario = _currentScenario ?? throw new InvalidOperationException("The world of this game has not been built; it cannot be played.");
        if (Global.Game is { } game)
        {
            game.ChangeCountry(country);
            game.ChangeDifficulty(difficulty);
        }
        else
        {
            var scenarioModel = Global.Scenario ?? throw new InvalidOperationException("No scenario has been generated.");
            Global.Game = new GameModel(country, difficulty, scenarioModel);
        }
        if (!TryLateLoad(scenario))
            return;
        _aiHandlers.Activate();
        _handlers.Activate();
        _layoutSwitcher.SwitchTo(_gameLayout);
        OnStartGame?.Invoke(Global.Game);
    }

    /// <summary>Runs the second loading phase. A saved game whose links do not hold (an army, division or landing
    /// naming what the world lacks) is reported as unloadable: the clock stays off and the alert leads back to the
    /// menu. A new game's world is ours, so its failure is a fault and propagates.</summary>
    private bool TryLateLoad(Scenario scenario)
    {
        if (Global.Game?.FileName is not { Length: > 0 } fileName)
        {
            _loader.LateLoad(scenario);
            return true;
        }
        try
        {
            _loader.LateLoad(scenario);
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            _unloadableSave.Report(fileName, exception);
            return false;
        }
    }

    // The world is parsed only now; a world that cannot be parsed is reported like a save that cannot be loaded.
    private (ScenarioInfo Header, Scenario World)? TryReadDefaultScenario()
    {
        var header = Global.Buffer.ScenariosInfo[Constants.ModDefault.scenario]
            ?? throw new KeyNotFoundException("The default scenario \"" + Constants.ModDefault.scenario + "\" is not in the catalogue.");
        try
        {
            return (header, _scenarioSaver.GetScenario(header));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            _unloadableSave.Report(header.name, exception);
            return null;
        }
    }

    private void LoadDefaultScenario(ScenarioInfo header, Scenario scenario)
    {
        _loader.LoadNew(scenario);
        _currentScenario = scenario;
        _gameScenarioModel.Initialize(header);
    }

    /// <summary>Rebuilds the saved world and previews the saved player country; the scenario model stays
    /// uninitialised, which keeps the scenario choice hidden.</summary>
    private void LoadGame(GameModel game)
    {
        var gameData = _storage.GameSaveSystem.Load(game.FileName ?? throw new InvalidOperationException("The loaded game has no file name."));
        var scenario = _loader.LoadSaved(gameData);
        if (!_countries.Countries.TryGetValue(game.PlayerCountryID, out var country))
            throw new KeyNotFoundException("The player's country " + game.PlayerCountryID + " is not in the saved world.");
        _currentScenario = scenario;
        _countryChanger.Change(country);
    }

    private void OnScenarioChanged(ScenarioInfo scenario) => _currentScenario = _scenarioRepository.InstantiateScenario(scenario.name);
}
