/*
 * Follows a window on a GameScreen through opening, closing, interrupting either one, and being
 * destroyed. The window slides along x between -1200 and the left margin, and a blocker covers the
 * game meanwhile. Opened is raised as soon as Open is called, but Closed waits until the window is
 * back at its start. Listen puts these events in the same list as the window's hooks, so one list
 * shows the order of both.
 */
using System.Numerics;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Panels;

public sealed class WindowTests
{
    /// <summary>
    /// Must be called before Open, or the "opened" entry is missed. The closed entry carries x,
    /// which shows where the window stood when the event was raised.
    /// </summary>
    private static List<string> Listen(RecordingWindow window)
    {
        var events = window.Calls!;
        window.Opened += () => events.Add("opened");
        window.Closed += () => events.Add("closed at " + window.Transform.LocalPosition.X);
        return events;
    }

    [Fact]
    public void A_window_slides_in_from_its_start_and_blocks_the_game_while_open()
    {
        using var screen = new GameScreen();
        var window = screen.Window;
        var events = Listen(window);

        window.Open();
        Assert.Equal(-1200f, window.Transform.LocalPosition.X);
        Assert.Equal(new[] { "on open", "opened" }, events);
        Assert.True(screen.Canvas.WindowBlocker.GameObject.ActiveSelf);
        screen.Settle();

        Assert.Equal(WindowTemplate.LeftMargin, window.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Closing_during_the_opening_slides_back_from_where_it_is_and_a_second_close_does_nothing()
    {
        using var screen = new GameScreen();
        var window = screen.Window;
        var events = Listen(window);
        window.Open();
        screen.World.Run(0.2f);
        float reached = window.Transform.LocalPosition.X;
        // The window must have left -1200, or the slide back could not be seen.
        Assert.InRange(reached, -1199f, WindowTemplate.LeftMargin + 100f);

        window.Close();
        window.Close();
        screen.World.Frame();
        Assert.True(window.Transform.LocalPosition.X < reached);
        // The "on close" entry does not start with "closed", so this looks for the event alone,
        // which must not come while the window is still sliding.
        Assert.DoesNotContain(events, e => e.StartsWith("closed"));
        screen.Settle();

        Assert.Equal(new[] { "on open", "opened", "on close", "closed at -1200" }, events);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.False(screen.Canvas.WindowBlocker.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_opening_slides_to_the_first_end_position_even_if_the_window_was_moved()
    {
        using var screen = new GameScreen();
        var window = screen.Window;
        window.Open();
        screen.Settle();
        window.Close();
        screen.Settle();
        // Moved while closed. The next opening must still end at the margin with y = 0, so the end
        // position is not read from where the window now stands.
        window.Transform.LocalPosition = new Vector3(500f, 40f, 0f);

        window.Open();
        screen.Settle();

        Assert.Equal(new Vector3(WindowTemplate.LeftMargin, 0f, 0f), window.Transform.LocalPosition);
    }

    [Fact]
    public void A_window_opened_during_its_closing_stays_open_and_closes_again_later()
    {
        using var screen = new GameScreen();
        var window = screen.Window;
        window.Open();
        screen.Settle();
        window.Close();
        screen.World.Run(0.2f);

        window.Open();
        // Also gives the interrupted closing time to finish if it were still running, in which
        // case it would switch the window off.
        screen.Settle();
        Assert.True(window.GameObject.ActiveSelf);
        Assert.False(window.IsClosing);

        window.Close();
        screen.Settle();

        Assert.False(window.GameObject.ActiveSelf);
        Assert.False(screen.Canvas.WindowBlocker.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_close_button_of_the_window_closes_it()
    {
        using var screen = new GameScreen();
        screen.Window.Open();
        screen.Settle();
        var close = screen.Window.GameObject.FindChild("Header")!.FindChild("Close")!;

        screen.World.Tap(Framework.UiWorld.CenterOf(close.GetComponent<Quorvale.Engine.Ui.Button>()!));
        screen.Settle();

        Assert.False(screen.Window.GameObject.ActiveSelf);
    }

    [Fact]
    public void What_a_window_listens_to_while_open_is_held_once_across_a_reopening_and_let_go_when_it_has_closed()
    {
        using var screen = new GameScreen();
        var window = screen.Window;
        window.Open();
        screen.Settle();
        Assert.Equal(1, window.Bell.Listeners);

        window.Close();
        screen.World.Run(0.1f);
        Assert.True(window.IsClosing);
        window.Open();
        // Opening again before the closing has ended must not add a second handler; the count
        // would then be 2.
        Assert.Equal(1, window.Bell.Listeners);

        window.Close();
        screen.Settle();
        Assert.Equal(0, window.Bell.Listeners);

        window.Open();
        // Destroyed without Close, the window must still let go of the bell, here within one
        // frame.
        window.GameObject.Destroy();
        screen.World.Frame();
        Assert.Equal(0, window.Bell.Listeners);
    }
}
