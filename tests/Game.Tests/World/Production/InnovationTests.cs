/*
 * Pins down the size of a weekly innovation step and where it stops, for buildings and for the air
 * and ship bases. ResearchedBuilding makes a one-building city with a chosen efficiency, research
 * and occupation status, and NewHandler attaches an InnovatorHandler to that world. The two kinds
 * differ at the limit: a building takes its whole step even past the research, while a base is
 * held at it.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Production;

public sealed class InnovationTests
{
    /// <summary>
    /// The caller owns the returned world and has to dispose it. Research is set after the city is
    /// added, so the building starts with exactly the efficiency passed in.
    /// </summary>
    private static (WorldBuilder World, Building Building) ResearchedBuilding(float efficiency, float research, OccupyStatus status)
    {
        var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c"));
        CityData data = WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), buildings: [WorldRecords.Building(WorldBuilder.Consumer, 10, efficiency)]);
        data.internalAffairs.occupyStatus = status;
        City city = world.AddCity(data);
        EconomyRecords.Equip(world.Alpha, world.Templates, researchEfficiency: research);
        return (world, city.Buildings.Single());
    }

    private static InnovatorHandler NewHandler(WorldBuilder world)
    {
        var handler = new InnovatorHandler();
        handler.Construct(world.Countries);
        return handler;
    }

    /// <summary>
    /// 0.498 is less than one step below the research of 0.5. National and assimilated cities still
    /// gain the full 0.005 and end at 0.503, past the research; an occupied city gains 0.0001.
    /// </summary>
    [Theory]
    [InlineData(OccupyStatus.National, 0.503f)]
    [InlineData(OccupyStatus.Assimilated, 0.503f)]
    [InlineData(OccupyStatus.Occupied, 0.4981f)]
    public void A_building_behind_its_research_gains_a_whole_step_a_week(OccupyStatus status, float afterOneWeek)
    {
        var (world, building) = ResearchedBuilding(0.498f, 0.5f, status);
        using var _ = world;
        InnovatorHandler handler = NewHandler(world);

        handler.WeeklyUpdate();

        Assert.Equal(afterOneWeek, building.Efficiency.Value, 5);
    }

    [Fact]
    public void A_building_past_its_research_stays_and_its_GDP_waits_for_a_volume_change()
    {
        var (world, building) = ResearchedBuilding(0.498f, 0.5f, OccupyStatus.National);
        using var _ = world;
        InnovatorHandler handler = NewHandler(world);
        ulong gdp = building.GDP.Value;

        handler.WeeklyUpdate();
        // The first week already overshoots to 0.503, so the second finds the building past its
        // research and must leave it there, neither raising it nor pulling it back to 0.5.
        float reached = building.Efficiency.Value;
        handler.WeeklyUpdate();

        Assert.Equal(reached, building.Efficiency.Value);
        // The efficiency rose in the first week, yet GDP keeps the value read before it, because
        // innovation alone does not recalculate it.
        Assert.Equal(gdp, building.GDP.Value);
    }

    /// <summary>
    /// From 0.498 a full step would give 0.503, so the base stops at 0.5; from 0.3 it gains the
    /// whole 0.005; at 0.6 it is already past its research and is not lowered.
    /// </summary>
    [Theory]
    [InlineData(0.498f, 0.5f, 0.5f)]
    [InlineData(0.3f, 0.5f, 0.305f)]
    [InlineData(0.6f, 0.5f, 0.6f)]
    public void The_bases_step_towards_their_research_and_stop_at_it(float efficiency, float research, float after)
    {
        var (world, _) = ResearchedBuilding(1f, research, OccupyStatus.National);
        using var __ = world;
        world.Alpha.airBase.Efficiency = efficiency;
        world.Alpha.shipBase.Efficiency = efficiency;

        NewHandler(world).InnovateTransport(world.Alpha);

        Assert.Equal(after, world.Alpha.airBase.Efficiency, 5);
        Assert.Equal(after, world.Alpha.shipBase.Efficiency, 5);
    }
}
