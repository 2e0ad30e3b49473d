using Quorvale.Engine.Content;

namespace Quorvale.Tests.Support;

/// <summary>
/// A random source whose every draw lands at the same place of its range: floats at <see cref="Fraction"/> of the
/// way from the lower to the upper end, integers at the lower end. A fraction of 0 makes every trial with a
/// probability above 0 succeed, a fraction of 1 every trial below certainty fail. Fractions queued in
/// <see cref="Next"/> are used first, one per float draw.
/// </summary>
public sealed class FixedRandom : IRandomSource
{
    public float Fraction { get; set; }

    public Queue<float> Next { get; } = new();

    public int Draws { get; private set; }

    public int Range(int minInclusive, int maxExclusive) => minInclusive;

    public float Range(float minInclusive, float maxInclusive)
    {
        Draws++;
        float fraction = Next.TryDequeue(out float next) ? next : Fraction;
        return minInclusive + fraction * (maxInclusive - minInclusive);
    }

    public float Value => Range(0f, 1f);
}
