/*
 * Follows scenes through loading, activation and unloading, above all by LoadSceneAsync. The
 * constructor registers four scenes: a plain one, one built in steps and two whose builds throw.
 * Each test calls Start itself, then runs frames, since an asynchronous load advances only with
 * them. The shared _calls shows which objects woke, ran or were destroyed, and the load handle
 * gives progress, completion and error.
 */
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Core;

public sealed class SceneLoadingTests
{
    private readonly CallLog _calls = new();
    private readonly GameEngine _engine = SceneBuilding.NewEngine();

    public SceneLoadingTests()
    {
        _engine.Scenes.Register(new CodeScene(0, "Menu", scene => scene.Recorded(_calls, "MenuObj")));
        _engine.Scenes.Register(new CodeScene(1, "Game", BuildGameInSteps));
        _engine.Scenes.Register(new CodeScene(2, "Broken", BuildBrokenHalfway));
        _engine.Scenes.Register(new BrokenAtOnceScene());
    }

    /// <summary>
    /// Each yielded value reports how far the build has come and ends one step. The objects exist
    /// from early on but must not wake before activation, which the tests check through
    /// GameObj.Awake.
    /// </summary>
    private IEnumerable<float> BuildGameInSteps(Scene scene)
    {
        scene.Recorded(_calls, "GameObj");
        yield return 0.25f;
        scene.Recorded(_calls, "GameObj2");
        yield return 0.5f;
        yield return 1f;
    }

    /// <summary>
    /// As an iterator it throws only when stepped past 0.5, by which time the scene already holds
    /// an object.
    /// </summary>
    private static IEnumerable<float> BuildBrokenHalfway(Scene scene)
    {
        scene.CreateObject("Half");
        yield return 0.5f;
        throw new InvalidOperationException("scenario data missing");
    }

    /// <summary>A build that fails before handing back any steps.</summary>
    private sealed class BrokenAtOnceScene : SceneDefinition
    {
        public override int BuildIndex => 3;
        public override string Name => "BrokenAtOnce";
        /// <summary>
        /// With no yield in it, the exception leaves the Build call itself instead of a later step,
        /// a separate path for the loader to handle.
        /// </summary>
        public override IEnumerable<float> Build(Scene scene) => throw new InvalidOperationException("scenario data missing");
    }

