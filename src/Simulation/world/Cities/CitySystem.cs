using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>The registry of the live cities by ID, enumerated in registration order.</summary>
public class CitySystem : IInitializable, IDisposable
{
    private readonly OrderedDictionary<string, City> cities = new(StringComparer.Ordinal);

    public static CitySystem? Instance { get; private set; }

    public event OnValueChange<City>? CityAdded;

    public event OnValueChange<City>? CityRemoved;

    public IReadOnlyDictionary<string, City> Cities => cities;

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(CountrySystem.AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>Registers the city; an ID already present fails and registers nothing.</summary>
    public void Add(City city)
    {
        cities.Add(city.ID, city);
        CityAdded?.Invoke(city);
    }

    /// <summary>Removes the city if present and announces the removal in every case.</summary>
    public void Remove(City city)
    {
        cities.Remove(city.ID);
        CityRemoved?.Invoke(city);
    }
}
