using BenchmarkDotNet.Attributes;
using Map.Modes.Heatmaps;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// A refresh of the economy heat map over the built-in scenario's map: the first painting of every province after
/// the map was switched to it, and the weekly refresh that finds nothing moved enough to paint. Both visit every
/// pair of province and city.
/// </summary>
[MemoryDiagnoser]
public class MapModeBenchmarks
{
    private StepGame _game = null!;
    private HeatMapMode _mode = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _game = StepGame.Start();
        _mode = _game.Find<WorldGDPMapMode>();
        Console.WriteLine($"// {PlayableTiles.provinces!.Length} provinces, {_game.Countries.Countries.Values.Sum(c => c.Cities.Count)} cities");
        _mode.RefreshAll();
    }

    [GlobalCleanup]
    public void TearDown() => _game.Dispose();

    [Benchmark]
    public void FirstPainting()
    {
        _mode.ClearCache();
        _mode.RefreshAll();
    }

    [Benchmark]
    public void WeeklyRefresh() => _mode.RefreshAll();
}
