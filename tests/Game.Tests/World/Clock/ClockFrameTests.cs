/*
 * Checks how frame time becomes game steps. A frame adds its length to the clock's accumulated
 * time, and one step runs when the sum reaches the step length, 0.5 seconds unless a test changes
 * it. Each test activates the clock, resumes time if it wants steps, then feeds frames; both calls
 * are needed, since an activated game is still paused.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Clock;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters because
/// these tests share the static Global.Game.
/// </summary>
[Collection("World statics")]
public sealed class ClockFrameTests
{
    [Fact]
    public void The_clock_is_off_until_play_and_the_game_starts_paused()
    {
        using var world = new ClockWorld();

        world.Frames(5, 1f);
        Assert.Equal(0u, world.Step);

        world.Clock.Activate();
        world.Frames(5, 1f);
        Assert.Equal(0u, world.Step);
        Assert.True(world.Time.IsPause.Value);
    }

    [Fact]
    public void A_long_frame_runs_one_step_and_drops_the_overshoot()
    {
        using var world = new ClockWorld();
        world.Clock.Activate();
        world.Time.Resume();

        // Ten seconds would cover twenty steps, yet one runs and the rest is dropped. Counting
        // restarts at zero, so 0.3 is too little and 0.3 + 0.2 gives step 2.
        world.Engine.Frame(10f);
        Assert.Equal(1u, world.Step);
        Assert.Equal(0f, world.Clock.Accumulated);

        world.Engine.Frame(0.3f);
        Assert.Equal(1u, world.Step);
        world.Engine.Frame(0.2f);
        Assert.Equal(2u, world.Step);
    }

    [Fact]
    public void A_step_length_of_zero_runs_exactly_one_step_per_frame()
    {
        using var world = new ClockWorld();
        world.Settings.GameMaxSpeed.Value = 0f;
        world.Clock.Activate();
        world.Time.ChangeSpeed(GameSpeed.Fifth);
        world.Time.Resume();

        // Zero accumulated time must already satisfy a step length of zero, so the comparison has
        // to include equality.
        world.Frames(3, 0f);

        Assert.Equal(3u, world.Step);
    }

    [Fact]
    public void Time_keeps_accumulating_while_paused_so_resuming_runs_a_step_at_once()
    {
        using var world = new ClockWorld();
        world.Clock.Activate();

        world.Frames(3, 0.25f);
        Assert.Equal(0u, world.Step);
        Assert.Equal(0.75f, world.Clock.Accumulated, 5);

        world.Time.Resume();
        world.Engine.Frame(0.001f);
        Assert.Equal(1u, world.Step);
    }

    [Fact]
    public void A_pause_shorter_than_one_step_waits_for_the_rest_of_it()
    {
        using var world = new ClockWorld();
        world.Clock.Activate();
        world.Engine.Frame(0.2f);

        world.Time.Resume();
        // The 0.2 gathered during the pause counts: 0.4 is short of 0.5, and the next frame
        // reaches 0.6.
        world.Engine.Frame(0.2f);
        Assert.Equal(0u, world.Step);
        world.Engine.Frame(0.2f);
        Assert.Equal(1u, world.Step);
    }

    [Fact]
    public void The_max_speed_setting_applies_at_once_at_fifth_speed_and_only_when_chosen_otherwise()
    {
        using var world = new ClockWorld();
        world.Clock.Activate();

        world.Settings.GameMaxSpeed.Value = 0.05f;
        Assert.Equal(0.5f, world.Clock.StepLength);

        world.Time.ChangeSpeed(GameSpeed.Fifth);
        Assert.Equal(0.05f, world.Clock.StepLength);
        Assert.Equal(GameSpeed.Fifth, Global.Game!.GameSpeed);

        world.Settings.GameMaxSpeed.Value = 0.2f;
        Assert.Equal(0.2f, world.Clock.StepLength);
    }

    [Fact]
    public void Every_step_announces_the_new_step_number_before_the_handlers_run()
    {
        using var world = new ClockWorld(stepsInDay: 1);
        var seen = new List<string>();
        world.Time.CurrentStepChanged += step => seen.Add("changed " + step);
        // With one step per day each step changes the day. The label stays unset, hence entries
        // such as ":day@1".
        world.Add<DailyRecordingHandler>("daily", h => h.Calls = seen);
        world.Clock.Activate();
        world.Time.Resume();

        world.Frames(2, 1f);

        Assert.Equal(new[] { "changed 1", ":day@1", "changed 2", ":day@2" }, seen);
    }
}
