/*
 * Checks random trials in two ways: by counting successes over many seeded draws, and by feeding
 * in one exact draw to pin the comparison at its edge. The counted cases go through Count with a
 * fixed seed, so a run gives the same number each time.
 */
using Quorvale.AI.Base;
using Quorvale.Engine.Content;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.AI.Diplomacy;

/// <summary>Single random trials: on 0..1 and on 0..100, clamped, drawn from the given source.</summary>
public sealed class ProbabilityFTests
{
    private const int Trials = 100_000;

    /// <summary>
    /// 3 percent of 100,000 trials is 3,000 with a standard deviation of about 54, so the 300
    /// allowed on either side is over five deviations. -0.5 behaves as 0 and 7 as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(-0.5f, 0, 0)]
    [InlineData(0.03f, 2_700, 3_300)]
    [InlineData(1f, Trials, Trials)]
    [InlineData(7f, Trials, Trials)]
    public void Single_succeeds_about_as_often_as_its_clamped_probability(float probability, int fewest, int most)
    {
        var random = new SeededRandom(1934);
        int successes = Count(() => random.Single(probability));

        Assert.InRange(successes, fewest, most);
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(3f, 2_700, 3_300)]
    [InlineData(50f, 49_000, 51_000)]
    [InlineData(100f, Trials, Trials)]
    [InlineData(250f, Trials, Trials)]
    public void SinglePercent_succeeds_about_as_often_as_its_clamped_percentage(float percent, int fewest, int most)
    {
        var random = new SeededRandom(1934);
        int successes = Count(() => random.SinglePercent(percent));

        Assert.InRange(successes, fewest, most);
    }

    /// <summary>
    /// The comparison is strict: a draw of 0 fails against probability 0, which makes 0 impossible,
    /// and 0.5 fails against 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, 1f, true)]
    [InlineData(1f, 1f, false)]
    [InlineData(0.999f, 1f, true)]
    [InlineData(0.5f, 0.5f, false)]
    public void A_trial_succeeds_only_below_the_probability(float draw, float probability, bool succeeds)
    {
        var random = new FixedRandom { Fraction = draw };

        Assert.Equal(succeeds, random.Single(probability));
        Assert.Equal(succeeds, random.SinglePercent(probability * 100f));
    }

    private static int Count(Func<bool> trial)
    {
        int successes = 0;
        for (int i = 0; i < Trials; i++)
            if (trial())
                successes++;
        return successes;
    }
}
