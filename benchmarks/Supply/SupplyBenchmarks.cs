using BenchmarkDotNet.Attributes;

namespace Quorvale.Benchmarks.Supply;

/// <summary>
/// The supply rules of 500 divisions on a map of more than 8000 land tiles: the per-step restoration pass, and the
/// full supply search of every division in a new step (nothing cached), as a daily check of a country whose every
/// line broke would run it.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class SupplyBenchmarks
{
    private SupplyWorld _world = null!;

    [GlobalSetup]
    public void Setup() => _world = SupplyWorld.Create();

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>What the restoration pass adds to this: putting 500 divisions back at half strength.</summary>
    [Benchmark(Baseline = true)]
    public void Wound500Divisions() => _world.Wound();

    [Benchmark]
    public void SupplyPassFor500Divisions()
    {
        _world.Wound();
        _world.Supply.SteplyUpdate();
    }

    [Benchmark]
    public int SupplySearchFor500Divisions()
    {
        Global.Game!.NextStep();
        int provinces = 0;
        foreach (Division division in _world.Alpha.Divisions.Values)
        {
            _world.SupplyPaths.UpdateSupplyStatus(division);
            provinces += division.Supply.Line?.Count ?? 0;
        }
        return provinces;
    }
}
