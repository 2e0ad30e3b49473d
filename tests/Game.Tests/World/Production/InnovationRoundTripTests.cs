/*
 * Checks InnovatorHandler from two sides: whether its effects survive saving, and how often it
 * recalculates points. The round trip builds a live world, runs the weekly updates, serialises the
 * country and its cities, and only then measures it; a second world is filled from that JSON and
 * measured the same way. NewWorld holds what both worlds share, so the templates are identical and
 * differences can come only from the saved data. The other two tests listen to the change events
 * of a single city and count what one week raises.
 */
using Quorvale.Engine.Content;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Production;

/// <summary>
/// Weeks of innovation raise the efficiency of military and science buildings; a country saved and loaded after
/// them must show the same points, and produce and research the same in the next day and month, as the live one.
/// </summary>
public sealed class InnovationRoundTripTests
{
    /// <summary>
    /// A national building gains 0.005 a week and an occupied one 0.0001, so ten weeks lift 0.5 to
    /// about 0.55 and 0.501. Both stay below the research of 1, so no week passes without a gain.
    /// </summary>
    private const int Weeks = 10;

    /// <summary>
    /// The arrays would be compared by reference in the record's own equality, so the test compares
    /// the figures one by one instead of asserting on two whole records.
    /// </summary>
    private sealed record Figures(
        uint[] CityScience, uint[] CityMilitary, uint Science, uint Military, float Equipment, float InfantryResearch);

    /// <summary>
    /// Templates go in before the country and its cities, whose buildings refer to them by ID.
    /// Nothing here sets up research, a depot or production: NewGame adds these to the live world,
    /// while the loaded world has to get them from its saved country.
    /// </summary>
    private static WorldBuilder NewWorld(CountryData country, IEnumerable<CityData> cities)
    {
        var world = new WorldBuilder();
        world.AddTemplate(new MilitaryBuilding { ID = ProductionWorld.Arms, pricePerThousandWorker = 1, militaryPointPowerPerThousandWorker = 1000f });
        world.AddTemplate(new ScienceBuilding { ID = ProductionWorld.Lab, pricePerThousandWorker = 1, sciencePointPowerPerThousandWorker = 36_500f, scienceCapacity = 10 });
        world.Templates.divisions.Add(ProductionWorld.Infantry, MilitaryTemplates.Division(ProductionWorld.Infantry, ammunition: 5, soldiers: 100, militaryPoint: 10, scienceCapacity: 1000));
        world.Templates.aircraft = MilitaryTemplates.Aircraft(ammunition: 5, militaryPoint: 10);
        world.Templates.ship = MilitaryTemplates.Ship(ammunition: 5, militaryPoint: 10);
        world.AddCountry(country);
        foreach (CityData city in cities)
            world.AddCity(city);
        return world;
    }

