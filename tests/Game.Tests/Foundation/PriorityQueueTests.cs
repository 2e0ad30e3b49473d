/*
 * Pins the behaviour of the ported priority queue, including details that callers could come to
 * depend on: the order of ties, growth of capacity, exact messages and when enumeration is
 * invalidated. The lowest priority leaves first unless a comparer says otherwise. Small helpers
 * fill a queue with ties, drain it into a string and read its capacity, so that most expectations
 * are short literals.
 */
using System.Collections;
using Quorvale.Engine.Content;

namespace Quorvale.Tests.Foundation;

// Inside the namespace, so that the port wins over the framework's queue of the same name.
using Quorvale.Ports;

public class PriorityQueueTests
{
    private static PriorityQueue<string, int> SamePriority(string elements)
    {
        var queue = new PriorityQueue<string, int>();
        foreach (char element in elements)
            queue.Enqueue(element.ToString(), 0);
        return queue;
    }

    /// <summary>
    /// Empties the queue it is given, so capacity or content has to be checked beforehand.
    /// </summary>
    private static string DrainAll<TPriority>(PriorityQueue<string, TPriority> queue)
    {
        var order = "";
        while (queue.Count > 0)
            order += queue.Dequeue();
        return order;
    }

    /// <summary>
    /// Asking for zero room cannot cause growth, so the call just reports the present capacity.
    /// </summary>
    private static int Capacity<TElement, TPriority>(PriorityQueue<TElement, TPriority> queue) => queue.EnsureCapacity(0);

