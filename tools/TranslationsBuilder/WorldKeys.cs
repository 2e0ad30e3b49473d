using Quorvale.Engine.Content;

namespace Quorvale.TranslationsBuilder;

/// <summary>
/// The keys under which the game looks up the names of a built-in scenario's world objects: its city IDs (in the
/// world's order), its template IDs (buildings, divisions, the aircraft, the ship) and the scenario's own name.
/// The scenarios are read with the game's own reader, so the keys are exactly those the game will ask for.
/// </summary>
public sealed class WorldKeys
{
    public List<string> Cities { get; } = [];

    public List<string> Templates { get; } = [];

    public List<string> Scenarios { get; } = [];

    public static WorldKeys Read(ContentLibrary content)
    {
        var keys = new WorldKeys();
        foreach (var config in BuiltInScenarios.Configs(content))
        {
            var scenario = Scenario.FromJson(config.Info, config.Data, config.Scenario);
            var data = scenario.scenarioData ?? throw new InvalidDataException("A built-in scenario has no templates.");
            AddOnce(keys.Scenarios, scenario.scenarioInfo?.name ?? throw new InvalidDataException("A built-in scenario has no header."));
            foreach (CityData city in scenario.cities)
                AddOnce(keys.Cities, city.cityID);
            foreach (BuildingTemplate template in data.buildingTemplates)
                AddOnce(keys.Templates, template.ID);
            foreach (var element in data.divisionTemplates)
                AddOnce(keys.Templates, element.Value.TemplateID);
            AddOnce(keys.Templates, data.aircraft.TemplateID);
            AddOnce(keys.Templates, data.ship.TemplateID);
        }
        return keys;
    }

    private static void AddOnce(List<string> keys, string key)
    {
        if (!keys.Contains(key))
            keys.Add(key);
    }
}
