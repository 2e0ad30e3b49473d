namespace Quorvale;

/// <summary>
/// The header of the running game: the player's country prototype and ideology, the step counter, the difficulty,
/// the speed, the scenario's name and the save file it was loaded from.
/// </summary>
public class GameModel
{
    private string? _playerCountryID;
    private ProtoCountry? _idProto;
    private IdeologyType _idIdeology;

    /// <summary>A loaded game; an unknown prototype ID gives the buffer's default prototype.</summary>
    public GameModel(string fileName, GameInfo gameInfo)
    {
        FileName = fileName;
        PlayerProtoCountry = Global.Buffer.ProtoCountries[gameInfo.playerCountryID];
        PlayerIdeology = gameInfo.playerIdeology;
        StepNumber = gameInfo.stepNumber;
        Difficulty = gameInfo.difficulty;
        GameSpeed = gameInfo.gameSpeed;
        ScenarioName = gameInfo.scenarioName;
    }

    /// <summary>A new game of the chosen country, at step 0 and the third speed.</summary>
    public GameModel(Country country, GameDifficulty difficulty, ScenarioModel scenarioModel)
    {
        PlayerProtoCountry = null!;
        ChangeCountry(country);
        StepNumber = 0;
        Difficulty = difficulty;
        GameSpeed = GameSpeed.Third;
        FileName = null;
        ScenarioName = scenarioModel.Name;
    }

    public string? FileName { get; private set; }

    public ProtoCountry PlayerProtoCountry { get; private set; }

    public IdeologyType PlayerIdeology { get; private set; }

    public uint StepNumber { get; private set; }

    public GameDifficulty Difficulty { get; set; }

    public GameSpeed GameSpeed { get; set; } = GameSpeed.Third;

    public string ScenarioName { get; set; }

    /// <summary>The full ID of the player's country: prototype ID, "_" and the ideology's name.</summary>
    /// <remarks>Built once per prototype and ideology: fog-of-war checks and production ask for it constantly.</remarks>
    public string PlayerCountryID
    {
        get
        {
            if (_idProto != PlayerProtoCountry || _idIdeology != PlayerIdeology || _playerCountryID is null)
            {
                _playerCountryID = PlayerProtoCountry.GetFullID(PlayerIdeology);
                _idProto = PlayerProtoCountry;
                _idIdeology = PlayerIdeology;
            }
            return _playerCountryID;
        }
    }

    /// <summary>The player takes another country; everything else stays.</summary>
    public void ChangeCountry(Country country)
    {
        PlayerProtoCountry = Global.Buffer.ProtoCountries[ProtoCountry.GetID(country)];
        PlayerIdeology = country.Ideology.Type;
    }

    public void ChangeDifficulty(GameDifficulty difficulty) => Difficulty = difficulty;

    public void NextStep() => StepNumber++;
}
