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
if (args.Length > 0 && args[0] == "months")
{
    StepProfile.MonthTurnBreakdown(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5000, months: 4);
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
if (args.Length > 0 && args[0] == "startup")
{
    StepProfile.StartUp(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 3);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(StepBenchmarks).Assembly).Run(args);
