using System.Globalization;
using Quorvale.ScenarioBuilder;
using Quorvale.ScenarioBuilder.Inputs;
using Quorvale.ScenarioBuilder.Output;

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
    var result = ScenarioBuild.Run(sources, SourceData.Load(options.Data), options.MaxCities);
    Directory.CreateDirectory(options.Output);
    File.WriteAllText(Path.Combine(options.Output, "geography.json"), GeographyWriter.Text(result));
    File.WriteAllText(Path.Combine(options.Output, "provinces.json"), ProvinceWriter.Text(result));
    PreviewWriter.Write(result, options.Output);
    BuildReport.Print(result, Console.Out);
    Console.WriteLine($"Written to {options.Output}");
    return 0;
}
catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException)
{
    Console.Error.WriteLine("Scenario build failed: " + e.Message);
    return 1;
}
