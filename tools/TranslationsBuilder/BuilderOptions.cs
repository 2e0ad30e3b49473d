/*
 * Turns the command line into two absolute folder paths. An option that is given wins; the
 * repository is searched only for one that is left out. Bad arguments and a failed search both
 * raise ArgumentException, which Program.cs reports with exit code 2.
 */
namespace Quorvale.TranslationsBuilder;

/// <summary>Command-line options. Both folders have a default, so a run from anywhere inside the repository needs none.</summary>
public sealed record BuilderOptions(string Content, string Data)
{
    public const string Usage =
        "Quorvale.TranslationsBuilder [--content DIR] [--data DIR]\n" +
        "  --content  the packaged content read (prototypes, scenarios) and written (Localizations) (default content of the repository)\n" +
        "  --data     the hand-made name tables (default tools/TranslationsBuilder/data of the repository)";

    public static BuilderOptions Parse(IReadOnlyList<string> args)
    {
        string? content = null, data = null;
        for (int i = 0; i < args.Count; i++)
        {
            // Moves i on to the value, so the loop's own step lands on the next option: with
            // "--content x --data y", i goes 0, 1, then 2. If an option is repeated, the last
            // value counts.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.\n{Usage}");
            switch (args[i])
            {
                case "--content": content = Value(); break;
                case "--data": data = Value(); break;
                default: throw new ArgumentException($"Unknown option {args[i]}.\n{Usage}");
            }
        }

        string? root = null;
        // Runs only when a default is needed, so with both options given the tool works outside
        // the repository too.
        string RepositoryRoot() => root ??= FindRepositoryRoot()
            ?? throw new ArgumentException($"Not inside the repository (no Quorvale.slnx above {Environment.CurrentDirectory}); give --content and --data.");
        return new BuilderOptions(
            Path.GetFullPath(content ?? Path.Combine(RepositoryRoot(), "content")),
            Path.GetFullPath(data ?? Path.Combine(RepositoryRoot(), "tools", "TranslationsBuilder", "data")));
    }

    private static string? FindRepositoryRoot()
    {
        // Climbs from the current directory to the drive's root, and the nearest folder holding
        // the solution file wins.
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorvale.slnx")))
                return dir.FullName;
        }
        return null;
    }
}
