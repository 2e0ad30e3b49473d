namespace Quorvale;

/// <summary>Builds a country from its record and registers it; deleting unregisters it first.</summary>
public class InGameCountryFactory : CountryFactory
{
    private readonly CountrySystem _countries;
    private readonly CitySystem _cities;

    public InGameCountryFactory(CountrySystem countries, CitySystem cities)
    {
        _countries = countries;
        _cities = cities;
    }

    public override Country Create(CountryData data)
    {
        var country = new Country(data, _cities);
        _countries.Add(country);
        country.OnCreated(_countries);
        return country;
    }

    public override void Delete(Country country)
    {
        _countries.Remove(country);
        country.OnDeleted();
    }
}
