using Quorvale.ScenarioBuilder.Data;
using Quorvale.ScenarioBuilder.Map;

namespace Quorvale.ScenarioBuilder.World;

/// <summary>
/// Puts the scenario together from the built map and the hand-made data: header and templates as the data gives
/// them, then the provinces, the cities (by owner, capital first, then major cities and the others, each by its
/// own size) and the countries that own land (by tag), and a world without wars or tension.
/// </summary>
public static class ScenarioAssembler
{
    public static AssembledScenario Assemble(BuildResult result, SourceData data)
    {
        CheckHeader(data.Header);
        var templates = new ScenarioTemplates(data.Templates);
        CheckInvestmentShares(data.Economy.Rules, templates);
        var owners = result.Map.LandCells().Select(c => result.Map[c].Owner!).Distinct().Order(StringComparer.Ordinal).ToList();
        var missing = owners.Where(o => !data.Economy.Countries.ContainsKey(o)).ToList();
        var extra = data.Economy.Countries.Keys.Where(o => !owners.Contains(o)).ToList();
        if (missing.Count > 0 || extra.Count > 0)
            throw new InvalidDataException($"economy-1934.json lacks {string.Join(", ", missing)} and lists owners without land: {string.Join(", ", extra)}.");

        var populations = CityPopulations.Split(result.Map, result.Cities.Cities, data.Economy.Countries);
        var cityRecords = new CityRecords(result.Map, templates, data.Economy, result.Countries);
        var citiesByOwner = result.Cities.Cities
            .OrderBy(c => c.Candidate.Tier).ThenByDescending(c => c.Candidate.Population).ThenBy(c => c.Candidate.Name, StringComparer.Ordinal)
            .GroupBy(c => c.Owner, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.Select(c => cityRecords.Create(c, populations[c])).ToList(), StringComparer.Ordinal);

        var countryRecords = new CountryRecords(templates, data.Economy.Rules);
        var ids = owners.Select(o => result.Countries[o].CountryID).ToList();
        var countries = new List<CountryData>();
        var gdp = new List<(string CountryID, ulong GDP)>();
        foreach (string owner in owners)
        {
            var info = result.Countries[owner];
            countries.Add(countryRecords.Create(info, data.Economy.Countries[owner], citiesByOwner[owner], ids.Where(id => id != info.CountryID)));
            gdp.Add((info.CountryID, countryRecords.GDP(citiesByOwner[owner])));
        }

        var buildings = ProvinceBuildings.Find(result.Map, result.Cities.Cities.Select(c => c.Cell), data.Fortifications);
        var scenario = new Scenario
        {
            scenarioInfo = data.Header,
            scenarioData = data.Templates,
            provinces = ProvinceRecords.Create(result, buildings),
            cities = owners.SelectMany(o => citiesByOwner[o]).ToList(),
            countries = countries,
            diplomacyData = new DiplomacyData(),
        };
        return new AssembledScenario(scenario, buildings, gdp);
    }

    private static void CheckHeader(ScenarioInfo header)
    {
        if (string.IsNullOrEmpty(header.name) || header.stepsInDay < 1)
            throw new InvalidDataException("The header needs a name and at least one step per day.");
        if (!DateTime.TryParseExact(header.startDate, Constants.timeFormat, System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.None, out _))
            throw new InvalidDataException($"The start date '{header.startDate}' is not in the form {Constants.timeFormat}.");
    }

    // A city's shares must be able to reach 1, or no investment project can start there.
    private static void CheckInvestmentShares(EconomyRules rules, ScenarioTemplates templates)
    {
        foreach (string id in rules.InvestmentShares.Keys)
            templates.Building(id);
        double sum = templates.Buildings.Sum(t => (double)rules.InvestmentShares.GetValueOrDefault(t.ID));
        if (Math.Abs(sum - 1) > 1e-6)
            throw new InvalidDataException($"The investment shares of a city add up to {sum}, not 1.");
    }
}

/// <summary>The scenario, where its ports and bunkers stand, and the starting GDP of every country, in the countries' order.</summary>
public sealed record AssembledScenario(Scenario Scenario, ProvinceBuildings Buildings, IReadOnlyList<(string CountryID, ulong GDP)> GDP);
