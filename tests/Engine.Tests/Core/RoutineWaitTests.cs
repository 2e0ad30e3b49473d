/*
 * Fixes where in a frame each kind of wait resumes. Routines run up to their first wait inside
 * StartRoutine; later steps come after all updates and before LateUpdate, except for end-of-frame
 * waits, which come after drawing. The tests write routine steps and component callbacks into the
 * same Calls log, so their relative order can be compared directly.
 */
using System.Collections;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class RoutineWaitTests : RoutineTestBase
{
    [Fact]
    public void Waiting_a_frame_resumes_after_the_updates_of_the_next_frame_not_in_the_frame_it_started()
    {
        var engine = StartWithHost();
        Host.Reaction = (self, callback) =>
        {
            // This matches in the first frame run below, because the host setup has already used
            // frame 1.
            if (callback == "Update" && self.Engine!.Clock.FrameCount == 2)
                self.StartRoutine(Steps("R", null, null));
        };

        engine.Frames(3);

        // R starts inside Host.Update, before that frame's routine pass, yet R.1 appears only in
        // the next frame.
        Assert.Equal(
            ["Host.Update", "R.0", "Other.Update", "Host.LateUpdate", "Other.LateUpdate",
             "Host.Update", "Other.Update", "R.1", "Host.LateUpdate", "Other.LateUpdate",
             "Host.Update", "Other.Update", "R.2", "Host.LateUpdate", "Other.LateUpdate"],
            Calls.Take());
    }

    [Fact]
    public void Waiting_seconds_follows_the_scaled_frame_clock_and_realtime_waits_ignore_the_scale()
    {
        var engine = StartWithHost();
        Host.Reaction = null;
        var scaled = Host.StartRoutine(Steps("Scaled", new WaitForSeconds(0.04f)));
        Host.StartRoutine(Steps("Real", new WaitForSecondsRealtime(0.04f)));

        // Two frames leave both 0.04 second waits open, and the third, 0.016 seconds long,
        // completes them.
        engine.Frames(2);
        Assert.Equal(["0"], Calls.Of("Scaled"));
        Assert.Equal(["0"], Calls.Of("Real"));
        engine.Frame(0.016f);
        Assert.Contains("Scaled.1", Calls.Calls);
        Assert.Contains("Real.1", Calls.Calls);
        Assert.False(scaled.IsRunning);

        Calls.Clear();
        // With a scale of 0 the scaled clock stands still, so ten frames bring Paused no nearer to
        // its end while the realtime wait runs out.
        engine.Clock.TimeScale = 0f;
        var paused = Host.StartRoutine(Steps("Paused", new WaitForSeconds(0.01f)));
        Host.StartRoutine(Steps("PausedReal", new WaitForSecondsRealtime(0.01f)));
        engine.Frames(10);
        Assert.True(paused.IsRunning);
        Assert.DoesNotContain("Paused.1", Calls.Calls);
        Assert.Contains("PausedReal.1", Calls.Calls);
    }

    [Fact]
    public void Waiting_until_a_condition_resumes_at_the_first_routine_pass_that_finds_it_true()
    {
        var engine = StartWithHost();
        bool ready = false;
        Host.Reaction = (self, callback) =>
        {
            // Three frames after the setup's own frame bring the count to 4, so the condition
            // turns true during the single frame that follows. R.1 must then appear in that same
            // frame.
            if (callback == "Update" && self.Engine!.Clock.FrameCount == 5)
                ready = true;
        };
        Host.StartRoutine(Steps("R", new WaitUntil(() => ready)));

        engine.Frames(3);
        Assert.Equal(["0"], Calls.Of("R"));
        Calls.Clear();
        engine.Frame(0.016f);

        Assert.Equal(["Host.Update", "Other.Update", "R.1", "Host.LateUpdate", "Other.LateUpdate"], Calls.Take());
    }

    [Fact]
    public void Waiting_for_the_end_of_the_frame_resumes_after_drawing_and_before_deferred_destruction()
    {
        var engine = StartWithHost();
        Host.Reaction = null;
        Host.GameObject.AddComponent<DrawnComponent>(c =>
        {
            c.Calls = Calls;
            c.Label = "Drawn";
        });
        var doomed = engine.ActiveScene().CreateObject("Doomed");
        doomed.Record(Calls, "Doomed");
        // An extra frame gets the Start calls of Drawn and Doomed out of the way, leaving only
        // per-frame calls to compare.
        engine.Frame(0.016f);
        Calls.Clear();

        Host.StartRoutine(Steps("R", WaitForEndOfFrame.Instance));
        // Destroyed before the frame begins, Doomed gets no Update, but its OnDisable and
        // OnDestroy wait until the end-of-frame routines have run.
        doomed.Destroy();
        engine.Frame(0.016f, CallRecordingRenderer.Create(Calls));

        var frame = Calls.Take().Where(c => !c.StartsWith("Host.", StringComparison.Ordinal) && !c.StartsWith("Other.", StringComparison.Ordinal)).ToList();
        Assert.Equal(["R.0", "Drawn.Update", "Drawn.LateUpdate", "renderer.Clear", "Drawn.Draw", "R.1", "Doomed.OnDisable", "Doomed.OnDestroy"], frame);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_the_outer_one_goes_on_and_a_routine_can_wait_for_another()
    {
        var engine = StartWithHost();
        Host.Reaction = null;

        IEnumerator Outer()
        {
            Calls.Add("Outer.before");
            // Yielding an enumerator runs it as part of this routine. Its first step happens at
            // once, which is why Inner.0 is logged before the waiter even starts.
            yield return Steps("Inner", null, null);
            Calls.Add("Outer.after");
        }

        var outer = Host.StartRoutine(Outer());
        Host.StartRoutine(WaitFor(outer));
        engine.Frames(4);

        Assert.Equal(
            ["Outer.before", "Inner.0", "Waiter.0", "Inner.1", "Inner.2", "Outer.after", "Waiter.1"],
            Calls.Calls.Where(c => !c.StartsWith("Host.", StringComparison.Ordinal) && !c.StartsWith("Other.", StringComparison.Ordinal)));
        Assert.False(outer.IsRunning);
    }

    /// <summary>
    /// Yields a routine that is already running, so it only waits for that one's end and does not
    /// step it a second time.
    /// </summary>
    private IEnumerator WaitFor(Routine other)
    {
        Calls.Add("Waiter.0");
        yield return other;
        Calls.Add("Waiter.1");
    }
}
