/*
 * Checks how the country registry adds, refuses, removes and orders countries, and how the
 * countries react to its events. Countries enter through the WorldBuilder and leave through the
 * factory's Delete or the registry's Remove; those already registered gain or drop a relation in
 * response. The registry classes also keep a static Instance, set by Initialize and cleared by
 * Dispose.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

/// <summary>
/// Instance is static, so these tests must not run in parallel with other classes that set it.
/// </summary>
[Collection("World statics")]
public sealed class CountryRegistryTests
{
    [Fact]
    public void A_country_gains_relations_to_later_countries_only()
    {
        using var world = WorldBuilder.TwoCountries();

        // Alpha is added first and hears of Beta's arrival. Beta is not told about countries that
        // were there before it.
        Assert.True(world.Alpha.Relations.ContainsKey(WorldBuilder.BetaID));
        Assert.False(world.Beta.Relations.ContainsKey(WorldBuilder.AlphaID));
    }

    [Fact]
    public void A_relation_kept_in_the_record_is_not_replaced_by_a_default_one()
    {
        using var world = new WorldBuilder();
        CountryData alpha = WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "a");
        var kept = new Relation { level = 55 };
        // Alpha holds a relation to Beta before Beta exists. When Beta arrives, the same object
        // must stay, so its level of 55 is not lost to a default.
        alpha.relations.Add(WorldBuilder.BetaID, kept);
        world.AddCountry(alpha);
        world.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(1, 1), "b"));

        Assert.Same(kept, world.Alpha.Relations[WorldBuilder.BetaID]);
    }

    [Fact]
    public void Removing_a_country_is_announced_even_when_absent_and_others_drop_their_relation()
    {
        using var world = WorldBuilder.TwoCountries();
        var removed = new List<string>();
        world.Countries.CountryRemoved += country => removed.Add(country.ID);
        var stranger = new Country(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, -1), "g"), world.Cities);

        // Gamma was never registered, yet its removal is announced, so a CountryRemoved listener
        // must cope with countries it does not know.
        world.Countries.Remove(stranger);
        world.CountryFactory.Delete(world.Beta);

        Assert.Equal(new[] { "Gamma_Socialism", WorldBuilder.BetaID }, removed);
        Assert.False(world.Alpha.Relations.ContainsKey(WorldBuilder.BetaID));
        Assert.Equal(new[] { WorldBuilder.AlphaID }, world.Countries.Countries.Keys);
    }

    [Fact]
    public void A_second_country_with_the_same_id_is_refused_and_not_registered()
    {
        using var world = WorldBuilder.TwoCountries();
        Country first = world.Alpha;
        int added = 0;
        world.Countries.CountryAdded += _ => added++;

        // The duplicate is refused before CountryAdded is raised, so listeners never see it and
        // the first Alpha stays registered.
        Assert.Throws<ArgumentException>(() =>
            world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, 0), "x")));

        Assert.Same(first, world.Alpha);
        Assert.Equal(0, added);
    }

    [Fact]
    public void The_registries_hold_one_instance_at_a_time()
    {
        var first = new CountrySystem();
        var second = new CitySystem();
        var third = new CitySystem();
        first.Initialize();
        // Each registry type has its own Instance, so a city registry can be initialized beside
        // the country registry.
        second.Initialize();
        try
        {
            Assert.Same(first, CountrySystem.Instance);
            var error = Assert.Throws<InvalidOperationException>(() => new CountrySystem().Initialize());
            Assert.Equal("CountrySystem is already exist", error.Message);
            Assert.Equal("CountrySystem is already exist", Assert.Throws<InvalidOperationException>(third.Initialize).Message);
        }
        finally
        {
            // Disposing in the finally block clears both statics even when an assertion fails; a
            // leftover instance would make a later Initialize throw.
            first.Dispose();
            second.Dispose();
        }
        Assert.Null(CountrySystem.Instance);
        Assert.Null(CitySystem.Instance);
    }

    [Fact]
    public void A_deleted_country_no_longer_follows_its_city_list()
    {
        using var world = WorldBuilder.TwoCountries();
        Country beta = world.Beta;
        int notices = 0;
        // Attached before the deletion, so zero notices also means that the deletion itself
        // recalculates nothing.
        beta.Stats.PopulationInCity.ValueChanged += (_, _, _) => notices++;

        world.CountryFactory.Delete(beta);
        beta.Cities.Remove(world.City("beta_town"));

        Assert.Equal(0, notices);
    }

    [Fact]
    public void The_countries_in_order_follow_every_change_at_once_and_stay_the_same_list_while_nothing_changes()
    {
        using var world = WorldBuilder.TwoCountries();
        // Kept for two checks: that calls which change nothing leave the same list object in
        // place, and that real changes build a new list instead of altering this one.
        IReadOnlyList<Country> before = world.Countries.InOrder;
        var seenWhileAdded = new List<string>();
        // Reading InOrder inside the event shows that the new country is already listed when
        // listeners run.
        world.Countries.CountryAdded += _ => seenWhileAdded.AddRange(world.Countries.InOrder.Select(country => country.ID));
        var stranger = new Country(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, -1), "g"), world.Cities);

        world.Countries.Remove(stranger);
        Assert.Throws<ArgumentException>(() =>
            world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, 0), "x")));
        Assert.Same(before, world.Countries.InOrder);

        world.CountryFactory.Delete(world.Alpha);
        Assert.Equal(new[] { WorldBuilder.BetaID }, world.Countries.InOrder.Select(country => country.ID));
        world.AddCountry(WorldRecords.Country("Delta", IdeologyType.Communism, new Vector2Int(2, 2), "d"));

        // The old list still holds Alpha and Beta after Alpha is deleted and Delta added, so code
        // looping over it is not disturbed by such changes.
        Assert.Equal(new[] { WorldBuilder.AlphaID, WorldBuilder.BetaID }, before.Select(country => country.ID));
        Assert.Equal(new[] { WorldBuilder.BetaID, "Delta_Communism" }, seenWhileAdded);
        Assert.Equal(world.Countries.Countries.Values, world.Countries.InOrder);
    }
}
