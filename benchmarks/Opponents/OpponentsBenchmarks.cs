using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Quorvale.Tests.Support;

namespace Quorvale.Benchmarks.Opponents;

/// <summary>
/// A game month of steps (January of the third year) with every handler of the game scene and the opponents, from
/// the saved state with wars on, which is loaded again before each iteration. Reported per step.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 12)]
public class OpponentsBenchmarks
{
    private AllBotsGame _game = null!;

    [GlobalSetup]
    public void SetUp() => _game = OpponentsState.Prepare();

    [GlobalCleanup]
    public void TearDown() => _game.Dispose();

    [IterationSetup]
    public void Reload() => _game.Load(OpponentsState.SaveName);

    [Benchmark(OperationsPerInvoke = OpponentsState.MonthSteps)]
    public void MonthOfSteps()
    {
        for (int i = 0; i < OpponentsState.MonthSteps; i++)
            _game.Step();
    }
}
