/*
 * Reads the options, loads the content's prototypes and world keys and the three name tables, and
 * writes one translation file per locale. The exit code is 0 on success or for help, 2 for bad
 * arguments and 1 for a failed build.
 */
using System.Globalization;
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.TranslationsBuilder;

// Covers threads started later; the next line covers this one.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

BuilderOptions options;
try
{
    // Checked before parsing, so help is shown even beside invalid options.
    if (args.Contains("--help"))
    {
        Console.WriteLine(BuilderOptions.Usage);
        return 0;
    }
    options = BuilderOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

try
{
    var content = new ContentLibrary(options.Content);
    var prototypes = PrototypeNames.LoadAll(content, new ModBuffer(content));
    var world = WorldKeys.Read(content);
    var cities = NameTable.Load(Path.Combine(options.Data, "cities.json"));
    var templates = NameTable.Load(Path.Combine(options.Data, "templates.json"));
    var scenarios = NameTable.Load(Path.Combine(options.Data, "scenarios.json"));
    // Builds every locale before the first file is written, so a missing or repeated key leaves
    // the existing files untouched.
    var translations = LocaleTranslations.Build(prototypes, world, cities, templates, scenarios);

    // Unused names are only reported; they do not change the exit code.
    foreach (var (table, used) in new[] { (cities, world.Cities), (templates, world.Templates), (scenarios, world.Scenarios) })
    {
        foreach (string key in LocaleTranslations.UnusedKeys(table, used))
            Console.WriteLine($"Note: {Path.GetFileName(table.Source)} names \"{key}\", which no built-in scenario uses.");
    }
    foreach (var (locale, entries) in translations)
    {
        LocaleFileWriter.Write(options.Content, locale, entries);
        Console.WriteLine($"{LocaleFileWriter.PathOf(options.Content, locale)}: {entries.Count} names");
    }
    return 0;
}
catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException or System.Text.Json.JsonException)
{
    Console.Error.WriteLine("Translations build failed: " + e.Message);
    return 1;
}
