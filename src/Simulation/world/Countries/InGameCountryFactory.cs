namespace Quorvale;

/// <summary>Builds a country from its record and registers it; deleting unregisters it first.</summary>
public class InGameCountryFactory : CountryFactory
{
    private readonly CountrySystem _countries;
    private readonly CitySystem _cities;
    private readonly INotifications _notifications;
    private readonly ArmyServices? _armies;
    private readonly CountryRelationSystem? _relations;

    /// <summary>A factory whose countries' saved armies get no services, so they take no orders.</summary>
    public InGameCountryFactory(CountrySystem countries, CitySystem cities, INotifications notifications)
        : this(countries, cities, notifications, null)
    {
    }

    public InGameCountryFactory(CountrySystem countries, CitySystem cities, INotifications notifications, ArmyServices? armies)
        : this(countries, cities, notifications, armies, null)
    {
    }

    /// <summary>A factory whose countries cancel their tasks towards a country that leaves through
    /// <paramref name="relations"/>.</summary>
    public InGameCountryFactory(CountrySystem countries, CitySystem cities, INotifications notifications, ArmyServices? armies,
        CountryRelationSystem? relations)
    {
        _relations = relations;
        _countries = countries;
        _cities = cities;
        _notifications = notifications;
        _armies = armies;
    }

    public override Country Create(CountryData data)
    {
        var country = new Country(data, _cities) { RelationSystem = _relations };
        // Saved armies come back without services; they tell the player through the scene's notifications.
        foreach (Army army in country.ArmyGroup)
        {
            army.Notifications = _notifications;
            army.Services = _armies;
        }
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
