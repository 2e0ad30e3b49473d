namespace Quorvale;

/// <summary>
/// The state that outlives the scenes: the running game's header, the scenario of the generated world and the
/// resource buffer (made on first use and never replaced).
/// </summary>
public static class Global
{
    public static GameModel? Game { get; set; }

    public static ScenarioModel? Scenario { get; set; }

    public static ModBuffer Buffer { get; } = new();
}
