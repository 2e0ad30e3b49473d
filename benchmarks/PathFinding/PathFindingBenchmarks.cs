using BenchmarkDotNet.Attributes;

namespace Quorvale.Benchmarks.PathFinding;

/// <summary>Searches on the generated map with no game running, so every query searches.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class PathFindingBenchmarks
{
    private GeneratedMap _map = null!;

    [GlobalSetup]
    public void Setup()
    {
        Global.Game = null;
        _map = GeneratedMap.Create();
        Console.WriteLine($"// Map: {_map.LandTiles} land tiles; route across it: {_map.MapPathFinder.Find(_map.West, _map.East, int.MaxValue)!.Count} provinces.");
    }

    [GlobalCleanup]
    public void Cleanup() => _map.Dispose();

    /// <summary>Corner to corner across both countries, which are at war.</summary>
    [Benchmark]
    public int LongestMovementPath() => _map.MapPathFinder.Find(_map.West, _map.East, int.MaxValue)!.Count;

    /// <summary>A land supply line from each of 500 divisions to the capital.</summary>
    [Benchmark]
    public int SupplyPathsFor500Divisions()
    {
        int provinces = 0;
        foreach (Province start in _map.DivisionProvinces)
            provinces += _map.SupplyPathFinder.Find(start, _map.Capital, int.MaxValue)?.Count ?? 0;
        return provinces;
    }

    /// <summary>The nearest own port of each of 500 divisions.</summary>
    [Benchmark]
    public int PortSearchesFor500Divisions()
    {
        int provinces = 0;
        foreach (Province start in _map.DivisionProvinces)
            provinces += _map.SupplyPortFinder.Find(start, int.MaxValue)?.Count ?? 0;
        return provinces;
    }
}
