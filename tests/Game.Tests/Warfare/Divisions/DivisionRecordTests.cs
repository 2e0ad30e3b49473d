/*
 * Checks what DivisionData carries between a division and its saved form, in both directions.
 * Records are taken from a live division or a conscript, or filled in by hand, and the factory
 * turns them back into divisions. The planned path and the supply line are not in the record, only
 * the target and the supply status, so a loaded division has to work out its route anew. The last
 * test covers sums over several divisions.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Warfare.Divisions;

[Collection("World statics")]
public class DivisionRecordTests
{
    [Fact]
    public void A_saved_division_keeps_its_fields_under_the_record_keys()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(2, 1, health: 0.75f, organization: 0.5f);
        division.Transform.SetPath(world.At(5, 1));
        division.Supply.ChangeSupplyStatus(SupplyStatus.Sea, null);

        string json = SavedJson.Serialize(new DivisionData(division));

        Assert.Equal(
            "{\"UID\":" + division.UID + ",\"templateID\":\"Infantry\",\"ownerID\":\"Alpha_Liberalism\",\"attachedCityID\":\"alpha_capital\"," +
            "\"currentPosition\":{\"x\":2,\"y\":1},\"targetPosition\":{\"hasValue\":true,\"value\":{\"x\":5,\"y\":1}}," +
            "\"organization\":0.5,\"health\":0.75,\"efficiency\":1,\"supplyStatus\":1}",
            json);
    }

    [Fact]
    public void A_loaded_division_plans_its_route_to_the_saved_target_again()
    {
        using var world = new DivisionWorld();
        DivisionData record = DivisionWorld.Record(world.Alpha, "alpha_capital", 1, 1);
        record.targetPosition = new Vector2Int(4, 1);

        Division division = world.Factory.Create(SavedJson.Deserialize<DivisionData>(SavedJson.Serialize(record)));

        Assert.Same(world.At(4, 1), division.Transform.TargetPosition);
        // The route starts after the tile the division stands on: from (1, 1) to (4, 1) it holds
        // three provinces.
        Assert.Equal([world.At(2, 1), world.At(3, 1), world.At(4, 1)], division.Transform.Path!);
        Assert.True(division.Transform.IsMoving);
    }

    [Fact]
    public void A_loaded_division_whose_target_cannot_be_reached_has_none()
    {
        using var world = new DivisionWorld();
        DivisionData record = DivisionWorld.Record(world.Alpha, "alpha_capital", 1, 1);
        // (8, 1) is Beta's land in a world built with NoWars, so no route is found; creation still
        // succeeds and drops the target instead of failing.
        record.targetPosition = new Vector2Int(8, 1);

        Division division = world.Factory.Create(record);

        Assert.Null(division.Transform.TargetPosition);
        Assert.False(new DivisionData(division).targetPosition.HasValue);
    }

    [Fact]
    public void The_record_of_a_conscript_belongs_to_the_current_owner_of_its_city_with_its_research()
    {
        using var world = new DivisionWorld();
        City town = world.City("alpha_town");
        // Alpha is the owner in the city's starting record, so a division record that names Beta
        // must have read the current owner.
        town.Owner.Country = world.Beta;
        world.Beta.research[SupportedResearchSections.Divisions][DivisionWorld.Tank].efficiency = 1.25f;

        var record = new DivisionData(new Conscript(world.Template(DivisionWorld.Tank), town), town);

        Assert.Equal((world.Beta.ID, "alpha_town", DivisionWorld.Tank), (record.ownerID, record.attachedCityID, record.templateID));
        // Building the record takes a new UID, which is then the highest one.
        Assert.Equal(Division.MaxDivisionUID, record.UID);
        Assert.Equal(1.25f, record.efficiency);
        Assert.False(record.targetPosition.HasValue);
        Assert.Equal(SupplyStatus.Ground, record.supplyStatus);
    }

    [Fact]
    public void Weight_and_power_sum_over_the_divisions()
    {
        using var world = new DivisionWorld();
        var heavy = SavedJson.Deserialize<DivisionTemplate>("{\"ID\":\"Heavy\",\"weight\":3,\"ammunition\":1,\"soldiers\":1}");
        world.World.Templates.divisions.Add("Heavy", heavy);
        // The world stocked its depots before Heavy existed, so Alpha's entry is added by hand.
        world.Alpha.depot.ammunition.Add("Heavy", new DepotElement(TemplateType.Division, 1f));
        DivisionData strong = DivisionWorld.Record(world.Alpha, "alpha_capital", 1, 1, "Heavy");
        strong.efficiency = 1.5f;
        Division[] divisions = [world.Factory.Create(strong), world.Factory.Create(DivisionWorld.Record(world.Alpha, "alpha_capital", 1, 1, "Heavy"))];

        // Weights add up as 3 + 3 = 6, while power here adds the efficiencies, 1.5 + 1 = 2.5;
        // multiplied by weight it would be 7.5.
        Assert.Equal(6, DivisionExtensions.Weight(divisions));
        Assert.Equal(2.5f, DivisionExtensions.Power(divisions));
    }
}
