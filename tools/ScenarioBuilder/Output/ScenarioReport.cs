/*
 * Prints the assembled scenario as a few total lines and then a table of countries, largest GDP
 * first. Print joins three sources by country ID: the scenario's countries, its cities and the
 * separate GDP list.
 */
using System.Globalization;
using Quorvale.ScenarioBuilder.World;

namespace Quorvale.ScenarioBuilder.Output;

/// <summary>The console summary of the scenario's world: cities by size class, ports and bunkers, every country's figures.</summary>
public static class ScenarioReport
{
    public static void Print(AssembledScenario assembled, TextWriter output)
    {
        var scenario = assembled.Scenario;
        output.WriteLine($"Scenario {scenario.scenarioInfo!.name}: {scenario.provinces.Length} provinces, {scenario.countries.Count} countries, " +
                         $"{scenario.cities.Count} cities ({string.Join(", ", scenario.cities.GroupBy(c => c.type).OrderBy(g => g.Key).Select(g => $"{g.Key} {g.Count()}"))})");
        output.WriteLine($"Ports {assembled.Buildings.Ports}, bunkers {assembled.Buildings.Bunkers}: " +
                         string.Join(", ", assembled.Buildings.Lines.Select(l => $"{l.Line.Name} {l.Tiles}")));
        // Country IDs must be unique in the GDP list, and every scenario country must appear in
        // it; otherwise building or reading this dictionary throws.
        var gdp = assembled.GDP.ToDictionary(g => g.CountryID, g => g.GDP);
        output.WriteLine("  country                       cities   people (M)          GDP        money");
        foreach (var country in scenario.countries.OrderByDescending(c => gdp[c.countryID]))
        {
            var cities = scenario.cities.Where(c => c.ownerCountryID == country.countryID).ToList();
            // Converting to double before summing keeps a large total from overflowing an integer;
            // 2,500,000 people print as 2.50.
            double people = cities.Sum(c => (double)c.population) / 1e6;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {country.countryID,-28} {cities.Count,6} {people,12:F2} {gdp[country.countryID],12} {country.money,12}"));
        }
    }
}
