/*
 * Follows a ground battle from a running world into saved JSON and back into a fresh world. The
 * first test pins the exact text of one battle. The second saves diplomacy and division records in
 * one world, rebuilds the divisions in another, and lets `GroundBattleLoader` reattach the battle
 * to its war, province and divisions. The third shows that a battle whose division cannot be found
 * stops the load. Divisions must exist and the diplomacy data must be loaded before the loader
 * runs, because the saved battle holds only IDs and coordinates.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Warfare.Battles;

[Collection("World statics")]
public class GroundBattleSaveTests
{
    [Fact]
    public void A_saved_battle_keeps_its_keys_in_order_and_nothing_of_its_live_links()
    {
        using var world = new BattleWorld();
        world.Spawn(world.Beta, 6, 1);
        world.AttackFrom(5, 1, world.At(6, 1));
        GroundBattle battle = world.War.groundBattles[0];
        // A loss on one side only makes the two loss records differ in the text, 12 against 0, so
        // swapped sides would be noticed.
        battle.attackingLosses.SufferLosses(12);

        string json = SavedJson.Serialize(battle);

        // Division IDs are read from the running battle and spliced into the expected text, so the
        // test does not depend on which numbers the world hands out.
        ulong attacker = battle.attackingSide.frontlineDivisions[0];
        ulong defender = battle.defendingSide.frontlineDivisions[0];
        // The whole string is compared, so a renamed, reordered or additional key fails here,
        // including one that would write out the battle's war or provinces.
        Assert.Equal(
            "{\"startStep\":0,\"attackingID\":\"Alpha_Liberalism\",\"defendingID\":\"Beta_Fascism\","
            + "\"attackingLosses\":{\"casualties\":12},\"defendingLosses\":{\"casualties\":0},"
            + "\"attackingSides\":[{\"x\":5,\"y\":1}],\"defendingCoordinate\":{\"x\":6,\"y\":1},"
            + $"\"attackingSide\":{{\"frontlineDivisions\":[{attacker}],\"reserveDivisions\":[]}},"
            + $"\"defendingSide\":{{\"frontlineDivisions\":[{defender}],\"reserveDivisions\":[]}}}}",
            json);
    }

    [Fact]
    public void Saved_battles_come_back_linked_to_their_war_province_and_divisions()
    {
        // Declared outside the `using` block so that the saved data outlives the first world,
        // which is disposed before the second is created.
        string savedDiplomacy;
        List<DivisionData> alpha, beta;
        using (var before = new BattleWorld())
        {
            before.Spawn(before.Beta, 6, 1);
            before.Spawn(before.Beta, 6, 1, template: BattleWorld.Heavy);
            before.AttackFrom(5, 1, before.At(6, 1));
            before.AttackFrom(5, 1, before.At(6, 1), template: BattleWorld.Heavy);
            before.Handler.SteplyUpdate();
            savedDiplomacy = SavedJson.Serialize(before.Diplomacy.Data);
            alpha = DivisionExtensions.SerializeData(before.Alpha.Divisions);
            beta = DivisionExtensions.SerializeData(before.Beta.Divisions);
        }

        using var world = new BattleWorld();
        // The battle stores its divisions by UID, so they have to be in their countries before the
        // loader looks them up.
        foreach (DivisionData record in alpha.Concat(beta))
            world.Factory.Create(record);
        var scenario = new Scenario { diplomacyData = SavedJson.Deserialize<DiplomacyData>(savedDiplomacy) };
        world.Diplomacy.LoadData(scenario.diplomacyData);
        var indicators = new RecordingIndicators();

        // The loader receives the same scenario object whose diplomacy data was just loaded, so
        // the links it makes show up on the `war` and `battle` read below.
        new GroundBattleLoader(world.Ender, world.Map.Tilemap, indicators).Load(scenario);

        War war = scenario.diplomacyData.wars[0];
        GroundBattle battle = war.groundBattles[0];
        Assert.Same(war, battle.Context);
        Assert.Same(battle, world.At(6, 1).DefendingGB);
        // Two divisions attack from (5, 1), yet one indicator is expected: it belongs to the
        // attacking province, not to the division.
        Assert.Equal([(battle, new Vector2Int(5, 1))], indicators.Shown);
        Assert.Equal(StateOf(alpha[0]), (battle, DivisionBattleState.Attacking));
        Assert.Equal(StateOf(alpha[1]), (battle, DivisionBattleState.AttackingReserved));
        Assert.Equal(StateOf(beta[0]), (battle, DivisionBattleState.Defending));
        Assert.Equal(StateOf(beta[1]), (battle, DivisionBattleState.DefendingReserved));
        // Linking must leave the saved content untouched, so saving again right after the load
        // gives the same text.
        Assert.Equal(savedDiplomacy, SavedJson.Serialize(scenario.diplomacyData));

        // The front lines are watched again: the attacker leaving ends the battle, and its losses reach the war.
        ulong attackingLosses = battle.attackingLosses.Casualties;
        // Only the front-line attacker leaves. The second attacker was still in reserve, and the
        // battle is expected to end all the same.
        world.AttacksManager.Leave(battle, world.Alpha.Divisions[alpha[0].UID]);

        Assert.Equal([battle], world.Ended);
        Assert.Empty(war.groundBattles);
        Assert.Null(world.At(6, 1).DefendingGB);
        Assert.Equal(attackingLosses, war.attackingLoses.Casualties);

        (GroundBattle?, DivisionBattleState?) StateOf(DivisionData record)
        {
            // The records come from the first world, so the live division is found again by owner
            // ID and UID. A division outside any battle gives a pair of nulls.
            Division division = world.World.Countries.Countries[record.ownerID].Divisions[record.UID];
            return (division.Battle?.GroundBattle, division.Battle?.State);
        }
    }

    [Fact]
    public void A_saved_battle_naming_a_missing_division_fails_the_load()
    {
        using var world = new BattleWorld();
        // The battle is built by hand around a UID that no division in this world has, since none
        // is spawned here.
        var battle = new GroundBattle
        {
            attackingID = world.Alpha.ID, defendingID = world.Beta.ID,
            attackingSides = [new Vector2Int(5, 1)], defendingCoordinate = new Vector2Int(6, 1),
            attackingSide = new GroundBattleSide { frontlineDivisions = [987_654] },
        };
        var war = new War { attackingID = world.Alpha.ID, defendingID = world.Beta.ID, groundBattles = [battle] };
        var scenario = new Scenario { diplomacyData = new DiplomacyData { wars = [war] } };
        world.Diplomacy.LoadData(scenario.diplomacyData);

        Assert.Throws<KeyNotFoundException>(() => new GroundBattleLoader(world.Ender, world.Map.Tilemap, NoGroundBattleIndicators.Instance).Load(scenario));
    }

    /// <summary>
    /// Keeps the calls in order, so a test can compare the complete list and catch a missing or
    /// repeated indicator.
    /// </summary>
    private sealed class RecordingIndicators : IGroundBattleIndicatorDrawer
    {
        public List<(GroundBattle, Vector2Int)> Shown { get; } = [];

        public void ShowIndicator(GroundBattle battle, Vector2Int attackingCoordinate) => Shown.Add((battle, attackingCoordinate));
    }
}
