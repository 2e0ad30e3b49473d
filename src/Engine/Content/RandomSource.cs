namespace Quorvale.Engine.Content;

/// <summary>
/// The engine's shared random source, used by helpers that have no source handed to them.
/// Each thread gets its own sequence; <see cref="Seed"/> makes the current thread's sequence repeatable.
/// </summary>
public static class RandomSource
{
    [ThreadStatic] private static SeededRandom? _shared;

    public static IRandomSource Shared => _shared ??= new SeededRandom();

    public static void Seed(int seed) => _shared = new SeededRandom(seed);
}
