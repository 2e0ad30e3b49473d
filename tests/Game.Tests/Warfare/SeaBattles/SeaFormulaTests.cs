/*
 * Checks the arithmetic behind sea landings and battles in Calculate.SeaBattles: voyage length,
 * ships downed, damage dealt and each side's share of it. A SeaWorld is built only where a formula
 * needs countries, fleets or templates.
 */
namespace Quorvale.Tests.Warfare.SeaBattles;

[Collection("World statics")]
public class SeaFormulaTests
{
    /// <summary>
    /// The bounds 5 and 15 belong to the longer voyage: 4.9 takes 30 days and 5 takes 50. With one
    /// owner at both ends, even a distance of 100 takes 7.
    /// </summary>
    [Theory]
    [InlineData(true, 100f, 7u)]
    [InlineData(false, 0f, 30u)]
    [InlineData(false, 4.9f, 30u)]
    [InlineData(false, 5f, 50u)]
    [InlineData(false, 14.9f, 50u)]
    [InlineData(false, 15f, 70u)]
    public void The_voyage_lasts_by_owners_and_distance(bool sameOwner, float distance, uint days)
    {
        Assert.Equal(days, Calculate.SeaBattles.GetLandingDays(sameOwner, distance));
    }

    /// <summary>
    /// Distance is the straight line between cells. (0, 0) to (4, 2) is about 4.47, so 30 days; (0,
    /// 0) to (3, 4) is exactly 5, so 50; (2, 0) to (11, 12) is exactly 15, so 70.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 13, 0, "Alpha", 7u)]
    [InlineData(0, 0, 4, 2, "Gamma", 30u)]
    [InlineData(0, 0, 3, 4, "Gamma", 50u)]
    [InlineData(2, 0, 11, 12, "Gamma", 70u)]
    [InlineData(0, 0, 15, 0, "Gamma", 70u)]
    public void The_duration_is_counted_in_steps_between_the_port_cells(int startX, int startY, int endX, int endY, string endOwner, uint days)
    {
        using var world = new SeaWorld();
        Country owner = endOwner == "Alpha" ? world.Alpha : world.Gamma;

        uint steps = Calculate.SeaBattles.GetLandingDurationInSteps(Port(startX, startY, world.Alpha), Port(endX, endY, owner), SeaWorld.StepsInDay);

        Assert.Equal(days * SeaWorld.StepsInDay, steps);
    }

    /// <summary>
    /// Lower efficiency makes ships easier to sink, as 300 damage downs one at 0.5 and none at 1.
    /// Zero efficiency breaks that trend and downs none.
    /// </summary>
    [Theory]
    [InlineData(1f, 300f, 0)]
    [InlineData(0.5f, 300f, 1)]
    [InlineData(1f, 3000f, 3)]
    [InlineData(0f, 3000f, 0)]
    public void Downed_ships_follow_damage_and_efficiency(float efficiency, float damage, int downed)
    {
        using var world = new SeaWorld();
        SeaWorld.Fleet(world.Beta, 10, efficiency);

        Assert.Equal(downed, Calculate.SeaBattles.GetDownedShips(damage, world.Beta.shipBase, world.World.Templates));
    }

    [Fact]
    public void Damage_is_the_ships_set_against_the_enemy_times_their_damage()
    {
        using var world = new SeaWorld();
        SeaWorld.Fleet(world.Alpha, 30, efficiency: 0.5f);
        // GetDamage counts the ships set against the given enemy, so the allocation must exist
        // first. At half efficiency a ship deals 5, and 30 of them deal 150.
        world.Alpha.shipBase.AddAllocationWith(world.Beta, world.World.Countries);

        Assert.Equal(5f, Calculate.SeaBattles.GetDamagePerShip(world.Alpha.shipBase, world.World.Templates));
        Assert.Equal(150f, Calculate.SeaBattles.GetDamage(world.Alpha.shipBase, world.Beta, world.World.Templates));
    }

    /// <summary>
    /// Each share is own / (own + other), with 0 when neither side dealt damage.
    /// </summary>
    [Theory]
    [InlineData(300f, 100f, 0.75f)]
    [InlineData(100f, 300f, 0.25f)]
    [InlineData(0f, 0f, 0f)]
    public void Power_and_win_rate_are_the_share_of_the_day_s_damage(float own, float other, float share)
    {
        Assert.Equal(share, Calculate.SeaBattles.GetPower(own, other));
        Assert.Equal(share, Calculate.SeaBattles.GetWinRate(own, other));
    }

    /// <summary>
    /// Builds a port outside the world's map, because the duration needs only its cell and owner.
    /// </summary>
    private static Province Port(int x, int y, Country owner) =>
        new(new ProvinceData(owner, DecorType.Plain, ProvinceBuilding.Port, new Vector2Int(x, y)), owner);
}
