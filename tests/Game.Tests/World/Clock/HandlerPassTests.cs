/*
 * Checks which handlers a clock step calls, and in what order. Recording handlers are added to a
 * ClockWorld before the clock is activated, because activation collects them, and write their
 * calls into one shared list that the test compares as a whole. Handlers run by ascending
 * execution order, and within one handler the cadences run as step, day, week, month.
 */
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Clock;

[Collection("World statics")]
public sealed class HandlerPassTests
{
    /// <summary>
    /// Call this only after the clock is activated; otherwise the step number never moves and the
    /// loop does not end. A frame of one second exceeds the step length of 0.5 and a frame runs at
    /// most one step, so the loop stops exactly at the wanted step.
    /// </summary>
    private static void RunToStep(ClockWorld world, uint step)
    {
        world.Time.Resume();
        while (world.Step < step)
            world.Engine.Frame(1f);
    }

    [Fact]
    public void The_tax_handler_runs_first_and_equal_orders_keep_their_scene_order()
    {
        using var world = new ClockWorld(stepsInDay: 4);
        var calls = new List<string>();
        world.Add<DailyRecordingHandler>("b", h => { h.Calls = calls; h.Label = "b"; });
        // An inactive object is collected too, and keeps its place between "b" and "c", which
        // share its order of 0.
        world.Add<DailyRecordingHandler>("hidden", h => { h.Calls = calls; h.Label = "hidden"; }, active: false);
        world.Add<DailyRecordingHandler>("tax", h => { h.Calls = calls; h.Label = "tax"; h.Order = -10; });
        world.Add<DailyRecordingHandler>("c", h => { h.Calls = calls; h.Label = "c"; });
        world.Clock.Activate();

        RunToStep(world, 4);

        Assert.Equal(new[] { "tax:day@4", "b:day@4", "hidden:day@4", "c:day@4" }, calls);
    }

    [Fact]
    public void On_a_monday_first_of_month_every_cadence_of_one_handler_runs_before_the_next_handler()
    {
        // 1 October 1934 is a Monday; one step a day reaches it at step 273.
        using var world = new ClockWorld(stepsInDay: 1);
        var calls = new List<string>();
        world.Add<RecordingHandler>("first", h => { h.Calls = calls; h.Label = "first"; });
        world.Add<DailyRecordingHandler>("second", h => { h.Calls = calls; h.Label = "second"; });
        world.Clock.Activate();

        RunToStep(world, 273);

        Assert.Equal("00:00, 01.10.1934", Calculate.Times.StepToDate(273, GameClockScope.DefaultStart));
        Assert.Equal(new[] { "first:step@273", "first:day@273", "first:week@273", "first:month@273", "second:day@273" },
            calls.Where(c => c.EndsWith("@273")));
    }

    [Fact]
    public void Steps_before_the_first_day_change_run_only_the_steply_rule()
    {
        using var world = new ClockWorld(stepsInDay: 4);
        var calls = new List<string>();
        world.Add<RecordingHandler>("all", h => { h.Calls = calls; h.Label = "all"; });
        world.Clock.Activate();

        RunToStep(world, 4);

        Assert.Equal(new[] { "all:step@1", "all:step@2", "all:step@3", "all:step@4", "all:day@4" }, calls);
    }

    [Fact]
    public void A_throwing_handler_ends_the_pass_and_the_next_step_runs_in_the_next_frame()
    {
        using var world = new ClockWorld(stepsInDay: 4);
        var calls = new List<string>();
        // Both handlers have order 0, so the thrower, added first, runs first and keeps "later"
        // from being called.
        world.Add<RecordingHandler>("thrower", h => { h.Calls = calls; h.Label = "thrower"; h.ThrowOn = "step"; });
        world.Add<RecordingHandler>("later", h => { h.Calls = calls; h.Label = "later"; });
        world.Clock.Activate();
        world.Time.Resume();
        using var log = Log.Capture();

        world.Engine.Frame(1f);
        Assert.Equal(new[] { "thrower:step@1" }, calls);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("thrower failed"));

        // One millisecond could not fill a step by itself. Step 2 runs because the failed pass
        // left the accumulated second in place, and it shows that the exception did not stop the
        // clock.
        world.Engine.Frame(0.001f);
        Assert.Equal(2u, world.Step);
    }

    [Fact]
    public void Handlers_are_collected_once_when_the_clock_first_wakes()
    {
        using var world = new ClockWorld(stepsInDay: 1);
        var calls = new List<string>();
        world.Add<DailyRecordingHandler>("early", h => { h.Calls = calls; h.Label = "early"; });
        int activations = 0;
        world.Clock.onActivated += () => activations++;
        world.Clock.Activate();
        // Added after activation, so it is missing from Handlers and never called.
        world.Add<DailyRecordingHandler>("late", h => { h.Calls = calls; h.Label = "late"; });

        RunToStep(world, 1);

        Assert.Equal(1, activations);
        Assert.Single(world.Clock.Handlers);
        Assert.Equal(new[] { "early:day@1" }, calls);
    }
}
