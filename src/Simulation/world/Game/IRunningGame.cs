namespace Quorvale;

/// <summary>The header of the running game and its scenario, as the rules that favour the player or count in days
/// ask them; both are none outside a game.</summary>
public interface IRunningGame
{
    GameModel? Game { get; }

    ScenarioModel? Scenario { get; }
}
