using Quorvale.Core;

namespace Quorvale.Tests.Foundation;

/// <summary>The set keeps insertion order through removals, re-additions and the closing of its holes.</summary>
public sealed class InsertionOrderedSetTests
{
    [Theory]
    [InlineData(1, 8)]    // few values: re-added often, emptied often
    [InlineData(2, 60)]   // holes outnumber the elements before they are closed
    [InlineData(3, 400)]
    public void Random_additions_and_removals_keep_the_order_a_list_would_keep(int seed, int values)
    {
        var random = new Random(seed);
        var set = new InsertionOrderedSet<int>();
        var model = new List<int>();

        for (int round = 0; round < 5000; round++)
        {
            int value = random.Next(values);
            // Lean towards removals in some stretches, so the set also shrinks to few elements amid many holes.
            bool remove = random.Next(10) < ((round / 500) % 2 == 0 ? 4 : 7);
            if (remove)
                Assert.Equal(model.Remove(value), set.Remove(value));
            else
            {
                bool fresh = !model.Contains(value);
                if (fresh)
                    model.Add(value);
                Assert.Equal(fresh, set.TryAdd(value));
            }
            if (round % 50 == 0)
            {
                Assert.Equal(model, set);
                Assert.Equal(model.Count, set.Count);
                Assert.All(model, item => Assert.True(set.Contains(item)));
            }
        }
        Assert.Equal(model, set);
    }

    [Fact]
    public void Changing_the_set_while_it_is_enumerated_fails()
    {
        var set = new InsertionOrderedSet<string>();
        set.TryAdd("a");
        set.TryAdd("b");

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (string value in set)
                set.Remove(value);
        });
        Assert.Equal(["b"], set);
    }
}
