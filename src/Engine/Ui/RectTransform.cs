using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>
/// The rectangle of a UI element, placed relative to its parent's rectangle. Coordinates are canvas units with y
/// growing downwards: anchor (0, 0) is the parent's top-left corner, (1, 1) its bottom-right. The anchors mark a
/// part of the parent; the size is that part's size plus <see cref="SizeDelta"/>; the pivot (a point of the element
/// in fractions of its size) sits at <see cref="AnchoredPosition"/> from the anchors' reference point (the anchors
/// blended by the pivot). The anchored position and the local scale are the object's transform's local position and
/// scale, so transform tweens move and scale UI elements; the element is scaled about its pivot.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    [SerializeField] private Vector2 _anchorMin = Half;
    [SerializeField] private Vector2 _anchorMax = Half;
    [SerializeField] private Vector2 _pivot = Half;
    [SerializeField] private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 AnchorMin { get => _anchorMin; set => SetLayoutInput(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => SetLayoutInput(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => SetLayoutInput(ref _pivot, value); }

    public Vector2 SizeDelta { get => _sizeDelta; set => SetLayoutInput(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    public Vector2 LocalScale
    {
        get => new(Transform.LocalScale.X, Transform.LocalScale.Y);
        set => Transform.LocalScale = new Vector3(value, Transform.LocalScale.Z);
    }

    /// <summary>The nearest rectangle among the ancestors, or null at the top of a tree.</summary>
    public RectTransform? ParentRect
    {
        get
        {
            for (var parent = GameObject.Parent; parent is not null; parent = parent.Parent)
                if (UiComponents.RectOf(parent) is { } rect)
                    return rect;
            return null;
        }
    }

    /// <summary>The canvas this element belongs to: its own or its nearest ancestor's.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>The rectangle in the space of the parent's rectangle, before this element's own scale.</summary>
    public RectF Rect
    {
        get
        {
            GetSpace(out var rect, out _);
            return rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>The rectangle on the screen, in pixels, scales included.</summary>
    public RectF ScreenRect
    {
        get
        {
            GetSpace(out var rect, out var frame);
            return frame.ToScreen(rect);
        }
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenRect.Contains(screen);

    /// <summary>A screen point in the space of <see cref="Rect"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        GetSpace(out _, out var frame);
        return frame.ToLocal(screen);
    }

    /// <summary>A screen point as fractions of this rectangle: (0, 0) top-left, (1, 1) bottom-right.</summary>
    public Vector2 ScreenToNormalized(Vector2 screen)
    {
        GetSpace(out var rect, out var frame);
        var local = frame.ToLocal(screen) - rect.Position;
        return new Vector2(rect.Width == 0 ? 0 : local.X / rect.Width, rect.Height == 0 ? 0 : local.Y / rect.Height);
    }

    /// <summary>A movement in screen pixels as a movement of this element's children (in the units of its rectangle).</summary>
    public Vector2 ScreenDeltaToLocal(Vector2 delta)
    {
        GetSpace(out _, out var frame);
        return new Vector2(frame.Scale.X == 0 ? 0 : delta.X / frame.Scale.X, frame.Scale.Y == 0 ? 0 : delta.Y / frame.Scale.Y);
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        SetLayoutInput(ref _anchorMin, min);
        SetLayoutInput(ref _anchorMax, max);
    }

    /// <summary>Fills the parent, less <paramref name="inset"/> on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        SetLayoutInput(ref _anchorMin, Vector2.Zero);
        SetLayoutInput(ref _anchorMax, Vector2.One);
        SetLayoutInput(ref _sizeDelta, new Vector2(-2f * inset, -2f * inset));
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Gives the element a size in canvas units on one axis, keeping its anchors.</summary>
    public void SetSize(Axis axis, float size)
    {
        float parentSize = ParentSpaceSize(axis);
        int i = (int)axis;
        float span = (i == 0 ? _anchorMax.X - _anchorMin.X : _anchorMax.Y - _anchorMin.Y) * parentSize;
        SetLayoutInput(ref _sizeDelta, i == 0 ? _sizeDelta with { X = size - span } : _sizeDelta with { Y = size - span });
    }

    public void SetSize(Vector2 size)
    {
        SetSize(Axis.Horizontal, size.X);
        SetSize(Axis.Vertical, size.Y);
    }

    private float ParentSpaceSize(Axis axis)
    {
        RectF parent;
        if (UiComponents.CanvasOf(GameObject) is { } canvas)
            parent = canvas.RootRect;
        else if (ParentRect is { } parentRect)
            parent = parentRect.Rect;
        else
            parent = default;
        return axis == Axis.Horizontal ? parent.Width : parent.Height;
    }

    /// <summary>This element's rectangle and frame, worked out from the top of its tree down.</summary>
    internal void GetSpace(out RectF rect, out UiFrame frame)
    {
        if (UiComponents.CanvasOf(GameObject) is { } canvas)
        {
            rect = canvas.RootRect;
            frame = canvas.RootFrame;
            return;
        }
        if (ParentRect is { } parent)
        {
            parent.GetSpace(out var parentRect, out var parentFrame);
            Compute(parentRect, parentFrame, out rect, out frame);
            return;
        }
        Compute(default, UiFrame.Identity, out rect, out frame);
    }

    /// <summary>This element's rectangle and frame inside a parent rectangle given with its frame.</summary>
    internal void Compute(in RectF parentRect, in UiFrame parentFrame, out RectF rect, out UiFrame frame)
    {
        var origin = parentRect.Position;
        var parentSize = parentRect.Size;
        var anchorMin = origin + _anchorMin * parentSize;
        var anchorMax = origin + _anchorMax * parentSize;
        var size = anchorMax - anchorMin + _sizeDelta;
        var pivotPoint = anchorMin + (anchorMax - anchorMin) * _pivot + AnchoredPosition;
        rect = new RectF(pivotPoint.X - _pivot.X * size.X, pivotPoint.Y - _pivot.Y * size.Y, size.X, size.Y);
        var scale = LocalScale;
        frame = new UiFrame(parentFrame.Origin + pivotPoint * (Vector2.One - scale) * parentFrame.Scale, scale * parentFrame.Scale);
    }
}
