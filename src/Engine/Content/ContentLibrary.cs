namespace Quorvale.Engine.Content;

/// <summary>
/// Read access to the packaged resources below one root folder. Paths are relative to the root and use '/'.
/// A path names an asset either exactly (with its extension) or by name alone: when no file has the exact
/// path, the single file in that folder whose name without extension equals the last segment is used
/// ("Scenarios/1934_ww2_EUNA/header" finds header.json). Paths that would leave the root are refused with an
/// <see cref="ArgumentException"/> before the file system is touched; missing assets raise a
/// <see cref="FileNotFoundException"/> naming the asset. Loaded text and bytes are plain copies, so nothing
/// needs releasing.
/// </summary>
public sealed class ContentLibrary
{
    /// <summary>Extensions (case-insensitive) of the files that <see cref="LoadAllText"/> treats as text assets.</summary>
    public static readonly IReadOnlyCollection<string> TextExtensions = [".json", ".txt", ".csv", ".xml", ".yaml", ".yml"];

    private static readonly EnumerationOptions DirectFiles = new()
    {
        MatchType = MatchType.Simple,
        RecurseSubdirectories = false,
        IgnoreInaccessible = true,
    };

    public ContentLibrary()
        : this(DefaultRoot)
    {
    }

    public ContentLibrary(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    /// <summary>The content folder copied next to the executable by the build.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The absolute root folder of the resources.</summary>
    public string Root { get; }

    /// <summary>Whether the path names exactly one asset, so that a load would succeed.</summary>
    public bool Exists(string path) => Find(path, nameof(path)).Count == 1;

    /// <summary>The text of one asset (UTF-8, a byte-order mark is honoured).</summary>
    public string LoadText(string path) => File.ReadAllText(Resolve(path));

    /// <summary>The raw bytes of one asset.</summary>
    public byte[] LoadBytes(string path) => File.ReadAllBytes(Resolve(path));

    /// <summary>
    /// Every text asset directly inside a folder (subfolders are not searched), sorted by name and then by
    /// path, ordinally. An absent folder yields an empty list. Assets sharing a name are all returned.
    /// </summary>
    public IReadOnlyList<TextAsset> LoadAllText(string folder)
    {
        string[] segments = ContentPath.SplitFolder(folder, nameof(folder));
        string directory = ContentPath.Combine(Root, segments);
        if (!Directory.Exists(directory))
            return [];

        var assets = new List<TextAsset>();
        foreach (string file in Directory.EnumerateFiles(directory, "*", DirectFiles))
        {
            if (!IsTextFile(file))
                continue;
            string fileName = Path.GetFileName(file);
            assets.Add(new TextAsset(Path.GetFileNameWithoutExtension(file), JoinRelative(segments, fileName), File.ReadAllText(file)));
        }
        assets.Sort(static (a, b) =>
        {
            int byName = string.CompareOrdinal(a.Name, b.Name);
            return byName != 0 ? byName : string.CompareOrdinal(a.Path, b.Path);
        });
        return assets;
    }

    /// <summary>
    /// The relative paths ('/' separated, usable with the load operations) of the files directly inside a
    /// folder that match a simple '*'/'?' pattern, sorted ordinally. An absent folder yields an empty list.
    /// </summary>
    public IReadOnlyList<string> ListFiles(string folder, string searchPattern = "*")
    {
        string[] segments = ContentPath.SplitFolder(folder, nameof(folder));
        ContentPath.CheckSearchPattern(searchPattern, nameof(searchPattern));
        string directory = ContentPath.Combine(Root, segments);
        if (!Directory.Exists(directory))
            return [];

        var paths = new List<string>();
        foreach (string file in Directory.EnumerateFiles(directory, searchPattern, DirectFiles))
            paths.Add(JoinRelative(segments, Path.GetFileName(file)));
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }

    private string Resolve(string path)
    {
        var matches = Find(path, nameof(path));
        return matches.Count switch
        {
            1 => matches[0],
            0 => throw new FileNotFoundException($"The packaged resource \"{path}\" was not found under {Root}.", path),
            _ => throw new InvalidOperationException(
                $"The packaged resource \"{path}\" is ambiguous: {string.Join(", ", matches.Select(Path.GetFileName))}."),
        };
    }

    /// <summary>The exact file if it exists, otherwise every file of the folder whose name without extension matches.</summary>
    private List<string> Find(string path, string paramName)
    {
        string[] segments = ContentPath.SplitFile(path, paramName);
        string full = ContentPath.Combine(Root, segments);
        if (File.Exists(full))
            return [full];

        var matches = new List<string>();
        string? directory = Path.GetDirectoryName(full);
        if (directory is null || !Directory.Exists(directory))
            return matches;

        string name = segments[^1];
        foreach (string file in Directory.EnumerateFiles(directory, "*", DirectFiles))
        {
            if (string.Equals(Path.GetFileNameWithoutExtension(file), name, StringComparison.Ordinal))
                matches.Add(file);
        }
        matches.Sort(StringComparer.Ordinal);
        return matches;
    }

    private static bool IsTextFile(string file)
    {
        string extension = Path.GetExtension(file);
        foreach (string known in TextExtensions)
        {
            if (string.Equals(extension, known, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    private static string JoinRelative(string[] folderSegments, string fileName) =>
        folderSegments.Length == 0 ? fileName : string.Join('/', folderSegments) + "/" + fileName;
}
