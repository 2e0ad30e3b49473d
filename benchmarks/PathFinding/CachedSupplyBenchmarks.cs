/*
 * Measures repeated supply queries while a game is set. Setup creates the map, sets the game and
 * asks each query once, and the benchmark then asks the same ones again.
 */
using BenchmarkDotNet.Attributes;

namespace Quorvale.Benchmarks.PathFinding;

/// <summary>The same 500 supply queries asked again within one game step: every answer comes from the cache.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class CachedSupplyBenchmarks
{
    private GeneratedMap _map = null!;

    [GlobalSetup]
    public void Setup()
    {
        _map = GeneratedMap.Create();
        // Nothing here advances the step, so the answers stored by the loop below stay current.
        Global.Game = new GameModel(string.Empty, new GameInfo { stepNumber = 1, scenarioName = "benchmark" });
        foreach (Province start in _map.DivisionProvinces)
            _map.SupplyPathFinder.Find(start, _map.Capital, int.MaxValue);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Global.Game = null;
        _map.Dispose();
    }

    [Benchmark]
    public int CachedSupplyPathsFor500Divisions()
    {
        int provinces = 0;
        // A division without a route adds 0.
        foreach (Province start in _map.DivisionProvinces)
            provinces += _map.SupplyPathFinder.Find(start, _map.Capital, int.MaxValue)?.Count ?? 0;
        return provinces;
    }
}
