namespace Quorvale.Engine.Core;

/// <summary>
/// Keeps every entry written while it is the capture of the current flow of execution.
/// Made by <see cref="Log.Capture"/>; disposing it ends the capture.
/// </summary>
public sealed class CapturingLogSink : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = new();
    private readonly Action _release;

    internal CapturingLogSink(Action release) => _release = release;

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<string> Messages(LogLevel level) =>
        _entries.Where(e => e.Level == level).Select(e => e.Message);

    public bool Contains(LogLevel level, string fragment) =>
        _entries.Any(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));

    public void Write(in LogEntry entry)
    {
        lock (_entries)
            _entries.Add(entry);
    }

    public void Dispose() => _release();
}
