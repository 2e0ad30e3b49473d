/*
 * Checks that a log capture collects only the entries of its own flow, and only while it is the
 * innermost open one. Captures nest: a new one takes over the flow and disposing it gives the flow
 * back, so the order of opening and disposing decides where an entry lands.
 */
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Tests.Core;

public sealed class LogCaptureTests
{
    [Fact]
    public void A_capture_keeps_what_its_flow_logs_until_it_is_disposed()
    {
        var log = Log.Capture();
        Log.Info("loaded 3 scenarios");
        Log.Warning("no sound device");
        Log.Exception(new FormatException("bad number"), "Reading settings");
        log.Dispose();
        Log.Error("after the capture");

        // The entries stay readable after disposal, and the later error is not among the three.
        Assert.Equal(3, log.Entries.Count);
        Assert.Equal(["loaded 3 scenarios"], log.Messages(LogLevel.Information));
        Assert.True(log.Contains(LogLevel.Warning, "sound"));
        Assert.False(log.Contains(LogLevel.Error, "sound"));
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        // The context text comes first, then a colon and the exception's own message.
        Assert.Equal("Reading settings: bad number", error.Message);
        Assert.IsType<FormatException>(error.Exception);
        Assert.False(log.Contains(LogLevel.Error, "after the capture"));
    }

    [Fact]
    public async Task Captures_of_flows_running_side_by_side_see_only_their_own_entries()
    {
        using var outer = Log.Capture();
        using var start = new Barrier(2);

        List<string> Run(string name)
        {
            using var capture = Log.Capture();
            // Neither task logs until both captures are open, so entries that leaked across would
            // be caught.
            start.SignalAndWait();
            for (int i = 0; i < 50; i++)
                Log.Info($"{name} {i}");
            // The messages are copied out before the using disposes the capture.
            return capture.Entries.Select(e => e.Message).ToList();
        }

        var first = Task.Run(() => Run("first"));
        var second = Task.Run(() => Run("second"));
        var results = await Task.WhenAll(first, second);

        Assert.All(results[0], m => Assert.StartsWith("first", m));
        Assert.All(results[1], m => Assert.StartsWith("second", m));
        Assert.Equal(50, results[0].Count);
        Assert.Empty(outer.Entries);
    }

    [Fact]
    public void An_inner_capture_hands_the_flow_back_to_the_outer_one_when_disposed()
    {
        using var outer = Log.Capture();
        using (Log.Capture())
            Log.Info("inner");
        Log.Info("outer");

        Assert.Equal(["outer"], outer.Messages(LogLevel.Information));
    }
}
