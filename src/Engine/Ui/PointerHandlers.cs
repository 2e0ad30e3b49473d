namespace Quorvale.Engine.Ui;

// Components implement these to receive pointer events from the event system. An event goes to the first object,
// from the element under the pointer up through its ancestors, that has an enabled component implementing it.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

public interface IPointerUpHandler
{
    /// <summary>Sent to the object that received the press, wherever the pointer is released.</summary>
    void OnPointerUp(PointerEventData eventData);
}

public interface IPointerClickHandler
{
    /// <summary>Sent when the pointer is released over the same object it was pressed on, unless a drag began.</summary>
    void OnPointerClick(PointerEventData eventData);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

public interface IScrollHandler
{
    /// <summary>The wheel turned over the element; <see cref="PointerEventData.ScrollDelta"/> is positive away from the user.</summary>
    void OnScroll(PointerEventData eventData);
}

public interface ISelectHandler
{
    /// <summary>The element became the event system's selected element (it takes keyboard focus).</summary>
    void OnSelect(PointerEventData eventData);
}

public interface IDeselectHandler
{
    void OnDeselect(PointerEventData eventData);
}
