using Quorvale;

namespace Quorvale.Tests.BuiltInScenario;

/// <summary>
/// The live world of a scenario, built headless the way the world generation builds it: building templates, then
/// the countries and cities through the game's factories, then a province of every record, in its owner's
/// province list (and port list), linked to its city; the military templates as the second loading phase sets
/// them. The registries are the world's own; none is made the current one.
/// </summary>
public sealed class ScenarioWorld
{
    public ScenarioWorld(Scenario scenario)
    {
        ScenarioData data = scenario.scenarioData ?? throw new ArgumentException("The scenario has no templates.");
        Templates = new TemplateSystem();
        foreach (BuildingTemplate template in data.buildingTemplates)
            Templates.buildings.Add(template.ID, template);
        Templates.divisions = data.divisionTemplates.ToDictionary();
        Templates.aircraft = data.aircraft;
        Templates.ship = data.ship;

        Countries = new CountrySystem();
        Cities = new CitySystem();
        var countryFactory = new InGameCountryFactory(Countries, Cities, LoggingNotifications.Instance);
        var cityFactory = new InGameCityFactory(Countries, Cities, NoProvinces.Instance, Templates, Global.Buffer);
        foreach (CountryData country in scenario.countries)
            countryFactory.Create(country);
        foreach (CityData city in scenario.cities)
            cityFactory.Create(city);
        var cityAt = Cities.Cities.Values.ToDictionary(city => city.Coordinate);
        foreach (ProvinceData record in scenario.provinces)
        {
            Country owner = Countries.Countries[record.CountryID];
            var province = new Province(record, owner);
            owner.provinces.Add(province);
            if (record.Building == ProvinceBuilding.Port)
                owner.ports.Add(province);
            if (record.Type == DecorType.City)
                province.AttachCity(cityAt[record.Coordinate]);
            Provinces.Add(record.Coordinate, province);
        }
    }

    public TemplateSystem Templates { get; }

    public CountrySystem Countries { get; }

    public CitySystem Cities { get; }

    public Dictionary<Vector2Int, Province> Provinces { get; } = [];

    public Country Country(string id) => Countries.Countries[id];
}
