/*
 * Checks the path from a CountryData record to a live Country and back, along with the JSON format
 * of the record. RichRecord fills a record with distinct values, a Country is built from it, and a
 * new CountryData made from that country is compared with the first. Some fields are recomputed on
 * saving, and the economic records are shared objects, so a test must serialize or copy a record
 * before it changes the country.
 */
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

public sealed class CountryRecordTests
{
    private static CountryData RichRecord()
    {
        CountryData data = WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(2, -1), "alpha_capital",
            money: 123_456_789_012, taxRate: 0.37f, stability: 1200, warSupport: 640, conscriptionRate: 0.02f);
        // This flag and the city list below are wrong on purpose: saving has to work them out from
        // the live country, not carry them over.
        data.isCapitalFree = false;
        data.citiesID = ["stale"];
        data.depot.ammunition.Add("infantry", new DepotElement(TemplateType.Division, 12.5f));
        data.production.properties.Add("infantry", new ProductionElement(TemplateType.Division, 0.75f));
        var section = new ResearchingSection { share = 0.5f };
        section.subjects.Add("ConsumerFactory", new ResearchingSubject(TemplateType.Building, 1.25f, 1f));
        data.research.sections.Add("buildings", section);
        data.relations.Add("Gamma_Socialism", new Relation { level = -40 });
        return data;
    }

    [Fact]
    public void A_country_saved_after_loading_gives_the_same_record_but_the_recomputed_fields()
    {
        using var world = new WorldBuilder();
        CountryData original = RichRecord();
        // The country is built from a JSON copy, so nothing done to it can alter the original
        // through shared objects.
        string originalJson = SavedJson.Serialize(original);
        Country country = world.AddCountry(SavedJson.Deserialize<CountryData>(originalJson));
        // The city names its owner by ID, so the country is added first. This city is also what
        // the saved citiesID must contain.
        world.AddCity(WorldRecords.City("alpha_capital", country.ID, new Vector2Int(0, 0), CityType.Capital));

        var saved = new CountryData(country);

        // Just these two fields are corrected by hand; the rest has to survive the round trip
        // unchanged. The flag becomes true because no temporary capital was set.
        original.isCapitalFree = true;
        original.citiesID = ["alpha_capital"];
        Assert.Equal(SavedJson.Serialize(original), SavedJson.Serialize(saved));
        // The doubled l belongs to the saved key, so writing it differently would change the save
        // format and fail here.
        Assert.Contains("\"stabillity\":1200", originalJson);
    }

    [Fact]
    public void The_record_keys_follow_the_saved_order()
    {
        string json = SavedJson.Serialize(new CountryData { countryID = "A_Fascism" });

        // EnumerateObject yields properties in document order, so the comparison covers the order
        // of the keys as well as their names.
        string[] keys = System.Text.Json.JsonDocument.Parse(json).RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        Assert.Equal(new[]
        {
            "countryID", "color", "politicalCoordinates", "isCapitalFree", "capitalID", "tempCapitalID", "money", "taxRate",
            "stabillity", "warSupport", "interventionism", "authoritarianism", "conscriptionRate", "demography", "research",
            "depot", "production", "airBase", "shipBase", "citiesID", "armyGroup", "landings", "relations", "divisions",
        }, keys);
        Assert.Contains("\"color\":{\"r\":0,\"g\":0,\"b\":0,\"a\":0}", json);
    }

    [Fact]
    public void The_economic_records_are_shared_between_record_and_country()
    {
        using var world = new WorldBuilder();
        CountryData data = RichRecord();

        Country country = world.AddCountry(data);
        country.depot.ammunition["infantry"].Count = 20f;

        Assert.Same(data.depot, country.depot);
        // The new record holds the country's own research object, not a snapshot. Later research
        // changes show up in it until it is serialized.
        Assert.Same(data.research, new CountryData(country).research);
        Assert.Equal(20f, data.depot.ammunition["infantry"].Count);
        Assert.Equal(-40, country.Relations["Gamma_Socialism"].level);
    }

    [Fact]
    public void The_conscription_rate_becomes_a_decimal_of_seven_digits_and_saves_back_as_the_same_float()
    {
        using var world = new WorldBuilder();
        CountryData data = RichRecord();
        data.conscriptionRate = 0.1f;

        Country country = world.AddCountry(data);

        // Converting a float to decimal rounds to about seven significant digits, so 0.1f gives
        // exactly 0.1m. Going through double would carry over the float's error, as
        // 0.100000001490116.
        Assert.Equal(0.1m, country.InternalAffairs.ConscriptionRate.Value);
        Assert.Equal(0.1f, new CountryData(country).conscriptionRate);
    }

    [Fact]
    public void Country_identity_is_its_id()
    {
        using var world = WorldBuilder.TwoCountries();
        // The copy shares name and ideology, and therefore the ID, but has other coordinates and
        // another capital. It still compares equal and has the same hash code.
        var copy = new Country(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(5, 5), "x"), world.Cities);

        Assert.True(Country.Compare(world.Alpha, copy));
        Assert.False(Country.Compare(world.Alpha, null));
        Assert.Equal(world.Alpha.GetHashCode(), copy.GetHashCode());
        // GetID gives the name without the ideology, while the country's full ID is
        // "Alpha_Liberalism".
        Assert.Equal("Alpha", ProtoCountry.GetID(world.Alpha));
    }
}
