using Quorvale.Engine.Composition;

namespace Quorvale;

/// <summary>The registry of the live countries by ID, enumerated in registration order.</summary>
public class CountrySystem : IInitializable, IDisposable
{
    internal const string AlreadyExistsMessage = "CountrySystem is already exist";

    private readonly OrderedDictionary<string, Country> countries = new(StringComparer.Ordinal);
    private Country[]? _inOrder;

    public static CountrySystem? Instance { get; private set; }

    public event OnValueChange<Country>? CountryAdded;

    public event OnValueChange<Country>? CountryRemoved;

    public IReadOnlyDictionary<string, Country> Countries => countries;

    /// <summary>
    /// The registered countries in registration order, as one array kept until the next registration or removal,
    /// so that the same object means an unchanged registry. Walking it is far cheaper than walking the dictionary.
    /// </summary>
    public IReadOnlyList<Country> InOrder => _inOrder ??= [.. countries.Values];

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
        _inOrder = null;
        CountryAdded?.Invoke(country);
    }

    /// <summary>Removes the country if present and announces the removal in every case.</summary>
    public void Remove(Country country)
    {
        if (countries.Remove(country.ID))
            _inOrder = null;
        CountryRemoved?.Invoke(country);
    }
}
