/*
 * Checks how the running game's state is built, either from a country and scenario or from a saved
 * header, and how it turns back into a header. The constructor and Dispose run around each test
 * and fill and empty the static prototype table that the game looks its country up in. The tests
 * then compare the values copied in, the effect of later changes, and the exact text of the
 * serialized header.
 */
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Game;

[Collection("World statics")]
public sealed class GameModelTests : IDisposable
{
    /// <summary>
    /// The prototype is registered as Fascism while the world's country is Liberalism, so a test
    /// can tell which of the two an ideology was read from.
    /// </summary>
    public GameModelTests() => Global.Buffer.ProtoCountries["Alpha"] = new ProtoCountry("Alpha", IdeologyType.Fascism, Global.Buffer);

    /// <summary>
    /// The table is static, so entries left behind would be seen by later tests.
    /// </summary>
    public void Dispose() => Global.Buffer.ProtoCountries.Clear();

    [Fact]
    public void A_new_game_takes_the_country_and_its_header_keeps_only_the_prototype_part()
    {
        using var world = WorldBuilder.TwoCountries();
        var scenario = new ScenarioModel(new ScenarioInfo { name = "1934_ww2_EUNA", startDate = GameClockScope.DefaultStart, stepsInDay = 4 });

        var game = new GameModel(world.Alpha, GameDifficulty.Colonel, scenario);

        Assert.Equal(WorldBuilder.AlphaID, game.PlayerCountryID);
        Assert.Equal((null, 0u, GameSpeed.Third, GameDifficulty.Colonel, "1934_ww2_EUNA"),
            (game.FileName, game.StepNumber, game.GameSpeed, game.Difficulty, game.ScenarioName));
        var header = new GameInfo(game);
        Assert.Equal("Alpha", header.playerCountryID);
        // The ideology comes from the country in play, not from the prototype. Together with the
        // bare "Alpha" above, the header stores the two parts of the ID separately.
        Assert.Equal(IdeologyType.Liberalism, header.playerIdeology);
    }

    [Fact]
    public void A_loaded_game_copies_its_header_and_an_unknown_prototype_gives_the_default_one()
    {
        var header = new GameInfo
        {
            playerCountryID = "Nowhere", playerIdeology = IdeologyType.Socialism, stepNumber = 77,
            gameSpeed = GameSpeed.Fifth, difficulty = GameDifficulty.General, scenarioName = "s",
        };

        var game = new GameModel("Saves/my game.qvl", header);

        // "Nowhere" is not registered, so the lookup yields the table's shared default and loading
        // goes on without an exception; the other header values are still taken over.
        Assert.Same(Global.Buffer.ProtoCountries.DefaultValue, game.PlayerProtoCountry);
        Assert.Equal((77u, GameSpeed.Fifth, GameDifficulty.General, IdeologyType.Socialism),
            (game.StepNumber, game.GameSpeed, game.Difficulty, game.PlayerIdeology));
        game.NextStep();
        Assert.Equal(78u, game.StepNumber);
    }

    [Fact]
    public void Changing_country_keeps_the_step_and_speed()
    {
        using var world = WorldBuilder.TwoCountries();
        var game = new GameModel("a.qvl", new GameInfo { playerCountryID = "Beta", stepNumber = 9, gameSpeed = GameSpeed.Second });

        // Only the country may change here: step 9 and speed Second came from the header and must
        // survive both calls.
        game.ChangeCountry(world.Alpha);
        game.ChangeDifficulty(GameDifficulty.Recruit);

        Assert.Equal(WorldBuilder.AlphaID, game.PlayerCountryID);
        Assert.Equal((9u, GameSpeed.Second, GameDifficulty.Recruit), (game.StepNumber, game.GameSpeed, game.Difficulty));
    }

    [Fact]
    public void The_player_country_id_read_before_a_change_of_country_follows_the_change()
    {
        using var world = WorldBuilder.TwoCountries();
        var game = new GameModel("a.qvl", new GameInfo { playerCountryID = "Alpha", playerIdeology = IdeologyType.Socialism });
        // Reading the ID before the change matters: if it is remembered after the first read,
        // ChangeCountry has to drop the old value "Alpha_Socialism".
        string before = game.PlayerCountryID;

        game.ChangeCountry(world.Alpha);

        Assert.Equal(("Alpha_Socialism", WorldBuilder.AlphaID), (before, game.PlayerCountryID));
        // Two reads must return the same string instance, so the joined ID is not built anew on
        // every access.
        Assert.Same(game.PlayerCountryID, game.PlayerCountryID);
    }

    [Fact]
    public void The_save_header_is_written_with_its_keys_in_order_and_enums_as_integers()
    {
        var header = new GameInfo
        {
            playerCountryID = "Alpha", playerIdeology = IdeologyType.Liberalism, stepNumber = 5,
            gameSpeed = GameSpeed.Third, difficulty = GameDifficulty.Capitan, scenarioName = "1934_ww2_EUNA",
        };

        // Key names, their order and the enum numbers are part of the save format: Liberalism is
        // written as 3, Third as 2 and Capitan as 2. Renaming or reordering a field or renumbering
        // an enum breaks this text.
        Assert.Equal("{\"playerCountryID\":\"Alpha\",\"playerIdeology\":3,\"stepNumber\":5,\"gameSpeed\":2,\"difficulty\":2,\"scenarioName\":\"1934_ww2_EUNA\"}",
            SavedJson.Serialize(header));
    }
}
