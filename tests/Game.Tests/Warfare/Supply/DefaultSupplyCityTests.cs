/*
 * Checks that the default supply city is the capital unless another city has strictly more free
 * soldiers.
 */
namespace Quorvale.Tests.Warfare.Supply;

[Collection("World statics")]
public class DefaultSupplyCityTests
{
    [Theory]
    [InlineData(0UL, "alpha_capital")]   // a tie keeps the capital
    [InlineData(1UL, "alpha_town")]      // strictly more soldiers wins
    public void The_city_with_the_most_free_soldiers_takes_over_the_capital_winning_ties(ulong extra, string expected)
    {
        using var world = new DivisionWorld();
        // Disbanding adds to the free soldiers, and since both cities start equal, one more is
        // enough.
        world.City("alpha_town").Demography.DisbandSoldiers(extra);

        Assert.Same(world.City(expected), Calculate.Supply.GetDefaultSupplyCity(world.Alpha));
    }
}
