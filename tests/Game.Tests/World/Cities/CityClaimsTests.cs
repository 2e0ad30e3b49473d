/*
 * Covers how a city's claims follow countries that come and go. The city takes its OriginalOwner
 * from the prototypes in the static Global.Buffer when it is loaded, gains a claim when a country
 * of that origin is added, and loses one when a claimed country is removed. Deleting the city ends
 * this.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Cities;

[Collection("World statics")]
public sealed class CityClaimsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the prototypes are in place before a city
    /// record names them, and Dispose clears them afterwards.
    /// </summary>
    public CityClaimsTests()
    {
        Global.Buffer.ProtoCountries["Gamma"] = new ProtoCountry("Gamma", IdeologyType.Socialism, Global.Buffer);
        Global.Buffer.ProtoCountries["Beta"] = new ProtoCountry("Beta", IdeologyType.Fascism, Global.Buffer);
    }

    public void Dispose() => Global.Buffer.ProtoCountries.Clear();

    [Fact]
    public void A_later_country_of_the_city_origin_claims_it_and_a_country_of_another_origin_does_not()
    {
        using var world = WorldBuilder.TwoCountries();
        world.AddCity(WorldRecords.City("old_gamma", WorldBuilder.AlphaID, new Vector2Int(9, 9), originalOwner: "Gamma"));
        City city = world.City("old_gamma");

        world.AddCountry(WorldRecords.Country("Delta", IdeologyType.Fascism, new Vector2Int(1, 1), "d"));
        world.AddCountry(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, -1), "g"));

        // The claim is a country, with an ID of name and ideology, while the origin is a prototype
        // with the bare name, so the two IDs differ.
        Assert.Equal(new[] { "Gamma_Socialism" }, city.InternalAffairs.Claims.Select(c => c.ID));
        Assert.Equal("Gamma", city.InternalAffairs.OriginalOwner.Value.ID);
    }

    [Fact]
    public void Removing_a_claimed_country_drops_the_claim_and_an_unclaimed_one_changes_nothing()
    {
        using var world = WorldBuilder.TwoCountries();
        CityData record = WorldRecords.City("border", WorldBuilder.AlphaID, new Vector2Int(9, 9), originalOwner: "Beta");
        record.internalAffairs.claims = [WorldBuilder.BetaID];
        City city = world.AddCity(record);
        int removals = 0;
        city.InternalAffairs.Claims.onRemoved += _ => removals++;

        // Alpha is not claimed, so the count stays 0. Beta goes through the factory instead of the
        // registry, and the city must notice that as well.
        world.Countries.Remove(world.Alpha);
        Assert.Equal(0, removals);
        world.CountryFactory.Delete(world.Beta);

        Assert.Empty(city.InternalAffairs.Claims);
        Assert.Equal(1, removals);
    }

    [Fact]
    public void A_deleted_city_no_longer_follows_the_countries()
    {
        using var world = WorldBuilder.TwoCountries();
        City city = world.AddCity(WorldRecords.City("old_gamma", WorldBuilder.AlphaID, new Vector2Int(9, 9), originalOwner: "Gamma"));
        world.CityFactory.Delete(city);

        // The same addition creates a claim in the first test, so the empty list shows that the
        // deleted city stopped listening.
        world.AddCountry(WorldRecords.Country("Gamma", IdeologyType.Socialism, new Vector2Int(-1, -1), "g"));

        Assert.Empty(city.InternalAffairs.Claims);
    }
}
