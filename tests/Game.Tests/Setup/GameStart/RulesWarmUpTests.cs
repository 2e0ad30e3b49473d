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

    private static bool Named(MetadataReader reader, TypeDefinitionHandle type, string name) =>
        reader.StringComparer.Equals(reader.GetTypeDefinition(type).Name, name);

    private static class WarmUpWitness
    {
        public static bool ConstructorRan;
        public static bool InitializerRan;

        public static bool Mark(ref bool flag) => flag = true;
    }

    private static class WithStaticConstructor
    {
        static WithStaticConstructor() => WarmUpWitness.ConstructorRan = true;

        public static int Twice(int value) => value * 2;
    }

    private sealed class WithFieldInitializer
    {
        private static readonly bool Initialized = WarmUpWitness.Mark(ref WarmUpWitness.InitializerRan);

        public bool Read() => Initialized;
    }
}
