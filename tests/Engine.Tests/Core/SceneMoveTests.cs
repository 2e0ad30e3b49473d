/*
 * Checks that an object changing scenes takes its lifecycle state along and then shares the fate
 * of its new scene. The constructor starts Menu and runs one frame, so moves happen between
 * running scenes; the old scene is then replaced or unloaded to see whether the moved object
 * survives.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class SceneMoveTests
{
    private readonly CallLog _calls = new();
    private readonly GameEngine _engine = SceneBuilding.NewEngine();

    public SceneMoveTests()
    {
        _engine.PersistentScene.Recorded(_calls, "Keeper");
        _engine.Scenes.Register(new CodeScene(0, "Menu", scene => scene.Recorded(_calls, "MenuObj")));
        _engine.Scenes.Register(new CodeScene(1, "Game", scene => scene.Recorded(_calls, "GameObj")));
        _engine.Start(0);
        _engine.Frame(0.016f);
    }

    [Fact]
    public void An_object_moved_to_the_persistent_scene_outlives_its_old_scene_and_keeps_its_frame_calls()
    {
        var mover = _engine.ActiveScene().Recorded(_calls, "Mover");
        // Mover woke on creation, and that is dropped here. Its Start is still due, and must come
        // exactly once after the move.
        _calls.Clear();

        mover.MoveToScene(_engine.PersistentScene);
        _engine.Scenes.LoadScene(1);
        _engine.Frame(0.016f);

        Assert.Equal(["Start", "Update", "LateUpdate"], _calls.Of("Mover"));
        Assert.Same(_engine.PersistentScene, mover.Scene);

        _calls.Clear();
        mover.GetComponent<RecordingComponent>()!.Enabled = false;
        _engine.Frame(0.016f);
        // Start calls are filtered out, so the result does not depend on the frame in which
        // GameObj starts.
        Assert.Equal(
            ["Mover.OnDisable", "Keeper.Update", "GameObj.Update", "Keeper.LateUpdate", "GameObj.LateUpdate"],
            _calls.Calls.Where(c => !c.EndsWith("Start", StringComparison.Ordinal)));
    }

    [Fact]
    public void Moving_an_object_under_a_parent_of_another_scene_hands_it_to_that_scene()
    {
        var load = _engine.Scenes.LoadSceneAsync(1, LoadSceneMode.Additive);
        _engine.Frames(5);
        var menu = _engine.Scenes.LoadedScenes[0];
        var holder = load.Scene!.CreateObject("Holder");
        var mover = menu.Recorded(_calls, "Mover");
        // This frame uses up Mover's Start, leaving only Update and LateUpdate to expect after the
        // move.
        _engine.Frame(0.016f);
        _calls.Clear();

        // The new parent must be set before the unload, as Mover would otherwise go down with the
        // menu.
        mover.SetParent(holder);
        _engine.Scenes.Unload(menu);
        _engine.Frame(0.016f);

        Assert.Equal(["Update", "LateUpdate"], _calls.Of("Mover"));
        Assert.False(mover.IsDestroyed);
        Assert.Contains("MenuObj.OnDestroy", _calls.Calls);
    }
}
