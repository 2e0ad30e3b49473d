namespace Quorvale;

/// <summary>
/// The catalogue of scenarios of the run, kept as their three texts by name. Every request parses the texts
/// anew, so each caller gets a copy of its own that it may change freely. Scenarios are only ever added.
/// </summary>
public class ScenarioRepository
{
    private readonly Dictionary<string, ScenarioRepositoryJsonEntry> _scenarios = new(StringComparer.Ordinal);

    /// <summary>Registers the scenario as its three texts.</summary>
    public void RegisterScenario(string name, Scenario scenario)
    {
        Scenario.ToJson(scenario, out string info, out string data, out string world);
        RegisterScenario(name, info, data, world);
    }

    /// <summary>Registers the three texts under the name; a name already present is refused.</summary>
    public void RegisterScenario(string name, string infoJson, string dataJson, string scenarioJson)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_scenarios.ContainsKey(name))
            throw new ArgumentException(name + " is already registered");
        _scenarios.Add(name, new ScenarioRepositoryJsonEntry(infoJson, dataJson, scenarioJson));
    }

    public bool ContainsScenario(string name) => _scenarios.ContainsKey(name);

    /// <summary>A new copy of the whole scenario.</summary>
    public Scenario InstantiateScenario(string name)
    {
        var entry = Find(name);
        return Scenario.FromJson(entry.ScenarioInfo, entry.ScenarioData, entry.Scenario);
    }

    /// <summary>A new copy of the scenario's templates alone.</summary>
    public ScenarioData InstantiateScenarioData(string name) => ScenarioJson.Deserialize<ScenarioData>(Find(name).ScenarioData);

    private ScenarioRepositoryJsonEntry Find(string name) =>
        _scenarios.TryGetValue(name, out var entry)
            ? entry
            : throw new KeyNotFoundException("Not found scenario with key-name: (" + name + ")");

    /// <summary>The three texts of one scenario.</summary>
    public sealed record ScenarioRepositoryJsonEntry(string ScenarioInfo, string ScenarioData, string Scenario);
}
