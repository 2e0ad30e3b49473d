using Quorvale.Engine.Content;

namespace Quorvale.AI.Base;

/// <summary>Single random trials, drawn from the given (seeded) source so that a seed replays a game.</summary>
public static class ProbabilityF
{
    /// <summary>Succeeds when a draw from 0 to 1 (both included) is below the probability clamped to 0..1.</summary>
    public static bool Single(this IRandomSource random, float probability) =>
        random.Range(0f, 1f) < Math.Clamp(probability, 0f, 1f);

    /// <summary>The same on 0..100: a draw from 0 to 100 below the probability clamped to 0..100.</summary>
    public static bool SinglePercent(this IRandomSource random, float probabilityPercent) =>
        random.Range(0f, 100f) < Math.Clamp(probabilityPercent, 0f, 100f);
}
