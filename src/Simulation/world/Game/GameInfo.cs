namespace Quorvale;

/// <summary>The header of a saved game, its first line: who plays, how far the game has come, on which scenario.</summary>
[Serializable]
public class GameInfo
{
    /// <summary>The prototype ID of the player's country, not the full country ID.</summary>
    public string playerCountryID = string.Empty;
    public IdeologyType playerIdeology;
    public uint stepNumber;
    public GameSpeed gameSpeed;
    public GameDifficulty difficulty;
    public string scenarioName = string.Empty;

    public GameInfo()
    {
    }

    public GameInfo(GameModel game)
    {
        playerCountryID = game.PlayerProtoCountry.ID;
        playerIdeology = game.PlayerIdeology;
        stepNumber = game.StepNumber;
        gameSpeed = game.GameSpeed;
        difficulty = game.Difficulty;
        scenarioName = game.ScenarioName;
    }
}
