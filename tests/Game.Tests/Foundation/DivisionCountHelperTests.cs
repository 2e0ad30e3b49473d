/*
 * Checks which province GetMinDivision and GetMaxDivision pick, using divisions spawned in a
 * BattleWorld; a count's position in a case is both the province's x coordinate and its list
 * index.
 */
using Quorvale.Tests.Warfare.Battles;

namespace Quorvale.Tests.Foundation;

[Collection("World statics")]
public sealed class DivisionCountHelperTests
{
    /// <summary>Divisions standing on Alpha's provinces (0,0), (1,0), (2,0), ... in list order; the expected index of
    /// the fewest and of the most, -1 for none.</summary>
    public static TheoryData<int[], int, int> Cases => new()
    {
        { [2, 1, 1], 1, 0 },
        { [1, 3, 3], 0, 1 },
        { [0, 0, 0], 0, 0 },
        { [3, 2, 0, 4], 2, 3 },
        { [1], 0, 0 },
        { [], -1, -1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_fewest_and_the_most_divisions_go_to_the_first_province_in_list_order_on_ties(int[] counts, int fewest, int most)
    {
        using var world = new BattleWorld();
        var provinces = new List<Province>();
        for (int x = 0; x < counts.Length; x++)
        {
            provinces.Add(world.At(x, 0));
            for (int i = 0; i < counts[x]; i++)
                world.Spawn(world.Alpha, x, 0);
        }

        // An expected -1 stands for null, the answer for an empty list. For [2, 1, 1] the fewest
        // is tied between indexes 1 and 2, and index 1 must win.
        Assert.Same(fewest < 0 ? null : provinces[fewest], provinces.GetMinDivision());
        Assert.Same(most < 0 ? null : provinces[most], provinces.GetMaxDivision());
    }
}
