/*
 * Checks small helpers: pair and sequence averages, clamping, extremes, range edits on
 * collections, copying map values and random picks. Expected results are written out by hand,
 * except in the random tests, where a second generator with the same seed supplies them. The tests
 * share no fixture, but the random test reseeds the static RandomSource, so its draws must follow
 * that call directly.
 */
using Quorvale.Engine.Content;
using Quorvale.Exceptions;

namespace Quorvale.Tests.Foundation;

public class HelperTests
{
    /// <summary>
    /// Ordering looks at Rank alone while record equality also covers Name, so two values can tie
    /// in rank and still be told apart.
    /// </summary>
    private sealed record Ranked(int Rank, string Name) : IComparable<Ranked>
    {
        public int CompareTo(Ranked? other) => Rank.CompareTo(other!.Rank);
    }

    /// <summary>
    /// The result is a + b / 2, so argument order matters: (1, 0.5) gives 1.25 but (0.5, 1) gives
    /// 1.0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1.5f)]
    [InlineData(1f, 0.5f, 1.25f)]
    [InlineData(0.5f, 1f, 1.0f)]
    [InlineData(1.0f, 0.0f, 1.0f)]
    [InlineData(0.6f, 0.8f, 1.0f)]
    public void The_pair_average_adds_half_of_the_second_to_the_first(float a, float b, float expected)
    {
        Assert.Equal(expected, Calculate.Math.GetAverageFloat(a, b), 6);
    }

    [Fact]
    public void The_sequence_averages_are_means_and_nan_when_empty()
    {
        Assert.Equal(3f, Calculate.Math.GetAverageFloat([2f, 4f]));
        Assert.Equal(3f, Calculate.Math.GetAverageFloat(new List<float> { 2f, 4f }));
        Assert.True(float.IsNaN(Calculate.Math.GetAverageFloat(Array.Empty<float>())));
        Assert.True(float.IsNaN(Calculate.Math.GetAverageFloat(new List<float>())));
    }

    /// <summary>
    /// The bounds may be crossed without an exception. With min 10 and max 5, the value 7 exceeds
    /// max and gives 5, while 3 passes that test, falls below min and gives 10.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 5, 5)]
    [InlineData(3, 10, 5, 10)]
    [InlineData(5, 5, 5, 5)]
    [InlineData(4, 0, 9, 4)]
    [InlineData(-2, 0, 9, 0)]
    public void Clamp_tests_max_before_min(long value, long min, long max, long expected)
    {
        Assert.Equal(expected, Calculate.Math.Clamp(value, min, max));
        Assert.Equal((decimal)expected, Calculate.Math.Clamp((decimal)value, min, max));
    }

    [Fact]
    public void Max_and_min_return_the_first_of_equal_elements()
    {
        Ranked[] values = [new(1, "low1"), new(3, "high1"), new(1, "low2"), new(3, "high2")];

        Assert.Equal("high1", Calculate.Math.GetMax(values).Name);
        Assert.Equal("low1", Calculate.Math.GetMin(values).Name);
        Assert.Equal(2ul, Calculate.Math.GetMin([5ul, 2ul, 9ul]));
    }

    [Fact]
    public void Max_and_min_of_an_empty_array_fail()
    {
        var min = Assert.Throws<ArgumentException>(() => Calculate.Math.GetMin(Array.Empty<int>()));
        var max = Assert.Throws<ArgumentException>(() => Calculate.Math.GetMax(Array.Empty<int>()));

        // Comparing the whole message also shows that no parameter name is appended to it.
        Assert.Equal("The values array must not be empty.", min.Message);
        Assert.Equal("The values array must not be empty.", max.Message);
    }

    [Fact]
    public void Ranges_are_added_and_removed_in_order_but_not_from_the_collection_itself()
    {
        var list = new List<string> { "a" };
        ICollection<string> collection = list;

        // The list becomes a, b, c, b; removing b then takes out its first occurrence, and the
        // absent x is skipped.
        collection.AddRange(["b", "c", "b"]);
        collection.RemoveRange(["b", "x"]);
        var addSelf = Assert.Throws<ArgumentException>(() => collection.AddRange(collection));
        var removeSelf = Assert.Throws<ArgumentException>(() => collection.RemoveRange(collection));

        Assert.Equal(["a", "c", "b"], list);
        Assert.Equal("collection and range can not be equal", addSelf.Message);
        Assert.Equal("collection and range can not be equal", removeSelf.Message);
    }

    [Fact]
    public void As_list_copies_the_values_in_map_order()
    {
        var map = new Dictionary<string, int> { ["b"] = 2, ["a"] = 1 };

        List<int> values = map.AsList();
        values.Add(3);

        Assert.Equal([2, 1, 3], values);
        Assert.Equal(2, map.Count);
    }

    [Fact]
    public void Get_random_draws_every_index_and_uses_the_shared_source_by_default()
    {
        int[] list = [10, 20, 30];
        var random = new SeededRandom(7);
        // The fixed seed makes the 200 draws repeatable, so this cannot fail at random.
        var drawn = Enumerable.Range(0, 200).Select(_ => list.GetRandom(random)).ToHashSet();

        RandomSource.Seed(42);
        int[] shared = Enumerable.Range(0, 20).Select(_ => list.GetRandom()).ToArray();
        // Equal seeds give equal sequences, so matching 20 picks shows that the overload without a
        // generator draws from RandomSource.
        var replay = new SeededRandom(42);
        int[] expected = Enumerable.Range(0, 20).Select(_ => list.GetRandom(replay)).ToArray();

        Assert.Equal([10, 20, 30], drawn.Order());
        Assert.Equal(expected, shared);
        Assert.Equal(5, new[] { 5 }.GetRandom(random));
    }

    [Fact]
    public void Get_random_of_an_empty_list_fails_on_the_index()
    {
        // An empty list has no default result, so callers must check the count first.
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetRandom(new SeededRandom(1)));
    }

    [Fact]
    public void Route_not_found_carries_its_message()
    {
        var error = new RouteNotFoundException("Route from (1, 2) to (3, 4) not Found");

        Assert.Equal("Route from (1, 2) to (3, 4) not Found", error.Message);
        Assert.IsAssignableFrom<Exception>(error);
    }
}
