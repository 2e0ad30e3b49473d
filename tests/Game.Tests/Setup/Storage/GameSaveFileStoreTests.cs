/*
 * Exercises the saves folder at its edges: hidden names, names near the file system's length
 * limit, leftover temporary files, oversized headers and very large worlds. The tests mix saves
 * made by the store with files written by hand, then check both what the store reports and what is
 * really on disk. Two stale names stand for temporary files of interrupted saves, which the store
 * must neither list nor keep. LongFileName builds names of an exact byte length for the limit
 * tests.
 */
using System.Text;
using Quorvale.Core;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Setup.Storage;

/// <summary>The saves folder as the load screen and the save dialog meet it: hidden and long names, leftovers, large files.</summary>
public sealed class GameSaveFileStoreTests : IDisposable
{
    /// <summary>
    /// A dot, the save's name, 32 hex digits and ".tmp".
    /// </summary>
    private const string StaleOfAnOlderRun = ".campaign.qvl.0123456789abcdef0123456789abcdef.tmp";
    /// <summary>
    /// A shorter form without the save's name: ".qv", 16 hex digits and ".tmp", so its length does
    /// not grow with the name of the save.
    /// </summary>
    private const string StaleOfThisForm = ".qv0123456789abcdef.tmp";

    private readonly TemporaryDataFolder _folder = new();
    private readonly GameSaveSystem _saves;

    public GameSaveFileStoreTests() => _saves = _folder.CreateStorage().GameSaveSystem;

    public void Dispose() => _folder.Dispose();

    private string PathOf(string fileName) => Path.Combine(_saves.Directory, fileName);

    /// <summary>
    /// Reads the disk directly, so it also shows files that GetSaveFiles leaves out.
    /// </summary>
    private string[] FilesOfTheFolder() =>
        Directory.GetFiles(_saves.Directory).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// The empty row gives a file named just ".qvl", which is all extension and yet a valid save.
    /// </summary>
    [Theory]
    [InlineData(".x")]
    [InlineData("")]
    [InlineData(".hidden campaign")]
    public void A_save_with_a_hidden_name_is_listed_and_can_be_read_renamed_and_deleted(string nameBeforeExtension)
    {
        string fileName = nameBeforeExtension + GameSaveSystem.Extension;
        _saves.Save(SaveRecords.Game(step: 8), fileName);
        // Written after the save, because saving clears such leftovers. It starts with a dot as
        // the save does, so the listing has to tell them apart by more than that.
        File.WriteAllText(PathOf(StaleOfThisForm), "temporary");

        Assert.Equal(new[] { fileName }, _saves.GetSaveFiles());
        Assert.Equal(8u, _saves.LoadInfo(fileName).stepNumber);

        _saves.Rename(fileName, ".renamed.qvl");
        Assert.Equal(new[] { ".renamed.qvl" }, _saves.GetSaveFiles());
        _saves.Delete(".renamed.qvl");
        Assert.Empty(_saves.GetSaveFiles());
    }

    /// <summary>
    /// The limit counts bytes on some systems, so the rows use letters of 2, 1 and 3 bytes in
    /// UTF-8. For 251 bytes of 'ж', 4 go to the extension, 123 letters take 246 and one 'x' fills
    /// the last.
    /// </summary>
    [Theory]
    [InlineData(251, 'ж')]
    [InlineData(255, 'a')]
    [InlineData(214, '€')]
    public void A_long_name_that_the_file_system_holds_saves_and_renames(int fileNameBytes, char letter)
    {
        string fileName = LongFileName(fileNameBytes, letter);
        string shorter = LongFileName(fileNameBytes - 1, letter);

        _saves.Save(SaveRecords.Game(step: 3), fileName);
        // The second save replaces the first, so the path that overwrites is tried with a long
        // name too. Step 4 must survive the rename.
        _saves.Save(SaveRecords.Game(step: 4), fileName);
        _saves.Rename(fileName, shorter);

        Assert.Equal(new[] { shorter }, _saves.GetSaveFiles());
        Assert.Equal(4u, _saves.LoadInfo(shorter).stepNumber);
        Assert.Equal(new[] { shorter }, FilesOfTheFolder());
    }

    [Fact]
    public void A_name_too_long_for_the_file_system_fails_as_an_unusable_name_and_leaves_nothing()
    {
        // One above the 255 that common file systems allow for a name. It is built outside the
        // assertion, so the name itself is accepted and the failure has to come from Save.
        string fileName = LongFileName(256, 'a');

        Assert.ThrowsAny<IOException>(() => _saves.Save(SaveRecords.Game(), fileName));

        Assert.Empty(FilesOfTheFolder());
    }

