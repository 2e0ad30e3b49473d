/*
 * Runs the step of started bots on a one-row world to check that trouble with one bot or division
 * stays contained. One test makes every war question asked first for Alpha throw, then looks at
 * Beta's order, a later listener and the log. The other deletes a division while the pass over its
 * pool is still under way. Both give all orders through a single world step, so each count
 * reflects exactly one pass.
 */
using Quorvale.AI;
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.AI.DivisionControl;

/// <summary>On the single row, Alpha's only frontline province is (4, 0) and Beta's (5, 0).</summary>
[Collection("World statics")]
public sealed class ControllerFaultTests
{
    [Fact]
    public void A_failing_step_of_one_bot_is_logged_with_it_and_the_other_bots_and_listeners_still_run()
    {
        using var world = DivisionControlWorld.Row();
        using var log = Log.Capture();
        world.ControllerWars.Current = new FailingFor(world.Alpha.ID, world.World.Diplomacy);
        Division alpha = world.Spawn(world.Alpha, 4, 0);
        Division beta = world.Spawn(world.Beta, 5, 0);
        world.Start(world.Alpha);
        world.Start(world.Beta);
        int laterListener = 0;
        // Subscribed after both bots are started. A multicast delegate stops at the first handler
        // that throws, so an exception escaping a bot would leave this count at 0.
        world.World.DivisionsHandler.onSteplyUpdated += () => laterListener++;

        world.World.Steps();

        Assert.Equal(1, laterListener);
        Assert.Equal(new Vector2Int(4, 0), beta.Transform.TargetPosition?.Coordinate);
        Assert.Null(alpha.Transform.TargetPosition);
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("ActiveDivisionController.SteplyUpdate failed for Alpha_Liberalism", error.Message);
    }

    [Fact]
    public void A_division_deleted_earlier_in_the_same_pass_is_neither_moved_nor_counted()
    {
        using var world = DivisionControlWorld.Row();
        using var log = Log.Capture();
        Division first = world.Spawn(world.Alpha, 4, 0);
        Division second = world.Spawn(world.Alpha, 4, 0);
        ActiveDivisionController front = world.Start(world.Alpha).ActiveDivisionsController;
        // The order matters: first must get its order before second, or the deletion would come
        // too late to test anything.
        Assert.Equal([first, second], front.Divisions);
        // The first one's attack order deletes the second, as a battle's losses might within one pass.
        first.Transform.PathChanged += (_, _) => second.Delete();
        int secondOrders = 0;
        second.Transform.PathChanged += (_, _) => secondOrders++;

        world.World.Steps();

        Assert.Equal(new Vector2Int(5, 0), first.Transform.TargetPosition?.Coordinate);
        Assert.Equal(0, secondOrders);
        Assert.Equal([first], front.Divisions);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>The wars, whose questions about one country fail.</summary>
    private sealed class FailingFor(string countryID, IWarRelations wars) : IWarRelations
    {
        /// <summary>
        /// Only the first argument is checked, so Beta's own questions, even those about Alpha,
        /// still get real answers.
        /// </summary>
        public bool AreAtWar(string firstCountryID, string secondCountryID) =>
            firstCountryID == countryID ? throw new InvalidOperationException("No answer for " + countryID) : wars.AreAtWar(firstCountryID, secondCountryID);
    }
}
