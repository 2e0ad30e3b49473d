using Quorvale;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A small world: two countries with two cities each, registered through the game's factories, plus a seeded random
/// source. Building templates live in a template registry of its own, which the cities are handed. Only when asked
/// (<c>publishTemplates</c>) is it made the current one, for rules that still look it up there; tests that ask belong
/// to the "World statics" collection. Dispose the builder to clear it.
/// </summary>
public sealed class WorldBuilder : IDisposable
{
    public const string AlphaID = "Alpha_Liberalism";
    public const string BetaID = "Beta_Fascism";
    public const string Consumer = "ConsumerFactory";
    public const string Military = "MilitaryFactory";
    public const string Science = "ScienceLab";

    public WorldBuilder(int seed = 1934, bool publishTemplates = false)
    {
        Random = new SeededRandom(seed);
        Countries = new CountrySystem();
        Cities = new CitySystem();
        Templates = new TemplateSystem();
        if (publishTemplates)
            Templates.Initialize();
        CountryFactory = new InGameCountryFactory(Countries, Cities, LoggingNotifications.Instance);
        CityFactory = new InGameCityFactory(Countries, Cities, NoProvinces.Instance, Templates, Global.Buffer);
        AddTemplate(new ConsumerBuilding { ID = Consumer, pricePerThousandWorker = 100, appendGDPPErThousandWorker = 10f });
        AddTemplate(new MilitaryBuilding { ID = Military, pricePerThousandWorker = 200, appendGDPPErThousandWorker = 5f, militaryPointPowerPerThousandWorker = 20f });
        AddTemplate(new ScienceBuilding { ID = Science, pricePerThousandWorker = 300, appendGDPPErThousandWorker = 2f, sciencePointPowerPerThousandWorker = 30f, scienceCapacity = 10 });
    }

    public IRandomSource Random { get; }

    public CountrySystem Countries { get; }

    public CitySystem Cities { get; }

    public TemplateSystem Templates { get; }

    public InGameCountryFactory CountryFactory { get; }

    public InGameCityFactory CityFactory { get; }

    /// <summary>Two countries, Alpha (liberal) and Beta (fascist), with a capital and a second city each.</summary>
    public static WorldBuilder TwoCountries(int seed = 1934, bool publishTemplates = false)
    {
        var world = new WorldBuilder(seed, publishTemplates);
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital"));
        world.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital"));
        world.AddCity(WorldRecords.City("alpha_capital", AlphaID, new Vector2Int(0, 0), CityType.Capital,
            buildings: [WorldRecords.Building(Consumer, 50), WorldRecords.Building(Military, 5)]));
        world.AddCity(WorldRecords.City("alpha_town", AlphaID, new Vector2Int(1, 0), CityType.Large,
            population: 20_000, workers: 2_000, soldiers: 1_000, buildings: [WorldRecords.Building(Science, 3)]));
        world.AddCity(WorldRecords.City("beta_capital", BetaID, new Vector2Int(4, 0), CityType.Capital,
            buildings: [WorldRecords.Building(Consumer, 40)]));
        world.AddCity(WorldRecords.City("beta_town", BetaID, new Vector2Int(5, 0), CityType.Small,
            population: 10_000, workers: 1_000, soldiers: 500));
        return world;
    }

    public Country Alpha => Countries.Countries[AlphaID];

    public Country Beta => Countries.Countries[BetaID];

    public City City(string id) => Cities.Cities[id];

    public Country AddCountry(CountryData data) => CountryFactory.Create(data);

    public City AddCity(CityData data) => CityFactory.Create(data);

    public void AddTemplate(BuildingTemplate template) => Templates.buildings.Add(template.ID, template);

    public void Dispose() => Templates.Dispose();
}
