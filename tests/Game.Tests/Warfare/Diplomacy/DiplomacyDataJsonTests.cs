/*
 * Pins down the saved form of the diplomacy records. One test fills a world through its own
 * systems, saves it, loads it and saves it again. Two others compare JSON text character by
 * character, so renaming or reordering a serialized field fails here. The last one involves no
 * JSON and fixes how loss records are added together.
 */
using Assets.Scripts.BattleSystems;
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Statistics;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

[Collection("World statics")]
public class DiplomacyDataJsonTests
{
    [Fact]
    public void SavedDiplomacyDataComesBackUnchanged()
    {
        using var world = new DiplomacyWorld(step: 12);
        Country a = world.AddCountry("A", cities: 3);
        Country b = world.AddCountry("B", cities: 1);
        Country c = world.AddCountry("C");
        world.Alliances.New(a, [c]);
        world.Guarantees.Guarantee(c, a);
        world.Pacts.Sign(a, c);
        world.WarReadies.Ready(c, b);
        world.WarDeclare.DeclareWar(a, b);
        // B has neither guarantor nor ally, so the declaration yields a single war and index 0 is
        // A against B.
        War war = world.Data.wars[0];
        war.attackingLoses.SufferLosses(1200);
        war.groundBattles.Add(new GroundBattle
        {
            startStep = 12, attackingID = a.ID, defendingID = b.ID,
            attackingSides = [new Vector2Int(1, 2), new Vector2Int(-1, 3)],
            defendingCoordinate = new Vector2Int(2, 2),
            attackingSide = new GroundBattleSide { frontlineDivisions = [7, 9], reserveDivisions = [11] },
        });
        war.seaBattle = new SeaBattle
        {
            startStep = 12, attackingID = a.ID, defendingID = b.ID, isActive = true,
            mainAttackingSide = new SeaBattleSide { winRate = 1.5f, power = 0.25f },
            landings = [new Landing()],
        };

        string saved = SavedJson.Serialize(world.Data);
        DiplomacyData loaded = SavedJson.Deserialize<DiplomacyData>(saved);

        // Comparing the two texts checks each written field without needing equality members on
        // the records. The asserts below then read a few values back through the loaded objects.
        Assert.Equal(saved, SavedJson.Serialize(loaded));
        Assert.Equal(world.Container.WorldTension, loaded.WorldTension);
        Assert.Equal([7ul, 9ul], loaded.wars[0].groundBattles[0].attackingSide.FrontlineDivisionUIDs);
        // The optional sea battle is saved as a hasValue flag plus a value, and both parts have to
        // survive the round trip.
        Assert.True(loaded.wars[0].seaBattle.HasValue);
        Assert.Equal(1.5f, loaded.wars[0].seaBattle.Value!.mainAttackingSide.WinRate);
    }

    [Fact]
    public void TheRecordsKeepTheirKeysInOrder()
    {
        using var world = new DiplomacyWorld(step: 8);
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        // The declaration has to come before the other records: a pact between the two would
        // refuse the war, A's guarantee of B would be ended by it, and an alliance led by A would
        // lose B as a member.
        world.WarDeclare.DeclareWar(a, b);
        world.Guarantees.Guarantee(a, b);
        world.Pacts.Sign(b, a);
        world.WarReadies.Ready(b, a);
        world.Alliances.New(a, [b]);
        // Set last because the war and the readiness both raise tension, and this overwrites what
        // they added.
        world.Data.WorldTension = 0.5f;

        string json = SavedJson.Serialize(world.Data);

        // End steps count from step 8 at 4 steps a day: the pact ends at 8 + 730 * 4 = 2928, the
        // guarantee at 8 + 365 * 4 = 1468 and the readiness at 8 + 240 * 4 = 968.
        Assert.Equal(
            "{\"WorldTension\":0.5,"
            + "\"alliances\":[{\"leader\":\"A_Liberalism\",\"members\":[\"B_Liberalism\"]}],"
            + "\"wars\":[{\"startStep\":8,\"attackingID\":\"A_Liberalism\",\"defendingID\":\"B_Liberalism\","
            + "\"attackingLoses\":{\"casualties\":0},\"defendingLoses\":{\"casualties\":0},\"groundBattles\":[],"
            + "\"seaBattle\":{\"hasValue\":false,\"value\":null}}],"
            + "\"nonAggressionPacts\":[{\"initiatingID\":\"B_Liberalism\",\"counterID\":\"A_Liberalism\",\"endStep\":2928}],"
            + "\"guarantees\":[{\"guarantorID\":\"A_Liberalism\",\"protectedID\":\"B_Liberalism\",\"endStep\":1468}],"
            + "\"warReadies\":[{\"startStep\":8,\"attackingID\":\"B_Liberalism\",\"defendingID\":\"A_Liberalism\",\"endStep\":968}]}",
            json);
    }

    [Fact]
    public void BattleRecordsPutTheirBaseFieldsFirst()
    {
        var sea = new SeaBattle { startStep = 3, attackingID = "a", defendingID = "d" };
        var ground = new GroundBattle { attackingID = "a", defendingID = "d" };

        // Losses, sides and landings that were not set are written as zeroed objects and empty
        // lists, not as null.
        Assert.Equal(
            "{\"startStep\":3,\"attackingID\":\"a\",\"defendingID\":\"d\",\"attackingLosses\":{\"casualties\":0},"
            + "\"defendingLosses\":{\"casualties\":0},\"isActive\":false,\"mainAttackingSide\":{\"winRate\":0,\"power\":0},"
            + "\"mainDefendingSide\":{\"winRate\":0,\"power\":0},\"landings\":[]}",
            SavedJson.Serialize(sea));
        Assert.Equal(
            "{\"startStep\":0,\"attackingID\":\"a\",\"defendingID\":\"d\",\"attackingLosses\":{\"casualties\":0},"
            + "\"defendingLosses\":{\"casualties\":0},\"attackingSides\":[],\"defendingCoordinate\":{\"x\":0,\"y\":0},"
            + "\"attackingSide\":{\"frontlineDivisions\":[],\"reserveDivisions\":[]},"
            + "\"defendingSide\":{\"frontlineDivisions\":[],\"reserveDivisions\":[]}}",
            SavedJson.Serialize(ground));
    }

    [Fact]
    public void AddingLossesChangesTheLeftOperand()
    {
        var left = new MilitaryLosses();
        left.SufferLosses(5);
        var right = new MilitaryLosses { casualties = 7 };

        // The operator adds into its left operand and returns that same object: 5 + 7 leaves 12 in
        // left and 7 in right. A caller that still needs the old left total must read it before
        // adding.
        MilitaryLosses sum = left + right;

        Assert.Same(left, sum);
        Assert.Equal(12ul, left.Casualties);
        Assert.Equal(7ul, right.Casualties);
    }
}
