/*
 * Checks that AtomicFile replaces a file as a whole, through a temporary file in the same folder,
 * and cleans up temporary files that killed writes left behind. Most tests write or plant files in
 * a temporary folder and then list it, so a stray temporary file shows up as an extra entry.
 * TemporaryFiles keeps track of the names in use: a claimed name is passed over by the cleaning
 * until it is released.
 */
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
        // The old content is longer than the new one, so writing over it without truncating would
        // leave a tail behind.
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

        // Ä takes the two bytes C3 84 and € the three bytes E2 82 AC; a byte-order mark would put
        // EF BB BF in front.
        Assert.Equal([0xC3, 0x84, 0xE2, 0x82, 0xAC], File.ReadAllBytes(target));
    }

    [Fact]
    public void A_failed_replacement_keeps_no_temporary_file()
    {
        string target = Path.Combine(_folder.Path, "Saves");
        // A folder already occupies the target path, so the final replacement fails after the
        // write has begun.
        Directory.CreateDirectory(target);

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(target, "text"));

        Assert.Empty(Directory.GetFiles(_folder.Path));
        Assert.True(Directory.Exists(target));
    }

    [Fact]
    public void A_missing_folder_is_an_error_rather_than_being_created()
    {
        string target = Path.Combine(_folder.Path, "Logs", "firstLaunch.qlog");

        // The error must come without side effects: the missing Logs folder is still missing
        // afterwards.
        Assert.Throws<DirectoryNotFoundException>(() => AtomicFile.WriteAllText(target, "{}"));
        Assert.False(Directory.Exists(Path.Combine(_folder.Path, "Logs")));
    }

    // 255 bytes is the longest file name ext4 and most other file systems hold; the temporary name must not add to it.
    [Theory]
    [InlineData(255, 'a')]
    [InlineData(251, 'ж')]
    [InlineData(214, '€')]
    public void Every_name_the_file_system_holds_can_be_written(int nameBytes, char letter)
    {
        string name = LongName(nameBytes, letter);
        string target = Path.Combine(_folder.Path, name);

        AtomicFile.WriteAllText(target, "{}");
        // The second write covers replacing an existing file of that length, not just creating
        // one.
        AtomicFile.WriteAllText(target, "{\"again\":1}");

        Assert.Equal("{\"again\":1}", File.ReadAllText(target));
        Assert.Equal([name], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// A leftover is a dot, a non-empty name, a dot, 32 hexadecimal digits of either case and .tmp,
    /// or else .qv with 16 digits and .tmp. The false rows each miss the pattern, for example with
    /// 31 digits, a letter g, no leading dot or a further extension, and such files may belong to
    /// the user.
    /// </summary>
    public static TheoryData<string, bool> LeftoverNames => new()
    {
        { ".campaign.qvl.0123456789abcdef0123456789abcdef.tmp", true },
        { ".Default.qvl.FEDCBA9876543210FEDCBA9876543210.tmp", true },
        { ".qv0123456789abcdef.tmp", true },
        { ".campaign.qvl.0123456789abcdef0123456789abcde.tmp", false },
        { ".campaign.qvl.0123456789abcdef0123456789abcdeg.tmp", false },
        { "..0123456789abcdef0123456789abcdef.tmp", false },
        { "campaign.qvl.0123456789abcdef0123456789abcdef.tmp", false },
        { ".qv0123456789abcde.tmp", false },
        { ".qv0123456789abcdef.tmp.qvl", false },
        { "notes.tmp", false },
        { ".hidden.qvl", false },
    };

    [Theory]
    [MemberData(nameof(LeftoverNames))]
    public void Only_the_writers_own_leftover_temporary_files_are_removed(string name, bool removed)
    {
        string path = Path.Combine(_folder.Path, name);
        File.WriteAllText(path, "left by a write that was killed");

        int count = AtomicFile.RemoveStaleTemporaryFiles(_folder.Path);

        Assert.Equal(removed, !File.Exists(path));
        Assert.Equal(removed ? 1 : 0, count);
    }

    [Fact]
    public void A_temporary_file_that_a_write_in_progress_holds_is_never_removed()
    {
        // While the name is claimed, the file matches the leftover pattern but is not removed.
        // After Release the same file counts as stale and is deleted, which the last two
        // assertions check.
        string held = TemporaryFiles.Claim(_folder.Path);
        File.WriteAllText(held, "half written");
        try
        {
            Assert.True(TemporaryFiles.IsTemporaryName(Path.GetFileName(held)));
            Assert.Equal(0, AtomicFile.RemoveStaleTemporaryFiles(_folder.Path));
            Assert.True(File.Exists(held));
        }
        finally
        {
            TemporaryFiles.Release(held);
        }

        Assert.Equal(1, AtomicFile.RemoveStaleTemporaryFiles(_folder.Path));
        Assert.False(File.Exists(held));
    }

    [Fact]
    public void Cleaning_a_folder_that_is_not_there_removes_nothing() =>
        Assert.Equal(0, AtomicFile.RemoveStaleTemporaryFiles(Path.Combine(_folder.Path, "gone")));

    [Fact]
    public async Task Writes_running_side_by_side_with_cleaning_all_complete()
    {
        string target = Path.Combine(_folder.Path, "autosave.qvl");
        using var stop = new CancellationTokenSource();
        // The cleaner runs without pause during all 200 writes, so a temporary file it wrongly
        // took would make a write fail.
        var cleaner = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
                AtomicFile.RemoveStaleTemporaryFiles(_folder.Path);
        });

        for (int i = 0; i < 200; i++)
            AtomicFile.WriteAllText(target, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        stop.Cancel();
        // Awaiting the cleaner brings out an exception it may have thrown, and ensures it has
        // finished before the folder is listed.
        await cleaner;

        Assert.Equal("199", File.ReadAllText(target));
        Assert.Equal([target], Directory.GetFiles(_folder.Path));
    }

    /// <summary>
    /// Builds a .qvl name of an exact length in UTF-8 bytes, filling up with x where the letter
    /// does not divide evenly. For 251 bytes of ж, 247 remain after the extension, giving 123
    /// letters of two bytes and one x. For 214 bytes of €, 210 remain, which is exactly 70 letters.
    /// </summary>
    private static string LongName(int bytes, char letter)
    {
        const string extension = ".qvl";
        int letterBytes = System.Text.Encoding.UTF8.GetByteCount([letter]);
        int letters = (bytes - extension.Length) / letterBytes;
        string name = new string(letter, letters) + new string('x', bytes - extension.Length - letters * letterBytes) + extension;
        Assert.Equal(bytes, System.Text.Encoding.UTF8.GetByteCount(name));
        return name;
    }
}
