/*
 * Checks what the start-up update check does with the answers a release page can give. Each test
 * points a VersioningRun at a local server, or at no usable address, and runs frames until the
 * expected window or log entry appears. A higher version opens the new-version window and an
 * unreadable page opens nothing, both without writing the launch record; the other cases go on to
 * the release notes.
 */
using Quorvale.Core;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Tests.Setup.Versioning;

public sealed class UpdateCheckTests : IDisposable
{
    private readonly string _dataRoot = Directory.CreateTempSubdirectory("quorvale-versioning-").FullName;

    public void Dispose() => Directory.Delete(_dataRoot, recursive: true);

    [Fact]
    public void A_higher_published_version_opens_the_new_version_window_and_leaves_the_record()
    {
        // Parts are compared as numbers: 1.10.0 has order 11000 and 1.2.3 has 10203, although as
        // text 1.10.0 would sort first.
        using var server = LocalReleaseServer.Naming("1.10.0");
        var run = new VersioningRun(_dataRoot, "1.2.3", server.Address);

        run.RunUntil(() => run.IsNewVersionOpen, "the new-version window");
        // The extra second gives the release notes or the record time to appear, so that their
        // absence below means something.
        run.RunASecond();

        Assert.Equal(1, server.Requests);
        Assert.False(run.IsReleaseNotesOpen);
        Assert.False(File.Exists(run.LogFile));
    }

    /// <summary>
    /// 1.2.3 is equal and 1.2.2 is lower (10202 against 10203); the other names have too few parts,
    /// too many, or a part above 99, and so have no order to compare.
    /// </summary>
    [Theory]
    [InlineData("1.2.3")]
    [InlineData("1.2.2")]
    [InlineData("1.2")]
    [InlineData("1.2.3.4")]
    [InlineData("1.100.0")]
    public void A_version_that_is_not_higher_or_not_three_numbers_runs_the_release_notes_logic(string published)
    {
        using var server = LocalReleaseServer.Naming(published);
        var run = new VersioningRun(_dataRoot, "1.2.3", server.Address);

        run.RunUntil(() => run.IsReleaseNotesOpen, "the release notes");

        Assert.False(run.IsNewVersionOpen);
        Assert.True(File.Exists(run.LogFile));
    }

    [Fact]
    public void An_own_version_not_of_three_numbers_is_offered_nothing()
    {
        // 9.9.9 would be higher than any 1.2.3, but the suffix keeps the game's own version from
        // being converted, so there is nothing to compare it with.
        using var server = LocalReleaseServer.Naming("9.9.9");
        var run = new VersioningRun(_dataRoot, "1.2.3-preview", server.Address);

        run.RunUntil(() => run.IsReleaseNotesOpen, "the release notes");

        Assert.False(run.IsNewVersionOpen);
    }

    /// <summary>
    /// The cases hold functions, so a server starts only inside the test that uses and disposes it;
    /// null means that no server runs.
    /// </summary>
    public static TheoryData<string, Func<LocalReleaseServer?>> Unreachable => new()
    {
        { "not found", () => new LocalReleaseServer("missing", status: 404) },
        { "closed port", () => null },
    };

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void An_unreachable_page_is_logged_and_the_release_notes_logic_runs(string situation, Func<LocalReleaseServer?> start)
    {
        using var server = start();
        string address = server?.Address ?? LocalReleaseServer.ClosedAddress();
        using var log = Log.Capture();
        var run = new VersioningRun(_dataRoot, "1.2.3", address);

        run.RunUntil(() => run.IsReleaseNotesOpen, "the release notes after a " + situation);

        Assert.True(log.Contains(LogLevel.Error, "Failed to connect to server " + address), situation);
        Assert.False(run.IsNewVersionOpen);
        Assert.True(File.Exists(run.LogFile));
    }

    /// <summary>
    /// No case yields a version: HTML, an object without that key, a JSON null and an array. Unlike
    /// a failed connection, such a page does not lead on to the release notes.
    /// </summary>
    [Theory]
    [InlineData("<html>not json</html>")]
    [InlineData("{\"bundle_version_code\":\"7\"}")]
    [InlineData("null")]
    [InlineData("[\"1.10.0\"]")]
    public void A_page_that_is_not_a_release_record_opens_nothing_and_leaves_the_record(string body)
    {
        using var server = new LocalReleaseServer(body);
        using var log = Log.Capture();
        var run = new VersioningRun(_dataRoot, "1.2.3", server.Address);

        // No window opens in this case, so the logged error is the sign that the answer has been
        // handled.
        run.RunUntil(() => log.Contains(LogLevel.Error, "Release information from " + server.Address), "the parse error");
        run.RunASecond();

        Assert.False(run.IsNewVersionOpen);
        Assert.False(run.IsReleaseNotesOpen);
        Assert.False(File.Exists(run.LogFile));
    }

    [Fact]
    public void No_address_sends_no_request_and_goes_straight_to_the_release_notes()
    {
        // The server runs but its address is not passed on; it would offer 9.9.9 if it were asked,
        // and its count shows that it was not.
        using var server = LocalReleaseServer.Naming("9.9.9");
        var run = new VersioningRun(_dataRoot, "1.2.3", checkAddress: null);

        run.RunUntil(() => run.IsReleaseNotesOpen, "the release notes");

        Assert.Equal(0, server.Requests);
        Assert.Null(run.Platform.Configuration.GetWebAddress(Quorvale.Menu.VersioningModel.AddressKey));
    }

    /// <summary>
    /// An address with another scheme ends like a missing one, in the release notes.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/latest-release.json")]
    public void An_address_other_than_http_or_https_is_not_used(string address)
    {
        var run = new VersioningRun(_dataRoot, "1.2.3", address);

        run.RunUntil(() => run.IsReleaseNotesOpen, "the release notes");

        Assert.False(run.IsNewVersionOpen);
    }
}
