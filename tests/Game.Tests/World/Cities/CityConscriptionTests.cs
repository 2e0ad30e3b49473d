/*
 * Covers a city's local conscription rate, which replaces the national one while it is set.
 * ActivateLocalRate has to come first and moves nobody; TryChangeRate then shifts people between
 * free workers and free soldiers by the difference of the two rates, or refuses. Reaching the
 * national rate ends the local one.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Cities;

public sealed class CityConscriptionTests
{
    /// <summary>
    /// The default numbers match a rate of 0.1: 1,000 soldiers in a population of 10,000.
    /// </summary>
    private static (WorldBuilder World, City City) OneCity(float nationalRate, ulong workers = 10_000, ulong soldiers = 1_000)
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", conscriptionRate: nationalRate));
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), population: 10_000, workers: workers, soldiers: soldiers));
        return (world, city);
    }

    [Fact]
    public void Moving_the_local_rate_to_the_national_one_moves_the_people_and_ends_the_local_rate()
    {
        var (world, city) = OneCity(0.2f);
        using var _ = world;
        city.Conscription.ActivateLocalRate(0.1m);
        int deactivated = 0;
        city.Conscription.LocalRateDeactivated += () => deactivated++;

        // Going from 0.1 to 0.2 moves 0.1 of 10,000, so 1,000 workers become soldiers. Because 0.2
        // equals the national rate, LocalRate returns to null.
        Assert.True(city.Conscription.TryChangeRate(0.2m));

        Assert.Null(city.Conscription.LocalRate);
        Assert.Equal(1, deactivated);
        Assert.Equal((9_000ul, 2_000ul), (city.Demography.FreeWorkers.Value, city.Demography.FreeSoldiers.Value));
    }

    [Fact]
    public void Moving_the_local_rate_elsewhere_announces_the_new_rate()
    {
        var (world, city) = OneCity(0.2f);
        using var _ = world;
        city.Conscription.ActivateLocalRate(0.1m);
        var rates = new List<decimal>();
        city.Conscription.LocalRateChanged += rates.Add;

        // Going from 0.1 to 0.05 sends 500 soldiers back to the workers. The new rate is not the
        // national 0.2, so the local rate stays active.
        Assert.True(city.Conscription.TryChangeRate(0.05m));

        Assert.Equal(new[] { 0.05m }, rates);
        Assert.Equal(0.05m, city.Conscription.AppliedRate);
        Assert.Equal((10_500ul, 500ul), (city.Demography.FreeWorkers.Value, city.Demography.FreeSoldiers.Value));
    }

    [Fact]
    public void A_move_the_city_cannot_make_is_refused()
    {
        // The step down to 0.05 would release 500 soldiers, but the city has 100, so the rate
        // stays as it was.
        var (world, city) = OneCity(0.2f, soldiers: 100);
        using var _ = world;
        city.Conscription.ActivateLocalRate(0.1m);

        Assert.False(city.Conscription.TryChangeRate(0.05m));
        Assert.Equal(0.1m, city.Conscription.LocalRate);
    }

    [Fact]
    public void The_same_rate_returns_true_and_ends_the_local_rate_only_when_it_is_the_national_one()
    {
        var (world, city) = OneCity(0.2f);
        using var _ = world;
        city.Conscription.ActivateLocalRate(0.1m);

        // With no difference between the rates there is nobody to move, which counts as success.
        // The local rate survives because 0.1 is not the national 0.2.
        Assert.True(city.Conscription.TryChangeRate(0.1m));
        Assert.Equal(0.1m, city.Conscription.LocalRate);
    }

    [Fact]
    public void Local_rate_operations_in_the_wrong_state_fail()
    {
        var (world, city) = OneCity(0.2f);
        using var _ = world;

        // The first two calls must run before the activation and the third after it. The refused
        // second activation does not overwrite 0.1 with 0.3.
        Assert.Equal("LocalRate is not activated", Assert.Throws<InvalidOperationException>(() => city.Conscription.TryChangeRate(0.1m)).Message);
        Assert.Equal("LocalRate is already deactivated!", Assert.Throws<InvalidOperationException>(city.Conscription.DeactivateLocalRate).Message);
        city.Conscription.ActivateLocalRate(0.1m);
        Assert.Equal("LocalRate is already activated!", Assert.Throws<InvalidOperationException>(() => city.Conscription.ActivateLocalRate(0.3m)).Message);
        Assert.Equal(0.1m, city.Conscription.LocalRate);
    }

    [Fact]
    public void Without_a_local_rate_the_national_rate_applies()
    {
        var (world, city) = OneCity(0.02f);
        using var _ = world;

        Assert.Equal(0.02m, city.Conscription.AppliedRate);
    }
}
