using Quorvale.Booting;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// The start-up step that registers the built-in scenarios in the catalogue, each under the name of its own
/// header. A scenario that cannot be read or registered is logged and skipped; the others still register. Only the
/// header and the templates are parsed here; the world, by far the largest text, is read as it stands and parsed
/// when a game asks for it.
/// </summary>
public sealed class InGameScenarioLoader : Boot
{
    [Inject] private ScenarioRepository _scenarioRepository = null!;

    private List<InGameScenarioConfig> _scenarioConfigs = [];

    public void SetConfigs(IEnumerable<InGameScenarioConfig> configs) => _scenarioConfigs = configs.ToList();

    /// <summary>Hands in the catalogue for a step made without a container.</summary>
    public void Construct(ScenarioRepository scenarioRepository) => _scenarioRepository = scenarioRepository;

    public override void Initialize()
    {
        foreach (var config in _scenarioConfigs)
        {
            try
            {
                var info = ScenarioJson.Deserialize<ScenarioInfo>(config.Info);
                var data = ScenarioJson.Deserialize<ScenarioData>(config.Data);
                string world = config.Scenario;
                var name = info.name ?? throw new ArgumentException("scenario.scenarioInfo is null");
                _scenarioRepository.RegisterScenario(name, ScenarioJson.Serialize(info), ScenarioJson.Serialize(data), world);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Loading a built-in scenario");
            }
        }
    }

    public Scenario LoadScenario(InGameScenarioConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        return Scenario.FromJson(config.Info, config.Data, config.Scenario);
    }
}
