/*
 * Tests curves that turn a time into a value by interpolating between sorted keys. Linear curves
 * are checked by plain proportion, smooth ones by the tangents of their keys, given or computed by
 * SmoothTangents. The last test covers inserting keys and the results for curves with none or one.
 */
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Tests.Rendering;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(0.25f, 3f)]
    [InlineData(1f, 6f)]
    [InlineData(2f, 4f)]
    [InlineData(3f, 2f)]
    [InlineData(9f, 2f)]
    [InlineData(float.NaN, 2f)]
    public void A_linear_curve_runs_straight_between_keys_and_holds_the_ends(float time, float expected)
    {
        // The keys are given out of order and must be sorted to times 0, 1 and 3. At 0.25 the
        // value is 2 + 0.25 * 4 = 3, and at 2, halfway from 6 down to 2, it is 4.
        var curve = new AnimationCurve(CurveInterpolation.Linear, new Keyframe(3f, 2f), new Keyframe(0f, 2f), new Keyframe(1f, 6f));

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    /// <summary>
    /// The expected values follow 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    public void Ease_in_out_follows_the_smooth_step(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(time), 5);

    [Fact]
    public void Smooth_segments_follow_the_key_tangents()
    {
        // Both tangents equal the slope between the keys, 4 / 2 = 2, so the curve becomes a
        // straight line. In the second curve tangents of 6 bend it well away from the line.
        var straight = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(2f, 4f, 2f, 0f));
        var overshoot = new AnimationCurve(new Keyframe(0f, 0f, 0f, 6f), new Keyframe(1f, 1f, 6f, 0f));

        Assert.Equal(1.5f, straight.Evaluate(0.75f), 5);
        Assert.True(overshoot.Evaluate(0.2f) > 0.5f);
        Assert.True(overshoot.Evaluate(0.8f) < 0.5f);
    }

    [Fact]
    public void Automatic_tangents_pass_smoothly_through_a_middle_key()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 0f));
        curve.SmoothTangents();

        // The slopes beside the middle key are 1 and -1 and average to 0. The first key has one
        // neighbour and takes that slope.
        Assert.Equal(0f, curve.Keys[1].InTangent);
        Assert.Equal(1f, curve.Keys[0].OutTangent);
        Assert.Equal(1f, curve.Evaluate(1f));
        Assert.True(curve.Evaluate(0.9f) < 1f && curve.Evaluate(1.1f) < 1f);
    }

    [Fact]
    public void Keys_stay_sorted_and_a_second_key_at_the_same_time_is_refused()
    {
        var curve = new AnimationCurve(CurveInterpolation.Linear);
        Assert.Equal(0f, curve.Evaluate(5f));

        // AddKey returns the index where the key landed, or -1 when it is refused.
        Assert.Equal(0, curve.AddKey(2f, 1f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(1f, 7f)).Evaluate(-3f));
        Assert.Equal(0, curve.AddKey(0f, 0f));
        Assert.Equal(-1, curve.AddKey(2f, 9f));
        Assert.Equal(-1, curve.AddKey(float.NaN, 9f));
        Assert.Equal(1, curve.AddKey(1f, 5f));

        Assert.Equal(new[] { 0f, 1f, 2f }, curve.Keys.Select(k => k.Time));
        // Halfway between 5 and 1 is 3; had the refused key replaced the value at time 2, this
        // would be 7.
        Assert.Equal(3f, curve.Evaluate(1.5f), 5);
    }
}
