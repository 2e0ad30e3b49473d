using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Tests.Setup.Storage;

/// <summary>A data folder of its own under the system's temporary folder, deleted with everything in it on dispose.</summary>
public sealed class TemporaryDataFolder : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public string Root => _folder.Path;

    public DataFolder Data => new(Root);

    public global::Storage CreateStorage() => new(Data);

    public void Dispose() => _folder.Dispose();
}
