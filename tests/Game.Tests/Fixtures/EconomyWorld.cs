/*
 * Builds a two-country economy in its constructor and lets a test advance it in steps. The order
 * of construction matters: templates come first, then countries, cities, research and production
 * records, the player's game, and last the handlers, which are put on the clock with the
 * registries they read. RunSteps then drives the handlers through the clock, and a test reads the
 * outcome from the countries, the handlers or the statistics model. The running game is held in
 * Global, so Dispose has to run before another test sets its own.
 */
using Quorvale;
using Quorvale.Statistics;

namespace Quorvale.Tests.Fixtures;

/// <summary>
/// A running two-country world with the whole economy on the clock: taxes, social spending and population,
/// building projects, production, innovation, research, politics, resistance, private investment and the world
/// statistics. Alpha is the player's country (on Capitan), Beta is computer-run. Tests that use it belong to the
/// "World statics" collection.
/// </summary>
public sealed class EconomyWorld : IDisposable
{
    /// <summary>
    /// These IDs are both the keys the templates are registered under and the names the city
    /// records use for their buildings, so the two uses must stay equal.
    /// </summary>
    public const string Farms = "Farms";
    public const string Arsenal = "Arsenal";
    public const string Academy = "Academy";
    public const string Infantry = "Infantry";

    private readonly PlayerGameScope _game;

