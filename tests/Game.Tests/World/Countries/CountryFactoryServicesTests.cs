/*
 * Checks that services passed to InGameCountryFactory reach the countries it creates and the
 * armies in their records. The registries come from a WorldBuilder, while the relation and army
 * services are built by hand and passed as optional constructor arguments. One test follows a
 * relation service through the deletion of a country; the other compares a factory that has army
 * services with one that lacks them.
 */
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

/// <summary>What the country factory hands the countries it builds, and their saved armies, without any live registry.</summary>
public sealed class CountryFactoryServicesTests
{
    [Fact]
    public void A_country_that_leaves_ends_the_tasks_aimed_at_it_through_the_factory_relation_service()
    {
        using var world = new WorldBuilder();
        var relations = new CountryRelationSystem(new TestRunningGame(step: 10));
        var factory = new InGameCountryFactory(world.Countries, world.Cities, LoggingNotifications.Instance, null, relations);
        Country a = factory.Create(WorldRecords.Country("A", IdeologyType.Liberalism, new Vector2Int(0, 0), "a_city"));
        CountryData record = WorldRecords.Country("B", IdeologyType.Liberalism, new Vector2Int(1, 0), "b_city");
        // A country gains relations only to countries added after it, so B's relation to the
        // earlier A has to come from its record. A gains its relation to B when B is created.
        record.relations.Add(a.ID, new Relation());
        Country b = factory.Create(record);
        relations.SetTask(a, b, DiplomaticTaskType.PreparationForWar);
        var ended = new List<string>();
        relations.onPreparationForWarEnded += (actor, target) => ended.Add(actor.ID + "->" + target.ID);

        // Deleting B ends A's task through the relation service, which reports actor A and target
        // B, and A also loses its relation to B.
        factory.Delete(b);

        Assert.Equal(["A_Liberalism->B_Liberalism"], ended);
        Assert.False(a.Relations.ContainsKey(b.ID));
    }

    [Fact]
    public void A_saved_army_finds_its_country_only_through_the_services_the_factory_handed_it()
    {
        using var world = new WorldBuilder();
        var armies = new ArmyServices(world.Countries, world.Cities, new TilemapBehaviour(), new TestRunningGame());
        CountryData withServices = WorldRecords.Country("A", IdeologyType.Liberalism, new Vector2Int(0, 0), "a_city");
        // The saved army names its country only by ID, so it needs the country registry inside
        // ArmyServices to find the object.
        withServices.armyGroup.Add(Engine.Content.SavedJson.Deserialize<Army>(
            "{\"line\":null,\"_armyOrder\":0,\"divisions\":[],\"countryID\":\"A_Liberalism\"}"));
        CountryData without = WorldRecords.Country("B", IdeologyType.Liberalism, new Vector2Int(1, 0), "b_city");
        without.armyGroup.Add(Engine.Content.SavedJson.Deserialize<Army>(
            "{\"line\":null,\"_armyOrder\":0,\"divisions\":[],\"countryID\":\"B_Liberalism\"}"));

        // Both factories use the same registries, so the armies argument alone explains the
        // different results.
        Country a = new InGameCountryFactory(world.Countries, world.Cities, LoggingNotifications.Instance, armies).Create(withServices);
        Country b = new InGameCountryFactory(world.Countries, world.Cities, LoggingNotifications.Instance).Create(without);

        Assert.Same(a, a.ArmyGroup.Values[0].Country);
        Assert.Null(b.ArmyGroup.Values[0].Country);
        // Without services the country stays null, and an order to occupy cities throws instead of
        // being ignored.
        Assert.Throws<InvalidOperationException>(() => b.ArmyGroup.Values[0].OccupyCities([new Vector2Int(5, 5)]));
    }
}