    [Fact]
    public void Asynchronous_progress_stays_within_0_to_0_9_while_loading_and_reaches_1_on_activation()
    {
        _engine.Start(0);
        var load = _engine.Scenes.LoadSceneAsync(1);
        int completions = 0;
        load.Completed += _ => completions++;
        var progress = new List<float>();

        // The limit of 20 frames turns a load that never finishes into a failed assertion instead
        // of an endless loop.
        for (int frame = 0; frame < 20 && !load.IsDone; frame++)
        {
            Assert.DoesNotContain("GameObj.Awake", _calls.Calls);
            _engine.Frame(0.016f);
            // Progress is sampled only while the load is open, so the final value of 1 stays out
            // of the range check.
            if (!load.IsDone)
                progress.Add(load.Progress);
        }

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, completions);
        Assert.All(progress, p => Assert.InRange(p, 0f, 0.9f));
        // Equality with its sorted copy means progress never falls; repeated values are allowed.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(0.9f, progress[^1]);
        Assert.Contains(progress, p => p is > 0f and < 0.9f);
        Assert.Same(load.Scene, _engine.Scenes.ActiveScene);
        Assert.Equal("Game", _engine.ActiveScene().Name);
    }

    [Fact]
    public void A_load_not_allowed_to_activate_holds_at_0_9_until_it_is_allowed()
    {
        _engine.Start(0);
        var load = _engine.Scenes.LoadSceneAsync(1);
        // Must be set before the frames run, or the load would activate as soon as its build is
        // complete.
        load.AllowSceneActivation = false;

        _engine.Frames(15);
        Assert.False(load.IsDone);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("Menu", _engine.ActiveScene().Name);
        // The last two calls of a running object are Update and LateUpdate, so the second to last
        // being Update shows that the menu was still running while the load was held.
        Assert.Equal("Update", _calls.Of("MenuObj")[^2]);
        Assert.DoesNotContain("GameObj.Awake", _calls.Calls);

        load.AllowSceneActivation = true;
        _engine.Frame(0.016f);
        Assert.True(load.IsDone);
        Assert.Equal("Game", _engine.ActiveScene().Name);
    }

    [Fact]
    public void A_single_load_ends_the_old_scene_when_the_new_one_becomes_active_and_keeps_the_persistent_objects()
    {
        _engine.PersistentScene.Recorded(_calls, "Keeper");
        var menu = _engine.Start(0);
        var load = _engine.Scenes.LoadSceneAsync(1);
        load.AllowSceneActivation = false;
        _engine.Frames(5);
        Assert.DoesNotContain("MenuObj.OnDestroy", _calls.Calls);
        _calls.Clear();

        load.AllowSceneActivation = true;
        _engine.Frame(0.016f);

        // Skips whatever ran earlier in that frame. As the list ends with GameObj2.OnEnable,
        // nothing is updated after the swap, and the old scene is fully destroyed before the new
        // one wakes.
        var activation = _calls.Take().SkipWhile(c => c != "MenuObj.OnDisable").ToList();
        Assert.Equal(
            ["MenuObj.OnDisable", "MenuObj.OnDestroy", "GameObj.Awake", "GameObj.OnEnable", "GameObj2.Awake", "GameObj2.OnEnable"],
            activation);
        Assert.Equal(SceneState.Unloaded, menu.State);
        Assert.Empty(menu.RootObjects);
        // The persistent scene is not counted among the loaded scenes, though its Keeper goes on
        // being updated, ahead of the new scene's objects.
        Assert.Equal([load.Scene!], _engine.Scenes.LoadedScenes);

        _engine.Frame(0.016f);
        Assert.Equal(["Keeper.Update", "GameObj.Update", "GameObj2.Update"], _calls.Take().Where(c => c.EndsWith(".Update", StringComparison.Ordinal)));
        Assert.DoesNotContain("Keeper.OnDestroy", _calls.Calls);
    }

    [Fact]
    public void An_additive_load_keeps_the_scenes_already_loaded()
    {
        var menu = _engine.Start(0);
        var load = _engine.Scenes.LoadSceneAsync(1, LoadSceneMode.Additive);
        _engine.Frames(8);

        Assert.True(load.IsDone);
        // The added scene comes after the one already there.
        Assert.Equal([menu, load.Scene!], _engine.Scenes.LoadedScenes);
        Assert.True(menu.IsLive);
        Assert.DoesNotContain("MenuObj.OnDestroy", _calls.Calls);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_scene_whose_build_throws_is_logged_and_the_running_scene_goes_on(int brokenIndex)
    {
        using var log = Log.Capture();
        var menu = _engine.Start(0);

        var broken = _engine.Scenes.LoadSceneAsync(brokenIndex);
        _engine.Frames(5);

        Assert.IsType<InvalidOperationException>(broken.Error);
        Assert.True(broken.IsDone, "a failed load ends, so nothing waits on it forever");
        Assert.True(log.Contains(LogLevel.Error, "scenario data missing"));
        // The log must name the scene as well as the cause, so that the failing build can be
        // found.
        Assert.True(log.Contains(LogLevel.Error, _engine.Scenes.GetDefinition(brokenIndex).Name));
        Assert.Same(menu, _engine.Scenes.ActiveScene);
        Assert.True(menu.IsLive);
        _calls.Clear();
        _engine.Frame(0.016f);
        Assert.Contains("MenuObj.Update", _calls.Calls);

        // A failed load must not block the loader: the next one has to run through as usual.
        var next = _engine.Scenes.LoadSceneAsync(1);
        _engine.Frames(8);
        Assert.True(next.IsDone);
    }

    [Fact]
    public void The_persistent_scene_goes_live_before_the_first_scene_wakes()
    {
        // Recorded before Start, Keeper stays asleep until Start brings the persistent scene live,
        // ahead of the menu.
        _engine.PersistentScene.Recorded(_calls, "Keeper");

        _engine.Start(0);

        Assert.Equal(["Keeper.Awake", "Keeper.OnEnable", "MenuObj.Awake", "MenuObj.OnEnable"], _calls.Calls);
        Assert.True(_engine.PersistentScene.IsLive);
    }
}
