/*
 * Checks that the save store refuses bad names, reports damaged files and never loses an existing
 * save to a failed operation. Each test works on a real saves folder inside its own temporary data
 * folder, made by the storage that the constructor creates. The usual pattern is to write a file,
 * run the operation that must fail, then compare the files or their text with what was there
 * before. Header and World supply valid halves of a save, which the damage cases cut or replace.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Setup.Storage;

public sealed class GameSaveFileSafetyTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();
    private readonly GameSaveSystem _saves;

    public GameSaveFileSafetyTests() => _saves = _folder.CreateStorage().GameSaveSystem;

    public void Dispose() => _folder.Dispose();

    private string PathOf(string fileName) => Path.Combine(_saves.Directory, fileName);

    /// <summary>
    /// Lists the whole data folder, not just the saves, so a file written through "../escape.qvl"
    /// would show up too. Sorting makes two listings comparable, as the file system promises no
    /// order.
    /// </summary>
    private string[] FilesOfTheDataFolder() =>
        Directory.EnumerateFileSystemEntries(_folder.Root, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(_folder.Root, p)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Both kinds of slash are listed, so a name is refused even on a system where a backslash is
    /// an ordinary character in file names.
    /// </summary>
    public static TheoryData<string> RefusedFileNames => new()
    {
        "",
        "../escape.qvl",
        "sub/inner.qvl",
        "sub\\inner.qvl",
        ".",
        "..",
        "bell\u0007.qvl",
        "line\nbreak.qvl",
    };

    [Theory]
    [MemberData(nameof(RefusedFileNames))]
    public void Every_operation_refuses_a_name_that_is_not_a_plain_file_name_before_touching_a_file(string fileName)
    {
        // A real save must exist, so that the refused rename from "kept.qvl" can fail only because
        // of its target name.
        _saves.Save(SaveRecords.Game(), "kept.qvl");
        var before = FilesOfTheDataFolder();

        // ThrowsAny also accepts types derived from ArgumentException, so the store may throw a
        // more specific one.
        Assert.ThrowsAny<ArgumentException>(() => _saves.Save(SaveRecords.Game(), fileName));
        Assert.ThrowsAny<ArgumentException>(() => _saves.Load(fileName));
        Assert.ThrowsAny<ArgumentException>(() => _saves.LoadInfo(fileName));
        Assert.ThrowsAny<ArgumentException>(() => _saves.Delete(fileName));
        Assert.ThrowsAny<ArgumentException>(() => _saves.Rename("kept.qvl", fileName));
        Assert.ThrowsAny<ArgumentException>(() => _saves.Rename(fileName, "other.qvl"));

        Assert.Equal(before, FilesOfTheDataFolder());
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("../up")]
    [InlineData("tab\there")]
    public void A_save_name_that_is_empty_blank_or_unsafe_is_refused(string saveName) =>
        Assert.ThrowsAny<ArgumentException>(() => GameSaveSystem.FileNameOf(saveName));

    [Fact]
    public void A_plain_save_name_gets_the_extension() =>
        Assert.Equal("Campaign 1936.qvl", GameSaveSystem.FileNameOf("Campaign 1936"));

    /// <summary>
    /// Each pair is a label and the file's text. The cases go from nothing at all, through a header
    /// without a world and a broken header, to worlds that are cut off, null, or valid JSON of the
    /// wrong shape.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "empty file", "" },
        { "header only", Header() },
        { "header and line end only", Header() + "\n" },
        { "damaged header", "{\"playerCountryID\":\"Al\n" + World() },
        { "header that is not a record", "[1,2]\n" + World() },
        { "damaged world", Header() + "\n{\"provinces\":[" },
        { "world that is null", Header() + "\nnull" },
        { "world with a null list", Header() + "\n{\"provinces\":null,\"cities\":[],\"countries\":[]}" },
        { "a number written as text", Header() + "\n{\"diplomacyData\":{\"WorldTension\":\"x\"}}" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_raises_a_clear_error_and_stays_as_it_was(string damage, string text)
    {
        File.WriteAllText(PathOf("damaged.qvl"), text);

        // Throws wants exactly InvalidDataException, so a raw JSON exception that slips through
        // the store fails the test.
        var error = Assert.Throws<InvalidDataException>(() => _saves.Load("damaged.qvl"));

        // The message has to name the file in quotes, so a reader can tell which save is damaged.
        Assert.Contains("\"damaged.qvl\"", error.Message, StringComparison.Ordinal);
        Assert.Equal(text, File.ReadAllText(PathOf("damaged.qvl")));
        _ = damage; // names the case in the test output
    }

    /// <summary>
    /// No text at all, an empty first line, and a first line that is not JSON. In the last two the
    /// second line is valid JSON, so the fault lies in the header.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\n{}")]
    [InlineData("not json\n{}")]
    public void A_header_that_cannot_be_read_fails_the_header_alone(string text)
    {
        File.WriteAllText(PathOf("bad.qvl"), text);

        Assert.Throws<InvalidDataException>(() => _saves.LoadInfo("bad.qvl"));
    }

    [Fact]
    public void Reading_a_save_that_is_not_there_raises_file_not_found()
    {
        Assert.Throws<FileNotFoundException>(() => _saves.Load("missing.qvl"));
        Assert.Throws<FileNotFoundException>(() => _saves.LoadInfo("missing.qvl"));
    }

    [Fact]
    public void A_save_that_fails_half_way_leaves_the_previous_save_and_no_stray_file()
    {
        _saves.Save(SaveRecords.Game(step: 1), "campaign.qvl");
        string previous = File.ReadAllText(PathOf("campaign.qvl"));

        // The header is written fine; the world holds a number no saved file may hold.
        Assert.ThrowsAny<Exception>(() => _saves.Save(SaveRecords.Game(step: 2, worldTension: float.NaN), "campaign.qvl"));

        Assert.Equal(previous, File.ReadAllText(PathOf("campaign.qvl")));
        // The listing has just the old save, so the partly written file must have been removed as
        // well.
        Assert.Equal(new[] { "campaign.qvl" }, Directory.GetFiles(_saves.Directory).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_recreates_a_saves_folder_that_was_removed()
    {
        // This overload deletes only an empty folder, which holds here because nothing has been
        // saved yet.
        Directory.Delete(_saves.Directory);

        _saves.Save(SaveRecords.Game(), "again.qvl");

        Assert.True(File.Exists(PathOf("again.qvl")));
    }

    [Fact]
    public void Renaming_moves_the_save_within_the_folder()
    {
        _saves.Save(SaveRecords.Game(step: 5), "old.qvl");
        string content = File.ReadAllText(PathOf("old.qvl"));

        _saves.Rename("old.qvl", "Campaign.qvl");

        Assert.False(File.Exists(PathOf("old.qvl")));
        // Equal text shows that the file was moved as it is, not loaded and written anew.
        Assert.Equal(content, File.ReadAllText(PathOf("Campaign.qvl")));
        Assert.Equal(5u, _saves.LoadInfo("Campaign.qvl").stepNumber);
    }

    [Fact]
    public void Renaming_onto_an_existing_save_or_from_a_missing_one_fails_and_changes_nothing()
    {
        _saves.Save(SaveRecords.Game(step: 1), "one.qvl");
        _saves.Save(SaveRecords.Game(step: 2), "two.qvl");

        // The target exists, so the move must fail rather than overwrite it. The exact exception
        // type is left open within IOException.
        Assert.ThrowsAny<IOException>(() => _saves.Rename("one.qvl", "two.qvl"));
        Assert.Throws<FileNotFoundException>(() => _saves.Rename("gone.qvl", "three.qvl"));

        // Steps 1 and 2 tell the saves apart, so a swap or an overwrite would be seen here.
        Assert.Equal(1u, _saves.LoadInfo("one.qvl").stepNumber);
        Assert.Equal(2u, _saves.LoadInfo("two.qvl").stepNumber);
        Assert.False(File.Exists(PathOf("three.qvl")));
    }

    [Fact]
    public void Deleting_removes_the_save_and_a_missing_save_is_only_a_warning()
    {
        _saves.Save(SaveRecords.Game(), "doomed.qvl");
        using var log = Log.Capture();

        // The first call removes the file without a warning; the second finds nothing and logs the
        // single one expected below.
        _saves.Delete("doomed.qvl");
        _saves.Delete("doomed.qvl");

        Assert.False(File.Exists(PathOf("doomed.qvl")));
        Assert.Equal(new[] { "The file at path " + PathOf("doomed.qvl") + " does not exist" }, log.Messages(LogLevel.Warning));
    }

    /// <summary>
    /// Ends without a line break, so the cases add their own or leave it out on purpose.
    /// </summary>
    private static string Header() => SavedJson.Serialize(SaveRecords.Header());

    /// <summary>
    /// The world of an empty game, readable as it stands, so a case that uses it can fail only
    /// through its header.
    /// </summary>
    private static string World() => SavedJson.Serialize(new GameData());
}
