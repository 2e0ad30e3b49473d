using System.Diagnostics;
using System.Globalization;
using Quorvale;
using Quorvale.Tests.Support;

namespace Quorvale.Benchmarks.Opponents;

/// <summary>
/// The month of steps again, each handler's share of it timed on its own, the step that opens the next month apart. The divisions' handler is split where its
/// move pass ends: what follows is the opponents' division control (and any other listener of its ticks).
/// </summary>
internal static class HandlerTimes
{
    private const string Moves = "DivisionsHandler: the move pass";
    private const string AfterMoves = "DivisionsHandler: its listeners (the opponents' pools)";

    public static void Print(AllBotsGame game)
    {
        var times = new Dictionary<string, double>();
        var monthTurn = new Dictionary<string, double>();
        var watch = new Stopwatch();
        var divisions = game.Game.Resolve<DivisionsHandler>();
        double? movesEnded = null;
        void MarkMovesEnded() => movesEnded = watch.Elapsed.TotalMilliseconds;
        // Added last, so it runs after every division's step move.
        divisions.divisionTargetPathMoveHandle += MarkMovesEnded;
        try
        {
            for (int i = 0; i < OpponentsState.MonthSteps; i++)
            {
                Dictionary<string, double> into = game.NextStepOpensAMonth ? monthTurn : times;
                game.Step((handler, run) =>
                {
                    movesEnded = null;
                    watch.Restart();
                    run();
                    double ms = watch.Elapsed.TotalMilliseconds;
                    if (ReferenceEquals(handler, divisions))
                    {
                        double moves = movesEnded ?? 0;
                        Add(into, Moves, moves);
                        Add(into, AfterMoves, ms - moves);
                    }
                    else
                    {
                        Add(into, handler.GetType().Name, ms);
                    }
                });
            }
        }
        finally
        {
            divisions.divisionTargetPathMoveHandle -= MarkMovesEnded;
        }
        int steps = OpponentsState.MonthSteps - 1;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The {steps} steps within the month, handler by handler:"));
        foreach ((string name, double ms) in times.OrderByDescending(p => p.Value).Take(25))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-56} {ms / steps:F4} ms a step"));
        Console.WriteLine("The step that opens the next month:");
        foreach ((string name, double ms) in monthTurn.OrderByDescending(p => p.Value).Take(8))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-56} {ms:F3} ms"));
    }

    private static void Add(Dictionary<string, double> times, string name, double ms) => times[name] = times.GetValueOrDefault(name) + ms;
}
