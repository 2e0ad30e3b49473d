using System.Numerics;

namespace Quorvale.Engine.Input;

/// <summary>
/// One frame's raw readings, filled by an <see cref="IInputSource"/>. The object is reused from frame to frame:
/// <see cref="InputState"/> clears it before each read.
/// </summary>
public sealed class InputReading
{
    /// <summary>The pointer in screen pixels, origin at the top-left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether the primary button (the finger) is down at the end of the frame.</summary>
    public bool PointerDown { get; set; }

    /// <summary>The button went down during the frame (it may also have gone up again since).</summary>
    public bool PointerPressed { get; set; }

    /// <summary>The button went up during the frame.</summary>
    public bool PointerReleased { get; set; }

    /// <summary>The middle button went down during the frame.</summary>
    public bool MiddlePressed { get; set; }

    /// <summary>The right button went down during the frame.</summary>
    public bool RightPressed { get; set; }

    /// <summary>Wheel movement this frame: positive away from the user (zoom in, scroll up).</summary>
    public float Wheel { get; set; }

    /// <summary>Size of the window's drawing area in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Characters typed this frame, in order.</summary>
    public List<char> Characters { get; } = new();

    /// <summary>Key presses this frame (auto-repeat included), in order.</summary>
    public List<Key> Keys { get; } = new();

    /// <summary>Keys held down at the end of the frame (of those the source watches), in no particular order.</summary>
    public List<Key> HeldKeys { get; } = new();

    internal void Clear()
    {
        HeldKeys.Clear();
        PointerPressed = false;
        PointerReleased = false;
        MiddlePressed = false;
        RightPressed = false;
        Wheel = 0f;
        Characters.Clear();
        Keys.Clear();
    }
}
