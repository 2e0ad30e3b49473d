/*
 * Checks that a quit request is remembered and announced once: the handler records QuitRequested
 * while it runs, so a single true shows that the flag is set before the event and that the second
 * Quit raises nothing.
 */
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Platform;

public sealed class ApplicationLifetimeTests
{
    [Fact]
    public void Quit_records_the_request_and_raises_the_event_once()
    {
        var lifetime = new ApplicationLifetime();
        var seen = new List<bool>();
        lifetime.Quitting += () => seen.Add(lifetime.QuitRequested);

        Assert.False(lifetime.QuitRequested);
        lifetime.Quit();
        lifetime.Quit();

        Assert.True(lifetime.QuitRequested);
        Assert.Equal([true], seen);
    }
}
