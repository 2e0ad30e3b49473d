/*
 * Checks which divisions the front pool holds as wars begin and end, and which ones it gives up on
 * extraction. Starting a controller distributes the divisions already on the map, while those
 * spawned later enter a pool only when a test hands them over. The extraction cases depend on
 * PlaceArrived, which sets exact numbers of arrived pool divisions on each frontline province
 * before ExtractDivisions is called.
 */
using Quorvale.AI;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

[Collection("World statics")]
public sealed class FrontPoolTests
{
    [Fact]
    public void Without_a_conflict_the_frontline_is_empty_and_every_division_goes_to_the_garrisons()
    {
        using var world = DivisionControlWorld.Strip(atWar: false);
        Division standing = world.Spawn(world.Alpha, 4, 1);
        // Standing is already on the map and is distributed by the start itself; conscripted and
        // foreign come later and go through DistributeDivision. The foreign one belongs to Beta
        // and must end up in neither pool.
        MainDivisionController controller = world.Start(world.Alpha);
        Division conscripted = world.Spawn(world.Alpha, 3, 1);
        Division foreign = world.Spawn(world.Beta, 5, 1);

        controller.DistributeDivision(conscripted);
        controller.DistributeDivision(foreign);

        Assert.Empty(controller.Conflicts);
        Assert.Equal(0, controller.ActiveDivisionsController.FrontlineCount);
        Assert.Equal(0f, controller.ActiveDivisionsController.GoldRatio);
        Assert.Equal([standing, conscripted], controller.GarrisonController.Divisions);
        Assert.Empty(controller.ActiveDivisionsController.Divisions);
    }

    [Fact]
    public void A_war_puts_the_border_on_the_frontline_and_its_end_takes_it_off_leaving_the_front_pool_idle()
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        ActiveDivisionController front = controller.ActiveDivisionsController;
        Division division = world.Spawn(world.Alpha, 4, 1);
        // Put into the front pool by hand, so the later assertions can tell that the end of the
        // war empties the frontline but moves no division to the garrisons.
        front.AddDivision(division);

        Assert.Equal([world.Beta], controller.Conflicts);
        Assert.Equal([world.At(4, 0), world.At(4, 1), world.At(4, 2)], front.Frontline);

        world.World.WarEnd.End(world.World.Diplomacy.Data.wars.Single());
        world.World.Steps(4);

        Assert.Empty(controller.Conflicts);
        Assert.Equal(0, front.FrontlineCount);
        Assert.Equal([division], front.Divisions);
        Assert.Empty(controller.GarrisonController.Divisions);
    }

    [Fact]
    public void Extracting_more_than_the_pool_holds_is_refused_and_changes_nothing()
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        ActiveDivisionController front = controller.ActiveDivisionsController;
        Division[] divisions = [world.Spawn(world.Alpha, 4, 0), world.Spawn(world.Alpha, 4, 1), world.Spawn(world.Alpha, 4, 2)];
        front.AddDivisions(divisions);

        // The size is checked before anything is taken: 5 asked of 3 throws, and the pool keeps
        // all three divisions in their order.
        var failure = Assert.Throws<ArgumentException>(() => front.ExtractDivisions(5));

        Assert.Equal("required (5) are greater than the number of managed divisions (3).", failure.Message);
        Assert.Equal(divisions, front.Divisions);
    }

    // Pool divisions arrived on each of the three frontline provinces (4, 0), (4, 1), (4, 2), rows y = 0, 1, 2.
    [Theory]
    [InlineData(new[] { 2, 1, 1 }, 0, new[] { 0 })]         // keep ⌊4 ÷ 3⌋ = 1: count 0 still takes one
    [InlineData(new[] { 1, 2, 1 }, 0, new int[0])]          // count 0 looks at the first province alone
    [InlineData(new[] { 3, 3, 3 }, 3, new[] { 0, 1, 2 })]   // keep ⌊6 ÷ 3⌋ = 2: one from each
    [InlineData(new[] { 4, 1, 1 }, 2, new[] { 0, 0 })]      // keep ⌊4 ÷ 3⌋ = 1: both from the first
    [InlineData(new[] { 1, 1, 1 }, 3, new[] { 0, 1, 2 })]   // keep 0: all of them
    [InlineData(new[] { 1, 1, 4 }, 2, new[] { 2, 2 })]      // keep ⌊4 ÷ 3⌋ = 1: the surplus stands last
    public void Extraction_takes_arrived_divisions_above_the_quota_in_frontline_order(int[] arrived, int count, int[] fromRows)
    {
        using var world = DivisionControlWorld.Strip();
        MainDivisionController controller = world.Start(world.Alpha);
        ActiveDivisionController front = controller.ActiveDivisionsController;
        PlaceArrived(world, front, arrived);
        // Only arrived divisions can be extracted, so one still on its way would distort the
        // expected rows.
        Assert.All(front.Divisions, d => Assert.False(front.IsEnRoute(d)));
        int before = front.Divisions.Count;

        // The quota each province keeps is ⌊(pool − count) ÷ 3⌋. With 4, 1, 1 and a count of 2 it
        // is ⌊(6 − 2) ÷ 3⌋ = 1, so the first province has 3 to spare and supplies both.
        List<Division> taken = front.ExtractDivisions(count);

        Assert.Equal(fromRows, taken.Select(d => d.Transform.CurrentPosition.y));
        // Compared with the number taken, not with count, because a count of 0 can still take one
        // division.
        Assert.Equal(before - taken.Count, front.Divisions.Count);
        Assert.All(taken, d => Assert.DoesNotContain(d, front.Divisions));
    }

    /// <summary>
    /// Puts the given numbers of pool divisions on the frontline column (4, y), arrived. Divisions outside the pool
    /// pad every province to the same number first, so each pool division is at one of the least allocated
    /// provinces when it enters, the one nearest to itself, and stays.
    /// </summary>
    internal static void PlaceArrived(DivisionControlWorld world, ActiveDivisionController front, int[] perRow)
    {
        // For 2, 1, 1 the highest is 2, so the padding is 0, 1, 1 and every row ends with two
        // divisions standing on it.
        int most = perRow.Max();
        for (int y = 0; y < perRow.Length; y++)
        {
            for (int i = perRow[y]; i < most; i++)
                world.Spawn(world.Alpha, 4, y);
        }
        var pool = new List<Division>();
        for (int y = 0; y < perRow.Length; y++)
        {
            for (int i = 0; i < perRow[y]; i++)
                pool.Add(world.Spawn(world.Alpha, 4, y));
        }
        // Added only after all are spawned, so the allocation is already level when the first one
        // chooses its province. Adding them while spawning would send some to emptier rows.
        front.AddDivisions(pool);
    }
}
