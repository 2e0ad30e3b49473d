using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The in-game UI hub: the scene's toast, its shared alerts, the bottom bar and the three switchers of the side
/// panels. World code reaches it through <see cref="Instance"/> while the game scene lives; it also answers for the
/// alert seam with its plain alert, read at the moment of each push, and is the scene's notifications service that
/// takes the toasts of the world's rules.
/// </summary>
public sealed class GameUIBehaviour : Component, IInitializable, IDisposable, IAlert, INotifications
{
    internal const string AlreadyExistsMessage = "GameUIBehaviour is already exist";

    [SerializeField] private LayoutSwitcher? _leftMenu;
    [SerializeField] private LayoutSwitcher? _bottomMenu;
    [SerializeField] private LayoutSwitcher? _smallLeftMenu;
    [SerializeField] private Notification? _notification;
    [SerializeField] private Alert? _alert;
    [SerializeField] private ActionConfirmationAlert? _confirmationAlert;
    [SerializeField] private SliderAlert? _sliderAlert;
    [SerializeField] private GameObject? _bottomMenuObject;

    /// <summary>The hub of the running game scene; null outside it.</summary>
    public static GameUIBehaviour? Instance { get; private set; }

    public Notification Notification => _notification ?? throw Missing("toast");

    public Alert Alert => _alert ?? throw Missing("alert");

    public ActionConfirmationAlert ConfirmationAlert => _confirmationAlert ?? throw Missing("confirmation alert");

    public SliderAlert SliderAlert => _sliderAlert ?? throw Missing("slider alert");

    /// <summary>The bottom bar's object, which some views hide while they need the screen.</summary>
    public GameObject BottomMenu => _bottomMenuObject ?? throw Missing("bottom bar");

    public void SetSwitchers(LayoutSwitcher? leftMenu, LayoutSwitcher? bottomMenu, LayoutSwitcher? smallLeftMenu)
    {
        _leftMenu = leftMenu;
        _bottomMenu = bottomMenu;
        _smallLeftMenu = smallLeftMenu;
    }

    public void SetElements(Notification notification, Alert alert, ActionConfirmationAlert confirmationAlert,
        SliderAlert sliderAlert, GameObject bottomMenu)
    {
        _notification = notification;
        _alert = alert;
        _confirmationAlert = confirmationAlert;
        _sliderAlert = sliderAlert;
        _bottomMenuObject = bottomMenu;
    }

    public void Initialize()
    {
        if (Instance is not null)
            throw new InvalidOperationException(AlreadyExistsMessage);
        Instance = this;
    }

    public void Dispose()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>Hides every side panel: the left-menu, bottom-menu and small-left-menu switchers, in this order.</summary>
    public void CloseAllLayouts()
    {
        _leftMenu?.SwitchTo(null);
        _bottomMenu?.SwitchTo(null);
        _smallLeftMenu?.SwitchTo(null);
    }

    void IAlert.Push(string key, IList<object> smartParams, string headerKey, Alignment alignmentOptions, Action? onClose) =>
        Alert.Push(key, smartParams, headerKey, alignmentOptions, onClose);

    void INotifications.Notify(string key) => Notification.Notify(key);

    protected override void OnDisable() => CloseAllLayouts();

    private InvalidOperationException Missing(string element) => new($"The UI hub '{GameObject.Name}' has no {element}.");
}
