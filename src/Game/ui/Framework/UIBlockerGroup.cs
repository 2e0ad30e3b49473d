namespace Quorvale.UI;

/// <summary>
/// Several blockers seen as one, for listeners that watch a single blocker (the clock and the camera): it comes up
/// when the first of them comes up and goes down only when the last of them goes down, so closing an alert over an
/// open window does not resume the game.
/// </summary>
public sealed class UIBlockerGroup : IInputBlocker
{
    private readonly HashSet<UIBlocker> _up = new();

    public UIBlockerGroup(params UIBlocker[] blockers)
    {
        ArgumentNullException.ThrowIfNull(blockers);
        foreach (var blocker in blockers)
        {
            ArgumentNullException.ThrowIfNull(blocker);
            if (blocker.IsUp)
                _up.Add(blocker);
            blocker.Enabled += () => OnEnabled(blocker);
            blocker.Disabled += () => OnDisabled(blocker);
        }
    }

    public event Handle? Enabled;

    public event Handle? Disabled;

    public bool IsUp => _up.Count > 0;

    private void OnEnabled(UIBlocker blocker)
    {
        if (_up.Add(blocker) && _up.Count == 1)
            Enabled?.Invoke();
    }

    private void OnDisabled(UIBlocker blocker)
    {
        if (_up.Remove(blocker) && _up.Count == 0)
            Disabled?.Invoke();
    }
}
