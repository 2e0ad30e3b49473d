/*
 * Checks what a country gets back when one of its divisions is disbanded, and that a disbandment
 * which cannot be completed changes nothing. The refund depends on the division's supply status
 * and health, and goes to the home city and the country's stock.
 */
namespace Quorvale.Tests.Warfare.Divisions;

[Collection("World statics")]
public class DisbandTests
{
    /// <summary>
    /// Health scales the refund, so Ground at half health equals Sea at full health. Air returns a
    /// fifth of the Sea amount, and Lack returns nothing.
    /// </summary>
    [Theory]
    [InlineData(SupplyStatus.Ground, 0.5f, 5000UL, 150f)]
    [InlineData(SupplyStatus.Sea, 1f, 5000UL, 150f)]
    [InlineData(SupplyStatus.Air, 1f, 1000UL, 30f)]
    [InlineData(SupplyStatus.Lack, 1f, 0UL, 0f)]
    public void Disbanding_returns_the_share_of_its_status_times_its_health(SupplyStatus status, float health, ulong soldiers, float equipment)
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1, health: health);
        division.Supply.ChangeSupplyStatus(status, null);
        City home = world.City("alpha_capital");
        // Read after spawning, so that the differences below measure the refund alone.
        ulong soldiersBefore = home.Demography.FreeSoldiers.Value;
        ulong populationBefore = home.Demography.Population.Value;

        world.Factory.Disband(division);

        Assert.False(world.Alpha.Divisions.ContainsKey(division.UID));
        Assert.Equal(soldiers, home.Demography.FreeSoldiers.Value - soldiersBefore);
        // Returned soldiers count twice, as free soldiers and as part of the city's population.
        Assert.Equal(soldiers, home.Demography.Population.Value - populationBefore);
        Assert.Equal(equipment, world.StockOf(world.Alpha) - DivisionWorld.Stock, 3);
    }

    [Fact]
    public void Disbanding_without_a_depot_entry_fails_and_keeps_the_division()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        world.Alpha.depot.ammunition.Remove(DivisionWorld.Infantry);

        Assert.Throws<InvalidOperationException>(() => world.Factory.Disband(division));

        // The missing entry must be noticed before anything is removed, otherwise the division
        // would vanish from the country or its province with no refund.
        Assert.Same(division, world.Alpha.Divisions[division.UID]);
        Assert.Contains(division, world.At(1, 1).DivisionContainer.Divisions);
    }
}
