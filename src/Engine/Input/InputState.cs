using System.Numerics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Input;

/// <summary>
/// The engine's input service, read once at the start of every frame. The mouse stands in for touch: one pointer
/// whose left button is the finger, the wheel stands in for pinching, Escape is the back key. A press and a release
/// that fall into the same frame are reported in two frames, so every tap has a frame in which the touch began.
/// </summary>
public sealed class InputState
{
    private readonly IInputSource _source;
    private readonly InputReading _reading = new();
    private readonly Queue<bool> _transitions = new();
    private bool _rawDown;
    private bool _hasPosition;
    private bool _lastQueued;

    public InputState(IInputSource source) => _source = source;

    /// <summary>Creates the service over <paramref name="source"/>, registers it in the engine's services and reads
    /// it at the start of every frame.</summary>
    public static InputState Install(GameEngine engine, IInputSource source)
    {
        var input = new InputState(source);
        engine.Services.Add(input);
        engine.FrameStarted += input.Update;
        return input;
    }

    /// <summary>The pointer (the first touch) in screen pixels, origin at the top-left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer's movement since the previous frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>The touch began this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The finger is on the screen (the button is held), including the frame it began.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The touch ended this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>1 while the finger is on the screen and in the frame it is lifted, else 0.</summary>
    public int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    public TouchPhase Phase =>
        PointerPressed ? TouchPhase.Began
        : PointerReleased ? TouchPhase.Ended
        : PointerHeld ? (PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
        : TouchPhase.None;

    /// <summary>The middle button went down this frame (no touch stands for it).</summary>
    public bool MiddleButtonPressed { get; private set; }

    /// <summary>The right button went down this frame (no touch stands for it).</summary>
    public bool RightButtonPressed { get; private set; }

    /// <summary>Wheel movement this frame, the stand-in for a pinch: positive zooms in.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Size of the window's drawing area in pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed => WasPressed(Key.Escape);

    /// <summary>Characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => _reading.Characters;

    /// <summary>Key presses this frame, auto-repeats included, in order.</summary>
    public IReadOnlyList<Key> PressedKeys => _reading.Keys;

    public bool WasPressed(Key key)
    {
        var keys = _reading.Keys;
        for (int i = 0; i < keys.Count; i++)
            if (keys[i] == key)
                return true;
        return false;
    }

    /// <summary>The key is held down at the end of this frame.</summary>
    public bool IsHeld(Key key) => _reading.HeldKeys.Contains(key);

    /// <summary>Reads the source and works out this frame's pointer state.</summary>
    public void Update()
    {
        _reading.Clear();
        _source.Read(_reading);
        if (_reading.ScreenSize.X > 0 && _reading.ScreenSize.Y > 0)
            ScreenSize = _reading.ScreenSize;
        var previous = _hasPosition ? PointerPosition : _reading.PointerPosition;
        PointerPosition = _reading.PointerPosition;
        PointerDelta = PointerPosition - previous;
        _hasPosition = true;
        WheelDelta = _reading.Wheel;
        MiddleButtonPressed = _reading.MiddlePressed;
        RightButtonPressed = _reading.RightPressed;

        QueueTransitions();
        PointerPressed = false;
        PointerReleased = false;
        if (_transitions.TryDequeue(out bool down))
        {
            PointerHeld = down;
            PointerPressed = down;
            PointerReleased = !down;
        }
    }

    /// <summary>Turns the reading's edges and level into an ordered list of downs (true) and ups (false).</summary>
    private void QueueTransitions()
    {
        bool start = _rawDown;
        bool end = _reading.PointerDown;
        bool pressed = _reading.PointerPressed;
        bool released = _reading.PointerReleased;
        if (pressed && released)
        {
            if (start)
            {
                Enqueue(false);
                if (end) Enqueue(true);
            }
            else
            {
                Enqueue(true);
                if (!end) Enqueue(false);
            }
        }
        else if (pressed)
        {
            if (start) Enqueue(false);
            Enqueue(true);
        }
        else if (released)
        {
            if (!start) Enqueue(true);
            Enqueue(false);
        }
        else if (start != end)
        {
            Enqueue(end);
        }
        _rawDown = end;
    }

    private void Enqueue(bool down)
    {
        // The last queued state (or the current one) must differ, so the queue always alternates.
        bool last = _transitions.Count > 0 ? _lastQueued : PointerHeld;
        if (last == down)
            return;
        _transitions.Enqueue(down);
        _lastQueued = down;
    }
}
