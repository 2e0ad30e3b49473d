using System.Globalization;
using BenchmarkDotNet.Running;
using Quorvale.Benchmarks.Step;

// "profile [steps]": a stopwatch over a year of steps; "march [steps] counts...": marching divisions only; "months
// [divisions] [months] [frames first]": each month turn by handler; "startup [runs]": start-up times; "rank", "notices", "cascade",
// "firstsave", "paint": single costs (StepProbes); "jit [again]": what the first month turn compiles on the game thread; otherwise BenchmarkDotNet.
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
    // "march [steps] counts...": marching divisions only, one run per count; the cost of a division is measured
    // against the run without extra divisions.
    int steps = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 200;
    string[] counts = args.Length > 2 ? args[2..] : ["1000", "5000"];
    double baseline = StepProfile.Run(0, marching: true, steps);
    foreach (string count in counts)
    {
        int divisions = int.Parse(count, CultureInfo.InvariantCulture);
        double mean = StepProfile.Run(divisions, marching: true, steps);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{divisions} marching: {(mean - baseline) * 1000 / Math.Max(1, divisions):F2} us a division a step over the run without them"));
    }
    return;
}
if (args.Length > 0 && args[0] == "fingerprint")
{
    // "fingerprint divisions steps...": digests of the marching game after each of the steps, to compare builds.
    int divisions = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5000;
    int[] checkpoints = args.Length > 2 ? args[2..].Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray() : [150, 400];
    StepFingerprint.Run(divisions, checkpoints);
    return;
}
if (args.Length > 0 && args[0] == "months")
{
    StepProfile.MonthTurnBreakdown(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5000,
        months: args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 4,
        settle: args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 0);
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
if (args.Length > 0 && args[0] == "saveparts")
{
    StepProbes.SaveParts();
    return;
}
if (args.Length > 0 && args[0] == "paint")
{
    StepProbes.Paint();
    return;
}
if (args.Length > 0 && args[0] == "jit")
{
    StepProbes.FirstMonthCompiled(prepareAgain: args.Length > 1 && args[1] == "again");
    return;
}
if (args.Length > 0 && args[0] == "startup")
{
    StepProfile.StartUp(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 3);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(StepBenchmarks).Assembly).Run(args);
