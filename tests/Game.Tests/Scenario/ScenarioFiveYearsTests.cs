/*
 * Runs the whole economy without a player and checks that it stays plausible. One long test
 * records figures for the countries, advances the clock a year at a time with checks at each new
 * year, then compares the end with the start. Figures holds plain numbers copied at one moment,
 * and Report prints them to the test output for tuning. The world runs on a freshly parsed
 * scenario, so the shared fixture stays as it was read.
 */
using System.Globalization;
using Quorvale.Engine.Core;
using Xunit.Abstractions;

namespace Quorvale.Tests.BuiltInScenario;

/// <summary>The built-in scenario played headless for five game years, 1934 to 1938, with the whole economy.</summary>
public sealed class ScenarioFiveYearsTests : IClassFixture<BuiltScenario>
{
    /// <summary>
    /// These must match country IDs, prototype and ideology joined by an underscore.
    /// </summary>
    private static readonly string[] GreatPowers =
        ["Germany_Fascism", "USSR_Communism", "UnitedKingdom_Liberalism", "France_Liberalism", "Italy_Fascism"];

    private readonly BuiltScenario _scenario;
    private readonly ITestOutputHelper _output;

    public ScenarioFiveYearsTests(BuiltScenario scenario, ITestOutputHelper output)
    {
        _scenario = scenario;
        _output = output;
    }

    [Fact]
    public void Five_years_keep_every_wallet_filled_populations_plausible_and_the_great_powers_ahead()
    {
        // Capturing starts before the economy is built, so errors logged while it is set up count
        // too. Disposal runs in reverse, the economy first.
        using var log = Log.Capture();
        using var economy = new ScenarioEconomy(_scenario.Load());
        // The figures are copied out now because the Country objects go on changing as the clock
        // runs.
        var start = economy.Countries.ToDictionary(c => c.ID, c => Figures.Of(c, economy.World.Templates));
        Report("start", start);

        for (int year = 1935; year <= 1939; year++)
        {
            // Stops at midnight on 1 January, so the pass for 1935 covers the game time up to the
            // end of 1934.
            economy.RunUntil($"00:00, 01.01.{year}");
            Assert.All(economy.Countries, c => Assert.True(c.Wallet.Money >= 0, $"{c.ID} owes money in {year}"));
            AssertGreatPowersAhead(economy, year);
        }

        var end = economy.Countries.ToDictionary(c => c.ID, c => Figures.Of(c, economy.World.Templates));
        Report(economy.Date, end);
        Assert.Equal("00:00, 01.01.1939", economy.Date);
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.All(economy.Countries, country =>
        {
            var before = start[country.ID];
            var after = end[country.ID];
            Assert.True(after.Money > before.Money, $"{country.ID}: money {before.Money} -> {after.Money}");
            // The cast avoids whole-number division, which would turn a growth of 1.1 into 1. A
            // ratio of exactly 1.0 passes, while money above must strictly rise.
            Assert.InRange(after.Population / (double)before.Population, 1.0, 1.15);
            Assert.InRange(after.GDP / (double)before.GDP, 1.0, 1.25);
        });
    }

    private static void AssertGreatPowersAhead(ScenarioEconomy economy, int year)
    {
        // The bar is the weakest great power. An ID that matches no country is passed over
        // unnoticed, and Min throws only when none match.
        ulong smallest = economy.Countries.Where(c => GreatPowers.Contains(c.ID)).Min(c => c.Stats.GDP.Value);
        // A tie counts as catching up: with a smallest GDP of 500, another country at 500 fails
        // the test.
        var ahead = economy.Countries.Where(c => !GreatPowers.Contains(c.ID) && c.Stats.GDP.Value >= smallest).Select(c => c.ID).ToList();
        Assert.True(ahead.Count == 0, $"In {year} {string.Join(", ", ahead)} caught up with a great power");
    }

    private void Report(string date, Dictionary<string, Figures> figures)
    {
        _output.WriteLine(date);
        foreach (var (id, f) in figures.OrderByDescending(f => f.Value.GDP))
            _output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {id,-28} money {f.Money,12} people {f.Population,11} GDP {f.GDP,11} science {f.Science,6} research {f.Research:F2} infantry {f.Infantry,6:F0}"));
    }

    private readonly record struct Figures(long Money, ulong Population, ulong GDP, uint Science, float Research, float Infantry)
    {
        /// <summary>
        /// The last figure is stock measured in divisions: 300 in the depot against 100 for the
        /// template gives 3.
        /// </summary>
        public static Figures Of(Country country, TemplateSystem templates) => new(
            country.Wallet.Money,
            country.Stats.PopulationInCity.Value,
            country.Stats.GDP.Value,
            country.Stats.SciencePointPower.Value,
            country.research[SupportedResearchSections.Divisions]["Infantry"].efficiency,
            country.depot.ammunition["Infantry"].Count / templates.divisions["Infantry"].Ammunition);
    }
}
