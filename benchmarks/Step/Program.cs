using System.Globalization;
using BenchmarkDotNet.Running;
using Quorvale.Benchmarks.Step;

// "profile [steps]": a stopwatch over a year of steps; "startup [runs]": start-up times; otherwise BenchmarkDotNet.
if (args.Length > 0 && args[0] == "profile")
{
    int steps = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 365 * 4;
    StepProfile.Run(0, marching: false, steps);
    StepProfile.Run(5000, marching: false, steps);
    StepProfile.Run(5000, marching: true, steps);
    StepProfile.Run(2500, marching: true, steps);
    return;
}
if (args.Length > 0 && args[0] == "march")
{
    // "march [steps] counts...": marching divisions only, one run per count.
    int steps = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 200;
    foreach (string count in args.Skip(2).DefaultIfEmpty("2500").Concat(args.Length > 2 ? [] : ["5000"]))
        StepProfile.Run(int.Parse(count, CultureInfo.InvariantCulture), marching: true, steps);
    return;
}
if (args.Length > 0 && args[0] == "months")
{
    StepProfile.MonthTurnBreakdown(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5000,
        months: args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 4);
    return;
}
if (args.Length > 0 && args[0] == "rank")
{
    using var game = StepGame.Start();
    var countries = game.Countries;
    for (int round = 0; round < 3; round++)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < 10000; i++)
            _ = Quorvale.Statistics.CountryWorldStatisticsModel.FilterByGDP(countries);
        Console.WriteLine($"{countries.Countries.Count} countries: {watch.Elapsed.TotalMilliseconds * 1000 / 10000:F2} us a ranking");
    }
    return;
}
if (args.Length > 0 && args[0] == "notices")
{
    using var game = StepGame.Start();
    game.AddDivisions(5000, marching: false);
    var model = game.Resolve<Quorvale.Statistics.CountryWorldStatisticsModel>();
    int gdp = 0, science = 0, population = 0;
    model.FilteredByGDP.ValueChanged += (_, _, _) => gdp++;
    model.FilteredBySciencePower.ValueChanged += (_, _, _) => science++;
    model.FilteredByPopulation.ValueChanged += (_, _, _) => population++;
    game.StepToTheMonthTurn();
    var watch = System.Diagnostics.Stopwatch.StartNew();
    game.Step();
    for (int round = 0; round < 3; round++)
    {
        var each = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < 1000; i++)
            model.FilteredByGDP.Recalculate();
        Console.WriteLine($"a GDP re-rank {each.Elapsed.TotalMilliseconds:F3} us");
        each.Restart();
        for (int i = 0; i < 1000; i++)
            _ = model.FilteredByGDP.Value.Clone();
        Console.WriteLine($"a clone {each.Elapsed.TotalMilliseconds:F3} us, length {model.FilteredByGDP.Value.Length}");
    }
    Console.WriteLine($"month turn {watch.Elapsed.TotalMilliseconds:F2} ms: GDP rankings {gdp}, science {science}, population {population}, cities {game.Resolve<Quorvale.CitySystem>().Cities.Count}");
    return;
}
if (args.Length > 0 && args[0] == "cascade")
{
    using var game = StepGame.Start();
    Quorvale.Country country = game.Player;
    Quorvale.City city = country.Cities.Values[0];
    Quorvale.Building building = city.Buildings.Values[0];
    var model = game.Resolve<Quorvale.Statistics.CountryWorldStatisticsModel>();
    for (int round = 0; round < 5; round++)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < 10000; i++)
            building.TryVolumeIncrease(0);
        double volume = watch.Elapsed.TotalMilliseconds / 10;
        watch.Restart();
        for (int i = 0; i < 10000; i++)
            country.Stats.GDP.Recalculate();
        double countryGdp = watch.Elapsed.TotalMilliseconds / 10;
        watch.Restart();
        for (int i = 0; i < 10000; i++)
            country.Stats.TotalWorkers.Recalculate();
        double workers = watch.Elapsed.TotalMilliseconds / 10;
        watch.Restart();
        for (int i = 0; i < 10000; i++)
            model.FilteredByGDP.Recalculate();
        double ranking = watch.Elapsed.TotalMilliseconds / 10;
        Console.WriteLine($"us each: volume change {volume:F2}, country GDP {countryGdp:F2} (with its ranking), total workers {workers:F2}, GDP ranking {ranking:F2}; cities {country.Cities.Count}, buildings {city.Buildings.Values.Count}");
    }
    return;
}
if (args.Length > 0 && args[0] == "firstsave")
{
    using var game = StepGame.Start();
    game.AddDivisions(5000, marching: false);
    Thread.Sleep(1000);
    for (int round = 0; round < 3; round++)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var record = game.Saver.Capture();
        double capture = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        _ = Quorvale.Engine.Content.SavedRecordCopy.Of(record);
        Console.WriteLine($"capture {capture:F2} ms, copy {watch.Elapsed.TotalMilliseconds:F2} ms");
    }
    return;
}
if (args.Length > 0 && args[0] == "paint")
{
    var content = new Quorvale.Engine.Content.ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"));
    for (int round = 0; round < 3; round++)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        int count = Quorvale.Mods.TextureResources.LoadFolder(content, "Flags").Count;
        Console.WriteLine($"{count} flags loaded in {watch.Elapsed.TotalMilliseconds:F1} ms");
    }
    return;
}
if (args.Length > 0 && args[0] == "startup")
{
    StepProfile.StartUp(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 3);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(StepBenchmarks).Assembly).Run(args);
