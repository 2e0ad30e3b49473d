/*
 * Holds the model's events to the rules of ordinary multicast delegates, mostly through
 * ReactiveProperty and once through events declared with the callback types. Listeners write to a
 * shared log, so one comparison checks who was called, how often and in what order. Each assigned
 * value differs from the one before and shows up in the log, which ties an entry to its raise.
 */
using Quorvale.Core;

namespace Quorvale.Tests.Foundation;

/// <summary>How every event of the model behaves: order, identity by receiver and function, snapshots, errors.</summary>
public class EventContractTests
{
    private sealed class Listener(List<string> log, string name)
    {
        public void Hear(int value) => log.Add($"{name}:{value}");
    }

    private sealed class CounterOwner
    {
        public event OnValueChange<int>? onCountChanged;

        public event Handle? onUpdated;

        public void Raise(int count)
        {
            onCountChanged?.Invoke(count);
            onUpdated?.Invoke();
        }
    }

    [Fact]
    public void A_pair_subscribed_twice_is_called_twice_and_unsubscribing_with_a_fresh_callback_removes_one()
    {
        var log = new List<string>();
        var listener = new Listener(log, "a");
        var property = new ReactiveProperty<int>();
        property.ValueChanged += listener.Hear;
        property.ValueChanged += listener.Hear;

        property.Value = 1;
        // A new delegate over the same receiver and method equals the subscribed one, so one of
        // the two entries goes and 2 is logged once.
        property.ValueChanged -= new Action<int>(listener.Hear);
        property.Value = 2;
        // Same method but another receiver: nothing matches, and "a" still hears 3.
        property.ValueChanged -= new Listener(log, "other").Hear;
        property.Value = 3;

        Assert.Equal(["a:1", "a:1", "a:2", "a:3"], log);
    }

    [Fact]
    public void Unsubscribing_removes_the_most_recent_subscription_of_the_pair()
    {
        var log = new List<string>();
        var a = new Listener(log, "a");
        var b = new Listener(log, "b");
        var property = new ReactiveProperty<int>();
        property.ValueChanged += a.Hear;
        property.ValueChanged += b.Hear;
        property.ValueChanged += a.Hear;

        // The list a, b, a becomes a, b. Removing the first entry instead would log "b:1" before
        // "a:1".
        property.ValueChanged -= a.Hear;
        property.Value = 1;

        Assert.Equal(["a:1", "b:1"], log);
    }

    [Fact]
    public void Changes_of_the_subscriber_list_during_a_raise_take_effect_from_the_next_raise()
    {
        var log = new List<string>();
        var late = new Listener(log, "late");
        var property = new ReactiveProperty<int>();
        Action<int>? selfRemoving = null;
        // Declared before it is assigned so that the lambda can name itself when it unsubscribes.
        selfRemoving = v =>
        {
            log.Add($"self:{v}");
            property.ValueChanged -= selfRemoving;
            property.ValueChanged += late.Hear;
        };
        property.ValueChanged += selfRemoving;
        property.ValueChanged += new Listener(log, "b").Hear;

        // This raise still runs over self and b, as the list stood when it began; the next one
        // finds b and late.
        property.Value = 1;
        property.Value = 2;

        Assert.Equal(["self:1", "b:1", "b:2", "late:2"], log);
    }

    [Fact]
    public void A_throwing_subscriber_leaves_the_value_set_skips_later_subscribers_and_reaches_the_caller()
    {
        var log = new List<string>();
        var property = new ReactiveProperty<int>();
        property.ValueChanged += _ => throw new InvalidOperationException("boom");
        property.ValueChanged += new Listener(log, "later").Hear;

        // The value is stored before subscribers are called, so it stays 7 although the assignment
        // throws.
        var error = Assert.Throws<InvalidOperationException>(() => property.Value = 7);

        Assert.Equal("boom", error.Message);
        Assert.Equal(7, property.Value);
        Assert.Empty(log);
    }

    [Fact]
    public void Events_declared_with_the_callback_types_follow_the_same_identity_rule()
    {
        var log = new List<string>();
        var listener = new Listener(log, "a");
        var owner = new CounterOwner();
        var updates = 0;
        void OnUpdated() => updates++;
        owner.onCountChanged += listener.Hear;
        owner.onUpdated += OnUpdated;

        owner.Raise(1);
        owner.onCountChanged -= new OnValueChange<int>(listener.Hear);
        // Both uses of the local function give delegates over the same captured state, so this
        // removal finds the earlier subscription.
        owner.onUpdated -= OnUpdated;
        owner.Raise(2);

        Assert.Equal(["a:1"], log);
        Assert.Equal(1, updates);
    }
}
