/*
 * Checks when a city may conscript a division and what raising the national conscription rate does
 * to workers and soldiers. The first tests build a one-city world whose stock, soldiers and status
 * sit at or below the template's needs, then ask CanConsript for its verdict. The rate test builds
 * its own city and changes the rate through the country's InternalAffairs. The worlds are disposed
 * by the test that asks for them.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Politics;

public sealed class ConscriptionTests
{
    private const string Infantry = "Infantry";

    private static WorldBuilder OneCityWith(float stock, ulong soldiers, OccupyStatus status)
    {
        var world = new WorldBuilder();
        world.Templates.divisions.Add(Infantry, MilitaryTemplates.Division(Infantry, ammunition: 10, soldiers: 1_000, militaryPoint: 5));
        Country country = world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c"));
        country.depot.ammunition.Add(Infantry, new DepotElement(TemplateType.Division, stock));
        CityData data = WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), soldiers: soldiers);
        // The status has to be on the record before AddCity builds the city from it.
        data.internalAffairs.occupyStatus = status;
        world.AddCity(data);
        return world;
    }

    /// <summary>
    /// The template needs 10 ammunition and 1,000 soldiers, and having exactly that much is enough.
    /// With 9 and 0 both are short and the ammunition is reported, so it ranks before the soldiers.
    /// </summary>
    [Theory]
    [InlineData(10f, 1_000UL, OccupyStatus.National, ConscriptingAvailabeStatus.Available)]
    [InlineData(10f, 999UL, OccupyStatus.National, ConscriptingAvailabeStatus.SoldiersLack)]
    [InlineData(9f, 1_000UL, OccupyStatus.National, ConscriptingAvailabeStatus.AmmunitionLack)]
    [InlineData(9f, 0UL, OccupyStatus.National, ConscriptingAvailabeStatus.AmmunitionLack)]
    [InlineData(10f, 1_000UL, OccupyStatus.Occupied, ConscriptingAvailabeStatus.NonNational)]
    [InlineData(10f, 1_000UL, OccupyStatus.Assimilated, ConscriptingAvailabeStatus.NonNational)]
    public void A_city_conscripts_when_national_with_the_equipment_and_the_soldiers(float stock, ulong soldiers, OccupyStatus status,
        ConscriptingAvailabeStatus expected)
    {
        using var world = OneCityWith(stock, soldiers, status);

        Assert.Equal(expected, Calculate.Conscripting.CanConsript(world.City("c"), world.Templates.divisions[Infantry]));
    }

    [Fact]
    public void A_template_missing_from_the_depot_fails_even_for_a_city_that_cannot_conscript()
    {
        using var world = OneCityWith(10f, 1_000, OccupyStatus.Occupied);
        world.Alpha.depot.ammunition.Remove(Infantry);

        // The text is LINQ's for a First or Single without a match, so the depot is searched
        // before the status is able to reject the city.
        var error = Assert.Throws<InvalidOperationException>(() =>
            Calculate.Conscripting.CanConsript(world.City("c"), world.Templates.divisions[Infantry]));
        Assert.Equal("Sequence contains no matching element", error.Message);
    }

    [Fact]
    public void Raising_the_national_rate_turns_only_the_workers_who_leave_into_soldiers()
    {
        // 100 free workers and one unit of building volume: 300 soldiers are asked for, but the building cannot give
        // a fifth of a unit, so only the 100 free workers can become soldiers.
        using var world = new WorldBuilder();
        world.AddCountry(WorldRecords.Country("Alpha", IdeologyType.Liberalism, new Vector2Int(1, 0), "c", conscriptionRate: 0f));
        City city = world.AddCity(WorldRecords.City("c", WorldBuilder.AlphaID, new Vector2Int(0, 0), population: 3_000, workers: 100, soldiers: 0,
            buildings: [WorldRecords.Building(WorldBuilder.Consumer, 1)]));
        // Counts people in both roles, so the later comparison catches soldiers created without a
        // worker leaving.
        ulong people = city.Demography.TotalWorkers + city.Demography.FreeSoldiers.Value;

        world.Alpha.InternalAffairs.ConscriptionRateChange(0.1m, out _);

        Assert.Equal(people, city.Demography.TotalWorkers + city.Demography.FreeSoldiers.Value);
        Assert.Equal(100UL, city.Demography.FreeSoldiers.Value);
        Assert.Equal(3_000UL, city.Demography.Population.Value);
    }

    [Fact]
    public void The_rate_steps_rise_from_0_to_0_3()
    {
        // Decimal steps compare exactly; the 0.1 used above is one of them.
        Assert.Equal([0m, 0.005m, 0.01m, 0.02m, 0.05m, 0.1m, 0.2m, 0.3m], Constants.Conscription.avaliablePercents);
        Assert.Equal(100, Constants.Conscription.divisionDeployDays);
    }
}
