/*
 * Tests a folder of save files against the real file system. The constructor creates the store one
 * level below a temporary root, and the tests plant files in and around it through the root, then
 * check what the store deletes, lists or refuses. Log.Capture collects the messages where the
 * report itself is part of the behaviour.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Platform;

public sealed class StoreFolderTests : IDisposable
{
    private readonly TemporaryFolder _root = new();
    private readonly StoreFolder _store;

    public StoreFolderTests()
    {
        // Keeping the store below the root gives "../outside.qvl" a real target that still lies
        // within the temporary folder.
        _store = new StoreFolder(_root.PathOf("Store"));
        _store.Create();
    }

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData("../outside.qvl")]
    [InlineData("inner/file.qvl")]
    [InlineData("..")]
    [InlineData("")]
    public void A_name_that_leaves_the_folder_is_refused_and_deletes_nothing(string fileName)
    {
        // Both files exist, so a Delete that followed such a name would really remove them and the
        // last two checks would fail.
        string outside = _root.Write("outside.qvl", "kept");
        _root.Write("Store/inner/file.qvl", "kept");

        Assert.Throws<ArgumentException>(() => _store.Delete(fileName));
        Assert.Throws<ArgumentException>(() => _store.PathOf(fileName));

        Assert.True(File.Exists(outside));
        Assert.True(File.Exists(_root.PathOf("Store/inner/file.qvl")));
    }

    [Fact]
    public void Deleting_removes_the_file_and_a_missing_file_is_only_reported()
    {
        string path = _root.Write("Store/doomed.qvl", "x");

        _store.Delete("doomed.qvl");
        Assert.False(File.Exists(path));

        // Capturing starts after the first deletion, so the single warning expected belongs to the
        // second.
        using var log = Log.Capture();
        _store.Delete("doomed.qvl");
        Assert.Equal(new[] { "The file at path " + path + " does not exist" }, log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void An_empty_folder_path_is_refused_under_the_name_the_store_gives_it()
    {
        // The expected ParamName is taken from this local, so renaming it changes what the test
        // demands.
        string directory = "";

        var refused = Assert.Throws<ArgumentException>(() => new StoreFolder(directory));

        Assert.Equal(nameof(directory), refused.ParamName);
    }

    [Fact]
    public void Listing_includes_hidden_files_and_leaves_out_other_extensions_and_folders()
    {
        _root.Write("Store/.x.qvl", "hidden save");
        _root.Write("Store/.qvl", "save with an empty name");
        _root.Write("Store/plain.qvl", "save");
        _root.Write("Store/.plain.qvl.0123456789abcdef0123456789abcdef.tmp", "temporary");
        _root.Write("Store/notes.txt", "other");
        Directory.CreateDirectory(_root.PathOf("Store/folder.qvl"));

        // The result is sorted because the listing promises no order. The temporary file drops out
        // by its .tmp ending, and folder.qvl because it is a directory.
        Assert.Equal(new[] { ".qvl", ".x.qvl", "plain.qvl" }, _store.ListFiles("*.qvl").Order(StringComparer.Ordinal));
        Assert.Empty(new StoreFolder(_root.PathOf("Gone")).ListFiles("*.qvl"));
    }

    [Fact]
    public void Removing_stale_temporary_files_keeps_the_stores_files_and_logs_what_it_removed()
    {
        string save = _root.Write("Store/campaign.qvl", "save");
        string hidden = _root.Write("Store/.campaign.qvl", "hidden save");
        // A temporary name is a dot, the target file name, 32 hexadecimal digits and .tmp. The
        // hidden save also starts with a dot, so the dot alone must not mark a file as stale.
        string stale = _root.Write("Store/.campaign.qvl.0123456789abcdef0123456789abcdef.tmp", "temporary");
        using var log = Log.Capture();

        _store.RemoveStaleTemporaryFiles();
        // A folder that does not exist must be passed over without an exception.
        new StoreFolder(_root.PathOf("Gone")).RemoveStaleTemporaryFiles();

        Assert.True(File.Exists(save));
        Assert.True(File.Exists(hidden));
        Assert.False(File.Exists(stale));
        Assert.True(log.Contains(LogLevel.Information, "Removed 1 temporary files"));
    }
}
