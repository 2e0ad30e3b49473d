using System.Runtime.CompilerServices;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Platform;

/// <summary>
/// The folder of a store of files: the full path of each of its files and their deletion. File names are plain
/// names inside the folder; any other name is refused with an <see cref="ArgumentException"/> before a file is touched.
/// </summary>
public sealed class StoreFolder
{
    // Hidden files are listed too: a file whose name starts with a dot is a file of the store like any other.
    private static readonly EnumerationOptions DirectFiles = new()
    {
        MatchType = MatchType.Simple,
        RecurseSubdirectories = false,
        IgnoreInaccessible = true,
        AttributesToSkip = 0,
    };

    /// <param name="paramName">The name the store gives the path, reported when the path is empty.</param>
    public StoreFolder(string path, [CallerArgumentExpression(nameof(path))] string? paramName = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path, paramName);
        Path = System.IO.Path.GetFullPath(path);
    }

    /// <summary>The absolute path of the folder.</summary>
    public string Path { get; }

    public bool Exists => Directory.Exists(Path);

    public void Create() => Directory.CreateDirectory(Path);

    /// <summary>The full path of a file of the store; throws <see cref="ArgumentException"/> for a name that is not plain.</summary>
    public string PathOf(string fileName)
    {
        FileNames.EnsurePlainFileName(fileName);
        return System.IO.Path.Combine(Path, fileName);
    }

    /// <summary>Deletes the file; a file that is not there is only reported as a warning.</summary>
    public void Delete(string fileName)
    {
        string path = PathOf(fileName);
        if (File.Exists(path))
            File.Delete(path);
        else
            Log.Warning("The file at path " + path + " does not exist");
    }

    /// <summary>
    /// The names of the files directly in the folder that match <paramref name="pattern"/> (a simple pattern such as
    /// "*.qvl"), hidden ones included, in the order the file system lists them; none when the folder is gone.
    /// </summary>
    public IReadOnlyList<string> ListFiles(string pattern)
    {
        ArgumentException.ThrowIfNullOrEmpty(pattern);
        if (!Exists)
            return [];
        var names = new List<string>();
        foreach (string path in Directory.EnumerateFiles(Path, pattern, DirectFiles))
            names.Add(System.IO.Path.GetFileName(path));
        return names;
    }

    /// <summary>
    /// Deletes the temporary files that interrupted writes into this folder left behind, never one a write in
    /// progress holds; a failure to delete one is not an error. Nothing happens when the folder is gone.
    /// </summary>
    public void RemoveStaleTemporaryFiles()
    {
        try
        {
            int removed = AtomicFile.RemoveStaleTemporaryFiles(Path);
            if (removed > 0)
                Log.Info($"Removed {removed} temporary files left by interrupted writes in {Path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The temporary files in {Path} could not be listed ({exception.Message}).");
        }
    }
}
