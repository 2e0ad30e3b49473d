/*
 * Measures whole steps of the running game and the start-up, and prints means, extremes,
 * allocations and collection times. Run times a long row of steps with orders before and a frame
 * after each, both outside the stopwatch, while a StepLogTally stands in for the console log.
 * MonthTurnBreakdown walks from month to month, times only the turns by handler through StepTimed,
 * then times the autosave's work, partly through RecordParts. StartUp boots the game repeatedly
 * and prints the times StepGame took itself. Set-up, warm-up and heap settling must come before
 * the timed part, or their cost shows up in the figures.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// A stopwatch over a game year of steps, as a player meets them (a frame between steps): the mean step, the
/// month-turn steps and the slowest step, for standing and marching extra divisions; and the start-up times.
/// </summary>
internal static class StepProfile
{

    /// <summary>
    /// 1,460 steps, the default length of a run. The month turns follow the game's own StepsInDay,
    /// not this constant.
    /// </summary>
    private const int StepsInYear = 365 * 4;

    /// <summary>The run's figures; returns the mean step in milliseconds.</summary>
    public static double Run(int divisions, bool marching, int steps = StepsInYear)
    {
        var log = new StepLogTally();
        // The sinks are set for the whole program, and before the game boots, so lines logged
        // during boot are tallied too, as outside the timed steps.
        Engine.Core.Log.SetSinks(log);
        try
        {
            return Run(divisions, marching, steps, log);
        }
        finally
        {
            // Runs even when the measurement throws, so later output reaches the console again. It
            // installs a new console sink, not whichever sink was there before.
            Engine.Core.Log.SetSinks(new Engine.Core.ConsoleLogSink());
        }
    }

    /// <summary>
    /// Needs at least one step, since the median and the fastest step are read from the array by
    /// index.
    /// </summary>
    private static double Run(int divisions, bool marching, int steps, StepLogTally log)
    {
        using StepGame game = StepGame.Start();
        var made = Stopwatch.StartNew();
        game.AddDivisions(divisions, marching);
        double making = made.Elapsed.TotalMilliseconds;
        made.Restart();
        // Caps the remade divisions at 500: with 200 divisions all 200 are remade, with 5,000 only
        // the first 500. The report below repeats the same expression and must stay in line with
        // it.
        game.DeleteAndMakeAgain(Math.Min(divisions, 500));
        double remaking = made.Elapsed.TotalMilliseconds;
        // Forty untimed steps let code that runs in ordinary steps be compiled before the
        // measurement starts.
        for (int i = 0; i < 40; i++)
            game.Step();
        StepGame.SettleHeap();
        var watch = new Stopwatch();
        double total = 0, slowest = 0, monthTotal = 0, monthSlowest = 0;
        int months = 0;
        long allocated = 0;
        double collecting = 0;
        int collections = GC.CollectionCount(0);
        // Allocated before the loop, so the array does not count towards the steps' allocations.
        var times = new double[steps];
        for (int i = 0; i < steps; i++)
        {
            // Gives new targets before the stopwatch starts, so route searches for the orders are
            // not charged to the step. With standing divisions there is nothing to send.
            game.SendArrived();
            // Must be asked before Step: afterwards the counter has advanced and the answer would
            // be about the following step.
            bool monthTurn = game.NextStepTurnsTheMonth;
            // Sends log lines written from here until it is cleared to the tally for timed steps.
            log.Timing = true;
            long before = GC.GetAllocatedBytesForCurrentThread();
            TimeSpan pausedBefore = GC.GetTotalPauseDuration();
            watch.Restart();
            game.Step();
            log.Timing = false;
            double ms = watch.Elapsed.TotalMilliseconds;
            // Pauses are summed for the whole process, whereas the allocation figure below covers
            // this thread only.
            collecting += (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            total += ms;
            times[i] = ms;
            slowest = Math.Max(slowest, ms);
            if (monthTurn)
            {
                months++;
                monthTotal += ms;
                monthSlowest = Math.Max(monthSlowest, ms);
            }
            // Untimed, but needed between steps so that finished background work is picked up as
            // it is in play.
            game.Frame();
        }
        // Math.Max keeps the mean at 0.00 when a short run meets no month turn, instead of
        // dividing by zero.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"divisions {divisions,5} marching {marching,-5}: mean step {total / steps:F3} ms, month turn mean {monthTotal / Math.Max(1, months):F2} ms (slowest {monthSlowest:F2} ms over {months}), slowest step {slowest:F2} ms"));
        // Sorting loses the order of the steps, which is no longer needed here. With 1,460 steps
        // the median is read at index 730, the upper of the two middle values.
        Array.Sort(times);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"median step {times[steps / 2]:F3} ms, fastest {times[0]:F3} ms"));
        // Dividing by 1024.0 keeps the fraction that integer division would drop. The collection
        // count spans the whole loop, frames and orders included, while the collecting time covers
        // the timed steps alone.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"allocated in the timed steps: {allocated / 1024.0 / steps:F1} KB a step; gen-0 collections over the run: {GC.CollectionCount(0) - collections}; collecting inside the timed steps {collecting / steps:F3} ms a step"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"made the {divisions} divisions in {making:F1} ms; deleted and made again {Math.Min(divisions, 500)} of them in {remaking:F1} ms"));
        Console.WriteLine(log.Report());
        // A division without a supply line counts as 0 and so lowers the mean: lengths 4, none and
        // 8 give a mean of 4.0 and a longest of 8.
        int[] lines = game.Player.Divisions.Values.Select(division => division.Supply.Line?.Count ?? 0).ToArray();
        // Average and Max throw on an empty array, so a player without divisions gets no such
        // line.
        if (lines.Length > 0)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"supply lines of the player's {lines.Length} divisions: mean {lines.Average():F1}, longest {lines.Max()} provinces"));
        }
        return total / steps;
    }

    /// <summary>Where the month-turn steps' time goes, handler by handler, as a mean over the months.</summary>
    /// <remarks>
    /// <paramref name="settle"/> frames of 20 ms are played before the first month, as a player plays frames before
    /// a first change of month: work the game hands to workers at its start is then done.
    /// </remarks>
    public static void MonthTurnBreakdown(int divisions, int months, int settle = 0)
    {
        using StepGame game = StepGame.Start();
        game.AddDivisions(divisions, marching: false);
        StepGame.SettleHeap();
        // Steps do not advance here, as the clock is paused; the sleep gives worker threads real
        // time. A settle of 100 takes at least two seconds.
        for (int i = 0; i < settle; i++)
        {
            game.Frame();
            Thread.Sleep(20);
        }
        var times = new Dictionary<string, double>();
        var autosave = game.Find<AutosaveHandler>();
        // The measuring code's own first run compiles it: that is done in a step that turns no month.
        if (!game.NextStepTurnsTheMonth)
        {
            // A separate dictionary keeps the priming step's times out of the sums over the
            // months.
            var first = new Dictionary<string, double>();
            game.StepTimed(first);
            _ = times.GetValueOrDefault(first.Keys.First());
        }
        for (int i = 0; i < months; i++)
        {
            // Ends one step before the turn, so StepTimed below performs the turn itself. These
            // steps are not timed.
            game.StepToTheMonthTurn();
            if (i == 0)
                StepGame.WaitForTheWarmUp();
            // A month of play lasts 12 s at the fastest speed: the last month's save is written by its turn.
            while (autosave.IsSaving)
            {
                game.Frame();
                Thread.Sleep(5);
            }
            game.Frame();
            // A fresh dictionary each time, because StepTimed adds to what it finds and would
            // otherwise mix the months.
            var month = new Dictionary<string, double>();
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            TimeSpan pausedBefore = GC.GetTotalPauseDuration();
            // Compile time of this thread only, so methods compiled by background threads do not
            // count against the turn.
            TimeSpan compilingBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
            game.StepTimed(month);
            double compiling = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compilingBefore).TotalMilliseconds;
            long allocatedInTurn = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            double paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
            foreach ((string name, double ms) in month)
                times[name] = times.GetValueOrDefault(name) + ms;
            if (i == 0)
            {
                // The first month turn runs much of its code for the first time: every handler, for where that goes.
                Console.WriteLine(string.Join(", ", month.Where(entry => entry.Value >= 0.05).OrderByDescending(entry => entry.Value)
                    .Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key} {entry.Value:F2}"))));
            }
            // A collection of a higher generation also counts for the lower ones, so a single
            // generation 2 collection prints as 1 1 1.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"month {i + 1,2}: {month.Values.Sum(),6:F2} ms ({allocatedInTurn / 1024} KB allocated, {paused:F2} ms collecting, collections of generations 0-2: {GC.CollectionCount(0) - g0} {GC.CollectionCount(1) - g1} {GC.CollectionCount(2) - g2}, {compiling:F2} ms compiling), of it {string.Join(", ", month.OrderByDescending(entry => entry.Value).Take(3).Select(entry => $"{entry.Key} {entry.Value:F2}"))}"));
        }
        // The sums are divided by the number of months only here: 40 ms over 4 months prints as
        // 10.00. The twelve costliest handlers are shown.
        foreach ((string name, double ms) in times.OrderByDescending(entry => entry.Value).Take(12))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-36} {ms / months,8:F2} ms"));
        var watch = Stopwatch.StartNew();
        // This one record is reused for the copies below and for the sizes RecordParts prints.
        GameData record = game.Saver.Capture();
        double capture = watch.Elapsed.TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        watch.Restart();
        // The first copy made directly here is kept apart from the five repeats of the same
        // record, so a first-time cost shows as the gap between them.
        _ = Engine.Content.SavedRecordCopy.Of(record);
        double copy = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"the copy allocates {(GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024} KB, {GC.CollectionCount(0) - collections} collections"));
        for (int i = 0; i < 5; i++)
        {
            watch.Restart();
            _ = Engine.Content.SavedRecordCopy.Of(record);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"copy again {watch.Elapsed.TotalMilliseconds:F2} ms"));
        }
        for (int i = 0; i < 3; i++)
        {
            watch.Restart();
            _ = game.Saver.CaptureCopy();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"the background save's record (capture and copy as it takes them) {watch.Elapsed.TotalMilliseconds:F2} ms"));
        }
        RecordParts(game, record);
        watch.Restart();
        // Timed from the restart above and run last, so that writing a save does not disturb the
        // measurements before it.
        game.Saver.Save("profile");
        double save = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"the autosave's parts: capture {capture:F2} ms, copy {copy:F2} ms, a whole save at once {save:F2} ms"));
    }

    // The background record's parts on the game thread, each taken a few times: the capture of the countries (with
    // their division records) and of the cities, and the whole capture with and without the copy.
    private static void RecordParts(StepGame game, GameData record)
    {
        var cities = game.Resolve<CitySystem>();
        // The table only holds the actions; nothing is captured until the loop below calls them.
        // They read the live game, not the record passed in.
        var parts = new (string Name, Action Take)[]
        {
            ("capture countries", () =>
            {
                foreach (Country country in game.Countries.Countries.Values)
                    _ = new CountryData(country);
            }),
            ("capture division records", () =>
            {
                // The division records on their own, to be set against the entry above, which
                // includes them.
                foreach (Country country in game.Countries.Countries.Values)
                    _ = DivisionExtensions.SerializeData(country.Divisions);
            }),
            ("capture cities", () =>
            {
                foreach (City city in cities.Cities.Values)
                    _ = new CityData(city);
            }),
            ("capture all", () => _ = game.Saver.Capture()),
            ("capture and copy, as the autosave", () => _ = game.Saver.CaptureCopy()),
        };
        // Prints the sizes first, so that the times below can be judged by how much was captured.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{record.countries.Count} countries, {record.cities.Count} cities, {record.provinces.Length} provinces, {record.countries.Sum(country => country.divisions.Count)} divisions"));
        foreach ((string name, Action take) in parts)
        {
            // Eight passes are printed in order and not averaged, so a slow first pass or a stray
            // collection stays visible.
            var times = new double[8];
            long allocated = 0;
            for (int i = 0; i < times.Length; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                var watch = Stopwatch.StartNew();
                take();
                times[i] = watch.Elapsed.TotalMilliseconds;
                // Overwritten in each pass, so the KB printed are those of the last one, when
                // first-call allocations are past.
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-36} {string.Join(" ", times.Select(ms => ms.ToString("F2", CultureInfo.InvariantCulture)))} ms, {allocated / 1024} KB each"));
        }
    }

    /// <summary>
    /// Boots and disposes a whole game per run within one process, so the first run bears the
    /// compiling that later ones can reuse. With play false the game stops at its start screen and
    /// Player is not set.
    /// </summary>
    public static void StartUp(int runs)
    {
        for (int i = 0; i < runs; i++)
        {
            using StepGame game = StepGame.Start(play: false);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"run {i + 1}: start to menu {game.ToMenu.TotalMilliseconds:F0} ms, New game to start screen {game.ToStartScreen.TotalMilliseconds:F0} ms"));
        }
    }
}
