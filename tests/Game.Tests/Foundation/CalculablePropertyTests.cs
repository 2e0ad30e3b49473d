/*
 * Pins down how the struct and class variants of a calculated property cache their result. A first
 * read runs the calculator and stores what it returns; later reads reuse it until Recalculate runs
 * the calculator again and raises ValueChanged. The tests change a Source behind the property's
 * back and count calculator runs on it, which tells a cached answer from a fresh one.
 */
using Quorvale.Core;

namespace Quorvale.Tests.Foundation;

public class CalculablePropertyTests
{
    private sealed class Source
    {
        public ulong Amount;
        public int Runs;
        public string[] Names = [];
    }

    private static CalculableStructProperty<ulong, Source> Total(Source source) =>
        new(source, s =>
        {
            s.Runs++;
            return s.Amount;
        });

    [Fact]
    public void Reading_twice_computes_once_and_raises_nothing()
    {
        var source = new Source { Amount = 5 };
        var total = Total(source);
        var heard = 0;
        total.ValueChanged += (_, _, _) => heard++;

        // No run yet: neither construction nor subscribing triggers the calculation.
        Assert.Equal(0, source.Runs);
        Assert.Equal(5ul, total.Value);
        Assert.Equal(5ul, (ulong)total);

        Assert.Equal(1, source.Runs);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void The_cache_follows_the_source_only_after_recalculate_even_without_subscribers()
    {
        var source = new Source { Amount = 5 };
        var total = Total(source);
        _ = total.Value;
        source.Amount = 9;

        Assert.Equal(5ul, total.Value);
        total.Recalculate();

        Assert.Equal(9ul, total.Value);
        Assert.Equal(2, source.Runs);
    }

    [Fact]
    public void Recalculate_announces_also_an_unchanged_result()
    {
        var source = new Source { Amount = 3 };
        var total = Total(source);
        _ = total.Value;
        var heard = new List<(ulong, ulong, Source)>();
        total.ValueChanged += (newValue, previous, s) => heard.Add((newValue, previous, s));

        // The calculator gives 3 again, and the event is still raised with 3 as both new and
        // previous value.
        total.Recalculate();

        Assert.Equal([(3ul, 3ul, source)], heard);
    }

    [Fact]
    public void The_first_recalculate_of_a_value_never_read_computes_twice_and_announces_the_first_result_as_previous()
    {
        var source = new Source();
        // Returning the run number makes the order visible: with nothing cached, Recalculate first
        // obtains 1 as the previous value, then calculates 2, so listeners hear (2, 1).
        var counter = new CalculableStructProperty<int, Source>(source, s => ++s.Runs);
        var heard = new List<(int, int)>();
        counter.ValueChanged += (newValue, previous, _) => heard.Add((newValue, previous));

        counter.Recalculate();

        Assert.Equal(2, source.Runs);
        Assert.Equal([(2, 1)], heard);
    }

    [Fact]
    public void A_failing_calculation_keeps_the_cached_value()
    {
        var source = new Source { Amount = 4 };
        var fail = false;
        var total = new CalculableStructProperty<ulong, Source>(source, s => fail ? throw new InvalidOperationException() : s.Amount);
        _ = total.Value;
        source.Amount = 8;
        // The lambda captures the variable, not its value, so the read above could cache 4 and
        // only the next run throws.
        fail = true;

        Assert.Throws<InvalidOperationException>(total.Recalculate);
        Assert.Equal(4ul, total.Value);
    }

    [Fact]
    public void The_previous_object_is_a_separate_clone_of_the_value_before_recalculation()
    {
        var source = new Source { Names = ["a", "b"] };
        var sorted = new CalculableClassProperty<string[], Source>(source, s => s.Names.Order().ToArray());
        string[] before = sorted.Value;
        string[]? previous = null;
        sorted.ValueChanged += (_, p, _) => previous = p;
        source.Names = ["c"];

        sorted.Recalculate();
        // Writing into the previous array shows who shares it: if the property handed out its old
        // array instead of a clone, before[0] would change too.
        previous![0] = "changed";

        Assert.NotSame(before, previous);
        Assert.Equal(["changed", "b"], previous);
        Assert.Equal(["a", "b"], before);
        Assert.Equal(["c"], sorted.Value);
    }

    [Fact]
    public void A_class_calculation_that_yields_no_object_runs_again_on_every_read()
    {
        var source = new Source();
        var value = new CalculableClassProperty<string[], Source>(source, s =>
        {
            s.Runs++;
            // A null result cannot be told from an empty cache, so two reads mean two runs.
            return null!;
        });

        _ = value.Value;
        _ = value.Value;

        Assert.Equal(2, source.Runs);
    }

    [Fact]
    public void A_missing_calculator_fails_the_construction()
    {
        var structError = Assert.Throws<NullReferenceException>(() => new CalculableStructProperty<int, Source>(new Source(), null!));
        var classError = Assert.Throws<NullReferenceException>(() => new CalculableClassProperty<int[], Source>(new Source(), null!));

        // Both the exception type and the exact message are part of the contract, and they are the
        // same for both variants.
        Assert.Equal("calculator can not be null", structError.Message);
        Assert.Equal("calculator can not be null", classError.Message);
    }
}
