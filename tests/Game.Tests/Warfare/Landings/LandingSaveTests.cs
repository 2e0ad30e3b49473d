/*
 * Checks that landings, sea battles and divisions on sea platforms survive a save and a load. Each
 * test plays in a first SeaWorld, saves it to a Scenario and disposes it before building the
 * second, because both set the same statics. The second world is built from the saved country
 * records, and Load then restores diplomacy, platforms, divisions, sea battles and landings in
 * that order. Objects are new after loading, so the tests compare UIDs or serialized text instead
 * of references to the first world.
 */
using Assets.Scripts.BattleSystems;
using Assets.Scripts.Tiles;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Warfare.Landings;

/// <summary>Landings, sea battles and ship allocations written to the saved records and loaded into a new world.</summary>
[Collection("World statics")]
public class LandingSaveTests
{
    [Fact]
    public void A_landing_at_sea_comes_back_hidden_and_lands_on_time()
    {
        Scenario saved;
        Landing sent;
        ulong[] uids;
        using (var world = new SeaWorld())
        {
            Division[] divisions = [world.Spawn(world.Alpha, 2, 0), world.Spawn(world.Alpha, 2, 0)];
            // Taken as plain numbers, since the loaded world holds other Division objects.
            uids = divisions.Select(d => d.UID).ToArray();
            sent = world.Send(world.At(2, 0), world.At(4, 0), divisions);
            world.RunDays(2);
            saved = world.Save();
        }

        using var loaded = new SeaWorld(saved.countries);
        using var log = Log.Capture();
        loaded.Load(saved);

        // Loading a sea battle logs the two country names joined by three spaces, as the next test
        // shows; no such message means that no battle was loaded.
        Assert.DoesNotContain(log.Messages(LogLevel.Information), message => message.Contains("   "));
        Landing landing = Assert.Single(loaded.Alpha.landings);
        Assert.Equal(SavedJson.Serialize(sent), SavedJson.Serialize(landing));
        // The divisions are off the map but still belong to Alpha, just as they were when saved.
        Assert.Empty(loaded.At(2, 0).DivisionContainer.Divisions);
        Assert.All(uids, uid => Assert.Contains(uid, loaded.Alpha.Divisions.Keys));
        // Saving the loaded world again gives the same country records, so the load neither loses
        // nor adds anything there.
        Assert.Equal(SavedJson.Serialize(saved.countries), SavedJson.Serialize(loaded.Save().countries));

        // The end step is an absolute step number, and Load does not touch the clock, so the
        // loaded world runs from its own start up to that step.
        loaded.RunUntil(landing.endStep);

        Assert.Empty(loaded.Alpha.landings);
        Assert.Equal([uids[0]], loaded.At(4, 0).DivisionContainer.Divisions.Select(d => d.UID));
        Assert.Equal([uids[1]], loaded.At(3, 0).DivisionContainer.Divisions.Select(d => d.UID));
    }

    [Fact]
    public void A_running_sea_battle_keeps_its_win_rates_allocations_and_landing_and_ends_on_the_same_day()
    {
        Scenario saved;
        ulong uid;
        using (var world = new SeaWorld())
        {
            world.DeclareWar(world.Alpha, world.Beta);
            SeaWorld.Fleet(world.Alpha, 30);
            SeaWorld.Fleet(world.Beta, 10);
            Division division = world.Spawn(world.Alpha, 2, 0);
            uid = division.UID;
            // Ending the voyage at once on Beta's port starts the battle without running the
            // clock.
            world.Ender.End(world.Send(world.At(2, 0), world.At(8, 0), division));
            // The battle is advanced by hand, three days before the save.
            for (int day = 0; day < 3; day++)
                world.SeaBattles.DailyUpdate();
            saved = world.Save();
        }

        using var loaded = new SeaWorld(saved.countries);
        using var log = Log.Capture();
        loaded.Load(saved);

        Assert.Contains(loaded.Alpha.Name + "   " + loaded.Beta.Name, log.Messages(LogLevel.Information));
        War war = Assert.Single(loaded.Diplomacy.Data.wars);
        SeaBattle battle = war.seaBattle.Value!;
        // The battle must point at the loaded war object itself, not at a copy of it.
        Assert.Same(war, battle.Context);
        // The attacker's power is its share of the ships, 30 / (30 + 10) = 0.75, and three days of
        // it make 2.25.
        Assert.Equal(2.25f, battle.mainAttackingSide.WinRate, 5);
        Assert.Equal(0.75f, battle.mainAttackingSide.Power, 5);
        Assert.Equal(30, loaded.Alpha.shipBase.GetAllocationWith(loaded.Beta).Count);
        Assert.Equal(10, loaded.Beta.shipBase.GetAllocationWith(loaded.Alpha).Count);
        Assert.Empty(loaded.At(2, 0).DivisionContainer.Divisions);

        // Days four and five leave the battle running and day six ends it, which holds only if the
        // three days before the save still count.
        for (int day = 0; day < 2; day++)
            loaded.SeaBattles.DailyUpdate();
        Assert.True(war.seaBattle.HasValue);
        loaded.SeaBattles.DailyUpdate();

        Assert.False(war.seaBattle.HasValue);
        // The attacker has won, so the division lands on the enemy port it was sent to.
        Assert.Equal([uid], loaded.At(8, 0).DivisionContainer.Divisions.Select(d => d.UID));
        // The end of the battle frees the ships that were allocated to it.
        Assert.Equal(0, loaded.Alpha.shipBase.AllocationCount);
    }

