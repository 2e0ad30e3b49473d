/*
 * Checks how a diplomatic task set on a relation is answered once its time has run out. The tests
 * set a task through world.Relations, advance the world with RunUntil and the tasks handler, then
 * read relations, records, alerts and the log. Each kind of task has its own rule: improvement
 * compares the two levels, a pact compares division counts, an alliance request depends on the
 * leader's level, and war preparation ignores strength. Alerts are expected when the player is the
 * origin, while tasks between two other countries leave the alert list empty.
 */
using Quorvale;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

[Collection("World statics")]
public class DiplomacyTasksHandlerTests
{
    /// <summary>
    /// Success adds 25 and the result is capped at 100, so 10 becomes 35 and 90 becomes 100. Equal
    /// levels are enough; 9 against 10 is refused and leaves the level at 10.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 35, "improvingRelations_success")]
    [InlineData(90, 90, 100, "improvingRelations_success")]
    [InlineData(10, 9, 10, "improvingRelations_failure")]
    public void AnImprovementIsAcceptedWhenTheTargetThinksAtLeastAsWellOfTheOrigin(int originLevel, int targetLevel, int after, string alert)
    {
        using var world = new DiplomacyWorld();
        Country player = world.AddPlayer();
        Country other = world.AddCountry("B");
        player.Relations[other.ID].Level = originLevel;
        other.Relations[player.ID].Level = targetLevel;
        world.Relations.SetTask(player, other, DiplomaticTaskType.ImprovingRelations);

        world.RunUntil(480, world.TasksHandler);

        Assert.Equal(after, player.Relations[other.ID].Level);
        // The gain is one-sided: the target's own level toward the player does not move.
        Assert.Equal(targetLevel, other.Relations[player.ID].Level);
        var pushed = Assert.Single(world.Alert.Pushed);
        Assert.Equal(alert, pushed.Key);
        Assert.Equal(alert.EndsWith("success") ? "diplomaticSuccess" : "diplomaticFailure", pushed.Header);
        Assert.Equal(Alignment.Top, pushed.Alignment);
        // The alert names the nominal gain of 25 even where the cap cuts it, as in the step from
        // 90 to 100.
        object[] arguments = alert.EndsWith("success") ? [other.Name, 25] : [other.Name];
        Assert.Equal(arguments, pushed.Arguments);
    }

    [Fact]
    public void ATaskIsAnsweredAtTheFirstChangeOfDayAtOrAfterItsEndStepAndTheEventsComeInOrder()
    {
        using var world = new DiplomacyWorld(step: 2);
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Relations.SetTask(a, b, DiplomaticTaskType.PreparationForWar);
        // 120 days of 4 steps from step 2 give 2 + 480 = 482, which falls inside a day because
        // days change at multiples of 4.
        Assert.Equal(482u, a.Relations[b.ID].CurrentTask.endStep);
        var events = new List<string>();
        // The listeners are attached after SetTask, so the list holds just what the handler
        // causes.
        world.Relations.onTaskChanged += (_, _, type) => events.Add("changed " + type);
        world.Relations.onPreparationForWarEnded += (_, _) => events.Add("preparation ended");
        world.TasksHandler.onTaskEnded += relation => events.Add("task ended " + relation.CurrentTask.Type);

        // Step 480 is a change of day but lies before the end step 482, so the answer has to wait
        // for the next one, 484.
        world.RunUntil(483, world.TasksHandler);
        Assert.Empty(events);
        Assert.Empty(world.Data.warReadies);

        world.RunUntil(484, world.TasksHandler);
        // The task is cleared before the outcome is announced. A listener of onTaskEnded therefore
        // already sees type None and cannot learn from the relation which task has ended.
        Assert.Equal(["changed None", "preparation ended", "task ended None"], events);
        WarReady warReady = Assert.Single(world.Data.warReadies);
        Assert.Equal(a.ID, warReady.attackingID);
        // The 240 days of readiness run from the answering step 484, not from the task's end step
        // 482.
        Assert.Equal(484u + 240u * 4u, warReady.endStep);
        Assert.Empty(world.Alert.Pushed);
    }

    [Fact]
    public void APreparationForWarAlwaysSucceedsAndRaisesTension()
    {
        using var world = new DiplomacyWorld();
        Country weak = world.AddCountry("Weak", cities: 1);
        Country strong = world.AddCountry("Strong", cities: 3);
        // 50 divisions against none show that the target's strength has no say in the outcome.
        DiplomacyWorld.AddDivisions(strong, 50);
        world.Relations.SetTask(weak, strong, DiplomaticTaskType.PreparationForWar);

        world.RunUntil(480, world.TasksHandler);

        Assert.Single(world.Data.warReadies);
        // The rise is half the target's share of the world's cities: 0.5 * 3 / 4 = 0.375.
        Assert.Equal(0.5f * 3 / 4, world.Container.WorldTension, 6);
    }

