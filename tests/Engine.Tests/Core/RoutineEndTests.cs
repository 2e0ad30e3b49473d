/*
 * Checks the ways a routine ends early: its object is deactivated, its owner destroyed, or its own
 * code throws. Steps logs "0" when the routine starts and the next number after each wait, so the
 * last number logged shows how far it came.
 */
using System.Collections;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class RoutineEndTests : RoutineTestBase
{
    [Fact]
    public void Deactivating_the_owners_object_stops_its_routines_for_good()
    {
        var engine = StartWithHost();
        Host.Reaction = null;
        var routine = Host.StartRoutine(Steps("R", null, null, null));

        Host.GameObject.SetActive(false);
        engine.Frame(0.016f);
        // Reactivating the object must not revive the routine: three more frames pass and the log
        // still ends at "0".
        Host.GameObject.SetActive(true);
        engine.Frames(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(["0"], Calls.Of("R"));
    }

    [Fact]
    public void Destroying_the_owner_stops_its_routines_at_once_though_the_object_goes_at_the_end_of_the_frame()
    {
        var engine = StartWithHost();
        var routine = Host.StartRoutine(Steps("R", null, null));
        Host.Reaction = (self, callback) =>
        {
            // Destroy runs during Update, ahead of the point where routines resume, so "1" is
            // never logged even in that first frame.
            if (callback == "Update")
                self.GameObject.Destroy();
        };

        engine.Frames(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(["0"], Calls.Of("R"));
        Assert.Equal(0, engine.Routines.Count);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends_while_the_others_go_on()
    {
        var engine = StartWithHost();
        Host.Reaction = null;

        IEnumerator Faulty()
        {
            // The wait puts the exception into a frame's routine pass instead of the StartRoutine
            // call.
            yield return null;
            throw new InvalidOperationException("routine broke");
        }

        using var log = Log.Capture();
        var faulty = Host.StartRoutine(Faulty());
        var sound = Host.StartRoutine(Steps("Sound", null, null));
        engine.Frames(2);

        Assert.False(faulty.IsRunning);
        Assert.Equal(["0", "1", "2"], Calls.Of("Sound"));
        Assert.True(log.Contains(LogLevel.Error, "routine broke"));
        Assert.False(sound.IsRunning);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        StartWithHost();
        Host.GameObject.SetActive(false);

        // The cast passes null as a single wait; a bare null would stand for the whole argument
        // array.
        Assert.Throws<InvalidOperationException>(() => Host.StartRoutine(Steps("R", (object?)null)));
    }
}