    [Fact]
    public void A_landing_whose_start_port_was_taken_loads_and_still_arrives()
    {
        Scenario saved;
        using (var world = new SeaWorld())
        {
            world.DeclareWar(world.Alpha, world.Beta);
            Division division = world.Spawn(world.Alpha, 2, 0);
            world.Send(world.At(2, 0), world.At(13, 0), division);
            // The port changes hands while the division is at sea, so the record holds a landing
            // whose start point is no longer Alpha's.
            SeaWorld.Transfer(world.At(2, 0), world.Beta);
            saved = world.Save();
        }

        using var loaded = new SeaWorld(saved.countries);
        // The saved provinces carry their owners; this world's map is rebuilt with the scenario's.
        SeaWorld.Transfer(loaded.At(2, 0), loaded.Beta);
        loaded.Load(saved);

        Landing landing = Assert.Single(loaded.Alpha.landings);
        Assert.Empty(loaded.At(2, 0).DivisionContainer.Divisions);
        loaded.RunUntil(landing.endStep);

        // Gamma is at peace and refuses the landing, and (2, 0) is lost, so the division goes back
        // to (0, 2), the port Alpha has left.
        Assert.Single(loaded.At(0, 2).DivisionContainer.Divisions);
    }

    [Fact]
    public void Divisions_saved_on_a_sea_platform_outside_a_battle_stand_on_it_again()
    {
        Scenario saved;
        ulong uid;
        using (var world = new SeaWorld())
        {
            // The cell lies just off the top row, in the sea, so the division needs a platform
            // there before it is spawned.
            world.Map.SeaPlatforms.Set(new Vector2Int(8, -1), world.Alpha);
            uid = world.Spawn(world.Alpha, 8, -1).UID;
            saved = world.Save();
        }

        using var loaded = new SeaWorld(saved.countries);
        loaded.Load(saved);

        // Load restores platforms before it creates divisions, so the division finds its cell
        // ready.
        SeaPlatform platform = loaded.Map.SeaPlatforms.Get(new Vector2Int(8, -1))!;
        Assert.Same(loaded.Alpha, platform.Country);
        Assert.Equal([uid], platform.DivisionContainer.Divisions.Select(d => d.UID));
    }

    [Fact]
    public void A_division_saved_in_a_landing_on_a_platform_cell_leaves_no_empty_platform()
    {
        Scenario saved;
        using (var world = new SeaWorld())
        {
            world.Map.SeaPlatforms.Set(new Vector2Int(8, -1), world.Alpha);
            Division division = world.Spawn(world.Alpha, 8, -1);
            // The landing is added by hand instead of through the starter, which would hide the
            // division. The record thus names the division both on the platform cell and in a
            // landing.
            world.Alpha.landings.Add(new Landing
            {
                landingDivisions = [division.UID], startPoint = new Vector2Int(2, 0), endPoints = [new Vector2Int(4, 0)], endStep = 10,
            });
            saved = world.Save();
        }

        using var loaded = new SeaWorld(saved.countries);
        loaded.Load(saved);

        // The landing wins: its division is at sea, and a platform with nobody on it must not
        // remain.
        Assert.Null(loaded.Map.SeaPlatforms.Get(new Vector2Int(8, -1)));
        Assert.Single(loaded.Alpha.landings);
    }
}
