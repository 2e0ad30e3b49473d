using System.Text.Json;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>
/// The 1934 figures of one owner: its people (home territory and the colonies or mandates listed apart), how they
/// work, its politics and its armed forces. Shares are fractions; stability and war support run 0..1000.
/// </summary>
public sealed record CountryEconomy(
    string Tag,
    Workforce Home,
    IReadOnlyDictionary<string, Workforce> Territories,
    Vector2Int Coordinates,
    double Military,
    double Science,
    int Stability,
    int WarSupport,
    double Conscription,
    double Army,
    double Navy,
    IReadOnlyDictionary<string, int> Divisions,
    int Aircraft,
    int Ships)
{
    /// <summary>The workforce of the territory labelled <paramref name="territory"/>, or of the home territory.</summary>
    public Workforce WorkforceOf(string? territory) =>
        territory is not null && Territories.TryGetValue(territory, out var workforce) ? workforce : Home;

    public static IReadOnlyDictionary<string, CountryEconomy> Load(JsonElement countries)
    {
        var result = new SortedDictionary<string, CountryEconomy>(StringComparer.Ordinal);
        foreach (var c in countries.EnumerateObject())
        {
            var v = c.Value;
            var territories = new SortedDictionary<string, Workforce>(StringComparer.Ordinal);
            if (v.TryGetProperty("territories", out var list))
            {
                foreach (var t in list.EnumerateObject())
                    territories[t.Name] = Workforce.Read(t.Value, $"{c.Name} {t.Name}");
            }
            var coordinates = v.GetProperty("coordinates");
            result[c.Name] = new CountryEconomy(
                c.Name,
                Workforce.Read(v, c.Name),
                territories,
                new Vector2Int(coordinates[0].GetInt32(), coordinates[1].GetInt32()),
                Share(v, "military", c.Name),
                Share(v, "science", c.Name),
                v.GetProperty("stability").GetInt32(),
                v.GetProperty("warSupport").GetInt32(),
                Share(v, "conscription", c.Name),
                v.GetProperty("army").GetDouble(),
                v.GetProperty("navy").GetDouble(),
                v.GetProperty("divisions").EnumerateObject().ToDictionary(d => d.Name, d => d.Value.GetInt32(), StringComparer.Ordinal),
                v.GetProperty("aircraft").GetInt32(),
                v.GetProperty("ships").GetInt32());
        }
        return result;
    }

    internal static double Share(JsonElement element, string name, string owner)
    {
        double value = element.GetProperty(name).GetDouble();
        return value is >= 0 and <= 1 ? value : throw new InvalidDataException($"{owner}: {name} {value} is not a share between 0 and 1.");
    }
}

/// <summary>People of a territory: how many, the share working in buildings and the output of a building.</summary>
public sealed record Workforce(long Population, double Industry, double Efficiency)
{
    public static Workforce Read(JsonElement element, string owner) => new(
        element.GetProperty("population").GetInt64(),
        CountryEconomy.Share(element, "industry", owner),
        element.GetProperty("efficiency").GetDouble());
}
