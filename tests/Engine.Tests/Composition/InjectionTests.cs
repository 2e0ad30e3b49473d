/*
 * Checks how a context fills marked members and constructor arguments, both for bound services and
 * for objects handed to Inject or made by Instantiate. Started returns a running context with the
 * given bindings plus the call log. The tests compare the injected references with what the same
 * context resolves, or read the error message when a dependency has no binding.
 */
using Quorvale.Engine.Composition;
using Quorvale.Engine.Tests.Composition.Fixtures;
using Quorvale.Engine.Tests.Core.Fixtures;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Composition;

public sealed class InjectionTests
{
    private readonly CallLog _calls = new();

    /// <summary>
    /// Start has already run when this returns, so eager services are made inside this call and a
    /// failure in making them would surface here.
    /// </summary>
    private CompositionContext Started(Action<Binder> install)
    {
        var context = CompositionContext.CreateRoot([new DelegateInstaller(install)], b => b.BindInstance(_calls));
        context.Start();
        return context;
    }

    [Fact]
    public void Marked_fields_properties_and_methods_are_filled_base_classes_included()
    {
        var context = Started(b =>
        {
            b.Bind<IGreeter>().To<FriendlyGreeter>();
            b.Bind<FriendlyGreeter>();
            b.Bind<InjectionTarget>();
        });

        var target = context.Resolve<InjectionTarget>();

        Assert.Same(context.Resolve<IGreeter>(), target.Greeter);
        Assert.Same(context.Resolve<FriendlyGreeter>(), target.FromMethod);
        // The method was found and called once, even though it is private.
        Assert.Equal(1, target.MethodCalls);
        Assert.Same(_calls, target.Calls);
        // This value sits in a private field of the base class, which a search of the derived
        // type's own members would miss.
        Assert.Same(_calls, target.BaseCalls);
        // AlphaService isn't bound; the optional member stays null where a required one would
        // throw.
        Assert.Null(target.Missing);
    }

    [Fact]
    public void Filling_an_existing_object_leaves_optional_members_without_a_binding_as_they_are()
    {
        var context = Started(b =>
        {
            b.Bind<IGreeter>().To<FriendlyGreeter>();
            b.Bind<FriendlyGreeter>();
        });
        // Made by hand with a separate log and not bound, so the context can't be the source of
        // this object.
        var alpha = new AlphaService(new CallLog());
        var target = new InjectionTarget { Missing = alpha };

        context.Inject(target);

        // An optional member without a binding is skipped, not overwritten with null.
        Assert.Same(alpha, target.Missing);
        Assert.NotNull(target.Greeter);
    }

    [Fact]
    public void A_required_member_without_a_binding_fails_naming_the_member()
    {
        // The binding is not eager, so Start doesn't try to make the service and the failure comes
        // from the Inject call below.
        var context = Started(b => b.Bind<NeedsMissing>());

        var error = Assert.Throws<InjectionException>(() => context.Inject(new NeedsMissing()));

        Assert.Contains("NeedsMissing.Alpha", error.Message);
        Assert.Contains(nameof(AlphaService), error.Message);
    }

    /// <summary>
    /// With eager bindings the cycle is met while the context starts; without them it is met inside
    /// the first Resolve.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_services_can_refer_to_each_other_through_marked_fields(bool eager)
    {
        var context = Started(b =>
        {
            var chicken = b.Bind<ChickenService>();
            var egg = b.Bind<EggService>();
            if (eager)
            {
                chicken.Eager();
                egg.Eager();
            }
        });

        // Making the egg needs a chicken, whose field needs the egg again. This ends only if the
        // egg is already known to the context when its fields are being filled; otherwise each
        // would keep asking for the other.
        var egg = context.Resolve<EggService>();
        var chicken = context.Resolve<ChickenService>();

        Assert.Same(chicken, egg.Chicken);
        Assert.Same(egg, chicken.Egg);
    }

    [Fact]
    public void Instantiate_makes_a_new_unbound_object_with_its_constructor_and_fields_filled_each_time()
    {
        var context = Started(b => b.Bind<IGreeter>().To<FriendlyGreeter>());

        // The greeter arrives through the constructor and the log through a marked field, so both
        // steps must run for a type that has no binding.
        var first = context.Instantiate<MadeOnRequest>();
        var second = context.Instantiate<MadeOnRequest>();

        Assert.NotSame(first, second);
        Assert.Same(context.Resolve<IGreeter>(), first.Greeter);
        Assert.Same(_calls, first.Calls);
        // Instantiating must not leave a binding behind, which is also why the second call gave a
        // new object.
        Assert.False(context.IsBound(typeof(MadeOnRequest)));
    }

    [Fact]
    public void Instantiate_without_a_binding_for_a_constructor_argument_fails_naming_the_argument_s_type()
    {
        var context = Started(_ => { });

        var error = Assert.Throws<InjectionException>(() => context.Instantiate<MadeOnRequest>());

        // The message has to name both the type being made and the argument type that couldn't be
        // found.
        Assert.Contains(nameof(MadeOnRequest), error.Message);
        Assert.Contains(nameof(IGreeter), error.Message);
    }
}
