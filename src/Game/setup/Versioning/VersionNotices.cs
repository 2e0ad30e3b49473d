namespace Quorvale.Menu;

/// <summary>
/// Hands the update check's outcome from the start-up to the menu. The check may finish before the menu exists or
/// while a game runs, so the notice waits here, for the whole run, until a menu takes it.
/// </summary>
public sealed class VersionNotices
{
    private VersionNotice? _pending;

    /// <summary>Raised when a notice is posted; a menu that is showing takes it at once.</summary>
    public event Action? Posted;

    public bool HasPending => _pending is not null;

    public void Post(VersionNotice notice)
    {
        _pending = notice ?? throw new ArgumentNullException(nameof(notice));
        Posted?.Invoke();
    }

    public bool TryTake(out VersionNotice notice)
    {
        notice = _pending!;
        _pending = null;
        return notice is not null;
    }
}
