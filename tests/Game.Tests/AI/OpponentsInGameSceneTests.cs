/*
 * Checks when the opponents wake in the game scene and where their handlers stand among the
 * others. Each test starts a new game in its own session and calls Play with the country of a
 * tappable province as the player's. The first test compares the state on both sides of that call,
 * the second only the handler order after it.
 */
using Quorvale.AI;
using Quorvale.AI.Base;
using Quorvale.Tests.Setup.GameScene;

namespace Quorvale.Tests.AI;

/// <summary>The opponents in the game scene: asleep until Play, then running every country but the player's.</summary>
[Collection("World statics")]
public sealed class OpponentsInGameSceneTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void No_opponent_exists_before_Play_and_after_it_every_other_country_is_a_bot_in_registry_order()
    {
        _session.StartNewGame();
        var countries = _session.Game.Resolve<CountrySystem>();
        var bots = _session.Game.Resolve<BotsContainer>();
        var ministry = _session.Find<ConsumerBuildingMinistry>();

        Assert.False(_session.Find<AIController>().GameObject.ActiveSelf);
        Assert.Empty(bots.Bots);
        Assert.False(ministry.IsActiveAndEnabled);
        // An empty accumulation shows that no bot budget has been set up yet; after Play the bots
        // hold three entries each and the player's country still none.
        Assert.All(countries.Countries.Values, country => Assert.Empty(country.AICache.Budget.Accumulation));

        var player = _session.TappableProvince().Country;
        _session.Starter.Play(player, GameDifficulty.Capitan);
        _session.Frame();

        // Where keeps the registry's order, so this checks the sequence of the bots as well as the
        // player's absence.
        Assert.Equal(countries.Countries.Values.Where(c => c != player).Select(c => c.ID), bots.Bots.Select(c => c.ID));
        Assert.True(ministry.IsActiveAndEnabled);
        Assert.Empty(player.AICache.Budget.Accumulation);
        Assert.All(bots.Bots, bot => Assert.Equal(3, bot.AICache.Budget.Accumulation.Count));
        Assert.True(_session.Errors.Length == 0, _session.Errors);
    }

    [Fact]
    public void The_tear_down_runs_before_the_military_investment_and_the_opponents_after_the_world_s_rules_and_before_the_autosave()
    {
        _session.StartNewGame();
        var handlers = _session.Find<Handler>();
        _session.Starter.Play(_session.TappableProvince().Country, GameDifficulty.Capitan);

        // A handler's position in this list is taken as its turn within a step, so comparing two
        // indices compares which of them runs first.
        var order = handlers.Handlers.Values.Select(h => h.GetType()).ToList();
        Assert.True(order.IndexOf(typeof(ContinuousBuildingDepartment)) < order.IndexOf(typeof(MilitaryBuildingMinistry)));
        Assert.True(order.IndexOf(typeof(ConscriptsHandler)) < order.IndexOf(typeof(ConsumerBuildingMinistry)));
        Assert.True(order.IndexOf(typeof(InternalAffairsMinistry)) < order.IndexOf(typeof(AutosaveHandler)));
    }
}
