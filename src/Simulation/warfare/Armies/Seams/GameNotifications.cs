namespace Quorvale;

/// <summary>
/// The toasts of the in-game interface hub as world records reach them (an army is a saved record and cannot be
/// handed services). The hub sets itself here while it lives; until then toasts go to the log.
/// </summary>
public static class GameNotifications
{
    private static INotifications _current = LoggingNotifications.Instance;

    public static INotifications Current
    {
        get => _current;
        set => _current = value ?? LoggingNotifications.Instance;
    }
}
