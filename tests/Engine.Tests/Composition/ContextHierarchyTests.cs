/*
 * Checks how a child context relates to its parent: lookups fall back from child to parent but
 * don't go the other way, and each context disposes the services it owns. The constructor starts a
 * project context shared by the steps of a test, and StartedChild adds a running child to it.
 * Tests then end children and look at the call log, the project's services and the shared
 * InstanceSlot to see what survived.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Composition.Fixtures;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Composition;

public sealed class ContextHierarchyTests
{
    private readonly CallLog _calls = new();
    private readonly CompositionContext _project;

    public ContextHierarchyTests()
    {
        _project = CompositionContext.CreateRoot([], b =>
        {
            b.BindInstance(_calls);
            b.Bind<AlphaService>().WithInterfaces().Eager();
            // Lazy, yet already made by Start below, because a service bound with its interfaces
            // has to be initialised there.
            b.Bind<BetaService>().WithInterfaces().Lazy();
            b.Bind<InstanceSlot>();
            b.Bind<IGreeter>().To<FriendlyGreeter>();
        });
        _project.Start();
        // Drops the entries from starting the project context, so the tests see later calls.
        _calls.Clear();
    }

    /// <summary>
    /// The child is returned running. A test that needs it to end has to dispose it.
    /// </summary>
    private CompositionContext StartedChild(Action<Binder> install)
    {
        var child = _project.CreateChild([new DelegateInstaller(install)]);
        child.Start();
        return child;
    }

    [Fact]
    public void A_child_context_sees_the_project_services_and_its_own_bindings_stay_its_own()
    {
        var child = StartedChild(b =>
        {
            b.Bind<SceneUser>().Eager();
            // The project binds IGreeter too; the child's own binding wins for lookups made
            // through the child.
            b.Bind<IGreeter>().FromInstance(new LoudGreeter());
        });

        Assert.Same(_project.Resolve<AlphaService>(), child.Resolve<SceneUser>().Alpha);
        Assert.Same(_project.Resolve<AlphaService>(), child.Resolve<AlphaService>());
        Assert.IsType<LoudGreeter>(child.Resolve<IGreeter>());
        // Each context binds itself, so this lookup stops at the child and doesn't reach the
        // project.
        Assert.Same(child, child.Resolve<CompositionContext>());
        Assert.IsType<FriendlyGreeter>(_project.Resolve<IGreeter>());
        Assert.False(_project.IsBound(typeof(SceneUser)));
        Assert.Throws<InjectionException>(() => _project.Resolve<SceneUser>());
    }

    [Fact]
    public void A_second_child_gets_new_services_whose_set_up_succeeds_because_the_first_ones_were_disposed()
    {
        using var log = Log.Capture();
        var first = StartedChild(b => b.Bind<SlotHolder>().WithInterfaces().Eager());
        var firstHolder = first.Resolve<SlotHolder>();
        // SlotHolder.Dispose clears the slot in the project context. Without this step the second
        // holder's Initialize would find the slot taken and throw.
        first.Dispose();

        var second = StartedChild(b => b.Bind<SlotHolder>().WithInterfaces().Eager());

        Assert.NotSame(firstHolder, second.Resolve<SlotHolder>());
        Assert.Same(second.Resolve<SlotHolder>(), _project.Resolve<InstanceSlot>().Current);
        // Start logs an exception from Initialize and doesn't pass it on, so a failed set-up would
        // show here and not as a thrown error.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_project_service_first_asked_for_by_a_child_belongs_to_the_project_and_outlives_the_child()
    {
        var child = StartedChild(_ => { });
        var beta = child.Resolve<BetaService>();
        Assert.Same(beta, _project.Resolve<BetaService>());

        child.Dispose();
        Assert.DoesNotContain("BetaService.Dispose", _calls.Calls);
        // The child is gone, so this tick shows that the project still owns a live BetaService.
        _project.OnFrame();
        Assert.Contains("BetaService.Tick", _calls.Calls);

        _project.Dispose();
        // Newest first: the eager AlphaService was made before BetaService, so it is disposed
        // last.
        Assert.Equal(["BetaService.Dispose", "AlphaService.Dispose"], _calls.Calls.Where(c => c.EndsWith(".Dispose", StringComparison.Ordinal)));
    }

    [Fact]
    public void Ending_a_child_leaves_the_project_context_working()
    {
        var child = StartedChild(b => b.Bind<GammaService>().WithInterfaces().Eager());
        _calls.Clear();

        child.Dispose();

        Assert.Equal(["GammaService.Dispose"], _calls.Calls);
        Assert.NotNull(_project.Resolve<AlphaService>());
        // AlphaService still lives in the project, but an ended child refuses the lookup before
        // falling back to its parent.
        Assert.Throws<ObjectDisposedException>(() => child.Resolve<AlphaService>());
    }

    private sealed class LoudGreeter : IGreeter
    {
        public string Greet() => "HELLO";
    }
}
