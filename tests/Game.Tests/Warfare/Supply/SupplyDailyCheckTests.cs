/*
 * Checks how broken supply lines are found once a day instead of at each change of owner. An
 * occupation marks countries in DailyChangedSet, and DailyUpdate looks only at the marked ones,
 * searches again where a line is broken, then empties the set. Transfer changes the owner without
 * raising the occupation, so each test decides when a country is marked.
 */
namespace Quorvale.Tests.Warfare.Supply;

[Collection("World statics")]
public class SupplyDailyCheckTests
{
    [Fact]
    public void A_province_taken_at_the_edge_marks_both_countries_and_one_taken_from_deep_inside_only_the_occupier()
    {
        using var world = new DivisionWorld();
        Province edge = world.At(5, 1), deep = world.At(3, 1);

        DivisionWorld.Transfer(deep, world.Beta);
        world.Occupation.Raise(deep, world.Alpha, world.Beta);
        Assert.Equal([world.Beta], world.Map.SupplyPaths.DailyChangedSet);

        DivisionWorld.Transfer(edge, world.Beta);
        world.Occupation.Raise(edge, world.Alpha, world.Beta);
        // Beta is still in the set from the first occupation and is not added twice. Alpha joins
        // it now because (5, 1) lies at its edge.
        Assert.Equal([world.Beta, world.Alpha], world.Map.SupplyPaths.DailyChangedSet);
    }

    [Fact]
    public void The_daily_check_searches_again_only_for_broken_lines_of_marked_countries_and_empties_the_set()
    {
        using var world = new DivisionWorld();
        Division cut = world.SpawnAlpha(3, 1);
        Division intact = world.SpawnAlpha(1, 1);
        IReadOnlyList<Province> intactLine = intact.Supply.Line!;
        var searched = new List<Division>();
        cut.Supply.onStatusChanged += (division, _) => searched.Add(division);
        intact.Supply.onStatusChanged += (division, _) => searched.Add(division);

        // The edge province marks Alpha; the inner one breaks the line of the division east of it.
        DivisionWorld.Transfer(world.At(2, 1), world.Beta);
        DivisionWorld.Transfer(world.At(5, 1), world.Beta);
        world.Occupation.Raise(world.At(5, 1), world.Alpha, world.Beta);
        Global.Game!.NextStep();
        world.Map.SupplyPaths.DailyUpdate();

        // A search reports through onStatusChanged, so the event shows which divisions were
        // searched for.
        Assert.Equal([cut], searched);
        Assert.True(SupplyPathHandler.IsLineAvailable(cut.Supply.Line, world.Alpha));
        // The very same list object is expected, since a fresh search would have replaced it with
        // another.
        Assert.Same(intactLine, intact.Supply.Line);
        Assert.Empty(world.Map.SupplyPaths.DailyChangedSet);
    }

    [Fact]
    public void Without_a_mark_a_broken_line_stays_until_the_next_search()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(3, 1);

        DivisionWorld.Transfer(world.At(2, 1), world.Beta);
        world.Map.SupplyPaths.DailyUpdate();

        // No occupation was raised, so Alpha is unmarked and the line still runs through Beta's
        // province after the daily check.
        Assert.Contains(world.At(2, 1), division.Supply.Line!);
    }
}
