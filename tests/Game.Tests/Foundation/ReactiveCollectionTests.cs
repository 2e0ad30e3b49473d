/*
 * Contrasts two collections that announce their changes. The list keeps duplicates and raises
 * onRemoved even for a value it does not hold, while the set raises events for real changes alone.
 * Both remove an element before announcing it, so subscribers see the reduced count. The tests
 * subscribe after filling the collection, which keeps the setup out of the logs.
 */
using Quorvale.Core;

namespace Quorvale.Tests.Foundation;

public class ReactiveCollectionTests
{
    /// <summary>Compares by ID, as countries and cities do.</summary>
    private sealed record Member(string ID, int Tag = 0)
    {
        /// <summary>
        /// Leaves Tag out, so two equal members can still be told apart by it.
        /// </summary>
        public bool Equals(Member? other) => other is not null && other.ID == ID;

        /// <summary>
        /// Must use the same ID as Equals, or a hash set would miss equal members.
        /// </summary>
        public override int GetHashCode() => ID.GetHashCode();
    }

    private static (List<string> Added, List<string> Removed) Watch(ReactiveList<string> list)
    {
        // Returning copies the tuple but not its lists, so the caller sees later events arrive.
        var log = (new List<string>(), new List<string>());
        list.onAdded += log.Item1.Add;
        list.onRemoved += log.Item2.Add;
        return log;
    }

    private static (List<string> Added, List<string> Removed) Watch(ReactiveHashSet<string> set)
    {
        var log = (new List<string>(), new List<string>());
        set.onAdded += log.Item1.Add;
        set.onRemoved += log.Item2.Add;
        return log;
    }

    [Fact]
    public void The_list_announces_every_add_and_every_removal_request()
    {
        var list = new ReactiveList<string>(["a"]);
        var (added, removed) = Watch(list);

        // The list now holds a twice; the request for x changes nothing but is announced, and
        // removing a leaves one behind.
        list.Add("a");
        list.Remove("x");
        list.Remove("a");

        Assert.Equal(["a"], added);
        Assert.Equal(["x", "a"], removed);
        Assert.Equal(["a"], list);
    }

    [Fact]
    public void The_set_announces_real_changes_only()
    {
        var set = new ReactiveHashSet<string>(["a"]);
        var (added, removed) = Watch(set);

        set.Add("a");
        set.Remove("x");
        set.Add("b");
        set.Remove("a");

        Assert.Equal(["b"], added);
        Assert.Equal(["a"], removed);
        Assert.Equal(["b"], set);
    }

    [Fact]
    public void The_set_treats_an_equal_object_as_present()
    {
        var set = new ReactiveHashSet<Member>([new Member("FRA", 1)]);
        var added = 0;
        set.onAdded += _ => added++;

        // The stored object with Tag 1 stays; the equal newcomer is dropped rather than replacing
        // it.
        set.Add(new Member("FRA", 2));

        Assert.True(set.Contains(new Member("FRA", 3)));
        Assert.Equal(1, set.Single().Tag);
        Assert.Equal(0, added);
    }

    [Fact]
    public void The_set_enumerates_in_insertion_order_and_a_re_added_element_goes_to_the_end()
    {
        // The second c is ignored and the first keeps its place, giving c, a, b before the
        // removals and additions.
        var set = new ReactiveHashSet<string>(["c", "a", "c", "b"]);

        set.Remove("c");
        set.Add("d");
        set.Add("c");

        Assert.Equal(["a", "b", "d", "c"], set);
        Assert.Equal(["a", "b", "d", "c"], set.Values);
    }

    [Fact]
    public void A_list_finding_by_identity_removes_and_finds_the_very_element_and_announces_every_request()
    {
        Member first = new("a", 1), twin = new("a", 2), other = new("b");
        var list = ReactiveList<Member>.FindingBy(ReferenceEqualityComparer.Instance);
        // The tags now read 1, 0, 2, 1. Ordinary equality would match first when twin is removed
        // and leave 0, 2, 1; identity leaves 1, 0, 1.
        foreach (var member in (Member[])[first, other, twin, first])
            list.Add(member);
        var removed = new List<Member>();
        list.onRemoved += removed.Add;

        list.Remove(twin);
        Assert.Equal([1, 0, 1], list.Values.Select(m => m.Tag));
        list.Remove(first);
        Assert.Equal([0, 1], list.Values.Select(m => m.Tag));

        // Equal but not the same: not found, the list unchanged, the request announced still.
        Assert.False(list.Contains(new Member("b")));
        list.Remove(new Member("b"));
        Assert.Equal([other, first], list.Values);
        Assert.True(list.Contains(other));
        Assert.Equal(3, removed.Count);
    }

