using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.HeadlessWar;

/// <summary>
/// A war fought to its end without a window: two neighbours of the built-in scenario, a dozen divisions each (half
/// of them holding their cities), sent by seeded commanders and driven by the game clock, until one of them is
/// annexed or two game years pass.
/// </summary>
[Collection("World statics")]
public sealed class HeadlessWarTests
{
    private const string Germany = "Germany_Fascism";
    private const string Poland = "Poland_Liberalism";
    private const string Player = "Sweden_Socialism";
    private const int DivisionsEach = 12;
    private const uint TwoYears = 730 * 4;

    [Fact]
    public void Two_neighbours_fight_until_one_is_annexed_or_two_years_pass_and_the_same_seed_fights_the_same_war()
    {
        WarOutcome first = Fight(seed: 1939);
        WarOutcome second = Fight(seed: 1939);

        Assert.Equal(first, second);
        Assert.True(first.Annexed is not null || first.Step >= TwoYears, first.ToString());
        Assert.True(first.BattlesStarted > 0, first.ToString());
        if (first.Annexed is { } loser)
        {
            Assert.Equal(0, loser == Germany ? first.GermanProvinces : first.PolishProvinces);
            Assert.Equal(0, loser == Germany ? first.GermanDivisions : first.PolishDivisions);
            Assert.Equal(0, first.WarsLeft);
        }
    }

    private static WarOutcome Fight(int seed)
    {
        using var world = new WarfareWorld(seed);
        BuiltScenarioWorld.Load(world, Player);
        Country germany = world.Country(Germany);
        Country poland = world.Country(Poland);
        world.DeclareWar(germany, poland);
        using var commanders = new RandomCommanders(world, germany, poland, seed);
        Raise(world, germany, commanders);
        Raise(world, poland, commanders);

        string? annexed = null;
        int started = 0;
        int ended = 0;
        ulong casualties = 0;
        world.CountryOccupation.Occupied += (country, _) => annexed ??= country.ID;
        world.Attacks.onGroundBattleStarted += _ => started++;
        world.Ender.onBattleEnded += battle =>
        {
            ended++;
            casualties += battle.attackingLosses.Casualties + battle.defendingLosses.Casualties;
        };
        Handler clock = StartClock(world);

        using (var log = Log.Capture())
        {
            while (world.Step < TwoYears && annexed is null)
                world.Engine.Frame(clock.StepLength);
            Assert.Empty(log.Messages(LogLevel.Error));
        }

        return new WarOutcome(annexed, world.Step, germany.provinces.Count, poland.provinces.Count,
            germany.Divisions.Count, poland.Divisions.Count, germany.Cities.Count, poland.Cities.Count,
            started, ended, casualties, commanders.Orders, world.Diplomacy.Data.wars.Count);
    }

    /// <summary>A dozen infantry divisions standing in the country's cities in turn, homed there; every other one stays home.</summary>
    private static void Raise(WarfareWorld world, Country country, RandomCommanders commanders)
    {
        IReadOnlyList<City> cities = country.Cities.Values;
        float efficiency = country.research[SupportedResearchSections.Divisions][WarfareWorld.Infantry].efficiency;
        for (int i = 0; i < DivisionsEach; i++)
        {
            City city = cities[i % cities.Count];
            Division division = world.Spawn(country, city.ID, city.Coordinate.x, city.Coordinate.y, efficiency: efficiency);
            if (i % 2 == 1)
                commanders.KeepHome(division);
        }
    }

    /// <summary>The game's clock, switched on and running at the third speed, one step per frame of its step length.</summary>
    private static Handler StartClock(WarfareWorld world)
    {
        var time = new TimeModel();
        var clockObject = world.Scene!.CreateObject("Clock");
        clockObject.SetActive(false);
        Handler clock = clockObject.AddComponent<Handler>(handler => handler.Construct(time, new DefaultGameSpeedSetting()));
        clock.Activate();
        time.Resume();
        Assert.Contains(world.DivisionsHandler, clock.Handlers);
        Assert.Contains(world.Battles, clock.Handlers);
        return clock;
    }

    private sealed record WarOutcome(string? Annexed, uint Step, int GermanProvinces, int PolishProvinces,
        int GermanDivisions, int PolishDivisions, int GermanCities, int PolishCities, int BattlesStarted,
        int BattlesEnded, ulong Casualties, int Orders, int WarsLeft);
}
