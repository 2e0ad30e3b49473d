using Quorvale;

namespace Assets.Scripts.Loaders;

/// <summary>
/// The first loading phase of the game scene: generates the world of a new game from a catalogue scenario, or of
/// a saved game from the save's own world under its scenario's header and a fresh copy of that scenario's
/// templates, and hands the services their saved state. The second phase runs later, at Play.
/// </summary>
public class GameLoader : IGameLoader
{
    private readonly ScenarioGenerator _scenarioGenerator;
    private readonly GameServicesDataContainer _gameServicesDataContainer;
    private readonly GameLateLoadingSystem _lateLoader;
    private readonly ScenarioSaver _scenarioSaver;

    public GameLoader(ScenarioGenerator scenarioGenerator, GameServicesDataContainer gameServicesDataContainer,
        GameLateLoadingSystem lateLoader, ScenarioSaver scenarioSaver)
    {
        _scenarioGenerator = scenarioGenerator;
        _gameServicesDataContainer = gameServicesDataContainer;
        _lateLoader = lateLoader;
        _scenarioSaver = scenarioSaver;
    }

    public void LoadNew(Scenario scenario)
    {
        _scenarioGenerator.Generate(scenario);
        _gameServicesDataContainer.Initialize(new GameServicesData());
    }

    /// <summary>A save whose scenario the catalogue does not know fails before anything is generated.</summary>
    public Scenario LoadSaved(GameData gameData)
    {
        ArgumentNullException.ThrowIfNull(gameData);
        var info = gameData.gameInfo ?? throw new ArgumentException("The saved game has no header (gameInfo).", nameof(gameData));
        var header = Global.Buffer.ScenariosInfo[info.scenarioName]
            ?? throw new KeyNotFoundException("The saved game's scenario \"" + info.scenarioName + "\" is not in the catalogue.");
        var templates = _scenarioSaver.GetScenarioData(header);
        var scenario = new Scenario(header, templates, gameData);
        _scenarioGenerator.Generate(scenario);
        _gameServicesDataContainer.Initialize(gameData.gameServicesData);
        return scenario;
    }

    public void LateLoad(Scenario scenario) => _lateLoader.Load(scenario);
}
