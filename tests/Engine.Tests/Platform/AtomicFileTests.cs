using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Platform;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Writing_replaces_the_content_and_leaves_only_the_target()
    {
        string target = Path.Combine(_folder.Path, "Default.qvl");
        File.WriteAllText(target, "a much longer previous content than the new one");

        AtomicFile.WriteAllText(target, "{\"ok\":1}");

        Assert.Equal("{\"ok\":1}", File.ReadAllText(target));
        Assert.Equal([target], Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void The_text_is_written_as_utf8_without_a_byte_order_mark()
    {
        string target = Path.Combine(_folder.Path, "currency.qvl");

        AtomicFile.WriteAllText(target, "Ä€");

        Assert.Equal([0xC3, 0x84, 0xE2, 0x82, 0xAC], File.ReadAllBytes(target));
    }

    [Fact]
    public void A_failed_replacement_keeps_no_temporary_file()
    {
        string target = Path.Combine(_folder.Path, "Saves");
        Directory.CreateDirectory(target);

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(target, "text"));

        Assert.Empty(Directory.GetFiles(_folder.Path));
        Assert.True(Directory.Exists(target));
    }

    [Fact]
    public void A_missing_folder_is_an_error_rather_than_being_created()
    {
        string target = Path.Combine(_folder.Path, "Logs", "firstLaunch.qlog");

        Assert.Throws<DirectoryNotFoundException>(() => AtomicFile.WriteAllText(target, "{}"));
        Assert.False(Directory.Exists(Path.Combine(_folder.Path, "Logs")));
    }
}
