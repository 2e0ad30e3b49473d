/*
 * Turns the command line into absolute folder paths and a city limit. Parse walks the arguments
 * once, then fills each folder that was not given from a default: the cache from the user's
 * environment, the data and output folders from the repository root. That root is searched for
 * only when one of those two is missing, so a run that gives both also works outside the
 * repository.
 */
using System.Globalization;

namespace Quorvale.ScenarioBuilder;

/// <summary>Command-line options. Every folder has a default, so a run from anywhere inside the repository needs none.</summary>
public sealed record BuilderOptions(string Cache, string Data, string Output, int MaxCities)
{
    /// <summary>
    /// Usage spells this number out in its text, so change both together.
    /// </summary>
    public const int DefaultMaxCities = 212;

    public const string Usage =
        "Quorvale.ScenarioBuilder [--cache DIR] [--data DIR] [--out DIR] [--max-cities N]\n" +
        "  --cache       where the downloaded inputs are kept (default $XDG_CACHE_HOME or ~/.cache, /quorvale-scenario-builder)\n" +
        "  --data        the hand-made data (default tools/ScenarioBuilder/data of the repository)\n" +
        "  --out         the scenario folder written (default content/scenarios/1934_ww2_EUNA of the repository)\n" +
        "  --max-cities  cities on the map: all capitals and major cities, then other cities up to this total (default 212)";

    /// <summary>
    /// An option given twice keeps its last value.
    /// </summary>
    public static BuilderOptions Parse(IReadOnlyList<string> args)
    {
        string? cache = null, data = null, output = null;
        int maxCities = DefaultMaxCities;
        for (int i = 0; i < args.Count; i++)
        {
            // Taking a value moves i forward, so the loop does not read it as an option. Whatever
            // follows is taken as it stands: "--cache --data" makes "--data" the cache folder.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.\n{Usage}");
            switch (args[i])
            {
                case "--cache": cache = Value(); break;
                case "--data": data = Value(); break;
                case "--out": output = Value(); break;
                case "--max-cities":
                    // NumberStyles.None accepts digits only, so "-5", "+5" and " 5" throw a
                    // FormatException, while 0 is accepted.
                    maxCities = int.Parse(Value(), NumberStyles.None, CultureInfo.InvariantCulture);
                    break;
                default: throw new ArgumentException($"Unknown option {args[i]}.\n{Usage}");
            }
        }

        string? root = null;
        // Remembers the root, so the folders are climbed once even when both defaults need it.
        string RepositoryRoot() => root ??= FindRepositoryRoot()
            ?? throw new ArgumentException($"Not inside the repository (no Quorvale.slnx above {Environment.CurrentDirectory}); give --data and --out.");
        return new BuilderOptions(
            Path.GetFullPath(cache ?? DefaultCache()),
            Path.GetFullPath(data ?? Path.Combine(RepositoryRoot(), "tools", "ScenarioBuilder", "data")),
            Path.GetFullPath(output ?? Path.Combine(RepositoryRoot(), "content", "scenarios", "1934_ww2_EUNA")),
            maxCities);
    }

    private static string DefaultCache()
    {
        // An empty variable counts as unset.
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        string baseFolder = !string.IsNullOrEmpty(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(baseFolder, "quorvale-scenario-builder");
    }

    /// <summary>
    /// Climbs from the current folder to the drive root and returns the nearest folder holding the
    /// solution file, or null when there is none.
    /// </summary>
    private static string? FindRepositoryRoot()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorvale.slnx")))
                return dir.FullName;
        }
        return null;
    }
}
