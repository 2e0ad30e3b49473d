using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Builds the live world of a scenario: building templates, countries, cities, then provinces (each step needs
/// the ones before), and finally the current scenario model. A record that refers to something missing throws
/// and leaves the world half built. <see cref="Clear"/> removes such a world again.
/// </summary>
public sealed class ScenarioGenerator : Component
{
    private CountryGenerator? _country;
    private CityGenerator? _city;
    private ProvinceGenerator? _province;
    private TemplateSystem? _templates;
    private CountrySystem? _countries;
    private CitySystem? _cities;

    [Inject]
    public void Construct(CountryGenerator country, CityGenerator city, ProvinceGenerator province,
        TemplateSystem templates, CountrySystem countries, CitySystem cities)
    {
        _country = country;
        _city = city;
        _province = province;
        _templates = templates;
        _countries = countries;
        _cities = cities;
    }

    public void Generate(Scenario scenario)
    {
        ArgumentNullException.ThrowIfNull(scenario);
        var info = scenario.scenarioInfo ?? throw new ArgumentException("scenario.scenarioInfo is null");
        var data = scenario.scenarioData ?? throw new ArgumentException("scenario.scenarioData is null");
        foreach (var template in data.buildingTemplates)
            GenerateBuildingTemplate(template);
        GenerateCountries(scenario);
        foreach (var city in scenario.cities)
            CityGenerator.Generate(city);
        GenerateProvinces(scenario);
        Global.Scenario = new ScenarioModel(info);
    }

    public void Clear()
    {
        ClearBuildingTemplates();
        ClearProvinces();
        foreach (var city in Cities.Cities.Values.ToArray())
            CityGenerator.Clear(city);
        ClearCountries();
        Global.Scenario = null;
    }

    public void Regenerate(Scenario scenario)
    {
        Clear();
        Generate(scenario);
    }

    /// <summary>Adds one building template under its ID; a repeated ID throws.</summary>
    public void GenerateBuildingTemplate(BuildingTemplate item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Templates.buildings.Add(item.ID, item);
    }

    public void GenerateCountries(Scenario scenario)
    {
        foreach (var country in scenario.countries)
            CountryGenerator.Generate(country);
    }

    /// <summary>The map keeps the scenario's own province records, which the provinces then hold.</summary>
    public void GenerateProvinces(Scenario scenario)
    {
        PlayableTiles.provinces = scenario.provinces;
        foreach (var province in scenario.provinces)
            ProvinceGenerator.Generate(province);
    }

    public void ClearProvinces() => ProvinceGenerator.ClearAll();

    /// <summary>Empties the building templates; the military templates are replaced when a game starts.</summary>
    public void ClearBuildingTemplates() => Templates.buildings.Clear();

    public void ClearCountries()
    {
        foreach (var country in Countries.Countries.Values.ToArray())
            CountryGenerator.Clear(country);
    }

    private CountryGenerator CountryGenerator => _country ?? throw Missing(nameof(CountryGenerator));

    private CityGenerator CityGenerator => _city ?? throw Missing(nameof(CityGenerator));

    private ProvinceGenerator ProvinceGenerator => _province ?? throw Missing(nameof(ProvinceGenerator));

    private TemplateSystem Templates => _templates ?? throw Missing(nameof(TemplateSystem));

    private CountrySystem Countries => _countries ?? throw Missing(nameof(CountrySystem));

    private CitySystem Cities => _cities ?? throw Missing(nameof(CitySystem));

    private static InvalidOperationException Missing(string service) => new($"The scenario generator has no {service}.");
}
