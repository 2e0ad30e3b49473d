/*
 * Checks that armies keep their members, line and order through JSON, and that a loaded army still
 * works. Loading takes several steps in a fixed order: the country record is read, the divisions
 * are created, and then each division is linked back to its army. One test walks the whole way
 * with two worlds, one joins an army read from JSON to a running world, and the last fixes the
 * exact text.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Warfare.Armies;

[Collection("World statics")]
public class ArmySaveTests
{
    private static readonly Vector2Int North = new(3, 0), South = new(3, 2);

    [Fact]
    public void Divisions_and_armies_with_their_orders_survive_a_save_and_load()
    {
        string saved;
        ulong[] lineArmy, cityArmy;
        using (var world = new DivisionWorld())
        {
            // Health and organization are set away from full on two divisions so that a value lost
            // on the way would show.
            Division[] divisions = [world.SpawnAlpha(1, 1, health: 0.5f), world.SpawnAlpha(1, 1), world.SpawnAlpha(2, 1, organization: 0.25f)];
            var line = new Army(world.Alpha.ID, divisions[..2], world.Armies);
            line.LineFormation([North, South]);
            var cities = new Army(world.Alpha.ID, divisions[2..], world.Armies);
            cities.OccupyCities([new Vector2Int(4, 1)]);
            // The UID arrays are taken out here because this world is disposed before the second
            // one is built.
            lineArmy = line.Divisions;
            cityArmy = cities.Divisions;
            saved = SavedJson.Serialize(new CountryData(world.Alpha));
        }

        CountryData record = SavedJson.Deserialize<CountryData>(saved);
        using var loaded = new DivisionWorld(record);
        // Divisions must exist before the loop below, which looks them up in the country's map by
        // the UIDs the armies saved.
        foreach (DivisionData division in record.divisions)
            loaded.Factory.Create(division);
        foreach (Army army in loaded.Alpha.ArmyGroup)
            foreach (ulong uid in army.Divisions)
                loaded.Alpha.Divisions[uid].Army.AttachForArmy(army);

        Army[] armies = loaded.Alpha.ArmyGroup.ToArray();
        Assert.Equal((ArmyOrder.LineFormation, ArmyOrder.OccupyCities), (armies[0].ArmyOrder, armies[1].ArmyOrder));
        Assert.Equal([North, South], armies[0].line!);
        Assert.Equal(lineArmy, armies[0].Divisions);
        Assert.Equal(cityArmy, armies[1].Divisions);
        Assert.Equal([North, South], armies[0].GetDivisions().Select(d => d.Transform.TargetPosition!.Coordinate));
        Assert.Equal(new Vector2Int(4, 1), armies[1].GetDivisions()[0].Transform.TargetPosition!.Coordinate);
        Assert.Equal(0.5f, armies[0].GetDivisions()[0].Health.HealthPercent);
        Assert.Same(armies[0], armies[0].GetDivisions()[1].Army.Army);
        // Saving the loaded country must give the same text, which also covers saved fields that
        // the checks above leave out.
        Assert.Equal(saved, SavedJson.Serialize(new CountryData(loaded.Alpha)));
    }

    [Fact]
    public void A_loaded_army_re_issues_its_order_when_its_membership_changes()
    {
        using var world = new DivisionWorld();
        Division member = world.SpawnAlpha(1, 1), newcomer = world.SpawnAlpha(2, 1);
        // The UID is spliced in because it is drawn at run time, and order 1 with a single tile
        // sends every member to (3, 0).
        string json = "{\"line\":[{\"x\":3,\"y\":0}],\"_armyOrder\":1,\"divisions\":[" + member.UID + "],\"countryID\":\"Alpha_Liberalism\"}";
        Army army = SavedJson.Deserialize<Army>(json);
        // The services are not part of the JSON, so they are assigned by hand before the army has
        // to find routes.
        army.Services = world.Armies;
        world.Alpha.ArmyGroup.Add(army);
        member.Army.AttachForArmy(army);

        army.Attach([newcomer]);

        Assert.Equal([North, North], army.GetDivisions().Select(d => d.Transform.TargetPosition!.Coordinate));
    }

    [Fact]
    public void An_army_record_is_written_in_field_order_and_read_from_either_name_of_its_order()
    {
        using var world = new DivisionWorld();
        Division division = world.SpawnAlpha(1, 1);
        var army = new Army(world.Alpha.ID, [division], world.Armies);
        Assert.Equal("{\"line\":null,\"_armyOrder\":0,\"divisions\":[" + division.UID + "],\"countryID\":\"Alpha_Liberalism\"}",
            SavedJson.Serialize(army));

        // The order may also stand under the key "order", the unknown "extra" is skipped, and
        // country "X" need not be registered just to be read.
        Army older = SavedJson.Deserialize<Army>("{\"line\":[{\"x\":1,\"y\":2}],\"order\":2,\"divisions\":[5,6],\"countryID\":\"X\",\"extra\":{\"a\":1}}");

        Assert.Equal((ArmyOrder.OccupyCities, "X"), (older.ArmyOrder, older.countryID));
        Assert.Equal([new Vector2Int(1, 2)], older.line!);
        Assert.Equal([5UL, 6UL], older.Divisions);
    }
}
