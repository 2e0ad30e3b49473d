/*
 * Covers how divisions enter and leave armies and how both sides of that link stay in step. An
 * army lists its members by UID, a division points back to its army, and the country lists its
 * armies, so most tests check more than one of the three. Moving a division goes through its
 * former army first, which may re-issue its order or, once empty, leave the country. Each test
 * builds its own DivisionWorld and disposes it at the end.
 */
using Quorvale.Exceptions;

namespace Quorvale.Tests.Warfare.Armies;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because the tests
/// work through static state such as Global.Game.
/// </summary>
[Collection("World statics")]
public class ArmyMembershipTests
{
    [Fact]
    public void A_new_army_joins_its_country_and_links_its_divisions()
    {
        using var world = new DivisionWorld();
        Division first = world.SpawnAlpha(1, 1), second = world.SpawnAlpha(2, 1);

        var army = new Army(world.Alpha.ID, [first, second], world.Armies);

        Assert.Equal([army], world.Alpha.ArmyGroup);
        Assert.Equal([first.UID, second.UID], army.Divisions);
        Assert.Equal([first, second], army.GetDivisions());
        Assert.Same(army, first.Army.Army);
        Assert.Same(world.Alpha, army.Country);
        Assert.Equal(ArmyOrder.None, army.ArmyOrder);
    }

    [Fact]
    public void An_army_of_an_unregistered_country_is_refused()
    {
        using var world = new DivisionWorld();

        Assert.Throws<ArgumentException>(() => new Army("Nobody_Liberalism", [], world.Armies));
    }

    [Fact]
    public void Attaching_a_member_again_adds_nothing_but_still_announces_the_count()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        var army = new Army(world.Alpha.ID, [division], world.Armies);
        var counts = new List<int>();
        army.onDivisionCountChange += counts.Add;

        army.Attach([division]);

        // The event carries the member count after the call, here still 1, and is raised even
        // though the list did not change.
        Assert.Equal([1], counts);
        Assert.Equal([division.UID], army.Divisions);
    }

    [Fact]
    public void A_division_whose_former_army_fails_to_re_issue_its_order_still_ends_in_the_new_army_alone()
    {
        using var world = new DivisionWorld();
        Division moving = world.SpawnAlpha(1, 1), left = world.SpawnAlpha(1, 1), staying = world.SpawnAlpha(2, 1);
        var old = new Army(world.Alpha.ID, [moving, left], world.Armies);
        var target = new Army(world.Alpha.ID, [staying], world.Armies);
        // The former army heads for the town on (4, 1), which then passes to a country it is not at war with, so
        // its order can no longer be sent once a member leaves.
        old.OccupyCities([new Vector2Int(4, 1)]);
        DivisionWorld.Transfer(world.At(4, 1), world.Beta);
        Global.Game!.NextStep();

        // The exception comes from the former army, which re-issues its order for the division
        // left behind. It reaches the caller of Attach only after the move is complete, as the
        // checks below show: a caller that catches it must not attach the division again.
        Assert.Throws<RouteNotFoundException>(() => target.Attach([moving]));

        Assert.Same(target, moving.Army.Army);
        Assert.Equal([staying.UID, moving.UID], target.Divisions);
        Assert.Equal([left.UID], old.Divisions);
    }

    [Fact]
    public void A_division_of_another_army_leaves_it_first_and_an_emptied_army_leaves_its_country()
    {
        using var world = new DivisionWorld();
        Division moving = world.SpawnAlpha(1, 1), staying = world.SpawnAlpha(2, 1);
        var old = new Army(world.Alpha.ID, [moving], world.Armies);
        var target = new Army(world.Alpha.ID, [staying], world.Armies);
        var oldCounts = new List<int>();
        old.onDivisionCountChange += oldCounts.Add;

        target.Attach([moving]);

        // The handler was added after construction, so the single 0 is the departure of the only
        // member.
        Assert.Equal([0], oldCounts);
        Assert.Equal([target], world.Alpha.ArmyGroup);
        Assert.Equal([staying.UID, moving.UID], target.Divisions);
        Assert.Same(target, moving.Army.Army);
    }

    [Fact]
    public void A_division_that_leaves_its_army_is_taken_out_of_the_list()
    {
        using var world = new DivisionWorld();
        Division first = world.SpawnAlpha(1, 1), second = world.SpawnAlpha(2, 1);
        var army = new Army(world.Alpha.ID, [first, second], world.Armies);

        first.Army.DetachFromArmy();

        Assert.False(first.Army.IsAttached);
        Assert.Equal([second.UID], army.Divisions);
        // One member remains, so the army stays in its country; only an emptied one is dropped.
        Assert.Equal([army], world.Alpha.ArmyGroup);
    }

    [Fact]
    public void A_member_missing_from_the_owner_s_map_makes_the_order_fail()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        var army = new Army(world.Alpha.ID, [division], world.Armies);
        // The army still lists the UID, but the country's map no longer resolves it. The order
        // then fails on the lookup, before the army's order is changed.
        world.Alpha.Divisions.Remove(division.UID);

        Assert.Throws<KeyNotFoundException>(() => army.LineFormation([new Vector2Int(3, 1)]));
        Assert.Equal(ArmyOrder.None, army.ArmyOrder);
    }
}
