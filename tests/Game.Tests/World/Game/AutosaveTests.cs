using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.Engine.Tests.Support;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.World.Game;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other, which matters
/// because these worlds work on static state.
/// </summary>
[Collection("World statics")]
public sealed class AutosaveTests
{
    /// <summary>
    /// The fixed clock reads 17:05:09.120 on 4 March 2025, so a new game's file name can be
    /// asserted exactly. Alert and running game fall back to defaults when a test does not look at
    /// them.
    /// </summary>
    private static AutosaveHandler Handler(ClockWorld world, DefaultAutosaveSetting settings, RecordingSaver saver,
        DiplomacyWorld.RecordingAlert? alert = null, IRunningGame? running = null) =>
        world.Add<AutosaveHandler>("autosave", h =>
        {
            h.Construct(settings, saver, alert ?? new DiplomacyWorld.RecordingAlert(), running ?? world.Running);
            h.SetDeviceClock(new FixedClock(new DateTimeOffset(2025, 3, 4, 17, 5, 9, 120, TimeSpan.Zero)));
        });

    /// <summary>
    /// Period 3 over 7 months saves at months 3 and 6 and leaves one month counted, hence 2. Period
    /// 0 switches autosaving off, so 12 months give no save.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 6)]
    [InlineData(3, 7, 2)]
    [InlineData(0, 12, 0)]
    public void The_game_saves_every_period_of_months_counted_from_this_scene(int period, int months, int saves)
    {
        using var world = new ClockWorld();
        var saver = new RecordingSaver();
        AutosaveHandler handler = Handler(world, new DefaultAutosaveSetting { AutosavePeriod = period }, saver);

        for (int i = 0; i < months; i++)
            handler.MonthlyUpdate();

        Assert.Equal(saves, saver.Names.Count);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(0, 0)]
    public void The_first_save_is_prepared_in_every_frame_until_it_is_started_and_only_while_autosaving(int period, int preparations)
    {
        // Preparation does not wait for a world to exist: the 2 frames without one and the 3 with
        // one all count, giving 5. With period 0 none of them prepares anything.
        using var world = new ClockWorld();
        var saver = new RecordingSaver { HasWorld = false };
        AutosaveHandler handler = Handler(world, new DefaultAutosaveSetting { AutosavePeriod = period }, saver);

        world.Frames(2, 0.01f);
        saver.HasWorld = true;
        world.Frames(3, 0.01f);

        Assert.Equal(preparations, saver.Preparations);
        Assert.Empty(saver.Names);

        // With period 1 this month starts the first save, after which further frames must add no
        // preparation, so the total stays at 5.
        handler.MonthlyUpdate();
        world.Frames(3, 0.01f);

        Assert.Equal(preparations, saver.Preparations);
    }