    [Fact]
    public void Clearing_announces_each_occurrence_after_it_left_the_list()
    {
        var list = new ReactiveList<string>(["a", "b", "a"]);
        var seen = new List<(string, int)>();
        list.onRemoved += v => seen.Add((v, list.Count));

        list.Clear();

        // Elements go from the front one at a time, so the counts fall 2, 1, 0 and the repeated a
        // is announced twice.
        Assert.Equal([("a", 2), ("b", 1), ("a", 0)], seen);
    }

    [Fact]
    public void Clearing_the_set_announces_each_element_in_order_and_an_empty_collection_raises_nothing()
    {
        var set = new ReactiveHashSet<string>(["a", "b"]);
        var seen = new List<(string, int)>();
        set.onRemoved += v => seen.Add((v, set.Count));
        var empty = new ReactiveList<string>();
        var emptyNotices = 0;
        empty.onRemoved += _ => emptyNotices++;

        set.Clear();
        // A cleared collection without elements has nothing to announce, so code waiting for
        // onRemoved gets no signal.
        empty.Clear();

        Assert.Equal([("a", 1), ("b", 0)], seen);
        Assert.Equal(0, emptyNotices);
    }

    [Fact]
    public void A_subscriber_that_throws_during_clearing_leaves_the_rest_in_the_list()
    {
        var list = new ReactiveList<string>(["a", "b", "c"]);
        list.onRemoved += v =>
        {
            if (v == "b")
                throw new InvalidOperationException();
        };

        Assert.Throws<InvalidOperationException>(list.Clear);
        // Clearing stops at the exception. Both a and b are gone, since b left before its
        // announcement, and c was not reached.
        Assert.Equal(["c"], list);
    }

    [Fact]
    public void A_list_built_from_a_plain_list_shares_it_and_converts_back_to_the_same_object()
    {
        var plain = new List<string> { "a" };
        // A List passed in is wrapped, not copied, so whoever holds it can change the content
        // without raising events.
        var list = new ReactiveList<string>(plain);
        var (added, _) = Watch(list);
        ReactiveList<string> converted = plain;

        plain.Add("b");
        List<string> back = list;

        Assert.Equal(2, list.Count);
        Assert.Empty(added);
        Assert.Same(plain, back);
        Assert.Same(plain, (List<string>)converted);
        Assert.Same(plain, list.Values);
    }

    [Fact]
    public void A_list_built_from_another_sequence_is_a_copy()
    {
        // A HashSet cannot serve as the backing list, so its elements are copied and later
        // additions to it do not show.
        var source = new HashSet<string> { "a" };
        var list = new ReactiveList<string>(source);

        source.Add("b");

        Assert.Equal(["a"], list);
    }

    [Fact]
    public void Building_from_a_missing_sequence_fails_with_an_argument_error()
    {
        Assert.ThrowsAny<ArgumentException>(() => new ReactiveList<string>(null!));
        Assert.ThrowsAny<ArgumentException>(() => new ReactiveHashSet<string>(null!));
    }

    [Fact]
    public void Changing_a_collection_while_enumerating_it_fails_at_the_next_step()
    {
        var list = new ReactiveList<string>(["a", "b"]);
        var set = new ReactiveHashSet<string>(["a", "b"]);

        Assert.Throws<InvalidOperationException>(() =>
        {
            // The first Add succeeds and the failure comes when the loop asks for its next
            // element.
            foreach (string value in list)
                list.Add(value);
        });
        Assert.Throws<InvalidOperationException>(() =>
        {
            // The suffix makes the value new; adding one already present would not be a real
            // change.
            foreach (string value in set)
                set.Add(value + "!");
        });
    }
}
