using BenchmarkDotNet.Attributes;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// Steps of the built-in scenario with every handler of the game scene: an ordinary step (a quarter of them open a
/// day) and the month-turn step, alone, with extra divisions of the player's standing or marching.
/// </summary>
[MemoryDiagnoser]
public class StepBenchmarks
{
    private StepGame _game = null!;

    [Params(0, 5000)]
    public int Divisions { get; set; }

    [Params(false, true)]
    public bool Marching { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        _game = StepGame.Start();
        _game.AddDivisions(Divisions, Marching);
        // A few days first, so the step caches and the autosave's first name are in place.
        for (int i = 0; i < 8; i++)
            _game.Step();
    }

    [GlobalCleanup]
    public void TearDown() => _game.Dispose();

    [IterationSetup(Target = nameof(OrdinaryStep))]
    public void BeforeOrdinaryStep()
    {
        _game.SendArrived();
        if (_game.NextStepTurnsTheMonth)
            _game.Step();
    }

    [Benchmark]
    public void OrdinaryStep() => _game.Step();

    [IterationSetup(Target = nameof(MonthTurnStep))]
    public void BeforeMonthTurn()
    {
        _game.Frame();
        _game.StepToTheMonthTurn();
        _game.SendArrived();
    }

    [Benchmark]
    public void MonthTurnStep() => _game.Step();
}
