/*
 * Drives the game's start-up through real engine frames and checks what comes before what: boot
 * groups, loading bar, frame rate and loading view. Tests that need the whole game build it with
 * CreateGame, start it with QuorvaleGame.Start and step it with RunUntilMenu, while the view test
 * registers a tiny scene on a bare engine. Handlers and recorders have to be attached before the
 * step they watch, because nothing is replayed to them later. xUnit makes a new instance for each
 * test case, so each case has its own data root.
 */
using System.Numerics;
using Quorvale.Booting;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Rendering;
using Quorvale.Setup;
using Quorvale.Setup.Scenes;

namespace Quorvale.Tests.Setup;

// The real start-up fills the process-wide resource buffer.
[Collection("World statics")]
public sealed class StartupSequenceTests : IDisposable
{
    private readonly string _dataRoot = Path.Combine(Path.GetTempPath(), "quorvale-tests-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The folder is looked for first because Directory.Delete throws on a missing one, and a test
    /// may end without having created it.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_dataRoot))
            Directory.Delete(_dataRoot, recursive: true);
    }

    private GameEngine CreateGame(StartupScene? startup = null, FixedSystemInfo? system = null)
    {
        var platform = PlatformServices.CreateForTests(_dataRoot);
        // With no system given, the one chosen by CreateForTests stays in place.
        if (system is not null)
            platform = platform with { System = system };
        return QuorvaleGame.Create(platform, startup: startup);
    }

    private static void RunUntilMenu(GameEngine engine)
    {
        // The limit of 20 frames turns a menu that never arrives into a failed assertion instead
        // of an endless loop. While no scene is active the index is null, which differs from the
        // menu's, so stepping goes on.
        for (int frame = 0; frame < 20 && engine.Scenes.ActiveScene?.BuildIndex != Constants.Scenes.menu; frame++)
            engine.Frame(0.016f);
        Assert.Equal(Constants.Scenes.menu, engine.Scenes.ActiveScene?.BuildIndex);
    }

    /// <summary>
    /// Label, Calls and Throws are set in the AddComponent callback. All boots of a test share one
    /// list, so the order of its entries is the order of the runs.
    /// </summary>
    private static RecordingBoot AddBoot(GameObject obj, string label, List<string> calls, bool throws = false) =>
        obj.AddComponent<RecordingBoot>(b =>
        {
            b.Label = label;
            b.Calls = calls;
            b.Throws = throws;
        });

    [Fact]
    public void Boot_groups_run_in_hierarchy_order_inactive_included_and_a_failure_ends_only_its_group()
    {
        var calls = new List<string>();
        RecordingBoot? injected = null;
        var startup = new StartupScene((awake, start) =>
        {
            AddBoot(awake, "root", calls);
            var hidden = awake.CreateChild("hidden");
            // Switched off before its boot is added, so the boot sits on an inactive object from
            // the beginning.
            hidden.SetActive(false);
            injected = AddBoot(hidden, "inactive", calls);
            AddBoot(awake.CreateChild("failing"), "throws", calls, throws: true);
            AddBoot(awake.CreateChild("after"), "skipped", calls);
            AddBoot(start, "started", calls);
        });
        var engine = CreateGame(startup);
        using var log = Log.Capture();

        QuorvaleGame.Start(engine);
        // Start runs the awake group only. The exception after "throws" keeps "skipped" out of the
        // list, and "started" waits for the first frame.
        Assert.Equal(new[] { "root", "inactive", "throws" }, calls);

        engine.Frame(0.016f);
        Assert.Equal(new[] { "root", "inactive", "throws", "started" }, calls);
        Assert.True(injected!.HadRunnerWhenCalled, "start-up tasks must be injected from the project context before they run");
        Assert.True(log.Contains(LogLevel.Error, "throws failed"));

        // The failed boot must not keep the menu from loading either.
        RunUntilMenu(engine);
    }

    [Fact]
    public void Loading_bar_follows_the_menu_load_and_the_start_up_scene_ends_with_it()
    {
        var engine = CreateGame();
        var startupScene = QuorvaleGame.Start(engine);
        var view = startupScene.FindComponent<LoadingScreenView>()!;
        var values = new List<float>();
        // Attached after Start but before any further frame, so the first value collected is the
        // first one raised while the menu loads.
        view.Bar!.ValueChanged += values.Add;

        RunUntilMenu(engine);

        Assert.Equal(0f, values[0]);
        Assert.All(values, v => Assert.InRange(v, 0f, 1f));
        Assert.Equal(1f, values[^1]);
        Assert.Equal(SceneState.Unloaded, startupScene.State);
        Assert.True(view.GameObject.IsDestroyed);
        Assert.Single(engine.Scenes.LoadedScenes);
    }

    [Fact]
    public void Frame_rate_is_unlocked_before_the_first_scene_loads()
    {
        var system = new FixedSystemInfo { Resolutions = new[] { new ScreenResolution(1920, 1080, 144, 1) } };
        var engine = CreateGame(system: system);
        // Stays 0 if the bootstrap scene never goes live, which then fails the check for 144.
        int rateSeenByFirstScene = 0;
        // Hooked up before Start, since the bootstrap scene goes live during that call.
        engine.Scenes.SceneGoingLive += scene =>
        {
            if (scene.BuildIndex == Constants.Scenes.bootstrap)
                rateSeenByFirstScene = engine.Display.TargetFrameRate;
        };

        QuorvaleGame.Start(engine);

        Assert.Equal(144, rateSeenByFirstScene);
        Assert.Equal(0, engine.Display.VSyncCount);
    }

    [Theory]
    [InlineData(10f, 2f)]
    [InlineData(5f, 1f)]
    public void Loading_view_scales_with_the_main_cameras_size(float orthographicSize, float expectedScale)
    {
        // A bare engine holds only the scene registered here, so Start(0) picks ViewScene by its
        // build index.
        var engine = new GameEngine(PlatformServices.CreateForTests(_dataRoot));
        engine.Scenes.Register(new ViewScene(orthographicSize));
        var scene = engine.Start(0);

        var view = scene.FindComponent<LoadingScreenView>()!;
        // Both rows fit a scale of size / 5 on all three axes: 10 / 5 = 2 and 5 / 5 = 1.
        Assert.Equal(new Vector3(expectedScale), view.Transform.LocalScale);
    }

    private sealed class ViewScene(float orthographicSize) : SceneDefinition
    {
        public override int BuildIndex => 0;
        public override string Name => "view";

        public override IEnumerable<float> Build(Scene scene)
        {
            // The camera gets its tag and size before the loading view is added, so the view can
            // find the main camera whenever it looks for it.
            var camera = scene.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.AddComponent<Camera>(c => c.OrthographicSize = orthographicSize);
            scene.CreateObject("Loading").AddComponent<LoadingScreenView>();
            yield return 1f;
        }
    }
}
