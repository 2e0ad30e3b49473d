using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI.Guides;
using Quorvale.UI.LoadGame;
using Quorvale.UI.Settings;

namespace Quorvale.UI.MainMenu;

/// <summary>The parts of a built menu canvas that the scene and its tests reach.</summary>
public sealed record MenuCanvas(
    Canvas Canvas,
    LayoutSwitcher MainSwitcher,
    MainMenuScreen MainMenu,
    LoadGameScreen LoadGame,
    SettingsScreen Settings,
    GuidesScreen Guides,
    OverlayOpener OverlayOpener,
    UIBlocker AlertBlocker,
    ActionConfirmationAlert ConfirmationAlert,
    InputFieldAlert InputFieldAlert,
    Notification Notification,
    VersionWindows VersionWindows);

/// <summary>
/// The menu scene's canvas, bottom to top: the pages kept by the main switcher (the main menu first, then the load
/// screen, the settings screen and the guides), the overlays, the alerts and the update check's windows over their
/// blocker, and the toast. Every page
/// but the main menu goes back to it with its close button or the back key.
/// </summary>
public static class MenuCanvasTemplate
{
    public static MenuCanvas Build(Scene scene, string name = "MenuCanvas")
    {
        var canvas = UiControls.CreateCanvas(scene, name);
        canvas.Scaler!.FitsReferenceResolution = true;
        var root = canvas.GameObject;
        var screens = Layer(root, "Screens");
        var overlays = Layer(root, "Overlays");
        var alertBlocker = ScreenControls.Blocker(root, "AlertBlocker");
        var alerts = Layer(root, "Alerts");
        var confirmation = AlertTemplates.CreateConfirmationAlert(alerts, alertBlocker);
        var inputField = AlertTemplates.CreateInputFieldAlert(alerts, alertBlocker);
        var versionWindows = VersionWindowsTemplate.Build(alerts, alertBlocker);
        var toast = AlertTemplates.CreateNotification(Layer(root, "Toasts"));

        var mainMenu = MainMenuTemplate.Build(screens, confirmation);
        var loadGame = LoadGameTemplate.Build(screens, inputField, confirmation, toast);
        var settings = SettingsScreenTemplate.Build(screens, toast, name: "SettingsLayout");
        var guides = GuidesTemplate.Build(screens);
        var switcher = screens.AddComponent<LayoutSwitcher>(s => s.SetInitialLayout(mainMenu.Layout));
        mainMenu.View.SetLayouts(switcher, loadGame.Layout, settings.Layout);
        mainMenu.Stars.SetGuides(switcher, guides.Layout, guides.CurrencySection);
        AddWayBack(loadGame.Layout, loadGame.Close, switcher, mainMenu.Layout, alertBlocker);
        AddWayBack(settings.Layout, settings.Close, switcher, mainMenu.Layout, alertBlocker);
        AddWayBack(guides.Layout, guides.Close, switcher, mainMenu.Layout, alertBlocker);

        var opener = root.AddComponent<OverlayOpener>(o => o.SetUp(overlays, canvas.Scaler!, canvas.RectTransform));
        return new MenuCanvas(canvas, switcher, mainMenu, loadGame, settings, guides, opener, alertBlocker, confirmation, inputField, toast, versionWindows);
    }

    private static void AddWayBack(Layout page, Button close, LayoutSwitcher switcher, Layout home, UIBlocker blocker) =>
        page.GameObject.AddComponent<MenuBackNavigation>(n => n.SetUp(switcher, home, close, blocker));

    private static GameObject Layer(GameObject root, string name)
    {
        var rect = UiControls.CreateRect(root, name);
        rect.Stretch();
        return rect.GameObject;
    }
}
