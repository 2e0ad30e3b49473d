using System.Numerics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>The pointer as the event system saw it when it sent an event. The same object is reused for all events.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(EventSystem eventSystem) => EventSystem = eventSystem;

    public EventSystem EventSystem { get; }

    /// <summary>Always the primary button: the mouse stands in for one finger.</summary>
    public PointerButton Button => PointerButton.Left;

    /// <summary>The pointer in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The pointer's movement since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this frame, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that received the press, or would receive the click.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object receiving drag events of the current press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The top-most element under the pointer.</summary>
    public GameObject? PointerEnter { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether releasing now can still count as a click.</summary>
    public bool EligibleForClick { get; internal set; }
}

public enum PointerButton
{
    Left,
}
