using System.Globalization;
using BenchmarkDotNet.Running;
using Quorvale.Benchmarks.Step;

// "profile [steps]": a stopwatch over a year of steps; "march [steps] counts...": marching divisions only; "months
// [divisions] [months]": each month turn by handler; "startup [runs]": start-up times; "rank", "notices", "cascade",
// "firstsave", "paint": single costs (StepProbes); otherwise BenchmarkDotNet.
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
    string[] counts = args.Length > 2 ? args[2..] : ["2500", "5000"];
    foreach (string count in counts)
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
    StepProbes.Notices();
    return;
}
if (args.Length > 0 && args[0] == "cascade")
{
    StepProbes.Cascade();
    return;
}
if (args.Length > 0 && args[0] == "firstsave")
{
    StepProbes.FirstSave();
    return;
}
if (args.Length > 0 && args[0] == "paint")
{
    StepProbes.Paint();
    return;
}
if (args.Length > 0 && args[0] == "startup")
{
    StepProfile.StartUp(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 3);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(StepBenchmarks).Assembly).Run(args);
