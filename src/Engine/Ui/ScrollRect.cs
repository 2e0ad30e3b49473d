using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>
/// A scroll view: its <see cref="Content"/> (a child of the <see cref="Viewport"/>, which clips it) moves with drags
/// and with the wheel, and stays in range: never past its edges, and at the top-left when it is smaller than the
/// viewport. The content can be replaced at any time (a list shows another page); the new one is kept in range at the
/// next layout. <see cref="ScrollPosition"/> is the position as fractions of the scrollable distance, (0, 0) at the
/// top-left.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutListener
{
    [SerializeField] private RectTransform? _content;
    [SerializeField] private RectTransform? _viewport;
    [SerializeField] private bool _horizontal;
    [SerializeField] private bool _vertical = true;
    [SerializeField] private float _scrollSensitivity = 60f;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private bool _dragging;
    private Vector2 _lastReported;

    /// <summary>Raised with <see cref="ScrollPosition"/> when the content moved.</summary>
    public event Action<Vector2>? ValueChanged;

    public RectTransform? Content { get => _content; set => _content = value; }

    /// <summary>The clipping rectangle the content scrolls in; the scroll view's own rectangle when not set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ?? GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        set
        {
            _viewport = value;
            EnsureMask();
        }
    }

    public bool Horizontal { get => _horizontal; set => _horizontal = value; }

    public bool Vertical { get => _vertical; set => _vertical = value; }

    /// <summary>Canvas units the content moves per step of the wheel.</summary>
    public float ScrollSensitivity { get => _scrollSensitivity; set => _scrollSensitivity = value; }

    public bool IsDragging => _dragging;

    public Vector2 ScrollPosition
    {
        get
        {
            if (_content is null)
                return Vector2.Zero;
            var view = Viewport.Rect.Size;
            var content = _content.Rect;
            var range = content.Size - view;
            var offset = new Vector2(ContentOrigin().X - content.X, ContentOrigin().Y - content.Y);
            return new Vector2(range.X > 0 ? Math.Clamp(offset.X / range.X, 0f, 1f) : 0f, range.Y > 0 ? Math.Clamp(offset.Y / range.Y, 0f, 1f) : 0f);
        }
        set
        {
            if (_content is null)
                return;
            var view = Viewport.Rect.Size;
            var content = _content.Rect;
            var range = Vector2.Max(content.Size - view, Vector2.Zero);
            var target = ContentOrigin() - Vector2.Clamp(value, Vector2.Zero, Vector2.One) * range;
            var shift = new Vector2(_horizontal ? target.X - content.X : 0f, _vertical ? target.Y - content.Y : 0f);
            _content.AnchoredPosition += shift;
            Report();
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (_content is null)
            return;
        _dragging = true;
        _dragStartContent = _content.AnchoredPosition;
        _dragStartPointer = Viewport.ScreenToLocal(eventData.PressPosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || _content is null)
            return;
        var moved = Viewport.ScreenToLocal(eventData.Position) - _dragStartPointer;
        var position = _dragStartContent + new Vector2(_horizontal ? moved.X : 0f, _vertical ? moved.Y : 0f);
        _content.AnchoredPosition = position;
        KeepInRange();
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (_content is null)
            return;
        float step = eventData.ScrollDelta * _scrollSensitivity;
        // The wheel turned away from the user shows what lies above: the content moves down.
        var shift = _vertical ? new Vector2(0f, step) : _horizontal ? new Vector2(step, 0f) : Vector2.Zero;
        _content.AnchoredPosition += shift;
        KeepInRange();
    }

    protected override void Awake() => EnsureMask();

    void ILayoutListener.OnLayoutDone() => KeepInRange();

    /// <summary>Moves the content back inside its range on the scrolling axes.</summary>
    public void KeepInRange()
    {
        if (_content is null)
            return;
        var view = Viewport.Rect;
        var viewOrigin = ContentOrigin();
        var content = _content.Rect;
        var shift = new Vector2(
            _horizontal ? Correction(content.X, content.Width, viewOrigin.X, view.Width) : 0f,
            _vertical ? Correction(content.Y, content.Height, viewOrigin.Y, view.Height) : 0f);
        if (shift != Vector2.Zero)
            _content.AnchoredPosition += shift;
        Report();
    }

    /// <summary>The viewport's top-left corner in the content's parent space (the viewport's own rectangle space).</summary>
    private Vector2 ContentOrigin() => Viewport.Rect.Position;

    private static float Correction(float start, float size, float viewStart, float viewSize)
    {
        if (size <= viewSize)
            return viewStart - start;
        if (start > viewStart)
            return viewStart - start;
        float end = start + size, viewEnd = viewStart + viewSize;
        return end < viewEnd ? viewEnd - end : 0f;
    }

    private void Report()
    {
        var position = ScrollPosition;
        if (position == _lastReported)
            return;
        _lastReported = position;
        ValueChanged?.Invoke(position);
    }

    private void EnsureMask()
    {
        var viewport = Viewport.GameObject;
        if (viewport.GetComponent<RectMask>() is null)
            viewport.AddComponent<RectMask>();
    }
}
