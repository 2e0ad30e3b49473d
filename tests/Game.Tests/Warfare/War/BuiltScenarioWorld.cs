using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.HeadlessWar;

using Scenario = Quorvale.Scenario;

/// <summary>Builds the world of the packaged built-in scenario into a <see cref="WarfareWorld"/>.</summary>
public static class BuiltScenarioWorld
{
    public const string Name = "1934_ww2_EUNA";

    /// <summary>
    /// Registers the scenario's templates, countries (each with its prototype in the resource buffer), cities and
    /// provinces, in the scenario's order, then starts the game led by <paramref name="playerID"/>.
    /// </summary>
    public static void Load(WarfareWorld world, string playerID)
    {
        Scenario scenario = Read();
        foreach (BuildingTemplate template in scenario.scenarioData!.buildingTemplates)
            world.Templates.buildings[template.ID] = template;
        world.Templates.divisions.Clear();
        foreach (SerializableDictionaryElement<string, DivisionTemplate> entry in scenario.scenarioData.divisionTemplates)
            world.Templates.divisions[entry.Key] = entry.Value;

        foreach (CountryData data in scenario.countries)
        {
            Country country = world.CountryFactory.Create(data);
            string prototypeID = ProtoCountry.GetID(country);
            if (!Global.Buffer.ProtoCountries.Contain(prototypeID))
                Global.Buffer.ProtoCountries[prototypeID] = new ProtoCountry(prototypeID, country.Ideology.Type, Global.Buffer);
        }
        foreach (CityData data in scenario.cities)
            world.CityFactory.Create(data);
        foreach (ProvinceData data in scenario.provinces)
            world.AddProvince(data);
        world.StartGame(world.Country(playerID));
    }

    private static Scenario Read()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "scenarios", Name);
        return Scenario.FromJson(
            File.ReadAllText(Path.Combine(folder, "header.json")),
            File.ReadAllText(Path.Combine(folder, "data.json")),
            File.ReadAllText(Path.Combine(folder, "world.json")));
    }
}
