/*
 * Checks the bundle of platform services built for tests: its content and data come from the
 * folders passed in, its URL opener and system information are test doubles, and its random
 * numbers depend on the seed. Each test works in its own temporary folder, which Dispose removes.
 */
using Quorvale.Engine.Platform;
using Quorvale.Engine.Tests.Support;

namespace Quorvale.Engine.Tests.Platform;

public sealed class PlatformServicesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_test_bundle_uses_the_given_folders_and_opens_no_browser()
    {
        string content = Path.Combine(_folder.Path, "content");
        _folder.Write("content/Texts/hello.txt", "hello");

        var services = PlatformServices.CreateForTests(Path.Combine(_folder.Path, "data"), content, seed: 7);

        Assert.Equal("hello", services.Content.LoadText("Texts/hello"));
        Assert.Equal(Path.Combine(_folder.Path, "data"), services.Data.Root);
        Assert.IsType<RecordingUrlOpener>(services.Urls);
        Assert.IsType<FixedSystemInfo>(services.System);
        Assert.False(services.Lifetime.QuitRequested);
    }

    [Fact]
    public void The_same_seed_gives_the_same_random_sequence()
    {
        var first = PlatformServices.CreateForTests(_folder.Path, seed: 42).Random;
        var second = PlatformServices.CreateForTests(_folder.Path, seed: 42).Random;

        // Each sequence draws eight numbers from its own bundle, so the two can match only if the
        // seed alone decides them and no generator state is shared.
        Assert.Equal(
            Enumerable.Range(0, 8).Select(_ => first.Range(0, 1000)),
            Enumerable.Range(0, 8).Select(_ => second.Range(0, 1000)));
    }
}
