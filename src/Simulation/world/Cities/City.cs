using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// A city on one province, owned by one country at a time: its people, buildings, building project, conscripts,
/// local conscription rate and its internal affairs under occupation. Built from its saved record and registered
/// by ID; occupation moves it between owners.
/// </summary>
public partial class City : IEquatable<City>
{
    private readonly IProvinceLookup _provinces;
    private readonly RegisteredLifetime _lifetime;
    private Province? _province;

    /// <summary>
    /// A city of the record whose people's countries are the <paramref name="prototypes"/> and whose buildings look
    /// their templates up in <paramref name="templates"/>.
    /// </summary>
    public City(CityData data, CountrySystem countries, ModDictionary<ProtoCountry> prototypes, TemplateSystem templates,
        IProvinceLookup? provinces = null)
    {
        _provinces = provinces ?? NoProvinces.Instance;
        _lifetime = new RegisteredLifetime(OnCountryAdded, OnCountryRemoved);
        ID = data.cityID;
        Owner = new CityOwner(data.ownerCountryID, countries);
        Coordinate = data.coordinate;
        Type = data.type;
        Stats = new Statistics(this);
        Demography = new DemographyManager(this, data.population, data.workers, data.soldiers);
        Conscription = new CityConscription(this, data.localConscriptionRate);
        InternalAffairs = new InternalAffairsManager(data.internalAffairs, countries, prototypes);
        Conscripts = data.conscripts;
        BuildingProject = new BuildingProjectWrapper(this, data.buildingProject);
        Buildings = new BuildingContainer(this, data.buildings, templates);
    }

    public delegate void TypeChangedHandler(City city, CityType type);

    /// <summary>Raised after the city is registered; starts its statistics and demography subscriptions.</summary>
    public event Handle? Created { add => _lifetime.Created += value; remove => _lifetime.Created -= value; }

    /// <summary>Raised when the city is being deleted; every subscription of the city ends right after.</summary>
    public event Handle? Deleted { add => _lifetime.Deleted += value; remove => _lifetime.Deleted -= value; }

    public event TypeChangedHandler? TypeChanged;

    public CityType Type { get; private set; }

    public string ID { get; }

    public CityOwner Owner { get; }

    public Vector2Int Coordinate { get; }

    public Statistics Stats { get; }

    public DemographyManager Demography { get; }

    public CityConscription Conscription { get; }

    public InternalAffairsManager InternalAffairs { get; }

    /// <summary>Divisions in training here; the same list object as the record's.</summary>
    public List<Conscript> Conscripts { get; }

    public BuildingProjectWrapper BuildingProject { get; }

    public BuildingContainer Buildings { get; }

    public string Name => Global.Buffer.Translations[ID];

    /// <summary>The province under the city, looked up on first use and kept once found.</summary>
    public Province? Province => _province ??= _provinces.GetProvince(Coordinate);

    /// <summary>What the city and its parts listen to from creation; released at deletion.</summary>
    internal Subscriptions Subscriptions => _lifetime.Subscriptions;

    public void ChangeType(CityType type)
    {
        Type = type;
        TypeChanged?.Invoke(this, type);
    }

    /// <summary>Called by the factory after registration: follows the country registry for claims.</summary>
    public void OnCreated(CountrySystem registry) => _lifetime.OnCreated(registry);

    public void OnDeleted() => _lifetime.OnDeleted();

    private void OnCountryAdded(Country country)
    {
        if (InternalAffairs.OriginalOwner.Value.IsEnoughKinship(country, kinshipIndex.Absolute))
            InternalAffairs.Claims.Add(country);
    }

    private void OnCountryRemoved(Country country)
    {
        if (InternalAffairs.Claims.Contains(country))
            InternalAffairs.Claims.Remove(country);
    }

    public static bool Compare(City? a, City? b) => a is not null && b is not null && a.Equals(b);

    public bool Equals(City? other) => other is not null && string.Equals(ID, other.ID, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as City);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(ID);

    public override string ToString() => ID;
}
