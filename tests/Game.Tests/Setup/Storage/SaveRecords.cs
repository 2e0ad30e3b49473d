/*
 * Builds a header or a whole game with fixed values, where a test overrides only what it checks;
 * other tests count on the defaults, such as step 42.
 */
namespace Quorvale.Tests.Setup.Storage;

/// <summary>Small saved-game records for store tests.</summary>
internal static class SaveRecords
{
    public static GameInfo Header(string scenarioName = "1934_ww2_EUNA", uint step = 42) => new()
    {
        playerCountryID = "Alpha",
        playerIdeology = IdeologyType.Communism,
        stepNumber = step,
        gameSpeed = GameSpeed.Fourth,
        difficulty = GameDifficulty.Colonel,
        scenarioName = scenarioName,
    };

    /// <summary>
    /// The step goes into the header, and the lists are left as GameData creates them.
    /// </summary>
    public static GameData Game(uint step = 42, float worldTension = 0.25f) => new()
    {
        gameInfo = Header(step: step),
        diplomacyData = new DiplomacyData { WorldTension = worldTension },
    };
}
