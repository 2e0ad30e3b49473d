/*
 * With "profile" as first argument, prepares the saved state once, times each step of the same
 * month for a number of rounds, and ends with one month split by handler. Any other arguments go
 * to the BenchmarkDotNet switcher.
 */
using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Running;
using Quorvale.Benchmarks.Opponents;
using Quorvale.Tests.Support;

// "profile [months]": a stopwatch over each step of a month from the reloaded state, repeated, then one more month
// timed handler by handler; otherwise BenchmarkDotNet.
if (args.Length > 0 && args[0] == "profile")
{
    int rounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5;
    using AllBotsGame game = OpponentsState.Prepare();
    for (int round = 0; round < rounds; round++)
    {
        // Loaded before the counters are read, so each round starts from the same state and the
        // load is not counted.
        game.Load(OpponentsState.SaveName);
        var watch = new Stopwatch();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double processor = ThreadClock.Milliseconds;
        int collections = GC.CollectionCount(0);
        double total = 0, dayTotal = 0, slowest = 0;
        int days = 0;
        string slowestAt = string.Empty;
        for (int i = 0; i < OpponentsState.MonthSteps; i++)
        {
            // Asked before the step, because afterwards it would describe the following one.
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
                // Read after the step, so it is the date the step led to.
                slowestAt = game.Date;
            }
        }
        // Turns the start reading into a mean per step: 248 ms over 124 steps gives 2 ms. Off
        // Linux the clock reads zero, and so does this.
        processor = (ThreadClock.Milliseconds - processor) / OpponentsState.MonthSteps;
        double kilobytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / OpponentsState.MonthSteps;
        // Collections of higher generations are included, as they collect generation 0 too.
        collections = GC.CollectionCount(0) - collections;
        int divisions = game.Countries.Countries.Values.Sum(c => c.Divisions.Count);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{game.Date}: {divisions} divisions, mean step {total / OpponentsState.MonthSteps:F3} ms ({processor:F3} ms of processor time), day-opening steps {dayTotal / days:F3} ms, slowest {slowest:F2} ms at {slowestAt}, {kilobytes:F0} KB allocated a step, {collections} collections"));
    }
    // The last round left the game a month on, so the handler timing needs the saved state again.
    game.Load(OpponentsState.SaveName);
    HandlerTimes.Print(game);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(OpponentsBenchmarks).Assembly).Run(args);
