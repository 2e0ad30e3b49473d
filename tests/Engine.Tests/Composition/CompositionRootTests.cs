/*
 * Checks how a composition root ties contexts to the engine: one project context for the
 * persistent scene and a child context for a loaded scene. The base class creates the engine and
 * root and binds an eager AlphaService in the persistent scene. Tests register scenes, start the
 * engine, and compare the log to see that injection comes before Awake. They then resolve services
 * from the contexts to see which object was handed out.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Composition.Fixtures;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Composition;

public sealed class CompositionRootTests : ComposedEngineTestBase
{
    [Fact]
    public void The_project_context_is_started_before_any_object_of_the_first_scene_wakes()
    {
        // Keeper must be placed before Engine.Start, so that it is present when the project
        // context fills the persistent scene's objects.
        Injected(Engine.PersistentScene, "Keeper");
        Register(0, "Boot", _ => { });

        Engine.Start(0);

        // Keeper's inject method takes an AlphaService, so the constructor entry has to precede
        // Keeper.Inject. BootObj comes last because its scene is built on a project context that
        // is already running.
        Assert.Equal(
            ["AlphaService.ctor", "Keeper.Inject", "AlphaService.Initialize", "Keeper.Awake", "Keeper.OnEnable",
             "BootObj.Inject", "BootObj.Awake", "BootObj.OnEnable"],
            Calls.Calls);
        var project = Root.ProjectContext!;
        Assert.Same(Engine, project.Resolve<GameEngine>());
        Assert.Same(Engine.Clock, project.Resolve<IFrameClock>());
        Assert.Same(Engine.Platform.Data, project.Resolve<DataFolder>());
        // The Boot scene binds nothing itself, so its object receives the project's AlphaService
        // through the parent context.
        Assert.Same(project.Resolve<AlphaService>(), Engine.ActiveScene().FindComponent<InjectedComponent>()!.Alpha);
    }

    [Fact]
    public void Scene_objects_inactive_ones_included_are_filled_then_eager_services_made_and_initialised_before_anything_wakes()
    {
        Register(0, "Menu", b => b.Bind<GammaService>().WithInterfaces().Eager(), scene => Injected(scene, "Hidden", active: false));

        Engine.Start(0);

        // SkipWhile drops the entries of the project context's own start. Hidden is inactive, so
        // it is injected but has no Awake. No object here asks for GammaService, so it isn't made
        // until the objects have been filled.
        Assert.Equal(
            ["MenuObj.Inject", "Hidden.Inject", "GammaService.ctor", "GammaService.Initialize", "MenuObj.Awake", "MenuObj.OnEnable"],
            Calls.Calls.SkipWhile(c => c != "MenuObj.Inject"));
    }

    [Fact]
    public void Installers_run_in_the_order_their_scene_context_lists_them_and_can_bind_scene_components()
    {
        // The installer delegate captures this variable and reads it when the installers run, by
        // which time the scene builder has assigned it.
        MarkedComponent marked = null!;
        // Registered directly because the Register helper adds its own installers and object,
        // while this test needs control over their order.
        Engine.Scenes.Register(new CodeScene(0, "Menu", scene =>
        {
            var second = scene.CreateObject("SecondInstaller").AddComponent<DelegateSceneInstaller>(i => i.Install = b =>
            {
                Calls.Add("second.install");
                b.Bind<NeedsMarked>().Eager();
            });
            marked = scene.CreateObject("Marked").AddComponent<MarkedComponent>();
            var first = scene.CreateObject("FirstInstaller").AddComponent<DelegateSceneInstaller>(i => i.Install = b =>
            {
                Calls.Add("first.install");
                b.Bind<MarkedComponent>().FromInstance(marked);
            });
            // The context lists the installers in the reverse of their creation order, so the
            // expected result can't come from creation order.
            scene.CreateObject("SceneContext").AddComponent<SceneContext>().Add(first).Add(second);
        }));

        Engine.Start(0);

        Assert.Equal(["first.install", "second.install"], Calls.Calls.Where(c => c.EndsWith(".install", StringComparison.Ordinal)));
        Assert.Same(marked, CompositionRoot.ContextOf(Engine.ActiveScene())!.Resolve<NeedsMarked>().Marked);
    }

    [Fact]
    public void Objects_made_at_run_time_are_filled_from_their_scene_context_before_they_wake()
    {
        Register(0, "Game", b => b.Bind<GammaService>().WithInterfaces().Eager());
        Engine.Start(0);
        var scene = Engine.ActiveScene();
        // The template is built outside any scene, so no context fills it.
        var template = new GameObject("Row");
        template.AddComponent<InjectedComponent>(c =>
        {
            c.Calls = Calls;
            c.Label = "Row";
        });
        template.AddComponent<SceneServiceUser>();
        Calls.Clear();

        var clone = scene.Instantiate(template);
        // The configure delegate must run before injection, because the inject method already
        // records with Calls and Label; otherwise "Added.Inject" couldn't appear.
        var added = scene.CreateObject("Added").AddComponent<InjectedComponent>(c =>
        {
            c.Calls = Calls;
            c.Label = "Added";
        });

        Assert.Equal(["Row.Inject", "Row.Awake", "Row.OnEnable", "Added.Inject", "Added.Awake", "Added.OnEnable"], Calls.Calls);
        var context = CompositionRoot.ContextOf(scene)!;
        // GammaService comes from the scene's own context, while AlphaService is found in the
        // project context above it.
        Assert.Same(context.Resolve<GammaService>(), clone.GetComponent<SceneServiceUser>()!.Gamma);
        Assert.Same(context.Resolve<AlphaService>(), added.Alpha);
        // Instantiating fills the clone and leaves the template untouched.
        Assert.Null(template.GetComponent<InjectedComponent>()!.Alpha);
    }
}
