using System.Runtime.ExceptionServices;
using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// Copies a captured game record so that it shares nothing the game goes on changing, as one structural copy of the
/// whole record would, but in parts side by side: the countries, the cities and the map's province records. The
/// copies only read the captured records and what they reach, and the game thread waits for all of them, so nothing
/// changes under them. The division records of the countries are not copied: the capture made them for this record
/// alone, and they hold only values.
/// </summary>
internal static class CapturedRecordCopy
{
    // City records are values; they are copied a list of them at a time.
    private const int CityParts = 8;

    public static GameData Of(GameData live)
    {
        ProvinceData[] provinces = live.provinces;
        List<CountryData> countries = live.countries;
        List<CityData> cities = live.cities;
        live.provinces = [];
        live.countries = [];
        live.cities = [];
        GameData copy;
        var countryCopies = new CountryData[countries.Count];
        var cityCopies = new List<CityData>[CityParts];
        var provinceCopies = new ProvinceData[provinces.Length];
        try
        {
            copy = SavedRecordCopy.Of(live);
            Parallel.Invoke(
                () => Parallel.For(0, countries.Count, i => countryCopies[i] = WithoutItsDivisions(countries[i])),
                () => Parallel.For(0, CityParts, part => cityCopies[part] = SavedRecordCopy.Of(Part(cities, part))),
                () =>
                {
                    for (int i = 0; i < provinces.Length; i++)
                        provinceCopies[i] = provinces[i].Snapshot();
                });
        }
        catch (AggregateException failure) when (failure.InnerExceptions.Count > 0)
        {
            ExceptionDispatchInfo.Throw(failure.Flatten().InnerExceptions[0]);
            throw;
        }
        finally
        {
            live.provinces = provinces;
            live.countries = countries;
            live.cities = cities;
        }
        copy.provinces = provinceCopies;
        copy.countries = [.. countryCopies];
        copy.cities = new List<CityData>(cities.Count);
        foreach (List<CityData> part in cityCopies)
            copy.cities.AddRange(part);
        return copy;
    }

    private static List<CityData> Part(List<CityData> cities, int part)
    {
        int start = cities.Count * part / CityParts;
        int end = cities.Count * (part + 1) / CityParts;
        return cities.GetRange(start, end - start);
    }

    private static CountryData WithoutItsDivisions(CountryData country)
    {
        List<DivisionData> divisions = country.divisions;
        country.divisions = [];
        try
        {
            CountryData copy = SavedRecordCopy.Of(country);
            copy.divisions = divisions;
            return copy;
        }
        finally
        {
            country.divisions = divisions;
        }
    }
}