    /// <summary>
    /// Has no Count, so a queue cannot size itself in advance. Priorities fall from count to 1: for
    /// 5 the items run from ("0", 5) to ("4", 1) and drain as 43210.
    /// </summary>
    private sealed class Sequence(int count) : IEnumerable<(string, int)>
    {
        public IEnumerator<(string, int)> GetEnumerator()
        {
            for (int i = 0; i < count; i++)
                yield return (i.ToString(), count - i);
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>
    /// Ties are not first in, first out. After a leaves abcdef, the last item f moves to the root
    /// and stays there, since no child has a strictly lower priority; e, d, c and b follow in the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("abc", "acb")]
    [InlineData("abcdef", "afedcb")]
    public void Equal_priorities_leave_in_heap_order(string enqueued, string dequeued)
    {
        Assert.Equal(dequeued, DrainAll(SamePriority(enqueued)));
    }

    [Fact]
    public void Items_leave_by_ascending_priority()
    {
        var random = new SeededRandom(3);
        var queue = new PriorityQueue<int, int>();
        int[] priorities = Enumerable.Range(0, 300).Select(_ => random.Range(0, 50)).ToArray();
        // Element and priority are the same number, so the drain can detect a pair that was torn
        // apart.
        foreach (int priority in priorities)
            queue.Enqueue(priority, priority);

        var drained = new List<int>();
        while (queue.TryDequeue(out int element, out int priority))
        {
            Assert.Equal(element, priority);
            drained.Add(element);
        }

        Assert.Equal(priorities.Order(), drained);
    }

    [Fact]
    public void A_custom_comparer_decides_the_order_and_the_natural_one_is_reported_otherwise()
    {
        // The reversed comparison makes 9 the first to leave.
        var queue = new PriorityQueue<string, int>(Comparer<int>.Create((a, b) => b.CompareTo(a)));
        queue.EnqueueRange([("low", 1), ("high", 9), ("mid", 5)]);

        Assert.Equal("highmidlow", DrainAll(queue));
        Assert.Same(Comparer<int>.Default, new PriorityQueue<string, int>().Comparer);
        Assert.Same(Comparer<string>.Default, new PriorityQueue<int, string>().Comparer);
    }

    [Fact]
    public void An_empty_queue_refuses_peek_and_dequeue_and_the_try_forms_return_false()
    {
        var queue = new PriorityQueue<string, int>();

        Assert.Equal("The queue is empty.", Assert.Throws<InvalidOperationException>(() => queue.Dequeue()).Message);
        Assert.Equal("The queue is empty.", Assert.Throws<InvalidOperationException>(() => queue.Peek()).Message);
        Assert.False(queue.TryDequeue(out string? element, out int priority));
        Assert.Null(element);
        Assert.Equal(0, priority);
        Assert.False(queue.TryPeek(out _, out _));
    }

    [Fact]
    public void Enqueue_dequeue_returns_the_new_item_unless_it_ranks_above_the_root()
    {
        var queue = new PriorityQueue<string, int>();
        Assert.Equal("x", queue.EnqueueDequeue("x", 5));
        Assert.Equal(0, queue.Count);

        queue.Enqueue("root", 2);
        // Opened before the next call to detect changes: "low" ties with the root and is returned
        // without touching the queue, so this enumerator can still advance.
        var items = queue.UnorderedItems.GetEnumerator();
        Assert.Equal("low", queue.EnqueueDequeue("low", 2));
        Assert.True(items.MoveNext());

        // 7 ranks behind 2, so the root leaves and "high" takes its place, with the count still 1.
        Assert.Equal("root", queue.EnqueueDequeue("high", 7));
        Assert.Equal("high", queue.Peek());
        Assert.Equal(1, queue.Count);
    }

    [Fact]
    public void Capacity_starts_at_zero_then_four_then_doubles()
    {
        var queue = new PriorityQueue<int, int>();
        Assert.Equal(0, Capacity(queue));

        queue.Enqueue(1, 1);
        Assert.Equal(4, Capacity(queue));
        // These four make five items in total, one more than the capacity of 4, which forces the
        // doubling to 8.
        for (int i = 0; i < 4; i++)
            queue.Enqueue(i, i);

        Assert.Equal(8, Capacity(queue));
        // From zero the normal step reaches just 4, so the request for 5 is met exactly; from 4,
        // doubling to 8 already covers it.
        Assert.Equal(5, new PriorityQueue<int, int>().EnsureCapacity(5));
        Assert.Equal(8, new PriorityQueue<int, int>(4).EnsureCapacity(5));
    }

    /// <summary>
    /// Nine tenths of 10 is 9. Nine items are not below that, so the capacity stays 10; eight are,
    /// and it shrinks to 8.
    /// </summary>
    [Theory]
    [InlineData(9, 10)]
    [InlineData(8, 8)]
    public void Trim_excess_shrinks_only_below_nine_tenths(int items, int capacityAfter)
    {
        var queue = new PriorityQueue<int, int>(10);
        for (int i = 0; i < items; i++)
            queue.Enqueue(i, i);

        queue.TrimExcess();

        Assert.Equal(capacityAfter, Capacity(queue));
    }

    [Fact]
    public void A_queue_built_from_a_collection_fits_it_and_one_built_from_a_sequence_keeps_spare_room()
    {
        var fromCollection = new PriorityQueue<string, int>(new Sequence(5).ToList());
        var fromSequence = new PriorityQueue<string, int>(new Sequence(5));

        // A list reports its count and gets exactly 5 slots, whereas the bare sequence grows from
        // 4 to 8 as items arrive.
        Assert.Equal(5, Capacity(fromCollection));
        Assert.Equal(8, Capacity(fromSequence));
        Assert.Equal("43210", DrainAll(fromSequence));
        Assert.Equal("43210", DrainAll(fromCollection));
    }

    [Fact]
    public void Ranges_into_an_empty_queue_are_heapified_and_into_a_filled_one_enqueued()
    {
        var queue = new PriorityQueue<string, int>();
        queue.EnqueueRange(new Sequence(6));
        // Priority 0 is below the 1 to 6 already queued, so z leaves first although it came last.
        queue.EnqueueRange(["z"], 0);
        var shared = new PriorityQueue<string, int>();
        shared.EnqueueRange(["a", "b", "c", "d", "e"], 1);

        Assert.Equal("z543210", DrainAll(queue));
        // Five items under one shared priority end at 8 rather than 5: this form grows by steps
        // instead of fitting the count.
        Assert.Equal(8, Capacity(shared));
        Assert.Equal("aedcb", DrainAll(shared));
    }

    [Fact]
    public void Clear_empties_the_queue_and_keeps_its_capacity()
    {
        var queue = SamePriority("abcde");

        queue.Clear();

        Assert.Equal(0, queue.Count);
        // Five items had grown the storage to 8, and it stays ready for refilling.
        Assert.Equal(8, Capacity(queue));
    }

    [Fact]
    public void Enumerating_the_unordered_items_fails_after_a_change_but_not_after_a_peek()
    {
        var queue = SamePriority("abc");
        var items = queue.UnorderedItems.GetEnumerator();
        Assert.True(items.MoveNext());

        // Reading the root does not count as a change, so the open enumerator goes on; the Enqueue
        // below does and stops it.
        queue.Peek();
        queue.TryPeek(out _, out _);
        Assert.True(items.MoveNext());
        queue.Enqueue("d", 0);

        var error = Assert.Throws<InvalidOperationException>(() => items.MoveNext());
        Assert.Equal("Collection modified while iterating over it.", error.Message);
        // Repeated reads return one view object, which shows the current content rather than a
        // snapshot.
        Assert.Same(queue.UnorderedItems, queue.UnorderedItems);
        Assert.Equal(["a", "b", "c", "d"], queue.UnorderedItems.Select(i => i.Element));
    }

    [Fact]
    public void Invalid_arguments_are_refused_with_the_component_messages()
    {
        var capacity = Assert.Throws<ArgumentOutOfRangeException>(() => new PriorityQueue<int, int>(-1));
        var ensure = Assert.Throws<ArgumentOutOfRangeException>(() => new PriorityQueue<int, int>().EnsureCapacity(-2));
        var nullItems = Assert.Throws<System.ArgumentNullException>(() => new PriorityQueue<int, int>().EnqueueRange(null!));

        Assert.Equal("initialCapacity", capacity.ParamName);
        Assert.Equal(-1, capacity.ActualValue);
        // Only the start is compared, because the framework appends the parameter name and the
        // actual value.
        Assert.StartsWith("Non-negative number required.", capacity.Message);
        Assert.Equal("capacity", ensure.ParamName);
        Assert.Null(nullItems.ParamName);
    }

    [Fact]
    public void Copying_the_unordered_items_checks_the_target_array()
    {
        ICollection items = SamePriority("ab").UnorderedItems;
        var target = new object[3];

        // Two items at offset 1 fill slots 1 and 2 of 3, leaving slot 0 null.
        items.CopyTo(target, 1);

        Assert.Equal(new object?[] { null, ("a", 0), ("b", 0) }, target);
        Assert.Equal("Multi-dimensional arrays not supported. (Parameter 'array')",
            Assert.Throws<ArgumentException>(() => items.CopyTo(new object[2, 2], 0)).Message);
        // Index 4 lies beyond the array and is blamed on the index; 2 is a valid position but
        // leaves one slot for two items, which is an offset error.
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => items.CopyTo(target, 4)).ParamName);
        Assert.Equal("Invalid offset or length.", Assert.Throws<ArgumentException>(() => items.CopyTo(target, 2)).Message);
        Assert.StartsWith("Invalid array type.", Assert.Throws<ArgumentException>(() => items.CopyTo(new int[2], 0)).Message);
        Assert.False(items.IsSynchronized);
        Assert.Same(items, items.SyncRoot);
    }

    [Fact]
    public void The_debug_view_sorts_the_queue_but_not_its_unordered_view()
    {
        var queue = new PriorityQueue<string, int>();
        queue.EnqueueRange([("c", 3), ("a", 1), ("b", 2), ("d", 0)]);

        // Given the queue, the view sorts by priority 0 to 3; given the unordered items, it keeps
        // their heap order.
        var sorted = new PriorityQueueDebugView<string, int>(queue).Items;
        var unordered = new PriorityQueueDebugView<string, int>(queue.UnorderedItems).Items;

        Assert.Equal(["d", "a", "b", "c"], sorted.Select(i => i.Element));
        Assert.Equal(queue.UnorderedItems.Select(i => i.Element), unordered.Select(i => i.Element));
        // The cast picks the constructor, since a bare null would fit both.
        Assert.Equal("collection", Assert.Throws<System.ArgumentNullException>(
            () => new PriorityQueueDebugView<string, int>((PriorityQueue<string, int>.UnorderedItemsCollection)null!)).ParamName);
    }
}
