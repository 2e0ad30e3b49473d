/*
 * Compares two implementations of route search on three query sets: moves, supply lines and port
 * searches. Setup builds one map that the benchmarks share, and Cleanup disposes it. Each
 * benchmark walks a whole set and returns the summed route lengths; the two in a category walk the
 * same set, so their ratio compares equal work.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Quorvale.Benchmarks.PathFinding;

/// <summary>
/// Far queries on the built-in map with no game running, so every query searches: the map's finders against the
/// dictionary-keyed baseline, each figure per query of the set (the ratio column compares within a finder).
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class BuiltInMapBenchmarks
{
    private BuiltInMap _map = null!;

    [GlobalSetup]
    public void Setup()
    {
        Global.Game = null;
        _map = BuiltInMap.Create();
        // These searches run during setup, outside the measured time, and only show how far the
        // queries reach.
        Console.WriteLine($"// Built-in map: {_map.Provinces.Length} provinces; mean route: moves "
            + $"{_map.MeanLength(_map.Moves.Select(q => _map.MapPathFinder.Find(q.Start, q.End, int.MaxValue))):F1}, supply "
            + $"{_map.MeanLength(_map.Supply.Select(q => _map.SupplyPathFinder.Find(q.Start, q.End, int.MaxValue))):F1}, port "
            + $"{_map.MeanLength(_map.PortStarts.Select(s => _map.SupplyPortFinder.Find(s, int.MaxValue))):F1} provinces.");
    }

    [GlobalCleanup]
    public void Cleanup() => _map.Dispose();

    /// <summary>
    /// One call runs the whole set and BenchmarkDotNet divides its time by 50, so the figure is per
    /// query only while the set holds 50 entries: a call of 5 ms is reported as 100 us.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = 50), BenchmarkCategory("Move")]
    public int MoveBefore()
    {
        int provinces = 0;
        // A query without a route would give null and end the benchmark with an exception, so each
        // pair needs one.
        foreach (var (start, end) in _map.Moves)
            provinces += _map.OldMoves.AStar(start, end, int.MaxValue)!.Count;
        // Returning the sum keeps the results in use, so the JIT cannot drop the work as dead
        // code.
        return provinces;
    }

    [Benchmark(OperationsPerInvoke = 50), BenchmarkCategory("Move")]
    public int Move()
    {
        int provinces = 0;
        foreach (var (start, end) in _map.Moves)
            provinces += _map.MapPathFinder.Find(start, end, int.MaxValue)!.Count;
        return provinces;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = 50), BenchmarkCategory("Supply")]
    public int SupplyBefore()
    {
        int provinces = 0;
        foreach (var (start, end) in _map.Supply)
            provinces += _map.OldSupply.AStar(start, end, int.MaxValue)!.Count;
        return provinces;
    }

    [Benchmark(OperationsPerInvoke = 50), BenchmarkCategory("Supply")]
    public int Supply()
    {
        int provinces = 0;
        foreach (var (start, end) in _map.Supply)
            provinces += _map.SupplyPathFinder.Find(start, end, int.MaxValue)!.Count;
        return provinces;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = 50), BenchmarkCategory("Port")]
    public int PortBefore()
    {
        int provinces = 0;
        // A port query has only a start; the search picks the end itself.
        foreach (Province start in _map.PortStarts)
            provinces += _map.OldSupply.NearestPort(start, int.MaxValue)!.Count;
        return provinces;
    }

    [Benchmark(OperationsPerInvoke = 50), BenchmarkCategory("Port")]
    public int Port()
    {
        int provinces = 0;
        foreach (Province start in _map.PortStarts)
            provinces += _map.SupplyPortFinder.Find(start, int.MaxValue)!.Count;
        return provinces;
    }
}
