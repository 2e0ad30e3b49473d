using System.Text.Json;

namespace Quorvale.ScenarioBuilder.Data;

/// <summary>
/// The rules that shape every country and city alike: the share of free workers, the social spending, the money
/// in the treasury, the support of the own ideology, the size of a medium city, and the shares of investment,
/// research and production by template ID (research sections by their saved key).
/// </summary>
public sealed record EconomyRules(
    double FreeWorkers,
    float SocialSpendings,
    double TreasuryYearsOfTaxes,
    float OwnIdeologySupport,
    long MediumCityPopulation,
    IReadOnlyDictionary<string, float> InvestmentShares,
    IReadOnlyDictionary<string, float> ResearchSections,
    IReadOnlyDictionary<string, float> DivisionResearch,
    IReadOnlyDictionary<string, float> TransportResearch,
    IReadOnlyDictionary<string, float> Production)
{
    public static EconomyRules Load(JsonElement rules) => new(
        CountryEconomy.Share(rules, "freeWorkers", "rules"),
        (float)CountryEconomy.Share(rules, "socialSpendings", "rules"),
        rules.GetProperty("treasuryYearsOfTaxes").GetDouble(),
        (float)CountryEconomy.Share(rules, "ownIdeologySupport", "rules"),
        rules.GetProperty("mediumCityPopulation").GetInt64(),
        Shares(rules, "investmentShares"),
        Shares(rules, "researchSections"),
        Shares(rules, "divisionResearch"),
        Shares(rules, "transportResearch"),
        Shares(rules, "production"));

    // Kept in the file's order: the records list their entries in it.
    private static IReadOnlyDictionary<string, float> Shares(JsonElement rules, string name)
    {
        var shares = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        foreach (var share in rules.GetProperty(name).EnumerateObject())
            shares.Add(share.Name, (float)CountryEconomy.Share(rules.GetProperty(name), share.Name, name));
        return shares;
    }
}

/// <summary>The economy file: its rules and the figures of every owner.</summary>
public sealed record EconomyData(EconomyRules Rules, IReadOnlyDictionary<string, CountryEconomy> Countries)
{
    public static EconomyData Load(string path)
    {
        using var document = JsonData.Open(path);
        var root = document.RootElement;
        return new EconomyData(EconomyRules.Load(root.GetProperty("rules")), CountryEconomy.Load(root.GetProperty("countries")));
    }
}
