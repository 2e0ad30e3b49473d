/*
 * Turns the pointer's state into handler events. Press picks the targets for press, click and drag
 * once, Move may turn the press into a drag, and Release sends the closing events and forgets the
 * targets; Move and Release do nothing without an active press. UpdateHover works apart from these
 * and compares the chain of objects under the pointer with the previous one. State is shared with
 * handlers through the reused PointerEventData, whose Delta must be up to date before Move is
 * called.
 */
using System.Numerics;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>The pointer's gestures for the event system: hover enter and exit, and one press at a time with its
/// drag and its release.</summary>
internal sealed class PointerGestures(EventSystem events, PointerEventData data)
{
    /// <summary>
    /// The element under the pointer comes first, followed by its ancestors up to the root;
    /// UpdateHover relies on index 0 being the hit.
    /// </summary>
    private readonly List<GameObject> _hovered = new();
    private readonly List<GameObject> _nextHovered = new();
    private readonly PointerEventData _data = data;
    private bool _pressActive;
    private GameObject? _pressTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;

    public void Press(GameObject? hit, Vector2 position)
    {
        _pressActive = true;
        _data.PressPosition = position;
        _data.IsDragging = false;
        _data.EligibleForClick = true;
        events.SetSelected(EventDispatch.FindHandler<ISelectHandler>(hit));
        // The three targets are looked up separately and may be different objects, such as a
        // button for the click and a list above it for the drag.
        _pressTarget = EventDispatch.FindHandler<IPointerDownHandler>(hit);
        _clickTarget = EventDispatch.FindHandler<IPointerClickHandler>(hit);
        _dragTarget = EventDispatch.FindHandler<IDragHandler>(hit);
        // Falls back to the click target, so an object that handles only clicks is still reported
        // as pressed.
        _data.PointerPress = _pressTarget ?? _clickTarget;
        _data.PointerDrag = _dragTarget;
        if (_pressTarget is not null)
            EventDispatch.Send<IPointerDownHandler>(_pressTarget, _data, static (h, d) => h.OnPointerDown(d));
    }

    public void Move(Vector2 position)
    {
        if (!_pressActive || _dragTarget is null)
            return;
        bool began = false;
        if (!_data.IsDragging)
        {
            // Compares squares to spare a root. With a threshold of 10, a move of (6, 8) gives 100
            // against 100 and already starts the drag.
            if (Vector2.DistanceSquared(position, _data.PressPosition) < events.DragThreshold * events.DragThreshold)
                return;
            _data.IsDragging = true;
            began = true;
            EventDispatch.Send<IBeginDragHandler>(_dragTarget, _data, static (h, d) => h.OnBeginDrag(d));
            // When the pressed object is also the drag target, the press is kept and a click can
            // still follow on release.
            if (_data.PointerPress != _dragTarget)
            {
                // Another object took the gesture: the pressed one is released and will not click.
                if (_pressTarget is not null)
                    EventDispatch.Send<IPointerUpHandler>(_pressTarget, _data, static (h, d) => h.OnPointerUp(d));
                // Cleared so that Release does not send a second pointer up to the same object.
                _pressTarget = null;
                _data.PointerPress = null;
                _data.EligibleForClick = false;
            }
        }
        // The first drag event follows the begin event even without movement this frame; later
        // ones need a movement.
        if (began || _data.Delta != Vector2.Zero)
            EventDispatch.Send<IDragHandler>(_dragTarget, _data, static (h, d) => h.OnDrag(d));
    }

    public void Release(GameObject? hit)
    {
        if (!_pressActive)
            return;
        if (_pressTarget is not null)
            EventDispatch.Send<IPointerUpHandler>(_pressTarget, _data, static (h, d) => h.OnPointerUp(d));
        // The handler found under the release must be the one found at the press. Releasing over
        // another child of the same button therefore still clicks.
        if (_data.EligibleForClick && _clickTarget is not null && EventDispatch.FindHandler<IPointerClickHandler>(hit) == _clickTarget)
            EventDispatch.Send<IPointerClickHandler>(_clickTarget, _data, static (h, d) => h.OnPointerClick(d));
        if (_data.IsDragging && _dragTarget is not null)
            EventDispatch.Send<IEndDragHandler>(_dragTarget, _data, static (h, d) => h.OnEndDrag(d));
        // Cleared only after the events are sent, so handlers of up, click and end drag still see
        // the drag state and targets in the data.
        _pressActive = false;
        _pressTarget = _clickTarget = _dragTarget = null;
        _data.IsDragging = false;
        _data.PointerPress = null;
        _data.PointerDrag = null;
    }

    /// <summary>Exit for the objects the pointer left (the element and its ancestors), then enter for the new ones.</summary>
    public void UpdateHover(GameObject? hit)
    {
        // The same hit as before means no events; two nulls also match while nothing is hovered.
        if ((_hovered.Count > 0 ? _hovered[0] : null) == hit)
            return;
        _nextHovered.Clear();
        for (var current = hit; current is not null; current = current.Parent)
            _nextHovered.Add(current);
        // Objects in both chains get no event: moving between two buttons of one panel exits the
        // first and enters the second, and the panel hears nothing.
        foreach (var left in _hovered)
            if (!_nextHovered.Contains(left))
                EventDispatch.Send<IPointerExitHandler>(left, _data, static (h, d) => h.OnPointerExit(d));
        // Walks backwards so that ancestors are entered before their descendants, while exits run
        // from the innermost outwards.
        for (int i = _nextHovered.Count - 1; i >= 0; i--)
            if (!_hovered.Contains(_nextHovered[i]))
                EventDispatch.Send<IPointerEnterHandler>(_nextHovered[i], _data, static (h, d) => h.OnPointerEnter(d));
        _hovered.Clear();
        _hovered.AddRange(_nextHovered);
    }
}
