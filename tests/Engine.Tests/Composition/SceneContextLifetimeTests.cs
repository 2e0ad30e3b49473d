/*
 * Checks the life of scene contexts inside a running engine: when they end on a scene change or
 * shutdown, and where their services tick within a frame. The base class supplies the engine, the
 * project context with AlphaService, and the log. Tests drive frames by hand and clear the log
 * just before the step they measure, so the expected lists show the order between scene objects
 * and services.
 */
using System.Collections;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Composition.Fixtures;
using Quorvale.Engine.Tests.Core.Fixtures;

namespace Quorvale.Engine.Tests.Composition;

public sealed class SceneContextLifetimeTests : ComposedEngineTestBase
{
    [Fact]
    public void A_single_load_ends_the_old_scene_and_its_context_when_the_new_scene_becomes_active()
    {
        Register(0, "Menu", b => b.Bind<BetaService>().WithInterfaces().Eager());
        Register(1, "Game", b => b.Bind<GammaService>().WithInterfaces().Eager());
        var menu = Engine.Start(0);
        var menuContext = CompositionRoot.ContextOf(menu)!;
        var load = Engine.Scenes.LoadSceneAsync(1);
        Calls.Clear();

        // The load finishes over several frames. The limit of 20 makes a load that never completes
        // fail the assertion below instead of looping forever.
        for (int frame = 0; frame < 20 && !load.IsDone; frame++)
            Engine.Frame(0.016f);
        Assert.True(load.IsDone);

        // SkipWhile drops the updates and ticks the old scene records while the load is pending.
        // The old objects are destroyed before their context disposes its services, and all of
        // that comes before the new scene is filled.
        Assert.Equal(
            ["MenuObj.OnDisable", "MenuObj.OnDestroy", "BetaService.Dispose",
             "GameObj.Inject", "GammaService.ctor", "GammaService.Initialize", "GameObj.Awake", "GameObj.OnEnable"],
            Calls.Take().SkipWhile(c => c != "MenuObj.OnDisable"));
        Assert.Throws<ObjectDisposedException>(() => menuContext.Resolve<BetaService>());
        Assert.Same(Root.ProjectContext, CompositionRoot.ContextOf(load.Scene!)!.Parent);

        Engine.Frame(0.016f);
        // The project's services tick before the scene's. BetaService is absent because its
        // context has ended.
        Assert.Equal(["AlphaService.Tick", "GammaService.Tick"], Calls.Take().Where(c => c.EndsWith(".Tick", StringComparison.Ordinal)));

        var back = Engine.Scenes.LoadSceneAsync(0);
        Engine.Frames(20);
        Assert.True(back.IsDone);
        Assert.Contains("GammaService.Dispose", Calls.Calls);
        Assert.Contains("BetaService.ctor", Calls.Calls);
        // The project context outlives both scene changes, so its service must not be disposed.
        Assert.DoesNotContain("AlphaService.Dispose", Calls.Calls);
    }

    [Fact]
    public void Services_are_ticked_once_a_frame_after_the_updates_and_before_the_routines()
    {
        // Lazy but bound with interfaces, so it is made when the scene starts and is ready to tick
        // in the first frame.
        Register(0, "Game", b => b.Bind<GammaService>().WithInterfaces().Lazy());
        Engine.Start(0);
        var obj = Engine.ActiveScene().FindComponent<InjectedComponent>()!;
        obj.StartRoutine(EveryFrame());
        Calls.Clear();

        Engine.Frame(0.016f);

        Assert.Equal(
            ["GameObj.Start", "GameObj.Update", "AlphaService.Tick", "GammaService.Tick", "routine", "GameObj.LateUpdate"],
            Calls.Calls);
    }

    /// <summary>
    /// Yields before it records, so starting the routine writes nothing; each later resume adds one
    /// entry.
    /// </summary>
    private IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return null;
            Calls.Add("routine");
        }
    }

    [Fact]
    public void Shutting_down_ends_the_scene_context_and_then_the_project_context()
    {
        Register(0, "Game", b => b.Bind<GammaService>().WithInterfaces().Eager());
        Engine.Start(0);
        // Runs a frame first so that Start and the first updates are over before the log is
        // cleared.
        Engine.Frame(0.016f);
        Calls.Clear();

        Engine.Shutdown();

        // Objects go first, then the scene's services, then the project's, so a service is still
        // there while the objects that use it are being destroyed.
        Assert.Equal(
            ["GameObj.OnDisable", "GameObj.OnDestroy", "GammaService.Dispose", "AlphaService.Dispose"],
            Calls.Calls);
        Assert.Null(Root.ProjectContext);
    }
}
