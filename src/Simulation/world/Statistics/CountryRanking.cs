using Quorvale;

namespace Quorvale.Statistics;

/// <summary>
/// Ranks the registered countries by one key, largest first, with an in-place exchange sort: each position is
/// swapped with every later one whose key is strictly greater. Ties come out in the order this procedure gives,
/// which the rankings keep on purpose.
/// </summary>
internal static class CountryRanking
{
    public static Country[] Rank<TKey>(CountrySystem countrySystem, Func<Country, TKey> key) where TKey : IComparable<TKey>
    {
        var countries = new Country[countrySystem.Countries.Count];
        int index = 0;
        foreach (Country country in countrySystem.Countries.Values)
            countries[index++] = country;
        for (int j = 0; j < countries.Length - 1; j++)
        {
            for (int k = j + 1; k < countries.Length; k++)
            {
                if (key(countries[j]).CompareTo(key(countries[k])) < 0)
                    (countries[j], countries[k]) = (countries[k], countries[j]);
            }
        }
        return countries;
    }
}
