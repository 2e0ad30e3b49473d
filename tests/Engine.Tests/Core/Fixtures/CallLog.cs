namespace Quorvale.Engine.Tests.Core.Fixtures;

/// <summary>The calls fixtures make, in the order they happen, written as "label.Callback".</summary>
public sealed class CallLog
{
    private readonly List<string> _calls = new();

    public IReadOnlyList<string> Calls => _calls;

    public void Add(string call) => _calls.Add(call);

    public void Clear() => _calls.Clear();

    /// <summary>Returns the calls made so far and forgets them, so each step of a test checks only its own.</summary>
    public List<string> Take()
    {
        var taken = _calls.ToList();
        _calls.Clear();
        return taken;
    }

    /// <summary>The calls of one label, without the label.</summary>
    public List<string> Of(string label) =>
        _calls.Where(c => c.StartsWith(label + ".", StringComparison.Ordinal)).Select(c => c[(label.Length + 1)..]).ToList();
}
