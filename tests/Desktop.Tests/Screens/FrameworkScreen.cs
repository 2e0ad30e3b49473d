/*
 * Builds a small scene for trying out the game's windows, overlays, alerts and toasts without the
 * game itself. The constructor lays out the test buttons, builds the canvas and what they open,
 * connects the clicks, and returns through its out parameter the installers that the caller must
 * pass on to the session. The clock's component, its installer and the tests use the same
 * TimeModel, so a test can read from Time whether an open window has paused the game.
 */
using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.Screens;

/// <summary>
/// The game canvas with a row of test buttons beneath it (on a canvas drawn first): one opens a window, one an
/// overlay, one asks a question in the confirmation alert and one shows a toast. The clock watches the canvas's
/// blockers and runs at the start.
/// </summary>
public sealed class FrameworkScreen
{
    public static readonly Color ControlsColor = new(60, 110, 170);

    public FrameworkScreen(Scene scene, out IEnumerable<Installer> installers)
    {
        var controls = UiControls.CreateCanvas(scene, "Test controls", sortOrder: -1);
        // The panel has to exist before the buttons, because Button() puts them into Controls.
        Controls = ScreenControls.Panel(controls.GameObject, "Controls", ControlsColor);
        Controls.RectTransform.Place(Vector2.Zero, new Vector2(40f, 40f), new Vector2(1840f, 1000f));
        WindowButton = Button("Open window", 0);
        OverlayButton = Button("Open overlay", 1);
        AlertButton = Button("Ask", 2);
        ToastButton = Button("Toast", 3);

        Canvas = GameCanvasTemplate.Build(scene);
        Window = WindowTemplate.Create<Window>(Canvas.Windows, "Wars", Canvas.WindowBlocker, "Wars");
        var windowText = ScreenControls.Label(WindowTemplate.Body(Window), "Text", "The war list of the world", ScreenStyle.BodySize, Alignment.TopLeft);
        windowText.RectTransform.Stretch();
        OverlayTemplateObject = OverlayTemplate.Create<Overlay>("Battle", "Battle at Warsaw");
        var overlayText = ScreenControls.Label(OverlayTemplate.Body(OverlayTemplateObject), "Text", "Reserve divisions: 4", ScreenStyle.BodySize, Alignment.TopLeft);
        overlayText.RectTransform.Stretch();

        // This handler is bound to the window straight away, so the window must be created first.
        // The lambdas below look up their objects only when clicked.
        WindowButton.Clicked += Window.Open;
        OverlayButton.Clicked += () => LastOverlay = Canvas.OverlayOpener.Open(OverlayTemplateObject);
        // Counting the answers, rather than setting a flag, lets a test notice an answer that runs
        // twice.
        AlertButton.Clicked += () => Canvas.Hub.ConfirmationAlert.Push("buildingProject_cancel", () => Confirmations++, [], "confirmation",
            Alignment.Top, null);
        ToastButton.Clicked += () => Canvas.Hub.Notification.Notify("citiesNotFound");

        var clock = scene.CreateObject("Clock");
        clock.AddComponent<TimeController>(c => c.SetBlocker(Canvas.Blockers));
        var time = clock.AddComponent<ClockInstaller>(i => i.Model = Time);
        installers = [Canvas.Installer, time];
    }

    public RoundedPanel Controls { get; }
    public Button WindowButton { get; }
    public Button OverlayButton { get; }
    public Button AlertButton { get; }
    public Button ToastButton { get; }
    public GameCanvas Canvas { get; }
    public Window Window { get; }
    public Overlay OverlayTemplateObject { get; }
    /// <summary>
    /// Null until the overlay button is first clicked. It keeps the overlay after it has closed,
    /// until the next click replaces it.
    /// </summary>
    public Overlay? LastOverlay { get; private set; }
    public TimeModel Time { get; } = new();
    public int Confirmations { get; private set; }

    private Button Button(string caption, int index)
    {
        var button = ScreenControls.TextButton(Controls.GameObject, caption, caption);
        // Each button is 260 wide and starts 280 after the last, which leaves gaps of 20: they
        // begin at 40, 320, 600 and 880.
        button.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(40f + index * 280f, 40f), new Vector2(260f, 80f));
        return button;
    }

    /// <summary>Binds the screen's clock state.</summary>
    public sealed class ClockInstaller : Installer
    {
        /// <summary>
        /// Must be set before InstallBindings runs; the screen does so while adding the component.
        /// </summary>
        public TimeModel? Model { get; set; }

        public override void InstallBindings() => Container.BindInstance(Model!);
    }
}
