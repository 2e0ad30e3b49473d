/*
 * Runs the scenario build from the command line: options are parsed first, then sources are
 * fetched, hand-made data loaded, the geography built and the scenario assembled from it. The
 * output folder is created only after assembly, so a failure before that point writes nothing
 * there. The exit code is 0 for success or help, 2 for rejected arguments and 1 for a build
 * failure of a listed exception type.
 */
using System.Globalization;
using Quorvale.ScenarioBuilder;
using Quorvale.ScenarioBuilder.Inputs;
using Quorvale.ScenarioBuilder.Output;
using Quorvale.ScenarioBuilder.World;

// This covers threads started later; the next line covers the current one, so numbers parse and
// print alike on any machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

BuilderOptions options;
try
{
    if (args.Contains("--help"))
    {
        Console.WriteLine(BuilderOptions.Usage);
        return 0;
    }
    options = BuilderOptions.Parse(args);
}
catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

try
{
    var sources = new SourceFetcher(options.Cache).Fetch();
    var data = SourceData.Load(options.Data);
    var result = ScenarioBuild.Run(sources, data, options.MaxCities);
    var assembled = ScenarioAssembler.Assemble(result, data);
    Directory.CreateDirectory(options.Output);
    File.WriteAllText(Path.Combine(options.Output, "geography.json"), GeographyWriter.Text(result));
    ScenarioWriter.Write(assembled.Scenario, options.Output);
    PreviewWriter.Write(result, options.Output);
    BuildReport.Print(result, Console.Out);
    ScenarioReport.Print(assembled, Console.Out);
    Console.WriteLine($"Written to {options.Output}");
    return 0;
}
catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException or System.Text.Json.JsonException)
{
    Console.Error.WriteLine("Scenario build failed: " + e.Message);
    return 1;
}
