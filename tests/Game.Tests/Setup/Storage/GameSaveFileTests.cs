/*
 * Pins down the format of a save file and how it is read back: one line of header JSON, then the
 * world as JSON without a final line end. Some tests save through the store and examine the raw
 * text or bytes; others write a file by hand and read it through Load, LoadInfo or GetSaveFiles.
 * The expected texts are part of the contract, so a change to field names, their order or the
 * numbers of the enums breaks these tests, just as it changes the files that players' saves
 * consist of.
 */
using System.Text;
using System.Text.Json;
using Quorvale.Core;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Setup.Storage;

public sealed class GameSaveFileTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();
    private readonly GameSaveSystem _saves;

    public GameSaveFileTests() => _saves = _folder.CreateStorage().GameSaveSystem;

    public void Dispose() => _folder.Dispose();

    private string PathOf(string fileName) => Path.Combine(_saves.Directory, fileName);

    /// <summary>
    /// Returns the top-level property names in the order they stand in the text, so a comparison
    /// also checks their order. ToArray copies them out before the document is disposed.
    /// </summary>
    private static string[] KeysOf(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
    }

    [Fact]
    public void The_store_lives_in_the_saves_folder_of_the_data_folder_and_creates_it()
    {
        var storage = _folder.CreateStorage();

        Assert.Equal(Path.Combine(_folder.Root, "Saves"), storage.GameSaveSystem.Directory);
        Assert.True(Directory.Exists(storage.GameSaveSystem.Directory));
        Assert.Equal(_folder.Root, storage.Internal);
        Assert.Equal(Path.Combine(_folder.Root, "Mods"), storage.ModPath);
        // The mod path is only worked out; unlike the saves folder, it is not created.
        Assert.False(Directory.Exists(storage.ModPath));
    }

    [Fact]
    public void A_save_is_the_header_on_its_first_line_and_the_world_after_it_without_a_line_end()
    {
        _saves.Save(SaveRecords.Game(), "layout.qvl");

        byte[] bytes = File.ReadAllBytes(PathOf("layout.qvl"));
        // Checked on the raw bytes, because a mark at the start would become part of the header
        // line.
        Assert.False(bytes.AsSpan().StartsWith(Encoding.UTF8.GetPreamble()), "no byte-order mark");
        string text = Encoding.UTF8.GetString(bytes);
        // The first line end closes the header, and all that follows counts as the world.
        int lineEnd = text.IndexOf(Environment.NewLine, StringComparison.Ordinal);
        string header = text[..lineEnd];
        string world = text[(lineEnd + Environment.NewLine.Length)..];

        // Enums are stored as numbers: Communism as 1, GameSpeed.Fourth as 3 and Colonel as 3.
        Assert.Equal(
            """{"playerCountryID":"Alpha","playerIdeology":1,"stepNumber":42,"gameSpeed":3,"difficulty":3,"scenarioName":"1934_ww2_EUNA"}""",
            header);
        Assert.Equal(new[] { "provinces", "cities", "countries", "diplomacyData", "gameServicesData" }, KeysOf(world));
        // With no line break inside or after it, the world is the second and last line.
        Assert.DoesNotContain('\n', world);
        // The header is held in GameData.gameInfo but saved on its own line, so it must not appear
        // a second time in the world.
        Assert.DoesNotContain("gameInfo", world, StringComparison.Ordinal);
        Assert.Equal(new[] { "diary" }, KeysOf(JsonDocument.Parse(world).RootElement.GetProperty("gameServicesData").GetRawText()));
    }

    [Fact]
    public void Loading_returns_the_world_with_its_header_and_saving_it_again_gives_the_same_text()
    {
        _saves.Save(SaveRecords.Game(step: 7, worldTension: 0.5f), "first.qvl");

        var loaded = _saves.Load("first.qvl");
        Assert.Equal(7u, loaded.gameInfo!.stepNumber);
        Assert.Equal("Alpha", loaded.gameInfo.playerCountryID);
        Assert.Equal(GameDifficulty.Colonel, loaded.gameInfo.difficulty);
        // 0.5 is exact in binary, so the comparison needs no tolerance.
        Assert.Equal(0.5f, loaded.diplomacyData.WorldTension);

        _saves.Save(loaded, "second.qvl");
        // Comparing the texts also covers fields that the checks above don't name.
        Assert.Equal(File.ReadAllText(PathOf("first.qvl")), File.ReadAllText(PathOf("second.qvl")));
    }

    // Written straight into the file, the save holds the bytes of the header text, a line end and the world text.
    [Theory]
    [InlineData(0, "Alpha")]
    [InlineData(3, "Жёлтая€")]
    [InlineData(2000, "Beta")] // far past the writer's buffers
    public void A_save_holds_exactly_the_bytes_of_its_header_and_world_texts(int countries, string countryID)
    {
        GameData data = SaveRecords.Game(step: 5);
        for (int i = 0; i < countries; i++)
            data.countries.Add(new CountryData { countryID = countryID + i, capitalID = countryID + "_capital" });

        _saves.Save(data, "bytes.qvl");

        // UTF8Encoding(false) stands for no byte-order mark. Serializing the data leaves gameInfo
        // out, so the header has to be put in front separately.
        byte[] expected = new UTF8Encoding(false).GetBytes(
            SavedJson.Serialize(data.gameInfo!) + Environment.NewLine + SavedJson.Serialize(data));
        Assert.Equal(expected, File.ReadAllBytes(PathOf("bytes.qvl")));
    }

    [Fact]
    public void Saving_twice_under_one_name_overwrites_the_first_save()
    {
        _saves.Save(SaveRecords.Game(step: 1), "same.qvl");
        _saves.Save(SaveRecords.Game(step: 2), "same.qvl");

        Assert.Equal(2u, _saves.LoadInfo("same.qvl").stepNumber);
        // One file name in the list shows that the second save took the place of the first instead
        // of adding a file.
        Assert.Equal(new[] { "same.qvl" }, _saves.GetSaveFiles());
    }

    /// <summary>
    /// The name is empty, absent or null in turn, and each must give the same default.
    /// </summary>
    [Theory]
    [InlineData("""{"playerCountryID":"Alpha","playerIdeology":3,"stepNumber":5,"gameSpeed":2,"difficulty":2,"scenarioName":""}""")]
    [InlineData("""{"playerCountryID":"Alpha","playerIdeology":3,"stepNumber":5,"gameSpeed":2,"difficulty":2}""")]
    [InlineData("""{"playerCountryID":"Alpha","playerIdeology":3,"stepNumber":5,"gameSpeed":2,"difficulty":2,"scenarioName":null}""")]
    public void A_header_without_a_scenario_name_reads_as_the_built_in_scenario(string header)
    {
        // Uses "\n" on each platform and leaves out diplomacyData and gameServicesData, so the
        // world also has to load without them.
        File.WriteAllText(PathOf("old.qvl"), header + "\n" + """{"provinces":[],"cities":[],"countries":[]}""");

        Assert.Equal("1934_ww2_EUNA", _saves.LoadInfo("old.qvl").scenarioName);
        var loaded = _saves.Load("old.qvl");
        Assert.Equal("1934_ww2_EUNA", loaded.gameInfo!.scenarioName);
        Assert.Equal(5u, loaded.gameInfo.stepNumber);
    }

    [Fact]
    public void A_world_parsed_on_its_own_has_no_header()
    {
        _saves.Save(SaveRecords.Game(), "alone.qvl");
        // Index 0 is the header and index 1 the world, as the layout has two lines.
        string world = File.ReadAllLines(PathOf("alone.qvl"))[1];

        Assert.Null(SavedJson.Deserialize<GameData>(world).gameInfo);
    }

    [Fact]
    public void Listing_takes_only_qvl_files_and_the_header_line_is_read_without_the_world()
    {
        _saves.Save(SaveRecords.Game(step: 3), "b.qvl");
        // A good header over a broken world: LoadInfo must return step 9 while Load fails on the
        // same file.
        File.WriteAllText(PathOf("a.qvl"), SavedJsonHeader(step: 9) + "\n{ this world is damaged");
        File.WriteAllText(PathOf("notes.txt"), "not a save");
        // Contains ".qvl" but does not end with it, so a loose match on the extension would list
        // it by mistake.
        File.WriteAllText(PathOf("c.qvl.bak"), "not a save either");
        // A folder with a matching name is not a save and must not be listed.
        Directory.CreateDirectory(PathOf("folder.qvl"));

        // Sorted here, so the test asks for no particular order from GetSaveFiles.
        Assert.Equal(new[] { "a.qvl", "b.qvl" }, _saves.GetSaveFiles().Order(StringComparer.Ordinal));
        Assert.Equal(9u, _saves.LoadInfo("a.qvl").stepNumber);
        Assert.Throws<InvalidDataException>(() => _saves.Load("a.qvl"));
    }

    [Fact]
    public void Listing_a_saves_folder_that_was_removed_finds_nothing()
    {
        // Works without the recursive flag because the folder is still empty.
        Directory.Delete(_saves.Directory);

        Assert.Empty(_saves.GetSaveFiles());
    }

    private static string SavedJsonHeader(uint step) => SavedJson.Serialize(SaveRecords.Header(step: step));
}
