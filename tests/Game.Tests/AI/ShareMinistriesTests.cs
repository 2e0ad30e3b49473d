/*
 * Checks the shares that opponent-run countries get for research, production and social spending,
 * and the ships they put in service. Each test builds a small world around the country Alpha,
 * wraps it in OpponentsWorld, calls Activate and reads the results back from the country. Most
 * start from the World helper, which sets the ideology coordinate's y and the world tension that
 * the research split depends on. Values meant to count at activation are set before Activate;
 * those changed afterwards show which shares are worked out again and which stay.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI;

/// <summary>
/// The research, production, social-spending and ship shares the opponents set: by ideology and world tension, by
/// the divisions' research, and the whole part of the ships in service.
/// </summary>
public sealed class ShareMinistriesTests
{
    private const float Tolerance = 1e-5f;
    private static readonly string[] ThreeDivisions = ["Infantry", "Tank", "Artillery"];

    /// <summary>
    /// Only y varies in Alpha's ideology coordinate; the capital's cell stays at the origin.
    /// Efficiencies pair with ThreeDivisions by position, and null leaves the ones the equipped
    /// world came with. The tension is set before the caller activates the opponents, so activation
    /// already sees it.
    /// </summary>
    private static OpponentsWorld World(int y = 0, float tension = 0f, float[]? efficiencies = null)
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, y), "alpha_capital"));
        world.AddCity(WorldRecords.City("alpha_capital", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Capital,
            buildings: [WorldRecords.Building(WorldBuilder.Consumer, 50), WorldRecords.Building(WorldBuilder.Military, 5), WorldRecords.Building(WorldBuilder.Science, 1)]));
        OpponentsWorld.Equipped(world, ThreeDivisions);
        var divisions = world.Alpha.research[SupportedResearchSections.Divisions];
        for (int i = 0; efficiencies is not null && i < efficiencies.Length; i++)
            divisions[ThreeDivisions[i]].efficiency = efficiencies[i];
        var opponents = new OpponentsWorld(world);
        opponents.DiplomacyData.WorldTension = tension;
        return opponents;
    }

    private static float Share(Country country, SupportedResearchSections section) => country.research[section].share;

    private static float Subject(Country country, SupportedResearchSections section, string id) => country.research[section][id].share;

    /// <summary>
    /// The three sections add up to 1, and so do the three building subjects. In the last case the
    /// war part is 0.45: divisions take 3/5 of it, 0.27, transports 2/5, 0.18, and buildings keep
    /// 0.55. Science takes 0.5 of the building research there, and consumer and military split the
    /// other half as 0.175 and 0.325.
    /// </summary>
    [Theory]
    // Tension 0, y 0: war 0.4 of which 3 parts of 5 divisions and 2 transports.
    [InlineData(0f, 0, 0.6f, 0.24f, 0.16f, 0.36f, 0.24f, 0.4f)]
    // Tension 1, y 3: war 0.95.
    [InlineData(1f, 3, 0.05f, 0.57f, 0.38f, 0.08f, 0.72f, 0.2f)]
    [InlineData(0.5f, -3, 0.55f, 0.27f, 0.18f, 0.175f, 0.325f, 0.5f)]
    public void Research_is_shared_by_ideology_and_world_tension(float tension, int y, float buildings, float divisions, float transports,
        float consumer, float military, float science)
    {
        using var opponents = World(y, tension);
        opponents.Activate();
        var alpha = opponents.World.Alpha;

        Assert.Equal(buildings, Share(alpha, SupportedResearchSections.Buildings), Tolerance);
        Assert.Equal(divisions, Share(alpha, SupportedResearchSections.Divisions), Tolerance);
        Assert.Equal(transports, Share(alpha, SupportedResearchSections.Transports), Tolerance);
        Assert.Equal(consumer, Subject(alpha, SupportedResearchSections.Buildings, WorldBuilder.Consumer), Tolerance);
        Assert.Equal(military, Subject(alpha, SupportedResearchSections.Buildings, WorldBuilder.Military), Tolerance);
        Assert.Equal(science, Subject(alpha, SupportedResearchSections.Buildings, WorldBuilder.Science), Tolerance);
        Assert.Empty(opponents.Errors);
    }

    [Fact]
    public void Research_sections_and_building_subjects_follow_every_change_of_world_tension_and_the_rest_keeps_its_activation_values()
    {
        using var opponents = World(y: 3, efficiencies: [1f, 1f, 1f]);
        opponents.Activate();
        var alpha = opponents.World.Alpha;
        // Changed after activation on purpose: a fresh split by efficiency would give Tank 5/7,
        // while the expected 1/3 is the share from the equal efficiencies at activation.
        alpha.research[SupportedResearchSections.Divisions]["Tank"].efficiency = 5f;

        // Setting the tension is the only trigger here, with no daily update or second Activate;
        // the results must match the case of tension 1 and y 3 above.
        opponents.DiplomacyData.WorldTension = 1f;

        Assert.Equal(0.05f, Share(alpha, SupportedResearchSections.Buildings), Tolerance);
        Assert.Equal(0.72f, Subject(alpha, SupportedResearchSections.Buildings, WorldBuilder.Military), Tolerance);
        Assert.Equal(1f / 3f, Subject(alpha, SupportedResearchSections.Divisions, "Tank"), Tolerance);
    }

    /// <summary>
    /// Each division's research share is its efficiency over the sum, so 1, 2 and 3 give 1/6, 2/6
    /// and 3/6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 2f, 3f }, new[] { 1f / 6f, 2f / 6f, 3f / 6f })]
    // Nothing researched yet: equal shares rather than 0/0.
    [InlineData(new[] { 0f, 0f, 0f }, new[] { 1f / 3f, 1f / 3f, 1f / 3f })]
    public void Divisions_get_research_and_production_by_their_efficiency_ships_the_transports_part(float[] efficiencies, float[] expected)
    {
        using var opponents = World(efficiencies: efficiencies);
        opponents.Activate();
        var alpha = opponents.World.Alpha;

        for (int i = 0; i < ThreeDivisions.Length; i++)
        {
            Assert.Equal(expected[i], Subject(alpha, SupportedResearchSections.Divisions, ThreeDivisions[i]), Tolerance);
            // Production gives divisions 0.6 in total, split like their research: efficiencies 1,
            // 2 and 3 yield 0.1, 0.2 and 0.3. The ship's 0.4 brings the sum to 1, which leaves the
            // airplane at 0.
            Assert.Equal(expected[i] * 0.6f, alpha.production.properties[ThreeDivisions[i]].share, Tolerance);
        }
        Assert.Equal((0f, 1f), (Subject(alpha, SupportedResearchSections.Transports, EconomyRecords.Airplane), Subject(alpha, SupportedResearchSections.Transports, EconomyRecords.Ship)));
        Assert.Equal(0f, alpha.production.properties[EconomyRecords.Airplane].share);
        Assert.Equal(0.4f, alpha.production.properties[EconomyRecords.Ship].share, Tolerance);
        Assert.Empty(opponents.Errors);
    }

    [Fact]
    public void Of_equally_profitable_templates_the_first_registered_gets_the_building_research()
    {
        var world = new WorldBuilder();
        world.AddTemplate(new ConsumerBuilding { ID = "Mill", pricePerThousandWorker = 200, appendGDPPErThousandWorker = 20f });
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(0, 0), "alpha_capital"));
        world.AddCity(WorldRecords.City("alpha_capital", WorldBuilder.AlphaID, new Vector2Int(0, 0), CityType.Capital));
        using var opponents = new OpponentsWorld(OpponentsWorld.Equipped(world));
        opponents.Activate();

        // This is the full consumer share of the case with tension 0 and y 0, so the tie does not
        // divide it. Mill's 0.5 lies outside that split, since 0.36, 0.24 and 0.4 already make 1.
        Assert.Equal(0.36f, Subject(world.Alpha, SupportedResearchSections.Buildings, WorldBuilder.Consumer), Tolerance);
        Assert.Equal(0.5f, Subject(world.Alpha, SupportedResearchSections.Buildings, "Mill"));
    }

    [Fact]
    public void Bots_spend_fully_on_every_group_and_put_every_whole_ship_in_service_each_day()
    {
        using var opponents = World();
        var alpha = opponents.World.Alpha;
        // Starts below full spending, so the 1 expected later can only come from the opponents.
        foreach (var group in alpha.demography.groups)
            group.Value.socialSpendings = 0.3f;
        alpha.shipBase.Produce(4.7f);
        opponents.Activate();

        Assert.All(alpha.demography.groups, group => Assert.Equal(1f, group.Value.socialSpendings));
        // Activation alone puts no ship in service; that takes the ministry's daily update, which
        // rounds the 4.7 produced down to 4.
        Assert.Equal(0, alpha.shipBase.Active);

        opponents.Get<ShipBaseMinistry>().DailyUpdate();

        Assert.Equal(4, alpha.shipBase.Active);
    }
}
