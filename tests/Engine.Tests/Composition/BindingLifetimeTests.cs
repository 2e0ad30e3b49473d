/*
 * Checks when a context makes, initialises, ticks and disposes its services, by comparing the
 * strings that the recording services write to one shared call log. Root builds a context from
 * binding delegates and binds the log as an instance, so the services can take it in their
 * constructors. Start then makes and initialises, OnFrame ticks and Dispose ends the services.
 * Most tests empty the log between these phases so that an expected list covers one phase.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Tests.Composition.Fixtures;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Composition;

public sealed class BindingLifetimeTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so calls from one test can't reach
    /// another.
    /// </summary>
    private readonly CallLog _calls = new();

    /// <summary>
    /// Each delegate becomes its own installer, kept in argument order. With no arguments the
    /// context still has the log bound.
    /// </summary>
    private CompositionContext Root(params Action<Binder>[] installers) =>
        CompositionContext.CreateRoot(installers.Select(i => new DelegateInstaller(i)), b => b.BindInstance(_calls));

    [Fact]
    public void Eager_bindings_are_made_when_the_context_starts_and_lazy_ones_only_when_first_asked_for()
    {
        var context = Root(b =>
        {
            b.Bind<AlphaService>().Eager();
            b.Bind<BetaService>().Lazy();
            // Neither Eager nor Lazy is given here. GammaService is missing from both expected
            // lists, so a plain binding isn't made by Start either.
            b.Bind<GammaService>();
        });
        Assert.Empty(_calls.Calls);

        context.Start();
        // Take has to empty the log as well as return it, because the next expected list no longer
        // holds AlphaService.ctor.
        Assert.Equal(["AlphaService.ctor"], _calls.Take());

        var beta = context.Resolve<BetaService>();
        Assert.Same(beta, context.Resolve<BetaService>());
        Assert.Equal(["BetaService.ctor"], _calls.Take());

        context.Dispose();
        // BetaService was made and has a Dispose that records, but it is bound without its
        // interfaces, so the context doesn't call it.
        Assert.Empty(_calls.Calls);
    }

    [Fact]
    public void Services_bound_with_their_interfaces_are_initialised_in_binding_order_lazy_ones_included()
    {
        var context = Root(
            b =>
            {
                b.Bind<BetaService>().WithInterfaces().Lazy();
                b.Bind<AlphaService>().Eager();
            },
            b => b.Bind<GammaService>().WithInterfaces().Eager());

        context.Start();

        // Eager services are made first, Alpha then Gamma. BetaService is lazy but is made next
        // because it must be initialised. Initialising then follows binding order, so Beta comes
        // before Gamma although it was made last. Alpha has no Initialize entry because its
        // interfaces weren't bound.
        Assert.Equal(
            ["AlphaService.ctor", "GammaService.ctor", "BetaService.ctor", "BetaService.Initialize", "GammaService.Initialize"],
            _calls.Calls);
    }

    [Fact]
    public void Ending_a_context_disposes_its_services_bound_with_interfaces_newest_first()
    {
        var context = Root(b =>
        {
            b.Bind<AlphaService>().WithInterfaces().Eager();
            b.Bind<BetaService>().Eager();
            b.Bind<GammaService>().WithInterfaces().Lazy();
        });
        context.Start();
        context.Resolve<AlphaService>();
        _calls.Clear();

        context.Dispose();
        // A second Dispose must neither throw nor add entries to the log.
        context.Dispose();

        Assert.Equal(["GammaService.Dispose", "AlphaService.Dispose"], _calls.Calls);
        Assert.Throws<ObjectDisposedException>(() => context.Resolve<AlphaService>());
    }

    [Fact]
    public void Only_services_bound_with_their_interfaces_are_ticked_each_frame_in_the_order_they_were_made()
    {
        var context = Root(b =>
        {
            // Bound first but lazy, so it is made after the eager AlphaService. Ticks follow the
            // order of making, whereas initialising follows the order of binding.
            b.Bind<GammaService>().WithInterfaces().Lazy();
            b.Bind<AlphaService>().WithInterfaces().Eager();
            b.Bind<BetaService>().Eager();
        });
        context.Start();
        _calls.Clear();

        context.OnFrame();
        context.OnFrame();

        Assert.Equal(["AlphaService.Tick", "GammaService.Tick", "AlphaService.Tick", "GammaService.Tick"], _calls.Calls);
    }

    [Fact]
    public void Sources_and_exposure_hand_out_the_right_single_instance()
    {
        var greeter = new FriendlyGreeter();
        int setups = 0;
        var context = Root(b =>
        {
            b.Bind<FriendlyGreeter>().FromInstance(greeter);
            b.Bind<IGreeter>().To<FriendlyGreeter>().Lazy();
            b.Bind<string>().FromResult(() => $"setup {++setups}").Eager();
            b.Bind<AlphaService>().WithInterfaces().Lazy();
        });
        // The factory has already run before Start, while the bindings were being installed. The
        // count stays at 1 to the end, so later requests reuse that result.
        Assert.Equal(1, setups);

        context.Start();

        Assert.Same(greeter, context.Resolve<FriendlyGreeter>());
        Assert.IsType<FriendlyGreeter>(context.Resolve<IGreeter>());
        // Binding IGreeter to the FriendlyGreeter type makes a separate object; it doesn't forward
        // to the FriendlyGreeter instance bound above.
        Assert.NotSame(greeter, context.Resolve<IGreeter>());
        Assert.Equal("setup 1", context.Resolve<string>());
        // AlphaService is the one service here bound with interfaces, so ITickable has a single
        // candidate and leads to the same object.
        Assert.Same(context.Resolve<AlphaService>(), context.Resolve<ITickable>());
        Assert.Same(context, context.Resolve<CompositionContext>());
        Assert.Equal(1, setups);
    }

    [Fact]
    public void A_failing_initialise_is_logged_and_the_services_after_it_are_still_initialised()
    {
        using var log = Log.Capture();
        var context = Root(b =>
        {
            // Bound first, so its exception comes before AlphaService's turn. Start must log it
            // and carry on without throwing.
            b.Bind<FaultyService>().WithInterfaces();
            b.Bind<AlphaService>().WithInterfaces();
        });

        context.Start();

        Assert.Contains("AlphaService.Initialize", _calls.Calls);
        Assert.True(log.Contains(LogLevel.Error, "cannot set up"));
        Assert.True(log.Contains(LogLevel.Error, nameof(FaultyService)));
    }

    [Fact]
    public void Asking_for_something_nobody_bound_fails_with_the_type_named()
    {
        var context = Root();
        context.Start();

        var error = Assert.Throws<InjectionException>(() => context.Resolve<AlphaService>());
        Assert.Contains(nameof(AlphaService), error.Message);
        // The same missing binding gives false here instead of an exception.
        Assert.False(context.TryResolve<AlphaService>(out _));
    }

    [Fact]
    public void A_context_starts_only_once()
    {
        var context = Root();
        context.Start();

        Assert.Throws<InvalidOperationException>(context.Start);
    }
}
