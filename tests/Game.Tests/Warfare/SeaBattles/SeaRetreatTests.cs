/*
 * Checks where a division goes when it must leave a sea platform during a battle. Retreat moves it
 * to the nearest port of its country, or deletes it and counts its soldiers as losses when there
 * is no port. RecordingLines notes the divisions whose lines were destroyed, which happens in both
 * cases.
 */
using Assets.Scripts.BattleSystems;
using Assets.Scripts.Tiles;
using Quorvale.Tests.Support;

namespace Quorvale.Tests.Warfare.SeaBattles;

[Collection("World statics")]
public class SeaRetreatTests
{
    [Fact]
    public void A_division_retreating_from_the_sea_goes_to_the_first_of_the_nearest_ports()
    {
        using var world = new SeaWorld();
        var lines = new RecordingLines();
        var retreats = new SeaBattleRetreatSystem(world.Map.SupplyPaths, lines);
        SeaPlatform platform = world.Map.SeaPlatforms.Set(new Vector2Int(-1, -1), world.Alpha);
        Division division = world.Spawn(world.Alpha, -1, -1);
        var battle = new GroundBattle();

        // (2, 0) and (0, 2) both lie √10 away; (2, 0) comes first in the ports list.
        retreats.Retreat(division, platform, battle);

        Assert.Equal([division], world.At(2, 0).DivisionContainer.Divisions);
        // The platform disappears with the last division on it.
        Assert.Null(world.Map.SeaPlatforms.Get(new Vector2Int(-1, -1)));
        // The division arrives without supply, and marking its country lets the next daily supply
        // check search for a line.
        Assert.Equal(SupplyStatus.Lack, division.Supply.Status);
        Assert.Contains(world.Alpha, world.Map.SupplyPaths.DailyChangedSet);
        Assert.Equal([division], lines.Destroyed);
        Assert.Equal(0ul, battle.attackingLosses.Casualties);
    }

    [Fact]
    public void A_division_of_a_country_without_ports_is_lost_with_its_soldiers()
    {
        using var world = new SeaWorld();
        var lines = new RecordingLines();
        var retreats = new SeaBattleRetreatSystem(world.Map.SupplyPaths, lines);
        // These are Alpha's only two ports, so nothing is left to retreat to.
        SeaWorld.Transfer(world.At(2, 0), world.Beta);
        SeaWorld.Transfer(world.At(0, 2), world.Beta);
        SeaPlatform platform = world.Map.SeaPlatforms.Set(new Vector2Int(-1, -1), world.Alpha);
        Division division = world.Spawn(world.Alpha, -1, -1, health: 0.5f);
        var battle = new GroundBattle();

        retreats.Retreat(division, platform, battle);

        // A full division has 10,000 soldiers, so half health leaves 5,000 to lose. They count as
        // attacking losses.
        Assert.Equal(5_000ul, battle.attackingLosses.Casualties);
        Assert.DoesNotContain(division.UID, world.Alpha.Divisions.Keys);
        Assert.Equal([division], lines.Destroyed);
    }
}
