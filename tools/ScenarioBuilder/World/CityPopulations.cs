using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// A city stands for its region: the people of a territory (an owner's home, or a colony or mandate listed apart)
/// are shared out over the territory's cities by the square root of each city's own population, so a capital
/// holds more than a port town without taking the whole country. Shares are rounded to thousands; the rest of
/// the rounding goes to the largest city, so a territory's cities hold exactly its people.
/// </summary>
public static class CityPopulations
{
    private const long Rounding = 1000;

    public static IReadOnlyDictionary<PlacedCity, long> Split(WorldMap map, IReadOnlyList<PlacedCity> cities,
        IReadOnlyDictionary<string, CountryEconomy> economies)
    {
        var result = new Dictionary<PlacedCity, long>();
        foreach (var owner in cities.GroupBy(c => c.Owner, StringComparer.Ordinal))
        {
            var economy = economies[owner.Key];
            var pools = owner.GroupBy(c => PoolOf(map, c, economy), StringComparer.Ordinal).ToList();
            foreach (string territory in economy.Territories.Keys)
            {
                if (pools.All(p => p.Key != territory))
                    throw new InvalidDataException($"{owner.Key}: the territory {territory} has no city on the map.");
            }
            foreach (var pool in pools)
                Share(pool.ToList(), economy.WorkforceOf(pool.Key).Population, result);
        }
        return result;
    }

    /// <summary>The territory whose people a city holds: its tile's label when the owner lists it apart, else home.</summary>
    public static string? TerritoryOf(WorldMap map, PlacedCity city, CountryEconomy economy)
    {
        string? label = map[city.Cell].Territory;
        return label is not null && economy.Territories.ContainsKey(label) ? label : null;
    }

    // Grouping needs a key; home is the empty label.
    private static string PoolOf(WorldMap map, PlacedCity city, CountryEconomy economy) => TerritoryOf(map, city, economy) ?? string.Empty;

    private static void Share(List<PlacedCity> cities, long people, Dictionary<PlacedCity, long> result)
    {
        var ordered = cities.OrderByDescending(c => c.Candidate.Population).ThenBy(c => c.Candidate.Name, StringComparer.Ordinal).ToList();
        double total = ordered.Sum(c => Math.Sqrt(c.Candidate.Population));
        long given = 0;
        foreach (var city in ordered.Skip(1))
        {
            long share = (long)Math.Round(people * Math.Sqrt(city.Candidate.Population) / total / Rounding) * Rounding;
            result[city] = share;
            given += share;
        }
        result[ordered[0]] = people - given;
    }
}