    [Fact]
    public void Leftovers_of_interrupted_saves_are_removed_when_the_store_starts_and_before_a_save()
    {
        File.WriteAllText(PathOf(StaleOfAnOlderRun), "killed mid-write");
        File.WriteAllText(PathOf(StaleOfThisForm), "killed mid-write");
        // Its content is not a valid save, which shows that the clean-up goes by name and does not
        // judge what a file holds.
        File.WriteAllText(PathOf("campaign.qvl"), "a save, damaged or not, is the player's");
        File.WriteAllText(PathOf("notes.tmp"), "not the store's");

        // Creating a second storage over the same folder is enough to trigger the clean-up; no
        // save is needed.
        _ = _folder.CreateStorage();
        Assert.Equal(new[] { "campaign.qvl", "notes.tmp" }, FilesOfTheFolder());

        File.WriteAllText(PathOf(StaleOfAnOlderRun), "killed mid-write again");
        // This store was created before the stale file was put back, so only the save itself can
        // have removed it.
        _saves.Save(SaveRecords.Game(), "next.qvl");
        Assert.Equal(new[] { "campaign.qvl", "next.qvl", "notes.tmp" }, FilesOfTheFolder());
    }

    [Fact]
    public void A_header_line_longer_than_the_limit_is_refused_as_damaged_and_the_file_stays()
    {
        var header = SaveRecords.Header();
        // The ID alone fills the limit, and the field names and other values push the line past
        // it.
        header.playerCountryID = new string('A', JSONGameSaveSystem.MaxHeaderBytes);
        string text = SavedJson.Serialize(header) + "\n" + SavedJson.Serialize(new GameData());
        File.WriteAllText(PathOf("huge.qvl"), text);

        var listed = Assert.Throws<InvalidDataException>(() => _saves.LoadInfo("huge.qvl"));
        Assert.Throws<InvalidDataException>(() => _saves.Load("huge.qvl"));

        Assert.Contains("\"huge.qvl\"", listed.Message, StringComparison.Ordinal);
        Assert.Equal(text, File.ReadAllText(PathOf("huge.qvl")));
    }

    [Fact]
    public void A_header_just_under_the_limit_still_reads()
    {
        var header = SaveRecords.Header();
        header.playerCountryID = string.Empty;
        // Measures the header with an empty ID and gives the rest to the ID. Each 'A' is one byte,
        // so the line comes to exactly MaxHeaderBytes.
        int room = JSONGameSaveSystem.MaxHeaderBytes - Encoding.UTF8.GetByteCount(SavedJson.Serialize(header));
        header.playerCountryID = new string('A', room);
        // The two bytes of the line end come on top of a full header and must not get it refused.
        // Files with "\r\n" have to read on any system.
        File.WriteAllText(PathOf("wide.qvl"), SavedJson.Serialize(header) + "\r\n" + SavedJson.Serialize(new GameData()));

        Assert.Equal(room, _saves.LoadInfo("wide.qvl").playerCountryID.Length);
        Assert.Equal(room, _saves.Load("wide.qvl").gameInfo!.playerCountryID.Length);
    }

    [Fact]
    public void The_world_is_streamed_rather_than_read_into_one_string()
    {
        // Whitespace inside the world record takes room in the file but none in the record read from it.
        const int padding = 16 * 1024 * 1024;
        string world = SavedJson.Serialize(new GameData());
        // Puts the spaces right after the opening brace, where JSON ignores them.
        string padded = world[..1] + new string(' ', padding) + world[1..];
        File.WriteAllText(PathOf("large.qvl"), SavedJson.Serialize(SaveRecords.Header()) + "\n" + padded);
        // A first load takes the one-time costs, such as compiling code and building serializer
        // metadata, out of the measurement.
        _ = _saves.Load("large.qvl");

        // The counter covers this thread alone, so tests running in parallel don't disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var loaded = _saves.Load("large.qvl");
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(42u, loaded.gameInfo!.stepNumber);
        // The bound is 4 MiB for a file of over 16 MiB. Holding the text in one string would take
        // about 32 MiB, at two bytes a character.
        Assert.True(allocated < padding / 4, $"loading allocated {allocated} bytes for a file of {padding} bytes");
    }

    [Fact]
    public void Bytes_of_the_world_that_are_not_utf8_read_as_replacement_characters()
    {
        byte[] header = Encoding.UTF8.GetBytes(SavedJson.Serialize(SaveRecords.Header()) + "\n");
        byte[] world = Encoding.UTF8.GetBytes("""{"provinces":[],"cities":[],"countries":[{"countryID":"X""");
        // 0xFF and 0xFE never occur in valid UTF-8. They land inside the open countryID string,
        // and the tail closes the string, the country, the list and the world.
        byte[] bytes = [.. header, .. world, 0xFF, 0xFE, .. "\"}]}"u8];
        File.WriteAllBytes(PathOf("bytes.qvl"), bytes);

        Assert.Equal("X\uFFFD\uFFFD", Assert.Single(_saves.Load("bytes.qvl").countries).countryID);
    }

    /// <summary>
    /// Builds a file name of exactly the given number of UTF-8 bytes. As many whole letters as fit
    /// come first, and one-byte 'x' characters fill the remainder: 213 bytes of '€' give 69 letters
    /// (207), 2 of 'x' and 4 for the extension.
    /// </summary>
    private static string LongFileName(int bytes, char letter)
    {
        int extensionBytes = GameSaveSystem.Extension.Length;
        int letterBytes = Encoding.UTF8.GetByteCount([letter]);
        int letters = (bytes - extensionBytes) / letterBytes;
        string name = new string(letter, letters) + new string('x', bytes - extensionBytes - letters * letterBytes);
        return GameSaveSystem.FileNameOf(name);
    }
}
