using Quorvale.AI.Cache;
using Quorvale.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Ideologies;

namespace Quorvale;

/// <summary>
/// One power of the world, built from its saved record and registered by ID. The economic and military records
/// (demography, research, depot, production, bases) are shared with the record it was built from: they are both
/// live state and saved form. Cities, provinces and ports are filled by the rules that own them.
/// </summary>
public partial class Country : IEquatable<Country>
{
    private readonly CitySystem _cities;
    private readonly RegisteredLifetime _lifetime;

    public Country(CountryData data, CitySystem cities)
    {
        _cities = cities;
        _lifetime = new RegisteredLifetime(OnCountryAdded, OnCountryRemoved);
        ID = data.countryID;
        Color = data.color;
        Ideology = new Ideology(data.politicalCoordinates);
        Capital = new CapitalInfo(this, data.capitalID, data.tempCapitalID);
        InternalAffairs = new InternalAffairsManager(this, data);
        Stats = new Statistics(this);
        Wallet = new Wallet(data.money);
        demography = data.demography;
        research = data.research;
        depot = data.depot;
        production = data.production;
        airBase = data.airBase;
        shipBase = data.shipBase;
        Cities = new ReactiveList<City>();
        provinces = new ReactiveList<Province>();
        ports = new ReactiveList<Province>();
        ArmyGroup = new ReactiveList<Army>(data.armyGroup);
        landings = new ReactiveList<Landing>(data.landings);
        Relations = data.relations.ToDictionary();
        Divisions = new Dictionary<ulong, Division>();
        AICache = new CountryCache();
    }

    /// <summary>Raised once the country is registered; starts its statistics.</summary>
    public event Handle? Created { add => _lifetime.Created += value; remove => _lifetime.Created -= value; }

    /// <summary>Raised when the country is being deleted; every subscription of the country ends right after.</summary>
    public event Handle? Deleted { add => _lifetime.Deleted += value; remove => _lifetime.Deleted -= value; }

    public string ID { get; }

    public RgbaColor Color { get; set; }

    public Ideology Ideology { get; }

    public CapitalInfo Capital { get; }

    public InternalAffairsManager InternalAffairs { get; }

    public Statistics Stats { get; }

    public Wallet Wallet { get; }

    public readonly Demography demography;
    public readonly Research research;
    public readonly Depot depot;
    public readonly Production production;
    public readonly AirBase airBase;
    public readonly ShipBase shipBase;

    /// <summary>The cities the country owns, in the order they came to it.</summary>
    public ReactiveList<City> Cities { get; }

    public ReactiveList<Army> ArmyGroup { get; }

    public readonly ReactiveList<Landing> landings;
    public readonly ReactiveList<Province> provinces;
    public readonly ReactiveList<Province> ports;

    /// <summary>This country's relation to each other country, by the other country's ID.</summary>
    public Dictionary<string, Relation> Relations { get; }

    /// <summary>The service whose tasks on this country's relations end when their target leaves the world; not
    /// saved, handed over by whoever builds the country. Without one nothing is cancelled or announced.</summary>
    public CountryRelationSystem? RelationSystem { get; set; }

    public Dictionary<ulong, Division> Divisions { get; }

    public CountryCache AICache { get; }

    public string Name => Global.Buffer.Translations[ID];

    public Texture? Flag => Global.Buffer.Textures[ID];

    /// <summary>The city registry the capital is looked up in.</summary>
    internal CitySystem CityRegistry => _cities;

    /// <summary>What the country and its parts listen to from creation; released at deletion.</summary>
    internal Subscriptions Subscriptions => _lifetime.Subscriptions;

    /// <summary>Called by the factory after registration: follows the registry and starts the statistics.</summary>
    public void OnCreated(CountrySystem registry) => _lifetime.OnCreated(registry);

    /// <summary>Called by the factory after the country left the registry.</summary>
    public void OnDeleted() => _lifetime.OnDeleted();

    private void OnCountryAdded(Country country)
    {
        if (Equals(country) || Relations.ContainsKey(country.ID))
            return;
        Relations.Add(country.ID, new Relation());
    }

    private void OnCountryRemoved(Country country)
    {
        if (Equals(country) || !Relations.ContainsKey(country.ID))
            return;
        RelationSystem?.CancelTask(this, country);
        Relations.Remove(country.ID);
    }

    public static bool Compare(Country? a, Country? b) => a is not null && b is not null && a.Equals(b);

    public bool Equals(Country? other) => other is not null && string.Equals(ID, other.ID, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as Country);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(ID);

    public override string ToString() => ID;
}
