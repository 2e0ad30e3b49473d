/*
 * Runs a real game session through a list of window sizes and reports each shown button or rounded
 * panel whose screen rectangle leaves the window. CheckEverySize steps through the sizes and asks
 * OutsideTheWindow for the offenders at each one. The test does this for the menu and again after
 * a new game starts, and asserts once at the end, so a failing run names all offenders together
 * with the size at which they stick out.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.Tests.Setup.GameScene;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Framework;

[Collection("World statics")]
public sealed class WindowSizeFitTests
{
    private static readonly Vector2[] WindowSizes =
    [
        new(640f, 360f), new(1280f, 400f), new(800f, 600f), new(2560f, 720f), new(720f, 1280f), new(1920f, 1080f),
    ];

    /// <summary>The shown buttons and panels of the active scene that reach past the window's edge.</summary>
    private static IEnumerable<string> OutsideTheWindow(GameSession session, Vector2 window)
    {
        // Half a pixel of slack on each side tolerates rounding in the layout: for a 640x360
        // window the limits are -0.5 to 640.5 across and -0.5 to 360.5 down.
        var bounds = new RectF(-0.5f, -0.5f, window.X + 1f, window.Y + 1f);
        var shown = session.ActiveScene.FindComponents<Button>().Cast<Component>()
            .Concat(session.ActiveScene.FindComponents<RoundedPanel>());
        foreach (var component in shown)
        {
            // ActiveInHierarchy also drops objects hidden through a parent, which the player
            // cannot see.
            if (!component.GameObject.ActiveInHierarchy || component.GetComponent<RectTransform>() is not { } rect)
                continue;
            var place = rect.ScreenRect;
            if (place.X < bounds.X || place.Y < bounds.Y || place.Right > bounds.Right || place.Bottom > bounds.Bottom)
                yield return $"{window.X}x{window.Y}: {component.GameObject.Name} at {place}";
        }
    }

    private static List<string> CheckEverySize(GameSession session)
    {
        var outside = new List<string>();
        foreach (var window in WindowSizes)
        {
            // Input and renderer each hold a window size, so both change before the frames run.
            session.Input.ScreenSize = window;
            session.Renderer.WindowSize = window;
            session.Frame(2);
            // AddRange runs the lazy iterator here, while this size is in force. Kept unread until
            // after the loop, it would measure the layout of another size.
            outside.AddRange(OutsideTheWindow(session, window));
        }
        // The reference size returns before the caller goes on, because the same session is used
        // to start a game and is then checked again.
        session.Input.ScreenSize = GameSession.ScreenSize;
        session.Renderer.WindowSize = GameSession.ScreenSize;
        session.Frame();
        return outside;
    }

    [Fact]
    public void The_menu_and_the_start_screen_keep_every_panel_inside_the_window_at_any_size()
    {
        using var session = new GameSession();
        var outside = CheckEverySize(session);

        session.StartNewGame();
        outside.AddRange(CheckEverySize(session));

        Assert.True(outside.Count == 0, string.Join(Environment.NewLine, outside));
    }
}