    [Fact]
    public void TheLogTellsThePlayerAboutPreparationsForWarOnBothSides()
    {
        using var world = new DiplomacyWorld();
        Country player = world.AddPlayer();
        Country other = world.AddCountry("B");
        world.Relations.SetTask(player, other, DiplomaticTaskType.PreparationForWar);
        world.Relations.SetTask(other, player, DiplomaticTaskType.PreparationForWar);
        using var log = Log.Capture();

        world.RunUntil(480, world.TasksHandler);

        // The first text is for the player as origin, the second for the player as target. Both
        // are matched as literal fragments, so rewording the log messages breaks this test.
        Assert.True(log.Contains(LogLevel.Information, "Вы подготовились к войне со страной"));
        Assert.True(log.Contains(LogLevel.Information, "Какая зараза готовится к войне с вами"));
        Assert.Equal(2, world.Data.warReadies.Count);
    }

    /// <summary>
    /// The origin needs strictly more divisions than the target; a tie is refused, and so is 0
    /// against 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(0, 0, false)]
    public void APactIsSignedOnlyWithACountryOfFewerDivisions(int originDivisions, int targetDivisions, bool signed)
    {
        using var world = new DiplomacyWorld();
        Country player = world.AddPlayer();
        Country other = world.AddCountry("B");
        DiplomacyWorld.AddDivisions(player, originDivisions);
        DiplomacyWorld.AddDivisions(other, targetDivisions);
        world.Relations.SetTask(player, other, DiplomaticTaskType.NonAggressionPact);

        world.RunUntil(240, world.TasksHandler);

        Assert.Equal(signed ? 1 : 0, world.Data.nonAggressionPacts.Count);
        var pushed = Assert.Single(world.Alert.Pushed);
        if (signed)
        {
            Assert.Equal("nonAggressionPact_success", pushed.Key);
            Assert.Equal([other.Name, 730u], pushed.Arguments);
            // The pact's 730 days count from the signing step: 240 + 2920 = 3160.
            Assert.Equal(240u + 730u * 4u, world.Data.nonAggressionPacts[0].endStep);
        }
        else
            Assert.Equal("nonAggressionPact_failure", pushed.Key);
    }

    /// <summary>
    /// The leader's level must be above 65: 65 is refused and 66 is accepted.
    /// </summary>
    [Theory]
    [InlineData(66, true)]
    [InlineData(65, false)]
    public void AnAllianceRequestToAMemberIsJudgedByItsLeader(int leaderLevel, bool joins)
    {
        using var world = new DiplomacyWorld();
        Country player = world.AddPlayer();
        Country leader = world.AddCountry("Leader");
        Country member = world.AddCountry("Member");
        DiplomacyWorld.SetName(leader, "The Leader");
        world.Alliances.New(leader, [member]);
        leader.Relations[player.ID].Level = leaderLevel;
        // The member that was asked holds the highest possible level, so the refusal at 65 proves
        // that its view is not consulted. The alert likewise names the leader, not the member.
        member.Relations[player.ID].Level = 100;
        world.Relations.SetTask(player, member, DiplomaticTaskType.AskForAnAlliance);

        world.RunUntil(240, world.TasksHandler);

        Alliance alliance = Assert.Single(world.Data.alliances);
        Assert.Equal(joins, alliance.IsMember(player));
        var pushed = Assert.Single(world.Alert.Pushed);
        Assert.Equal(joins ? "askToAlliance_success" : "askToAlliance_failure", pushed.Key);
        Assert.Equal(["The Leader"], pushed.Arguments);
    }

    [Fact]
    public void AnAllianceRequestToACountryWithoutOneFoundsItWithTheTargetAsLeader()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        // B has no alliance, so its own level is what counts, and 70 is above the bar of 65.
        b.Relations[a.ID].Level = 70;
        world.Relations.SetTask(a, b, DiplomaticTaskType.AskForAnAlliance);

        world.RunUntil(240, world.TasksHandler);

        Alliance alliance = Assert.Single(world.Data.alliances);
        Assert.Equal(b.ID, alliance.leader);
        Assert.Equal([a.ID], alliance.members);
        Assert.Empty(world.Alert.Pushed);
    }

    [Fact]
    public void AnOriginAlreadyInAnAllianceIsAlwaysRefused()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country ally = world.AddCountry("Ally");
        Country b = world.AddCountry("B");
        world.Alliances.New(ally, [a]);
        // The top level rules out dislike as the reason for the refusal, leaving A's existing
        // membership.
        b.Relations[a.ID].Level = 100;
        world.Relations.SetTask(a, b, DiplomaticTaskType.AskForAnAlliance);

        world.RunUntil(240, world.TasksHandler);

        Alliance alliance = Assert.Single(world.Data.alliances);
        Assert.Equal(ally.ID, alliance.leader);
        // A refusal clears the task as well, so the relation is not left with a pending request.
        Assert.Equal(DiplomaticTaskType.None, a.Relations[b.ID].CurrentTask.Type);
    }

    [Fact]
    public void ARelationToACountryThatIsNotRegisteredEndsTheDaysPass()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        // The entry goes straight into the relations under an ID that no country has. With 0 days
        // it is due at the first change of day, step 4, where the failed lookup throws out of the
        // handler and cuts that day's pass short.
        a.Relations.Add("Ghost_Liberalism", new Relation { CurrentTask = new DiplomaticTask(DiplomaticTaskType.ImprovingRelations, 0, new RunningGame()) });

        Assert.Throws<KeyNotFoundException>(() => world.RunUntil(4, world.TasksHandler));
    }
}
