using System.Runtime.CompilerServices;
using Quorvale;

namespace Quorvale.Statistics;

/// <summary>
/// Ranks the registered countries by one key, largest first, with an in-place exchange sort: each position is
/// swapped with every later one whose key is strictly greater. Ties come out in the order this procedure gives,
/// which the rankings keep on purpose. Each country's key is read once per ranking and travels with it.
/// </summary>
internal static class CountryRanking
{
    public static Country[] Rank<TKey>(CountrySystem countrySystem, Func<Country, TKey> key) where TKey : IComparable<TKey>
    {
        IReadOnlyList<Country> registry = countrySystem.InOrder;
        int count = registry.Count;
        var countries = new Country[count];
        TKey[] keys = count == 0 ? [] : new TKey[count];
        for (int i = 0; i < count; i++)
        {
            countries[i] = registry[i];
            keys[i] = key(registry[i]);
        }
        return ExchangeSort(countries, keys);
    }

    /// <summary>Sorts both arrays in place by the keys, largest first, and returns the countries.</summary>
    // Compiled optimised from the first call: a month turn runs it thousands of times in one step, where the
    // tiered code was measured several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Country[] ExchangeSort<TKey>(Country[] countries, TKey[] keys) where TKey : IComparable<TKey>
    {
        int count = countries.Length;
        for (int j = 0; j < count - 1; j++)
        {
            TKey held = keys[j];
            for (int k = j + 1; k < count; k++)
            {
                if (held.CompareTo(keys[k]) < 0)
                {
                    (countries[j], countries[k]) = (countries[k], countries[j]);
                    (held, keys[k]) = (keys[k], held);
                }
            }
            keys[j] = held;
        }
        return countries;
    }
}
