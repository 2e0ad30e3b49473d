using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>The registry of the live countries by ID, enumerated in registration order.</summary>
public class CountrySystem : IInitializable, IDisposable
{
    internal const string AlreadyExistsMessage = "CountrySystem is already exist";

    private readonly OrderedDictionary<string, Country> countries = new(StringComparer.Ordinal);

    public static CountrySystem? Instance { get; private set; }

    public event OnValueChange<Country>? CountryAdded;

    public event OnValueChange<Country>? CountryRemoved;

    public IReadOnlyDictionary<string, Country> Countries => countries;

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>Registers the country; an ID already present fails and registers nothing.</summary>
    public void Add(Country country)
    {
        countries.Add(country.ID, country);
        CountryAdded?.Invoke(country);
    }

    /// <summary>Removes the country if present and announces the removal in every case.</summary>
    public void Remove(Country country)
    {
        countries.Remove(country.ID);
        CountryRemoved?.Invoke(country);
    }
}
