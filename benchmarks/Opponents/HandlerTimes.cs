using System.Diagnostics;
using System.Globalization;
using Quorvale;
using Quorvale.Tests.Support;

namespace Quorvale.Benchmarks.Opponents;

/// <summary>The month of steps again, each handler's share of it timed on its own.</summary>
internal static class HandlerTimes
{
    public static void Print(AllBotsGame game)
    {
        var times = new Dictionary<string, double>();
        var watch = new Stopwatch();
        for (int i = 0; i < OpponentsState.MonthSteps; i++)
        {
            bool day = game.NextStepOpensADay;
            game.Step((handler, run) =>
            {
                watch.Restart();
                run();
                string name = handler.GetType().Name;
                times[name] = times.GetValueOrDefault(name) + watch.Elapsed.TotalMilliseconds;
            });
        }
        foreach ((string name, double ms) in times.OrderByDescending(p => p.Value).Take(25))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-40} {ms / OpponentsState.MonthSteps:F4} ms a step"));
    }
}
