using Quorvale;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A running game led by a chosen country at a difficulty, over a scenario of the given steps per day. The
/// country's prototype is registered in the resource buffer so that the game names it as the player's.
/// Clears <see cref="Global.Game"/> and <see cref="Global.Scenario"/> when disposed.
/// </summary>
public sealed class PlayerGameScope : IDisposable
{
    public PlayerGameScope(Country player, GameDifficulty difficulty = GameDifficulty.Capitan, int stepsInDay = 4)
    {
        Global.Scenario ??= new ScenarioModel(new ScenarioInfo { name = "test", startDate = GameClockScope.DefaultStart, stepsInDay = stepsInDay });
        string prototypeID = ProtoCountry.GetID(player);
        if (!Global.Buffer.ProtoCountries.Contain(prototypeID))
            Global.Buffer.ProtoCountries[prototypeID] = new ProtoCountry(prototypeID, player.Ideology.Type, Global.Buffer);
        Global.Game = new GameModel(player, difficulty, Global.Scenario);
    }

    public GameModel Game => Global.Game!;

    public void Dispose()
    {
        Global.Game = null;
        Global.Scenario = null;
    }
}
