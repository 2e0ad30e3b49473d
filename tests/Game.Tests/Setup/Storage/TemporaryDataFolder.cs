using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Setup.Storage;

/// <summary>A data folder of its own under the system's temporary folder, deleted with everything in it on dispose.</summary>
public sealed class TemporaryDataFolder : IDisposable
{
    public TemporaryDataFolder() =>
        Root = Path.Combine(Path.GetTempPath(), "quorvale-storage-" + Guid.NewGuid().ToString("N"));

    public string Root { get; }

    public DataFolder Data => new(Root);

    public global::Storage CreateStorage() => new(Data);

    public void Dispose()
    {
        if (Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }
}
