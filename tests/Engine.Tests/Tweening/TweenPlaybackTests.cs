/*
 * Tests the life of a tween: playing both ways, completing, rewinding, restarting, being killed,
 * and losing its target or its setter. Most tests start from KeptSlide, whose actions write to
 * _events, so the list shows both which actions ran and in what order. Time passes only through
 * the fixture's Run or Engine.Frame; calls such as Complete and Rewind take effect between frames.
 * With a slide of 100 units per second, x can be read directly as the elapsed time in hundredths.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tweening;

namespace Quorvale.Engine.Tests.Tweening;

public sealed class TweenPlaybackTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the engine, the runner and the
    /// event list below are not shared between tests.
    /// </summary>
    private readonly TweenFixture _fixture = new();
    private readonly List<string> _events = new();

    /// <summary>A kept slide from x = 0 to x = 100 over one second, paused at its start, as a window builds it.</summary>
    private Tween KeptSlide() =>
        _fixture.Runner.LocalMove(_fixture.Target.Transform, Vector3.Zero, new Vector3(100, 0, 0), 1f)
            .SetAutoKill(false).SetUpdate(true).Pause()
            .OnComplete(() => _events.Add("complete")).OnRewind(() => _events.Add("rewind"));

    [Fact]
    public void Playing_backwards_in_the_middle_goes_back_from_the_current_point_and_rewinds_at_the_start()
    {
        var tween = KeptSlide();
        tween.PlayForward();
        _fixture.Run(0.5f);

        tween.PlayBackwards();
        _fixture.Run(0.25f);
        // Half a second forward reaches 50 and a quarter back leaves 25. A jump to the end before
        // reversing would give 75 here.
        Assert.Equal(25f, _fixture.X, 0.01f);
        Assert.Empty(_events);

        _fixture.Run(0.25f);
        Assert.Equal(0f, _fixture.X);
        Assert.Equal(["rewind"], _events);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void A_kept_tween_completes_stays_alive_and_plays_again_both_ways()
    {
        var tween = KeptSlide();
        tween.PlayForward();
        // Runs half a second beyond the duration: the completion must still be reported once, not
        // on each further frame.
        _fixture.Run(1.5f);
        Assert.Equal(["complete"], _events);
        Assert.True(tween.IsActive);
        Assert.True(tween.IsComplete);

        tween.PlayBackwards();
        _fixture.Run(1f);
        tween.PlayForward();
        _fixture.Run(1f);

        Assert.Equal(["complete", "rewind", "complete"], _events);
        Assert.Equal(100f, _fixture.X);
        // A kept tween stays with the runner after completing, so it is counted until it is
        // killed.
        Assert.Equal(1, _fixture.Runner.ActiveCount);
    }

    [Fact]
    public void An_auto_killed_tween_is_gone_after_completing_and_ignores_later_calls()
    {
        // Neither a start value nor SetAutoKill is given: the move begins at the target's current
        // position, x = 0, and the tween is removed once it completes.
        var tween = _fixture.Runner.LocalMove(_fixture.Target.Transform, new Vector3(100, 0, 0), 0.5f)
            .OnComplete(() => _events.Add("complete")).OnRewind(() => _events.Add("rewind"));
        _fixture.Run(0.5f);

        Assert.False(tween.IsActive);
        Assert.Equal(0, _fixture.Runner.ActiveCount);
        // Neither call may revive the dead tween: x stays at 100 and no "rewind" is added.
        tween.PlayBackwards();
        tween.Rewind();
        _fixture.Run(0.5f);
        Assert.Equal(["complete"], _events);
        Assert.Equal(100f, _fixture.X);
    }

    [Fact]
    public void Playing_backwards_from_the_start_still_reports_the_rewind_on_the_next_frame()
    {
        // A window closed in the same frame it was opened must still learn that it is back at its start.
        var tween = KeptSlide();
        tween.PlayForward();
        tween.PlayBackwards();

        _fixture.Engine.Frame(0.016f);

        Assert.Equal(["rewind"], _events);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Rewind_complete_and_restart_jump_at_once_and_run_their_actions()
    {
        var tween = KeptSlide();
        tween.PlayForward();
        _fixture.Run(0.5f);

        // No frame runs between here and the checks of x, so Complete and Rewind must write the
        // value and run their actions themselves.
        tween.Complete();
        Assert.Equal(100f, _fixture.X);
        Assert.False(tween.IsPlaying);
        tween.Rewind();
        Assert.Equal(0f, _fixture.X);
        Assert.False(tween.IsPlaying);
        Assert.Equal(["complete", "rewind"], _events);

        tween.Restart();
        _fixture.Run(0.5f);
        // Restart counts from zero again, so half a second gives 50 whatever was played before.
        Assert.Equal(50f, _fixture.X, 0.01f);
        Assert.True(tween.IsPlaying);
        Assert.False(tween.IsBackwards);
    }

    [Fact]
    public void Kill_stops_the_tween_where_it_is_without_actions()
    {
        var tween = KeptSlide();
        tween.PlayForward();
        _fixture.Run(0.3f);

        tween.Kill();
        _fixture.Run(1f);
        // Completing a killed tween must do nothing; otherwise x would jump from 30 to 100 and
        // "complete" would be recorded.
        tween.Complete();

        Assert.Equal(30f, _fixture.X, 0.01f);
        Assert.Empty(_events);
        Assert.Equal(0, _fixture.Runner.ActiveCount);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_stop_without_touching_it_or_running_actions()
    {
        var move = KeptSlide();
        move.PlayForward();
        float alpha = 0f;
        // The delegates don't tell the runner which object they belong to, so SetLink ties the
        // fade to the target's life. The move needs no such call because it is given the
        // transform.
        var fade = _fixture.Runner.FloatTo(() => alpha, v => alpha = v, 1f, 1f).SetLink(_fixture.Target)
            .OnComplete(() => _events.Add("fade complete"));
        _fixture.Run(0.5f);

        _fixture.Target.Destroy();
        _fixture.Run(1f);
        // Both calls come after the target is gone and must neither write to its transform nor run
        // an action.
        move.Complete();
        move.Rewind();

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        // The fade had run for half of its second when the object was destroyed, and alpha stays
        // there.
        Assert.Equal(0.5f, alpha, 0.01f);
        Assert.Empty(_events);
        Assert.Equal(0, _fixture.Runner.ActiveCount);
    }

    [Fact]
    public void A_tween_whose_setter_throws_is_killed_and_logged_while_the_others_go_on()
    {
        using var log = Log.Capture();
        // Throws only above 0, so writing the start value succeeds and the failure comes while a
        // frame advances the tween.
        var failing = _fixture.Runner.FloatTo(() => 0f, v => { if (v > 0f) throw new InvalidOperationException("broken"); }, 1f, 1f);
        var healthy = _fixture.Runner.LocalMove(_fixture.Target.Transform, new Vector3(10, 0, 0), 1f);

        _fixture.Run(0.5f);

        Assert.False(failing.IsActive);
        Assert.True(healthy.IsActive);
        // The healthy tween was added after the failing one and still covers half of its 10 units,
        // so the exception did not cut the runner's pass short.
        Assert.Equal(5f, _fixture.X, 0.01f);
        Assert.True(log.Contains(LogLevel.Error, "broken"));
    }

    [Fact]
    public void Install_registers_the_runner_as_an_engine_service() =>
        Assert.Same(_fixture.Runner, _fixture.Engine.Services.Get<TweenRunner>());
}
