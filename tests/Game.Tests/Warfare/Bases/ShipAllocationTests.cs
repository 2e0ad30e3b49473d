/*
 * Covers how a country's active ships are divided among its enemies and what a sinking does to
 * those shares. Adding or removing an allocation shares the ships again over all of them, weighted
 * by each enemy's active ships, so the order of calls in a test matters. Sinking instead lowers
 * one existing allocation directly and adds to its power. The fleets are set up before the
 * allocations because the shares are worked out from them at that moment.
 */
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Warfare.Bases;

[Collection("World statics")]
public class ShipAllocationTests
{
    [Fact]
    public void Active_ships_are_shared_over_the_enemies_by_their_active_ships_truncated()
    {
        using var world = new SeaWorld();
        SeaWorld.Fleet(world.Alpha, 10);
        SeaWorld.Fleet(world.Beta, 30);
        SeaWorld.Fleet(world.Gamma, 10);
        var counts = new List<int>();

        world.Alpha.shipBase.AddAllocationWith(world.Beta, world.World.Countries);
        // The handler can be attached only once the allocation exists, so it misses the first
        // share and hears the one caused by adding Gamma.
        world.Alpha.shipBase.GetAllocationWith(world.Beta).onCountChanged += counts.Add;
        world.Alpha.shipBase.AddAllocationWith(world.Gamma, world.World.Countries);

        // The enemies have 30 + 10 = 40 active ships, so Beta's share is 10 * 30 / 40 = 7.5, cut
        // to 7, and Gamma's is 2.5, cut to 2. The shares add up to 9, not 10.
        Assert.Equal(7, world.Alpha.shipBase.GetAllocationWith(world.Beta).Count);
        Assert.Equal(2, world.Alpha.shipBase.GetAllocationWith(world.Gamma).Count);
        Assert.Equal([7], counts);
        Assert.Equal(2, world.Alpha.shipBase.AllocationCount);
    }

    [Fact]
    public void Against_enemies_without_active_ships_every_allocation_gets_all_of_them()
    {
        using var world = new SeaWorld();
        SeaWorld.Fleet(world.Alpha, 10);

        world.Alpha.shipBase.AddAllocationWith(world.Beta, world.World.Countries);
        world.Alpha.shipBase.AddAllocationWith(world.Gamma, world.World.Countries);

        // With an enemy total of 0 there is no ratio to share by, so both allocations get the full
        // 10 instead of 5 each.
        Assert.Equal(10, world.Alpha.shipBase.GetAllocationWith(world.Beta).Count);
        Assert.Equal(10, world.Alpha.shipBase.GetAllocationWith(world.Gamma).Count);
    }

    [Fact]
    public void Removing_an_allocation_shares_the_ships_again_and_a_missing_one_only_warns()
    {
        using var world = new SeaWorld();
        using var log = Log.Capture();
        SeaWorld.Fleet(world.Alpha, 10);
        SeaWorld.Fleet(world.Beta, 30);
        SeaWorld.Fleet(world.Gamma, 10);
        world.Alpha.shipBase.AddAllocationWith(world.Beta, world.World.Countries);
        world.Alpha.shipBase.AddAllocationWith(world.Gamma, world.World.Countries);

        world.Alpha.shipBase.RemoveAllocationWith(world.Gamma, world.World.Countries);
        // The second removal finds nothing, logs a warning and leaves the shares as they are.
        world.Alpha.shipBase.RemoveAllocationWith(world.Gamma, world.World.Countries);

        // Beta is the only enemy left, so its share rises from 7 to 10 * 30 / 30 = 10.
        Assert.Equal(10, world.Alpha.shipBase.GetAllocationWith(world.Beta).Count);
        Assert.Equal(1, world.Alpha.shipBase.AllocationCount);
        Assert.True(log.Contains(LogLevel.Warning, "This Gamma_Liberalism is not contain in shipBase allocations"));
        Assert.Throws<KeyNotFoundException>(() => world.Alpha.shipBase.GetAllocationWith(world.Gamma));
    }

    [Fact]
    public void Sinking_ships_of_an_attacker_lowers_its_allocation_and_records_the_hit()
    {
        using var world = new SeaWorld();
        SeaWorld.Fleet(world.Alpha, 5);
        world.Alpha.shipBase.AddAllocationWith(world.Beta, world.World.Countries);

        world.Alpha.shipBase.SinkShips(3, world.Beta);

        MilitaryAllocation allocation = world.Alpha.shipBase.GetAllocationWith(world.Beta);
        // Beta has no fleet, so the allocation starts at all 5 ships; sinking 3 leaves 2 and adds
        // 3 to the power.
        Assert.Equal((2, 3), (allocation.Count, allocation.Power));
        Assert.Equal((2f, 2), (world.Alpha.shipBase.Count, world.Alpha.shipBase.Active));
    }

    [Fact]
    public void An_allocation_smaller_than_the_ships_sunk_stops_at_zero()
    {
        using var world = new SeaWorld();
        SeaWorld.Fleet(world.Alpha, 10);
        SeaWorld.Fleet(world.Beta, 30);
        SeaWorld.Fleet(world.Gamma, 10);
        world.Alpha.shipBase.AddAllocationWith(world.Beta, world.World.Countries);
        world.Alpha.shipBase.AddAllocationWith(world.Gamma, world.World.Countries);

        world.Alpha.shipBase.SinkShips(5, world.Gamma);

        MilitaryAllocation allocation = world.Alpha.shipBase.GetAllocationWith(world.Gamma);
        // Gamma's share was 2, and 2 - 5 stops at 0 while the power records all 5. Sharing the
        // remaining 5 ships again would give 5 * 10 / 40, cut to 1, so the 0 also shows that
        // sinking does not share anew.
        Assert.Equal((0, 5), (allocation.Count, allocation.Power));
        Assert.Equal(5, world.Alpha.shipBase.Active);
    }

    [Fact]
    public void Sinking_ships_of_an_enemy_without_an_allocation_changes_nothing()
    {
        using var world = new SeaWorld();
        SeaWorld.Fleet(world.Alpha, 5);

        // The missing allocation is noticed before the fleet is lowered, which is why all 5 ships
        // are still active afterwards.
        Assert.Throws<KeyNotFoundException>(() => world.Alpha.shipBase.SinkShips(1, world.Beta));

        Assert.Equal(5, world.Alpha.shipBase.Active);
    }
}
