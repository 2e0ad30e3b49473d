/*
 * Drives the three diplomacy handlers through frames of a game clock instead of calling them
 * directly, and checks that weekly tension decay, a finished war preparation and an expired
 * guarantee each land on the expected step.
 */
using Quorvale;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.Warfare.Diplomacy;

[Collection("World statics")]
public class DiplomacyClockTests
{
    [Fact]
    public void TheClockDrivesTheDiplomaticHandlersOfTheScene()
    {
        using var clock = new ClockWorld();
        using var world = new DiplomacyWorld();
        Country a = world.AddCountry("A");
        Country b = world.AddCountry("B");
        clock.Add<DiplomacyTasksHandler>("tasks", handler =>
            handler.Construct(world.Container, world.World.Countries, world.Alliances, world.WarReadies, world.Pacts, world.Relations, world.Alert, new RunningGame(), new RunningGame()));
        clock.Add<DiplomacyExpiredContractsHandler>("contracts", handler =>
            handler.Construct(world.Container, world.WarReadies, world.Guarantees, world.Pacts, new RunningGame()), active: false);
        clock.Add<DiplomacyHandler>("diplomacy", handler => handler.Construct(world.Container));
        world.Guarantees.Guarantee(a, b);
        world.Relations.SetTask(a, b, DiplomaticTaskType.PreparationForWar);
        world.Data.WorldTension = 0.2f;
        clock.Clock.Activate();
        clock.Time.Resume();

        // Each 0.5 frame advances one step. With 4 steps a day, step 28 opens a new week, so
        // tension drops by 0.05.
        clock.Frames(28, 0.5f);
        Assert.Equal(28u, world.Step);
        Assert.Equal(0.15f, world.Container.WorldTension, 6);

        // Preparation for war takes 120 days, 120 * 4 = 480 steps, while the guarantee still has
        // time left.
        clock.Frames(480 - 28, 0.5f);
        Assert.Single(world.Data.warReadies);
        Assert.Single(world.Data.guarantees);

        // A guarantee lasts 365 days, so the one given at step 0 ends at 365 * 4 = 1460.
        clock.Frames(1460 - 480, 0.5f);
        Assert.Empty(world.Data.guarantees);
    }
}
