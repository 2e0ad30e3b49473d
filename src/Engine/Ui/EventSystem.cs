using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Input;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The engine service that turns the pointer into UI events, once per frame right after the input is read. It finds
/// the top-most element under the pointer over all enabled canvases (highest sort order first, then the element drawn
/// last) and sends enter and exit, press, release, click, drag and scroll events to it or its nearest ancestor that
/// handles them. A click needs the release over the object that would have taken the click at the press; a drag
/// starts once the pointer has moved <see cref="DragThreshold"/> pixels from the press, and a drag taken by another
/// object (a scroll view around a button) cancels the click. Pressing selects the nearest selectable element (an
/// input field) and deselects the previous one.
/// </summary>
public sealed class EventSystem
{
    public const float DefaultDragThreshold = 8f;

    private static readonly Comparison<Canvas> TopFirst = CompareCanvases;

    private readonly InputState _input;
    private readonly List<Canvas> _canvases = new();
    private readonly PointerEventData _data;
    private readonly PointerGestures _gestures;
    private bool _sorted = true;

    public EventSystem(InputState input)
    {
        _input = input;
        _data = new PointerEventData(this);
        _gestures = new PointerGestures(this, _data);
    }

    /// <summary>Creates the service over the engine's input service (which must be installed first), registers it and
    /// runs it every frame after the input is read.</summary>
    public static EventSystem Install(GameEngine engine)
    {
        var events = new EventSystem(engine.Services.Get<InputState>());
        engine.Services.Add(events);
        engine.FrameStarted += events.Process;
        return events;
    }

    public InputState Input => _input;

    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The element holding keyboard focus, or null.</summary>
    public GameObject? Selected { get; private set; }

    /// <summary>The enabled canvases, top-most first.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            EnsureSorted();
            return _canvases;
        }
    }

    /// <summary>True when an element of a canvas lies under the pointer (the map ignores such touches).</summary>
    public bool IsPointerOverUI() => Raycast(_input.PointerPosition) is not null;

    public bool IsPointerOverUI(Vector2 screenPosition) => Raycast(screenPosition) is not null;

    /// <summary>The top-most element under a screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screenPosition)
    {
        EnsureSorted();
        for (int i = 0; i < _canvases.Count; i++)
            if (_canvases[i].IsActiveAndEnabled && CanvasRaycast.Raycast(_canvases[i], screenPosition, null) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Every element under a screen point, top-most first.</summary>
    public void RaycastAll(Vector2 screenPosition, List<GameObject> results)
    {
        results.Clear();
        EnsureSorted();
        for (int i = 0; i < _canvases.Count; i++)
            if (_canvases[i].IsActiveAndEnabled)
                CanvasRaycast.Raycast(_canvases[i], screenPosition, results);
    }

    /// <summary>Moves the keyboard focus: the old element is told it lost it, then the new one that it has it.</summary>
    public void SetSelected(GameObject? target)
    {
        if (Selected == target)
            return;
        var previous = Selected;
        Selected = target;
        if (previous is not null)
            EventDispatch.Send<IDeselectHandler>(previous, _data, static (h, d) => h.OnDeselect(d));
        if (target is not null && Selected == target)
            EventDispatch.Send<ISelectHandler>(target, _data, static (h, d) => h.OnSelect(d));
    }

    /// <summary>Sends this frame's pointer events.</summary>
    public void Process()
    {
        if (Selected is { } selected && (selected.IsDestroyed || !selected.ActiveInHierarchy))
            Selected = null;
        var position = _input.PointerPosition;
        var hit = Raycast(position);
        _data.Position = position;
        _data.Delta = _input.PointerDelta;
        _data.ScrollDelta = _input.WheelDelta;
        _data.PointerEnter = hit;
        _gestures.UpdateHover(hit);

        if (_input.PointerPressed)
            _gestures.Press(hit, position);
        else if (_input.PointerHeld)
            _gestures.Move(position);
        if (_input.PointerReleased)
            _gestures.Release(hit);
        if (_input.WheelDelta != 0f && EventDispatch.FindHandler<IScrollHandler>(hit) is { } scrolled)
            EventDispatch.Send<IScrollHandler>(scrolled, _data, static (h, d) => h.OnScroll(d));
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas))
            return;
        _canvases.Add(canvas);
        _sorted = false;
    }

    internal void Unregister(Canvas canvas)
    {
        if (_canvases.Remove(canvas))
            _sorted = false;
    }

    private void EnsureSorted()
    {
        if (_sorted)
            return;
        _canvases.Sort(TopFirst);
        _sorted = true;
    }

    /// <summary>Highest sort order first; at equal order the persistent scene (drawn last) and then the later canvas.</summary>
    private static int CompareCanvases(Canvas a, Canvas b)
    {
        int order = b.SortOrder.CompareTo(a.SortOrder);
        if (order != 0)
            return order;
        bool aPersistent = a.GameObject.Scene?.BuildIndex == -1, bPersistent = b.GameObject.Scene?.BuildIndex == -1;
        if (aPersistent != bPersistent)
            return aPersistent ? -1 : 1;
        return b.Sequence.CompareTo(a.Sequence);
    }
}
