namespace Quorvale.ScenarioBuilder.Output;

/// <summary>
/// The scenario's three texts as the game writes them: header.json (<c>ScenarioInfo</c>), data.json
/// (<c>ScenarioData</c>, templates) and world.json (provinces, cities, countries, diplomacy).
/// </summary>
public static class ScenarioWriter
{
    public const string HeaderFile = "header.json";
    public const string DataFile = "data.json";
    public const string WorldFile = "world.json";

    public static void Write(Scenario scenario, string folder)
    {
        Scenario.ToJson(scenario, out string info, out string data, out string world);
        File.WriteAllText(Path.Combine(folder, HeaderFile), info);
        File.WriteAllText(Path.Combine(folder, DataFile), data);
        File.WriteAllText(Path.Combine(folder, WorldFile), world);
    }
}
