/*
 * Tests which addresses may be handed to the operating system's opener program and how they are
 * passed. A launcher that only records its start information stands in for real processes, so the
 * tests can inspect the exact command or prove that none was started. Accepted addresses reach the
 * launcher unchanged; refused ones must neither reach it nor appear in the log.
 */
using System.Diagnostics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Platform;

public sealed class SystemUrlOpenerTests
{
    private readonly RecordingLauncher _launcher = new();

    [Theory]
    [InlineData("http://example.com")]
    [InlineData("https://example.com/")]
    [InlineData("https://store.example.com/apps/details?id=com.quorvale.game&hl=en#top")]
    [InlineData("HTTPS://Example.com/Path_(1)")]
    [InlineData("https://example.com/%D0%B8%D0%B3%D1%80%D0%B0")]
    public void An_http_or_https_address_is_passed_as_the_only_argument_without_a_shell(string url)
    {
        var opener = new SystemUrlOpener(_launcher, "xdg-open");

        Assert.True(opener.TryOpen(url));

        var started = Assert.Single(_launcher.Started);
        Assert.Equal("xdg-open", started.FileName);
        Assert.False(started.UseShellExecute);
        Assert.Equal([url], started.ArgumentList);
        Assert.Equal("", started.Arguments);
    }

    /// <summary>
    /// Besides other schemes, the list holds web addresses with a missing host or slashes, and ones
    /// with spaces, quotes, backslashes, angle brackets, line breaks or non-ASCII letters. The same
    /// kind of letters is accepted when percent-encoded.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/html,hello")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("ftp://example.com/file")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("relative/page.html")]
    [InlineData("example.com")]
    [InlineData("https:example.com")]
    [InlineData("https://")]
    [InlineData("https://example.com/a b")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com/\"--new-window\"")]
    [InlineData("https://example.com/'x'")]
    [InlineData("https://example.com/\\..\\")]
    [InlineData("https://example.com/<script>")]
    [InlineData("https://example.com/\n--help")]
    [InlineData("https://пример.рф")]
    public void Anything_else_is_refused_without_launching_or_echoing_it(string url)
    {
        var opener = new SystemUrlOpener(_launcher, "xdg-open");
        using var log = Log.Capture();

        Assert.False(opener.TryOpen(url));

        Assert.Empty(_launcher.Started);
        // Every string contains the empty string, so a zero-length address would fail this check
        // on any logged message.
        if (url.Length > 0)
            Assert.DoesNotContain(log.Entries, e => e.Message.Contains(url, StringComparison.Ordinal));
    }

    [Fact]
    public void A_launcher_failure_is_reported_as_not_opened()
    {
        _launcher.Succeeds = false;
        var opener = new SystemUrlOpener(_launcher, "xdg-open");
        using var log = Log.Capture();

        Assert.False(opener.TryOpen("https://example.com"));
        // The launcher records before it returns its result, so one entry shows that the false
        // came from a failed start and not from a refused address.
        Assert.Single(_launcher.Started);
        Assert.True(log.Contains(LogLevel.Warning, "xdg-open"));
    }

    [Fact]
    public void The_default_opener_program_matches_the_operating_system()
    {
        string expected = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

        Assert.Equal(expected, new SystemUrlOpener(_launcher).OpenCommand);
    }

    [Fact]
    public void The_recording_opener_applies_the_same_checks()
    {
        var opener = new RecordingUrlOpener();

        Assert.True(opener.TryOpen("https://example.com/a"));
        Assert.False(opener.TryOpen("file:///etc/passwd"));

        // The refused address leaves no entry, so a test that uses this opener sees just what
        // would have been opened.
        Assert.Equal(["https://example.com/a"], opener.OpenedUrls);
    }

    private sealed class RecordingLauncher : IProcessLauncher
    {
        public List<ProcessStartInfo> Started { get; } = [];

        /// <summary>
        /// Set to false to simulate a program that cannot be started.
        /// </summary>
        public bool Succeeds { get; set; } = true;

        public bool TryStart(ProcessStartInfo startInfo)
        {
            Started.Add(startInfo);
            return Succeeds;
        }
    }
}
