namespace Quorvale.Engine.Core;

/// <summary>
/// The engine log: information, warnings and errors. Entries go to the process-wide sinks and to the
/// capture of the current flow of execution, so that tests running side by side each see their own entries.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = { new ConsoleLogSink() };
    private static readonly AsyncLocal<CapturingLogSink?> CurrentCapture = new();

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception, string? context = null) =>
        Write(new LogEntry(LogLevel.Error, context is null ? exception.Message : $"{context}: {exception.Message}", exception));

    public static void Write(in LogEntry entry)
    {
        var capture = CurrentCapture.Value;
        if (capture is not null)
        {
            capture.Write(entry);
            return;
        }

        foreach (var sink in _sinks)
            sink.Write(entry);
    }

    /// <summary>Replaces the process-wide sinks (the console sink by default).</summary>
    public static void SetSinks(params ILogSink[] sinks)
    {
        lock (Gate)
            _sinks = sinks.ToArray();
    }

    /// <summary>Captures what the current flow of execution logs until the returned sink is disposed.</summary>
    public static CapturingLogSink Capture()
    {
        var previous = CurrentCapture.Value;
        var sink = new CapturingLogSink(() => CurrentCapture.Value = previous);
        CurrentCapture.Value = sink;
        return sink;
    }
}
