using Quorvale.Engine.Platform;

namespace Quorvale.Core;

/// <summary>
/// The store of saved games in its folder, which the constructor creates. Every operation takes a plain file name
/// inside the folder, extension included; any other name (empty, with a separator or a control character, "." or
/// "..") is refused with an <see cref="ArgumentException"/> before a file is touched. Writes asked for in the
/// background run one after another in the order they were asked for; every other operation of the store waits
/// for them first, so it never meets a save half written.
/// </summary>
public abstract class GameSaveSystem : ISaveSystem<GameData>
{
    /// <summary>The extension of every saved game.</summary>
    public const string Extension = ".qvl";

    private const string FilePattern = "*" + Extension;

    private readonly StoreFolder _folder;
    private readonly object _writesGate = new();
    private Task _writes = Task.CompletedTask;
    private readonly WriterThreadScheduler _writer = new("Save writer");

    protected GameSaveSystem(string directory)
    {
        _folder = new StoreFolder(directory);
        _folder.Create();
        _folder.RemoveStaleTemporaryFiles();
    }

    /// <summary>The absolute path of the store's folder.</summary>
    public string Directory => _folder.Path;

    /// <summary>
    /// The file name of a save called <paramref name="saveName"/>: the name and <see cref="Extension"/>. A name
    /// that is empty or blank, or that would not be a plain file name, is refused.
    /// </summary>
    public static string FileNameOf(string saveName)
    {
        ArgumentNullException.ThrowIfNull(saveName);
        if (string.IsNullOrWhiteSpace(saveName))
            throw new ArgumentException("A save needs a name that is not empty or blank.", nameof(saveName));
        string fileName = saveName + Extension;
        FileNames.EnsurePlainFileName(fileName, nameof(saveName));
        return fileName;
    }

    public abstract GameData Load(string fileName);

    /// <summary>The header of a save, read from its first line only.</summary>
    public abstract GameInfo LoadInfo(string fileName);

    /// <summary>Writes the save once the writes in the background are done.</summary>
    public void Save(GameData data, string fileName)
    {
        WaitForWrites();
        Write(data, fileName);
    }

    /// <summary>
    /// Writes the save on a worker after the writes already asked for; the record must not change until the
    /// returned task ends. A name that is not plain is refused at once.
    /// </summary>
    public Task SaveInBackground(GameData data, string fileName)
    {
        ArgumentNullException.ThrowIfNull(data);
        PathOf(fileName);
        lock (_writesGate)
        {
            // After the one asked for before, whatever came of it: an earlier failure belongs to its own save.
            _writes = _writes.ContinueWith(_ => Write(data, fileName), CancellationToken.None,
                TaskContinuationOptions.DenyChildAttach, _writer);
            return _writes;
        }
    }

    /// <summary>
    /// Makes the thread the background writes run on, ahead of the first of them, and hands it a task that does
    /// nothing, so the first write's hand-over pays no one-off costs.
    /// </summary>
    public void PrepareBackgroundWrites()
    {
        _writer.Start();
        _ = Task.CompletedTask.ContinueWith(static _ => { }, CancellationToken.None, TaskContinuationOptions.DenyChildAttach, _writer);
    }

    /// <summary>Waits for every write asked for so far; their failures are left to whoever asked for them.</summary>
    public void WaitForWrites()
    {
        Task writes;
        lock (_writesGate)
            writes = _writes;
        writes.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    /// <summary>Writes the save now.</summary>
    protected abstract void Write(GameData data, string fileName);

    /// <summary>Deletes the file; a file that is not there is only reported as a warning.</summary>
    public virtual void Delete(string fileName)
    {
        WaitForWrites();
        _folder.Delete(fileName);
    }

    /// <summary>
    /// The file names of the saves in the folder, hidden ones included, in the order the file system lists them; none
    /// when the folder is gone. Temporary files of writes are not saves and are never listed.
    /// </summary>
    public IReadOnlyList<string> GetSaveFiles()
    {
        WaitForWrites();
        return _folder.ListFiles(FilePattern);
    }

    /// <summary>
    /// Moves a save to another name inside the folder. A missing file raises <see cref="FileNotFoundException"/>;
    /// a target that exists already raises <see cref="IOException"/> and both files stay as they were.
    /// </summary>
    public void Rename(string fileName, string newFileName)
    {
        string source = PathOf(fileName);
        string target = PathOf(newFileName);
        WaitForWrites();
        if (!File.Exists(source))
            throw new FileNotFoundException("The file at path " + source + " does not exist", source);
        File.Move(source, target, overwrite: false);
    }

    /// <summary>The full path of a file of the store; throws <see cref="ArgumentException"/> for a name that is not plain.</summary>
    protected string PathOf(string fileName) => _folder.PathOf(fileName);

    /// <summary>Creates the folder when it is gone and removes the temporary files that interrupted saves left in it.</summary>
    protected void PrepareFolderForWrite()
    {
        _folder.Create();
        _folder.RemoveStaleTemporaryFiles();
    }
}
