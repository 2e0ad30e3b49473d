namespace Quorvale.Engine.Platform;

/// <summary>An opener for headless runs: it applies the same checks as the desktop one and records the addresses instead of opening them.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = [];

    /// <summary>The accepted addresses, in the order they were opened.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    public bool TryOpen(string url)
    {
        if (!WebAddress.IsOpenable(url))
            return false;
        _opened.Add(url);
        return true;
    }
}
