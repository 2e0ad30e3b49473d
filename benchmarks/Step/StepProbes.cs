/*
 * Times single operations by running them on a freshly booted game and printing the figures to the
 * console. The probes share no state: all but the flag probe start a StepGame of their own, whose
 * clock is paused, so the world moves only when the probe calls Step or StepToTheMonthTurn. Set-up
 * is kept outside the stopwatch, and most timings are repeated in rounds so that the first, which
 * includes compiling, can be told from the later ones. SaveParts hands its captured record on to
 * CountryFields, and FirstMonthCompiled reads its result from a StepJitLog instead of a stopwatch.
 */
namespace Quorvale.Benchmarks.Step;

/// <summary>Stopwatch probes of single costs behind the step and start-up figures, one per command-line mode.</summary>
internal static class StepProbes
{
    /// <summary>The world rankings asked for in one month turn, and the cost of one GDP ranking and of a clone of it.</summary>
    public static void Notices()
    {
        using var game = StepGame.Start();
        // Standing divisions get no orders, so no route searches are mixed into the steps that
        // follow.
        game.AddDivisions(5000, marching: false);
        var model = game.Resolve<Quorvale.Statistics.CountryWorldStatisticsModel>();
        int gdp = 0, science = 0, population = 0;
        // The handlers ignore their arguments and only count, which keeps their own cost inside
        // the timed step small.
        model.FilteredByGDP.ValueChanged += (_, _, _) => gdp++;
        model.FilteredBySciencePower.ValueChanged += (_, _, _) => science++;
        model.FilteredByPopulation.ValueChanged += (_, _, _) => population++;
        // Stops one step short of the turn, so the single Step timed below is the one that changes
        // the month.
        game.StepToTheMonthTurn();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        game.Step();
        double monthTurn = watch.Elapsed.TotalMilliseconds;
        // Copied before the loops below, because their thousands of Recalculate calls may raise
        // the same event and would swell the printed count.
        int gdpInTheTurn = gdp;
        for (int round = 0; round < 3; round++)
        {
            // A thousand calls make the total in milliseconds equal to the microseconds of one
            // call, so it is printed as "us" undivided: 2.5 ms for 1,000 calls is 2.5 us each.
            // Changing the loop count breaks that equality.
            var each = System.Diagnostics.Stopwatch.StartNew();
            for (int i = 0; i < 1000; i++)
                model.FilteredByGDP.Recalculate();
            Console.WriteLine($"a GDP re-rank {each.Elapsed.TotalMilliseconds:F3} us");
            each.Restart();
            // Clones the ranking's current value without recalculating it, so the copying cost can
            // be set against the re-rank above.
            for (int i = 0; i < 1000; i++)
                _ = model.FilteredByGDP.Value.Clone();
            Console.WriteLine($"a clone {each.Elapsed.TotalMilliseconds:F3} us, length {model.FilteredByGDP.Value.Length}");
        }
        Console.WriteLine($"month turn {monthTurn:F2} ms: GDP rankings {gdpInTheTurn}, science {science}, population {population}, cities {game.Resolve<Quorvale.CitySystem>().Cities.Count}");
    }

