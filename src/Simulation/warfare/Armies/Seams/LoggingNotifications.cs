using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Toasts written to the engine log, for a game without its interface.</summary>
public sealed class LoggingNotifications : INotifications
{
    public static readonly LoggingNotifications Instance = new();

    public void Notify(string key) => Log.Info("Notification: " + key);
}
