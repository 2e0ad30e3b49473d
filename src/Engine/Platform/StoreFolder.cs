using System.Runtime.CompilerServices;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Platform;

/// <summary>
/// The folder of a store of files: the full path of each of its files and their deletion. File names are plain
/// names inside the folder; any other name is refused with an <see cref="ArgumentException"/> before a file is touched.
/// </summary>
public sealed class StoreFolder
{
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
}