    /// <summary>The cost of one notice cascade: a building's volume change up to the country and the rankings.</summary>
    public static void Cascade()
    {
        using var game = StepGame.Start();
        Quorvale.Country country = game.Player;
        // Takes the first city and its first building by index, so the player's country must own a
        // city with at least one building or the probe throws here.
        Quorvale.City city = country.Cities.Values[0];
        Quorvale.Building building = city.Buildings.Values[0];
        var model = game.Resolve<Quorvale.Statistics.CountryWorldStatisticsModel>();
        for (int round = 0; round < 5; round++)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            // The argument is 0 on all the calls, so the loop asks for no added volume and the
            // rounds stay comparable.
            for (int i = 0; i < 10000; i++)
                building.TryVolumeIncrease(0);
            // Converts the total to microseconds a call: 10,000 calls taking 25 ms are 25,000 us
            // over 10,000, or 2.5 us, which is 25 / 10. The divisor belongs to the loop count and
            // must change with it.
            double volume = watch.Elapsed.TotalMilliseconds / 10;
            watch.Restart();
            // Enters the cascade one level up, at the country, so the building's and city's share
            // can be judged by comparison with the volume change.
            for (int i = 0; i < 10000; i++)
                country.Stats.GDP.Recalculate();
            double countryGdp = watch.Elapsed.TotalMilliseconds / 10;
            watch.Restart();
            for (int i = 0; i < 10000; i++)
                country.Stats.TotalWorkers.Recalculate();
            double workers = watch.Elapsed.TotalMilliseconds / 10;
            watch.Restart();
            // The ranking alone, to be set against the country GDP figure, which already includes
            // it.
            for (int i = 0; i < 10000; i++)
                model.FilteredByGDP.Recalculate();
            double ranking = watch.Elapsed.TotalMilliseconds / 10;
            Console.WriteLine($"us each: volume change {volume:F2}, country GDP {countryGdp:F2} (with its ranking), total workers {workers:F2}, GDP ranking {ranking:F2}; cities {country.Cities.Count}, buildings {city.Buildings.Values.Count}");
        }
    }

    /// <summary>The first autosave's capture and copy against later ones, the record types prepared ahead.</summary>
    public static void FirstSave()
    {
        using var game = StepGame.Start();
        game.AddDivisions(5000, marching: false);
        // Leaves background threads a second to work before the first capture; no frame or step
        // runs meanwhile.
        Thread.Sleep(1000);
        // Round one holds the first capture of this game, and the two after it are the comparison.
        for (int round = 0; round < 3; round++)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            var record = game.Saver.Capture();
            double capture = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            // The copy is discarded, since only the time to make it matters.
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(record);
            Console.WriteLine($"capture {capture:F2} ms, copy {watch.Elapsed.TotalMilliseconds:F2} ms");
        }
    }

    /// <summary>The autosave record's copy, part by part, after a warm-up.</summary>
    public static void SaveParts()
    {
        using var game = StepGame.Start();
        game.AddDivisions(5000, marching: false);
        Thread.Sleep(1000);
        for (int round = 0; round < 4; round++)
        {
            // Captured before the stopwatch starts, so the part figures below are for copying
            // alone, from one and the same record.
            var record = game.Saver.Capture();
            var watch = System.Diagnostics.Stopwatch.StartNew();
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(record.provinces);
            double provinces = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(record.diplomacyData);
            double diplomacy = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(record.countries);
            double countries = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(record.cities);
            double cities = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(record.gameServicesData);
            double services = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            // ToList makes the lazy Select run here; without it no record would be built inside
            // the timed span.
            var fresh = game.Countries.Countries.Values.Select(country => new Quorvale.CountryData(country)).ToList();
            double countryRecords = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            _ = game.Resolve<Quorvale.CitySystem>().Cities.Values.Select(city => new Quorvale.CityData(city)).ToList();
            double cityRecords = watch.Elapsed.TotalMilliseconds;
            // Empties the divisions of the fresh records only, leaving the captured record whole
            // for CountryFields. It runs before the restart, so it is not timed.
            foreach (var country in fresh)
                country.divisions = [];
            watch.Restart();
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(fresh);
            double withoutDivisions = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            // CaptureCopy is timed next to a plain capture copied whole, so the two ways of
            // getting a detached record can be compared within the round.
            _ = game.Saver.CaptureCopy();
            double backgroundRecord = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            _ = Quorvale.Engine.Content.SavedRecordCopy.Of(game.Saver.Capture());
            double wholeCopy = watch.Elapsed.TotalMilliseconds;
            Console.WriteLine($"capture: country records {countryRecords:F2}, city records {cityRecords:F2}; copy of the country records without their divisions {withoutDivisions:F2}; the background record {backgroundRecord:F2} ms, against a capture copied whole {wholeCopy:F2} ms");
            Console.WriteLine($"copy: provinces {provinces:F2} ({record.provinces.Length}), diplomacy {diplomacy:F2}, countries {countries:F2} ({record.countries.Count}), cities {cities:F2} ({record.cities.Count}), services {services:F2} ms");
            CountryFields(record);
        }
    }

    // The copy of each field of the country records, over all the countries, and the kilobytes it allocates.
    private static void CountryFields(Quorvale.GameData record)
    {
        // The selectors return object so that fields of different types fit in one table; a
        // further field needs only a new entry here.
        var fields = new (string Name, Func<Quorvale.CountryData, object> Field)[]
        {
            ("demography", country => country.demography),
            ("research", country => country.research),
            ("depot", country => country.depot),
            ("production", country => country.production),
            ("air base", country => country.airBase),
            ("ship base", country => country.shipBase),
            ("armies", country => country.armyGroup),
            ("landings", country => country.landings),
            ("cities' IDs", country => country.citiesID),
            ("relations", country => country.relations),
        };
        var parts = new List<string>();
        foreach ((string name, Func<Quorvale.CountryData, object> field) in fields)
        {
            // This counter covers the current thread only, so allocations by background threads
            // stay out of the figure. The stopwatch created after it is counted in, a few dozen
            // bytes.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = System.Diagnostics.Stopwatch.StartNew();
            foreach (Quorvale.CountryData country in record.countries)
                _ = Quorvale.Engine.Content.SavedRecordCopy.Of(field(country));
            // Integer division drops the remainder, so 1,500 bytes print as 1 KB and anything
            // under 1,024 as 0 KB.
            parts.Add($"{name} {watch.Elapsed.TotalMilliseconds:F2} ({(GC.GetAllocatedBytesForCurrentThread() - before) / 1024} KB)");
        }
        Console.WriteLine("copy of the countries' fields: " + string.Join(", ", parts) + " ms");
    }

    /// <summary>Loading the packaged flags, painted in code, three times in one run.</summary>
    public static void Paint()
    {
        // One library object serves the three rounds, so work it does only once falls in the first
        // figure.
        var content = new Quorvale.Engine.Content.ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"));
        for (int round = 0; round < 3; round++)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            int count = Quorvale.Mods.TextureResources.LoadFolder(content, "Flags").Count;
            Console.WriteLine($"{count} flags loaded in {watch.Elapsed.TotalMilliseconds:F1} ms");
        }
    }

    /// <summary>
    /// The methods the first month turn with 5,000 divisions compiles on the game thread, with their tier and time;
    /// with <paramref name="prepareAgain"/> the rules' warm-up is first run to its end on the game thread.
    /// </summary>
    public static void FirstMonthCompiled(bool prepareAgain)
    {
        // Created before the game so that it already listens during boot, and disposed after it,
        // since using declarations unwind in reverse. Compilations recorded outside the
        // switched-on window are filtered out when the list is read.
        using var jit = new StepJitLog();
        using var game = StepGame.Start();
        game.AddDivisions(5000, marching: false);
        game.StepToTheMonthTurn();
        // Waits before the log is switched on, so that methods still being warmed up in the
        // background are less likely to be compiled in the measured step.
        StepGame.WaitForTheWarmUp();
        if (prepareAgain)
        {
            // What is compiled even so is compiled again at its first call, whatever was compiled ahead.
            var watch = System.Diagnostics.Stopwatch.StartNew();
            int prepared = Quorvale.Setup.RulesWarmUp.Prepare();
            Console.WriteLine($"the warm-up again on the game thread: {prepared} methods, {watch.Elapsed.TotalMilliseconds:F0} ms");
        }
        // The log matches events by operating-system thread ID, not by managed thread ID, so this
        // must be called on the same thread that runs Step.
        jit.SwitchOn((ulong)gettid());
        game.Step();
        jit.SwitchOff();
        // Pauses for 1.5 seconds before reading, because events arrive late. The window is already
        // closed, so compiling done during the pause does not enter the list.
        IReadOnlyList<string> compiled = jit.Compiled();
        foreach (string method in compiled)
            Console.WriteLine(method);
        Console.WriteLine($"{compiled.Count} methods compiled on the game thread in the first month turn");
    }

    /// <summary>
    /// Returns the kernel's ID of the calling thread. It needs a C library that exports gettid, as
    /// on Linux; elsewhere the call throws.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int gettid();
}
