/*
 * Checks that deleting a country through the factory detaches it from its sources of events. Each
 * test keeps a reference to the deleted object, triggers events that a live country would react
 * to, and expects its relations and totals to stay as they were.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

/// <summary>A deleted country hears nothing more: neither the registry's additions and removals nor its cities.</summary>
public sealed class DeletedCountryTests
{
    private const string GammaID = "Gamma_Socialism";

    [Fact]
    public void A_deleted_country_no_longer_reacts_to_the_registry()
    {
        using var world = WorldBuilder.TwoCountries();
        Country alpha = world.Alpha;
        Country beta = world.Beta;
        world.CountryFactory.Delete(alpha);

        world.AddCountry(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, -1), "g"));
        world.CountryFactory.Delete(beta);

        // A live country would have gained Gamma and dropped Beta.
        Assert.False(alpha.Relations.ContainsKey(GammaID));
        // Alpha's own relations are not cleared by its deletion, so the entry for Beta remains
        // even after Beta is deleted too.
        Assert.True(alpha.Relations.ContainsKey(WorldBuilder.BetaID));
    }

    [Fact]
    public void A_deleted_country_no_longer_follows_the_cities_it_held()
    {
        using var world = WorldBuilder.TwoCountries();
        Country alpha = world.Alpha;
        ulong populationBefore = alpha.Stats.PopulationInCity.Value;
        world.CountryFactory.Delete(alpha);
        int notices = 0;
        alpha.Stats.PopulationInCity.ValueChanged += (_, _, _) => notices++;

        // Two routes are tried: a notice from a city, which would add 100 to the population, and a
        // removal from the city list, which would subtract the capital's people.
        world.City("alpha_town").Demography.DisbandSoldiers(100);
        alpha.Cities.Remove(world.City("alpha_capital"));

        Assert.Equal(0, notices);
        Assert.Equal(populationBefore, alpha.Stats.PopulationInCity.Value);
    }
}
