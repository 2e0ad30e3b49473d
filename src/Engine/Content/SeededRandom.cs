namespace Quorvale.Engine.Content;

/// <summary>A deterministic random source: the same seed gives the same sequence.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;
    private readonly int? _seed;

    public SeededRandom(int seed)
    {
        _random = new Random(seed);
        _seed = seed;
    }

    public SeededRandom() => _random = new Random();

    public IRandomSource Renew() => _seed is int seed ? new SeededRandom(seed) : new SeededRandom();

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive)
            return minInclusive;
        // NextDouble never returns 1; an integer draw over a closed range reaches both ends.
        double t = _random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)Math.Min(maxInclusive, minInclusive + (maxInclusive - minInclusive) * t);
    }

    public float Value => Range(0f, 1f);
}
