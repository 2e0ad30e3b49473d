using Quorvale.Engine.Content;
using Quorvale.UI;

namespace Assets.Scripts.Layouts;

/// <summary>A back-key handler of a layout inside the game: showing the layout also closes the toast still on the
/// screen.</summary>
public abstract class ToastClosingBackKeyHandler : BackKeyHandler
{
    [SerializeField] private Notification? _notification;

    public void SetNotification(Notification notification) => _notification = notification;

    protected override void OnEnable()
    {
        base.OnEnable();
        _notification?.Close();
    }
}
