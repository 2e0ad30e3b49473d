using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Running;
using Quorvale.Benchmarks.Opponents;
using Quorvale.Tests.Support;

// "profile [months]": a stopwatch over each step of a month from the reloaded state, repeated; otherwise BenchmarkDotNet.
if (args.Length > 0 && args[0] == "profile")
{
    int rounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5;
    using AllBotsGame game = OpponentsState.Prepare();
    for (int round = 0; round < rounds; round++)
    {
        game.Load(OpponentsState.SaveName);
        var watch = new Stopwatch();
        double total = 0, dayTotal = 0, slowest = 0;
        int days = 0;
        string slowestAt = string.Empty;
        for (int i = 0; i < OpponentsState.MonthSteps; i++)
        {
            bool day = game.NextStepOpensADay;
            watch.Restart();
            game.Step();
            double ms = watch.Elapsed.TotalMilliseconds;
            total += ms;
            if (day)
            {
                dayTotal += ms;
                days++;
            }
            if (ms > slowest)
            {
                slowest = ms;
                slowestAt = game.Date;
            }
        }
        int divisions = game.Countries.Countries.Values.Sum(c => c.Divisions.Count);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{game.Date}: {divisions} divisions, mean step {total / OpponentsState.MonthSteps:F3} ms, day-opening steps {dayTotal / days:F3} ms, slowest {slowest:F2} ms at {slowestAt}"));
    }
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(OpponentsBenchmarks).Assembly).Run(args);
