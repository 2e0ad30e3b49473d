/*
 * Runs a TimeController in a small scene and checks whether the game is paused as blockers open
 * and close. Build creates the blockers, gives the clock one of them or a group of both, and binds
 * a TimeModel that the test reaches through Setup. The tests open and close blockers, mostly on
 * behalf of holder objects, and read the pause state or the events raised.
 */
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Framework;

/// <summary>The clock's controller behind the real blockers: windows and alerts pause the game while any is open.</summary>
public sealed class BlockerClockTests
{
    /// <summary>
    /// The blockers are null until the scene callback fills them in, which has happened by the time
    /// Build returns.
    /// </summary>
    private sealed class Setup
    {
        public TimeModel Time { get; } = new();
        public UIBlocker Windows { get; set; } = null!;
        public UIBlocker Alerts { get; set; } = null!;
        public List<string> Events { get; } = [];
    }

    /// <summary>Two blockers (one under the windows, one under the alerts) and the clock watching both as one.</summary>
    private static (UiWorld World, Setup Setup) Build(bool watchGroup = true)
    {
        var setup = new Setup();
        var world = new UiWorld((scene, _) =>
        {
            var root = scene.CreateObject("Screen");
            setup.Windows = ScreenControls.Blocker(root, "WindowBlocker");
            setup.Alerts = ScreenControls.Blocker(root, "AlertBlocker");
            // The group reports one combined state, so the clock needs no knowledge of how many
            // blockers there are.
            IInputBlocker watched = watchGroup ? new UIBlockerGroup(setup.Windows, setup.Alerts) : setup.Alerts;
            watched.Enabled += () => setup.Events.Add("enabled");
            watched.Disabled += () => setup.Events.Add("disabled");
            scene.CreateObject("Clock").AddComponent<TimeController>(c => c.SetBlocker(watched));
        }, binder => binder.BindInstance(setup.Time));
        world.Frame();
        return (world, setup);
    }

    /// <summary>
    /// A new TimeModel starts paused, so the second row leaves it alone. Closing must then keep the
    /// pause, because the blocker was not what caused it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Closing_the_blocker_restores_the_clock_it_found(bool pausedBefore, bool pausedAfter)
    {
        var (world, s) = Build(watchGroup: false);
        using var _ = world;
        if (!pausedBefore)
            s.Time.Resume();
        var holder = new object();

        s.Alerts.Open(holder);
        Assert.True(s.Time.IsPause.Value);
        s.Alerts.Close(holder);

        Assert.Equal(pausedAfter, s.Time.IsPause.Value);
        Assert.Equal(new[] { "enabled", "disabled" }, s.Events);
    }

    [Fact]
    public void Two_holders_of_one_blocker_keep_the_game_paused_until_both_let_go()
    {
        var (world, s) = Build(watchGroup: false);
        using var _ = world;
        s.Time.Resume();
        object first = new(), second = new();

        s.Alerts.Open(first);
        s.Alerts.Open(second);
        // The first holder opens twice but closes once. Holders count by identity and not by
        // number of calls, so after that close only the second remains, and its close releases the
        // blocker.
        s.Alerts.Open(first);
        s.Alerts.Close(first);

        Assert.True(s.Alerts.GameObject.ActiveSelf);
        Assert.True(s.Time.IsPause.Value);
        Assert.Equal(new[] { "enabled" }, s.Events);

        s.Alerts.Close(second);

        Assert.False(s.Alerts.GameObject.ActiveSelf);
        Assert.False(s.Time.IsPause.Value);
    }

    [Fact]
    public void An_alert_closing_over_an_open_window_does_not_resume_the_game()
    {
        var (world, s) = Build();
        using var _ = world;
        s.Time.Resume();
        object window = new(), alert = new();

        s.Windows.Open(window);
        s.Alerts.Open(alert);
        s.Alerts.Close(alert);

        // The window still holds the group, so the alert's opening and closing add no event. The
        // log stays at one "enabled" until the window closes too.
        Assert.True(s.Time.IsPause.Value);
        Assert.Equal(new[] { "enabled" }, s.Events);

        s.Windows.Close(window);

        Assert.False(s.Time.IsPause.Value);
        Assert.Equal(new[] { "enabled", "disabled" }, s.Events);
    }

    [Fact]
    public void Opening_an_open_blocker_raises_nothing_and_the_scene_end_takes_it_down()
    {
        var (world, s) = Build(watchGroup: false);
        var raised = new List<string>();
        s.Alerts.Enabled += () => raised.Add("enabled");
        s.Alerts.Disabled += () => raised.Add("disabled");

        s.Alerts.Open();
        s.Alerts.Open();
        // The world is disposed by hand because that is the step under test: Close is not called,
        // so "disabled" must come from the scene ending.
        world.Dispose();

        Assert.Equal(new[] { "enabled", "disabled" }, raised);
    }
}
