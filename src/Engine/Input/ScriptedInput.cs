using System.Numerics;

namespace Quorvale.Engine.Input;

/// <summary>
/// An input source driven by hand, for headless tests: move the pointer, press and release it, turn the wheel, type.
/// The pointer's position and button and the held keys stay as set; wheel, typed text and key presses are delivered in the next frame
/// only.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<char> _characters = new();
    private readonly List<Key> _keys = new();
    private readonly List<Key> _held = new();
    private bool _middle;
    private bool _right;
    private bool _pressed;
    private bool _released;
    private float _wheel;

    public Vector2 PointerPosition { get; set; }

    public bool PointerDown { get; private set; }

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public ScriptedInput MoveTo(float x, float y)
    {
        PointerPosition = new Vector2(x, y);
        return this;
    }

    public ScriptedInput Press()
    {
        if (!PointerDown)
            _pressed = true;
        PointerDown = true;
        return this;
    }

    public ScriptedInput Release()
    {
        if (PointerDown)
            _released = true;
        PointerDown = false;
        return this;
    }

    /// <summary>Presses the middle button for the next frame.</summary>
    public ScriptedInput ClickMiddle()
    {
        _middle = true;
        return this;
    }

    /// <summary>Presses the right button for the next frame.</summary>
    public ScriptedInput ClickRight()
    {
        _right = true;
        return this;
    }

    public ScriptedInput Scroll(float wheel)
    {
        _wheel += wheel;
        return this;
    }

    public ScriptedInput Type(string text)
    {
        _characters.AddRange(text);
        return this;
    }

    public ScriptedInput PressKey(Key key)
    {
        _keys.Add(key);
        return this;
    }

    /// <summary>Holds a key down from the next frame until <see cref="LetGo"/>.</summary>
    public ScriptedInput Hold(Key key)
    {
        if (!_held.Contains(key))
            _held.Add(key);
        return this;
    }

    public ScriptedInput LetGo(Key key)
    {
        _held.Remove(key);
        return this;
    }

    public void Read(InputReading reading)
    {
        reading.PointerPosition = PointerPosition;
        reading.PointerDown = PointerDown;
        reading.PointerPressed = _pressed;
        reading.PointerReleased = _released;
        reading.MiddlePressed = _middle;
        reading.RightPressed = _right;
        reading.Wheel = _wheel;
        reading.ScreenSize = ScreenSize;
        reading.Characters.AddRange(_characters);
        reading.Keys.AddRange(_keys);
        reading.HeldKeys.AddRange(_held);
        _pressed = false;
        _released = false;
        _wheel = 0f;
        _middle = false;
        _right = false;
        _characters.Clear();
        _keys.Clear();
    }
}
