using Quorvale;
using Quorvale.Setup;

namespace Assets.Scripts.Loaders;

/// <summary>
/// The first loading phase of the game scene: generates the world of a new game from a catalogue scenario, or of
/// a saved game from the save's own world under its scenario's header and a fresh copy of that scenario's
/// templates, and hands the services their saved state; the rules' code is then compiled ahead on a worker
/// (<see cref="RulesWarmUp"/>). The second phase runs later, at Play.
/// </summary>
public class GameLoader : IGameLoader
{
    private readonly ScenarioGenerator _scenarioGenerator;
    private readonly GameServicesDataContainer _gameServicesDataContainer;
    private readonly GameLateLoadingSystem _lateLoader;
    private readonly ScenarioSaver _scenarioSaver;
    private readonly CountrySystem _countries;
    private readonly SavedGameValidator _validator = new();

    public GameLoader(ScenarioGenerator scenarioGenerator, GameServicesDataContainer gameServicesDataContainer,
        GameLateLoadingSystem lateLoader, ScenarioSaver scenarioSaver, CountrySystem countries)
    {
        _countries = countries;
        _scenarioGenerator = scenarioGenerator;
        _gameServicesDataContainer = gameServicesDataContainer;
        _lateLoader = lateLoader;
        _scenarioSaver = scenarioSaver;
    }

    public void LoadNew(Scenario scenario)
    {
        _scenarioGenerator.Generate(scenario);
        _gameServicesDataContainer.Initialize(new GameServicesData());
        RulesWarmUp.StartOnce();
    }

    /// <summary>A save whose scenario the catalogue does not know, or whose header or record holds values the game
    /// cannot play (<see cref="SavedGameValidator"/>), fails before anything is generated; one whose built world
    /// would overflow its daily taxes fails before the services get their state.</summary>
    public Scenario LoadSaved(GameData gameData)
    {
        ArgumentNullException.ThrowIfNull(gameData);
        var info = gameData.gameInfo ?? throw new ArgumentException("The saved game has no header (gameInfo).", nameof(gameData));
        var header = Global.Buffer.ScenariosInfo[info.scenarioName]
            ?? throw new KeyNotFoundException("The saved game's scenario \"" + info.scenarioName + "\" is not in the catalogue.");
        string fileName = Global.Game?.FileName ?? string.Empty;
        _validator.CheckHeader(fileName, info, header);
        _validator.CheckWorld(fileName, gameData);
        var templates = _scenarioSaver.GetScenarioData(header);
        var scenario = new Scenario(header, templates, gameData);
        _scenarioGenerator.Generate(scenario);
        _validator.CheckIncome(fileName, _countries);
        _gameServicesDataContainer.Initialize(gameData.gameServicesData);
        RulesWarmUp.StartOnce();
        return scenario;
    }

    public void LateLoad(Scenario scenario) => _lateLoader.Load(scenario);
}
