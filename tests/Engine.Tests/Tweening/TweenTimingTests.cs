/*
 * Tests how a tween turns frame time into values: easing, time scale, pausing, the frame in which
 * counting starts, and a duration of zero. The tests make tweens on the fixture's runner, advance
 * exact times, and compare the written value or Elapsed with the hand-computed one. Mid-way values
 * allow a small tolerance, while end values are compared exactly, since a tween has to land on its
 * end value and not merely near it.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tweening;

namespace Quorvale.Engine.Tests.Tweening;

public sealed class TweenTimingTests
{
    private readonly TweenFixture _fixture = new();

    [Fact]
    public void A_move_puts_the_target_at_the_start_at_once_overshoots_with_out_back_and_lands_exactly_on_the_end()
    {
        int completions = 0;
        _fixture.Runner.LocalMove(_fixture.Target.Transform, new Vector3(-100, 0, 0), Vector3.Zero, 1f)
            .SetEase(Ease.OutBack).OnComplete(() => completions++);
        // Checked before a frame has run: with a start value given, the target is moved there when
        // the tween is made.
        Assert.Equal(-100f, _fixture.X);

        _fixture.Run(0.5f);
        // Gives about 8.77, which is past the end at 0: this is the overshoot.
        Assert.Equal(-100f + 100f * 1.0876975f, _fixture.X, 0.01f);

        _fixture.Run(0.5f);
        Assert.Equal(Vector3.Zero, _fixture.Target.Transform.LocalPosition);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_in_back_scale_to_zero_first_grows_above_the_start()
    {
        var tween = _fixture.Runner.LocalScale(_fixture.Target.Transform, Vector3.Zero, 1f).SetEase(Ease.InBack);

        _fixture.Run(0.5f);
        // InBack is about -0.0877 at half time, so going from 1 to 0 gives 1 + 0.0877.
        Assert.Equal(1.0876975f, _fixture.Target.Transform.LocalScale.Y, 0.001f);
        _fixture.Run(0.5f);
        Assert.Equal(Vector3.Zero, _fixture.Target.Transform.LocalScale);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_scaled_tween_stands_still_at_time_scale_0_while_an_unscaled_one_runs()
    {
        var scaled = _fixture.Runner.FloatTo(() => 0f, _ => { }, 1f, 1f).SetAutoKill(false);
        var unscaled = _fixture.Runner.FloatTo(() => 0f, _ => { }, 1f, 1f).SetUpdate(true).SetAutoKill(false);
        // Stops scaled time only; SetUpdate(true) puts the second tween on unscaled time.
        _fixture.Engine.Clock.TimeScale = 0f;

        _fixture.Run(0.5f);

        Assert.Equal(0f, scaled.Elapsed);
        // Standing still is not being paused: the scaled tween still counts as playing.
        Assert.True(scaled.IsPlaying);
        Assert.Equal(0.5f, unscaled.Elapsed, 0.0001f);
        Assert.Equal(0.5f, unscaled.NormalizedPosition, 0.0001f);
    }

    [Fact]
    public void A_tween_made_during_the_updates_of_a_frame_starts_counting_in_the_next_frame()
    {
        Tween? tween = null;
        _fixture.Target.AddComponent<RecordingComponent>(c => c.Reaction = (_, callback) =>
        {
            // The null check keeps later frames from making a second tween and replacing the one
            // under test.
            if (callback == "Update" && tween is null)
                tween = _fixture.Runner.FloatTo(() => 0f, _ => { }, 1f, 1f);
        });

        _fixture.Engine.Frame(0.1f);
        // The frame's 0.1 s had begun before the tween existed, so it must not be counted.
        Assert.Equal(0f, tween!.Elapsed);
        _fixture.Engine.Frame(0.1f);
        Assert.Equal(0.1f, tween.Elapsed, 0.0001f);
    }

    [Fact]
    public void A_colour_tween_blends_the_channels_and_a_zero_duration_tween_ends_on_the_next_frame()
    {
        var colour = Color.Black;
        _fixture.Runner.ColorTo(() => colour, c => colour = c, Color.White, 1f);
        float value = 0f;
        bool done = false;
        _fixture.Runner.FloatTo(() => value, v => value = v, 5f, 0f).OnComplete(() => done = true);

        _fixture.Run(0.5f, step: 0.25f);

        // Half of 255 is 127.5, which is rounded up to 128 in each channel.
        Assert.Equal(new Color(128, 128, 128), colour);
        Assert.Equal(5f, value);
        Assert.True(done);
    }

    [Fact]
    public void A_paused_tween_keeps_its_point_until_it_is_played_again()
    {
        var tween = _fixture.Runner.LocalMove(_fixture.Target.Transform, new Vector3(10, 0, 0), 1f);
        _fixture.Run(0.25f);
        tween.Pause();
        _fixture.Run(0.5f);
        // The half second spent paused is neither played nor caught up later: x is 2.5 here and 5
        // after another quarter second.
        Assert.Equal(2.5f, _fixture.X, 0.001f);

        tween.PlayForward();
        _fixture.Run(0.25f);
        Assert.Equal(5f, _fixture.X, 0.001f);
    }
}
