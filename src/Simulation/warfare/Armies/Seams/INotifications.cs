namespace Quorvale;

/// <summary>The toasts of the in-game interface: a short message by localization key.</summary>
public interface INotifications
{
    /// <summary>Shows the toast of the key of the string table "Notifications".</summary>
    void Notify(string key);
}
