/*
 * Subscribes to the scenario model while enabled and rebuilds the map on each change; SetModel
 * must come before the first enabling, because OnEnable reads the model at once.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using R3;

namespace Quorvale;

/// <summary>Regenerates the map from a fresh copy of each scenario chosen on the start screen.</summary>
public sealed class GameScenarioSystem : Component
{
    [Inject] private ScenarioSaver _scenarioSaver = null!;
    [Inject] private ScenarioGenerator _scenarioGenerator = null!;
    [SerializeField] private GameScenarioModel _model = null!;
    private IDisposable? _subscription;

    public void SetModel(GameScenarioModel model) => _model = model;

    protected override void OnEnable() =>
        _subscription = _model.ScenarioChanged.Subscribe(OnScenarioChanged);

    protected override void OnDisable()
    {
        // Otherwise enabling again would add a second subscription and regenerate the map twice
        // per choice.
        _subscription?.Dispose();
        _subscription = null;
    }

    private void OnScenarioChanged(ScenarioInfo scenario) => _scenarioGenerator.Regenerate(_scenarioSaver.GetScenario(scenario));
}
