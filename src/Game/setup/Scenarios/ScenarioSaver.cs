/*
 * Turns a scenario header into a parsed copy by using only the header's name as the key into the
 * shared ScenarioRepository, after checking that the name is registered.
 */
namespace Quorvale;

/// <summary>The game's way to the catalogue by scenario header: fresh copies of a scenario or of its templates.</summary>
public class ScenarioSaver
{
    public const string MissingScenarioMessage =
        "Сделать загрузку сценария с файла и затем сохранить его в кэш-репозиторий. (Ленивая загрузка недостающих сценариев) ScenarioRepository";

    private readonly ScenarioRepository _scenarioRepository;

    public ScenarioSaver(ScenarioRepository scenarioRepository)
    {
        ArgumentNullException.ThrowIfNull(scenarioRepository);
        _scenarioRepository = scenarioRepository;
    }

    public Scenario GetScenario(ScenarioInfo scenarioInfo) => _scenarioRepository.InstantiateScenario(NameIn(scenarioInfo));

    public ScenarioData GetScenarioData(ScenarioInfo scenarioInfo) => _scenarioRepository.InstantiateScenarioData(NameIn(scenarioInfo));

    /// <summary>
    /// Checking first makes an unregistered name fail here with an ArgumentException, before the
    /// repository's own KeyNotFoundException can arise. A null name gets past neither: the
    /// dictionary lookup throws ArgumentNullException.
    /// </summary>
    private string NameIn(ScenarioInfo scenarioInfo)
    {
        ArgumentNullException.ThrowIfNull(scenarioInfo);
        if (!_scenarioRepository.ContainsScenario(scenarioInfo.name))
            throw new ArgumentException(MissingScenarioMessage);
        return scenarioInfo.name;
    }
}
