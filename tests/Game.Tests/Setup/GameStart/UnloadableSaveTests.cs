/*
 * Covers saves and scenarios that cannot become a playable world, and saves that load after a
 * correction. Tests write a file into the session's store, load it by the usual route and expect
 * an alert that names it, an inactive Handler, a way back to the menu and unchanged bytes. A save
 * is one line of JSON header, a newline, and then the JSON record. Failures come at two moments:
 * while the game scene starts, which leaves CurrentScenario null, or at Play, when a record turns
 * out to name something the world lacks. Changed copies start from the save kept by PlayedSave.
 */
using Quorvale.Engine.Content;
using System.Text.Json.Nodes;
using Assets.Scripts.UI.GameInit;
using Quorvale.Engine.Core;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;

namespace Quorvale.Tests.Setup.GameStart;

[Collection("World statics")]
public sealed class UnloadableSaveTests : IDisposable, IClassFixture<UnloadableSaveTests.PlayedSave>
{
    private const string FileName = "broken.qvl";

    private readonly GameSession _session = new();
    private readonly PlayedSave _played;

    /// <summary>
    /// xUnit builds the class fixture before it creates an instance of this class, so the fixture's
    /// session is already disposed when _session starts, and the two do not overlap on the global
    /// state.
    /// </summary>
    public UnloadableSaveTests(PlayedSave played) => _played = played;

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// The defaults name the built-in scenario and a country, so a case overrides only the value it
    /// is about.
    /// </summary>
    private static GameInfo Header(string playerCountryID = "Germany", string scenarioName = Constants.ModDefault.scenario) => new()
    {
        playerCountryID = playerCountryID,
        playerIdeology = IdeologyType.Fascism,
        stepNumber = 40,
        gameSpeed = GameSpeed.Second,
        difficulty = GameDifficulty.Colonel,
        scenarioName = scenarioName,
    };

    public static TheoryData<string> Cases => new() { "damaged world", "unknown scenario", "player country missing", "no file" };

    /// <summary>The save of the case and its header as the load screen lists it.</summary>
    private GameInfo WriteSave(string kind)
    {
        string path = Path.Combine(_session.Storage.GameSaveSystem.Directory, FileName);
        // An empty record that still parses, so the two cases using it fail over what their header
        // names and not over broken JSON.
        string emptyWorld = SavedJson.Serialize(new GameData());
        switch (kind)
        {
            case "damaged world":
                // The header line is whole, but the record breaks off where the value of countryID
                // should stand, so only parsing the second part fails.
                File.WriteAllText(path, SavedJson.Serialize(Header()) + "\n" + "{\"provinces\":[{\"countryID\":");
                return Header();
            case "unknown scenario":
                File.WriteAllText(path, SavedJson.Serialize(Header(scenarioName: "1950_atlantis")) + "\n" + emptyWorld);
                return Header(scenarioName: "1950_atlantis");
            case "player country missing":
                File.WriteAllText(path, SavedJson.Serialize(Header(playerCountryID: "Atlantis")) + "\n" + emptyWorld);
                return Header(playerCountryID: "Atlantis");
            default:
                // The "no file" case: nothing is written, and the header describes a save that is
                // not on disk.
                return Header();
        }
    }

    /// <summary>
    /// Gives null for a missing file, so comparing before and after also proves that the "no file"
    /// case does not create one.
    /// </summary>
    private byte[]? FileBytes()
    {
        string path = Path.Combine(_session.Storage.GameSaveSystem.Directory, FileName);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_save_that_cannot_be_rebuilt_is_reported_in_an_alert_that_leads_back_to_the_menu_and_the_file_stays(string kind)
    {
        var header = WriteSave(kind);
        var before = FileBytes();

        // The header is passed beside the file name, as a load screen that has already read it
        // would do.
        _session.Switcher.LoadExistingGame(FileName, header);
        _session.RunUntilGameSceneStarted();

        var alert = _session.Find<GameUIBehaviour>().Alert;
        Assert.True(alert.IsOpen, "the player is told");
        Assert.Contains(FileName, alert.Text!.Text);
        Assert.True(_session.Log.Contains(LogLevel.Error, FileName), "the failure is logged");
        Assert.Null(_session.Starter.CurrentScenario);
        Assert.Null(_session.StartScreen.Preview.Country.Value);
        Assert.False(_session.Find<Handler>().GameObject.ActiveSelf);
        // The failure leaves the game scene active; only closing the alert leads to the menu.
        Assert.Equal(Constants.Scenes.game, _session.ActiveScene.BuildIndex);

        alert.Close();
        // Waits for both conditions, because the assertions below should see the menu active and
        // its loading finished.
        _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);

        Assert.Null(Global.Game);
        Assert.Equal(before, FileBytes());
    }

