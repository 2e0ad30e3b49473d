/*
 * Follows single divisions of the front pool from the choice of a frontline province, through the
 * walk there, to the attack or shift ordered by a world step. A division counts towards its target
 * as soon as it is sent, which is what spreads a group over the line. The last two tests cut the
 * route by flooding a column, and there the supply status decides whether the division is
 * relocated or left where it is.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

[Collection("World statics")]
public sealed class FrontStepTests
{
    // The frontline of Alpha on the strip is (4, 0), (4, 1), (4, 2), in that order.
    [Theory]
    [InlineData(3, 0, new int[0], 4, 0)]        // all empty: the nearest
    [InlineData(3, 2, new int[0], 4, 2)]
    [InlineData(3, 0, new[] { 0 }, 4, 1)]        // the lower allocation wins over the distance
    [InlineData(2, 1, new[] { 1 }, 4, 0)]        // equal allocation and distance: the first in frontline order
    [InlineData(2, 1, new[] { 0, 2 }, 4, 1)]
    public void SendToFront_takes_the_least_allocated_then_the_nearest_then_the_first(int x, int y, int[] occupiedRows, int expectedX, int expectedY)
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        // These occupants join no pool, yet they raise the allocation of their provinces.
        foreach (int row in occupiedRows)
            world.Spawn(world.Alpha, 4, row);
        Division division = world.Spawn(world.Alpha, x, y);

        controller.ActiveDivisionsController.SendToFront(division);

        Assert.Equal(new Vector2Int(expectedX, expectedY), division.Transform.TargetPosition!.Coordinate);
        Assert.True(controller.ActiveDivisionsController.IsEnRoute(division));
        // Subtracting the occupants leaves the share of the division just sent, which must be 1
        // although it has not arrived.
        Assert.Equal(1, controller.ActiveDivisionsController.FastAllocatedOnFront(world.At(expectedX, expectedY)) - occupiedRows.Count(r => r == expectedY));
    }

    [Fact]
    public void Divisions_sent_one_after_another_spread_as_each_raises_the_allocation_of_its_target()
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        Division[] divisions = [world.Spawn(world.Alpha, 2, 1), world.Spawn(world.Alpha, 2, 1), world.Spawn(world.Alpha, 2, 1)];

        // All start level with row 1. The first finds three empty provinces and takes the nearest,
        // (4, 1); the second has (4, 0) and (4, 2) at equal distance and takes the earlier in
        // frontline order; the third gets the one left.
        controller.ActiveDivisionsController.AddDivisions(divisions);

        Assert.Equal(
            [new Vector2Int(4, 1), new Vector2Int(4, 0), new Vector2Int(4, 2)],
            divisions.Select(d => d.Transform.TargetPosition!.Coordinate));
    }

    // On a single row Alpha's only frontline province is (4, 0) and its only enemy neighbour (5, 0).
    [Theory]
    [InlineData(0.75f, true, false)]
    [InlineData(0.76f, true, true)]
    [InlineData(0.10f, false, true)]
    public void A_division_attacks_an_occupied_province_only_above_three_quarters_of_organisation(float organization, bool defended, bool attacks)
    {
        using var world = DivisionControlWorld.Row();
        if (defended)
            world.Spawn(world.Beta, 5, 0);
        // Spawned before the start, so the start itself puts it into the front pool.
        Division division = world.Spawn(world.Alpha, 4, 0, organization);
        MainDivisionController controller = world.Start(world.Alpha);
        Assert.Equal([division], controller.ActiveDivisionsController.Divisions);
        // Standing on the frontline province it is sent to, it has arrived.
        Assert.False(controller.ActiveDivisionsController.IsEnRoute(division));

        world.World.Steps();

        // The limit is strict: 0.75 against a defender gives no order, so the target stays null,
        // while 0.76 attacks. An empty province is attacked even at 0.10.
        Assert.Equal(attacks ? new Vector2Int(5, 0) : null, division.Transform.TargetPosition?.Coordinate);
    }

    [Fact]
    public void A_lone_division_holds_its_province_beside_an_empty_frontline_one_and_moves_there_once_it_has_company()
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        ActiveDivisionController front = controller.ActiveDivisionsController;
        Division division = world.Spawn(world.Alpha, 3, 1);
        front.AddDivision(division);
        // The bound of 50 steps turns a division that never arrives into a failed assertion
        // instead of an endless loop.
        for (int i = 0; i < 50 && front.IsEnRoute(division); i++)
            world.World.Steps();
        Assert.Equal(new Vector2Int(4, 1), division.Transform.CurrentPosition);

        // Alone, beside the empty (4, 0) and (4, 2): it neither moves nor attacks.
        world.World.Steps(8);
        Assert.Equal(new Vector2Int(4, 1), division.Transform.TargetPosition?.Coordinate);

        // A division of another pool joins it: it takes the first empty frontline neighbour.
        world.Spawn(world.Alpha, 4, 1);
        world.World.Steps();

        // Neighbour order decides here, not frontline order, which would put (4, 0) first.
        Assert.Equal(new Vector2Int(4, 2), division.Transform.TargetPosition?.Coordinate);
        // Nothing was spawned on (4, 2), so this 1 is the division itself, counted from the moment
        // of its order.
        Assert.Equal(1, front.FastAllocatedOnFront(world.At(4, 2)));
    }

    [Fact]
    public void A_supplied_division_with_no_route_to_the_front_is_placed_on_it_at_once_out_of_supply()
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        // An island of Alpha's in the sea: the column 1 is flooded.
        Support.MapCells.Flood(world.World.Tilemap, 1, 0);
        Support.MapCells.Flood(world.World.Tilemap, 1, 1);
        Support.MapCells.Flood(world.World.Tilemap, 1, 2);
        // Rebuilt after the flooding, so that route searches take the new sea into account and
        // find column 0 cut off.
        world.World.Algorithms.BuildFinders();
        Division islanders = world.Spawn(world.Alpha, 0, 1);

        controller.ActiveDivisionsController.AddDivision(islanders);

        // With the whole frontline empty, the choice is the usual one: (4, 1) is the nearest to
        // (0, 1).
        Assert.Equal(new Vector2Int(4, 1), islanders.Transform.CurrentPosition);
        Assert.Equal(SupplyStatus.Lack, islanders.Supply.Status);
        Assert.Contains(world.Alpha, world.World.SupplyPaths.DailyChangedSet);
        Assert.False(controller.ActiveDivisionsController.IsEnRoute(islanders));
    }

    [Fact]
    public void A_cut_off_division_out_of_supply_stays_and_is_reported_rounded()
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        Support.MapCells.Flood(world.World.Tilemap, 1, 0);
        Support.MapCells.Flood(world.World.Tilemap, 1, 1);
        Support.MapCells.Flood(world.World.Tilemap, 1, 2);
        world.World.Algorithms.BuildFinders();
        Division islanders = world.Spawn(world.Alpha, 0, 1);
        // The supply status is the only difference in set-up from the test above. Already at Lack,
        // the division is not relocated.
        islanders.Supply.ChangeSupplyStatus(SupplyStatus.Lack, null);
        using var log = Quorvale.Engine.Core.Log.Capture();

        controller.ActiveDivisionsController.AddDivision(islanders);

        Assert.Equal(new Vector2Int(0, 1), islanders.Transform.CurrentPosition);
        Assert.Contains(islanders.Name + " is rounded", log.Messages(Quorvale.Engine.Core.LogLevel.Information));
        // It stays counted on its way until its movement is undone.
        Assert.True(controller.ActiveDivisionsController.IsEnRoute(islanders));
    }
}