    // A factory city, a laboratory city and an occupied city with both, all behind research of 1.
    private static WorldBuilder NewGame()
    {
        // This city brings the slower weekly step into the round trip, and holds both kinds of
        // building so that military and science points each mix two rates within the country.
        CityData occupied = WorldRecords.City("outpost", WorldBuilder.AlphaID, new Vector2Int(2, 0),
            buildings: [WorldRecords.Building(ProductionWorld.Arms, 100, 0.5f), WorldRecords.Building(ProductionWorld.Lab, 3, 0.5f)]);
        // The status is set on the data before the city is built from it, as a saved city would
        // carry it.
        occupied.internalAffairs.occupyStatus = OccupyStatus.Occupied;
        WorldBuilder world = NewWorld(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, 0), "works"),
        [
            WorldRecords.City("works", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Capital,
                buildings: [WorldRecords.Building(ProductionWorld.Arms, 365, 0.5f)]),
            WorldRecords.City("college", WorldBuilder.AlphaID, new Vector2Int(1, 0),
                buildings: [WorldRecords.Building(ProductionWorld.Lab, 7, 0.5f)]),
            occupied,
        ]);
        // Research of 1 against building efficiencies of 0.5 leaves room for innovation; with
        // research at or below 0.5 the weekly updates would change nothing.
        EconomyRecords.Equip(world.Alpha, world.Templates, researchEfficiency: 1f);
        // The whole military output goes to infantry, so the one depot entry that Measure reads
        // reflects all the military points of the country.
        world.Alpha.production.properties[ProductionWorld.Infantry].share = 1f;
        return world;
    }

    /// <summary>
    /// Reads the points first and then runs one production day and one research month, which add to
    /// the depot and to the research. Measuring therefore changes the world: call it once per
    /// world, and only after anything that must be saved has been serialised.
    /// </summary>
    private static Figures Measure(WorldBuilder world)
    {
        Country alpha = world.Alpha;
        // The per-city arrays follow the order of this list, so the later comparison also requires
        // the loaded country to list its cities in the same order as the live one.
        IReadOnlyList<City> cities = alpha.Cities.Values;
        uint[] science = cities.Select(city => city.Stats.SciencePointPower.Value).ToArray();
        uint[] military = cities.Select(city => city.Stats.MilitaryPointPower.Value).ToArray();
        uint countryScience = alpha.Stats.SciencePointPower.Value;
        uint countryMilitary = alpha.Stats.MilitaryPointPower.Value;

        // The handlers are built afresh for each measurement, so the live and the loaded world
        // start from equal handler state and only the world's own data can make the results
        // differ.
        var production = new ProductionHandler();
        production.Construct(world.Countries, world.Templates, new RunningGame());
        production.DailyUpdate();
        var research = new ResearchHandler();
        research.Construct(world.Countries, world.Templates, new RunningGame());
        research.MonthlyUpdate();

        return new Figures(science, military, countryScience, countryMilitary,
            alpha.depot.ammunition[ProductionWorld.Infantry].Count,
            alpha.research[SupportedResearchSections.Divisions][ProductionWorld.Infantry].efficiency);
    }

    [Fact]
    public void Innovated_points_production_and_research_read_the_same_before_a_save_and_after_loading_it()
    {
        string country;
        string[] cities;
        Figures live;
        using (WorldBuilder world = NewGame())
        {
            // These starting values guard against an empty success: if innovation did nothing, the
            // loaded world would match the live one without proving anything about raised
            // efficiencies.
            uint military = world.Alpha.Stats.MilitaryPointPower.Value;
            uint science = world.Alpha.Stats.SciencePointPower.Value;
            var innovation = new InnovatorHandler();
            innovation.Construct(world.Countries);
            for (int week = 0; week < Weeks; week++)
                innovation.WeeklyUpdate();
            Assert.True(world.Alpha.Stats.MilitaryPointPower.Value > military, "innovation moves the military points");
            Assert.True(world.Alpha.Stats.SciencePointPower.Value > science, "innovation moves the science points");

            // Saving comes before Measure, since the production day and research month would
            // otherwise be in the JSON and be applied a second time after loading.
            country = SavedJson.Serialize(new CountryData(world.Alpha));
            cities = world.Alpha.Cities.Values.Select(city => SavedJson.Serialize(new CityData(city))).ToArray();
            live = Measure(world);
        }

        using WorldBuilder loaded = NewWorld(SavedJson.Deserialize<CountryData>(country), cities.Select(SavedJson.Deserialize<CityData>));
        // The loaded world gets no weekly updates of its own, so raised points can only come from
        // the efficiencies in the saved cities.
        Figures afterLoading = Measure(loaded);

        Assert.Equal(live.CityScience, afterLoading.CityScience);
        Assert.Equal(live.CityMilitary, afterLoading.CityMilitary);
        Assert.Equal((live.Science, live.Military), (afterLoading.Science, afterLoading.Military));
        // Floats are compared without a tolerance: loading has to restore the inputs exactly, not
        // just closely.
        Assert.Equal(live.Equipment, afterLoading.Equipment);
        Assert.Equal(live.InfantryResearch, afterLoading.InfantryResearch);
    }

    /// <summary>
    /// One week takes 0.5 to 0.505 in a national city and to 0.5001 in an occupied one, both well
    /// short of the research of 1.
    /// </summary>
    [Theory]
    [InlineData(OccupyStatus.National, 0.505f)]
    [InlineData(OccupyStatus.Occupied, 0.5001f)]
    public void A_week_of_innovation_recalculates_the_points_of_each_raised_kind_once(OccupyStatus status, float raised)
    {
        var world = new WorldBuilder();
        using var _ = world;
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, 0), "c"));
        // Two military buildings show that the points are recalculated once per kind and not once
        // per building. The consumer building is behind its research too, yet must cause no
        // notice.
        CityData data = WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), buildings:
        [
            WorldRecords.Building(WorldBuilder.Military, 1000, 0.5f),
            WorldRecords.Building(WorldBuilder.Military, 1000, 0.5f),
            WorldRecords.Building(WorldBuilder.Science, 1000, 0.5f),
            WorldRecords.Building(WorldBuilder.Consumer, 1000, 0.5f),
        ]);
        data.internalAffairs.occupyStatus = status;
        City city = world.AddCity(data);
        EconomyRecords.Equip(world.Alpha, world.Templates, researchEfficiency: 1f);
        var notices = new List<string>();
        // Listening starts only after the city is built and equipped, so changes made during
        // set-up stay out of the list.
        city.Stats.MilitaryPointPower.ValueChanged += (value, _, _) => notices.Add("military " + value);
        city.Stats.SciencePointPower.ValueChanged += (value, _, _) => notices.Add("science " + value);
        city.Stats.GDP.ValueChanged += (value, _, _) => notices.Add("gdp " + value);
        var innovation = new InnovatorHandler();
        innovation.Construct(world.Countries);

        innovation.WeeklyUpdate();

        uint expectedScience = Calculate.Buildings.GetSciencePointPower((ScienceBuilding)world.Templates.buildings[WorldBuilder.Science], raised, 1000);
        // Both military buildings have to be in the single notice; a recalculation after each
        // building would first report a sum with only one of them raised.
        uint expectedMilitary = 2 * Calculate.Buildings.GetMilitaryPointPower((MilitaryBuilding)world.Templates.buildings[WorldBuilder.Military], raised, 1000);
        // The list is compared in order and in full: science first, then military, with no repeat
        // and no GDP entry.
        Assert.Equal(new[] { "science " + expectedScience, "military " + expectedMilitary }, notices);
        Assert.Equal(expectedMilitary, world.Alpha.Stats.MilitaryPointPower.Value);
        Assert.Equal(expectedScience, world.Alpha.Stats.SciencePointPower.Value);
    }

    [Fact]
    public void Buildings_already_at_their_research_recalculate_nothing()
    {
        var world = new WorldBuilder();
        using var _ = world;
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, 0), "c"));
        // One building stands exactly at the research of 1 and the other above it at 1.2, which
        // covers both ways of having nothing to gain.
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0),
            buildings: [WorldRecords.Building(WorldBuilder.Military, 10, 1f), WorldRecords.Building(WorldBuilder.Science, 10, 1.2f)]));
        EconomyRecords.Equip(world.Alpha, world.Templates, researchEfficiency: 1f);
        int notices = 0;
        city.Stats.MilitaryPointPower.ValueChanged += (_, _, _) => notices++;
        city.Stats.SciencePointPower.ValueChanged += (_, _, _) => notices++;
        var innovation = new InnovatorHandler();
        innovation.Construct(world.Countries);

        innovation.WeeklyUpdate();

        Assert.Equal(0, notices);
    }
}