    [Fact]
    public void A_new_game_whose_scenario_world_cannot_be_parsed_is_reported_in_the_alert_that_leads_back_to_the_menu()
    {
        const string broken = "1934_broken_world";
        var repository = _session.Project.Resolve<ScenarioRepository>();
        ScenarioInfo builtIn = Global.Buffer.ScenariosInfo[Constants.ModDefault.scenario]!;
        // Copied through JSON, so that renaming it leaves the built-in header intact for the
        // finally block.
        var header = ScenarioJson.Deserialize<ScenarioInfo>(ScenarioJson.Serialize(builtIn));
        header.name = broken;
        // The header and the scenario data are valid; only the last text, the world, is cut off in
        // the middle of an object.
        repository.RegisterScenario(broken, ScenarioJson.Serialize(header),
            ScenarioJson.Serialize(repository.InstantiateScenarioData(builtIn.name)), "{\"provinces\":[{\"countryID\":");
        // The entry keeps its key but now holds a header with the broken name, which leads
        // StartNewGame to the scenario registered above.
        Global.Buffer.ScenariosInfo[Constants.ModDefault.scenario] = header;
        try
        {
            _session.StartNewGame();

            var alert = _session.Find<GameUIBehaviour>().Alert;
            Assert.True(alert.IsOpen, "the player is told");
            Assert.Contains(broken, alert.Text!.Text);
            Assert.True(_session.Log.Contains(LogLevel.Error, broken), "the failure is logged");
            Assert.Null(_session.Starter.CurrentScenario);
            Assert.False(_session.Find<Handler>().GameObject.ActiveSelf);

            alert.Close();
            _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);
        }
        finally
        {
            // The catalogue is static, so it must be restored even when an assertion fails, or
            // later tests would start the broken scenario.
            Global.Buffer.ScenariosInfo[Constants.ModDefault.scenario] = builtIn;
        }
    }

    [Fact]
    public void A_start_whose_world_was_not_built_refuses_Play()
    {
        WriteSave("player country missing");
        _session.Switcher.LoadExistingGame(FileName, Header(playerCountryID: "Atlantis"));
        _session.RunUntilGameSceneStarted();
        // Built by hand because no world exists to take one from; with a real object passed in,
        // the refusal is not about a null country.
        var country = new Country(new CountryData { countryID = "Atlantis_Fascism" }, _session.Game.Resolve<CitySystem>());

        Assert.Throws<InvalidOperationException>(() => _session.Starter.Play(country, GameDifficulty.Capitan));
        Assert.False(_session.Find<Handler>().GameObject.ActiveSelf);
    }

    public static TheoryData<string> BrokenLinks => new() { "army", "division", "landing" };

    /// <summary>The save the game wrote itself of a new game played by a country with cities, changed: the header,
    /// the whole record and the player's country record are handed to <paramref name="change"/>.</summary>
    private string WriteChangedSave(Action<JsonObject, JsonObject, JsonObject> change)
    {
        string path = Path.Combine(_session.Storage.GameSaveSystem.Directory, PlayedSave.File);
        // Splits at the first newline only. With a limit of 2, any further newline stays inside
        // the record.
        string[] parts = _played.Text.Split('\n', 2);
        var header = JsonNode.Parse(parts[0])!.AsObject();
        var body = JsonNode.Parse(parts[1])!.AsObject();
        // Single throws unless exactly one country has the player's ID, so an unexpected save
        // stops the test here.
        var player = body["countries"]!.AsArray().Single(c => c!["countryID"]!.GetValue<string>() == _played.PlayerCountryID)!.AsObject();
        // The player node is part of body, so what the callback changes in it is written out with
        // the whole record below.
        change(header, body, player);
        File.WriteAllText(path, header.ToJsonString() + "\n" + body.ToJsonString());
        return PlayedSave.File;
    }

    /// <summary>
    /// The save the game writes of a new game played by a country with cities, made once for the class in a session
    /// of its own: every case reads it and writes its changed copy into its own session's store.
    /// </summary>
    public sealed class PlayedSave
    {
        public const string File = "Campaign.qvl";

        public PlayedSave()
        {
            // Disposed when the constructor ends, so the file's text and the player's ID are
            // copied out while the session is still alive.
            using var session = new GameSession();
            session.StartNewGame();
            session.Find<CountryChanger>().Change(session.TappableProvince().Country);
            session.StartScreen.Starter.PlayButton.Click();
            session.Game.Resolve<IGameSaver>().Save("Campaign");
            // Written with its namespace because the constant File hides the System.IO class
            // inside this type.
            Text = System.IO.File.ReadAllText(Path.Combine(session.Storage.GameSaveSystem.Directory, File));
            PlayerCountryID = Global.Game!.PlayerCountryID;
        }

        /// <summary>The file's text: the header line, then the record.</summary>
        public string Text { get; }

        public string PlayerCountryID { get; }
    }

    /// <summary>A save the game wrote itself, then changed so that one record names what the world lacks.</summary>
    private string WriteSaveWithBrokenLink(string link) => WriteChangedSave((_, _, country) =>
    {
        string countryID = country["countryID"]!.GetValue<string>();
        // A UID the save is expected not to contain, so a reference to it finds nothing.
        const ulong missing = 987654321;
        switch (link)
        {
            case "army":
                // The country is real and only the division is missing, so the army group has a
                // single broken link.
                country["armyGroup"]!.AsArray().Add(new JsonObject { ["divisions"] = new JsonArray(missing), ["countryID"] = countryID });
                break;
            case "division":
                // The owner and the city are real, and only the template is unknown. Index 0
                // requires the player to own at least one city.
                country["divisions"]!.AsArray().Add(new JsonObject
                {
                    ["UID"] = missing, ["templateID"] = "no such template", ["ownerID"] = countryID,
                    ["attachedCityID"] = country["citiesID"]![0]!.GetValue<string>(),
                    ["organization"] = 1f, ["health"] = 1f, ["efficiency"] = 1f,
                });
                break;
            default:
                country["landings"]!.AsArray().Add(new JsonObject { ["landingDivisions"] = new JsonArray(missing) });
                break;
        }
    });

    [Theory]
    [MemberData(nameof(BrokenLinks))]
    public void A_save_whose_second_loading_phase_fails_is_reported_at_Play_and_leads_back_to_the_menu(string link)
    {
        string file = WriteSaveWithBrokenLink(link);
        string path = Path.Combine(_session.Storage.GameSaveSystem.Directory, file);
        var before = File.ReadAllBytes(path);
        _session.LoadGame(file);

        // The broken link is not looked for until here: Play runs the second phase, which has to
        // find it.
        _session.StartScreen.Starter.PlayButton.Click();
        _session.Frame();

        var alert = _session.Find<GameUIBehaviour>().Alert;
        Assert.True(alert.IsOpen, "the player is told");
        Assert.Contains(file, alert.Text!.Text);
        Assert.True(_session.Log.Contains(LogLevel.Error, file), "the failure is logged");
        // Although Play was clicked, the game must not have begun.
        Assert.False(_session.Find<Handler>().GameObject.ActiveSelf);

        alert.Close();
        _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);

        Assert.Null(Global.Game);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>Values no rule can play on, each written into a save the game wrote itself.</summary>
    public static TheoryData<string> UnplayableValues => new()
    {
        "ideology 99", "game speed 99", "difficulty -1", "step without a date", "money at the limit",
        "tax rate 1e38", "population at the limit", "country without citiesID", "country without countryID",
    };

    /// <summary>
    /// Changes one value and leaves the rest as the game wrote it, so a refusal can be traced to
    /// that value. The nodes are edited in place, and WriteChangedSave writes them out.
    /// </summary>
    private static void MakeUnplayable(string value, JsonObject header, JsonObject body, JsonObject player)
    {
        switch (value)
        {
            case "ideology 99": header["playerIdeology"] = 99; break;
            case "game speed 99": header["gameSpeed"] = 99; break;
            case "difficulty -1": header["difficulty"] = -1; break;
            // That is 4,294,967,295 steps. Even at four steps a day they span about 2.9 million
            // years, while DateTime ends with the year 9999.
            case "step without a date": header["stepNumber"] = uint.MaxValue; break;
            // The number itself fits a long, but adding even 1 to it would overflow.
            case "money at the limit": player["money"] = long.MaxValue; break;
            // Still a finite float, since the largest is about 3.4e38, so a check for infinity
            // alone would let it pass.
            case "tax rate 1e38": player["taxRate"] = 1e38f; break;
            case "population at the limit": body["cities"]![0]!["population"] = ulong.MaxValue; break;
            case "country without citiesID": player.Remove("citiesID"); break;
            // Takes the ID from the first country in the record, which need not be the player's.
            default: body["countries"]![0]!.AsObject().Remove("countryID"); break;
        }
    }

    [Theory]
    [MemberData(nameof(UnplayableValues))]
    public void A_save_with_a_value_no_rule_can_play_on_is_refused_at_loading_and_the_file_stays(string value)
    {
        string file = WriteChangedSave((header, body, player) => MakeUnplayable(value, header, body, player));
        string path = Path.Combine(_session.Storage.GameSaveSystem.Directory, file);
        var before = File.ReadAllBytes(path);

        _session.LoadGame(file);

        // Looked up straight after loading, without a click on Play: these values must be caught
        // in the first phase.
        var alert = _session.Find<GameUIBehaviour>().Alert;
        Assert.True(alert.IsOpen, "the player is told");
        Assert.Contains(file, alert.Text!.Text);
        Assert.Null(_session.Starter.CurrentScenario);
        Assert.False(_session.Find<Handler>().GameObject.ActiveSelf);
        alert.Close();
        _session.RunUntil(() => _session.ActiveScene.BuildIndex == Constants.Scenes.menu && !_session.Engine.Scenes.IsLoading);
        Assert.Null(Global.Game);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>
    /// The first argument is the key exactly as the save spells it, and the last is the wording
    /// expected in the warning, which may differ: "stabillity" is reported as "stability".
    /// </summary>
    [Theory]
    [InlineData("money", -5L, "money")]
    [InlineData("taxRate", -0.1, "tax rate")]
    [InlineData("stabillity", 5000L, "stability")]
    public void A_save_with_a_value_the_rules_correct_loads_with_a_warning(string key, double written, string named)
    {
        // The value arrives as a double and is turned back into the kind of number used for its
        // key: -0.1 becomes a float, while -5 and 5000 become whole numbers, which a double holds
        // exactly.
        string file = WriteChangedSave((_, _, player) => player[key] = key == "taxRate" ? JsonValue.Create((float)written) : JsonValue.Create((long)written));

        _session.LoadGame(file);

        // Passes the session's errors as the message, so a failure shows why the save was refused.
        Assert.False(_session.Find<GameUIBehaviour>().Alert.IsOpen, _session.Errors);
        Assert.NotNull(_session.Starter.CurrentScenario);
        Assert.True(_session.Log.Contains(LogLevel.Warning, named), "the correction is logged");
        // A correction must leave the save playable, so the test goes on until Handler is active.
        _session.StartScreen.Starter.PlayButton.Click();
        Assert.True(_session.Find<Handler>().GameObject.ActiveSelf);
    }
}
