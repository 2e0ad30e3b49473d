using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Economy;

/// <summary>A small two-country world played headless for one game year at the fastest speed.</summary>
[Collection("World statics")]
public sealed class HeadlessYearTests
{
    private const int StepsInDay = 4;
    private const int StepsInYear = 365 * StepsInDay;

    [Fact]
    public void A_year_at_the_fastest_speed_runs_without_error_and_moves_money_people_and_statistics()
    {
        using var log = Log.Capture();
        using var world = new EconomyWorld(StepsInDay);
        Country alpha = world.Alpha;
        Country beta = world.Beta;
        City capital = world.World.City("alpha_capital");
        Building farms = capital.Buildings.First(building => building.ID == EconomyWorld.Farms);

        // A 180-day investment project started at step 0, which begins a day: paid at once, 179 days of volume.
        uint endStep = 180 * StepsInDay;
        Assert.True(capital.BuildingProject.TryStart(new InvestmentstBuildingProject(capital, 2000, 1f, 0, endStep), new RunningGame()));
        Assert.Equal(1_000_000 - 360_000, alpha.Wallet.Money);

        long alphaMoney = alpha.Wallet.Money;
        long betaMoney = beta.Wallet.Money;
        ulong alphaPopulation = alpha.Stats.PopulationInCity.Value;
        ulong betaPopulation = beta.Stats.PopulationInCity.Value;
        ulong academies = SumVolume(alpha, EconomyWorld.Academy);
        var populationChanges = new Dictionary<string, int>();
        world.Social.PopulationsChanged += country => populationChanges[country.ID] = populationChanges.GetValueOrDefault(country.ID) + 1;
        int gdpRankings = 0;
        world.Statistics.FilteredByGDP.ValueChanged += (_, _, _) => gdpRankings++;
        int researchEnds = 0;
        world.Research.onResearchEnd += () => researchEnds++;

        world.RunSteps(StepsInYear);

        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Equal((uint)StepsInYear, world.Clock.Step);
        Assert.Equal("00:00, 01.01.1935", Calculate.Times.StepToDate(world.Clock.Step, GameClockScope.DefaultStart));
        Assert.Equal(12, populationChanges[alpha.ID]);
        Assert.Equal(12, populationChanges[beta.ID]);
        Assert.Equal(12, researchEnds);

        // Taxes exceed the social deposits, and the spending keeps both populations growing.
        Assert.True(alpha.Wallet.Money > alphaMoney);
        Assert.True(beta.Wallet.Money > betaMoney);
        Assert.True(alpha.Stats.PopulationInCity.Value > alphaPopulation);
        Assert.True(beta.Stats.PopulationInCity.Value > betaPopulation);
        Assert.All(alpha.demography.groups, group => Assert.Equal(0, group.Value.accumulation));

        // The project ran its course and freed the slot; private capital grew the science buildings.
        Assert.True(capital.BuildingProject.IsFree);
        Assert.Equal(200UL + 179UL, farms.CurrentVolume);
        Assert.True(SumVolume(alpha, EconomyWorld.Academy) > academies);

        // Production, research and innovation.
        Assert.True(alpha.depot.ammunition[EconomyWorld.Infantry].Count > 0f);
        Assert.True(beta.airBase.Count > 0f);
        Assert.True(beta.shipBase.Count > 0f);
        Assert.True(alpha.research[SupportedResearchSections.Divisions][EconomyWorld.Infantry].efficiency > 1f);
        // Buildings follow their research a step a week: the templates without capacity stay researched at 1.05,
        // the academy's research grows monthly and its building keeps within a month's growth of it.
        ResearchingSection buildingResearch = alpha.research[SupportedResearchSections.Buildings];
        foreach (Building building in capital.Buildings)
        {
            float target = buildingResearch[building.ID].efficiency;
            if (building.ID == EconomyWorld.Academy)
                Assert.InRange(building.Efficiency.Value, target - 0.02f, target + 0.005f);
            else
                Assert.InRange(building.Efficiency.Value, 1.05f - 1e-4f, 1.05f + 0.005f);
        }
        Assert.True(buildingResearch[EconomyWorld.Academy].efficiency > 1.05f);

        // Politics: Alpha taxes at 0.5 against its normal 0.4, for twelve months.
        Assert.Equal(0.25f + 12 * 0.1f, alpha.InternalAffairs.Interventionism.Value, 3);

        // The rankings follow the statistics.
        Assert.True(gdpRankings > 0);
        AssertDescending(world.Statistics.FilteredByGDP.Value, country => country.Stats.GDP.Value);
        AssertDescending(world.Statistics.FilteredByPopulation.Value, country => country.Stats.PopulationInCity.Value);
        Assert.Equal(alpha, world.Statistics.FilteredByGDP.Value[0]);
    }

    private static ulong SumVolume(Country country, string templateID) =>
        (ulong)country.Cities.SelectMany(city => city.Buildings).Where(b => b.ID == templateID).Sum(b => (decimal)b.CurrentVolume);

    private static void AssertDescending(Country[] ranking, Func<Country, ulong> key)
    {
        for (int i = 1; i < ranking.Length; i++)
            Assert.True(key(ranking[i - 1]) >= key(ranking[i]));
    }
}
