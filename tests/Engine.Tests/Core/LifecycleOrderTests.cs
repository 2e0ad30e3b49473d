/*
 * Pins the order in which components receive Awake, OnEnable, Start, Update and LateUpdate. Scenes
 * are built from recording components that write "label.callback" into the shared _calls, then
 * frames are driven by hand and the text is compared. Take hands out the calls and empties the
 * log, so each assertion after it covers only what happened since the previous one, while Calls is
 * read where the whole run matters.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class LifecycleOrderTests
{
    private readonly CallLog _calls = new();

    [Fact]
    public void Scene_load_wakes_and_enables_in_hierarchy_order_and_starts_everything_before_the_first_update()
    {
        var engine = SceneBuilding.StartEngine(scene =>
        {
            // A1 hangs under A and is made before B, so the expected order A, A1, B shows a child
            // coming between its parent and the parent's next sibling.
            var a = scene.Recorded(_calls, "A");
            scene.Recorded(_calls, "A1", a);
            scene.Recorded(_calls, "B");
        });

        Assert.Equal(["A.Awake", "A.OnEnable", "A1.Awake", "A1.OnEnable", "B.Awake", "B.OnEnable"], _calls.Take());

        engine.Frame(0.016f);
        Assert.Equal(
            ["A.Start", "A1.Start", "B.Start", "A.Update", "A1.Update", "B.Update", "A.LateUpdate", "A1.LateUpdate", "B.LateUpdate"],
            _calls.Take());

        // The second frame has no Start calls, which shows that the first frame used them up.
        engine.Frame(0.016f);
        Assert.Equal(["A.Update", "A1.Update", "B.Update", "A.LateUpdate", "A1.LateUpdate", "B.LateUpdate"], _calls.Take());
    }

    [Fact]
    public void Objects_are_not_woken_while_their_scene_is_building()
    {
        var engine = SceneBuilding.NewEngine();
        engine.Scenes.Register(new CodeScene(0, "Test", scene =>
        {
            scene.Recorded(_calls, "A");
            // "built" is written after the object exists, so an Awake made on creation would
            // appear ahead of it in the log.
            _calls.Add("built");
        }));

        engine.Start(0);

        Assert.Equal(["built", "A.Awake", "A.OnEnable"], _calls.Calls);
    }

    [Fact]
    public void A_component_created_during_an_update_wakes_at_once_and_starts_before_its_first_update_on_the_next_frame()
    {
        var engine = SceneBuilding.StartEngine(scene =>
        {
            scene.Recorded(_calls, "Spawner").GetComponent<RecordingComponent>()!.Reaction = (self, callback) =>
            {
                // The frame check limits spawning to one object; without it each later Update
                // would add another "New" and spoil the second comparison.
                if (callback == "Update" && self.Engine!.Clock.FrameCount == 1)
                    self.GameObject.Scene!.Recorded(_calls, "New");
            };
            scene.Recorded(_calls, "Later");
        });
        engine.Frame(0.016f);

        Assert.Equal(
            ["Spawner.Awake", "Spawner.OnEnable", "Later.Awake", "Later.OnEnable",
             "Spawner.Start", "Later.Start",
             "Spawner.Update", "New.Awake", "New.OnEnable", "Later.Update",
             "Spawner.LateUpdate", "Later.LateUpdate"],
            _calls.Take());

        engine.Frame(0.016f);
        // New now starts ahead of all updates, though it was left out of both Update and
        // LateUpdate in the frame that created it.
        Assert.Equal(
            ["New.Start", "Spawner.Update", "Later.Update", "New.Update", "Spawner.LateUpdate", "Later.LateUpdate", "New.LateUpdate"],
            _calls.Take());
    }

    [Fact]
    public void Start_waits_until_the_component_is_enabled_and_runs_only_once()
    {
        RecordingComponent component = null!;
        var engine = SceneBuilding.StartEngine(scene =>
            component = scene.CreateObject("A").Record(_calls, "A", enabled: false));
        engine.Frames(2);
        Assert.Equal(["A.Awake"], _calls.Take());

        component.Enabled = true;
        Assert.Equal(["A.OnEnable"], _calls.Take());
        engine.Frame(0.016f);
        Assert.Equal(["A.Start", "A.Update", "A.LateUpdate"], _calls.Take());

        // Both changes happen between two frames, yet each is reported at once; the earlier Start
        // is remembered, so only Update and LateUpdate follow.
        component.Enabled = false;
        component.Enabled = true;
        engine.Frame(0.016f);
        Assert.Equal(["A.OnDisable", "A.OnEnable", "A.Update", "A.LateUpdate"], _calls.Take());
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_is_not_started_or_updated()
    {
        RecordingComponent component = null!;
        var engine = SceneBuilding.StartEngine(scene => component = scene.CreateObject("A").Record(_calls, "A"));
        component.Enabled = false;

        engine.Frames(2);

        Assert.Equal(["A.Awake", "A.OnEnable", "A.OnDisable"], _calls.Calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_other_components_still_run()
    {
        using var log = Log.Capture();
        var engine = SceneBuilding.StartEngine(scene =>
        {
            scene.Recorded(_calls, "Faulty").GetComponent<RecordingComponent>()!.Reaction = (_, callback) =>
            {
                // The call is recorded before the reaction throws. Faulty.Start in the log
                // therefore proves that a failed Awake does not keep the component from being
                // started later.
                if (callback is "Awake" or "Update")
                    throw new InvalidOperationException($"{callback} failed");
            };
            scene.Recorded(_calls, "Sound");
        });
        engine.Frame(0.016f);

        Assert.Contains("Sound.Update", _calls.Calls);
        Assert.Contains("Faulty.Start", _calls.Calls);
        Assert.True(log.Contains(LogLevel.Error, "Awake failed"));
        Assert.True(log.Contains(LogLevel.Error, "Update failed"));
    }
}
