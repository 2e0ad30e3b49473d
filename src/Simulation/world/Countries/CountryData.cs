/*
 * Carries a country between its live form and its saved form as plain public fields. The Country
 * constructor reads a record to build the live object, and the constructors taking a Country fill
 * a record from one. Both of these go through one shared copying method and differ only in where
 * the division records come from.
 */
namespace Quorvale;

/// <summary>
/// The saved form of a country. The economic and military objects are shared with the live country;
/// <c>isCapitalFree</c> and <c>citiesID</c> are written for readers of the file but not read back.
/// </summary>
[Serializable]
public class CountryData
{
    public string countryID = string.Empty;
    public RgbaColor color;
    public Vector2Int politicalCoordinates;
    public bool isCapitalFree = true;
    public string capitalID = string.Empty;
    /// <summary>
    /// Empty means that the capital is free; Country.CapitalInfo treats null and empty alike, so
    /// writing null as empty loses nothing.
    /// </summary>
    public string tempCapitalID = string.Empty;
    public long money;
    public float taxRate;
    public int stabillity;
    public int warSupport;
    public float interventionism;
    public float authoritarianism;
    public float conscriptionRate;
    public Demography demography = new();
    public Research research = new();
    public Depot depot = new();
    public Production production = new();
    public AirBase airBase = new();
    public ShipBase shipBase = new();
    public List<string> citiesID = [];
    public List<Army> armyGroup = [];
    public List<Landing> landings = [];
    public SerializableDictionary<string, Relation> relations = new();
    public List<DivisionData> divisions = [];

    /// <summary>
    /// Leaves the collections and shared objects at their non-null initial values, so a blank
    /// record can be filled field by field.
    /// </summary>
    public CountryData()
    {
    }

    /// <summary>A fresh record of a live country, for saving.</summary>
    public CountryData(Country country)
    {
        TakeAllButDivisions(country);
        divisions = DivisionExtensions.SerializeData(country.Divisions);
    }

    /// <summary>The same record holding <paramref name="divisions"/> as its division records, which the caller fills.</summary>
    public CountryData(Country country, List<DivisionData> divisions)
    {
        TakeAllButDivisions(country);
        // The list is kept by reference, so the caller may fill it before or after this call.
        this.divisions = divisions;
    }

    private void TakeAllButDivisions(Country country)
    {
        countryID = country.ID;
        color = country.Color;
        politicalCoordinates = country.Ideology.Coordinate;
        isCapitalFree = country.Capital.IsCapitalFree;
        capitalID = country.Capital.ID;
        tempCapitalID = country.Capital.TempCapitalID ?? string.Empty;
        money = country.Wallet.Money;
        Country.InternalAffairsManager affairs = country.InternalAffairs;
        taxRate = affairs.TaxRate.Value;
        stabillity = affairs.Stability.Value;
        warSupport = affairs.WarSupport.Value;
        interventionism = affairs.Interventionism.Value;
        authoritarianism = affairs.Authoritarianism.Value;
        // The live rate is a decimal and loading converts the float back with at most 7
        // significant digits: 0.05 returns as 0.05, but 0.12345678 returns as 0.1234568.
        conscriptionRate = (float)affairs.ConscriptionRate.Value;
        // These are references, not snapshots: changes the live country makes to them before the
        // record is written show up in it, while the plain values above stay as they were read.
        demography = country.demography;
        research = country.research;
        depot = country.depot;
        production = country.production;
        airBase = country.airBase;
        shipBase = country.shipBase;
        IReadOnlyList<City> cities = country.Cities.Values;
        citiesID = new List<string>(cities.Count);
        for (int i = 0; i < cities.Count; i++)
            citiesID.Add(cities[i].ID);
        armyGroup = country.ArmyGroup;
        landings = country.landings;
        relations = new SerializableDictionary<string, Relation>(country.Relations);
    }
}
