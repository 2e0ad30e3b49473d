/*
 * Tests how prepared wars become declared ones. Each test writes entries straight into the
 * diplomacy data, runs one DailyUpdate, and reads the wars and the remaining readiness back from
 * the same data. A single update is enough because a fresh department acts on the first day it is
 * given. Entries are worked through in list order, so the order in which a test adds them matters.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>The bots declare the wars they have prepared: Germany, war-ready against France, and the player beside them.</summary>
[Collection("World statics")]
public sealed class WarDeclarationTests : IDisposable
{
    private readonly BotDiplomacyWorld _world = new(BotDiplomacyWorld.StepOfDay(400));
    private readonly WarDeclarationDepartment _department;
    private readonly Country _germany;
    private readonly Country _france;
    private readonly Country _belgium;
    private readonly Country _player;

    public WarDeclarationTests()
    {
        _player = _world.AddPlayer(new Vector2Int(9, 9));
        _germany = _world.AddCountry("Germany", IdeologyType.Fascism, new Vector2Int(2, 2), new Vector2Int(0, 0));
        _france = _world.AddCountry("France", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(3, 4));
        _belgium = _world.AddCountry("Belgium", IdeologyType.Liberalism, new Vector2Int(2, -1), new Vector2Int(2, 2));
        _world.Activate();
        _department = _world.AddDepartment<WarDeclarationDepartment>();
    }

    public void Dispose() => _world.Dispose();

    private DiplomacyData Data => _world.Data;

    private int WarsBetween(Country first, Country second) => Data.wars.Count(war => war.IsBetween(first.ID, second.ID));

    private void Ready(Country attacking, Country defending) => Data.warReadies.Add(new WarReady(attacking, defending, new RunningGame()));

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_prepared_war_is_declared_unless_a_pact_binds_the_two(bool pact, int wars)
    {
        Ready(_germany, _france);
        // The pact names France first and the readiness names Germany first, so the check must
        // hold whichever way round the pair is stored.
        if (pact)
            Data.nonAggressionPacts.Add(new NonAggressionPact(_france.ID, _germany.ID, _world.World.World.Countries, new RunningGame()));

        _department.DailyUpdate();

        Assert.Equal(wars, WarsBetween(_germany, _france));
        // A declared war uses up its readiness, 1 - 1 = 0, while a blocked one keeps it, 1 - 0 =
        // 1.
        Assert.Equal(1 - wars, Data.warReadies.Count);
    }

    [Fact]
    public void The_player_s_prepared_wars_are_left_to_the_player()
    {
        Ready(_player, _france);

        _department.DailyUpdate();

        Assert.Empty(Data.wars);
        Assert.Single(Data.warReadies);
    }

    [Fact]
    public void A_readiness_turned_into_war_earlier_in_the_pass_is_not_declared_again()
    {
        // Belgium guarantees France, so the war on France calls Belgium in and uses up the readiness against it.
        Ready(_germany, _france);
        // Added second, so that the war on France has already removed it when its turn comes;
        // declaring it anyway would make two wars with Belgium.
        Ready(_germany, _belgium);
        Data.guarantees.Add(new Guarantee(_belgium.ID, _france.ID, _world.World.World.Countries, new RunningGame()));

        _department.DailyUpdate();

        Assert.Equal(1, WarsBetween(_germany, _france));
        Assert.Equal(1, WarsBetween(_germany, _belgium));
        Assert.Empty(Data.warReadies);
    }

    [Fact]
    public void A_readiness_naming_a_country_no_longer_in_the_world_is_skipped()
    {
        // Placed ahead of the valid entry, so a pass that stopped at the unknown ID would leave
        // France without a war.
        Data.warReadies.Add(new WarReady { attackingID = _germany.ID, defendingID = "Atlantis_Liberalism" });
        Ready(_germany, _france);

        _department.DailyUpdate();

        Assert.Equal(1, WarsBetween(_germany, _france));
    }
}