    public EconomyWorld(int stepsInDay = 4, float buildingResearch = 1.05f)
    {
        Clock = new ClockWorld(stepsInDay);
        World = new WorldBuilder();
        // The three buildings differ on purpose-relevant values: price rises 1000, 2000, 3000
        // while GDP falls 2000, 1000, 500, and only Arsenal sets military power and only Academy
        // science power.
        World.AddTemplate(new ConsumerBuilding { ID = Farms, pricePerThousandWorker = 1000, appendGDPPErThousandWorker = 2000f });
        World.AddTemplate(new MilitaryBuilding { ID = Arsenal, pricePerThousandWorker = 2000, appendGDPPErThousandWorker = 1000f, militaryPointPowerPerThousandWorker = 500f });
        World.AddTemplate(new ScienceBuilding { ID = Academy, pricePerThousandWorker = 3000, appendGDPPErThousandWorker = 500f, sciencePointPowerPerThousandWorker = 300f, scienceCapacity = 1000 });
        // Must stand before the Equip loop below, which makes research, depot and production
        // entries only for the division keys it finds at that moment.
        World.Templates.divisions.Add(Infantry, MilitaryTemplates.Division(Infantry, ammunition: 100, soldiers: 1000, militaryPoint: 50, scienceCapacity: 2000));
        World.Templates.aircraft = MilitaryTemplates.Aircraft(ammunition: 1, militaryPoint: 20, scienceCapacity: 500);
        World.Templates.ship = MilitaryTemplates.Ship(ammunition: 1, militaryPoint: 100, scienceCapacity: 500);

        World.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "alpha_capital", money: 1_000_000));
        World.AddCountry(WorldRecords.Country("Beta", IdeologyType.Fascism, new Vector2Int(2, 2), "beta_capital", money: 500_000, taxRate: 0.4f));
        // The city names its owner by ID, so the countries are added first, and its own ID repeats
        // the capital ID given to Alpha. With alpha_town, Alpha totals 2,300,000 people, 430,000
        // workers and 46,000 soldiers.
        World.AddCity(WorldRecords.City("alpha_capital", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Capital,
            population: 2_000_000, workers: 400_000, soldiers: 40_000,
            buildings: [WorldRecords.Building(Farms, 200, investmentShare: 0.5f), WorldRecords.Building(Arsenal, 50, investmentShare: 0.5f), WorldRecords.Building(Academy, 20)]));
        World.AddCity(WorldRecords.City("alpha_town", WorldBuilder.AlphaID, new Vector2Int(1, 0), CityType.Large,
            population: 300_000, workers: 30_000, soldiers: 6_000, buildings: [WorldRecords.Building(Farms, 50), WorldRecords.Building(Academy, 10)]));
        // With beta_town, Beta totals 1,400,000 people, 220,000 workers and 34,000 soldiers.
        World.AddCity(WorldRecords.City("beta_capital", WorldBuilder.BetaID, new Vector2Int(4, 0), CityType.Capital,
            population: 1_200_000, workers: 200_000, soldiers: 30_000,
            buildings: [WorldRecords.Building(Farms, 150), WorldRecords.Building(Arsenal, 80), WorldRecords.Building(Academy, 10)]));
        World.AddCity(WorldRecords.City("beta_town", WorldBuilder.BetaID, new Vector2Int(5, 0), CityType.Small,
            population: 200_000, workers: 20_000, soldiers: 4_000, buildings: [WorldRecords.Building(Farms, 30)]));

        foreach (Country country in World.Countries.Countries.Values)
        {
            EconomyRecords.Equip(country, World.Templates);
            // Equip starts every subject at efficiency 1; this moves the building subjects alone
            // to the requested value, 1.05 by default, and leaves divisions and transports at 1.
            foreach (SerializableDictionaryElement<string, ResearchingSubject> subject in country.research[SupportedResearchSections.Buildings].Subjects)
                subject.Value.efficiency = buildingResearch;
            // Equip gives aircraft and ships research subjects but no production line, so they are
            // added here. The shares then sum to 1: 0.5 for Infantry, 0.25 for aircraft and 0.25
            // for ships.
            country.production.properties.Add(EconomyRecords.Airplane, new ProductionElement(TemplateType.Aircraft, 0.25f));
            country.production.properties.Add(EconomyRecords.Ship, new ProductionElement(TemplateType.Ship, 0.25f));
        }
        // Needs Alpha to be registered already. The scope replaces Global.Game but keeps a
        // scenario that is already set.
        _game = new PlayerGameScope(Alpha);

        CountrySystem countries = World.Countries;
        // Assigned before Social and Entrepreneurship, whose lambdas read this property to get the
        // tax system.
        Taxes = Clock.Add<TaxSystem>("Taxes", handler => handler.Construct(countries));
        Social = Clock.Add<SocialAccumulationHandler>("Social", handler => handler.Construct(countries, Taxes));
        Projects = Clock.Add<BuildingProjectHandler>("Projects", handler => handler.Construct(World.Cities, new RunningGame()));
        Production = Clock.Add<ProductionHandler>("Production", handler => handler.Construct(countries, World.Templates, new RunningGame()));
        Innovation = Clock.Add<InnovatorHandler>("Innovation", handler => handler.Construct(countries));
        Research = Clock.Add<ResearchHandler>("Research", handler => handler.Construct(countries, World.Templates, new RunningGame()));
        Politics = Clock.Add<PoliticalHandler>("Politics", handler => handler.Construct(countries));
        Resistance = Clock.Add<ResistanceHandler>("Resistance", handler => handler.Construct(World.Cities));
        Entrepreneurship = Clock.Add<EntrepreneurshipHandler>("Entrepreneurship", handler => handler.Construct(countries, Taxes, World.Templates));
        // The statistics model is not added to the clock, so it is initialized here and disposed
        // by hand.
        Statistics = new CountryWorldStatisticsModel(countries);
        Statistics.Initialize();
    }

    public ClockWorld Clock { get; }

    public WorldBuilder World { get; }

    public Country Alpha => World.Alpha;

    public Country Beta => World.Beta;

    public TaxSystem Taxes { get; }

    public SocialAccumulationHandler Social { get; }

    public BuildingProjectHandler Projects { get; }

    public ProductionHandler Production { get; }

    public InnovatorHandler Innovation { get; }

    public ResearchHandler Research { get; }

    public PoliticalHandler Politics { get; }

    public ResistanceHandler Resistance { get; }

    public EntrepreneurshipHandler Entrepreneurship { get; }

    public CountryWorldStatisticsModel Statistics { get; }

    /// <summary>Switches the clock on at the fastest speed, resumes the game and runs one step per frame.</summary>
    public void RunSteps(int steps)
    {
        // Activated only while inactive, so a test can call RunSteps repeatedly and continue from
        // the step reached. With the default 4 steps a day, RunSteps(4) covers one day.
        if (!Clock.Clock.GameObject.ActiveSelf)
            Clock.Clock.Activate();
        Clock.Time.ChangeSpeed(GameSpeed.Fifth);
        Clock.Time.Resume();
        Clock.Frames(steps, Clock.Settings.GameMaxSpeed.Value);
    }

    public void Dispose()
    {
        // The statistics go first, while the countries they were built over still exist; the scope
        // then clears Global.Game and Global.Scenario.
        Statistics.Dispose();
        _game.Dispose();
        Clock.Dispose();
        World.Dispose();
    }
}
