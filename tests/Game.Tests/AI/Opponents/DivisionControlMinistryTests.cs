/*
 * Checks that the division control holds one controller for each living bot and tracks the wars
 * between them. Both tests work on a game started from the shared seed; xUnit builds a new
 * instance of the class per test, so a war declared in one never reaches the other. The first
 * looks at the state before and just after a declaration, the second plays on until the loser is
 * annexed.
 */
using Quorvale.AI;
using Quorvale.AI.Base;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.AI.Opponents;

/// <summary>The division control of the game scene, on the built-in scenario played by the opponents alone.</summary>
[Collection("World statics")]
public sealed class DivisionControlMinistryTests : IDisposable
{
    private readonly AllBotsGame _game = AllBotsGame.StartNew(AllBotsRun.Seed);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Play_makes_a_controller_per_bot_in_bot_order_and_the_ministry_answers_for_the_bots_conflicts()
    {
        DivisionControlMinistry ministry = _game.DivisionControl;
        var bots = _game.Game.Resolve<BotsContainer>().Bots;

        Assert.Equal(_game.Countries.Countries.Count, bots.Count);
        Assert.Equal(bots, ministry.Controllers.Keys);
        Assert.All(ministry.Controllers, pair => Assert.Same(pair.Key, pair.Value.Owner));
        Assert.Same(ministry, _game.Game.Resolve<IBotConflicts>());
        Assert.DoesNotContain(bots, ministry.HasConflicts);

        _game.DeclareWars([("Germany_Fascism", "Luxembourg_Liberalism")]);

        // Filtering the bot list keeps its order, so the expected IDs stand in bot order, not
        // attacker first by rule.
        Assert.Equal(["Germany_Fascism", "Luxembourg_Liberalism"], bots.Where(ministry.HasConflicts).Select(c => c.ID));
        Assert.Equal(1, ministry.Controllers[_game.Countries.Countries["Germany_Fascism"]].ActiveDivisionsController.FrontlineCount);
    }

    [Fact]
    public void An_annexed_bot_loses_its_controller_and_its_conqueror_s_frontline_closes()
    {
        DivisionControlMinistry ministry = _game.DivisionControl;
        Country germany = _game.Countries.Countries["Germany_Fascism"];
        // Fetched before the war because annexation takes the country out of the registry, while
        // the loop and the checks below still need its ID and its key.
        Country luxembourg = _game.Countries.Countries["Luxembourg_Liberalism"];
        MainDivisionController conqueror = ministry.Controllers[germany];
        _game.DeclareWars([("Germany_Fascism", "Luxembourg_Liberalism")]);
        _game.Conscript(perCity: 2);

        // At 4 steps a day this allows 120 days, 480 steps, and ends early on annexation; the cap
        // turns an endless war into a failed assertion.
        for (int i = 0; i < 4 * 120 && _game.Countries.Countries.ContainsKey(luxembourg.ID); i++)
            _game.Step();

        Assert.False(_game.Countries.Countries.ContainsKey(luxembourg.ID), "Luxembourg held out.");
        Assert.False(ministry.Controllers.ContainsKey(luxembourg));
        Assert.Equal(_game.Countries.Countries.Count, ministry.Controllers.Count);
        Assert.Empty(conqueror.Conflicts);
        Assert.Equal(0, conqueror.ActiveDivisionsController.FrontlineCount);
        Assert.NotEmpty(conqueror.ActiveDivisionsController.Divisions);
    }
}
