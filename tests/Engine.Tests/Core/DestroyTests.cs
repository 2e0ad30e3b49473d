/*
 * Checks when destruction takes effect: the target is marked and hidden from searches at once,
 * while its callbacks and removal wait for the end of the frame. The tests build a small scene,
 * run a frame so that waking and starting are over, clear the shared call log, and then compare
 * the exact order of callbacks. Objects that belong to no running scene have no frame end to wait
 * for and are removed immediately.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class DestroyTests
{
    private readonly CallLog _calls = new();

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_but_the_object_is_skipped_at_once()
    {
        GameObject victim = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            scene.Recorded(_calls, "Killer").GetComponent<RecordingComponent>()!.Reaction = (self, callback) =>
            {
                // The first frame only lets everything start; the kill happens in the second, when
                // Victim has not yet had its Update.
                if (callback == "Update" && self.Engine!.Clock.FrameCount == 2)
                {
                    victim.Destroy();
                    // Three recording components exist, but Victim and its child are already
                    // hidden, so the count is 1.
                    self.Calls!.Add($"found {self.GameObject.Scene!.FindComponents<RecordingComponent>().Count}");
                }
            };
            victim = scene.Recorded(_calls, "Victim");
            scene.Recorded(_calls, "VictimChild", victim);
        });
        engine.Frame(0.016f);
        _calls.Clear();

        engine.Frame(0.016f);

        // Victim and VictimChild get no Update although they were destroyed during the update
        // pass. Their callbacks follow LateUpdate, with the parent finished before its child.
        Assert.Equal(
            ["Killer.Update", "found 1", "Killer.LateUpdate",
             "Victim.OnDisable", "Victim.OnDestroy", "VictimChild.OnDisable", "VictimChild.OnDestroy"],
            _calls.Take());
        Assert.True(victim.IsDestroyed);
        Assert.Null(engine.ActiveScene().FindRoot("Victim"));
        Assert.Single(engine.ActiveScene().RootObjects);
        // A further frame shows that the destroy callbacks are not repeated.
        engine.Frame(0.016f);
        Assert.Equal(["Killer.Update", "Killer.LateUpdate"], _calls.Take());
    }

    [Fact]
    public void Only_components_that_have_woken_get_destroy_callbacks()
    {
        GameObject sleeping = null!, wokenThenHidden = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            sleeping = scene.Recorded(_calls, "Sleeping", active: false);
            wokenThenHidden = scene.Recorded(_calls, "Hidden");
        });
        // Hidden has woken, and its OnDisable is logged here and then cleared, so only OnDestroy
        // is left for it. Sleeping never woke and must log nothing.
        wokenThenHidden.SetActive(false);
        _calls.Clear();

        sleeping.Destroy();
        wokenThenHidden.Destroy();
        engine.Frame(0.016f);

        Assert.Equal(["Hidden.OnDestroy"], _calls.Take());
    }

    [Fact]
    public void Destroying_one_component_leaves_the_others_of_its_object_running()
    {
        RecordingComponent doomed = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            var obj = scene.CreateObject("Obj");
            doomed = obj.Record(_calls, "Doomed");
            obj.Record(_calls, "Kept");
        });
        engine.Frame(0.016f);
        _calls.Clear();

        doomed.Destroy();
        Assert.True(doomed.IsDestroyed);
        Assert.Null(engine.ActiveScene().FindComponents<RecordingComponent>().Find(c => c.Label == "Doomed"));
        engine.Frame(0.016f);

        Assert.Equal(["Kept.Update", "Kept.LateUpdate", "Doomed.OnDisable", "Doomed.OnDestroy"], _calls.Take());
        // Once the frame is over the component has also left its object's list, so only Kept
        // remains.
        Assert.Single(doomed.GameObject.Components);
    }

    [Fact]
    public void Objects_destroyed_by_a_destroy_callback_are_finished_in_the_same_frame()
    {
        GameObject first = null!, second = null!;
        var engine = SceneBuilding.StartEngine(scene =>
        {
            first = scene.Recorded(_calls, "First");
            second = scene.Recorded(_calls, "Second");
        });
        engine.Frame(0.016f);
        first.GetComponent<RecordingComponent>()!.Reaction = (_, callback) =>
        {
            // Second is destroyed while the end of the frame is already being handled, after its
            // own Update and LateUpdate. It must still be finished in this pass and not be left
            // until the next frame.
            if (callback == "OnDestroy")
                second.Destroy();
        };
        _calls.Clear();

        first.Destroy();
        engine.Frame(0.016f);

        Assert.Equal(
            ["Second.Update", "Second.LateUpdate", "First.OnDisable", "First.OnDestroy", "Second.OnDisable", "Second.OnDestroy"],
            _calls.Take());
        Assert.Empty(engine.ActiveScene().RootObjects);
    }

    [Fact]
    public void An_object_destroyed_outside_a_running_scene_goes_at_once_without_callbacks()
    {
        // Built without a scene or engine, so the removal below must be complete without any call
        // to Frame.
        var template = new GameObject("Template");
        var child = template.CreateChild("Child");
        child.Record(_calls, "Child");

        child.Destroy();

        Assert.Empty(template.Children);
        Assert.True(child.IsDestroyed);
        Assert.Empty(_calls.Calls);
    }
}
