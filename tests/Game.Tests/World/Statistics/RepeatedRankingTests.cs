/*
 * Checks RepeatedRanking, which is asked again and again about one changing registry, against
 * CountryRanking.ExchangeSort run from scratch on the same countries. The first test mutates keys
 * and membership at random for 600 rounds and compares after every round. The second checks that a
 * caller may overwrite a returned array without spoiling the next ranking. Both initialize the
 * city system and the registry first and dispose them in a finally block, so a failed assertion
 * does not leave them set up for the next test.
 */
using Quorvale.Statistics;

namespace Quorvale.Tests.World.Statistics;

/// <summary>A ranking asked for after every change gives what a fresh exchange sort gives, ties included.</summary>
[Collection("World statics")]
public sealed class RepeatedRankingTests
{
    [Theory]
    [InlineData(1, 12, 3)]    // ties everywhere: a moved key often meets another
    [InlineData(2, 38, 1000)] // hardly any ties: most changes keep the order
    [InlineData(3, 5, 2)]
    public void Every_ranking_after_single_and_multiple_changes_matches_a_fresh_sort(int seed, int count, int distinctKeys)
    {
        var cities = new CitySystem();
        var registry = new CountrySystem();
        cities.Initialize();
        registry.Initialize();
        try
        {
            // A fixed seed makes a failing sequence of rounds repeat exactly on the next run.
            var random = new Random(seed);
            var keys = new Dictionary<Country, int>();
            var countries = new List<Country>();
            int made = 0;
            Country Make()
            {
                // The number in the ID only grows, so a country that joins later never reuses the
                // ID of one that was removed.
                var country = new Country(new CountryData { countryID = "C" + made + "_Liberalism", capitalID = "C" + made + "_capital" }, cities);
                made++;
                // The key has to exist before the next ranking, because the ranking's key reader
                // indexes this dictionary and would throw for an unknown country.
                keys[country] = random.Next(distinctKeys);
                registry.Add(country);
                countries.Add(country);
                return country;
            }
            for (int i = 0; i < count; i++)
                Make();
            var ranking = new RepeatedRanking<int>(country => keys[country]);

            for (int round = 0; round < 600; round++)
            {
                // Values 5 to 19 change one key, and 3 changes nothing, so the same ranking is
                // asked for twice in a row. With one country left, 0 and 4 fall through to the
                // single key change, which keeps the list from ever becoming empty.
                int what = random.Next(20);
                if (what == 0 && countries.Count > 1)
                {
                    Country gone = countries[random.Next(countries.Count)];
                    countries.Remove(gone);
                    registry.Remove(gone);
                }
                else if (what == 1)
                {
                    Make();
                }
                else if (what == 4 && countries.Count > 1)
                {
                    // One leaves and one joins between two rankings: as many countries, not the same ones.
                    Country gone = countries[random.Next(countries.Count)];
                    countries.Remove(gone);
                    registry.Remove(gone);
                    Make();
                }
                else if (what == 2)
                {
                    // Two keys at once, as no notice gives, still sorts right.
                    keys[countries[random.Next(countries.Count)]] = random.Next(distinctKeys);
                    keys[countries[random.Next(countries.Count)]] = random.Next(distinctKeys);
                }
                else if (what != 3)
                {
                    keys[countries[random.Next(countries.Count)]] = random.Next(distinctKeys);
                }

                Country[] ranked = ranking.Rank(registry);

                // Read again each round because equal keys are settled by where the countries
                // stand in the registry, so the expected sort must start from the current order.
                Country[] registered = registry.Countries.Values.ToArray();
                Assert.Equal(CountryRanking.ExchangeSort(registered, registered.Select(country => keys[country]).ToArray()), ranked);
            }
        }
        finally
        {
            registry.Dispose();
            cities.Dispose();
        }
    }

    [Fact]
    public void Each_ranking_is_a_new_array_that_later_rankings_leave_alone()
    {
        var cities = new CitySystem();
        var registry = new CountrySystem();
        cities.Initialize();
        registry.Initialize();
        try
        {
            var a = new Country(new CountryData { countryID = "A_Liberalism", capitalID = "A_capital" }, cities);
            var b = new Country(new CountryData { countryID = "B_Liberalism", capitalID = "B_capital" }, cities);
            registry.Add(a);
            registry.Add(b);
            var keys = new Dictionary<Country, int> { [a] = 1, [b] = 2 };
            var ranking = new RepeatedRanking<int>(country => keys[country]);

            Country[] first = ranking.Rank(registry);
            // The first ranking is [b, a], so this write turns it into [a, a]. A ranking that
            // handed out its own stored array would then return the damaged order below.
            first[0] = a;
            Country[] second = ranking.Rank(registry);

            Assert.NotSame(first, second);
            Assert.Equal([b, a], second);
        }
        finally
        {
            registry.Dispose();
            cities.Dispose();
        }
    }
}
