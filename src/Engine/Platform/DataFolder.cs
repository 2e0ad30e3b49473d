namespace Quorvale.Engine.Platform;

/// <summary>
/// The application's private files folder and its named subfolders, which are created on first use.
/// By default it is "Quorvale" under the user's local application data folder.
/// </summary>
public sealed class DataFolder
{
    public const string ApplicationFolderName = "Quorvale";

    public DataFolder()
        : this(DefaultRoot)
    {
    }

    public DataFolder(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    }

    /// <summary>
    /// The per-user default. Without a known local application data folder (no home folder) the name is
    /// resolved against the working directory.
    /// </summary>
    public static string DefaultRoot =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), ApplicationFolderName);

    /// <summary>The absolute path of the data folder.</summary>
    public string Root { get; }

    /// <summary>
    /// The absolute path of a subfolder such as "Saves"; with <paramref name="create"/> it (and the root) is
    /// created when missing. The name must be a plain name: no separators, not "." or "..".
    /// </summary>
    public string GetSubfolder(string name, bool create = true)
    {
        FileNames.EnsurePlainFileName(name);
        string path = Path.Combine(Root, name);
        if (create)
            Directory.CreateDirectory(path);
        return path;
    }
}
