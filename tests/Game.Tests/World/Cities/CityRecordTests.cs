/*
 * Checks the trip between a city's saved record and the live City, and how cities enter and leave
 * their owner and the registry. Loading turns names into objects: claims come from the world's
 * countries, the original owner from the prototypes in Global.Buffer. The countries therefore have
 * to be registered before the city is added. Saving builds a CityData from the live city, and the
 * JSON is compared as text.
 */
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Cities;

[Collection("World statics")]
public sealed class CityRecordTests : IDisposable
{
    /// <summary>
    /// RichRecord names Beta as original owner. Without this prototype the city would fall back to
    /// the default one, and the round trip would not give the same text.
    /// </summary>
    public CityRecordTests() => Global.Buffer.ProtoCountries["Beta"] = new ProtoCountry("Beta", IdeologyType.Fascism, Global.Buffer);

    public void Dispose() => Global.Buffer.ProtoCountries.Clear();

    /// <summary>
    /// The values differ from one another and from the defaults so that a lost or swapped field
    /// shows in the JSON. The building shares, 0.25 + 0.75, add up to exactly 1.
    /// </summary>
    private static CityData RichRecord(float localRate)
    {
        CityData data = WorldRecords.City("alpha_capital", WorldBuilder.AlphaID, new Vector2Int(3, -2), CityType.Capital,
            population: 250_000, workers: 12_345, soldiers: 6_789, originalOwner: "Beta",
            buildings: [WorldRecords.Building(WorldBuilder.Consumer, 20, 1.5f, 0.25f), WorldRecords.Building(WorldBuilder.Science, 2, 0.75f, 0.75f)]);
        data.localConscriptionRate = localRate;
        data.internalAffairs.resistancePercent = 0.75f;
        data.internalAffairs.occupyStatus = OccupyStatus.Occupied;
        data.internalAffairs.claims = [WorldBuilder.BetaID];
        data.internalAffairs.ideologySupport.Add(IdeologyType.Fascism, 0.4f);
        data.internalAffairs.ideologySupport.Add(IdeologyType.Socialism, 0.6f);
        return data;
    }

    /// <summary>
    /// The countries name capitals but get no cities, because the tests add alpha_capital
    /// themselves and TwoCountries already contains a city with that ID.
    /// </summary>
    private static WorldBuilder TwoBareCountries()
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital"));
        world.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(1, 1), "beta_capital"));
        return world;
    }

    /// <summary>
    /// A saved -1 means no local rate and loads as null, whereas 0 is a real rate and must not be
    /// mistaken for it.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(0.05f)]
    public void A_city_saved_after_loading_gives_the_same_record(float localRate)
    {
        using var world = TwoBareCountries();
        string json = SavedJson.Serialize(RichRecord(localRate));

        City city = world.AddCity(SavedJson.Deserialize<CityData>(json));

        Assert.Equal(json, SavedJson.Serialize(new CityData(city)));
        Assert.Equal(localRate == -1f ? null : (decimal)localRate, city.Conscription.LocalRate);
        Assert.Equal(new[] { world.Beta }, city.InternalAffairs.Claims);
    }

    [Fact]
    public void An_unknown_original_owner_gives_the_buffer_default_prototype()
    {
        using var world = TwoBareCountries();
        CityData record = RichRecord(-1f);
        record.internalAffairs.originalOwner = "Nobody";

        // An unknown original owner does not stop the load, unlike an unknown owner country, which
        // throws.
        City city = world.AddCity(record);

        Assert.Same(Global.Buffer.ProtoCountries.DefaultValue, city.InternalAffairs.OriginalOwner.Value);
    }

    [Fact]
    public void The_record_keys_follow_the_saved_order()
    {
        string json = SavedJson.Serialize(WorldRecords.City("c", "o", new Vector2Int(1, 2)));

        // Enums are written as numbers and whole floats without a decimal point. The text stops
        // inside buildingProject, so the rest of that object is not pinned here.
        Assert.StartsWith("{\"cityID\":\"c\",\"ownerCountryID\":\"o\",\"coordinate\":{\"x\":1,\"y\":2},\"type\":1,\"population\":100000,\"workers\":10000,\"soldiers\":5000,\"localConscriptionRate\":-1,\"internalAffairs\":{\"resistancePercent\":0,\"occupyStatus\":0,\"originalOwner\":\"\",\"claims\":[],\"ideologySupport\":{\"elements\":[]}},\"conscripts\":[],\"buildingProject\":{\"taskType\":0,", json);
        Assert.EndsWith("\"buildings\":[]}", json);
    }

    [Fact]
    public void Cities_stand_in_their_owner_list_in_the_order_of_the_records()
    {
        using var world = WorldBuilder.TwoCountries();

        Assert.Equal(new[] { "alpha_capital", "alpha_town" }, world.Alpha.Cities.Select(c => c.ID));
        Assert.Equal(new[] { "alpha_capital", "alpha_town", "beta_capital", "beta_town" }, world.Cities.Cities.Keys);
        Assert.Equal(new[] { "alpha_capital", "alpha_town" }, new CountryData(world.Alpha).citiesID);
    }

    [Fact]
    public void A_city_whose_owner_is_not_registered_fails_when_the_owner_is_read()
    {
        using var world = new WorldBuilder();

        // The failure comes from the country lookup, so it also appears when City is constructed
        // directly: RichRecord names Alpha, which this empty world lacks.
        Assert.Throws<KeyNotFoundException>(() => world.AddCity(WorldRecords.City("lost", "Nobody_Fascism", new Vector2Int(0, 0))));
        Assert.Throws<KeyNotFoundException>(() => new City(RichRecord(-1f), world.Countries, Global.Buffer.ProtoCountries, world.Templates));
    }

    [Fact]
    public void Deleting_a_city_takes_it_out_of_its_owner_and_the_registry()
    {
        using var world = WorldBuilder.TwoCountries();
        City town = world.City("alpha_town");
        var removed = new List<string>();
        world.Cities.CityRemoved += city => removed.Add(city.ID);

        // Delete already takes the town out, and the Remove that follows announces it again, so a
        // CityRemoved handler has to cope with a repeat. The 100,000 people left are the
        // capital's.
        world.CityFactory.Delete(town);
        world.Cities.Remove(town);

        Assert.Equal(new[] { "alpha_town", "alpha_town" }, removed);
        Assert.DoesNotContain(town, world.Alpha.Cities);
        Assert.Equal(100_000ul, world.Alpha.Stats.PopulationInCity.Value);
    }

    [Fact]
    public void Changing_to_the_same_type_still_announces()
    {
        using var world = WorldBuilder.TwoCountries();
        City town = world.City("beta_town");
        var types = new List<CityType>();
        town.TypeChanged += (_, type) => types.Add(type);

        // TypeChanged is raised without a comparison to the current type, so a handler cannot take
        // the notice as proof of a change.
        town.ChangeType(CityType.Small);
        town.ChangeType(CityType.Medium);

        Assert.Equal(new[] { CityType.Small, CityType.Medium }, types);
    }
}
