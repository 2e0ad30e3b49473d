/*
 * Runs GameSaver directly on a small world of two countries and checks the written file, the
 * beforeSave and afterSave notices, and what stays untouched when a save is refused or fails. A
 * save captures the running game into a GameData record, which GameSaveSystem writes to and loads
 * from a temporary folder. The saver reads static state, PlayableTiles.provinces and Global.Game,
 * so tests set it up first, mostly through PlayAlpha. Dispose resets it, and the shared collection
 * keeps these classes from running in parallel.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;
using Quorvale.Tests.Setup.Storage;
using Tips.Diary.Base;

namespace Quorvale.Tests.Setup.Saving;

[Collection("World statics")]
public sealed class GameSaverTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = new();
    private readonly global::Storage _storage;
    private readonly WorldBuilder _world = WorldBuilder.TwoCountries();
    private readonly DiplomacyDataContainer _diplomacy = new GameObject("Diplomacy").AddComponent<DiplomacyDataContainer>();
    private readonly GameSaver _saver;

    public GameSaverTests()
    {
        _storage = _folder.CreateStorage();
        _saver = new GameSaver(new DiaryContainer(), _storage, _world.Countries, _world.Cities, _diplomacy);
    }

    public void Dispose()
    {
        _saver.Dispose();
        PlayableTiles.provinces = null;
        Global.Game = null;
        Global.Scenario = null;
        _world.Dispose();
        _folder.Dispose();
    }

    private GameSaveSystem Saves => _storage.GameSaveSystem;

    /// <summary>
    /// Makes Alpha the player's country in a running game, which a save needs. The caller must hold
    /// the scope in a using.
    /// </summary>
    private PlayerGameScope PlayAlpha() => new(_world.Alpha, GameDifficulty.General);

    [Fact]
    public void A_save_holds_the_header_every_country_and_city_in_registry_order_the_map_and_the_diplomacy()
    {
        using var game = PlayAlpha();
        // One step forward, so that the saved stepNumber is 1 and cannot be mistaken for a default
        // of 0.
        game.Game.NextStep();
        PlayableTiles.provinces =
        [
            new ProvinceData(_world.Alpha, DecorType.Forest, ProvinceBuilding.Bunker, new Vector2Int(0, 0)),
            new ProvinceData(_world.Beta, DecorType.Plain, ProvinceBuilding.Port, new Vector2Int(4, 0)),
        ];
        _diplomacy.Data.WorldTension = 0.4f;

        _saver.Save("Campaign");

        Assert.Equal(new[] { "Campaign.qvl" }, Saves.GetSaveFiles());
        var saved = Saves.Load("Campaign.qvl");
        Assert.Equal("Alpha", saved.gameInfo!.playerCountryID);
        Assert.Equal(IdeologyType.Liberalism, saved.gameInfo.playerIdeology);
        Assert.Equal(1u, saved.gameInfo.stepNumber);
        Assert.Equal(GameDifficulty.General, saved.gameInfo.difficulty);
        Assert.Equal(GameSpeed.Third, saved.gameInfo.gameSpeed);
        Assert.Equal("test", saved.gameInfo.scenarioName);
        // The order counts as well as the content: Assert.Equal compares sequences item by item.
        Assert.Equal(new[] { WorldBuilder.AlphaID, WorldBuilder.BetaID }, saved.countries.Select(c => c.countryID));
        Assert.Equal(new[] { "alpha_capital", "alpha_town", "beta_capital", "beta_town" }, saved.cities.Select(c => c.cityID));
        Assert.Equal(new[] { WorldBuilder.AlphaID, WorldBuilder.BetaID }, saved.provinces.Select(p => p.CountryID));
        Assert.Equal(ProvinceBuilding.Port, saved.provinces[1].Building);
        Assert.Equal(0.4f, saved.diplomacyData.WorldTension);
        Assert.NotNull(saved.gameServicesData.diary);
    }

    [Fact]
    public void The_record_takes_the_live_map_and_diplomacy_objects_and_fresh_country_records()
    {
        using var game = PlayAlpha();
        PlayableTiles.provinces = [new ProvinceData(_world.Alpha, DecorType.Hill, ProvinceBuilding.None, new Vector2Int(1, 1))];

        var data = _saver.Capture();

        // The record points at the live map and diplomacy data, so later changes in the game show
        // in it too. Code that keeps a record while play goes on needs a copy instead.
        Assert.Same(PlayableTiles.provinces, data.provinces);
        Assert.Same(_diplomacy.Data, data.diplomacyData);
        Assert.Equal(_world.Alpha.Wallet.Money, data.countries[0].money);
    }

    [Fact]
    public void Countries_are_captured_before_the_before_save_notice_and_the_after_save_notice_follows_the_file()
    {
        using var game = PlayAlpha();
        long moneyAtSave = _world.Alpha.Wallet.Money;
        var notices = new List<string>();
        _saver.beforeSave += () =>
        {
            notices.Add("before");
            // The countries are already captured when this runs, so the extra 1000 must not reach
            // the file, which is checked against moneyAtSave.
            _world.Alpha.Wallet.Money = moneyAtSave + 1000;
        };
        // Looks for the file at the moment of the notice, which proves that the notice comes after
        // the write and not merely after beforeSave.
        _saver.afterSave += () => notices.Add(File.Exists(Path.Combine(Saves.Directory, "Order.qvl")) ? "after, written" : "after, missing");

        _saver.Save("Order");

        Assert.Equal(new[] { "before", "after, written" }, notices);
        Assert.Equal(moneyAtSave, Saves.Load("Order.qvl").countries[0].money);
    }

    /// <summary>
    /// Blank names, names with a path separator and names with a control character must be refused
    /// before beforeSave is raised.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("../outside")]
    [InlineData("sub/dir")]
    [InlineData("bad\u0001name")]
    public void A_refused_name_raises_no_notice_and_writes_nothing(string saveName)
    {
        using var game = PlayAlpha();
        int notices = 0;
        _saver.beforeSave += () => notices++;
        _saver.afterSave += () => notices++;

        Assert.ThrowsAny<ArgumentException>(() => _saver.Save(saveName));

        Assert.Equal(0, notices);
        Assert.Empty(Directory.EnumerateFileSystemEntries(Saves.Directory));
        // "../outside" would land beside the Saves folder and not in it, so the root is checked as
        // well: it may hold nothing but Saves.
        Assert.Equal(new[] { "Saves" }, Directory.EnumerateFileSystemEntries(_folder.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_that_fails_raises_no_after_save_notice_and_keeps_the_previous_file()
    {
        using var game = PlayAlpha();
        _saver.Save("Campaign");
        string previous = File.ReadAllText(Path.Combine(Saves.Directory, "Campaign.qvl"));
        bool afterSave = false;
        _saver.afterSave += () => afterSave = true;
        // NaN makes the second save throw, after the first has already left a good file under the
        // same name.
        _diplomacy.Data.WorldTension = float.NaN;

        Assert.ThrowsAny<Exception>(() => _saver.Save("Campaign"));

        Assert.False(afterSave);
        // Comparing the full text shows that the failed save neither emptied nor partly overwrote
        // the earlier file.
        Assert.Equal(previous, File.ReadAllText(Path.Combine(Saves.Directory, "Campaign.qvl")));
    }

    [Fact]
    public void Preparing_the_first_save_waits_for_a_world_then_writes_announces_and_changes_nothing()
    {
        using var game = PlayAlpha();
        // A saver whose registries hold no countries or cities stands for a game whose world is
        // not there yet, for which PrepareFirstSave must return false.
        var empty = new GameSaver(new DiaryContainer(), _storage, new CountrySystem(), new CitySystem(), _diplomacy);
        PlayableTiles.provinces = [new ProvinceData(_world.Alpha, DecorType.Hill, ProvinceBuilding.None, new Vector2Int(1, 1))];
        int notices = 0;
        _saver.beforeSave += () => notices++;
        _saver.afterSave += () => notices++;
        string before = SavedJson.Serialize(_saver.Capture());

        Assert.False(empty.PrepareFirstSave());
        Assert.True(_saver.PrepareFirstSave());
        // Preparing again must also succeed, since it may be called more than once before the
        // first save.
        Assert.True(_saver.PrepareFirstSave());

        Assert.Equal(0, notices);
        Assert.Empty(Directory.EnumerateFileSystemEntries(Saves.Directory));
        // The captured text is compared with the one from before, so preparation may not alter the
        // game's state.
        Assert.Equal(before, SavedJson.Serialize(_saver.Capture()));
    }

    [Fact]
    public void Without_a_running_game_nothing_is_saved()
    {
        // The field is static, so it is cleared here to make the precondition certain.
        Global.Game = null;

        Assert.Throws<InvalidOperationException>(() => _saver.Save("Nothing"));
        Assert.Empty(Saves.GetSaveFiles());
    }

    [Fact]
    public void Saving_loading_and_saving_again_gives_the_same_text()
    {
        using var game = PlayAlpha();
        PlayableTiles.provinces = [new ProvinceData(_world.Beta, DecorType.Mountain, ProvinceBuilding.None, new Vector2Int(5, 0))];
        _saver.Save("First");

        // The loaded record goes straight back to GameSaveSystem, with no capture in between, so a
        // field lost or altered by loading shows as a difference in the text. This method takes
        // the full file name, while GameSaver.Save takes it without the extension.
        Saves.Save(Saves.Load("First.qvl"), "Second.qvl");

        Assert.Equal(File.ReadAllText(Path.Combine(Saves.Directory, "First.qvl")),
            File.ReadAllText(Path.Combine(Saves.Directory, "Second.qvl")));
    }
}
