namespace Quorvale.Engine.Input;

/// <summary>The keys the engine reports presses of (text editing, the back key and focus movement) and the keys it
/// reports held (the arrows and W, A, S, D, which pan), and H.</summary>
public enum Key
{
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    Escape,

    /// <summary>The select-all chord (Ctrl+A, or Command+A on a Mac), reported instead of the letter.</summary>
    SelectAll,

    Up,
    Down,
    W,
    A,
    S,
    D,

    /// <summary>A letter only the developer tools read.</summary>
    H,
}
