using Quorvale.Engine.Content;
using Quorvale.Engine.Platform;

namespace Quorvale.Core;

/// <summary>The store of the first-launch record in its folder, which the constructor creates. Unlike the other
/// stores it treats a file it cannot read or parse as absent, so a damaged record is replaced at the next write.</summary>
public sealed class InternalLogger
{
    private readonly StoreFolder _folder;

    public InternalLogger(string directory)
    {
        _folder = new StoreFolder(directory);
        _folder.Create();
        _folder.RemoveStaleTemporaryFiles();
    }

    public string Directory => _folder.Path;

    public string FilePath => _folder.PathOf(Constants.Logs.FirstLaunchFileName);

    public FirstLaunchData? LoadFirstLaunchData()
    {
        if (!File.Exists(FilePath))
            return null;
        try
        {
            return SavedJson.Deserialize<FirstLaunchData>(File.ReadAllText(FilePath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or NotSupportedException)
        {
            return null;
        }
    }

    public void WriteFirstLaunchData(FirstLaunchData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _folder.Create();
        AtomicFile.WriteAllText(FilePath, SavedJson.Serialize(data));
    }
}
