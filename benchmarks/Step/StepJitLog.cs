using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// The methods the runtime compiles on one thread while it is switched on, with their tier and time, read from the runtime's
/// own events: for where a first month turn's compiling goes.
/// </summary>
internal sealed class StepJitLog : EventListener
{
    private const int MethodLoadVerbose = 143;
    private const int MethodJittingStarted = 145;
    private readonly ConcurrentDictionary<(ulong Thread, ulong Method), DateTime> _started = new();
    private readonly ConcurrentQueue<(ulong Thread, DateTime At, string Name, string Tier)> _compiled = new();
    private DateTime _from = DateTime.MaxValue, _to = DateTime.MaxValue;
    private ulong _thread;

    public void SwitchOn(ulong thread)
    {
        _thread = thread;
        _from = DateTime.UtcNow;
    }

    public void SwitchOff() => _to = DateTime.UtcNow;

    /// <summary>The methods compiled on the thread while on, each with its tier, in order.</summary>
    public IReadOnlyList<string> Compiled()
    {
        // The runtime hands its events over a little later, on a thread of its own.
        Thread.Sleep(1500);
        return _compiled.Where(entry => entry.Thread == _thread && entry.At >= _from && entry.At <= _to).Select(entry => entry.Tier + " " + entry.Name).ToList();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x10);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.Payload is null)
            return;
        if (data.EventId == MethodJittingStarted)
        {
            _started[((ulong)data.OSThreadId, Convert.ToUInt64(data.Payload[0], System.Globalization.CultureInfo.InvariantCulture))] = data.TimeStamp;
            return;
        }
        if (data.EventId != MethodLoadVerbose)
            return;
        ulong id = Convert.ToUInt64(data.Payload[0], System.Globalization.CultureInfo.InvariantCulture);
        double us = _started.TryRemove(((ulong)data.OSThreadId, id), out DateTime start) ? (data.TimeStamp - start).TotalMicroseconds : -1;
        string space = data.Payload[data.PayloadNames!.IndexOf("MethodNamespace")]?.ToString() ?? "";
        string name = data.Payload[data.PayloadNames.IndexOf("MethodName")]?.ToString() ?? "";
        int flagsAt = data.PayloadNames.IndexOf("MethodFlags");
        uint flags = flagsAt >= 0 ? Convert.ToUInt32(data.Payload[flagsAt], System.Globalization.CultureInfo.InvariantCulture) : 0;
        // Bits 7-9 of the flags hold the code's tier.
        string tier = ((flags >> 7) & 7) switch { 1 => "min", 2 => "opt", 3 => "tier0", 4 => "tier1", 5 => "tier1-osr", 6 => "instr", _ => "?" };
        _compiled.Enqueue(((ulong)data.OSThreadId, data.TimeStamp.ToUniversalTime(), space + "::" + name, string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{tier} {us,7:F0} us")));
    }
}
