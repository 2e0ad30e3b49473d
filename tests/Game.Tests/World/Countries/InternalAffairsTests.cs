/*
 * Pins the rules for a country's internal affairs: which values are clamped when set, and how a
 * new national conscription rate spreads to the cities. ConscriptionRateChange stores the national
 * rate and tries to move people between workers and soldiers in its national cities. It reports
 * through CityRateChanges which cities started, ended or kept a local rate. Most conscription
 * tests share one country with one city, whose numbers decide whether the move can be paid.
 */
using Assets.Scripts.Countries;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

public sealed class InternalAffairsTests
{
    /// <summary>
    /// The caller owns the returned world and has to dispose it, hence the "using var _ = world"
    /// after each call. The city is the capital "c" named in the country record, so the two IDs
    /// must stay equal.
    /// </summary>
    private static (WorldBuilder World, City City) OneCity(float nationalRate, ulong population, ulong workers, ulong soldiers)
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", conscriptionRate: nationalRate));
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), population: population, workers: workers, soldiers: soldiers));
        return (world, city);
    }

    [Theory]
    [InlineData(1200, 1000)]
    [InlineData(-5, 0)]
    [InlineData(640, 640)]
    public void Stability_and_war_support_are_clamped_on_every_set(int value, int stored)
    {
        // Both values share the range 0 to 1000, so one expected number serves for the two of
        // them.
        using var world = WorldBuilder.TwoCountries();
        Country.InternalAffairsManager affairs = world.Alpha.InternalAffairs;

        affairs.Stability.Value = value;
        affairs.WarSupport.Value = value;

        Assert.Equal((stored, stored), (affairs.Stability.Value, affairs.WarSupport.Value));
    }

    [Fact]
    public void A_record_out_of_bounds_keeps_its_value_until_the_next_set_and_floats_are_stored_as_given()
    {
        using var world = new WorldBuilder();
        Country country = world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", stability: 1200));

        // Loading a record does not clamp, so 1200 survives here although a set would store 1000.
        // The float values below have no bounds on either path.
        Assert.Equal(1200, country.InternalAffairs.Stability.Value);
        country.InternalAffairs.TaxRate.Value = 7.5f;
        country.InternalAffairs.Interventionism.Value = -3f;
        country.InternalAffairs.Authoritarianism.Value = 42f;
        Assert.Equal((7.5f, -3f, 42f), (country.InternalAffairs.TaxRate.Value, country.InternalAffairs.Interventionism.Value, country.InternalAffairs.Authoritarianism.Value));
    }

    [Fact]
    public void A_city_that_cannot_give_the_soldiers_keeps_the_previous_rate_and_its_people()
    {
        var (world, city) = OneCity(0.1f, population: 1000, workers: 50, soldiers: 0);
        using var _ = world;

        // Going from 0.1 to 0.2 asks for 0.1 × 1000 = 100 soldiers, but the city has 50 free
        // workers. It moves nobody, pins the old 0.1 as its local rate and is listed as activated,
        // while the national rate still becomes 0.2.
        world.Alpha.InternalAffairs.ConscriptionRateChange(0.2m, out CityRateChanges changes);

        Assert.Equal(new[] { city }, changes.Activated);
        Assert.Equal(0.1m, city.Conscription.LocalRate);
        Assert.Equal((1000ul, 50ul, 0ul), (city.Demography.Population.Value, city.Demography.FreeWorkers.Value, city.Demography.FreeSoldiers.Value));
        Assert.Equal(0.2m, world.Alpha.InternalAffairs.ConscriptionRate.Value);
    }

    /// <summary>
    /// The move is population times the difference in rate. Raising 0.1 to 0.2 turns 1,000 workers
    /// into soldiers, leaving 9,000 and 1,500; the assertion adds the 500 soldiers the city began
    /// with. Lowering to 0.05 sends 500 soldiers back to work, exactly as many as there are. The
    /// rate is a double because an attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData(0.2, 9_000ul, 1_000ul)]
    [InlineData(0.05, 10_500ul, 0ul)]
    public void A_national_city_moves_its_people_by_the_change_of_rate(double newRate, ulong workers, ulong soldiers)
    {
        var (world, city) = OneCity(0.1f, population: 10_000, workers: 10_000, soldiers: 500);
        using var _ = world;

        world.Alpha.InternalAffairs.ConscriptionRateChange((decimal)newRate, out CityRateChanges changes);

        Assert.Empty(changes.Activated);
        Assert.Null(city.Conscription.LocalRate);
        Assert.Equal((workers, soldiers + (newRate > 0.1 ? 500ul : 0ul)), (city.Demography.FreeWorkers.Value, city.Demography.FreeSoldiers.Value));
    }

    [Fact]
    public void A_local_rate_that_reaches_the_new_national_rate_ends()
    {
        var (world, city) = OneCity(0.1f, population: 10_000, workers: 10_000, soldiers: 0);
        using var _ = world;
        city.Conscription.ActivateLocalRate(0.2m);

        // The local rate already equals the new national one, so the city returns to the national
        // rate and is listed as deactivated. It ends with no free soldiers, so nobody is
        // conscripted along the way.
        world.Alpha.InternalAffairs.ConscriptionRateChange(0.2m, out CityRateChanges changes);

        Assert.Equal(new[] { city }, changes.Deactivated);
        Assert.Null(city.Conscription.LocalRate);
        Assert.Equal(0ul, city.Demography.FreeSoldiers.Value);
    }

    [Fact]
    public void A_local_rate_that_cannot_move_stays_active()
    {
        var (world, city) = OneCity(0.1f, population: 10_000, workers: 0, soldiers: 0);
        using var _ = world;
        // With no free workers the city cannot follow a rise to 0.3, so its local 0.05 stays and
        // it is listed as active rather than activated.
        city.Conscription.ActivateLocalRate(0.05m);

        world.Alpha.InternalAffairs.ConscriptionRateChange(0.3m, out CityRateChanges changes);

        Assert.Equal(new[] { city }, changes.Active);
        Assert.Equal(0.05m, city.Conscription.LocalRate);
    }

    [Fact]
    public void Occupied_cities_are_skipped_and_an_unchanged_rate_moves_nobody_but_is_announced()
    {
        var (world, city) = OneCity(0.1f, population: 1000, workers: 50, soldiers: 0);
        using var _ = world;
        // If the city were national, the rise would ask for 200 soldiers from 50 workers and
        // activate a local rate. The null LocalRate therefore shows that the city was skipped, not
        // that it managed to pay.
        city.InternalAffairs.OccupyStatus.Value = OccupyStatus.Occupied;
        int notices = 0;
        world.Alpha.InternalAffairs.ConscriptionRate.ValueChanged += _ => notices++;

        world.Alpha.InternalAffairs.ConscriptionRateChange(0.3m, out CityRateChanges raised);
        // Setting the same rate again still raises ValueChanged, which is why two notices are
        // expected.
        world.Alpha.InternalAffairs.ConscriptionRateChange(0.3m, out CityRateChanges same);

        Assert.Equal(2, notices);
        Assert.Empty(raised.Activated.Concat(raised.Deactivated).Concat(raised.Active));
        Assert.Empty(same.Activated.Concat(same.Deactivated).Concat(same.Active));
        Assert.Null(city.Conscription.LocalRate);
    }

    [Theory]
    [InlineData(-0.01)]
    [InlineData(1.01)]
    public void A_rate_outside_zero_to_one_is_refused_before_anything_changes(double rate)
    {
        using var world = WorldBuilder.TwoCountries();

        var error = Assert.Throws<ArgumentException>(() => world.Alpha.InternalAffairs.ConscriptionRateChange((decimal)rate, out _));

        Assert.Equal("newPercent must be in the range from 0 to 1", error.Message);
        // The rate is read after the exception to show that the range check comes before the
        // store.
        Assert.Equal(0.1m, world.Alpha.InternalAffairs.ConscriptionRate.Value);
    }
}
