
namespace Quorvale;

/// <summary>
/// Builds a city from its record, registers it and appends it to its owner's cities (which starts the owner's
/// statistics on it); deleting reverses that.
/// </summary>
public class InGameCityFactory : CityFactory
{
    private readonly CountrySystem _countries;
    private readonly CitySystem _cities;
    private readonly IProvinceLookup _provinces;
    private readonly TemplateSystem _templates;
    private readonly ModDictionary<ProtoCountry> _prototypes;

    public InGameCityFactory(CountrySystem countries, CitySystem cities, IProvinceLookup provinces, TemplateSystem templates,
        ModBuffer resources)
    {
        _prototypes = resources.ProtoCountries;
        _countries = countries;
        _cities = cities;
        _provinces = provinces;
        _templates = templates;
    }

    public override City Create(CityData data)
    {
        var city = new City(data, _countries, _prototypes, _templates, _provinces);
        _cities.Add(city);
        city.Owner.Country.Cities.Add(city);
        city.OnCreated(_countries);
        return city;
    }

    public override void Delete(City city)
    {
        city.Owner.Country.Cities.Remove(city);
        _cities.Remove(city);
        city.OnDeleted();
    }
}
