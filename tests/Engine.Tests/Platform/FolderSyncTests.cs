/*
 * Checks that flushing a folder returns true on Linux and false elsewhere, and that a missing path
 * gives false instead of an exception, inside a temporary folder made per test.
 */
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Platform;

public sealed class FolderSyncTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_folder_is_flushed_on_linux_and_left_alone_elsewhere() =>
        Assert.Equal(OperatingSystem.IsLinux(), FolderSync.TryFlush(_folder.Path));

    [Fact]
    public void A_folder_that_is_not_there_is_not_an_error() =>
        Assert.False(FolderSync.TryFlush(Path.Combine(_folder.Path, "gone")));
}
