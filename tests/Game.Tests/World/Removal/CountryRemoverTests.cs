/*
 * Checks what is left of a country after it is annexed or deleted: battles, armies, fleets, wars
 * and treaties. Each test starts from a strip world in which Alpha and Beta are at war, arranges
 * some ties to Beta, and then calls CountryOccupation.Occupy with the losing country first and the
 * winner second. The assertions look at both the removed country and the survivors, which must not
 * keep references to it. One test calls CountryFactory.Delete without a running game, where this
 * clean-up does not happen.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Removal;

/// <summary>
/// Tests here read and replace the static Global.Game, so they must not run in parallel with others
/// that depend on it.
/// </summary>
[Collection("World statics")]
public sealed class CountryRemoverTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own strip
    /// world and disposes it afterwards.
    /// </summary>
    private readonly WarfareWorld _world = WarfareWorld.Strip();
    private readonly Country _alpha;
    private readonly Country _beta;

    public CountryRemoverTests()
    {
        _alpha = _world.Alpha;
        _beta = _world.Beta;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Annexing_ends_every_battle_of_the_country_once_in_favour_of_the_other_side()
    {
        // The four divisions form two battles with opposite roles: Alpha attacks Beta at (5, 1)
        // while Beta attacks Alpha at (4, 0). Ending them in Alpha's favour therefore covers a
        // winning attacker and a winning defender.
        Division alphaAttacker = _world.Spawn(_alpha, "alpha_capital", 4, 1);
        Division betaDefender = _world.Spawn(_beta, "beta_capital", 5, 1);
        Division betaAttacker = _world.Spawn(_beta, "beta_capital", 5, 0);
        Division alphaDefender = _world.Spawn(_alpha, "alpha_capital", 4, 0);
        _world.Send(alphaAttacker, 5, 1);
        _world.Send(betaAttacker, 4, 0);
        _world.Steps();
        Assert.Equal(2, _world.Diplomacy.Data.wars[0].groundBattles.Count);
        var ended = new List<GroundBattle>();
        _world.Ender.onBattleEnded += ended.Add;

        // The capture starts after the set-up, so only errors logged from the annexation onwards
        // count.
        using var log = Log.Capture();
        _world.CountryOccupation.Occupy(_beta, _alpha);

        Assert.Equal(2, ended.Count);
        // Two notices alone could be the same battle reported twice; the distinct count rules that
        // out.
        Assert.Equal(2, ended.Distinct().Count());
        // The survivors were released from both battles: the attacker of the one, the defender of the other.
        Assert.Null(alphaAttacker.Battle);
        Assert.Null(alphaDefender.Battle);
        Assert.Null(_world.At(5, 1).DefendingGB);
        Assert.Null(_world.At(4, 0).DefendingGB);
        Assert.Empty(_beta.Divisions);
        Assert.DoesNotContain(betaDefender, _world.At(5, 1).DivisionContainer.Divisions);
        Assert.Empty(log.Messages(LogLevel.Error));

        // The released attacker still has its order, and with the defender gone it moves into the
        // cell it was fighting for.
        _world.Steps();
        Assert.Equal(new Vector2Int(5, 1), alphaAttacker.Transform.CurrentPosition);
    }

    [Fact]
    public void Annexing_a_country_whose_army_order_can_no_longer_be_sent_still_removes_everything()
    {
        Division first = _world.Spawn(_beta, "beta_capital", 8, 1);
        Division second = _world.Spawn(_beta, "beta_capital", 8, 1);
        var army = new Army(_beta.ID, [first, second], _world.Armies);
        // The order gives the army something to send again when its divisions change during the
        // removal, which is the situation under test.
        army.OccupyCities([new Vector2Int(2, 1)]);
        Assert.Equal(ArmyOrder.OccupyCities, army.ArmyOrder);
        // The target city leaves Alpha for a country at peace with Beta, and a new step clears the routes' cache:
        // the order, sent again, would now find no route.
        Country gamma = _world.AddCountry("Gamma", "gamma_capital");
        // This takes a single cell, unlike CountryOccupation.Occupy, which annexes a whole
        // country.
        _world.Occupation.Occupy(_world.At(2, 1), gamma);
        Global.Game!.NextStep();

        using var log = Log.Capture();
        _world.CountryOccupation.Occupy(_beta, _alpha);

        Assert.Empty(_beta.ArmyGroup);
        Assert.Empty(_beta.Divisions);
        // The army object is still held here, so it has to be emptied itself and not merely
        // dropped from the country's group.
        Assert.Empty(army.divisions);
        Assert.Empty(_world.Diplomacy.Data.wars);
        Assert.Empty(_beta.provinces);
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void After_a_removal_no_war_preparation_guarantee_pact_or_alliance_names_the_country()
    {
        Country gamma = _world.AddCountry("Gamma", "gamma_capital");
        Country delta = _world.AddCountry("Delta", "delta_capital");
        _world.Alliances.New(gamma, [_beta, delta]);
        _world.Guarantees.Guarantee(gamma, _beta);
        _world.Guarantees.Guarantee(_beta, delta);
        // This guarantee and the pact between Gamma and Delta do not involve Beta. They have to
        // survive, which shows that the removal filters by country and does not clear the lists.
        _world.Guarantees.Guarantee(gamma, delta);
        _world.Pacts.Sign(_beta, delta);
        _world.Pacts.Sign(gamma, delta);
        _world.WarReadies.Ready(delta, _beta);
        var endedWars = new List<War>();
        _world.WarEnd.onWarEnded += endedWars.Add;

        _world.CountryOccupation.Occupy(_beta, _alpha);

        DiplomacyData data = _world.Diplomacy.Data;
        // Only the war between Alpha and Beta ends; Delta's preparation against Beta disappears
        // without being reported as an ended war.
        Assert.Single(endedWars);
        Assert.DoesNotContain(data.wars, war => war.IsMember(_beta.ID));
        Assert.DoesNotContain(data.warReadies, warReady => warReady.IsMember(_beta.ID));
        Assert.Equal([(gamma.ID, delta.ID)], data.guarantees.Select(g => (g.guarantorID, g.protectedID)));
        Assert.Equal([(gamma.ID, delta.ID)], data.nonAggressionPacts.Select(p => (p.initiatingID, p.counterID)));
        // Gamma founded the alliance and is not in its member list, so Delta alone remains once
        // Beta is taken out.
        Assert.Equal([delta.ID], Assert.Single(data.alliances).members);
        Assert.False(gamma.Relations.ContainsKey(_beta.ID));
    }

    [Fact]
    public void Annexing_a_country_at_sea_stands_the_other_fleet_down_against_it()
    {
        War war = _world.Diplomacy.Data.wars[0];
        var battle = new SeaBattle(war, new Landing(), _alpha, _beta, new RunningGame());
        // The constructor is given a landing, but the test concerns only the fleets, so the battle
        // is left without any.
        battle.landings.Clear();
        war.seaBattle = battle;
        // Each fleet is allocated against the other. Beta's own allocation goes with Beta, but
        // Alpha's would outlive it if the removal did not take it back.
        _alpha.shipBase.AddAllocationWith(_beta, _world.Countries);
        _beta.shipBase.AddAllocationWith(_alpha, _world.Countries);

        _world.CountryOccupation.Occupy(_beta, _alpha);

        Assert.False(_alpha.shipBase.HasAllocationWith(_beta));
        Assert.Equal(0, _alpha.shipBase.AllocationCount);
        // A later sea battle reallocates without tripping over the country that is gone.
        Country gamma = _world.AddCountry("Gamma", "gamma_capital");
        _alpha.shipBase.AddAllocationWith(gamma, _world.Countries);
        Assert.Equal(1, _alpha.shipBase.AllocationCount);
    }

    [Fact]
    public void A_removal_while_no_game_runs_leaves_the_countrys_affairs_alone()
    {
        Division division = _world.Spawn(_beta, "beta_capital", 8, 1);
        // With no running game, Delete must not touch divisions or wars, so both are expected to
        // be just as they were.
        Global.Game = null;

        _world.CountryFactory.Delete(_beta);

        Assert.Contains(division, _beta.Divisions.Values);
        Assert.Single(_world.Diplomacy.Data.wars);
    }
}
