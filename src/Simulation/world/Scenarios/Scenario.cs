namespace Quorvale;

/// <summary>
/// A playable starting world. Its header and templates are held in memory only; the record's own JSON is the
/// world: provinces, cities, countries and diplomacy. A scenario travels as three texts: header, templates, world.
/// </summary>
[Serializable]
public class Scenario
{
    [NonSerialized]
    public ScenarioInfo? scenarioInfo;

    [NonSerialized]
    public ScenarioData? scenarioData;

    public ProvinceData[] provinces = [];
    public List<CityData> cities = [];
    public List<CountryData> countries = [];
    public DiplomacyData diplomacyData = new();

    public Scenario()
    {
    }

    /// <summary>The world of a saved game under a header and templates: the save's own objects, not copies.</summary>
    public Scenario(ScenarioInfo scenarioInfo, ScenarioData scenarioData, GameData gameData)
    {
        ArgumentNullException.ThrowIfNull(gameData);
        this.scenarioInfo = scenarioInfo;
        this.scenarioData = scenarioData;
        provinces = gameData.provinces;
        cities = gameData.cities;
        countries = gameData.countries;
        diplomacyData = gameData.diplomacyData;
    }

    /// <summary>The three texts of a scenario: header, templates and world.</summary>
    public static void ToJson(Scenario scenarioObject, out string info, out string data, out string scenario)
    {
        ArgumentNullException.ThrowIfNull(scenarioObject);
        if (scenarioObject.scenarioInfo is null)
            throw new ArgumentException("scenario.scenarioInfo is null");
        if (scenarioObject.scenarioData is null)
            throw new ArgumentException("scenario.scenarioData is null");
        info = ScenarioJson.Serialize(scenarioObject.scenarioInfo);
        data = ScenarioJson.Serialize(scenarioObject.scenarioData);
        scenario = ScenarioJson.Serialize(scenarioObject);
    }

    /// <summary>A new scenario parsed from its three texts, its header and templates put into the world record.</summary>
    public static Scenario FromJson(string info, string data, string scenario)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(scenario);
        var world = ScenarioJson.Deserialize<Scenario>(scenario);
        world.scenarioInfo = ScenarioJson.Deserialize<ScenarioInfo>(info);
        world.scenarioData = ScenarioJson.Deserialize<ScenarioData>(data);
        return world;
    }
}
