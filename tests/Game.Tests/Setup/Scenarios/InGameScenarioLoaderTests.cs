/*
 * Checks how scenario configs become entries in a ScenarioRepository. The loader tests turn
 * scenarios into their three JSON texts, hand them as configs to an InGameScenarioLoader, run
 * Initialize and then look at the repository and the captured log. Where errors matter, the log
 * capture is opened before Initialize, because that is the call expected to write them. The last
 * test uses no loader and resolves the repository and the saver from a composition context.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Tests.Setup.Generation;

namespace Quorvale.Tests.Setup.Scenarios;

using Scenario = Quorvale.Scenario;

public class InGameScenarioLoaderTests
{
    /// <summary>
    /// Goes through the real JSON writer, so a config holds the same kind of texts that
    /// Scenario.FromJson reads.
    /// </summary>
    private static InGameScenarioConfig Config(Scenario scenario)
    {
        Scenario.ToJson(scenario, out string info, out string data, out string world);
        return InGameScenarioConfig.FromTexts(info, data, world);
    }

    /// <summary>
    /// Returns the loader with its repository and configs set but not initialized; registration
    /// waits for the test's own Initialize call.
    /// </summary>
    private static InGameScenarioLoader Loader(ScenarioRepository repository, params InGameScenarioConfig[] configs)
    {
        var loader = new GameObject("Scenarios").AddComponent<InGameScenarioLoader>();
        loader.Construct(repository);
        loader.SetConfigs(configs);
        return loader;
    }

    [Fact]
    public void A_second_config_with_the_same_header_name_is_logged_and_skipped()
    {
        var repository = new ScenarioRepository();
        var first = TestScenarios.Strip("same");
        var second = TestScenarios.Single("same");
        using var log = Log.Capture();

        Loader(repository, Config(first), Config(second), Config(TestScenarios.Single("other"))).Initialize();

        // The strip has four provinces, which ties the name to the first config rather than to the
        // one that repeated it.
        Assert.Equal(4, repository.InstantiateScenario("same").provinces.Length);
        Assert.True(repository.ContainsScenario("other"));
        Assert.True(log.Contains(LogLevel.Error, "same is already registered"));
    }

    [Fact]
    public void A_config_with_a_broken_or_missing_text_is_logged_and_the_next_still_registers()
    {
        var repository = new ScenarioRepository();
        var broken = InGameScenarioConfig.FromTexts("{\"name\":", "{}", "{}");
        var missing = InGameScenarioConfig.InFolder(new Engine.Content.ContentLibrary(Path.GetTempPath()), "no-such-scenario-folder");
        using var log = Log.Capture();

        Loader(repository, broken, missing, Config(TestScenarios.Single("good"))).Initialize();

        Assert.True(repository.ContainsScenario("good"));
        // One error for each bad config and none for the good one.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void The_world_is_parsed_when_a_game_asks_for_it_so_a_broken_world_registers_and_fails_then()
    {
        var repository = new ScenarioRepository();
        // Header and data stay valid and only the world is discarded, so the cut-off world text
        // below is the single defect.
        Scenario.ToJson(TestScenarios.Strip("broken world"), out string info, out string data, out _);
        using var log = Log.Capture();

        Loader(repository, InGameScenarioConfig.FromTexts(info, data, "{\"provinces\":[{\"countryID\":"),
            Config(TestScenarios.Strip("good"))).Initialize();

        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
        Assert.True(repository.ContainsScenario("broken world"));
        Assert.Equal(4, repository.InstantiateScenario("good").provinces.Length);
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => repository.InstantiateScenario("broken world"));
    }

    [Fact]
    public void The_catalogue_is_bound_for_the_whole_run_and_the_saver_reaches_it()
    {
        using var context = CompositionContext.CreateRoot([new ScenarioInsaller()]);
        context.Start();

        var repository = context.Resolve<ScenarioRepository>();
        // Registered on the resolved instance, so the saver can find it below only if it was given
        // that same repository.
        repository.RegisterScenario("strip", TestScenarios.Strip());

        Assert.Same(repository, context.Resolve<ScenarioRepository>());
        Assert.Equal("strip", context.Resolve<ScenarioSaver>().GetScenario(new ScenarioInfo { name = "strip" }).scenarioInfo!.name);
    }
}
