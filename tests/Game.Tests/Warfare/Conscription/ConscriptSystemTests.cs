/*
 * Checks what drafting a conscript takes from a country and its city, and what cancelling gives
 * back. `Conscipt` charges the depot of the city's owner and the city's soldiers, adds the
 * conscript to the city and announces it; `Cancel` reverses the costs and removes it. With the
 * template used here the price is 300 equipment and 10,000 soldiers. The failure tests look at the
 * stock and the conscript list afterwards, to show that a refused call leaves them as they were.
 * The last test saves a conscript inside its city's record.
 */
using Quorvale.Engine.Content;
using R3;

namespace Quorvale.Tests.Warfare.Conscription;

[Collection("World statics")]
public class ConscriptSystemTests
{
    [Fact]
    public void A_conscript_costs_the_owner_its_equipment_and_the_city_its_soldiers_and_is_announced()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        // Read before drafting, because the later check is on the change and not on a fixed
        // population.
        ulong population = town.Demography.Population.Value;
        var announced = new List<(City, DivisionTemplate)>();
        using IDisposable subscription = world.Conscription.OnConscript.Subscribe(announced.Add);

        Conscript conscript = world.Conscription.Conscipt(town, world.Template());

        Assert.Equal([conscript], town.Conscripts);
        Assert.Equal((DivisionWorld.Infantry, "alpha_town", 0u), (conscript.templateID, conscript.cityID, conscript.readiness));
        Assert.Equal(DivisionWorld.Stock - 300f, world.StockOf(world.Alpha));
        Assert.Equal(DivisionWorld.CitySoldiers - 10_000, town.Demography.FreeSoldiers.Value);
        // Drafted soldiers leave the population as well as the free soldiers, by the same 10,000.
        Assert.Equal(population - 10_000, town.Demography.Population.Value);
        Assert.Equal([(town, world.Template())], announced);
    }

    [Fact]
    public void A_city_with_too_few_soldiers_is_refused_before_the_depot_is_charged()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        // Leaves CitySoldiers - (CitySoldiers - 9,999) = 9,999 free soldiers, one short of the
        // 10,000 the template needs.
        town.Demography.ConscriptSoldiers(DivisionWorld.CitySoldiers - 9_999);

        var failure = Assert.Throws<ArgumentException>(() => world.Conscription.Conscipt(town, world.Template()));

        Assert.Equal("not enough freeSoldiers (delta:10000 > freeSoldiers:9999", failure.Message);
        // A full stock after the exception shows that the owner did not pay for a conscript that
        // was never made.
        Assert.Equal(DivisionWorld.Stock, world.StockOf(world.Alpha));
        Assert.Equal(9_999UL, town.Demography.FreeSoldiers.Value);
        Assert.Empty(town.Conscripts);
    }

    [Theory]
    [InlineData(0u)]
    [InlineData(90u)]
    public void Cancelling_returns_all_equipment_and_soldiers_whatever_the_readiness(uint readiness)
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        ulong population = town.Demography.Population.Value;
        Conscript conscript = world.Conscription.Conscipt(town, world.Template());
        // Set directly rather than by training for days. At 0 and at 90 the same full refund is
        // expected, so progress does not reduce it.
        conscript.readiness = readiness;
        bool deleted = false;
        conscript.onDeleted += () => deleted = true;

        world.Conscription.Cancel(conscript);

        Assert.True(deleted);
        Assert.Empty(town.Conscripts);
        Assert.Equal(DivisionWorld.Stock, world.StockOf(world.Alpha));
        Assert.Equal((DivisionWorld.CitySoldiers, population), (town.Demography.FreeSoldiers.Value, town.Demography.Population.Value));
    }

    [Fact]
    public void Cancelling_in_a_taken_city_refunds_the_city_s_owner_at_that_moment()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        Conscript conscript = world.Conscription.Conscipt(town, world.Template());
        // Alpha has already paid when the city changes hands. The refund follows the owner at the
        // time of cancelling, so Alpha stays 300 short and Beta ends 300 above its starting stock.
        town.Owner.Country = world.Beta;

        world.Conscription.Cancel(conscript);

        Assert.Equal(DivisionWorld.Stock - 300f, world.StockOf(world.Alpha));
        Assert.Equal(DivisionWorld.Stock + 300f, world.StockOf(world.Beta));
    }

    [Fact]
    public void Cancelling_a_conscript_of_an_unknown_template_fails_and_changes_nothing()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        Conscript conscript = world.Conscription.Conscipt(town, world.Template());
        conscript.templateID = "Missing";

        // The template is needed to know what to refund. When its lookup fails, the conscript must
        // still be in the city and the stock must still be charged, so nothing is half cancelled.
        Assert.Throws<KeyNotFoundException>(() => world.Conscription.Cancel(conscript));

        Assert.Equal([conscript], town.Conscripts);
        Assert.Equal(DivisionWorld.Stock - 300f, world.StockOf(world.Alpha));
    }

    [Fact]
    public void A_conscript_is_saved_with_its_city_record()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        // `Conscipt` returns the same object that the city holds, so the readiness set here ends
        // up in the city's record.
        world.Conscription.Conscipt(town, world.Template()).readiness = 42;

        string json = SavedJson.Serialize(new CityData(town));
        CityData loaded = SavedJson.Deserialize<CityData>(json);

        // Only the conscripts part of the text is matched, which keeps the test independent of the
        // other keys in a city record.
        Assert.Contains("\"conscripts\":[{\"templateID\":\"Infantry\",\"cityID\":\"alpha_town\",\"readiness\":42}]", json);
        Assert.Equal(42u, Assert.Single(loaded.conscripts).readiness);
    }
}
