/*
 * Checks Easing.Evaluate against known points of several curves, then checks the end points of the
 * whole Ease enum.
 */
using Quorvale.Engine.Tweening;

namespace Quorvale.Engine.Tests.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// The Back rows mirror each other, since in(t) = 1 - out(1 - t): 1 - 1.0465 = -0.0465 for t =
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.8f, 1.0465f)]
    [InlineData(Ease.InBack, 0.2f, -0.0465f)]
    public void Curves_give_their_standard_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 0.0005f);

    [Fact]
    public void Every_curve_starts_at_0_and_ends_at_1()
    {
        // Walks the enum itself, so a newly added Ease is covered without a new row.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 1e-6f);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 1e-6f);
        }
    }
}
