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
    /// The per-user default. The per-user folder it lies in is created when it does not exist yet, so a first run
    /// on a new account still keeps its files with the user rather than in the working directory.
    /// </summary>
    public static string DefaultRoot => DefaultRootFor(Environment.GetEnvironmentVariable);

    /// <summary>
    /// The per-user default under the given environment. On Linux and the BSDs this is the XDG rule: an absolute
    /// <c>XDG_DATA_HOME</c>, else <c>~/.local/share</c> under <c>HOME</c>; elsewhere it is the system's local
    /// application data folder. That folder is created when missing. Without any home folder the name is
    /// resolved against the working directory.
    /// </summary>
    public static string DefaultRootFor(Func<string, string?> environmentVariable)
    {
        ArgumentNullException.ThrowIfNull(environmentVariable);
        string perUser = UsesXdgFolders
            ? XdgDataHome(environmentVariable)
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (perUser.Length > 0)
            Directory.CreateDirectory(perUser);
        return Path.Combine(perUser, ApplicationFolderName);
    }

    private static bool UsesXdgFolders => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    private static string XdgDataHome(Func<string, string?> environmentVariable)
    {
        string? data = environmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(data) && Path.IsPathRooted(data))
            return data;
        string? home = environmentVariable("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length == 0 ? string.Empty : Path.Combine(home, ".local", "share");
    }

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
