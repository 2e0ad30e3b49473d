using Quorvale.Engine.Core;

namespace Quorvale.Benchmarks.Step;

/// <summary>
/// Takes the place of the console log in a stopwatch run and counts its lines by text, apart for those written
/// inside the timed steps, so a run tells whether the rules or the set-up between steps logs (a failed route, say).
/// </summary>
internal sealed class StepLogTally : ILogSink
{
    private readonly Dictionary<string, int> _inside = new();
    private readonly Dictionary<string, int> _outside = new();

    public bool Timing { get; set; }

    public void Write(in LogEntry entry)
    {
        Dictionary<string, int> tally = Timing ? _inside : _outside;
        tally[entry.Message] = tally.GetValueOrDefault(entry.Message) + 1;
    }

    public string Report() =>
        $"log lines inside the timed steps: {Describe(_inside)}; between them: {Describe(_outside)}";

    private static string Describe(Dictionary<string, int> tally) =>
        tally.Count == 0
            ? "none"
            : $"{tally.Values.Sum()} ({string.Join(", ", tally.OrderByDescending(entry => entry.Value).Take(3).Select(entry => $"\"{entry.Key}\" {entry.Value}"))})";
}