    [Fact]
    public void A_new_game_saves_under_the_date_of_its_first_autosave_and_keeps_that_name()
    {
        using var world = new ClockWorld();
        var saver = new RecordingSaver();
        AutosaveHandler handler = Handler(world, new DefaultAutosaveSetting(), saver);
        using var log = Log.Capture();

        // The name is taken from the clock as day.month.year-hour.minute.second and two digits of
        // the fraction, so 120 ms ends in 12. The clock here stands still, so equal names alone do
        // not tell a kept name from one built again.
        handler.MonthlyUpdate();
        handler.MonthlyUpdate();

        Assert.Equal(new[] { "04.03.2025-17.05.09.12", "04.03.2025-17.05.09.12" }, saver.Names);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Information && e.Message == "File saved with name 04.03.2025-17.05.09.12");
    }

    [Fact]
    public void A_loaded_game_saves_over_its_own_file()
    {
        using var world = new ClockWorld();
        var saver = new RecordingSaver();
        // The save name is the loaded path without folder and extension: "Saves/Campaign 2.qvl"
        // gives "Campaign 2", so the player's file is overwritten and no dated one appears.
        var loaded = new LoadedGame(new GameModel("Saves/Campaign 2.qvl", new GameInfo()));
        AutosaveHandler handler = Handler(world, new DefaultAutosaveSetting(), saver, running: loaded);

        handler.MonthlyUpdate();

        Assert.Equal(new[] { "Campaign 2" }, saver.Names);
    }

    [Fact]
    public void Lowering_the_period_below_the_months_counted_saves_at_the_next_change_of_month()
    {
        using var world = new ClockWorld();
        var saver = new RecordingSaver();
        var settings = new DefaultAutosaveSetting { AutosavePeriod = 6 };
        AutosaveHandler handler = Handler(world, settings, saver);
        for (int i = 0; i < 4; i++)
            handler.MonthlyUpdate();

        // Four months are already counted, so the next call makes 5, which is past the new period
        // of 2. The handler must therefore compare with "at least"; a test for equality or for a
        // multiple of 2 would miss this save.
        settings.AutosavePeriod = 2;
        handler.MonthlyUpdate();

        Assert.Single(saver.Names);
        Assert.Equal(0, handler.PassedMonth);
    }

    [Fact]
    public void A_period_of_zero_leaves_the_count_where_it_is()
    {
        using var world = new ClockWorld();
        var settings = new DefaultAutosaveSetting { AutosavePeriod = 5 };
        AutosaveHandler handler = Handler(world, settings, new RecordingSaver());
        handler.MonthlyUpdate();

        // Switching autosaving off neither counts the month nor clears the count, so the one month
        // counted under period 5 remains.
        settings.AutosavePeriod = 0;
        handler.MonthlyUpdate();

        Assert.Equal(1, handler.PassedMonth);
    }

    [Fact]
    public void A_failing_autosave_is_logged_each_month_and_reported_once_until_a_save_succeeds_again()
    {
        using var world = new ClockWorld();
        var saver = new RecordingSaver { Failure = new IOException("The disk is full") };
        var alert = new DiplomacyWorld.RecordingAlert();
        AutosaveHandler handler = Handler(world, new DefaultAutosaveSetting { AutosavePeriod = 2 }, saver, alert);
        using var log = Log.Capture();

        // The count runs 1, 2, 3, 4 and is not reset by a failure, so it stays at or above the
        // period of 2 and the save is tried in months 2, 3 and 4.
        for (int i = 0; i < 4; i++)
            handler.MonthlyUpdate();

        // Failing at the second month and tried again every month after it, with one alert for the lasting fault.
        Assert.Equal(3, log.Entries.Count(e => e.Exception is IOException));
        var failure = Assert.Single(alert.Pushed);
        Assert.Equal(("failedSaveGame", "alert", Alignment.Top), (failure.Key, failure.Header, failure.Alignment));
        Assert.Empty(failure.Arguments);
        Assert.Equal(4, handler.PassedMonth);

        // The fifth month succeeds, which resets the count to 0 and also rearms the alert for the
        // next fault.
        saver.Failure = null;
        handler.MonthlyUpdate();
        Assert.Single(saver.Names);
        Assert.Equal(0, handler.PassedMonth);

        saver.Failure = new IOException("The disk is full again");
        // From 0 the first call only counts 1; the second fails and pushes the second alert, and
        // the third fails silently, so the total is 2 and not 3.
        handler.MonthlyUpdate();
        handler.MonthlyUpdate();
        handler.MonthlyUpdate();
        Assert.Equal(2, alert.Pushed.Count);
    }

    [Fact]
    public void A_failing_autosave_leaves_the_rest_of_the_month_pass_to_run()
    {
        using var world = new ClockWorld(stepsInDay: 1);
        // UnauthorizedAccessException does not derive from IOException, so a handler catching only
        // the latter would let this one escape into the clock's month pass.
        var saver = new RecordingSaver { Failure = new UnauthorizedAccessException("The saves folder is read-only") };
        world.Add<AutosaveHandler>("autosave", h => h.Construct(new DefaultAutosaveSetting { AutosavePeriod = 1 }, saver,
            new DiplomacyWorld.RecordingAlert(), world.Running));
        // Added after the autosave handler, this counter shows whether the month pass goes on once
        // the save has failed.
        var after = world.Add<MonthCounter>("after");
        using var log = Log.Capture();
        world.Clock.Activate();
        world.Time.Resume();

        world.Frames(70, 10f);

        // Without this check the next comparison could pass as 0 equals 0 if the frames never
        // reached a change of month.
        Assert.True(after.Months > 0);
        Assert.Equal(after.Months, log.Entries.Count(e => e.Exception is UnauthorizedAccessException));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_background_save_is_finished_in_the_first_frame_after_its_write_and_not_before(bool fails)
    {
        using var world = new ClockWorld();
        // The gated saver holds its write until Open is called, so the test decides in which frame
        // the result becomes available.
        var saver = new GatedSaver();
        var alert = new DiplomacyWorld.RecordingAlert();
        AutosaveHandler handler = world.Add<AutosaveHandler>("autosave", h =>
        {
            h.Construct(new DefaultAutosaveSetting { AutosavePeriod = 1 }, saver, alert, world.Running);
            h.SetDeviceClock(new FixedClock(new DateTimeOffset(2025, 3, 4, 17, 5, 9, 120, TimeSpan.Zero)));
        });
        using var log = Log.Capture();

        handler.MonthlyUpdate();
        world.Frames(3, 0.01f);

        Assert.Equal(["04.03.2025-17.05.09.12"], saver.Started);
        Assert.True(handler.IsSaving);
        // While the write is pending the month stays counted and nothing is logged as saved;
        // resetting at the start would lose the retry if the write then failed.
        Assert.Equal(1, handler.PassedMonth);
        Assert.DoesNotContain(log.Entries, e => e.Message.StartsWith("File saved", StringComparison.Ordinal));

        saver.Open(fails ? new IOException("The disk is full") : null);
        // One frame is enough to collect the result. Success resets the count to 0 and logs the
        // name; failure keeps it at 1, logs the exception and pushes one alert.
        world.Frames(1, 0.01f);

        Assert.False(handler.IsSaving);
        Assert.Equal(fails ? 0 : 1, saver.Written);
        Assert.Equal(fails ? 1 : 0, handler.PassedMonth);
        Assert.Equal(fails ? 1 : 0, alert.Pushed.Count);
        Assert.Equal(fails ? 0 : 1, log.Entries.Count(e => e.Message == "File saved with name 04.03.2025-17.05.09.12"));
        Assert.Equal(fails ? 1 : 0, log.Entries.Count(e => e.Exception is IOException));
    }

    [Fact]
    public void A_save_still_being_written_at_the_next_change_of_month_is_waited_for_and_finished_first()
    {
        using var world = new ClockWorld();
        var saver = new GatedSaver();
        AutosaveHandler handler = Handler(world, new DefaultAutosaveSetting { AutosavePeriod = 2 }, new RecordingSaver());
        // The second Construct swaps in the gated saver while the handler keeps the fixed clock it
        // was given by the helper.
        handler.Construct(new DefaultAutosaveSetting { AutosavePeriod = 2 }, saver, new DiplomacyWorld.RecordingAlert(), world.Running);
        handler.MonthlyUpdate();
        handler.MonthlyUpdate();
        // The gate has to be opened from another thread, because the third monthly call blocks
        // this one until the write ends.
        Task.Run(async () =>
        {
            await Task.Delay(50);
            saver.Open();
        });

        handler.MonthlyUpdate();

        Assert.Equal(1, saver.Written);
        // The finished save first resets the count from 2 to 0, then the new month raises it to 1.
        // That is below the period, so no second save starts.
        Assert.Equal(1, handler.PassedMonth);
        Assert.Single(saver.Started);
    }

    private sealed class LoadedGame(GameModel game) : IRunningGame
    {
        public GameModel? Game => game;

        public ScenarioModel? Scenario => null;
    }

    private sealed class MonthCounter : Component, IMonthlyHandler
    {
        public int Months { get; private set; }

        public void MonthlyUpdate() => Months++;
    }
}
