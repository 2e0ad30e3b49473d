/*
 * Exercises the scenario dropdown of a new game with the built-in scenario at index 0 and the
 * strip at index 1. The constructor adds the strip to the repository and the catalogue and then
 * starts a new game, so each test begins with the built-in scenario shown. Choosing the other
 * entry rebuilds the countries and replaces Global.Scenario, while Global.Game appears only after
 * Play with a picked country. The catalogue is global state, so Dispose puts its earlier entries
 * back.
 */
using Assets.Scripts.UI.GameInit;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.Tests.Setup.Generation;
using Quorvale.UI;

namespace Quorvale.Tests.Setup.GameStart;

/// <summary>The scenario list of a new game, with a small second scenario ("strip") in the catalogue.</summary>
[Collection("World statics")]
public sealed class ScenarioChoiceTests : IDisposable
{
    private const string Strip = "strip";

    private readonly GameSession _session = new();
    private readonly List<KeyValuePair<string, ScenarioInfo?>> _headers;

    public ScenarioChoiceTests()
    {
        // Copied before the strip is added, so that Dispose restores the catalogue without it.
        _headers = Global.Buffer.ScenariosInfo.ToList();
        var strip = TestScenarios.Strip(Strip);
        _session.Project.Resolve<ScenarioRepository>().RegisterScenario(Strip, strip);
        Global.Buffer.ScenariosInfo[Strip] = strip.scenarioInfo;
        foreach (var (prototype, ideology) in new[] { ("Alpha", IdeologyType.Liberalism), ("Beta", IdeologyType.Fascism) })
        {
            // Only absent prototypes are added; one already registered keeps its own ideology.
            if (!Global.Buffer.ProtoCountries.Contain(prototype))
                Global.Buffer.ProtoCountries[prototype] = new ProtoCountry(prototype, ideology, Global.Buffer);
        }
        _session.StartNewGame();
    }

    public void Dispose()
    {
        _session.Dispose();
        Global.Buffer.ScenariosInfo.Unload();
        Global.Buffer.ScenariosInfo.Load(_headers);
    }

    /// <summary>
    /// Resolved at each use, so a test sees the registry as it stands after a rebuild.
    /// </summary>
    private CountrySystem Countries => _session.Game.Resolve<CountrySystem>();

    private Dropdown List => _session.StartScreen.Scenarios.GetComponent<Dropdown>()!;

    [Fact]
    public void The_list_offers_the_catalogue_and_picking_the_shown_scenario_again_changes_nothing()
    {
        var scenarios = _session.StartScreen.Scenarios;
        Assert.True(scenarios.GameObject.ActiveSelf);
        Assert.Equal([Constants.ModDefault.scenario, Strip], scenarios.Scenarios.Select(s => s.name));
        Assert.Equal(2, List.Options.Count);
        var firstCountry = Countries.Countries.Values.First();

        scenarios.OnValueChanged(0);

        // The same instance, not just an equal country: a rebuild would have created new objects.
        Assert.Same(firstCountry, Countries.Countries.Values.First());
        Assert.Equal(Constants.ModDefault.scenario, Global.Scenario!.Name);
        // With two options the valid indices are 0 and 1, so 2 is the first one out of range.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => scenarios.OnValueChanged(2));
        Assert.StartsWith("Value (2) is out of range.", error.Message);
    }

    [Fact]
    public void Another_scenario_rebuilds_the_map_clears_the_pick_and_is_the_one_played()
    {
        var changer = _session.Find<CountryChanger>();
        changer.Change(Countries.Countries.Values.First());
        var starter = _session.Starter;
        var builtIn = starter.CurrentScenario;

        List.Value = 1;

        Assert.Equal(Strip, Global.Scenario!.Name);
        Assert.Equal([TestScenarios.AlphaID, TestScenarios.BetaID], Countries.Countries.Keys);
        Assert.Null(_session.StartScreen.Preview.Country.Value);
        Assert.NotSame(builtIn, starter.CurrentScenario);
        Assert.Equal(Strip, starter.CurrentScenario!.scenarioInfo!.name);

        // The rebuild dropped the earlier pick, so Play only raises the notification and creates
        // no game.
        _session.StartScreen.Starter.PlayButton.Click();
        Assert.True(_session.Find<GameUIBehaviour>().Notification.IsShown);
        Assert.Null(Global.Game);

        // This cell of the strip belongs to Beta, which the player country below confirms.
        changer.OnMapClick(new Vector2Int(3, 0));
        _session.StartScreen.Starter.PlayButton.Click();
        Assert.Equal(Strip, Global.Game!.ScenarioName);
        Assert.Equal(TestScenarios.BetaID, Global.Game.PlayerCountryID);
    }

    [Fact]
    public void Going_back_to_a_scenario_rebuilds_it_from_a_fresh_copy()
    {
        var first = Countries.Countries.Values.ToArray();

        List.Value = 1;
        List.Value = 0;

        Assert.Equal(Constants.ModDefault.scenario, Global.Scenario!.Name);
        var again = Countries.Countries.Values.ToArray();
        Assert.Equal(first.Select(c => c.ID), again.Select(c => c.ID));
        // The IDs match in order, yet no object is shared. ReferenceEquals keeps any equality
        // defined by Country out of the check.
        Assert.All(again, country => Assert.DoesNotContain(first, c => ReferenceEquals(c, country)));
        Assert.Equal(Constants.ModDefault.scenario, _session.Starter.CurrentScenario!.scenarioInfo!.name);
    }
}
