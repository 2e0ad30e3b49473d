/*
 * Checks a holder that collects disposables through Own and event handlers through Listen, then
 * ends them together on Release in reverse order of registration. The small fixtures make that
 * visible: Source counts its handlers, and Ending writes its name to a shared list when disposed.
 * The tests also cover reuse after a release, a release nested in another, and a null source.
 */
using Quorvale.Core;

namespace Quorvale.Tests.Foundation;

public sealed class SubscriptionsTests
{
    private sealed class Source
    {
        public event Action? Raised;

        /// <summary>
        /// An event without handlers is null, which is reported here as 0.
        /// </summary>
        public int Listeners => Raised?.GetInvocationList().Length ?? 0;

        public void Raise() => Raised?.Invoke();
    }

    private sealed class Ending(List<string> ended, string name) : IDisposable
    {
        public void Dispose() => ended.Add(name);
    }

    [Fact]
    public void Release_ends_everything_latest_first_and_the_holder_serves_again()
    {
        var subscriptions = new Subscriptions();
        var source = new Source();
        var ended = new List<string>();
        int heard = 0;
        void Hear() => heard++;

        subscriptions.Own(new Ending(ended, "first"));
        subscriptions.Listen(source, s => s.Raised += Hear, s => { s.Raised -= Hear; ended.Add("listener"); });
        subscriptions.Own(new Ending(ended, "last"));
        source.Raise();
        subscriptions.Release();
        source.Raise();

        Assert.Equal(1, heard);
        Assert.Equal(new[] { "last", "listener", "first" }, ended);
        Assert.Equal((0, 0), (subscriptions.Count, source.Listeners));

        subscriptions.Listen(source, s => s.Raised += Hear, s => s.Raised -= Hear);
        source.Raise();
        // Heard is 2 because one raise came before the release and one after the new Listen; the
        // raise in between went unheard.
        Assert.Equal((2, 1), (heard, subscriptions.Count));
    }

    [Fact]
    public void A_release_started_from_inside_a_release_ends_each_subscription_once()
    {
        var subscriptions = new Subscriptions();
        var ended = new List<string>();
        subscriptions.Own(new Ending(ended, "first"));
        // Ending one subscription releases the holder again, as a handler that destroys its own view does.
        subscriptions.Listen(subscriptions, s => { }, s => { ended.Add("reentrant"); s.Release(); });
        subscriptions.Own(new Ending(ended, "last"));

        subscriptions.Release();

        // "reentrant" appears once, so the nested Release must not meet the subscription that is
        // being ended; otherwise it would call itself without end.
        Assert.Equal(new[] { "last", "reentrant", "first" }, ended);
        Assert.Equal(0, subscriptions.Count);
    }

    [Fact]
    public void A_missing_source_is_skipped_and_holds_nothing()
    {
        var subscriptions = new Subscriptions();

        // Both callbacks throw, so the test fails if Listen calls the first or Release the second.
        subscriptions.Listen<Source>(null, s => throw new InvalidOperationException("added"), s => throw new InvalidOperationException("removed"));
        subscriptions.Release();

        Assert.Equal(0, subscriptions.Count);
    }
}
