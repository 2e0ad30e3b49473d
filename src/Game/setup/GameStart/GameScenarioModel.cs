using Quorvale.Engine.Core;
using R3;

namespace Quorvale;

/// <summary>
/// The scenario a new game's map shows, and its changes on the start screen. It stays uninitialised for a saved
/// game, which hides the scenario choice.
/// </summary>
public sealed class GameScenarioModel : Component
{
    private readonly Subject<ScenarioInfo> _scenarioChanged = new();

    public ScenarioInfo? CurrentScenario { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Notified synchronously, in subscription order, with each newly chosen scenario.</summary>
    public Observable<ScenarioInfo> ScenarioChanged => _scenarioChanged;

    public void Initialize(ScenarioInfo scenario)
    {
        ArgumentNullException.ThrowIfNull(scenario);
        CurrentScenario = scenario;
        IsInitialized = true;
    }

    public void ChangeScenario(ScenarioInfo scenario)
    {
        ArgumentNullException.ThrowIfNull(scenario);
        if (!IsInitialized)
            throw new InvalidOperationException("GameScenarioModel is not initialized");
        if (string.Equals(scenario.name, CurrentScenario!.name, StringComparison.Ordinal))
            throw new ArgumentException("You already loaded a scenario with this name");
        CurrentScenario = scenario;
        _scenarioChanged.OnNext(scenario);
    }

    protected override void OnDestroy() => _scenarioChanged.Dispose();
}
