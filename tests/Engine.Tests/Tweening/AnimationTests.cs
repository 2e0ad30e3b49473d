/*
 * Tests clip playback: AnimationCurve sampling by itself, and SimpleAnimation driving a transform,
 * bound setters and a clip delegate through a running engine. StartWith builds the one-object
 * scene, and the tests then advance it with engine.Frame, so each expected value follows from the
 * frame times added up. Activating the object starts its default clip and samples it at once,
 * which is why values can be checked before a frame has run.
 */
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tweening;

namespace Quorvale.Engine.Tests.Tweening;

public sealed class AnimationTests
{
    /// <summary>
    /// The height peaks at the middle key and comes down again, so a sample at 0.5 s (y = 10) can't
    /// be mistaken for the end state (y = 0).
    /// </summary>
    private static AnimationClip Grow() =>
        new AnimationClip("Grow", 1f)
            .SetCurve("localScale.x", new Keyframe(0f, 0f), new Keyframe(1f, 1f))
            .SetCurve("localPosition.y", new Keyframe(0f, -10f), new Keyframe(0.5f, 10f), new Keyframe(1f, 0f));

    private static (GameEngine Engine, SimpleAnimation Animation) StartWith(AnimationClip clip, bool active = true)
    {
        // Filled in by the scene callback, which StartEngine has to run before it returns for the
        // tuple below to hold a component.
        SimpleAnimation animation = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            var obj = scene.CreateObject("Panel");
            // Set before the component is added, so with active false nothing plays until the test
            // activates the object, and bindings can be made first.
            obj.SetActive(active);
            animation = obj.AddComponent<SimpleAnimation>(a => a.Clip = clip);
        });
        return (engine, animation);
    }

    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(0.25f, 4f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 5f)]
    [InlineData(2f, 0f)]
    [InlineData(3f, 0f)]
    public void Curves_join_their_keys_with_straight_lines_and_hold_beyond_them(float time, float expected)
    {
        // The keys are given out of order on purpose: evaluation has to go by key time. At 0.25
        // the line from 2 to 10 gives 2 + 0.25 * 8 = 4, and at 1.5 the line from 10 to 0 gives 5.
        var curve = new AnimationCurve(CurveInterpolation.Linear, new Keyframe(2f, 0f), new Keyframe(0f, 2f), new Keyframe(1f, 10f));
        Assert.Equal(expected, curve.Evaluate(time), 0.0001f);
    }

    [Fact]
    public void Enabling_plays_the_default_clip_from_its_start_and_it_stops_at_its_end()
    {
        var (engine, animation) = StartWith(Grow());
        var transform = animation.Transform;
        Assert.True(animation.IsPlaying);
        Assert.Equal(0f, transform.LocalScale.X);
        Assert.Equal(-10f, transform.LocalPosition.Y);

        engine.Frame(0.25f);
        engine.Frame(0.25f);
        Assert.Equal(0.5f, transform.LocalScale.X, 0.0001f);
        Assert.Equal(10f, transform.LocalPosition.Y, 0.0001f);

        // Brings the total to 1.25 s, past the one-second clip, so the last keys must be applied
        // exactly and not extrapolated.
        engine.Frame(0.75f);
        Assert.False(animation.IsPlaying);
        Assert.Equal(1f, transform.LocalScale.X);
        Assert.Equal(0f, transform.LocalPosition.Y);
    }

    [Fact]
    public void Play_and_a_new_activation_start_the_clip_over_from_its_start()
    {
        var (engine, animation) = StartWith(Grow());
        engine.Frame(0.5f);
        engine.Frame(0.5f);

        animation.Play();
        Assert.Equal(0f, animation.Transform.LocalScale.X);
        engine.Frame(0.5f);
        animation.GameObject.SetActive(false);
        animation.GameObject.SetActive(true);

        Assert.Equal(0f, animation.PlaybackTime);
        Assert.Equal(0f, animation.Transform.LocalScale.X);
        Assert.True(animation.IsPlaying);
    }

    [Fact]
    public void Bound_keys_and_the_clip_delegate_receive_values_and_unknown_keys_are_reported_once()
    {
        using var log = Log.Capture();
        var times = new List<float>();
        var clip = new AnimationClip("Fade", 0.5f, (_, t) => times.Add(t))
            .SetCurve("alpha", new Keyframe(0f, 1f), new Keyframe(0.5f, 0f))
            .SetCurve("colour.r", new Keyframe(0f, 1f));
        // Started inactive so that "alpha" is bound before the first sample is taken.
        var (engine, animation) = StartWith(clip, active: false);
        float alpha = -1f;
        animation.Bind("alpha", v => alpha = v);

        animation.GameObject.SetActive(true);
        engine.Frame(0.25f);
        animation.Play();
        engine.Frame(0.25f);

        Assert.Equal(0.5f, alpha, 0.0001f);
        // Activation and Play each sample time 0 at once, and each frame adds one sample at 0.25.
        Assert.Equal([0f, 0.25f, 0f, 0.25f], times);
        // "colour.r" has no binding and is met on all four samples, yet warns a single time.
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("colour.r", StringComparison.Ordinal));
    }
}
