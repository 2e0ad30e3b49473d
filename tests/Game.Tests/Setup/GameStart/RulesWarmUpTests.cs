/*
 * Checks that code is compiled ahead of its first call without running static initialisation. The
 * tests run RulesWarmUp and InstantiationWarmUp, then look at the returned count, the logged
 * warnings, the runtime's count of compiled methods and the flags in WarmUpWitness. The nested
 * types at the bottom are the specimens, and each flag is raised by the static initialisation of
 * one of them. The flags are static and nothing resets them, so a test must assert on them before
 * it uses the specimen.
 */
using System.Reflection.Metadata;
using Quorvale.Engine.Core;
using Quorvale.Setup;

namespace Quorvale.Tests.Setup.GameStart;

public sealed class RulesWarmUpTests
{
    [Fact]
    public void The_rules_and_the_opponents_are_compiled_without_a_warning()
    {
        using CapturingLogSink log = Log.Capture();

        int prepared = RulesWarmUp.Prepare();

        // A lower bound, so that adding or removing a few methods does not break the test while a
        // warm-up that finds almost nothing does.
        Assert.True(prepared > 1000, $"only {prepared} methods were compiled ahead");
        Assert.Empty(log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_type_with_its_own_static_constructor_is_left_alone_and_nothing_is_run()
    {
        int prepared = RulesWarmUp.Prepare(typeof(RulesWarmUpTests).Assembly, (reader, type) =>
            Named(reader, type, nameof(WithStaticConstructor)) || Named(reader, type, nameof(WithFieldInitializer)));

        // The field initializer's type has one method and its constructor; the other type none is compiled.
        Assert.Equal(2, prepared);
        Assert.False(WarmUpWitness.ConstructorRan);
        Assert.False(WarmUpWitness.InitializerRan);
    }

    [Fact]
    public void A_method_that_implements_an_interface_is_compiled_ahead_so_its_first_call_through_the_interface_compiles_nothing()
    {
        int prepared = RulesWarmUp.Prepare(typeof(RulesWarmUpTests).Assembly, (reader, type) => Named(reader, type, nameof(CalledThroughAnInterface)));
        // Constructed before the first reading, so that the measured span holds only the interface
        // call.
        IMonthlyWork work = new CalledThroughAnInterface();

        // Counted for this thread only: compilation on other threads, such as tests running in
        // parallel, does not enter the difference.
        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        int done = work.Work();
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // Two methods: Work and the implicit constructor. The assertions wait until after the
        // second reading because their own first call could compile something and raise the count.
        Assert.Equal(2, prepared);
        Assert.Equal(1, done);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void Generic_code_is_compiled_for_the_instantiations_the_code_names_without_running_a_static_constructor()
    {
        using CapturingLogSink log = Log.Capture();
        System.Reflection.Assembly tests = typeof(RulesWarmUpTests).Assembly;

        int prepared = Quorvale.Setup.InstantiationWarmUp.Prepare(tests, [tests]);

        Assert.True(prepared > 0, "no generic method was compiled ahead");
        Assert.Empty(log.Messages(LogLevel.Warning));
        // Must stay ahead of the Count call below, which uses both generic types and so runs their
        // static initialisation.
        Assert.False(WarmUpWitness.GenericConstructorRan);
        Assert.False(WarmUpWitness.GenericInitializerRan);
        // The closed types named below, so that the metadata names them.
        Assert.Equal(4, new NamedInstantiations().Count());
    }

    [Fact]
    public void A_subject_the_code_names_is_compiled_with_the_observers_it_publishes_to()
    {
        System.Reflection.Assembly tests = typeof(RulesWarmUpTests).Assembly;
        RulesWarmUp.Prepare(SubjectObservers.Library, SubjectObservers.IsCompletionState);
        Quorvale.Setup.InstantiationWarmUp.Prepare(tests, [tests, SubjectObservers.Library]);
        RulesWarmUp.Prepare(tests, (reader, type) => Named(reader, type, nameof(PublishedThroughASubject)));
        var published = new PublishedThroughASubject();
        published.Listen();
        // Runs the handler once outside the measured span and leaves Last at 0, so the 7 asserted
        // below must have come through the subject.
        published.Heard(new WarmUpNotice(0));

        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        published.Publish(new WarmUpNotice(7));
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(7, published.Last);
        Assert.Equal(0, compiled);
        published.Dispose();
    }

    /// <summary>
    /// Compares the name stored in the metadata, which loads no type and so cannot start a static
    /// constructor. Nested types are listed without their enclosing type, and generic ones carry an
    /// arity suffix that nameof does not give.
    /// </summary>
    private static bool Named(MetadataReader reader, TypeDefinitionHandle type, string name) =>
        reader.StringComparer.Equals(reader.GetTypeDefinition(type).Name, name);

    private static class WarmUpWitness
    {
        public static bool ConstructorRan;
        public static bool InitializerRan;
        public static bool GenericConstructorRan;
        public static bool GenericInitializerRan;

        /// <summary>
        /// The assignment yields true, which lets the call stand as a static field's initializer.
        /// </summary>
        public static bool Mark(ref bool flag) => flag = true;
    }

    private static class WithStaticConstructor
    {
        static WithStaticConstructor() => WarmUpWitness.ConstructorRan = true;

        public static int Twice(int value) => value * 2;
    }

    private sealed class WithFieldInitializer
    {
        /// <summary>
        /// Without an explicit static constructor the runtime may run this at any moment up to the
        /// first access of the field, unlike the exact timing in WithStaticConstructor.
        /// </summary>
        private static readonly bool Initialized = WarmUpWitness.Mark(ref WarmUpWitness.InitializerRan);

        public bool Read() => Initialized;
    }

    private interface IMonthlyWork
    {
        int Work();
    }

    private sealed class CalledThroughAnInterface : IMonthlyWork
    {
        private int _done;

        public int Work() => ++_done;
    }

    // A value of its own, so that no other code compiled the library's observers of it before.
    private readonly record struct WarmUpNotice(int Value);

    private sealed class PublishedThroughASubject : IDisposable
    {
        private readonly R3.Subject<WarmUpNotice> _subject = new();
        private IDisposable? _subscription;

        public int Last { get; private set; }

        public void Listen() => _subscription = R3.ObservableSubscribeExtensions.Subscribe(_subject, Heard);

        public void Heard(WarmUpNotice notice) => Last = notice.Value;

        public void Publish(WarmUpNotice notice) => _subject.OnNext(notice);

        public void Dispose()
        {
            _subscription?.Dispose();
            _subject.Dispose();
        }
    }

    private sealed class NamedInstantiations
    {
        /// <summary>
        /// One value type and one reference type: the runtime compiles separate code for int,
        /// whereas reference types share theirs.
        /// </summary>
        private readonly Pair<int> _pair = new(1, 1);
        private readonly Pair<string> _words = new("a", "b");

        /// <summary>
        /// The sum is 2 + 2 + 0 + 0 = 4: the two equal ints have equal hash codes, "b" is not null,
        /// and the generic calls add nothing.
        /// </summary>
        public int Count() => _pair.Sum() + _words.Count() + GenericWithStaticConstructor<long>.Twice(0) + GenericWithFieldInitializer<long>.Read();
    }

    private sealed class Pair<T>(T first, T second)
    {
        public int Sum() => first!.GetHashCode() == second!.GetHashCode() ? 2 : 0;

        public int Count() => second is null ? 1 : 2;
    }

    private static class GenericWithStaticConstructor<T>
    {
        static GenericWithStaticConstructor() => WarmUpWitness.GenericConstructorRan = true;

        public static int Twice(T value) => value is null ? 0 : 0;
    }

    private static class GenericWithFieldInitializer<T>
    {
        private static readonly bool Initialized = WarmUpWitness.Mark(ref WarmUpWitness.GenericInitializerRan);

        /// <summary>
        /// Reading Initialized makes the field initializer run; both branches give 0, so the sum in
        /// Count does not depend on it.
        /// </summary>
        public static int Read() => Initialized && typeof(T) != typeof(void) ? 0 : 0;
    }
}
