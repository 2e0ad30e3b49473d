using System.Numerics;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Desktop.Tests;

/// <summary>
/// Simulated mouse and keyboard input on the session's window. Each step runs frames in between, so the window sees
/// each press in a frame of its own, as a finger's would be. Points are in window pixels.
/// </summary>
public abstract partial class WindowSession
{
    /// <summary>Gives the window of that title the keyboard; the step only helps, so a failure is let pass.</summary>
    public static void FocusWindow(string title) => Xdotool.TryRun("search", "--name", title, "windowfocus");

    public void MoveMouse(Vector2 windowPoint)
    {
        var origin = RL.GetWindowPosition();
        Xdotool.Run("mousemove", ((int)(origin.X + windowPoint.X)).ToString(), ((int)(origin.Y + windowPoint.Y)).ToString());
        RunFrames(3);
    }

    /// <summary>A tap: the button is held for a few frames, then released where it was pressed.</summary>
    public void Click(Vector2 windowPoint)
    {
        MoveMouse(windowPoint);
        Xdotool.Run("mousedown", "1");
        RunFrames(4);
        Xdotool.Run("mouseup", "1");
        RunFrames(3);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        MoveMouse(from);
        Xdotool.Run("mousedown", "1");
        RunFrames(3);
        for (int i = 1; i <= steps; i++)
            MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
        Xdotool.Run("mouseup", "1");
        RunFrames(3);
    }

    /// <summary>Turns the wheel towards the user (<paramref name="notches"/> &gt; 0) or away from the user.</summary>
    public void Wheel(int notches)
    {
        string button = notches > 0 ? "5" : "4";
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Xdotool.Run("click", button);
            RunFrames(2);
        }
    }

    public void Type(string text)
    {
        Xdotool.Run("type", "--delay", "40", text);
        RunFrames(4);
    }

    public void Key(string key)
    {
        Xdotool.Run("key", key);
        RunFrames(3);
    }
}
