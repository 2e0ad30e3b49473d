using System.Runtime.CompilerServices;
using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// Copies a captured game record so that it shares nothing the game goes on changing, as one structural copy of the
/// whole record would, in four parts: the countries, the cities, the map's province records and the rest. The division
/// records of the countries and their lists of city IDs are not copied: the capture made them for this record alone,
/// and they hold only values (in a world of thousands of divisions they are most of it). The province records,
/// values only, are copied directly; so are the city records, but for the conscripts, the one thing of the live city
/// each holds. The captured record is left as it was.
/// </summary>
internal static class CapturedRecordCopy
{
    /// <param name="spareProvinces">Province snapshots of an earlier copy that nothing reads any more, taken again
    /// when the map has as many provinces.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static GameData Of(GameData live, ProvinceData[]? spareProvinces = null)
    {
        ProvinceData[] provinces = live.provinces;
        List<CountryData> countries = live.countries;
        live.provinces = [];
        live.countries = [];
        List<CityData> cities = live.cities;
        live.cities = [];
        GameData copy;
        try
        {
            copy = SavedRecordCopy.Of(live);
        }
        finally
        {
            live.provinces = provinces;
            live.countries = countries;
            live.cities = cities;
        }
        copy.cities = new List<CityData>(cities.Count);
        foreach (CityData city in cities)
            copy.cities.Add(CopyOf(city));
        copy.countries = new List<CountryData>(countries.Count);
        foreach (CountryData country in countries)
            copy.countries.Add(WithoutItsDivisions(country));
        if (spareProvinces is not null && spareProvinces.Length == provinces.Length && provinces.Length > 0)
        {
            for (int i = 0; i < provinces.Length; i++)
                spareProvinces[i].SetTo(provinces[i]);
            copy.provinces = spareProvinces;
            return copy;
        }
        copy.provinces = new ProvinceData[provinces.Length];
        for (int i = 0; i < provinces.Length; i++)
            copy.provinces[i] = provinces[i].Snapshot();
        return copy;
    }

    // A city record's own values are copied with the struct. Of what it holds by reference, the capture made the
    // internal affairs and the building records for this record alone, of values only; the conscripts are the live
    // city's list.
    internal static CityData CopyOf(CityData city)
    {
        CityData copy = city;
        copy.conscripts = SavedRecordCopy.Of(city.conscripts);
        return copy;
    }

    internal static CountryData WithoutItsDivisions(CountryData country)
    {
        List<DivisionData> divisions = country.divisions;
        SerializableDictionary<string, Relation> relations = country.relations;
        List<string> cities = country.citiesID;
        country.divisions = [];
        country.relations = new();
        country.citiesID = [];
        try
        {
            CountryData copy = SavedRecordCopy.Of(country);
            copy.divisions = divisions;
            copy.relations = CopyOf(relations);
            copy.citiesID = cities;
            return copy;
        }
        finally
        {
            country.divisions = divisions;
            country.relations = relations;
            country.citiesID = cities;
        }
    }

    // A country has a relation to every other one, so the relations are most of the records to copy; the capture made
    // the map and its elements, only the relations in it are the live country's.
    internal static SerializableDictionary<string, Relation> CopyOf(SerializableDictionary<string, Relation> relations)
    {
        if (relations is null)
            return null!;
        IReadOnlyList<SerializableDictionaryElement<string, Relation>> elements = relations.Elements;
        var pairs = new KeyValuePair<string, Relation>[elements.Count];
        for (int i = 0; i < pairs.Length; i++)
            pairs[i] = new KeyValuePair<string, Relation>(elements[i].Key, CopyOf(elements[i].Value));
        return new SerializableDictionary<string, Relation>(pairs);
    }

    private static Relation CopyOf(Relation relation) => relation is null
        ? null!
        : new Relation
        {
            level = relation.level,
            currentTask = relation.currentTask is { } task ? new DiplomaticTask { Type = task.Type, endStep = task.endStep } : null!,
        };
}
