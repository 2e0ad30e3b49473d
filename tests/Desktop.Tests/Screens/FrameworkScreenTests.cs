/*
 * Walks through the interface's basic parts on the FrameworkScreen with a real mouse: a window, an
 * overlay, an alert and a toast, one after another in the same session. Each part is opened by its
 * button, waited for until its animation ends, compared with the style's colours in a screenshot
 * and then closed, or left to close by itself. The order matters, because each stage expects the
 * one before it to be gone and, where it blocked the game, the pause to be lifted.
 */
using System.Numerics;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Quorvale.Desktop.Tests.Screens;

public sealed class FrameworkScreenTests
{
    /// <summary>
    /// Text is checked by counting pixels brighter than 150 in its box, which shows that something
    /// was drawn there, not that the words are right.
    /// </summary>
    private static int BrightPixels(Screenshot shot, RectF area) => shot.BrightPixels(area, above: 150);

    /// <summary>
    /// Works out what a colour looks like under the backdrop: the backdrop's alpha sets the share,
    /// so an alpha of 128 mixes about half of it in. The backdrop is made opaque first so that the
    /// mix does not lower the result's own alpha.
    /// </summary>
    private static Color Darkened(Color color) =>
        Color.Lerp(color, ScreenStyle.Backdrop with { A = 255 }, ScreenStyle.Backdrop.A / 255f);

    private static void AssertNear(Color expected, Color actual, string what, int tolerance = 8) =>
        Screenshot.AssertNear(expected, actual, what, tolerance);

    private static Vector2 HeaderCloseOf(Engine.Core.GameObject panel) =>
        ScreenPlace.Center(panel.FindChild("Header")!.FindChild("Close")!.GetComponent<Button>()!);

