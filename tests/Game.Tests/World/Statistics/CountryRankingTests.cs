/*
 * Compares CountryRanking.Rank with a plain exchange sort kept here as the reference, over random
 * keys with many, few or no ties. Each case fills a registry with countries, ranks them while
 * counting the key reads, and requires the same order and exactly one read per country.
 */
using Quorvale.Statistics;

namespace Quorvale.Tests.World.Statistics;

/// <summary>The ranking reads each key once yet gives exactly the exchange sort's order, ties included.</summary>
[Collection("World statics")]
public sealed class CountryRankingTests
{
    [Theory]
    [InlineData(1, 12, 1)]   // all equal
    [InlineData(2, 12, 2)]   // two values, ties everywhere
    [InlineData(3, 12, 4)]
    [InlineData(4, 40, 6)]
    [InlineData(5, 40, 1000)] // hardly any ties
    [InlineData(6, 1, 3)]
    [InlineData(7, 0, 3)]
    public void The_order_matches_the_exchange_sort_that_reads_keys_on_every_comparison(int seed, int count, int distinctKeys)
    {
        var cities = new CitySystem();
        var registry = new CountrySystem();
        cities.Initialize();
        registry.Initialize();
        try
        {
            var random = new Random(seed);
            var keys = new Dictionary<Country, int>();
            for (int i = 0; i < count; i++)
            {
                var country = new Country(new CountryData { countryID = "C" + i + "_Liberalism", capitalID = "C" + i + "_capital" }, cities);
                registry.Add(country);
                // The number of distinct keys controls the ties: with 1 every key is 0, and with
                // 1000 repeats are rare. The fixed seed makes each case repeatable.
                keys[country] = random.Next(distinctKeys);
            }
            int reads = 0;

            Country[] ranked = CountryRanking.Rank(registry, country => { reads++; return keys[country]; });

            Assert.Equal(ExchangeSortReadingKeysEachTime(registry, country => keys[country]), ranked);
            // The reference reads two keys per comparison, which for 40 countries is 780
            // comparisons and 1560 reads; the ranking may make only 40.
            Assert.Equal(count, reads);
        }
        finally
        {
            // Runs even when an assertion fails, and releases the registry before the city system
            // its countries were built with.
            registry.Dispose();
            cities.Dispose();
        }
    }

    /// <summary>
    /// Sorts from the highest key down, swapping only when the earlier key is strictly lower. The
    /// order of ties is not that of a stable sort: A1, B1, C2 first swaps A with C and ends as C2,
    /// B1, A1, where a stable sort would give C2, A1, B1. Changing the comparison or the loops
    /// changes the expected order.
    /// </summary>
    private static Country[] ExchangeSortReadingKeysEachTime(CountrySystem registry, Func<Country, int> key)
    {
        Country[] countries = registry.Countries.Values.ToArray();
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
