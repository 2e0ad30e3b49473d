/*
 * Tests `CountryRelationSystem`, which runs one diplomatic task at a time from one country towards
 * another. `SetTask` stores the task with its end step in the actor's relation, and `CancelTask`
 * puts it back to none; both raise a general change event, followed by a special one for
 * preparations for war. A task belongs to one direction only. The system is also a process-wide
 * instance that a second one may not replace, and it clears tasks when their target country is
 * removed.
 */
using Quorvale;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

[Collection("World statics")]
public class CountryRelationSystemTests
{
    [Fact]
    public void ATaskOf120DaysStartedAtStep10EndsAtStep490()
    {
        // With four steps to a day, 120 days are 480 steps, so a task set at step 10 ends at 10 +
        // 480 = 490.
        using var world = new DiplomacyWorld(step: 10);
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");

        world.Relations.SetTask(a, b, DiplomaticTaskType.ImprovingRelations);

        DiplomaticTask task = a.Relations[b.ID].CurrentTask;
        Assert.Equal(DiplomaticTaskType.ImprovingRelations, task.Type);
        Assert.Equal(490u, task.endStep);
        // The relation in the other direction stays idle, so `b` remains free to start a task of
        // its own.
        Assert.Equal(DiplomaticTaskType.None, b.Relations[a.ID].CurrentTask.Type);
    }

    [Fact]
    public void StartingAndCancellingAPreparationForWarRaisesItsEventsInOrder()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        var events = new List<string>();
        // The listeners write to one shared list, which makes the order between different events
        // testable.
        world.Relations.onTaskChanged += (actor, target, type) => events.Add($"changed {actor.ID}->{target.ID} {type}");
        world.Relations.onPreparationForWarStarted += (actor, target) => events.Add($"started {actor.ID}->{target.ID}");
        world.Relations.onPreparationForWarEnded += (actor, target) => events.Add($"ended {actor.ID}->{target.ID}");

        world.Relations.SetTask(a, b, DiplomaticTaskType.PreparationForWar);
        world.Relations.CancelTask(a, b);

        Assert.Equal(
        [
            "changed A_Liberalism->B_Liberalism PreparationForWar",
            "started A_Liberalism->B_Liberalism",
            "changed A_Liberalism->B_Liberalism None",
            "ended A_Liberalism->B_Liberalism",
        ], events);
        Assert.Equal(DiplomaticTaskType.None, a.Relations[b.ID].CurrentTask.Type);
        // Cancelling also clears the end step, so no old deadline remains on the idle relation.
        Assert.Equal(0u, a.Relations[b.ID].CurrentTask.endStep);
    }

    [Fact]
    public void CancellingWhenNoTaskRunsStillAnnouncesNone()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        var events = new List<string>();
        world.Relations.onTaskChanged += (_, _, type) => events.Add(type.ToString());
        world.Relations.onPreparationForWarEnded += (_, _) => events.Add("ended");

        world.Relations.CancelTask(a, b);

        // The general event is raised even though nothing changed, but the end of a preparation is
        // not announced when none was running.
        Assert.Equal(["None"], events);
    }

    [Fact]
    public void ASecondTaskOnTheSameRelationIsRefusedAndChangesNothing()
    {
        using var world = new DiplomacyWorld(step: 10);
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Relations.SetTask(a, b, DiplomaticTaskType.NonAggressionPact);
        // Keeps the running task itself, so the check after the refusal shows that the object was
        // not replaced, not just that its type is the same.
        DiplomaticTask running = a.Relations[b.ID].CurrentTask;

        var error = Assert.Throws<InvalidOperationException>(() => world.Relations.SetTask(a, b, DiplomaticTaskType.AskForAnAlliance));

        Assert.Equal("Wait for the previous DiplomaticTask to complete or cancel it before performing a new one.", error.Message);
        Assert.Same(running, a.Relations[b.ID].CurrentTask);
    }

    [Fact]
    public void ATargetWithoutARelationIsAKeyNotFoundError()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        // Built directly instead of through `AddCountry`, so `a` has no relation entry for it.
        // Both setting and cancelling look that entry up first.
        var stranger = new Country(WorldRecords.Country("Z", IdeologyType.Fascism, new Vector2Int(0, 0), "z"), world.World.Cities);

        Assert.Throws<KeyNotFoundException>(() => world.Relations.SetTask(a, stranger, DiplomaticTaskType.ImprovingRelations));
        Assert.Throws<KeyNotFoundException>(() => world.Relations.CancelTask(a, stranger));
    }

    [Fact]
    public void OnlyOneRelationServiceMayBeCurrent()
    {
        using var world = new DiplomacyWorld();
        // Creating a second system is allowed; only `Initialize` tries to claim the shared
        // instance, which the world's own system already holds.
        var second = new CountryRelationSystem(new RunningGame());

        var error = Assert.Throws<InvalidOperationException>(second.Initialize);

        Assert.Equal("CountryRelationSystem is already exist", error.Message);
        // The failed attempt must leave the first system in place, or code that uses `Instance`
        // would talk to the wrong one.
        Assert.Same(world.Relations, CountryRelationSystem.Instance);
    }

    [Fact]
    public void ARemovedCountryLosesTheTasksAimedAtIt()
    {
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        world.Relations.SetTask(a, b, DiplomaticTaskType.PreparationForWar);
        var ended = new List<string>();
        world.Relations.onPreparationForWarEnded += (actor, target) => ended.Add(actor.ID + "->" + target.ID);

        // Deleting the target ends the preparation as a cancellation would, with its event, so
        // listeners can drop what they hold for it.
        world.World.CountryFactory.Delete(b);

        Assert.Equal(["A_Liberalism->B_Liberalism"], ended);
        // The whole entry goes, not just its task, so a later lookup of the removed ID fails.
        Assert.False(a.Relations.ContainsKey(b.ID));
    }
}