    [Fact]
    public void A_window_an_overlay_an_alert_and_a_toast_open_and_close_under_the_mouse()
    {
        FrameworkScreen screen = null!;
        using var session = new ScreensSession(scene =>
        {
            screen = new FrameworkScreen(scene, out var installers);
            return installers;
        });
        screen.Time.Resume();
        session.MoveMouse(new Vector2(1270f, 710f));

        var start = session.Capture("start");
        var controls = ScreenPlace.Rect(screen.Controls);
        // This spot lies 30 pixels inside the panel's far corner, away from the row of buttons. It
        // is read once uncovered and once under the window's blocker.
        var freeSpot = new Vector2(controls.Right - 30f, controls.Bottom - 30f);
        AssertNear(FrameworkScreen.ControlsColor, start[(int)freeSpot.X, (int)freeSpot.Y], "the test screen");
        Assert.True(BrightPixels(start, ScreenPlace.Rect(screen.WindowButton)) > 30, "the button captions are not drawn");

        // The window slides in over a darkened screen and pauses the game.
        session.Click(ScreenPlace.Center(screen.WindowButton));
        // The slide is waited for by position, not by a fixed number of frames, since a screenshot
        // taken on the way would sample the wrong places.
        session.RunUntil(() => MathF.Abs(screen.Window.Transform.LocalPosition.X - WindowTemplate.LeftMargin) < 0.5f, "the window's slide");
        session.RunFrames(5);
        Assert.True(screen.Time.IsPause.Value);
        var window = session.Capture("window");
        var windowRect = ScreenPlace.Rect(screen.Window);
        AssertNear(Darkened(FrameworkScreen.ControlsColor), window[(int)freeSpot.X, (int)freeSpot.Y], "the blocker behind the window");
        AssertNear(ScreenStyle.Panel, window[(int)windowRect.Center.X, (int)windowRect.Bottom - 40], "the window body");
        Assert.True(BrightPixels(window, ScreenPlace.Rect(WindowTemplate.Body(screen.Window).FindChild("Text")!.GetComponent<TextLabel>()!)) > 30,
            "the window's text is not drawn");
        // A click on the blocker does not reach the buttons below.
        session.Click(ScreenPlace.Center(screen.ToastButton));
        // The toast button is used again at the end and does show the toast then, so its silence
        // here is due to the blocker.
        Assert.False(screen.Canvas.Hub.Notification.IsShown);

        session.Click(HeaderCloseOf(screen.Window.GameObject));
        // A closed window is only switched off and can be opened again, whereas the overlay
        // further down is destroyed.
        session.RunUntil(() => !screen.Window.GameObject.ActiveSelf, "the window's closing");
        Assert.False(screen.Time.IsPause.Value);

        // The overlay pops up, is dragged by its title bar and closes by its cross.
        session.Click(ScreenPlace.Center(screen.OverlayButton));
        var overlay = screen.LastOverlay!;
        session.RunUntil(() => MathF.Abs(overlay.Transform.LocalScale.X - 1f) < 0.001f, "the overlay's opening");
        session.RunFrames(5);
        var overlayShot = session.Capture("overlay");
        var overlayRect = ScreenPlace.Rect(overlay);
        AssertNear(ScreenStyle.Panel, overlayShot[(int)overlayRect.Center.X, (int)overlayRect.Bottom - 20], "the overlay body");
        var header = ScreenPlace.Rect(overlay.GameObject.FindChild("Header")!.GetComponent<RoundedPanel>()!);
        var grip = new Vector2(header.X + 60f, header.Center.Y);
        session.Drag(grip, grip + new Vector2(-200f, 120f));
        var moved = overlay.GetComponent<RectTransform>()!.AnchoredPosition;
        // The mouse moves by (-200, 120) pixels, and a canvas unit is two thirds of a pixel, so
        // about (-300, 180) is expected, give or take 30.
        Assert.InRange(moved.X, -330f, -270f);
        Assert.InRange(moved.Y, 150f, 210f);
        session.Click(HeaderCloseOf(overlay.GameObject));
        session.RunUntil(() => overlay.GameObject.IsDestroyed, "the overlay's closing");

        // The question blocks the game until it is answered, and its answer runs once.
        session.Click(ScreenPlace.Center(screen.AlertButton));
        var alert = screen.Canvas.Hub.ConfirmationAlert;
        session.RunUntil(() => MathF.Abs(alert.Transform.LocalScale.X - 1f) < 0.001f, "the alert's opening");
        session.RunFrames(5);
        Assert.True(screen.Time.IsPause.Value);
        var alertShot = session.Capture("alert");
        var alertRect = ScreenPlace.Rect(alert);
        AssertNear(ScreenStyle.Panel, alertShot[(int)alertRect.X + 20, (int)alertRect.Center.Y], "the alert box");
        Assert.True(BrightPixels(alertShot, ScreenPlace.Rect(alert.Text!)) > 50, "the alert's text is not drawn");
        Assert.True(BrightPixels(alertShot, ScreenPlace.Rect(alert.Header!)) > 30, "the alert's header is not drawn");
        var yes = alert.GameObject.FindChild("Buttons")!.FindChild("Yes")!.GetComponent<Button>()!;
        // The sample is taken 6 pixels in from the button's left edge, at half its height, to stay
        // clear of the caption in the middle.
        AssertNear(ScreenStyle.ConfirmButton, alertShot[(int)ScreenPlace.Rect(yes).X + 6, (int)ScreenPlace.Center(yes).Y], "the confirm button", 24);
        session.Click(ScreenPlace.Center(yes));
        session.RunUntil(() => !alert.GameObject.ActiveSelf, "the alert's closing");
        // Checked only after the alert has closed, so a second call during the closing animation
        // would be counted as well.
        Assert.Equal(1, screen.Confirmations);
        Assert.False(screen.Time.IsPause.Value);

        // The toast shows with its sound and goes away by itself.
        session.Click(ScreenPlace.Center(screen.ToastButton));
        var toast = screen.Canvas.Hub.Notification;
        Assert.True(toast.IsShown);
        // The toast counts as shown right after the click, but it gets 20 frames to appear before
        // the picture is taken.
        session.RunFrames(20);
        var toastShot = session.Capture("toast");
        Assert.True(BrightPixels(toastShot, ScreenPlace.Rect(toast)) > 50, "the toast's text is not drawn");
        AssertNear(ScreenStyle.Toast, toastShot[(int)ScreenPlace.Rect(toast).Center.X, (int)ScreenPlace.Rect(toast).Y + 6], "the toast strip", 12);
        Assert.Contains(session.Audio.Plays, p => p.Clip.Id == "NotificationPush1");
        // Nothing is clicked here: the toast has to hide on its own within 240 frames.
        session.RunUntil(() => !toast.IsShown, "the toast's hiding", maxFrames: 240);
        Assert.False(screen.Time.IsPause.Value);
    }
}
