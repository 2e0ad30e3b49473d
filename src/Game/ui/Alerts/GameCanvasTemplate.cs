using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The game screen's canvas in the shared look, bottom to top: the three side-panel switchers and the bottom bar,
/// the windows' blocker and the windows, the overlays, the alerts' blocker and the alerts, and the toast on top.
/// The hub, the overlay opener and the installer that binds both sit on the canvas. The clock and the camera listen
/// to <see cref="GameCanvas.Blockers"/>, which stays up while any window or alert is open. Panels and windows are
/// added under their parents before the scene goes live.
/// </summary>
public static class GameCanvasTemplate
{
    public static GameCanvas Build(Scene scene, string name = "GameCanvas")
    {
        var canvas = UiControls.CreateCanvas(scene, name);
        canvas.Scaler!.FitsReferenceResolution = true;
        var root = canvas.GameObject;
        var leftMenus = Switcher(root, "LeftMenus");
        var bottomMenus = Switcher(root, "BottomMenus");
        var smallLeftMenus = Switcher(root, "SmallLeftMenus");
        var bottomBar = Layer(root, "BottomBar").GameObject;
        var bottomMenu = bottomBar.AddComponent<BottomMenu>();

        var windowBlocker = ScreenControls.Blocker(root, "WindowBlocker");
        var windows = Layer(root, "Windows").GameObject;
        var overlays = Layer(root, "Overlays").GameObject;
        var alertBlocker = ScreenControls.Blocker(root, "AlertBlocker");
        var alerts = Layer(root, "Alerts").GameObject;
        var alert = AlertTemplates.CreateAlert(alerts, alertBlocker);
        var confirmation = AlertTemplates.CreateConfirmationAlert(alerts, alertBlocker);
        var slider = AlertTemplates.CreateSliderAlert(alerts, alertBlocker);
        var inputField = AlertTemplates.CreateInputFieldAlert(alerts, alertBlocker);
        var toast = AlertTemplates.CreateNotification(Layer(root, "Toasts").GameObject);

        var opener = root.AddComponent<OverlayOpener>(o => o.SetUp(overlays, canvas.Scaler!, canvas.RectTransform));
        var hub = root.AddComponent<GameUIBehaviour>(h =>
        {
            h.SetSwitchers(leftMenus, bottomMenus, smallLeftMenus);
            h.SetElements(toast, alert, confirmation, slider, bottomBar);
        });
        var installer = root.AddComponent<GameCanvasInstaller>(i => i.SetUp(hub, opener));
        return new GameCanvas(canvas, hub, opener, installer, bottomMenu, windows, windowBlocker, alertBlocker,
            new UIBlockerGroup(windowBlocker, alertBlocker), inputField);
    }

    private static RectTransform Layer(GameObject root, string name)
    {
        var rect = UiControls.CreateRect(root, name);
        rect.Stretch();
        return rect;
    }

    private static LayoutSwitcher Switcher(GameObject root, string name) => Layer(root, name).GameObject.AddComponent<LayoutSwitcher>();
}
