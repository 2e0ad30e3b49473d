/*
 * Checks where divisions end up when their start port is lost during the voyage. Each test hands
 * Alpha's port to Beta with Transfer after the landing has left and then runs a few steps past the
 * end step. An own coast still takes the divisions; otherwise they return to another port of their
 * country, and with none left they are disbanded. The last test calls the failed return directly
 * for a country the player does not lead.
 */
using Assets.Scripts.BattleSystems;
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Warfare.Landings;

/// <summary>Landings whose start port changed owner while they were at sea.</summary>
[Collection("World statics")]
public class StrandedLandingTests
{
    [Fact]
    public void A_landing_whose_start_port_was_taken_still_lands_on_an_own_coast()
    {
        using var world = new SeaWorld();
        world.DeclareWar(world.Alpha, world.Beta);
        Division division = world.Spawn(world.Alpha, 2, 0);
        // The end port is Alpha's own, so the start port is not needed again.
        Landing landing = world.Send(world.At(2, 0), world.At(4, 0), division);
        SeaWorld.Transfer(world.At(2, 0), world.Beta);

        world.RunUntil(landing.endStep + 3);

        Assert.Empty(world.Alpha.landings);
        Assert.Equal([division], world.At(4, 0).DivisionContainer.Divisions);
    }

    [Fact]
    public void A_cancelled_landing_whose_start_port_was_taken_returns_to_the_nearest_own_port()
    {
        using var world = new SeaWorld();
        world.DeclareWar(world.Alpha, world.Beta);
        Division division = world.Spawn(world.Alpha, 2, 0);
        Landing landing = world.Send(world.At(2, 0), world.At(13, 0), division);
        SeaWorld.Transfer(world.At(2, 0), world.Beta);

        // Gamma is at peace, so the arrival turns into a return, which has to look for another
        // port.
        world.RunUntil(landing.endStep + 3);

        Assert.Empty(world.Alpha.landings);
        Assert.Equal([division], world.At(0, 2).DivisionContainer.Divisions);
        Assert.Empty(world.At(2, 0).DivisionContainer.Divisions);
        // The landing stays with the country that sent it and does not pass to the port's new
        // owner.
        Assert.Empty(world.Beta.landings);
    }

    [Fact]
    public void Without_any_port_left_the_divisions_are_disbanded_and_the_player_is_told()
    {
        using var world = new SeaWorld();
        using var log = Log.Capture();
        world.DeclareWar(world.Alpha, world.Beta);
        Division division = world.Spawn(world.Alpha, 2, 0);
        Landing landing = world.Send(world.At(2, 0), world.At(13, 0), division);
        SeaWorld.Transfer(world.At(2, 0), world.Beta);
        // Takes the second and last of Alpha's ports, so there is nowhere to return to.
        SeaWorld.Transfer(world.At(0, 2), world.Beta);
        var deleted = new List<Division>();
        division.onDeleted += deleted.Add;

        // Cancelling is refused without a port, and the landing stays at sea; the divisions are
        // disbanded only on arrival.
        Assert.False(world.Ender.TryCancel(landing));
        Assert.Single(world.Alpha.landings);

        world.RunUntil(landing.endStep + 3);

        Assert.Empty(world.Alpha.landings);
        Assert.Equal([division], deleted);
        Assert.DoesNotContain(division.UID, world.Alpha.Divisions.Keys);
        // The player leads Alpha and is told once, although both the cancelling and the arrival
        // failed to find a port.
        Assert.Equal(["landing_originPortUnavailable"], world.Notifications.Keys);
        Assert.True(log.Contains(LogLevel.Information, "Не удалось вернуть дивизии обратно в страну"));
    }

    [Fact]
    public void A_computer_country_s_failed_return_is_only_logged()
    {
        using var world = new SeaWorld();
        using var log = Log.Capture();

        // Beta is not the player's country, so the failure reaches the log but shows no
        // notification.
        world.Ender.CancelFallBack(world.Beta);

        Assert.Empty(world.Notifications.Keys);
        Assert.True(log.Contains(LogLevel.Information, "Не удалось вернуть дивизии обратно в страну"));
    }
}
