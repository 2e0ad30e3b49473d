/*
 * Tests the country rankings at three levels: the static FilterBy methods, the
 * CountryWorldStatisticsModel that keeps six rankings current, and the WorldRatings list.
 * Countries builds a small world whose GDPs are chosen per test, and Names turns a ranking into a
 * string such as "BCA" for comparison. The tests of the live model initialize it, then subscribe
 * to its rankings, then change the world and look at which notices arrived and in what order.
 * Subscribing after Initialize keeps the first calculation out of the recorded notices.
 */
using Quorvale.Statistics;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Statistics;

[Collection("World statics")]
public sealed class WorldStatisticsTests
{
    /// <summary>
    /// Ties the building template to the buildings of the cities, which refer to it by this ID.
    /// </summary>
    private const string Unit = "UnitGDP";

    /// <summary>Countries A, B, C… in registry order, each with one city whose GDP is the given value.</summary>
    private static WorldBuilder Countries(params ulong[] gdps)
    {
        var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = Unit, pricePerThousandWorker = 1, appendGDPPErThousandWorker = 1f });
        for (int i = 0; i < gdps.Length; i++)
        {
            // Index 0 gives "A", 1 gives "B" and so on. The city's owner below must spell the
            // resulting country ID, "A_Liberalism", exactly.
            string prototype = ((char)('A' + i)).ToString();
            world.AddCountry(WorldRecords.Country(prototype, IdeologyType.Liberalism, new Vector2Int(0, 0), prototype));
            // Workers are the same in every city, so only GDP tells the countries apart until a
            // test changes something else.
            world.AddCity(WorldRecords.City(prototype, prototype + "_Liberalism", new Vector2Int(i, 0), workers: 100_000,
                buildings: [WorldRecords.Building(Unit, gdps[i])]));
        }
        return world;
    }

    /// <summary>
    /// One letter is enough because the prototypes made here are single letters and begin the
    /// country ID.
    /// </summary>
    private static string Names(Country[] ranking) => string.Concat(ranking.Select(country => country.ID[0]));

    private static Country Get(WorldBuilder world, char prototype) => world.Countries.Countries[prototype + "_Liberalism"];

    /// <summary>
    /// The last case tells the exchange sort from a stable one. With A=2, B=2, C=3, D=1, C swaps
    /// places with A, which lands behind its equal B: CBAD. A stable sort would give CABD.
    /// </summary>
    [Theory]
    [InlineData(new ulong[] { 5, 9, 7 }, "BCA")]
    [InlineData(new ulong[] { 1, 2, 2 }, "BCA")]
    [InlineData(new ulong[] { 2, 2, 3, 1 }, "CBAD")]
    public void Rankings_come_from_the_exchange_sort_largest_first(ulong[] gdps, string order)
    {
        using var world = Countries(gdps);

        Assert.Equal(order, Names(CountryWorldStatisticsModel.FilterByGDP(world.Countries)));
    }

    [Fact]
    public void The_six_rankings_read_their_own_statistics()
    {
        using var world = Countries(1, 2);
        Country a = Get(world, 'A');
        // Stability and war support are pushed in opposite directions, so a ranking that read the
        // other's statistic would come out reversed. B keeps its defaults, and the expected orders
        // rely on its war support lying above 100 and its stability not above 900.
        a.InternalAffairs.Stability.Value = 900;
        a.InternalAffairs.WarSupport.Value = 100;

        Assert.Equal("BA", Names(CountryWorldStatisticsModel.FilterByGDP(world.Countries)));
        Assert.Equal("AB", Names(CountryWorldStatisticsModel.FilterByStability(world.Countries)));
        Assert.Equal("BA", Names(CountryWorldStatisticsModel.FilterByWarSupport(world.Countries)));
        // Nothing in this test sets these last three statistics apart, so AB is the registry order
        // that ties keep.
        Assert.Equal("AB", Names(CountryWorldStatisticsModel.FilterByPopulation(world.Countries)));
        Assert.Equal("AB", Names(CountryWorldStatisticsModel.FilterByMilitaryPower(world.Countries)));
        Assert.Equal("AB", Names(CountryWorldStatisticsModel.FilterBySciencePower(world.Countries)));
    }

    [Fact]
    public void A_change_of_one_statistic_reranks_only_its_list_even_when_the_value_stays()
    {
        using var world = Countries(5, 9);
        var model = new CountryWorldStatisticsModel(world.Countries);
        model.Initialize();
        try
        {
            var recalculated = Watch(model);
            Country a = Get(world, 'A');

            // Assigning the same value must still count as a change: the model reranks on the
            // notice and does not compare old and new values.
            a.InternalAffairs.Stability.Value = a.InternalAffairs.Stability.Value;
            Assert.Equal(["stability"], recalculated);

            // Without this the stability notice from above would make the DoesNotContain check
            // fail.
            recalculated.Clear();
            // Starting from 5 against 9, the increase lifts A over B, so the GDP order turns from
            // BA to AB. Contains is used because the test does not fix how many notices one volume
            // change causes.
            a.Cities.Values[0].Buildings.Single().TryVolumeIncrease(10);
            Assert.Contains("gdp", recalculated);
            Assert.DoesNotContain("stability", recalculated);
            Assert.Equal("AB", Names(model.FilteredByGDP.Value));
        }
        finally
        {
            model.Dispose();
        }
    }

    [Fact]
    public void A_country_added_or_removed_reranks_all_six_before_it_is_announced()
    {
        using var world = Countries(5, 9);
        var model = new CountryWorldStatisticsModel(world.Countries);
        model.Initialize();
        try
        {
            var recalculated = Watch(model);
            var announced = new List<string>();
            // The count is read when the event fires, so the text records how many rerankings had
            // finished before the announcement: 6 after the addition, 12 after the removal.
            model.CountryAdded += country => announced.Add($"added {country.ID} after {recalculated.Count}");
            model.CountryRemoved += country => announced.Add($"removed {country.ID} after {recalculated.Count}");

            Country c = world.AddCountry(WorldRecords.Country("C", IdeologyType.Liberalism, new Vector2Int(0, 0), "C"));
            Assert.Equal(3, model.FilteredByGDP.Value.Length);
            world.Countries.Remove(c);
            Assert.Equal(2, model.FilteredByStability.Value.Length);

            Assert.Equal(["added C_Liberalism after 6", "removed C_Liberalism after 12"], announced);
            // The order in which the six lists are recalculated is fixed here too, so reordering
            // them in the model breaks this test.
            Assert.Equal(["gdp", "military", "science", "population", "stability", "war support"], recalculated.Take(6));
            // C has left the registry, so its changes must no longer reach the model, and the
            // count stays at 12.
            c.InternalAffairs.Stability.Value = 1;
            Assert.Equal(12, recalculated.Count);
        }
        finally
        {
            model.Dispose();
        }
    }

    [Fact]
    public void After_disposal_the_rankings_are_gone_and_no_handler_remains()
    {
        using var world = Countries(5, 9);
        var model = new CountryWorldStatisticsModel(world.Countries);
        model.Initialize();
        // Fetched before disposal because the model's ranking properties throw afterwards. Holding
        // the object itself lets the test see a late notice.
        var stabilityRanking = model.FilteredByStability;
        int notices = 0;
        stabilityRanking.ValueChanged += (_, _, _) => notices++;

        model.Dispose();
        // This change and the new country are the two kinds of event that would rerank the
        // stability list if the model were still subscribed.
        Get(world, 'A').InternalAffairs.Stability.Value = 7;
        world.AddCountry(WorldRecords.Country("C", IdeologyType.Liberalism, new Vector2Int(0, 0), "C"));

        Assert.Equal(0, notices);
        Assert.Throws<InvalidOperationException>(() => model.FilteredByGDP);
    }

    [Fact]
    public void The_GDP_rating_orders_both_ways_keeping_equal_values_in_registry_order()
    {
        using var world = Countries(3, 1, 2, 1);
        world.Countries.Initialize();
        try
        {
            // GDPs are A=3, B=1, C=2, D=1. B stays ahead of D in both directions, so descending is
            // a sort of its own and not the ascending list reversed, which would be ACDB.
            Assert.Equal("BDCA", Names(WorldRatings.GDP(world.Countries, RatingOrder.Ascending)!.ToArray()));
            Assert.Equal("ACBD", Names(WorldRatings.GDP(world.Countries, RatingOrder.Descending)!.ToArray()));
            // An order that is neither ascending nor descending gives null instead of an
            // exception.
            Assert.Null(WorldRatings.GDP(world.Countries, (RatingOrder)2));
        }
        finally
        {
            world.Countries.Dispose();
        }
    }

    /// <summary>
    /// Returns a live list: the handlers keep appending to it after the method returns, in the
    /// order the notices arrive. Tests therefore read its count at chosen moments or clear it
    /// between steps.
    /// </summary>
    private static List<string> Watch(CountryWorldStatisticsModel model)
    {
        var recalculated = new List<string>();
        model.FilteredByGDP.ValueChanged += (_, _, _) => recalculated.Add("gdp");
        model.FilteredByMilitaryPower.ValueChanged += (_, _, _) => recalculated.Add("military");
        model.FilteredBySciencePower.ValueChanged += (_, _, _) => recalculated.Add("science");
        model.FilteredByPopulation.ValueChanged += (_, _, _) => recalculated.Add("population");
        model.FilteredByStability.ValueChanged += (_, _, _) => recalculated.Add("stability");
        model.FilteredByWarSupport.ValueChanged += (_, _, _) => recalculated.Add("war support");
        return recalculated;
    }
}
