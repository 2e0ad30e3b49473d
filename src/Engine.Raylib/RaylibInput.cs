/*
 * Fills an InputReading from raylib's state for one frame. Pointer, wheel and held keys are
 * sampled as they stand, while typed characters and key presses are popped from raylib's queues
 * until those are empty. Presses and held keys are translated through separate tables. Characters,
 * Keys and HeldKeys are only appended to, so whatever they held before the call stays in them.
 */
using Quorvale.Engine.Input;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;
using RL = Raylib_cs.Raylib;

namespace Quorvale.Engine.Raylib;

/// <summary>Reads the mouse, the wheel and the keyboard of the open window once per frame.</summary>
public sealed class RaylibInput : IInputSource
{
    /// <summary>
    /// Serves both queued presses and auto-repeats. Several raylib keys may share one Key, as both
    /// Enter keys do, but TryMap takes the first match for a raylib key.
    /// </summary>
    private static readonly (KeyboardKey Raylib, Key Key)[] KeyMap =
    {
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.H, Key.H),
    };

    private static readonly (KeyboardKey Raylib, Key Key)[] HeldKeyMap =
    {
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
    };

    public void Read(InputReading reading)
    {
        reading.PointerPosition = RL.GetMousePosition();
        reading.PointerDown = RL.IsMouseButtonDown(MouseButton.Left);
        reading.PointerPressed = RL.IsMouseButtonPressed(MouseButton.Left);
        reading.PointerReleased = RL.IsMouseButtonReleased(MouseButton.Left);
        reading.MiddlePressed = RL.IsMouseButtonPressed(MouseButton.Middle);
        reading.RightPressed = RL.IsMouseButtonPressed(MouseButton.Right);
        reading.Wheel = RL.GetMouseWheelMove();
        reading.ScreenSize = new System.Numerics.Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());

        // Each call removes one entry and 0 means the queue is empty, so a second reader in the
        // same frame would find nothing.
        for (int codepoint = RL.GetCharPressed(); codepoint > 0; codepoint = RL.GetCharPressed())
            AddCodepoint(reading.Characters, codepoint);

        // The queue keeps presses released again within the frame, which the key states miss.
        for (var pressed = RL.GetKeyPressed(); pressed != 0; pressed = RL.GetKeyPressed())
        {
            if (TryMap((KeyboardKey)pressed, out var key))
                reading.Keys.Add(key);
            else if ((KeyboardKey)pressed == KeyboardKey.A && IsCommandHeld())
                reading.Keys.Add(Key.SelectAll);
        }
        // IsKeyPressedRepeat reports the system's auto-repeats but not the first press, so the
        // press queued above is not added twice.
        foreach (var (raylib, key) in KeyMap)
            if (RL.IsKeyPressedRepeat(raylib))
                reading.Keys.Add(key);
        foreach (var (raylib, key) in HeldKeyMap)
            if (RL.IsKeyDown(raylib))
                reading.HeldKeys.Add(key);
    }

    /// <summary>
    /// Looks at the modifiers as they are during the read, not at the moment A was pressed.
    /// </summary>
    private static bool IsCommandHeld() =>
        RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl)
        || RL.IsKeyDown(KeyboardKey.LeftSuper) || RL.IsKeyDown(KeyboardKey.RightSuper);

    private static bool TryMap(KeyboardKey raylib, out Key key)
    {
        foreach (var (candidate, mapped) in KeyMap)
        {
            if (candidate == raylib)
            {
                key = mapped;
                return true;
            }
        }
        key = default;
        return false;
    }

    private static void AddCodepoint(List<char> characters, int codepoint)
    {
        // Surrogate values and values past the Unicode range are dropped, since ConvertFromUtf32
        // throws on them.
        if (codepoint is >= 0xD800 and <= 0xDFFF or > 0x10FFFF)
            return;
        if (codepoint < 0x10000)
        {
            characters.Add((char)codepoint);
            return;
        }
        // Above 0xFFFF a character takes two chars: 0x1F600 becomes 0xD83D, 0xDE00.
        var text = char.ConvertFromUtf32(codepoint);
        characters.Add(text[0]);
        characters.Add(text[1]);
    }
}
