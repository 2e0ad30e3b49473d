/*
 * Checks which calls a GameScenarioModel accepts: a change throws before Initialize, throws again
 * when it names the current scenario, and otherwise replaces it and notifies subscribers.
 */
using Quorvale.Engine.Core;
using R3;

namespace Quorvale.Tests.Setup.GameStart;

public sealed class GameScenarioModelTests
{
    private static ScenarioInfo Header(string name) => new() { name = name, startDate = "00:00, 01.01.1934", stepsInDay = 4 };

    [Fact]
    public void A_change_is_refused_before_initialisation_and_for_the_scenario_shown()
    {
        var model = new GameObject("GameStart").AddComponent<GameScenarioModel>();
        var seen = new List<string>();
        using var subscription = model.ScenarioChanged.Subscribe(s => seen.Add(s.name));

        var notInitialized = Assert.Throws<InvalidOperationException>(() => model.ChangeScenario(Header("a")));
        Assert.Equal("GameScenarioModel is not initialized", notInitialized.Message);

        model.Initialize(Header("a"));
        // This header is a separate object with an equal name, so the refusal cannot rest on
        // reference identity.
        var same = Assert.Throws<ArgumentException>(() => model.ChangeScenario(Header("a")));
        Assert.Equal("You already loaded a scenario with this name", same.Message);
        // Neither Initialize nor a refused change publishes.
        Assert.Empty(seen);

        model.ChangeScenario(Header("b"));
        Assert.Equal(["b"], seen);
        Assert.Equal("b", model.CurrentScenario!.name);
    }
}
