/*
 * Tests whom a bot asks for an alliance, reading the outcome from the task set on the asker's own
 * relations. Handle runs the decision for one bot, while DailyUpdate goes through the registered
 * bots in a pass that can take several days. xUnit builds the class anew for each test, so
 * relation levels and alliances set in one do not reach the next. The shared collection keeps
 * these tests from running in parallel with others that use the world's statics.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>
/// Romania (consumer factories of volume 10) asks for an alliance only its first friend (level above 65) that is
/// richer than itself. Its relations, in order: Bulgaria (poorer), Greece and Turkey (both richer).
/// </summary>
[Collection("World statics")]
public sealed class AllianceAskerTests : IDisposable
{
    private readonly BotDiplomacyWorld _world = new();
    private readonly AllianceAskerDepartment _department;
    private readonly Country _romania;
    private readonly Country _bulgaria;
    private readonly Country _greece;
    private readonly Country _turkey;

    public AllianceAskerTests()
    {
        _romania = Add("Romania", 10, new Vector2Int(0, 0));
        _bulgaria = Add("Bulgaria", 5, new Vector2Int(1, 0));
        _greece = Add("Greece", 20, new Vector2Int(2, 0));
        _turkey = Add("Turkey", 30, new Vector2Int(3, 0));
        _world.Activate();
        _department = _world.AddDepartment<AllianceAskerDepartment>();
        // The tests speak of richer and poorer but set only factory volumes; this stops them at
        // once if GDP does not follow the volumes.
        Assert.True(_bulgaria.Stats.GDP.Value < _romania.Stats.GDP.Value && _romania.Stats.GDP.Value < _greece.Stats.GDP.Value);
    }

    public void Dispose() => _world.Dispose();

    private Country Add(string prototype, ulong consumers, Vector2Int capital) =>
        _world.AddCountry(prototype, IdeologyType.Liberalism, new Vector2Int(1, -1), capital, consumers: consumers);

    /// <summary>
    /// Goes through the countries of the world and not through the relations, and leaves out the
    /// origin, which would otherwise be looked up among its own relations.
    /// </summary>
    private Country[] Asked(Country origin) =>
        [.. _world.World.World.Countries.Countries.Values.Where(c => c != origin
            && origin.Relations[c.ID].CurrentTask.Type == DiplomaticTaskType.AskForAnAlliance)];

    /// <summary>
    /// Bulgaria at 90 is friend enough but poorer, so it is passed over. Greece is asked at 66 and
    /// Turkey is then left alone; at 65 Greece no longer counts as a friend and the search goes on
    /// to Turkey.
    /// </summary>
    [Theory]
    // Romania's levels towards Bulgaria, Greece and Turkey, and whom it asks.
    [InlineData(90, 66, 90, "Greece")]
    [InlineData(90, 65, 90, "Turkey")]
    [InlineData(90, 65, 65, null)]
    public void A_bot_asks_its_first_friend_that_is_richer_than_itself(int bulgaria, int greece, int turkey, string? asked)
    {
        _romania.Relations[_bulgaria.ID].Level = bulgaria;
        _romania.Relations[_greece.ID].Level = greece;
        _romania.Relations[_turkey.ID].Level = turkey;

        _department.Handle(_romania);

        Assert.Equal(asked is null ? [] : [asked + "_Liberalism"], Asked(_romania).Select(c => c.ID));
    }

    [Theory]
    [InlineData("member")]
    [InlineData("leader")]
    public void A_bot_in_an_alliance_never_asks(string role)
    {
        _romania.Relations[_greece.ID].Level = 90;
        // Greece stays outside the alliance in both cases, so a richer friend is available and
        // only the membership holds Romania back.
        _world.World.Alliances.New(role == "leader" ? _romania : _bulgaria, role == "leader" ? [_bulgaria] : [_romania]);

        _department.DailyUpdate();

        Assert.Empty(Asked(_romania));
    }

    public static TheoryData<string> Obstacles => new() { "running task", "war readiness" };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_bot_whose_first_richer_friend_is_busy_with_it_asks_nobody(string obstacle)
    {
        _romania.Relations[_greece.ID].Level = 90;
        // Turkey is free and would qualify, so asking nobody shows that an obstacle with Greece
        // ends the search instead of moving it on.
        _romania.Relations[_turkey.ID].Level = 90;
        if (obstacle == "running task")
            _world.World.Relations.SetTask(_romania, _greece, DiplomaticTaskType.ImprovingRelations);
        else
            _world.Data.warReadies.Add(new WarReady(_greece, _romania, new RunningGame()));

        _department.Handle(_romania);

        Assert.Empty(Asked(_romania));
    }

    [Fact]
    public void A_relation_to_a_country_no_longer_in_the_world_is_skipped()
    {
        // A level of 100 would pass the friendship test, but no country is registered under this
        // ID.
        _romania.Relations.Add("Atlantis_Liberalism", new Relation { Level = 100 });
        _romania.Relations[_turkey.ID].Level = 90;

        _department.DailyUpdate();

        Assert.Equal([_turkey], Asked(_romania));
    }

    [Fact]
    public void A_bot_annexed_between_two_passes_is_not_visited_by_the_second()
    {
        _department.DailyUpdate();
        Assert.Empty(Asked(_romania));

        _romania.Relations[_turkey.ID].Level = 90;
        // Bulgaria gets the same reason to ask as Romania, so its request proves that the second
        // pass really ran.
        _bulgaria.Relations[_turkey.ID].Level = 90;
        _world.World.World.CountryFactory.Delete(_romania);
        // One call may cover only some of the bots. DaysPassed returns to 0 when the pass is
        // complete, and as it may be 0 beforehand, the update has to run once before the check.
        do
            _department.DailyUpdate();
        while (_department.DaysPassed != 0);

        Assert.DoesNotContain(_romania, _world.Bots.Bots);
        Assert.Equal(DiplomaticTaskType.None, _romania.Relations[_turkey.ID].CurrentTask.Type);
        // The others had their turn.
        Assert.Equal(DiplomaticTaskType.AskForAnAlliance, _bulgaria.Relations[_turkey.ID].CurrentTask.Type);
    }
}
